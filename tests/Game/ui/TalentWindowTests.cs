using Ostra.Playtest;

namespace Ostra.Tests;

public class TalentWindowTests
{
    const string Rows = "TalentWindow.list";

    static int Learned(int talentId) => PlayerLogic.s_CurTalentDic?.GetValueOrDefault(talentId)?.TalentLevel ?? 0;

    static ulong PriceOf(int levels) => (ulong)Enumerable.Range(1, levels).Sum(level => (long)StaticData.TalentMgr.GetTalentLevelExpend(level));

    [Fact]
    public void APlanOverTwoPagesIsLearnedOnlyWhenConfirmedAndFeedsTheRunAfterARestart()
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(path);
            PlayerLogic.AddTalentNum(PriceOf(3) + 7);
            game.Tap("TalentBtn");
            game.Tap(Rows + "[2].add");
            game.Tap("TalentWindow.closeBtn");
            game.Tap("TalentBtn");
            game.Wait(0.5f);
            Assert.Equal(("Level 0", false), (game.TextOf("level"), game.Has("sub")));

            for (int taps = 0; taps < 4; taps++)
                game.Tap(Rows + "[1].add");
            Assert.Equal(("Level 3", "7"), (game.TextOf("level"), game.TextOf("subNum")));
            Assert.Equal(Tips.Get("Talent_LessFree"), game.TextOf("FadeTipWindows.tipTxt"));

            game.Tap(Rows + "[1].sub");
            game.Tap("existButton");
            game.Tap(Rows + "[0].add");
            game.Tap("buildButton");
            game.Wait(0.5f);
            Assert.Equal(("Level 2", 0), (game.TextOf(Rows + "[1].lvnext"), PlayerLogic.s_TalentLevel));
            game.Tap("confirmBtn");

            // The button is hidden now, and its handler must refuse as well.
            game.Get<Component>(Rows + "[1]").Get("sub").PerformClick();
            Assert.Equal(("Level 3", "7"), (game.TextOf("level"), game.TextOf("subNum")));
            game.ExpectNoErrors();
        });

        Fresh.Run(() =>
        {
            using var game = GameSession.Start(path);
            Assert.Equal((2, 1, 0, 7UL), (Learned(102), Learned(106), Learned(103), PlayerLogic.s_freeTalentNum));
            game.StartRun();
            Assert.Equal(StaticData.InitialItemMgr.GetItemValue(2) + 400, (long)GamingLogic.CurCoin);
        });
    }

    [Fact]
    public void ATalentStopsAtItsTopAndOnlyAWatchedVideoResets() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        PlayerLogic.AddTalentNum(9000);
        PlayerLogic.AddTalent(new TalentData(101, 9));
        game.Tap("TalentBtn");
        game.Tap(Rows + "[0].add");
        Assert.False(game.Has(Rows + "[0].add"));
        game.Get<Component>(Rows + "[0]").Get("add").PerformClick();
        Assert.Equal("Level 10", game.TextOf("level"));

        game.Tap("ResetBtn");
        game.Tap("adResetBtn");
        game.Tap("frame.closeBtn");
        game.Wait(1);
        Assert.Equal(9, Learned(101));

        game.Tap("adResetBtn");
        game.Wait(7);
        Assert.Equal((0, 9000UL), (Learned(101), PlayerLogic.s_freeTalentNum));
        Assert.Equal(("Level 0", "Level 0", "9000"), (game.TextOf("level"), game.TextOf(Rows + "[0].lv"), game.TextOf("subNum")));
        Assert.False(game.Has("resetWin") || game.Has("sub"));
        game.ExpectNoErrors();
    });

    [Fact]
    public void TheTalentGuideOpensEveryPageAndEnds() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        File.WriteAllLines(Path.Combine(game.Host.WritableFolder, "UserData.ini"),
            new[] { "FinishedGuides=1;", "totalTalentNum=500", "freeTalentNum=500" }.Select(line => CryptConvert.Encrypt(line)));
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();

        var pageAtStep = new Dictionary<int, string?>();
        for (int taps = 0; taps < 13; taps++)
        {
            game.Wait(0.8f);
            var guide = GuideLogic.CurGuide!;
            pageAtStep[guide.CurIdx] = Screen.Match(Rows + "[0].curValue").FirstOrDefault()?.Text?.Split(':')[0];
            var target = guide.CurHandler!.FollowerList?[0].Target ?? Stage.Root;
            game.TapAt(target.LocalToRoot(target.Size / 2));
        }

        Assert.Equal(Enumerable.Range(0, 13), pageAtStep.Keys);
        Assert.Equal(("Extra starting food", "Food from searches", "Haggling for cars"), (pageAtStep[5], pageAtStep[6], pageAtStep[9]));
        Assert.False(GuideLogic.IsGuiding);
    });
}
