namespace Ostra.Duderu.UI;

/// <summary>One treasure on the carousel, with its stars and the fragments that its next level needs.</summary>
sealed class UI_Treasure_Item : UIBase
{
    const int Stars = 5;

    readonly Controller m_TreasureStauCtrl;
    readonly Widget m_TreasureIcon;
    readonly Holder m_EffectObj;
    readonly Button[] m_StarList;
    readonly Action<PointerEvent> m_showItemTips;

    public UI_Treasure_Item(Action<PointerEvent> showItemTips, Action iconClick, Component rootCom) : base(rootCom)
    {
        m_showItemTips = showItemTips;
        m_TreasureStauCtrl = rootCom.GetController("treasureStatu");
        m_TreasureIcon = rootCom.Get("icon");
        m_TreasureIcon.SetClick(iconClick);
        m_EffectObj = rootCom.Get<Holder>("effect");
        m_EffectObj.Effect = GlobalRes.Instance.GetTreasureEffect();
        m_StarList = [.. Enumerable.Range(0, Stars).Select(i => rootCom.Get<Button>($"star{i}"))];
    }

    public TreasureInfo? CurInfo { get; private set; }

    public void RefreshItem(TreasureInfo info)
    {
        CurInfo = info;
        var owned = PlayerLogic.GetActivedTreasure(info.m_treasureType);
        var next = TreasureCosts.NextLevel(info);
        m_TreasureStauCtrl.Index = owned is null ? 0 : owned.m_IsEquiped ? 2 : 1;
        m_TreasureIcon.Icon = Package.Url(UIPkgNames.PKG_HOME, info.m_bigIcon);
        RootComponent.Get("name").Text = info.m_treasureName;
        RootComponent.Get("desTxt").Text = TreasureCosts.DescribedLevel(info)?.m_describe;
        RootComponent.Get("maxLvTxt").Visible = next is null;
        for (int i = 0; i < Stars; i++)
            m_StarList[i].Selected = i < owned?.m_CurLevel;
        TreasureCosts.Fill(RootComponent.Get<ListView>("roleList"), next?.m_rolleItemDict, m_showItemTips);
    }

    public override void OnHide() => m_EffectObj.Effect = null;
}
