using Ostra.Duderu.UI.Gaming.StrongHold;

namespace Ostra.Duderu.UI.Gaming;

/// <summary>The screen of a running game: the role bar, the week button and one of three pages.</summary>
sealed partial class UI_Gaming_Wnd(ViewInfo viewInfo) : ViewBase(viewInfo)
{
    const int NoPage = -1, MapPage = 0, MarketPage = 1, EquipmentPage = 2;

    Controller m_PageCtrl = null!;
    Button m_NextSeasonBtn = null!;
    Button m_SettingBtn = null!;
    UI_Gaming_RoleInfoCtrl m_RoleCtrl = null!;
    Button m_AddHumanBtn = null!;
    UI_Gaming_HoldCtrl m_HouseCtrl = null!;
    UI_Gaming_Shop_Ctrl m_ShopCtrl = null!;
    UI_Gaming_EquipShop_Ctrl m_EquipShopCtrl = null!;
    UI_Gaming_NpcDialogue m_DialoguePage = null!;
    Widget m_objBloodMoonTip = null!;
    Widget m_objFoodLessTip = null!;
    Widget m_objHumanPoint = null!;
    Widget m_objNextPoint = null!;
    Widget m_objEquipPoint = null!;
    Widget m_objMarketPoint = null!;
    Widget m_objMoreWest = null!, m_objMoreEast = null!;
    UIBase? m_CurSelectPage;

    // News that arrives on another page waits for the map.
    readonly List<int> m_effectHouseList = [];
    bool m_hasClearTips;

    bool OnMap => m_PageCtrl.Index == MapPage;

    public override void OnCreate()
    {
        Component root = RootComponent;
        m_PageCtrl = root.GetController("tapCtrl");
        m_NextSeasonBtn = root.Get<Button>("nextbtn");
        m_SettingBtn = root.Get<Button>("SettingBtn");
        m_AddHumanBtn = root.Get<Button>("humanAddBtn");
        m_objBloodMoonTip = root.Get("bloodMoonTip");
        m_objFoodLessTip = root.Get("foodLessTip");
        m_objHumanPoint = root.Get("humanPoint");
        m_objNextPoint = root.Get("nextPoint");
        m_objEquipPoint = root.Get("equipPoint");
        m_objMarketPoint = root.Get("marketPoint");
        m_objMoreWest = root.Get("moreWest");
        m_objMoreEast = root.Get("moreEast");

        m_NextSeasonBtn.Clicked += OnNextSeasonBtnClick;
        m_PageCtrl.Changed += OnPageChange;
        m_SettingBtn.Clicked += ShowSettingWindow;
        m_AddHumanBtn.Clicked += OnAddHumanBtnClick;
        m_objFoodLessTip.Clicked += OnFoodLessClick;
        m_objMoreWest.Clicked += () => m_HouseCtrl.Eastness = 0;
        m_objMoreEast.Clicked += () => m_HouseCtrl.Eastness = 1;

        m_RoleCtrl = new(root.Get<Component>("roleInfo"));
        m_HouseCtrl = new(root.Get<Component>("stronghold"));
        m_ShopCtrl = new(root.Get<Component>("shopPage"));
        m_EquipShopCtrl = new(root.Get<Component>("equipPage"));
        m_DialoguePage = new(root.Get<Component>("npcArea"));

        m_PageCtrl.Index = NoPage;
        m_objHumanPoint.Visible = m_objMarketPoint.Visible = m_objNextPoint.Visible = false;
    }

    public override void OnShow()
    {
        // A revive shows the view while it is still showing.
        if (!m_IsListening)
            Listen(true);
        m_PageCtrl.Index = MapPage;
        m_RoleCtrl.OnShow();
        m_DialoguePage.RootComponent.Visible = !GuideLogic.IsGuiding;
        RefreshAll();
        RegisterGuideSteps();
    }

    public override void OnHide()
    {
        if (m_IsListening)
            Listen(false);
        m_HouseCtrl.OnHide();
        m_EquipShopCtrl.OnHide();
        m_ShopCtrl.OnHide();
        m_CurSelectPage = null;
        m_PageCtrl.Index = NoPage;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        m_DialoguePage.StandAside(OnMap && m_HouseCtrl.IsBubbleOpen);
        m_DialoguePage.OnUpdate();
        m_HouseCtrl.OnUpdate();
        m_RoleCtrl.OnUpdate();
        m_objMoreWest.Visible = m_HouseCtrl.Eastness > 0.8f;
        m_objMoreEast.Visible = m_HouseCtrl.Eastness < 0.2f;
    }

    void OnPageChange()
    {
        m_CurSelectPage?.OnHide();
        m_CurSelectPage = null;
        m_DialoguePage.HideDialogue();
        switch (m_PageCtrl.Index)
        {
            case MapPage:
                m_CurSelectPage = m_HouseCtrl;
                ShowHoldEffect(null);
                if (m_hasClearTips)
                    ShowClearWorkEvent(true);
                break;
            case MarketPage:
                m_CurSelectPage = m_ShopCtrl;
                m_DialoguePage.RefreshDialogue(MarketPage);
                GamingLogic.s_nMarketFinish = true;
                RefreshRedPoint();
                break;
            case EquipmentPage:
                m_CurSelectPage = m_EquipShopCtrl;
                break;
            default:
                return;
        }
        RefreshBloodMoonTip();
        m_CurSelectPage.OnShow();
    }

    public static void OnNextSeasonBtnClick()
    {
        if (GuideLogic.IsGuiding || !PlayerLogic.Read("nexttip_on-off", true))
            GamingLogic.NextSeason();
        else
            UIWindows.ShowNextRoundTipWindows();
    }

    public static void ShowSettingWindow()
    {
        CancelHoldSelection();
        UIWindows.ShowSettingWindow();
    }

    public void OnAddHumanBtnClick()
    {
        if (RecruiterWithUsesLeft() is { } partner)
            UIWindows.ShowBrevinWindows(partner, RefreshAddHumanBtn);
    }

    public static void OnFoodLessClick() => UIWindows.ShowWarningTipWindows(Tips.Get("WarningTip_Food_Tip", GamingLogic.s_nEachFoodValue), "");

    /// <summary>Closes the map's house bubble.</summary>
    public static void CancelHoldSelection() => Signal.Send(MessengerEventDef.GAMING_SELECTHOLD_CANCEL);

    public static void ShowNotice(string key, bool isTop, Callback? okCb = null) =>
        UIWindows.ShowOkTipWin(Tips.Get(key), Tips.Get("Window_Ok_Button"), okCb, Align.Left, "", isTop);
}
