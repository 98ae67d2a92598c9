namespace Ostra.Duderu.UI;

/// <summary>The collapsed drawer: the treasure's icon, then the partners' faces.</summary>
sealed class UI_Gaming_DormSmallCardCtrl : UIBase
{
    const int MostShown = 3;

    readonly ListView m_ListSmallIcon;
    Callback? m_SmallClickEvent;

    public UI_Gaming_DormSmallCardCtrl(Component rootCom) : base(rootCom)
    {
        m_ListSmallIcon = rootCom.Get<ListView>("IconList");
        rootCom.Clicked += () => m_SmallClickEvent?.Invoke();
    }

    public void InitSmallList(Callback clickEvent) => m_SmallClickEvent = clickEvent;

    public void RefreshSmallList()
    {
        m_ListSmallIcon.RemoveChildrenToPool();
        if (PlayerLogic.m_EquipedTreasure is { } treasure)
            m_ListSmallIcon.AddItemFromPool().Icon = treasure.m_TreasureInfo?.m_smallIcon;
        foreach (var partner in UI_Gaming_DormCardCtrl.Partners)
            m_ListSmallIcon.AddItemFromPool().Icon = partner.m_CurPartnerInfo.m_SmallIconName;
        // The strip is the only way into the drawer, so cards won before the first partner need a picture of their own.
        if (m_ListSmallIcon.ChildCount == 0 && RdmEventLogic.GetHoldEventCardList() is [var card, ..])
            m_ListSmallIcon.AddItemFromPool().Icon = card.m_CardInfo.m_icon;
        m_ListSmallIcon.ResizeToFit(Math.Min(m_ListSmallIcon.ChildCount, MostShown));
        RootComponent.Visible = m_ListSmallIcon.ChildCount > 0;
    }

    public void ReleaseSmallList()
    {
        m_ListSmallIcon.RemoveChildrenToPool();
        m_ListSmallIcon.ResizeToFit(0);
        RootComponent.Visible = false;
    }
}
