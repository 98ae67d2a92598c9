/*
 * Plays shipped events within a run and checks what they leave behind in RdmEventLogic and
 * GamingLogic. The helpers bring a run to a known event: OpenGoatOnTheMap ends the first week and
 * starts the one on the map, and MeetDuchess ends the next with people at work. The tests then
 * cover saving and continuing, reviving after a loss, a lost card battle, and fights that must
 * hand back to the story that began them.
 */
using Ostra.Playtest;
using static Ostra.Playtest.GameSession;

namespace Ostra.Tests;

/// <summary>The shipped events inside a real run.</summary>
public class EventRunTests
{
    /// <summary>
    /// Ids of event cards, as GetHoldEventCard takes them.
    /// </summary>
    const int MuckHeap = 124, DogsDinner = 115;

    /// <summary>
    /// Flattens the run into one string, so that two moments can be compared with a single
    /// Assert.Equal. Only what is listed here is compared: a new part of the run's state has to be
    /// added before the continue test can notice its loss.
    /// </summary>
    static string State() => string.Join(' ', GamingLogic.CurTime, GamingLogic.CurCoin, GamingLogic.CurFood, RdmEventLogic.SucceedCount,
        string.Join(',', RdmEventLogic.m_HoldEventCardList.Select(card => card.GetStrData())),
        string.Join(',', RdmEventLogic.m_curRewardList.Select(reward => reward.GetStrData())),
        string.Join(',', ChallengeLogic.s_RewardIdAndNum.Values), RdmEventLogic.m_TimeEventList.Count, RdmEventLogic.m_WorkEventList.Count);

    static void OpenGoatOnTheMap(GameSession game)
    {
        var goat = EventOf("Goat");
        // Empties the list of chance events before the week ends, so none of them can come up in
        // place of the Goat.
        RdmEventLogic.m_TimeChanceEventList.Clear();
        game.EndWeek();
        game.Tap("event_" + goat.m_point);
        Assert.Same(goat, RdmEventLogic.CurDoingEvent!.m_EventInfo);
        game.Tap("startBtn");
    }

    /// <summary>Ends the second week with somebody at work, and takes on what stops them.</summary>
    static void MeetDuchess(GameSession game)
    {
        GamingLogic.AddDispatch(GamingLogic.GetHouseByIdx(0)!, 2);
        game.EndWeek(until: $"{EventTip}.startBtn");
        game.Tap("startBtn");
        game.ReadStory();
    }

    /// <summary>
    /// The first session plays two events and returns its state as a string; the second starts on
    /// the same folder, continues, and must give the same string. A string is carried across
    /// because each session has its own Fresh.Run.
    /// </summary>
    [Fact]
    public void WhatEventsGaveSurvivesAContinue()
    {
        // Declared outside both runs, so that the save outlives the first session and is there for
        // the second.
        using var folder = new TempFolder();
        string path = folder.Path;
        string saved = Fresh.Run(() =>
        {
            using var game = Start(path);
            game.StartRun();
            OpenGoatOnTheMap(game);
            game.Tap("skipBtn");
            game.TakeGainedCard();
            Assert.NotNull(RdmEventLogic.GetHoldEventCard(MuckHeap));

            MeetDuchess(game);
            game.PlayCardBattle();
            game.Tap("winSkip");
            game.ReadStory();
            game.AnswerDraw();
            game.PlayOn();
            // The Goat and the Duchess make two successes, and two ended weeks lead from week 1 to
            // week 3.
            Assert.Equal(((1, 3), 2), (GamingLogic.CurTime, RdmEventLogic.SucceedCount));
            game.ExpectNoErrors();
            return State();
        });

        Assert.Equal(saved, Fresh.Run(() =>
        {
            using var game = Start(path);
            game.Tap("continue");
            game.PlayOn();
            return State();
        }));
    }

    [Fact]
    public void AReviveTakesBackTheWeeksEventAndOffersItAgain() => Fresh.Run(() =>
    {
        using var game = Start(online: true);
        game.StartRun();
        OpenGoatOnTheMap(game);
        game.ReadStory();
        Assert.NotNull(RdmEventLogic.GetHoldEventCard(MuckHeap));

        GamingLogic.Lose(false, "NullPoint");
        game.Revive("relifeBtn");
        game.PlayOn();
        Assert.Null(RdmEventLogic.GetHoldEventCardList());
        game.Tap("event_0");
        game.Tap("startBtn");
        // Picks the last choice: offered three, it answers with index 2.
        game.ReadStory(choices => choices - 1);
        // One and not two, because the revive took back the success of the first telling along
        // with its card.
        Assert.Equal(1, RdmEventLogic.SucceedCount);
    });

    [Fact]
    public void ALostBattlePunishesAndTheWeekGoesOn() => Fresh.Run(() =>
    {
        using var game = Start();
        game.StartRun();
        game.EndWeek();
        MeetDuchess(game);
        // The loop does its work in its condition: wait for the first turn, then end turn after
        // turn without playing a card until EndCardTurn reports that there are no more.
        for (game.WaitForCardTurn(); game.EndCardTurn();)
        {
        }
        game.Tap("btnGoOn");
        game.ReadStory();
        game.PlayOn();
        Assert.Equal(((1, 3), 1), (GamingLogic.CurTime, RdmEventLogic.GetHoldEventCard(DogsDinner)?.Count));
        game.ExpectNoErrors();
    });

    [Fact]
    public void AnEventsFightIsFoughtOnItsOwnTermsAndEveryEndLeadsBackToItsStory() => Fresh.Run(() =>
    {
        const int Walker = 1, Revolver = 102, Scarecrows = 1;
        using var game = Start();
        game.StartRun();
        // Copied with ToList before any fight, so that the check at the end shows that the event's
        // layout never got into the player's own.
        var stored = FightLogic.CreateFightRecordData().UnlockedLayoutDict.Keys.ToList();
        var point = GamingLogic.GetHouseByIdx(Scarecrows)!.m_PointInfo;
        List<string> pages = [];

        // The story asks for 60 % of the house's own zombies.
        (string Ending, string FirstPage, Action Prepare)[] fights =
        [
            ("won", "The treasurer is lifted down", () => Arm((Revolver, 4))),
            ("lost", "The beds are a ploughed field", () => Arm()),
            ("broken", "The beds are a ploughed field", () => point.m_zombieCreateFileName = "lost"),
        ];
        foreach (var (ending, firstPage, prepare) in fights)
        {
            // Infests the house afresh on each pass, since the fight before may have changed it.
            // The walkers get 100 hp, so the story's 60 % shows as exactly 60.
            Infest(Scarecrows, Walker, 3, hp: 100);
            prepare();
            game.StartStory("Scarecrow");
            game.ReadStory();
            if (ending != "broken")
            {
                game.WaitForSetup();
                Assert.False(game.Has($"{FightView}.n32"), "an event's fight has no way out");
                Assert.Equal(32, Battlefield.Grids.Count(grid => grid.Usable));
                game.Tap($"{FightView}.upLayoutBtn");
                // The layout on offer must be the challenge one, whichever layouts the player has
                // unlocked.
                Assert.Equal(StaticData.LayoutDataMgr.GetLayoutInfo(GameValue.CHALLENGE_LAYOUT_ID, 1)!.m_name, game.TextOf("layoutArea.fangan"));
                Assert.False(game.Has("layoutArea.curLv"), "an event's fight has no layout level");
                game.Tap("layoutArea.closeBtn");
                game.StartRecommendedFight();
                game.WaitUntil(() => FightLogic.CurScene!.Zombies.Count > 0, "a zombie");
                Assert.Equal(60, FightLogic.CurScene!.Zombies[0].CurHP);
                game.WaitForFightEnd();
            }
            else
            {
                game.WaitFor($"{StoryWindow}.nextBtn");
                // The broken fight is meant to log this error. It is taken out here so that
                // ExpectNoErrors at the end reports only what was not expected.
                Assert.Contains(game.TakeErrors(), line => line.Message.StartsWith("FightScene RefreshZombieCreateSync, ZombieCreater is null", StringComparison.Ordinal));
            }

            game.PlayOn(until: $"{StoryWindow}.nextBtn");
            // The list is shared by the three passes and filled by the callback, so it is emptied
            // first; otherwise pages[0] would still be the first pass's page.
            pages.Clear();
            game.ReadStory(read: page => pages.Add(page.Text ?? ""));
            Assert.True(pages.Count > 0 && pages[0].StartsWith(firstPage, StringComparison.Ordinal), $"{ending}: {pages.FirstOrDefault()}");
            Assert.Null(RdmEventLogic.CurDoingEvent);
            game.PlayOn();
        }
        Assert.Equal(stored, FightLogic.CreateFightRecordData().UnlockedLayoutDict.Keys);
        game.ExpectNoErrors();
    });

    /// <summary>
    /// Sends everyone to work before the fight, so there is nobody to place. The fight must still
    /// run to its end, and the event must close without counting as a success.
    /// </summary>
    [Fact]
    public void AFightCanBeGotThroughWithEveryoneAtWorkAndNoWeapons() => Fresh.Run(() =>
    {
        using var game = Start();
        game.StartRun();
        GamingLogic.AddDispatch(GamingLogic.GetHouseByIdx(0)!, GamingLogic.HumanCount);
        game.StartStory("Scarecrow");
        game.ReadStory();
        game.PlayFight();
        game.PlayOn(until: $"{StoryWindow}.nextBtn");
        game.ReadStory();
        Assert.Equal((null, 0), (RdmEventLogic.CurDoingEvent, RdmEventLogic.SucceedCount));
    });
}
