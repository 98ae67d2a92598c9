/*
 * Checks the windows an event goes through: the start tip, the story with its choices and skip
 * button, the gained card and the draw between two rewards. Most tests start from InTown, open or
 * start an event by name, and compare what the window says with what the run then holds. Values
 * are noted before the step under test, so the checks are on differences and not on the run's
 * starting figures. Some tests hand DialogueRunner a small tree of their own to reach a case
 * directly.
 */
using Ostra.Playtest;
using static Ostra.Playtest.GameSession;

namespace Ostra.Tests;

public class EventWindowTests
{
    /// <summary>
    /// Starts a session with a run already under way. The caller owns it and has to dispose it,
    /// which the tests do with using.
    /// </summary>
    static GameSession InTown()
    {
        var game = Start();
        game.StartRun();
        return game;
    }

    [Fact]
    public void TheStartTipShowsOnlyCardsThatCanBeHad() => Fresh.Run(() =>
    {
        using var game = InTown();
        OpenEvent(EventOf("Goat"));
        // The Goat gives one card that can be had, so the second place must be absent and not
        // merely empty.
        Assert.Equal(("Muck Heap", false), (game.TextOf("card1.name"), game.Has("card2")));
        game.Tap("cancelBtn");

        OpenEvent(EventOf("Duchess"));
        Assert.True(game.Has("card2"));
        game.Tap("cancelBtn");

        // With no reward ids left there is nothing to draw. The tip must then show no card, and
        // the story must end without a draw while still counting as a success.
        ChallengeLogic.s_RewardIdAndNum.Clear();
        OpenEvent(EventOf("ClosingTime"));
        Assert.False(game.Has("card1") || game.Has("card2"));
        game.Tap("startBtn");
        game.ReadStory();
        Assert.Equal((false, null, 1), (game.Has(RewardDraw), RdmEventLogic.CurDoingEvent, RdmEventLogic.SucceedCount));
    });

    /// <summary>A skip grants the event's reward as if it had been played; all of it is on the card before the card is taken.</summary>
    [Theory]
    [InlineData("Overdue", "-40 food", 0, -40)]
    [InlineData("Viewing", "Two survivors join us", 2, 0)]
    public void ASkipShowsWhatComesWithItsCardBeforeItIsPaid(string story, string along, int survivors, int food) => Fresh.Run(() =>
    {
        using var game = InTown();
        var before = (GamingLogic.MaxHuman, GamingLogic.CurFood);
        game.StartStory(story);
        game.Tap("skipBtn");
        game.WaitFor($"{GainedCard}.\"{along}\"");
        // Nothing may be paid while the card is still showing. For "Overdue" the food stays as it
        // was here and is 40 lower only after TakeGainedCard.
        Assert.Equal(before, (GamingLogic.MaxHuman, GamingLogic.CurFood));

        game.TakeGainedCard();
        Assert.Equal((before.MaxHuman + survivors, before.CurFood + food), (GamingLogic.MaxHuman, GamingLogic.CurFood));
        game.ExpectNoErrors();
    });

    /// <summary>Once a choice has told its outcome, a skip pays that outcome, and not the event's own reward.</summary>
    [Theory]
    [InlineData("Goat", 1, "Tea Caddy", 600, 0)]
    [InlineData("Goat", 0, "Muck Heap,The Goat", 0, 0)]
    [InlineData("Basket", 1, "Tea Caddy", 600, 0)]
    [InlineData("Basket", 0, "Pencilled Map", 0, -40)]
    public void ASkipAfterAChoiceKeepsWhatWasChosen(string story, int choice, string cards, int coins, int food) => Fresh.Run(() =>
    {
        using var game = InTown();
        var before = (GamingLogic.CurCoin, GamingLogic.CurFood);
        game.StartStory(story);
        game.ReadToChoice();
        game.Choose(choice);
        game.WaitFor($"{StoryWindow}.nextBtn");
        game.Tap("skipBtn");
        game.TakeGainedCard();

        // The names are joined in the order held, so "Muck Heap,The Goat" fixes the order of the
        // cards as well as which they are.
        string held = string.Join(',', RdmEventLogic.m_HoldEventCardList.Select(card => card.m_CardInfo.m_name));
        Assert.Equal((cards, before.CurCoin + coins, before.CurFood + food), (held, GamingLogic.CurCoin, GamingLogic.CurFood));
        Assert.Equal((false, null), (game.Has(StoryWindow), RdmEventLogic.CurDoingEvent));
        game.ExpectNoErrors();
    });

    /// <summary>After a choice, a skip reads on only as far as the next prompt, which is the player's to answer.</summary>
    [Fact]
    public void ASkipAfterAChoiceStopsAtTheNextPrompt() => Fresh.Run(() =>
    {
        using var game = InTown();
        game.StartStory("Goat");
        DialogueNode first = Prompt("Which way?", "Left"), line = new() { Comments = [new("The road forks again.") { Next = 2 }] }, second = Prompt("And now?", "Right");
        first.Comments[1].Next = 1;
        DialogueRunner.Begin(new DialogueTree([first, line, second]));
        game.Wait(1);
        Assert.True(game.CanTap("skipBtn"));

        // Choice 0 is "Left", although that is Comments[1]: "unselect" holds 0, which keeps the
        // question itself out of the choices.
        game.Choose(0);
        game.WaitFor($"{StoryWindow}.\"forks again\"");
        game.Tap("skipBtn");
        game.WaitFor("\"Right\"");
        // The second prompt is the current node and has no skip button, and no card has been
        // given, since the story is not over.
        Assert.Equal((second, false, 0), (DialogueRunner.Current, game.Has("skipBtn"), RdmEventLogic.m_HoldEventCardList.Count));

        static DialogueNode Prompt(string ask, string answer) => new() { IsPlayer = true, Comments = [new(ask), new(answer)], ExtraVars = { ["unselect"] = "0" } };
    });

    /// <summary>Holding the skip button tells what a press would give, and gives nothing itself.</summary>
    [Theory]
    [InlineData("Overdue", -1, "come away with:\nCard: Pencilled Map\n-40 food")]
    [InlineData("Goat", -1, "come away with:\nCard: Muck Heap\nCard: The Goat, one more mouth to feed each week")]
    [InlineData("Goat", 1, "keep what you chose:\nCard: Tea Caddy\n+600 coins")]
    [InlineData("Basket", 0, "keep what you chose:\nCard: Pencilled Map\n-40 food")]
    public void HoldingSkipTellsWhatItBrings(string story, int choice, string told) => Fresh.Run(() =>
    {
        using var game = InTown();
        game.StartStory(story);
        // A choice of -1 means that the skip button is held before anything has been chosen, so
        // the tip must tell the event's own reward.
        if (choice >= 0)
        {
            game.ReadToChoice();
            game.Choose(choice);
            game.WaitFor($"{StoryWindow}.nextBtn");
        }
        var before = (GamingLogic.CurCoin, GamingLogic.CurFood, RdmEventLogic.m_HoldEventCardList.Count);
        var skip = game.Reach("skipBtn");
        game.Press(skip);
        game.Wait(0.8f);
        Assert.EndsWith(told, game.TextOf("EquipTipWindows.otherTip"));

        game.Release(skip);
        game.Wait(0.5f);
        // Letting go after a long hold must not count as a press: the tip goes, the story and its
        // skip button stay, and coins, food and cards are as before.
        Assert.Equal((false, true, before), (game.Has("EquipTipWindows"), game.Has($"{StoryWindow}.skipBtn"),
            (GamingLogic.CurCoin, GamingLogic.CurFood, RdmEventLogic.m_HoldEventCardList.Count)));
        game.ExpectNoErrors();
    });

    /// <summary>The gained card goes on a tap, or by itself once it has shown, and flies off before its window closes.</summary>
    [Theory]
    [InlineData(false, 6.0f)]
    [InlineData(false, 2.9f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 2.0f)]
    public void APressOnTheGainedCardNeverReachesTheHouseBeneath(bool tappedBefore, float held) => Fresh.Run(() =>
    {
        using var game = InTown();
        // The house's point is taken before the card covers it, and the same point is used for
        // each press that follows.
        var pharmacy = game.Reach("stronghold_9");
        UIWindows.ShowRewardWindow(StaticData.RdmEventDataMgr.GetEventCardById(128)!, "reward 128", _ => { });
        game.WaitFor(GainedCard);
        if (tappedBefore)
            game.TapAt(pharmacy);
        game.Press(pharmacy);
        game.Wait(held);
        game.Release(pharmacy);
        // The card may go on the release or by its own time while the press is still held; with
        // either, the test goes on only once it has gone.
        game.WaitUntil(() => !game.Has(GainedCard), "the card to go");
        game.Wait(0.5f);
        Assert.False(game.Has("operationArea"));

        // The same point must now open the house. This shows that the presses before were aimed at
        // it and were stopped by the card.
        game.TapAt(pharmacy);
        Assert.True(game.Has("operationArea"));
    });

    [Fact]
    public void ADialogueThatCannotBeLoadedAbandonsItsEvent() => Fresh.Run(() =>
    {
        using var game = InTown();
        // Each pass starts the event anew, as the one before must have abandoned it. The log has
        // to quote the name that failed, and the music has to be playing again within two seconds.
        foreach (string name in new[] { "Nowhere", "", "../Dialogues/Goat" })
        {
            game.StartStory("Goat");
            UIWindows.ShowEventDialogueWin(RdmEventLogic.CurDoingEvent!, name);
            Assert.Equal((false, null, 0), (game.Has(StoryWindow), RdmEventLogic.CurDoingEvent, RdmEventLogic.SucceedCount));
            Assert.Contains(game.TakeErrors(), line => line.Message.Contains($"'{name}'"));
            Assert.True(game.TryWait(() => AudioSystem.Instance!.BGMAudio.IsPlaying, 2));
        }
    });

    /// <summary>
    /// The first prompt tests which comments become choices and how rewards are listed; the second
    /// tests the codes inside a text. An id with no row, 77777, must simply be missing from the
    /// reward lines.
    /// </summary>
    [Fact]
    public void APromptOffersItsOwnChoicesAndMissingRowsArePassedOver() => Fresh.Run(() =>
    {
        using var game = InTown();
        game.StartStory("Goat");
        var (first, second) = (Prompt("{#Ar}", "hidden", "shown"), Prompt("{#c1,200} {#c9,1}{#n}{#c}", "left", "right"));
        // Leaves out comments 0 and 1, so only "shown" is offered and Choose(0) means Comments[2].
        // That is why Next is set on that one.
        first.ExtraVars["unselect"] = "0,1";
        first.Comments[2].Next = 1;
        RdmEventLogic.CurDoingEvent!.m_EventInfo.m_strReward = "reward 1006,77777,3008";
        DialogueRunner.Begin(new DialogueTree([first, second]));
        game.Wait(1);
        Assert.Equal(("+600 coins\n+80 food", "shown"), (game.TextOf("ContentText"), Choices()));

        game.Choose(0);
        game.Wait(1);
        Assert.Equal("left right", Choices());
        // The 200 in {#c1,200} is a percentage, hence the factor 2 on the blood moon's power. {#n}
        // becomes a line break, while {#c9,1} and {#c} stay in the text as written; the doubled
        // braces here are single ones in the result.
        Assert.EndsWith($"power of {GameFunc.ParseNum((int)(2 * GamingLogic.BloodMoonData.m_bloodmoonTotalFight))}.[/color][/b] {{#c9,1}}\n{{#c}}", game.TextOf("ContentText"));

        static DialogueNode Prompt(params string[] texts) => new() { IsPlayer = true, Comments = [.. texts.Select(text => new Comment(text))] };
        static string Choices() => string.Join(' ', Screen.Match("discriptText").Select(text => text.Text));
    });

    [Fact]
    public void TheDrawTakesOneAnswerAndShowsBothCardsAgain() => Fresh.Run(() =>
    {
        using var game = InTown();
        // Takes 30 off first, which leaves room for the 8 that refusing the draw gives back.
        ChallengeLogic.AddCurBloodValue(-30);
        int blood = ChallengeLogic.CurSelfBlood;
        EventOf("ClosingTime").m_eventRewardRole = 999;
        game.StartStory("ClosingTime");
        game.ReadStory();
        // Both points are kept for the next draw too, where TapAt presses them whatever state the
        // buttons are in.
        var (none, take) = (game.Reach("noneBtn"), game.Reach("reward1.cardBtn"));
        foreach (var point in new[] { none, none, take })
            game.TapAt(point);
        game.Wait(2);
        // Three taps, one answer: the first refusal gives 8 once, and neither the second refusal
        // nor the late tap on a card adds anything.
        Assert.Equal((blood + 8, 0, 1), (ChallengeLogic.CurSelfBlood, RdmEventLogic.m_curRewardList.Count, RdmEventLogic.SucceedCount));

        game.StartStory("NightShift");
        game.ReadStory();
        game.Tap("reward2.cardBtn");
        game.TapAt(take);
        game.TapAt(none);
        game.Wait(2);
        // Here the card comes first, so one reward is held and the two later taps change nothing;
        // the blood stays at the 8 gained before.
        Assert.Equal((blood + 8, 1, 2), (ChallengeLogic.CurSelfBlood, RdmEventLogic.m_curRewardList.Count, RdmEventLogic.SucceedCount));

        game.ReadOn();
        game.StartStory("AngelsShare");
        game.ReadStory();
        // The earlier answers must leave no trace on the window: both cards are fully opaque when
        // the next draw opens.
        Assert.Equal([1, 1], new[] { "reward1.card", "reward2.card" }.Select(card => game.Get(card).Alpha));
        game.AnswerDraw("reward2.cardBtn");
        game.ExpectNoErrors();
    });

    [Fact]
    public void ARolledCardShowsTheValueThatItGrants() => Fresh.Run(() =>
    {
        using var game = InTown();
        const int SawBlade = 104, SeedPotatoes = 105;
        // Sets every other id to 0, so the two places can only hold these two cards. ToList
        // collects the ids before the loop starts writing to the dictionary they come from.
        foreach (int id in ChallengeLogic.s_RewardIdAndNum.Keys.Except([SawBlade, SeedPotatoes]).ToList())
            ChallengeLogic.s_RewardIdAndNum[id] = 0;
        var row = EventOf("ClosingTime");
        row.m_eventRewardPoolId = 1;

        OpenEvent(row);
        // The texts are noted on the start tip, before the story is read. The draw must repeat
        // them exactly, so a value rolled anew in between would show.
        string[] shown = [game.TextOf("card1.describe"), game.TextOf("card2.describe")];
        game.Tap("startBtn");
        game.ReadStory();
        Assert.Equal(shown, new[] { game.TextOf("reward1.describe"), game.TextOf("reward2.describe") });
        game.AnswerDraw();
        // The value held after the draw must be the percentage that the first card promised on the
        // tip.
        Assert.Contains($" {RdmEventLogic.m_curRewardList.Single().m_randonValue}%", shown[0]);
    });
}
