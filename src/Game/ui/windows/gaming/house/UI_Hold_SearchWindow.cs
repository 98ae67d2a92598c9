namespace Ostra.Duderu.UI;

/// <summary>Puts a search party together and sends it off, or calls it back.</summary>
sealed partial class UI_Hold_SearchWindow : Window
{
    const int NobodyIdle = 0, SettingUp = 1, Running = 2;
    const int CarPage = 0, WeaponPage = 1;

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
        m_ExploreCtrl = Content.GetController("ExploringStatu");
        m_tapCtrl = Content.GetController("tap");
        m_listEquip = BindList("equipList", row => new UI_Hold_SearchEquipItem(row, RefreshAllInfo),
            "UI_Hold_SearchWindow RenderAllListItem ExploreInfo is null");
        m_listConfirmEquip = BindList("confirmEquipList", row => new UI_Hold_SearchItem(row),
            "UI_Hold_SearchWindow RenderAllEquipListItem ExploreInfo is null");

        m_People = new(Content.Get<TextInput>("curHumanCount"), Content.Get("jianBtn"), Content.Get("jiaBtn")) { StepFloor = 1, GraysKeys = false };
        m_People.Changed += () =>
        {
            Search.m_HumanCount = m_People.Value;
            RefreshAllInfo();
        };
        Content.Get("button_min").Clicked += () => m_People.Choose(1);
        Content.Get("button_max").Clicked += () => m_People.Choose(m_People.Max);

        (m_btnCar = Content.Get<Button>("button_car")).Clicked += OnCarTab;
        (m_btnWeapon = Content.Get<Button>("button_weapon")).Clicked += () => ShowPage(WeaponPage);
        (m_btnSearch = Content.Get<Button>("button_search")).Clicked += StartSearch;
        Content.Get("button_cancle_1").Clicked += CancelSearch;
        Content.Get("button_cancle").Clicked += Hide;
        Content.Get("block").Clicked += Hide;
        Content.Get("warning").Clicked += () => UIWindows.ShowWarningTipWindows(Tips.Get("WarningTip_Serch_Tip"), "");
        Content.Get("btnBuyWeapon").Clicked += () =>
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
        Content.GetTransition("show").Play(() => LoopGuideType.Search.Show(10));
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
        Content.Get("emptyArea").Visible = m_recommendList.Count == 0 && !Search.m_IsExploring;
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
