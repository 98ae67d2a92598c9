/*
 * Checks the rules of random events in a run: in which week an event is placed, what its rewards
 * and cards do, and what outlasts a lost run, a week's end or a restart. Most tests call
 * StartWith, which boots the game, rewrites rows of the static data tables and only then enters
 * the run; Begin then starts an event directly, without waiting for its week. Events, cards and
 * time are reached through static classes, so every test does its work inside Fresh.Run.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class EventRulesTests
{
    const int Pool = 1, SearchCard = 901, TalentCard = 902, CoinReward = 903;

    static RdmEventDataMgr Table => StaticData.RdmEventDataMgr;

    /// <summary>A run whose only events are these, with one pool of two rewards, each in stock once.</summary>
    static GameSession StartWith(params RdmEventInfo[] events)
    {
        var game = RunBed.Boot();
        Table.m_listDrawPoolInfo.Clear();
        // Type 2 gives the event card that m_rewardId names and type 1 the equipment, so taking
        // both rows leaves one SearchCard and two coil guns held.
        Table.m_listDrawPoolInfo.AddRange(
            new() { m_id = 1, m_poolId = Pool, m_rewardType = 2, m_rewardId = SearchCard, m_rewardNum = 1, m_rewardWeight = 1 },
            new() { m_id = 2, m_poolId = Pool, m_rewardType = 1, m_rewardId = RunBed.CoilGun, m_rewardNum = 2, m_rewardWeight = 1 });
        // The last two numbers bound the percentage that a card rolls: a roll of 130 makes the
        // sawmill's search power 1.3 times the plain one.
        Table.m_dicCard[SearchCard] = new() { m_cardId = SearchCard, m_type = EventCardType.ActiveCard, m_skillList = [15, RunBed.Sawmill, 120, 150] };
        // The pair is a talent type and the levels that each held card adds to it.
        Table.m_dicCard[TalentCard] = new() { m_cardId = TalentCard, m_type = EventCardType.TalentCard, m_skillList = [104, 2] };
        Table.m_dicReward[CoinReward] = new() { m_id = CoinReward, m_type = EventRewardType.Coin, m_count = 50 };
        foreach (var row in events)
            Table.m_dicEvent[row.m_id] = row;
        // Both ends of each range are equal, so the number of events does not hang on a roll.
        foreach (var month in StaticData.TimeExtraDataMgr.m_dicTimeExtra.Values)
            (month.m_bEventCountRange, month.m_dEventCountRange) = (new(2, 2), new(1, 1));
        // The rows have to stand before the run is entered, for the first week's events are read
        // straight afterwards, with no call to OnNextWeek.
        return game.Enter();
    }

    static RdmEventInfo Event(int id, RdmEventType type, int pool = 0, string condition = "0") =>
        new() { m_id = id, m_type = type, m_point = 0, m_weight = 10, m_otherCondi = condition, m_eventRewardPoolId = pool, m_eventRewardRole = 1 };

    /// <summary>Starts an event and puts its start tip away, as its start button would.</summary>
    static void Begin(RdmEventInfo row)
    {
        RdmEventLogic.StartOneEvent(BaseEvent.Create(row, 0)!);
        Stage.Root.TopWindow!.Hide();
    }

    /// <summary>
    /// Walks the first twelve weeks and notes the week in which each event is enabled.
    /// Dictionary.Add throws on a key it already holds, so an event that is enabled in a second
    /// week fails the test there, before the final comparison.
    /// </summary>
    [Fact]
    public void EachKindIsPlacedByItsOwnRuleAndOnlyOnce() => Fresh.Run(() =>
    {
        // The first has one exact week, the third of month 1. The second has a window from month
        // 2, week 4 to month 3, week 1, and is expected as soon as that opens.
        RdmEventInfo dated = Event(1, RdmEventType.Time), late = Event(5, RdmEventType.TimeChance);
        (dated.m_time, late.m_time, late.m_timeEnd) = ((1, 3), (2, 4), (3, 1));
        using var game = StartWith(dated, Event(2, RdmEventType.TimeChance), Event(3, RdmEventType.TimeChance), late,
            Event(4, RdmEventType.PointVariability, condition: "1,1.1"));

        Dictionary<int, (int Month, int Week)> placed = [];
        for (int week = 0; week < 12; week++)
        {
            if (week > 0)
            {
                // Four weeks make a month: week 5 becomes month 2, week 2.
                GamingLogic.CurTime = (week / 4 + 1, week % 4 + 1);
                // Event 4 waits for this value to pass the 1.1 in its condition. Exactly 1.1 does
                // not place it; week 6, which is month 2, week 3, brings 1.15 and does. It is set
                // before OnNextWeek so that the new week is judged by it.
                RunBed.House(0).m_BloodMoonChange = week < 6 ? 1.1f : 1.15f;
                RdmEventLogic.OnNextWeek();
            }
            foreach (var shown in RdmEventLogic.CurEnableEvent)
                placed.Add(shown.EventInfo.m_id, GamingLogic.CurTime);
        }
        // Events 2 and 3 name no week, so only their month is compared.
        Assert.Equal(((1, 3), 1, 1, (2, 3), (2, 4)), (placed[1], placed[2].Month, placed[3].Month, placed[4], placed[5]));
    });

    [Fact]
    public void ARunLostInsideAWorkEventLeavesNoWeekWaitingToEnd() => Fresh.Run(() =>
    {
        using var game = StartWith(Event(1, RdmEventType.Work));
        game.EndWeek();
        GamingLogic.AddDispatch(RunBed.House(RunBed.Farm), 2);
        // With workers sent out, ending the week meets the work event first, and the week waits
        // for it. The run is lost in that state.
        GamingLogic.NextSeason();
        Assert.Equal(1, RdmEventLogic.CurDoingEvent!.EventInfo.m_id);
        Stage.Root.TopWindow!.Hide();
        RdmEventLogic.IsChallenge = true;

        GamingLogic.Lose(false, "NullPoint");
        game.Revive("relifeBtn");
        Assert.Null(RdmEventLogic.CurDoingEvent);

        Begin(Event(2, RdmEventType.Time));
        Assert.False(RdmEventLogic.IsChallenge);
        // Had the loss left the old week waiting, ending this unrelated event would carry the run
        // on to week 3. It has to stay in week 2, with one success counted.
        RdmEventLogic.HandlerEventAction("end");
        game.PlayOn();
        Assert.Equal(((1, 2), 1), (GamingLogic.CurTime, RdmEventLogic.SucceedCount));

        // The revived week meets its work event again, and this time goes on from it.
        GamingLogic.AddDispatch(RunBed.House(RunBed.Farm), 2);
        game.EndWeek();
        Assert.Equal(((1, 3), 0), (GamingLogic.CurTime, RdmEventLogic.m_WorkEventList.Count));
    });

    [Fact]
    public void ADrawnCardActsForItsWeekAndADryPoolIsNoPool() => Fresh.Run(() =>
    {
        using var game = StartWith();
        Begin(Event(1, RdmEventType.Time, Pool));
        var rewards = RdmEventLogic.GetCurEventRewardData(1)!;
        rewards.ForEach(RdmEventLogic.SelectOneReward);
        RdmEventLogic.DrawRewardOver();
        Assert.Equal(2, GamingLogic.GetHoldEquipById(RunBed.CoilGun)!.TotalCount);

        var (sawmill, card) = (RunBed.House(RunBed.Sawmill), RdmEventLogic.GetHoldEventCard(SearchCard)!);
        var (plain, rolled) = (sawmill.CurSearchPower, card.GetCurCardAddPercent());
        Assert.InRange(rolled, 120, 150);
        RdmEventLogic.UseOneCard(card);
        Assert.Equal(plain * rolled / 100, sawmill.CurSearchPower, 0.01f);
        // Once the last card is played the list is null, not empty.
        Assert.Null(RdmEventLogic.GetHoldEventCardList());
        game.EndWeek();
        Assert.Equal(plain, sawmill.CurSearchPower);

        // The first event took both rewards, so the pool has nothing left. The second event ends
        // at once, as one without a pool does, and the button for the next week can be tapped.
        Begin(Event(2, RdmEventType.Time, Pool));
        RdmEventLogic.HandlerEventAction("end");
        Assert.Equal((null, 2), (RdmEventLogic.CurDoingEvent, RdmEventLogic.SucceedCount));
        Assert.True(game.TryWait(() => game.CanTap("nextbtn"), 1));
    });

    [Fact]
    public void AReviveGivesBackAPlayedCardAndKeepsTheStorehouseForSale() => Fresh.Run(() =>
    {
        using var game = StartWith();
        Table.m_dicCard[TalentCard].m_skillList = [(int)TalentType.AddInitialStock, 4];
        RdmEventLogic.AddOneEventCard(TalentCard, 1, 0);
        game.EndWeek();
        var plain = RunBed.House(RunBed.Sawmill).CurSearchPower;

        // The second pass can only draw the card if the revive has put it back into the pool's
        // stock.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Begin(Event(1, RdmEventType.Time, Pool));
            RdmEventLogic.SelectOneReward(RdmEventLogic.GetCurEventRewardData(1)!.Find(reward => reward.RewardId == SearchCard)!);
            RdmEventLogic.DrawRewardOver();
            RdmEventLogic.UseOneCard(RdmEventLogic.GetHoldEventCard(SearchCard)!);
            // The lowest roll is 120, so a bound of 1.1 holds whatever the card rolls.
            Assert.True(RunBed.House(RunBed.Sawmill).CurSearchPower > plain * 1.1f);

            GamingLogic.Lose(false, "NullPoint");
            game.Revive("relifeBtn");
        }
        Assert.NotNull(StockPrices.Current.PriceOf(1));
    });

    [Fact]
    public void PlanningPermissionGivesItsRoomAndLeavesTheBoughtRoomAlone()
    {
        const int PlanningPermission = 123, Magpie = 24;
        using var folder = new TempFolder();
        var home = folder.Path;
        var played = Fresh.Run(() =>
        {
            using var game = RunBed.Start(folder: home);
            GamingLogic.AddMaxStock(10, 0);
            RdmEventLogic.AddEventReward(PlanningPermission);
            var taken = (GamingLogic.MaxStock, GamingLogic.MaxStockRemoveBuff);
            GameSession.Recruit(Magpie);
            var recruited = (GamingLogic.MaxStock, GamingLogic.MaxStockRemoveBuff);
            // The week ends before the game closes, and the next game continues from the same
            // folder with both gains.
            game.EndWeek();
            return new[] { taken.MaxStock, taken.MaxStockRemoveBuff, recruited.MaxStock, recruited.MaxStockRemoveBuff };
        });
        var continued = Fresh.Run(() =>
        {
            using var game = RunBed.Boot(home);
            game.Tap("continue");
            game.PlayOn();
            return new[] { GamingLogic.MaxStock, GamingLogic.MaxStockRemoveBuff, StockPrices.Current.PriceOf(1) is null ? 0 : 1 };
        });

        // Four talent levels of five, and the partner's forty, on top of the hundred and ten bought.
        Assert.Equal([130, 110, 170, 110], played);
        Assert.Equal([170, 110, 1], continued);
    }

    [Fact]
    public void RewardsNeedAChallengeOrACardAndSkippingBringsTheMusicBack() => Fresh.Run(() =>
    {
        using var game = StartWith();
        var coin = GamingLogic.CurCoin;
        var (story, trial) = (Event(1, RdmEventType.Time), Event(2, RdmEventType.Time));
        (story.m_canSkip, trial.m_strChallenge) = (true, "challenge 0,100,Won,Lost");

        Begin(story);
        RdmEventLogic.HandlerEventAction($"reward {CoinReward}");
        Assert.Equal(coin, GamingLogic.CurCoin);
        MusicLogic.StopBgm();
        RdmEventLogic.SkipCurEvent();
        Assert.True(game.TryWait(() => AudioSystem.Instance!.BGMAudio.IsPlaying, 2));
        Assert.Equal("1,", PlayerLogic.GetPlayerData("EventReaded", ""));

        Begin(trial);
        // The unknown id 77 neither pays nor stops the reward after it: twice 50 makes 100.
        RdmEventLogic.HandlerEventAction($"reward {CoinReward},77,{CoinReward};end");
        Assert.Equal(coin + 100, GamingLogic.CurCoin);

        var talent = GamingLogic.GetTalentValue(TalentType.ImproveDispatchFood);
        RdmEventLogic.AddOneEventCard(TalentCard, 1, 0);
        RdmEventLogic.AddOneEventCard(TalentCard, 1, 0);
        Assert.Equal(talent + 4 * StaticData.TalentMgr.GetTalentInfoByType(TalentType.ImproveDispatchFood)!.m_levelAddValue,
            GamingLogic.GetTalentValue(TalentType.ImproveDispatchFood));
        // Taking three where two are held removes the card altogether, leaving no negative count.
        RdmEventLogic.AddOneEventCard(TalentCard, -3, 0);
        Assert.Null(RdmEventLogic.GetHoldEventCardList());
    });
}
