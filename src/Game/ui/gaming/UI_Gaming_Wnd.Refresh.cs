namespace Ostra.Duderu.UI.Gaming;

sealed partial class UI_Gaming_Wnd
{
    const int BloodMoonWeek = 4;

    public void RefreshAll()
    {
        m_CurSelectPage?.OnShow();
        RefreshRoleInfo();
        RefreshEquipPoint();
        m_HouseCtrl.OnCancelSelectEvent();
        m_hasClearTips = false;
    }

    public void RefreshRoleInfo()
    {
        m_RoleCtrl.RefreshRoleInfo();
        CheckFoodEnough();
        RefreshBloodMoonTip();
        RefreshAddHumanBtn();
    }

    /// <summary>Warns when the larder holds less than two weeks' rations.</summary>
    public void CheckFoodEnough()
    {
        int mouths = GamingLogic.s_nMaxHuman + RdmEventLogic.GetFunctionEventCardVal(FunctionEventCardSkillType.Cumbersome);
        m_objFoodLessTip.Visible = GamingLogic.Lesson != LoopGuideType.MakeMoney && GamingLogic.CurFood < 2 * GamingLogic.s_nEachFoodValue * mouths;
    }

    public void RefreshBloodMoonTip()
    {
        bool bloodMoon = GamingLogic.s_nCurWeek == BloodMoonWeek;
        m_objBloodMoonTip.Visible = bloodMoon && OnMap;
        m_NextSeasonBtn.Icon = bloodMoon ? "t_ditu_xiayizhou_1" : "t_ditu_xiayizhou";
    }

    public void RefreshRedPoint()
    {
        bool someoneIdle = GamingLogic.HumanCount > 0;
        m_objHumanPoint.Visible = someoneIdle;
        m_objMarketPoint.Visible = !GamingLogic.s_nMarketFinish;
        m_objNextPoint.Visible = !someoneIdle && GamingLogic.s_nMarketFinish;
    }

    public void HideNextBtnPoint() => m_objNextPoint.Visible = false;

    /// <summary>Weapons went out with a party or came home: the houses' plates say again which a search can take on.</summary>
    public void RefreshEquipPoint()
    {
        m_objEquipPoint.Visible = GamingLogic.CheckCanSellEquip();
        if (OnMap)
            m_HouseCtrl.RefreshFights();
    }

    public void RefreshAddHumanBtn() => m_AddHumanBtn.Visible = RecruiterWithUsesLeft() != null;

    static PartnerInfo? RecruiterWithUsesLeft() => GamingLogic.GetPartnerByActiveType(ActiveSkillType.AddHuman) is { UsesLeft: > 0 } partner ? partner : null;

    void RegisterGuideSteps()
    {
        if (GamingLogic.Lesson is not { } guide)
            return;
        Widget mapTab = RootComponent.Get("n56"), marketTab = RootComponent.Get("n76"), equipmentTab = RootComponent.Get("n77");
        switch (guide)
        {
            case LoopGuideType.GetFood:
                guide.Tap(7, m_NextSeasonBtn, next: 8);
                guide.End(11);
                break;
            case LoopGuideType.MakeMoney:
                guide.Tap(2, marketTab);
                guide.Tap(6, mapTab, next: 7);
                guide.Tap(7, m_NextSeasonBtn, next: 8);
                guide.Tap(9, marketTab);
                guide.End(13);
                break;
            case LoopGuideType.Search:
                guide.Tap(1, equipmentTab);
                guide.Tap(7, mapTab, next: 8);
                guide.Tap(12, m_NextSeasonBtn, next: 13);
                guide.End(14);
                break;
            case LoopGuideType.Fight:
                guide.Tap(3, equipmentTab);
                guide.Tap(6, mapTab, next: 7);
                guide.Tap(7, m_NextSeasonBtn, next: 8);
                break;
        }
    }
}
