/*
 * Plays three sittings over one temporary home folder and checks what carries over between them.
 * Progress reaches the next sitting only through that folder and through the values copied out of
 * the first `Fresh.Run`: the disaster's index, the starting coins and the money. The steps between
 * sittings move the server's time, so the order of the blocks is the story itself: same day, next
 * day, then a midnight passed while playing. The analytics file is read last, when the three
 * sittings have added to it.
 */
using System.Text.Json.Nodes;
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>Three sittings of one player, against a real time server whose date moves.</summary>
public partial class BetweenRunsTests
{
    const string Box = "FirstWinBoxWindow";

    [Fact]
    public void ProgressAndDailyRewardsFollowTheNetworkDayAcrossRestarts()
    {
        using var folder = new TempFolder();
        using var server = new TimeServer(new DateTime(2031, 6, 9, 9, 0, 0, DateTimeKind.Utc));
        var (home, url, now) = (folder.Path, server.Url, server.Now);
        var began = now.Value;

        var (disaster, coins, money) = Fresh.Run(() =>
        {
            // The last argument is the server time elapsed since `began`: zero here, 1 hour in the
            // second sitting and 38 hours at the start of the third.
            using var game = Start(home, url, now.Value - began);
            FoundTheCity(game);
            game.StartRun();
            double startCoins = GamingLogic.CurCoin;
            Win(game);
            ClaimTheDaysRewards(game);
            OpenALevelBox(game);
            LearnTalents(game);
            EquipTheBell(game);
            game.ExpectNoErrors();
            return (Disaster, startCoins, Money);
        });

        now.Value += TimeSpan.FromHours(1);
        Fresh.Run(() =>
        {
            using var game = Start(home, url, now.Value - began);
            Assert.InRange(IdleLogic.OutLineData!.OutLineSpan.TotalMinutes, 50, 60);
            double earned = Number(IdleLogic.OutLineData.OutLineProduct);
            // Twice the plain rate: a `Tick` of 10 over 3,600 seconds gives 72,000. This is read
            // before the video is watched, and the money must then rise by that same amount, with
            // up to 40 ticks of ordinary income on top.
            Assert.Equal(Tick * IdleLogic.OutLineData.OutLineSpan.TotalSeconds * 2, earned, Tick);
            game.Tap("advBtn");
            game.WaitUntil(() => game.CanTap("telephoneBtn"), "the video to end");
            Assert.InRange(Money - money, earned, earned + 40 * Tick);

            Assert.Equal((disaster, FirstWinBoxStatu.Geted, true), (Disaster, HomeLogic.s_FirstWinBoxStatu, DailyTaskLogic.CurTaskData!.IsFinishTask));
            Assert.Equal(0, IdleLogic.GetLevelRewardLevel());

            game.StartRun();
            // The 200 coins above the first run's start are gone again in the third sitting, where
            // the run after `ResetTalents` starts with plain `coins`.
            Assert.Equal((coins + 200, 7), (GamingLogic.CurCoin, GamingLogic.MaxHuman));
            Leave(game, "retry");
            game.ReadOn();
            Leave(game, "back");
            game.ExpectNoErrors();
        });

        // Goes from 10:00 on the first day to 23:00 on the next, 37 hours later, yet the absence
        // is shown and paid as 24 hours. It also leaves one hour to midnight, which the two hours
        // added further down step over.
        now.Value = now.Value.Date.AddDays(1).AddHours(23);
        Fresh.Run(() =>
        {
            using var game = Start(home, url, now.Value - began);
            Assert.Contains("24 h 0 min", game.TextOf("outlineTimeTxt"));
            Assert.Equal(Tick * 24 * 3600, Number(IdleLogic.OutLineData!.OutLineProduct), 1.0);
            game.Tap("getBtn");

            Assert.NotEqual(disaster, Disaster);
            Assert.Equal((FirstWinBoxStatu.Unfinish, DailyTaskStatue.FirstOpen), (HomeLogic.s_FirstWinBoxStatu, DailyTaskLogic.CurTaskData!.CurTaskStatue));
            game.StartRun();
            Win(game);
            ClaimTheDaysRewards(game);
            ResetTalents(game);

            // The machine's clock jumping brings no new box; the server's midnight does, and the hours that it moved on while
            // no frame ran are paid as an absence.
            Resync(game);
            Assert.Equal(FirstWinBoxStatu.Geted, HomeLogic.s_FirstWinBoxStatu);
            now.Value += TimeSpan.FromHours(2);
            Resync(game);
            Assert.Equal(FirstWinBoxStatu.Unfinish, HomeLogic.s_FirstWinBoxStatu);
            game.WaitFor("OfflineProductWindows");
            Assert.Matches("(1 h 59|2 h 0) min", game.TextOf("outlineTimeTxt"));
            game.Tap("getBtn");

            game.StartRun();
            Assert.Equal(coins, GamingLogic.CurCoin);
            game.ExpectNoErrors();
        });

        string[] talentMaps = ["_managementTalentMap", "_exitTalentMap", "_negotiationTalentMap"];
        string[] ends = ["Restart", "GiveUp"];
        // Repeated events collapse in the set, so only the names count. Three ends times three
        // maps make nine, such as "Restart_exitTalentMap", and four single names make thirteen; an
        // event missing or added fails the test.
        var sent = File.ReadLines(Path.Combine(home, LocalAnalytics.FileName)).Select(line => (string)JsonNode.Parse(line)!["event"]!).ToHashSet();
        Assert.Equal([.. ends.Append("Normal").SelectMany(end => talentMaps.Select(map => end + map)), "stockNum", "drawCardMap", "cancelFight", "numOfGames"], sent);
    }

    /// <summary>
    /// A position in the table is a plain number, so it can be carried from one sitting to the next
    /// and compared there.
    /// </summary>
    static int Disaster => StaticData.ModeMgr.AllDamages!.IndexOf(HomeLogic.s_CurDamageInfo!);
    static double Money => Number(IdleLogic.CurProperty);
    /// <summary>
    /// Income for one second of absence, as the checks on `OutLineProduct` multiply it by seconds.
    /// </summary>
    static double Tick => IdleLogic.AllItems!.Values.Sum(building => Number(building.GetOnceProduct()));
    static int ItemsHeld => StaticData.PlayerItemDataMgr.m_dicItem.Keys.Sum(id => PlayerLogic.GetItemById(id)?.Count ?? 0);

    static double Number(BigDecimal value) => double.Parse(value.ToString());
}
