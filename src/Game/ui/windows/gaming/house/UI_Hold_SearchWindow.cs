namespace Ostra.Duderu.UI;

/// <summary>Puts a search party together and sends it off, or calls it back.</summary>
sealed partial class UI_Hold_SearchWindow : Window
{
    const int NobodyIdle = 0, SettingUp = 1, Running = 2;
    const int CarPage = 0, WeaponPage = 1;

    Transition m_ShowAni = null!, m_transitionTips = null!;
    Widget m_textHoldName = null!, m_loaderProductIcon = null!, m_textProductValue = null!, m_objFood = null!, m_objMoney = null!;
    Widget m_textResult = null!, m_textAddition = null!, m_objResultFood = null!, m_objResultMoney = null!, m_textSearchFight = null!;
    Widget m_loaderSearchStatue = null!, m_loaderFightStatue = null!, m_textCurFight = null!, m_textFightAddition = null!;
    Widget m_textWeaponCount = null!, m_textHumanCount = null!, m_textCarCount = null!, m_textCarAddi = null!, m_carAddiGroup = null!;
    Widget m_AddBtn = null!, m_DelBtn = null!, m_MinBtn = null!, m_MaxBtn = null!, m_btnCancel = null!, m_BlockObj = null!;
    Widget m_confirmHumanCount = null!, m_objEmptyArea = null!, m_btnBuyEquip = null!, m_objWarning = null!;
    TextInput m_inputHumanCount = null!;
    readonly Dictionary<Component, UI_Hold_SearchItem> m_equipDict = [];
    List<ExplorEquipInfo> m_recommendList = [];
    ExploreInfo? m_CurExploreInfo;
    Controller m_ExploreCtrl = null!;
    Controller m_tapCtrl = null!;
    ListView m_listEquip = null!;
    ListView m_listConfirmEquip = null!;
    Button m_btnCar = null!;
    Button m_btnWeapon = null!;
    Button m_btnSearch = null!;
    CountPicker m_People = null!;

    ExploreInfo Search => m_CurExploreInfo!;

    protected override void OnInit()
    {
        m_ShowAni = Content.GetTransition("show");
        m_textHoldName = Content.Get("name");
        m_loaderProductIcon = Content.Get("icon");
        m_textProductValue = Content.Get("value");
        m_objFood = Content.Get("foodIcon");
        m_objMoney = Content.Get("moneyIcon");
        m_textResult = Content.Get("shouhuo");
        m_textAddition = Content.Get("jiacheng");
        m_objResultFood = Content.Get("totalFoodIcon");
        m_objResultMoney = Content.Get("totalMoneyIcon");
        m_textSearchFight = Content.Get("shangshi");
        m_loaderSearchStatue = Content.Get("fightIcon");
        m_loaderFightStatue = Content.Get("fightStatue");
        m_textCurFight = Content.Get("zhanli");
        m_textFightAddition = Content.Get("fightjiacheng");
        m_textWeaponCount = Content.Get("weaponCount");
        m_textHumanCount = Content.Get("renyuan");
        m_textCarCount = Content.Get("carCount");
        m_textCarAddi = Content.Get("carAddi");
        m_carAddiGroup = Content.Get("carAddiObj");
        m_inputHumanCount = Content.Get<TextInput>("curHumanCount");
        m_AddBtn = Content.Get("jiaBtn");
        m_DelBtn = Content.Get("jianBtn");
        m_MinBtn = Content.Get("button_min");
        m_MaxBtn = Content.Get("button_max");
        m_btnCancel = Content.Get("button_cancle_1");
        m_BlockObj = Content.Get("block");
        m_confirmHumanCount = Content.Get("confirmHumanCount");
        m_objEmptyArea = Content.Get("emptyArea");
        m_btnBuyEquip = Content.Get("btnBuyWeapon");
        m_objWarning = Content.Get("warning");
        m_transitionTips = Content.GetTransition("tishi");
        m_ExploreCtrl = Content.GetController("ExploringStatu");
        m_tapCtrl = Content.GetController("tap");
        m_listEquip = BindList("equipList", row => new UI_Hold_SearchEquipItem(row, RefreshAllInfo),
            "UI_Hold_SearchWindow RenderAllListItem ExploreInfo is null");
        m_listConfirmEquip = BindList("confirmEquipList", row => new UI_Hold_SearchItem(row),
            "UI_Hold_SearchWindow RenderAllEquipListItem ExploreInfo is null");

        m_People = new(m_inputHumanCount, m_DelBtn, m_AddBtn) { StepFloor = 1, GraysKeys = false };
        m_People.Changed += () =>
        {
            Search.m_HumanCount = m_People.Value;
            RefreshAllInfo();
        };
        m_MinBtn.Clicked += () => m_People.Choose(1);
        m_MaxBtn.Clicked += () => m_People.Choose(m_People.Max);

        (m_btnCar = Content.Get<Button>("button_car")).Clicked += OnCarTab;
        (m_btnWeapon = Content.Get<Button>("button_weapon")).Clicked += () => ShowPage(WeaponPage);
        (m_btnSearch = Content.Get<Button>("button_search")).Clicked += StartSearch;
        m_btnCancel.Clicked += CancelSearch;
        Content.Get("button_cancle").Clicked += Hide;
        m_BlockObj.Clicked += Hide;
        m_objWarning.Clicked += () => UIWindows.ShowWarningTipWindows(Tips.Get("WarningTip_Serch_Tip"), "");
        m_btnBuyEquip.Clicked += () =>
        {
            Signal.Send(MessengerEventDef.GAMING_EQUIPSHOP_SHOW, 0);
            Hide();
        };
    }

    ListView BindList(string name, Func<Component, UI_Hold_SearchItem> wrap, string noSearchError)
    {
        var list = Content.Get<ListView>(name);
        list.Virtual = true;
        list.ItemRenderer = (index, row) =>
        {
            if (m_CurExploreInfo is null)
            {
                Log.Error(noSearchError);
                return;
            }
            if (!m_equipDict.TryGetValue(row, out var item))
                item = m_equipDict[row] = wrap(row);
            item.RefreshItem(m_recommendList[index], Search.ProductItem.m_type);
        };
        return list;
    }

    protected override void OnShown()
    {
        m_CurExploreInfo = (ExploreInfo)Data!;
        Refresh();
        LoopGuideType.Search.Tap(10, m_btnCar, 11);
        LoopGuideType.Search.Tap(11, m_btnSearch, 12);
        m_ShowAni.Play(() => LoopGuideType.Search.Show(10));
    }

    protected override void OnHide()
    {
        DropRows();
        m_CurExploreInfo = null;
    }

    void Refresh()
    {
        if (!Search.m_IsExploring)
            Search.InitExploreInfo();
        m_ExploreCtrl.Index = Search.m_IsExploring ? Running : GamingLogic.HumanCount > 0 ? SettingUp : NobodyIdle;
        m_People.Reset(Search.m_HumanCount, GamingLogic.HumanCount);
        RefreshHeader();
        ShowPage(WeaponPage);
        RefreshAllInfo();
    }

    void OnCarTab()
    {
        if (m_ExploreCtrl.Index == NobodyIdle)
            UIWindows.ShowFadeTips(Tips.Get("BanExplor_Tip"));
        ShowPage(m_ExploreCtrl.Index == NobodyIdle ? WeaponPage : CarPage);
    }

    void ShowPage(int page)
    {
        DropRows();
        m_tapCtrl.Index = page;
        m_btnCar.Selected = page == CarPage;
        m_btnWeapon.Selected = page == WeaponPage;

        m_recommendList = Search.m_IsExploring
            ? [.. Search.m_recommendWeaponList, .. Search.m_recommendCarList.Where(car => car.m_nCount > 0)]
            : page == CarPage ? Search.m_recommendCarList : Search.m_recommendWeaponList;
        var list = Search.m_IsExploring ? m_listConfirmEquip : m_listEquip;
        list.ItemCount = m_recommendList.Count;
        list.ScrollToView(0);
        m_objEmptyArea.Visible = m_recommendList.Count == 0 && !Search.m_IsExploring;
    }

    void DropRows()
    {
        foreach (var item in m_equipDict.Values)
            item.DestroyItem();
        m_listEquip.ItemCount = m_listConfirmEquip.ItemCount = 0;
        m_recommendList = [];
    }

    void StartSearch()
    {
        if (Search.m_IsExploring)
            return;

        if (Search.m_HumanCount <= 0)
        {
            UIWindows.ShowFadeTips(Tips.Get("Search_Human_NotEnough"));
        }
        else if (Search.GetTotalPower() < Search.HouseInfo.m_CurSearchPower)
        {
            UIWindows.ShowFadeTips(Tips.Get("Search_Fight_NotEnough"));
        }
        else
        {
            GamingLogic.StartExplore(Search);
            Hide();
        }
    }

    void CancelSearch()
    {
        GamingLogic.CancelExplore(Search.HouseIdx);
        Refresh();
    }
}
