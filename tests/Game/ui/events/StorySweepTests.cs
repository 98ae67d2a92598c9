using System.Text.RegularExpressions;
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>Plays every path of every shipped dialogue through the windows, so a new story is covered by being added.</summary>
public class StorySweepTests
{
    [Fact]
    public void EveryPathEndsItsEventAndGivesWhatItSays() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRun();
        game.FrameTime = 0.1f;
        GameSession.Arm((112, 20));

        foreach (var row in StaticData.RdmEventDataMgr.m_dicEvent.Values)
        {
            string[] outcomes = [.. row.m_strChallenge.Split(',').Skip(2)];
            foreach (string dialogue in outcomes.Prepend(row.m_dialougeName))
            {
                // Each reading follows one list of choices, and notes the turnings that it passes by.
                for (var paths = new Stack<int[]>([[]]); paths.TryPop(out int[]? path);)
                {
                    List<int> taken = [];
                    Play(game, row, dialogue, isWin: dialogue == outcomes.FirstOrDefault(), choices =>
                    {
                        for (int other = 1; other < choices && taken.Count >= path.Length; other++)
                            paths.Push([.. taken, other]);
                        taken.Add(path.ElementAtOrDefault(taken.Count));
                        return taken[^1];
                    });
                }
            }
        }

        foreach (var card in StaticData.RdmEventDataMgr.m_dicCard.Values)
        {
            UIWindows.ShowRewardWindow(card, "", _ => { });
            game.Wait(0.5f);
            AssertAllTextsFit(card.m_name);
            game.TakeGainedCard();
        }
        game.ExpectNoErrors();
    });

    /// <summary>Once the player has chosen, skipping the rest gives just what reading it would.</summary>
    [Fact]
    public void ASkipAfterAnyChoicePaysWhatTheChosenPathDoes() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRun();
        game.FrameTime = 0.1f;
        GameSession.Arm((112, 20));

        var skippable = StaticData.RdmEventDataMgr.m_dicEvent.Values.Where(row => row.m_canSkip).ToList();
        Assert.NotEmpty(skippable);
        foreach (var row in skippable)
        {
            for (int choice = 0, choices = 1; choice < choices; choice++)
            {
                choices = Outcome(choice, skip: false, out string read);
                Outcome(choice, skip: true, out string skipped);
                Assert.Equal((row.m_name, choice, read), (row.m_name, choice, skipped));
            }

            // What the choice pays, as the player has it afterwards; and how many choices there were.
            int Outcome(int choice, bool skip, out string paid)
            {
                Restock();
                var before = Holdings();
                var (cards, survivors) = (Cards(), GamingLogic.MaxHuman);
                game.StartStory(row.m_dialougeName);
                int offered = game.ReadToChoice();
                game.Choose(choice);
                if (skip && DialogueRunner.IsActive)
                {
                    game.WaitFor($"{GameSession.StoryWindow}.skipBtn");
                    game.Tap("skipBtn");
                    game.TakeGainedCard();
                }
                else
                    game.ReadStory();
                game.AnswerDraw();
                Assert.Null(RdmEventLogic.CurDoingEvent);
                game.ReadOn();

                var after = Holdings();
                paid = $"{after.Coins - before.Coins} coins, {after.Food - before.Food} food, {GamingLogic.MaxHuman - survivors} survivors, cards "
                    + string.Join(",", Cards().Where(card => card.Value != cards.GetValueOrDefault(card.Key)).Select(card => card.Key));
                return offered;
            }
        }
        game.ExpectNoErrors();

        static Dictionary<string, int> Cards() => RdmEventLogic.m_HoldEventCardList.GroupBy(card => card.m_CardInfo.m_name).ToDictionary(cards => cards.Key, cards => cards.Sum(card => card.m_Count));
    });

    [Fact]
    public void AChoiceThatSaysAllWorkStopsCallsEveryoneIn() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRun();
        game.FrameTime = 0.1f;
        var row = StaticData.RdmEventDataMgr.m_dicEvent.Values.Single(row => row.m_dialougeName == "TheBite");
        GamingLogic.AddDispatch(GamingLogic.GetHouseByIdx(0)!, 2);
        Assert.Equal(2, GamingLogic.GetDispatchHumanCount());

        GameSession.OpenEvent(row);
        game.Wait(0.3f);
        game.Tap("startBtn");
        string told = "";
        game.ReadStory(choices => choices - 1, page => told += page.ShownText);
        game.Wait(0.2f);

        Assert.Contains("his savings", told);
        Assert.Equal(0, GamingLogic.GetDispatchHumanCount());
    });

    static void Play(GameSession game, RdmEventInfo row, string dialogue, bool isWin, Func<int, int> choose)
    {
        Restock();
        GameSession.OpenEvent(row);
        game.Wait(0.3f);
        AssertAllTextsFit(dialogue);
        game.Tap("startBtn");
        if (dialogue != row.m_dialougeName)
        {
            RdmEventLogic.IsChallenge = isWin && row.m_eventRewardPoolId > 0;
            UIWindows.ShowEventDialogueWin(RdmEventLogic.CurDoingEvent!, dialogue);
        }

        var before = Holdings();
        string told = "";
        game.ReadStory(choose, page =>
        {
            told += page.ShownText + '\n';
            AssertAllTextsFit(dialogue);
        });
        Assert.DoesNotContain("{#", told);
        if (RdmEventLogic.CurDoingEvent is not null && !game.Has(GameSession.RewardDraw))
        {
            LeaveChallenge(game, row);
            return;
        }

        game.Wait(0.2f);
        AssertAllTextsFit(dialogue);
        var after = Holdings();
        Assert.Equal((dialogue, Promised(told, "coins"), Promised(told, "food"), Regex.Count(told, "Card: ")),
            (dialogue, after.Coins - before.Coins, after.Food - before.Food, after.Cards - before.Cards));
        Assert.Equal((dialogue, row.m_eventRewardPoolId > 0 && (isWin || row.m_strChallenge == "")), (dialogue, game.Has(GameSession.RewardDraw)));

        game.AnswerDraw();
        Assert.Null(RdmEventLogic.CurDoingEvent);
        game.ReadOn();
    }

    /// <summary>The path has started the event's challenge, whose outcomes are read on their own.</summary>
    static void LeaveChallenge(GameSession game, RdmEventInfo row)
    {
        if (row.m_type == RdmEventType.Work)
        {
            game.WaitForCardTurn();
            game.AbandonCardBattle();
            return;
        }
        game.PlayFight();
        game.WaitFor(GameSession.StoryWindow);
        game.ReadStory();
        Assert.Null(RdmEventLogic.CurDoingEvent);
    }

    /// <summary>A run starts each event once; the sweep starts it once for each path.</summary>
    static void Restock()
    {
        foreach (var entry in StaticData.RdmEventDataMgr.m_listDrawPoolInfo)
            ChallengeLogic.s_RewardIdAndNum[entry.m_id] = entry.m_rewardWeight;
    }

    static (float Coins, float Food, int Cards) Holdings() =>
        (GamingLogic.CurCoin, GamingLogic.CurFood, RdmEventLogic.m_HoldEventCardList.Sum(card => card.m_Count));

    static float Promised(string told, string what) => Regex.Matches(told, $@"([+-][\d,]+) {what}").Sum(match => int.Parse(match.Groups[1].Value.Replace(",", "")));

    static void AssertAllTextsFit(string dialogue)
    {
        var cramped = Screen.Shown().OfType<TextField>().Where(text => text.Overflows && Stage.Root.Children.OfType<Window>().Any(text.IsInside));
        Assert.Empty(cramped.Select(text => $"{dialogue}: {text.ShownText}"));
    }
}
