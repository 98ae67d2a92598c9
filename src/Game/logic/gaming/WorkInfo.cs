namespace Ostra.Duderu.Logic;

/// <summary>A week's work at one house.</summary>
abstract class WorkInfo(int houseIdx)
{
    public readonly int m_curHouseIdx = houseIdx;

    /// <summary>The food or coin that one worker brings home.</summary>
    public float m_UnitProductValue;
    public HouseInfo m_houseInfo = null!;
    public ItemInfo m_ProductItem = null!;
    protected float m_tempEfficieny;

    public float ResultUnitValue => m_UnitProductValue;
    public HouseInfo HouseInfo => m_houseInfo;
    public int HouseIdx => m_curHouseIdx;
    public ItemInfo ProductItem => m_ProductItem;
    public bool YieldsFood => m_ProductItem.m_type == ShopItemType.Food;
    protected bool IsOccupied => m_houseInfo.m_eHoldStatue == HoldStatue.Occupy;

    /// <summary>Finds the house and the efficiency that every kind of work shares; subclasses add their own.</summary>
    public virtual void RefreshProduct()
    {
        m_houseInfo = GamingLogic.GetHouseByIdx(m_curHouseIdx)!;
        m_ProductItem = m_houseInfo.ProductItem;
        m_tempEfficieny = Percent.Factor(PlayerLogic.m_EquipedTreasure?.GetTreasureSkillValue(TreasureSkillType.ImproveProduct, m_curHouseIdx) ?? 0);
        m_tempEfficieny *= GamingLogic.PartnerFactor(PassiveSkillType.ImproveProduct, m_curHouseIdx);
        if (IsOccupied && m_houseInfo.LevelRow(m_houseInfo.CurNewLevel()) is { } level)
            m_tempEfficieny *= level.m_WorkEfficiency / 100f;
    }
}
