namespace Ostra.Duderu.UI;

/// <summary>The treasures on a carousel: the player activates and upgrades them, and equips one for the next run.</summary>
sealed class UI_Treasure_Window : Window
{
    enum Status { Wanting, Affordable, Activated, Equipped }

    readonly Dictionary<Component, UI_Treasure_Item> m_TreasureItemDict = [];
    Controller m_TreasureStauCtrl = null!;
    Widget m_DetailDes = null!;
    Widget m_DetailHideObj = null!;
    Widget m_ItemListGroup = null!;
    Widget m_LeftBtn = null!;
    Widget m_RightBtn = null!;
    Widget m_ActiveBtn = null!;
    Widget m_UpgradeBtn = null!;
    Widget m_EquipBtn = null!;
    Controller m_UpgradeEnableCtrl = null!;
    Carousel m_TreasureList = null!;
    ListView m_ItemList = null!;
    Widget m_DetailGroup = null!;
    List<TreasureInfo> m_AllTreasureList = [];
    TreasureInfo? m_CurShowingTreasureInfo;
    TreassureLevelInfo? m_tempNextLevelInfo;

    PlayerTreasure? Owned => m_CurShowingTreasureInfo is { } info ? PlayerLogic.GetActivedTreasure(info.m_treasureType) : null;

    bool CanPay => m_tempNextLevelInfo is { } level && TreasureCosts.AreMet(level);

    protected override void OnInit()
    {
        m_DetailDes = Content.Get("detailDes");
        m_ItemListGroup = Content.Get("itemListGroup");
        m_TreasureStauCtrl = Content.GetController("treasureStatu");
        m_UpgradeEnableCtrl = Content.GetController("enableUpgrade");
        m_TreasureList = new Carousel(Content.Get<ListView>("TreasureList"), RenderTreasure);
        m_TreasureList.Turned += RefreshShown;
        m_ItemList = Content.Get<ListView>("itemList");
        m_DetailGroup = Content.Get("detailGroup");
        m_DetailHideObj = Content.Get("hideDetail");
        m_DetailHideObj.Clicked += () => m_DetailGroup.Visible = false;
        m_LeftBtn = Content.Get("left");
        m_LeftBtn.Clicked += () => m_TreasureList.Turn(-1);
        m_RightBtn = Content.Get("right");
        m_RightBtn.Clicked += () => m_TreasureList.Turn(1);
        m_ActiveBtn = Content.Get("active");
        m_ActiveBtn.Clicked += OnActiveClick;
        m_UpgradeBtn = Content.Get("upgrade");
        m_UpgradeBtn.Clicked += OnUpgradeClick;
        m_EquipBtn = Content.Get("equip");
        m_EquipBtn.Clicked += OnEquipClick;
        Content.Get("close").Clicked += Hide;
    }

    protected override void OnShown()
    {
        m_DetailGroup.Visible = false;
        m_AllTreasureList = StaticData.TreasureDataMgr.GetAllTreasures();
        int equipped = m_AllTreasureList.FindIndex(info => info.m_treasureType == PlayerLogic.m_EquipedTreasure?.m_Type);
        m_TreasureList.Show(m_AllTreasureList.Count, Math.Max(equipped, 0));
        RefreshShown();
    }

    protected override void OnHide()
    {
        // Emptied first, so that a glide that is still under way makes no new views.
        m_AllTreasureList = [];
        m_TreasureList.Show(0, 0);
        foreach (var item in m_TreasureItemDict.Values)
            item.OnHide();
        m_TreasureItemDict.Clear();
        m_tempNextLevelInfo = null;
    }

    void RenderTreasure(int index, Component row)
    {
        if (!m_TreasureItemDict.TryGetValue(row, out var item))
            m_TreasureItemDict[row] = item = new UI_Treasure_Item(ShowCostTip, () => m_DetailGroup.Visible = true, row);
        item.RefreshItem(m_AllTreasureList[index]);
    }

    void RefreshShown()
    {
        m_CurShowingTreasureInfo = m_AllTreasureList.ElementAtOrDefault(m_TreasureList.Index);
        if (m_CurShowingTreasureInfo is not { } info || TreasureCosts.DescribedLevel(info) is not { } now)
            return;

        // Its neighbours too: they share the materials, and one of them may just have been unequipped.
        foreach (var item in m_TreasureItemDict.Values)
            item.RefreshItem(item.CurInfo!);

        var step = TreasureCosts.Level(info, now.m_level + 1);
        m_DetailDes.Text = step is null
            ? Tips.Get("Treasure_Detail_Max", now.m_detail, now.m_describe)
            : Tips.Get("Treasure_Detail", now.m_detail, now.m_describe, step.m_describe);

        m_tempNextLevelInfo = TreasureCosts.NextLevel(info);
        m_ItemListGroup.Visible = step is not null;
        TreasureCosts.Fill(m_ItemList, m_tempNextLevelInfo?.m_itemDict, ShowCostTip);
        m_ItemList.ResizeToFit();
        Content.GetController("fragments").Index = m_tempNextLevelInfo?.m_rolleItemDict is { Count: > 0 } ? 1 : 0;

        m_UpgradeEnableCtrl.Index = step is null ? 2 : CanPay ? 0 : 1;
        m_TreasureStauCtrl.Index = (int)(Owned switch
        {
            null => CanPay ? Status.Affordable : Status.Wanting,
            { m_IsEquiped: true } => Status.Equipped,
            _ => Status.Activated,
        });
    }

    void OnActiveClick()
    {
        if (!CanPay || Owned is not null)
            return;
        PlayerLogic.AddActivedTreasure(m_CurShowingTreasureInfo!.m_treasureType);
        Celebrate();
    }

    void OnUpgradeClick()
    {
        if (!CanPay || Owned is not { } treasure)
            return;
        PlayerLogic.TreasureUpgrade(treasure);
        Celebrate();
    }

    void OnEquipClick()
    {
        if (Owned is { } treasure)
            PlayerLogic.ChangeEquipedTreasure(treasure);
        RefreshShown();
    }

    void Celebrate()
    {
        RefreshShown();
        Content.GetTransition("gain").Play();
    }

    void ShowCostTip(PointerEvent e)
    {
        var item = (PlayerItemInfo)e.Sender.Data!;
        int need = m_tempNextLevelInfo?.m_itemDict?.TryGetValue(item.m_itemId, out int count) == true
            ? count
            : m_tempNextLevelInfo?.m_rolleItemDict?.GetValueOrDefault(item.m_itemId) ?? 0;
        string detail = Tips.Get("Treasure_ItemDetail", TreasureCosts.Held(item.m_itemId), need) + item.m_itemDetail;
        UIWindows.ShowItemTipWindows(item.m_itemName, detail, e.Sender.LocalToRoot(Vector2.Zero), e.Sender.Size);
    }
}
