namespace Ostra.Duderu.UI.Gaming;

/// <summary>The market page: this week's prices, the storehouse and the partners' market skills.</summary>
sealed class UI_Gaming_Shop_Ctrl : UIBase
{
    const string FirstVisitKey = "first_markket_tip";

    readonly TextField m_StockTxt;
    readonly Button m_AddStockBtn;
    readonly ListView m_ItemList, m_SkillList;
    readonly GUIListShowEffect m_ListEffect;
    readonly Dictionary<Widget, UI_Gaming_Shop_ListItem> m_CurItemDict = [];
    List<ShopItemInfo>? m_ShopItmes;

    public UI_Gaming_Shop_Ctrl(Component rootCom) : base(rootCom)
    {
        m_StockTxt = rootCom.Get<TextField>("countTxt");
        m_AddStockBtn = rootCom.Get<Button>("addCountBtn");
        m_ItemList = rootCom.Get<ListView>("ItemList");
        m_SkillList = rootCom.Get<ListView>("skilllist");

        m_AddStockBtn.Clicked += OnAddStockBtnClick;
        m_ItemList.Virtual = true;
        m_ItemList.ItemRenderer = RenderItem;
        m_ListEffect = new GUIListShowEffect(0.08f, "show", m_ItemList);
        Messenger.AddListener(MessengerEventDef.GAMING_STOCK_REFRESH, RefreshStock);
    }

    public override void OnShow()
    {
        if (!GuideLogic.IsGuiding && PlayerLogic.Read(FirstVisitKey, true))
            UI_Gaming_Wnd.ShowNotice("First_MarketPoint_Tip", isTop: true, () => PlayerLogic.SetPlayerData(FirstVisitKey, "False"));
        RefreshStock();
        m_ShopItmes = GamingLogic.GetCanDealItemList();
        if (m_ShopItmes != null)
        {
            m_ItemList.ItemCount = m_ShopItmes.Count;
            m_ListEffect.DoListEffect(ShowGuideStep);
        }
        RefreshSkillList();
    }

    /// <summary>The tutorial comes here twice: to buy, and a week later to sell.</summary>
    static void ShowGuideStep()
    {
        if (GuideLogic.IsGuiding && !LoopGuideType.MakeMoney.Show(3))
            LoopGuideType.MakeMoney.Show(10);
    }

    public override void OnHide()
    {
        foreach (var row in m_CurItemDict.Values)
            row.OnHide();
        m_ItemList.SelectedIndex = -1;
        m_ItemList.ItemCount = 0;
        m_ShopItmes = null;
    }

    public void RefreshStock()
    {
        string color = GamingLogic.s_nAddiStock > 0 ? "#b38dff" : "#D9C584";
        m_StockTxt.Text = $"([color={color}]{GamingLogic.s_nCurStock}/{GamingLogic.s_nMaxStock}[/color])";
    }

    public void RefrehShopItemList()
    {
        if (m_ShopItmes == null)
            return;
        m_ItemList.SelectedIndex = -1;
        foreach (var row in m_CurItemDict.Values)
            row.RefreshSelf();
        m_ListEffect.DoListEffect(null);
    }

    public void RefreshSkillList()
    {
        m_SkillList.RemoveChildren(dispose: true);
        if (GamingLogic.GetPartnerByActiveType(ActiveSkillType.RefreshShop) is { } broker)
            new UI_Gaming_RefreshShop_SkillItem(AddSkillCard("skillcard_refreshshop")).RefreshSkill(broker);
        if (GamingLogic.GetPartnerByActiveType(ActiveSkillType.TradingFood) is { } grocer)
            new UI_Gaming_TradingFood_SkillItem(AddSkillCard("skillcard_tradingfood")).RefreshSkill(grocer);
    }

    Button AddSkillCard(string component) => m_SkillList.AddChild((Button)Package.Create(UIPkgNames.PKG_GAMING, component)!);

    public static void OnAddStockBtnClick()
    {
        int capacity = GamingLogic.MaxStockRemoveBuff;
        if (capacity >= StaticData.StoreHouseDataMgr.m_StockMax)
            Refuse("Shop_Stock_Max");
        else if (GamingLogic.s_nCurCoin < StaticData.StoreHouseDataMgr.GetHouseInfoByCurCount(capacity + 1))
            Refuse("CoinLess");
        else
            UIWindows.ShowBuyStockWindows();
    }

    public static void Refuse(string tipKey) => UIWindows.ShowFadeTips(Tips.Get(tipKey));

    void RenderItem(int idx, Component obj)
    {
        if (m_ShopItmes == null)
            return;
        if (!m_CurItemDict.TryGetValue(obj, out var row))
        {
            m_CurItemDict[obj] = row = new(obj);
            row.InitItem(OnItemDealEvent);
        }
        row.RefreshItem(m_ShopItmes[idx]);
    }

    public void OnItemDealEvent(bool isBuy, UI_Gaming_Shop_ListItem item)
    {
        if (item.CurInfo is not { } offer)
            return;
        if (isBuy && GamingLogic.s_nMaxStock - GamingLogic.s_nCurStock <= 0)
            Refuse("StockLess");
        else if (isBuy && GamingLogic.s_nCurCoin < offer.m_CurBuyPrice)
            Refuse("CoinLess");
        else
            UIWindows.ShowShopItemWindows(isBuy, offer, GamingLogic.GetItemById(offer.m_StaticInfo.m_itemId), count => Deal(item, offer, count));
    }

    /// <summary>A positive count buys, a negative one sells.</summary>
    void Deal(UI_Gaming_Shop_ListItem row, ShopItemInfo offer, int count)
    {
        int id = offer.m_StaticInfo.m_itemId;
        bool done = count > 0 ? GamingLogic.BuyItem(id, offer.m_CurBuyPrice, count) != null : count < 0 && GamingLogic.SellItem(id, -count);
        if (!done)
            return;
        row.RefreshItem(offer);
        RefreshStock();
    }
}
