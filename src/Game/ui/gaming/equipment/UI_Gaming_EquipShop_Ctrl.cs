namespace Ostra.Duderu.UI.Gaming;

/// <summary>The armoury: weapons and cars for sale above, the player's own below.</summary>
sealed class UI_Gaming_EquipShop_Ctrl : UIBase
{
    public const int WeaponTab = 0, CarTab = 1;
    const int LineCount = 12;

    public readonly Controller m_TapCtrl;
    readonly ListView m_AllList, m_GetedList;
    readonly GUIListShowEffect m_AllListShowEffect, m_GetedListShowEffect;
    readonly TextField m_TotalWeaponCount, m_NpcDialogueTxt, m_NullTipsTxt;
    readonly Transition m_ViewShowTrans;
    readonly Component m_NpcObj;
    readonly TypingEffect m_NpcDialogueEffect;
    readonly Dictionary<Widget, UI_Gaming_EquipItem> m_AllEquipDict = [];
    readonly Dictionary<Widget, UI_Gaming_HoldEquipItem> m_HoldeEquipDict = [];
    List<EquipInfo>? m_AllEquipDataList;
    List<HoldEquipInfo>? m_HoldEquipList;

    public UI_Gaming_EquipShop_Ctrl(Component rootCom) : base(rootCom)
    {
        m_TapCtrl = rootCom.GetController("tapChange");
        m_AllList = rootCom.Get<ListView>("allEquip");
        m_GetedList = rootCom.Get<ListView>("owenerEquip");
        m_TotalWeaponCount = rootCom.Get<TextField>("weaponTotalCount");
        m_NullTipsTxt = rootCom.Get<TextField>("nullTxt");
        m_ViewShowTrans = rootCom.GetTransition("equipshow");
        m_NpcObj = rootCom.Get<Component>("npc_di");
        m_NpcDialogueTxt = m_NpcObj.Get<TextField>("neirong");

        m_TapCtrl.Changed += OnTapChange;
        m_AllList.Virtual = m_GetedList.Virtual = true;
        m_AllList.ItemRenderer = RenderAllListItem;
        m_GetedList.ItemRenderer = RenderGetedListItem;
        m_GetedList.ItemClicked += OnGetedListItemClick;
        m_AllListShowEffect = new GUIListShowEffect(0.08f, "show", m_AllList);
        m_GetedListShowEffect = new GUIListShowEffect(0.08f, "show", m_GetedList);
        m_NpcObj.Get("n42").Clicked += OnRandomNpcDialogue;
        m_NpcDialogueEffect = new TypingEffect(m_NpcDialogueTxt);
    }

    public override void OnShow()
    {
        OnSelectTapCtrl(WeaponTab);
        m_ViewShowTrans.Stop();
        m_ViewShowTrans.Play(1, 0.01f, OnOpened);
        m_NpcObj.Visible = !GuideLogic.IsGuiding;
        if (GamingLogic.Lesson == LoopGuideType.Search)
            LoopGuideType.Search.Tap(4, RootComponent.Get("tap_car"), next: 5);
    }

    void OnOpened()
    {
        m_HoldEquipList = GamingLogic.GetAllEquip();
        OnTapChange();
        RefreshGetList();
        m_GetedListShowEffect.DoListEffect(null);
        RefreshNpcDialogue();
    }

    public override void OnHide()
    {
        m_ViewShowTrans.Stop();
        m_NpcDialogueEffect.Cancel();
        m_NpcDialogueTxt.Text = "";
        UIWindows.HideEquipTipWindows();
        m_AllList.ItemCount = m_GetedList.ItemCount = 0;
        m_AllEquipDataList = null;
        m_HoldEquipList = null;
    }

    public void OnSelectTapCtrl(int index) => m_TapCtrl.SetIndexSilently(index);

    public void OnTapChange()
    {
        if (m_TapCtrl.Index is not (WeaponTab or CarTab))
            return;
        bool weapons = m_TapCtrl.Index == WeaponTab;
        m_AllEquipDataList = StaticData.EquipDataMgr.GetEquipListByType(weapons ? EquipItemType.Weapon : EquipItemType.Car);
        m_AllEquipDataList?.RemoveAll(IsRewardWeapon);
        m_AllList.ItemCount = m_AllEquipDataList?.Count ?? 0;
        m_AllList.Scroll!.ScrollToTop();
        m_AllListShowEffect.DoListEffect(weapons ? ShowGuideStep : null);
    }

    /// <summary>Reward weapons are won in events and never sold here.</summary>
    public static bool IsRewardWeapon(EquipInfo info) =>
        info.m_type == EquipItemType.Weapon && StaticData.WeaponDataMgr.GetWeaponInfoById(info.m_id) is { m_isChange: not 0 };

    static void ShowGuideStep()
    {
        if (GamingLogic.Lesson == LoopGuideType.Fight)
            LoopGuideType.Fight.Show(4);
        else if (GamingLogic.Lesson == LoopGuideType.Search)
            LoopGuideType.Search.Show(2);
    }

    void RenderAllListItem(int idx, Component obj)
    {
        if (m_AllEquipDataList == null)
            return;
        if (!m_AllEquipDict.TryGetValue(obj, out var row))
            m_AllEquipDict[obj] = row = new(OnAllListItemClick, obj);
        row.RefreshItem(idx, m_TapCtrl.Index, OnGuideBtnClick, m_AllEquipDataList[idx]);
    }

    void RenderGetedListItem(int idx, Component obj)
    {
        if (!m_HoldeEquipDict.TryGetValue(obj, out var row))
            m_HoldeEquipDict[obj] = row = new((Button)obj);
        row.RefreshItem(m_HoldEquipList![idx]);
    }

    void OnGuideBtnClick(Widget buyBtn) => OnAllListItemClick(buyBtn.Parent!);

    void OnAllListItemClick(Widget buyArea)
    {
        var offer = (EquipItemInfo)buyArea.Data!;
        if (GamingLogic.s_nCurCoin < offer.CurBuyPrice())
        {
            UI_Gaming_Shop_Ctrl.Refuse("CoinLess");
            return;
        }
        UIWindows.ShowEquipShopWindows(offer, null, buyCount =>
        {
            GamingLogic.BuyEquip(offer.m_EquipInfo.m_id, buyCount);
            m_HoldEquipList = GamingLogic.GetAllEquip();
            RefreshGetList();
        });
    }

    void OnGetedListItemClick(Widget row)
    {
        if (row.Data is not HoldEquipInfo { FreeCount: > 0 } held)
            return;
        UIWindows.HideEquipTipWindows();
        UIWindows.ShowEquipShopWindows(null, held, sellCount =>
        {
            GamingLogic.SellEquip(held, sellCount);
            if (held.m_Count == 0)
                m_HoldEquipList?.Remove(held);
            RefreshGetList();
        });
    }

    public void RefreshGetList()
    {
        m_HoldEquipList?.Sort(HoldEquipSorter);
        m_GetedList.ItemCount = m_HoldEquipList?.Count ?? 0;
        m_NullTipsTxt.Visible = m_GetedList.ItemCount == 0;
        int weapons = m_HoldEquipList?.Where(held => held.EquipInfo.m_type == EquipItemType.Weapon).Sum(held => held.m_Count) ?? 0;
        m_TotalWeaponCount.SetVar("count", weapons).FlushVars();
    }

    /// <summary>What can be sold comes first, then by id.</summary>
    public static int HoldEquipSorter(HoldEquipInfo left, HoldEquipInfo right) =>
        (left.FreeCount == 0, left.EquipInfo.m_id).CompareTo((right.FreeCount == 0, right.EquipInfo.m_id));

    public void OnRandomNpcDialogue() => Say("Equipment_NpcDialogue_" + Dice.Range(0, LineCount));

    public void RefreshNpcDialogue()
    {
        if (GamingLogic.CheckCanSellEquip())
            Say("Equipment_NpcDialogue_Tip");
        else
            OnRandomNpcDialogue();
    }

    void Say(string tipKey)
    {
        m_NpcDialogueEffect.Cancel();
        m_NpcDialogueTxt.Text = Tips.Get(tipKey);
        if (!m_NpcObj.Visible)
            return;
        m_NpcDialogueEffect.Start();
        m_NpcDialogueEffect.PrintAll(0.02f);
    }
}
