namespace Ostra.Duderu.UI;

/// <summary>A weapon or car, with the number of them to take along.</summary>
sealed class UI_Hold_SearchEquipItem : UI_Hold_SearchItem
{
    readonly CountPicker m_Count;
    readonly Action m_callback;

    public UI_Hold_SearchEquipItem(Component rootCom, Action changed) : base(rootCom)
    {
        m_callback = changed;
        m_Count = new(rootCom.Get<TextInput>("inputNum"), rootCom.Get("jianBtn"), rootCom.Get("jiaBtn"));
        m_Count.Changed += () =>
        {
            m_recommendExplore?.m_nCount = m_Count.Value;
            m_callback();
        };
    }

    public EquipItemType CurEquipType => m_HoldEquipInfo?.EquipInfo.m_type ?? EquipItemType.None;
    int FreeCount => m_HoldEquipInfo?.FreeCount ?? 0;

    public override void RefreshItem(ExplorEquipInfo entry, ShopItemType productType)
    {
        base.RefreshItem(entry, productType);
        RootComponent.Get("kucun").Text = FreeCount.ToString();
        m_Count.Reset(entry.m_nCount, FreeCount);
    }

    /// <summary>Limits the row to what the people still without one could carry.</summary>
    public void CalculationMaxCount(int freeHumanCount) => m_Count.Reset(m_Count.Value, Math.Min(freeHumanCount + m_Count.Value, FreeCount));

    public override void DestroyItem()
    {
        base.DestroyItem();
        m_Count.Reset(0, 0);
    }
}
