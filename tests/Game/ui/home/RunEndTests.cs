using Ostra.Playtest;

namespace Ostra.Tests;

public class RunEndTests
{
    [Theory]
    [InlineData("claim", 1)]
    [InlineData("watch", 2)]
    [InlineData("skip", 1)]
    public void GivingUpPaysOnceAndLeadsHome(string way, int times) => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRun();
        ulong worth = EarnAnHonour();
        GiveUp(game);
        game.Tap("GetBtn");

        game.Tap(way == "claim" ? "getBtn" : "advBtn");
        if (way == "skip")
            game.Tap("frame.closeBtn");
        game.WaitUntil(() => HomeLogic.IsShowing, "the home view");
        game.Wait(1);

        Assert.Equal(worth * (ulong)times, PlayerLogic.FreeTalentNum);
        Assert.False(game.Has("ResultWindow"));
        game.ExpectNoErrors();
    });

    [Fact]
    public void ARunWorthNothingCanBeLeft() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRun();
        AchievementLogic.s_BaseAchievementDict.Clear();
        GiveUp(game);

        game.Tap("GetBtn");

        game.WaitUntil(() => HomeLogic.IsShowing, "the home view");
        Assert.Equal(0ul, PlayerLogic.FreeTalentNum);
    });

    [Fact]
    public void StartingAgainScoresTheRunBeforeClearingIt() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRun();
        ulong worth = EarnAnHonour();
        GamingLogic.CurCoin = 7;

        game.Tap("SettingBtn");
        game.Tap("retry");
        Assert.Equal("1", game.TextOf("ResultWindow.holdCount"));
        game.Tap("GetBtn");
        game.Tap("getBtn");
        game.WaitFor("Component_ditu");

        Assert.Equal(worth, PlayerLogic.FreeTalentNum);
        Assert.NotEqual(7, GamingLogic.CurCoin);
        game.ExpectNoErrors();
    });

    [Fact]
    public void ASavedRunIsContinuedOrGivenUpAfterARestart()
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        ulong worth = Fresh.Run(() =>
        {
            using var game = GameSession.Start(home);
            game.StartRun();
            GamingLogic.CurCoin = 777;
            ulong earned = EarnAnHonour();
            GamingRecorderLogic.RecordData();
            game.Tap("SettingBtn");
            game.Tap("bgmSwitch");
            return earned;
        });
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(home);
            game.Tap("continue");
            game.WaitFor("Component_ditu");
            Assert.Equal(777, GamingLogic.CurCoin);
            Assert.False(PlayerLogic.IsOpenBgm);
        });
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(home);
            game.Tap("ContinueWindows.close");
            game.Tap("GetBtn");
            game.Tap("getBtn");
            game.ExpectNoErrors();
        });
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(home);
            Assert.False(game.Has("ContinueWindows"));
            Assert.Equal(worth, PlayerLogic.FreeTalentNum);
        });
    }

    [Fact]
    public void OnlyAnUnlockedDifficultyCanBeStarted() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        HomeLogic.s_ChallengeModeDifficulty = 2;
        game.Tap("start");

        game.Tap("rightDifficulty");
        Assert.False(game.CanTap("challengeBtn"));
        game.Tap("curDifficultyBtn");
        game.Tap("difficultList[3]");
        game.Tap("difficultList[0]");
        game.Tap("challengeBtn");
        game.WaitFor("Component_ditu");

        Assert.Equal((ModeType.Challenge, 1), (GamingLogic.s_eModeType, GamingLogic.s_nCurDifficultyId));
    });

    static void GiveUp(GameSession game)
    {
        game.Tap("SettingBtn");
        game.Tap("SettingWindows.back");
    }

    /// <returns>The points that the run is then worth in the default mode, whose factors are 100 %.</returns>
    static ulong EarnAnHonour()
    {
        var honour = AchievementLogic.GetAllChallenageData()![0].m_AchieveInfo;
        AchievementLogic.m_GetedChallengeIds.Add(honour.m_id);
        var titles = AchievementLogic.s_BaseAchievementDict.Where(title => title.Key is not (BaseAchievementType.GameMode or BaseAchievementType.GameDifficult));
        return (ulong)(honour.m_addValue + titles.Sum(title => title.Value.m_CurAchieve!.m_addValue));
    }
}
