namespace Ostra.Playtest;

/// <summary>The windows that end a week, open a month and end a run.</summary>
sealed class WeekTour : Tour
{
    const string Story = "BigTipsWindows", Moon = "BloodmoonWindows", Box = "commonOkWindows";

    protected override void Walk()
    {
        Opening();
        WeeksEnd();
        BloodMoon();
        Endings();
    }

    void Opening()
    {
        Game.Tap("start");
        Game.Tap("defaultBtn");
        Shot(Story, "winter", settle: 1.5f);
        Game.Tap(Story);
        Shot(Story, "narrated", settle: 3);
        Game.Tap(Story);
        Shot(Story, "spoken", settle: 3);
        Game.ReadOn();
    }

    void WeeksEnd()
    {
        GameSession.Recruit(4, 14, 16);
        GamingLogic.GetHouseByIdx(8)!.CurHoldStatue = HoldStatue.Occupy;
        GamingLogic.AddDispatch(GamingLogic.GetHouseByIdx(0)!, 2);
        GamingLogic.AddDispatch(GamingLogic.GetHouseByIdx(8)!, 2);
        Game.Tap("nextbtn");
        Shot("NextRoundTipWindow");
        Game.Tap("endBtn");
        Shot("FoodToMoneyWindow");
        Game.Tap("saveBtn");
        foreach (var report in new[] { "results", "rations", "market-news" })
        {
            Shot(Box, report);
            Game.Tap($"{Box}.okBtn");
        }
        Game.ReadOn();
    }

    void BloodMoon()
    {
        UIWindows.ShowBloodmoonTips();
        Shot("BloodmoonTipsWindows");
        Game.Tap("okBtn");

        GameSession.Arm((104, 5));
        GamingLogic.GetHouseByIdx(6)!.CurHoldStatue = HoldStatue.Occupy;
        GamingLogic.CurTime = (3, 4);
        GamingLogic.CheckBloodmoon();
        Shot(Moon, settle: 1.5f);
        UIWindows.HideGamingDormCardWindow();
        Game.Tap("holdComboBox");
        Shot(Moon, "choosing");
        Game.Tap("BloodmoonHouseList.list[1]");
        Game.Tap("AttackBtn");
        Game.PlayFight();
        Shot(Box, "held");
        Game.Tap($"{Box}.okBtn");
        Game.PickPartner();
        Game.PlayOn(until: "ResultWindow");
        Shot("ResultWindow");
        Game.Tap("ResultWindow.closeBtn");
        Shot(Story, "spring");
        Game.PlayOn();
    }

    void Endings()
    {
        foreach (var (month, season) in new[] { (7, "summer"), (10, "autumn") })
        {
            GamingLogic.CurTime = (month, 1);
            GamingLogic.OnBloodMoonTipsEvent(() => { });
            Shot(Story, season);
            Game.ReadOn();
        }

        UIWindows.ShowWarDamagerWin(true, Tips.Get("Bloodmoon_Attack_Fail", 10, 4, "Bellamy's") + Tips.Get("Partner_Resurrection", 2), null, null);
        Shot("WarDamagerWindows");
        Game.Tap("okBtn");

        GamingLogic.Lose(true, "NullHunmanFromFood");
        Shot("FailWindows");
        UIWindows.HideFailWindows();

        GamingLogic.CurTime = (12, 4);
        GamingLogic.s_nPlotId = 2;
        GamingLogic.OnAfterBloodmonndWindows();
        Shot(Story, "won");
    }
}
