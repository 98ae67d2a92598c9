using Ostra.Playtest;

namespace Ostra.Tests;

public class WeekWindowTests
{
    [Fact]
    public void ALostDefenceCostsTheChosenHouseAndTheLastOneTheRun() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var sawmill = RunBed.House(RunBed.Sawmill);
        sawmill.CurHoldStatue = HoldStatue.Occupy;

        LoseDefence(() =>
        {
            game.Tap("holdComboBox");
            game.Tap("BloodmoonHouseList.list[0]");
        });
        game.PlayOn();
        Assert.Equal((HoldStatue.Default, (2, 1)), (sawmill.CurHoldStatue, GamingLogic.CurTime));

        LoseDefence(() => game.Tap("holdComboBox"));
        game.Tap("WarDamagerWindows.okBtn");
        Assert.Equal(Tips.Get("NullPoint", 2, 4), game.TextOf("FailWindows.context"));
        game.Revive("relifeBtn");
        Assert.Single(GamingLogic.OccupiedHouses);
        game.ExpectNoErrors();

        void LoseDefence(Action choose)
        {
            GamingLogic.CurTime = (GamingLogic.CurTime.x, 4);
            GamingLogic.CheckBloodmoon();
            choose();
            game.Tap("AttackBtn");
            game.WaitForSetup();
            FightLogic.FightResult(false);
        }
    });

    [Fact]
    public void ThePreviewTakesTheWeakestHouseAndNoBuffsAsTimesOne() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Arm((RunBed.Slingshot, 5));
        RunBed.House(RunBed.Sawmill).CurHoldStatue = HoldStatue.Occupy;
        Layout(RunBed.Farm).m_buffDict = new() { [LayoutBuffType.WeaponDamage] = 150 };

        foreach (var (buff, percent) in new[] { (120, 120), (0, 100) })
        {
            Layout(RunBed.Sawmill).m_buffDict = buff == 0 ? null : new() { [LayoutBuffType.FireRate] = buff };
            UIWindows.ShowBloodmoonTips();
            Assert.Equal(((int)GamingLogic.FightPower * percent / 100).ToString(), game.TextOf("curPower"));
            game.Tap("okBtn");
        }

        static LayoutInfo Layout(int house) => FightLogic.GetPointLayout(RunBed.House(house)).m_CurLayoutInfo!;
    });

    [Fact]
    public void FastTapsShowEveryLineOfTheMonthAndCloseItOnce() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        int closed = 0;
        List<string> seen = [];
        GamingLogic.OnBloodMoonTipsEvent(() => closed++);
        game.Wait(0.5f);
        for (int taps = 0; taps < 100 && closed == 0; taps++)
        {
            if (game.Has("dialogueArea"))
                seen.Add(game.Get("dialogueArea").Text!);
            game.TapAt(Stage.Root.Size / 2);
        }

        var script = StaticData.MonthMgr.GetMonthInfos(GamingLogic.PoltId, 1)!.Skip(1).Select(line => line.m_dialogue);
        Assert.Equal(script, seen.Distinct());
        Assert.Equal(1, closed);

        game.Tap("nextbtn");
        game.Tap("showSettingBtn");
        game.PlayOn();
        game.Tap("nextbtn");
        Assert.False(game.Has("NextRoundTipWindow"));
    });

    [Theory]
    [InlineData(1, "relief column", "train")]
    [InlineData(2, "train", "relief column")]
    public void AWonYearEndsInItsOwnStoryAndPicture(int plot, string told, string otherStory) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GamingLogic.s_nPlotId = plot;
        GamingLogic.CurTime = (12, 4);
        GamingLogic.OnAfterBloodmonndWindows();
        game.WaitFor("BigTipsWindows");

        string text = game.TextOf("context");
        Assert.Contains(told, text, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(otherStory, text, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(GamingLogic.MaxHuman.ToString(), text);
        Assert.Matches($"(^|/)scene_won_{plot}$", game.Get<Loader>("BigTipsWindows.scene.icon").Url);
    });
}
