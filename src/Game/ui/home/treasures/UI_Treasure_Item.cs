namespace Ostra.Duderu.UI;

/// <summary>One treasure on the carousel, with its stars and the fragments that its next level needs.</summary>
sealed class UI_Treasure_Item : UIBase
{
    const int Stars = 5;

    readonly Controller m_TreasureStauCtrl;
    readonly Widget m_TreasureDes;
    readonly Widget m_MaxlvTip;
    readonly ListView m_RoleItemList;
    readonly Widget m_TreasureIcon;
    readonly Holder m_EffectObj;
    readonly Button[] m_StarList;
    readonly Action<PointerEvent> m_showItemTips;
    TreasureInfo? m_CurTreasureInfo;

    public UI_Treasure_Item(Action<PointerEvent> showItemTips, Action iconClick, Component rootCom) : base(rootCom)
    {
        m_TreasureDes = rootCom.Get("desTxt");
        m_MaxlvTip = rootCom.Get("maxLvTxt");
        m_RoleItemList = rootCom.Get<ListView>("roleList");
        m_showItemTips = showItemTips;
        m_TreasureStauCtrl = rootCom.GetController("treasureStatu");
        m_TreasureIcon = rootCom.Get("icon");
        m_TreasureIcon.SetClick(iconClick);
        m_EffectObj = rootCom.Get<Holder>("effect");
        m_EffectObj.Effect = GlobalRes.Instance.GetTreasureEffect();
        m_StarList = [.. Enumerable.Range(0, Stars).Select(i => rootCom.Get<Button>($"star{i}"))];
    }

    public TreasureInfo? CurInfo => m_CurTreasureInfo;

    public void RefreshItem(TreasureInfo info)
    {
        m_CurTreasureInfo = info;
        var owned = PlayerLogic.GetActivedTreasure(info.m_treasureType);
        var next = TreasureCosts.NextLevel(info);
        m_TreasureStauCtrl.Index = owned is null ? 0 : owned.m_IsEquiped ? 2 : 1;
        m_TreasureIcon.Icon = Package.Url(UIPkgNames.PKG_HOME, info.m_bigIcon);
        RootComponent.Get("name").Text = info.m_treasureName;
        m_TreasureDes.Text = TreasureCosts.DescribedLevel(info)?.m_describe;
        m_MaxlvTip.Visible = next is null;
        for (int i = 0; i < Stars; i++)
            m_StarList[i].Selected = i < owned?.m_CurLevel;
        TreasureCosts.Fill(m_RoleItemList, next?.m_rolleItemDict, m_showItemTips);
    }

    public override void OnHide() => m_EffectObj.Effect = null;
}
