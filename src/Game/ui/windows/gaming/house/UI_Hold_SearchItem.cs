namespace Ostra.Duderu.UI;

/// <summary>A weapon or car that is out with a search party.</summary>
class UI_Hold_SearchItem(Component rootCom) : UIBase(rootCom)
{
    readonly Controller m_equipTypeCtrl = rootCom.GetController("equipType");
    protected ExplorEquipInfo? m_recommendExplore;
    protected HoldEquipInfo? m_HoldEquipInfo;

    public virtual void RefreshItem(ExplorEquipInfo entry, ShopItemType productType)
    {
        m_recommendExplore = entry;
        var stack = m_HoldEquipInfo = entry.m_holdEquipInfo;
        var info = stack.EquipInfo;
        var isWeapon = info.m_type == EquipItemType.Weapon;
        var helps = isWeapon || info.m_additionDict.ContainsKey(productType) || info.m_additionDict.ContainsKey(ShopItemType.All);

        m_equipTypeCtrl.Index = isWeapon ? 1 : 0;
        RootComponent.Get("icon_weapon").Icon = Figures.Common(info.m_iconName);
        RootComponent.Get("name_weapon").Text = info.m_name;
        RootComponent.Get("tips").Text = helps ? info.m_strSubType : "";
        RootComponent.Get("kucun").Text = entry.m_nCount.ToString();
        RootComponent.Get("zhi_weapon").Text = isWeapon
            ? info.m_val.ToString()
            : $"[color={(stack.CapVal == info.m_val ? "#2C1E0D" : "#8472D2")}]{stack.CapVal}[/color]";
    }

    public virtual void DestroyItem()
    {
        (m_recommendExplore, m_HoldEquipInfo) = (null, null);
        RootComponent.Get("icon_weapon").Icon = null;
    }
}
