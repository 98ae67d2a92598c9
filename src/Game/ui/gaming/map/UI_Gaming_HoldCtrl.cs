namespace Ostra.Duderu.UI.Gaming.StrongHold;

/// <summary>The town map: houses, event markers and everything that moves between them.</summary>
sealed partial class UI_Gaming_HoldCtrl : UIBase
{
    const int HouseCount = 12, LightCount = 6;
    const float StartScrollY = 118;

    readonly List<UI_Gaming_PointEventItem> m_EventItemList = [];
    readonly List<UI_Gaming_HouseItem> m_StrongHoldList = [];
    readonly UI_Gaming_HumanWorkEffect m_HumanWorkEffect;
    readonly Component m_OperationArea;
    readonly Widget m_objMask;
    readonly Component m_comBloodmoonTips;
    readonly Button m_btnBloodmoon;
    readonly UI_Hold_SearchStatue m_selectHoldStatue;
    readonly ScrollPane m_scrollPlane;
    readonly Widget[] m_objArrayLight, m_objArrayDimmed;
    UI_Gaming_HouseItem? m_curSelectItem;

    public UI_Gaming_HoldCtrl(Component rootCom) : base(rootCom)
    {
        Messenger<BaseEvent>.AddListener(MessengerEventDef.EVENT_REFRESH, OnEventRefresh);
        Messenger<BaseEvent>.AddListener(MessengerEventDef.EVENT_END, OnEventEnd);
        Messenger.AddListener(MessengerEventDef.EVENT_FIND_FOLLOW, FindScrollToEventItem);
        Messenger<int>.AddListener(MessengerEventDef.GAMING_HUMAN_NEWADD, OnAddHumanEvent);
        Messenger.AddListener(MessengerEventDef.GAMING_TRAIN_START, OnTrainStartEvent);

        for (int i = 0; i < HouseCount; i++)
            AddHouse(i);
        m_HumanWorkEffect = new(rootCom.Get<Component>("humanEffectPivot"));
        AddMarker(GameValue.BLOODMOON_POINT_INDEX);
        m_scrollPlane = rootCom.Scroll!;
        m_scrollPlane.SetPosition(new Vector2(0, StartScrollY), animated: false);
        m_scrollPlane.PlayerScrolled += CloseBubble;

        m_OperationArea = rootCom.Get<Component>("operationArea");
        m_OperationArea.Visible = false;
        m_selectHoldStatue = new(m_OperationArea);
        m_objMask = rootCom.Get("mask");
        m_objMask.Clicked += OnCancelSelectEvent;

        m_comBloodmoonTips = rootCom.Get<Component>("bloodTipsEffect");
        m_btnBloodmoon = m_comBloodmoonTips.Get<Button>("bloodTipsBtn");
        m_comBloodmoonTips.Get<Holder>("effect").Effect = GlobalRes.Instance.GetBloodTipsEffect();
        m_comBloodmoonTips.Clicked += OnClickBloodmoonEvent;
        m_objArrayLight = Numbered("light_", LightCount);
        m_objArrayDimmed = Numbered("dimmed_", LightCount);
        BindTraffic();
        BindShips();
    }

    public bool IsBubbleOpen => m_OperationArea.Visible;

    /// <summary>How far across the map is scrolled, from 0 to 1.</summary>
    public float Eastness
    {
        get => m_scrollPlane.Position.X / ScrollRange.X;
        set
        {
            CloseBubble();
            m_scrollPlane.SetPosition(m_scrollPlane.Position with { X = value * ScrollRange.X }, animated: true);
        }
    }

    Vector2 ScrollRange => m_scrollPlane.ContentSize - m_scrollPlane.ViewSize;

    Widget[] Numbered(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => RootComponent.Get(prefix + i))];

    void AddHouse(int index)
    {
        var product = RootComponent.Get<Holder>("product_" + index);
        int itemId = StaticData.PointDataMgr.GetPointInfoByIdx(index)?.m_outPutId ?? 0;
        bool yieldsFood = StaticData.ItemDataMgr.GetItemInfoById(itemId)?.m_type == ShopItemType.Food;
        product.Effect = yieldsFood ? GlobalRes.Instance.GetFoodEffect() : GlobalRes.Instance.GetCoinEffect();

        var house = new UI_Gaming_HouseItem(RootComponent.Get<Component>("stronghold_" + index), product);
        house.RootComponent.Clicked += () => OnHoldItemClick(house);
        m_StrongHoldList.Add(house);
        AddMarker(index);
    }

    void AddMarker(int index) => m_EventItemList.Add(new(RootComponent.Get<Button>("event_" + index), index));

    public override void OnShow()
    {
        foreach (var (index, house) in GamingLogic.s_HouseDict ?? [])
            m_StrongHoldList[index].RefreshItem(house);
        m_OperationArea.Visible = false;
        m_btnBloodmoon.Text = GameFunc.ParseNum(GamingLogic.s_BloodMoonData.m_bloodmoonTotalFight);
        foreach (var marker in m_EventItemList)
            marker.RefreshAllEvent();
        SetShipShopState();

        if (GamingLogic.Lesson is { } guide)
            RegisterGuideSteps(guide);
        else if (!GuideLogic.IsGuiding)
            RefreshDormitory();
        RefreshDimmed();
        RefreshTrainTransition();
    }

    public override void OnHide()
    {
        UIWindows.HideGamingDormCardWindow();
        ResetTrain();
        m_shopShip.Visible = false;
    }

    public override void OnUpdate()
    {
        foreach (var house in m_StrongHoldList)
            house.OnUpdate();
        UpdateZombies();
        UpdateTrain();
        UpdateShips();
    }

    static void RefreshDormitory()
    {
        if (PlayerLogic.m_EquipedTreasure != null || GamingLogic.s_dicPartner != null || RdmEventLogic.GetHoldEventCardList() != null)
            UIWindows.ShowGamingDormCardWindows();
        else
            UIWindows.HideGamingDormCardWindow();
    }

    /// <summary>The night is full with one house held, and gone with all of them.</summary>
    void RefreshDimmed()
    {
        if (GamingLogic.s_HouseDict is not { Count: > 1 } houses)
            return;
        int held = houses.Values.Count(house => house.CurHoldStatue == HoldStatue.Occupy);
        float light = Math.Max(0, held - 1) / (houses.Count - 1f);
        for (int i = 0; i < LightCount; i++)
        {
            m_objArrayLight[i].Alpha = light;
            m_objArrayDimmed[i].Alpha = 1 - light;
        }
    }

    public void ShowHoldEffect(List<int> houseList)
    {
        foreach (var house in m_StrongHoldList.Where(house => houseList.Contains(house.CurIndex)))
        {
            house.RefreshSelf();
            house.ShowTipsEffect();
        }
    }

    public void RefreshFights()
    {
        foreach (var house in m_StrongHoldList)
            house.RefreshFight();
    }

    public void RefreshHoldStatue(int index, HoldWorkStatue statu) => m_StrongHoldList[index].RefreshHoldStatue(statu);

    public void RefreshProductEffect(int pointIdx) => m_StrongHoldList[pointIdx].RefreshProductEffect();

    public UI_Gaming_HumanWorkEffect_Item ShowOneWorkEffect(int pointIdx, Callback? finish)
    {
        Component house = m_StrongHoldList[pointIdx].RootComponent;
        return m_HumanWorkEffect.DoOneEffect(house.X + house.Width / 2, house.Y + house.Height / 2, finish);
    }

    static void OnClickBloodmoonEvent()
    {
        UI_Gaming_Wnd.CancelHoldSelection();
        UIWindows.ShowBloodmoonTips();
    }
}
