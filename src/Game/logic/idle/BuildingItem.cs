using System.Globalization;

namespace Ostra.Duderu.Logic;

/// <summary>One building of the idle city. At level 0 it is not built.</summary>
sealed class BuildingItem(BuildingType type, int levelId)
{
    static readonly string s_PlainDigits = "0." + new string('#', 45);

    readonly BuildingType m_buildingType = type;
    readonly int m_maxLevel = Table.GetBuildingMaxLevel(type);
    int m_curLevel = levelId;
    IdleInfo? m_CurLevelInfo = levelId == 0 ? null : Table.GetIdleInfo(type, levelId);
    BigDecimal m_productAddition = BigDecimal.One;

    public BuildingType BuildingType => m_buildingType;
    public int CurLevel => m_curLevel;
    public int MaxLevel => m_maxLevel;
    public IdleInfo? CurIdleInfo => m_CurLevelInfo;
    public bool IsMaxLevel => m_curLevel >= m_maxLevel;

    static IdleDataMgr Table => StaticData.IdleDataMgr;

    public void LevelChange(int level)
    {
        m_CurLevelInfo = Table.GetIdleInfo(m_buildingType, level);
        m_curLevel = level;
    }

    public BigDecimal GetOnceProduct() => GetBaseProduct() * m_productAddition;

    public BigDecimal GetBaseProduct() => m_CurLevelInfo?.m_onceOutPut ?? BigDecimal.Zero;

    /// <summary>The price of the next level; 0 when there is none.</summary>
    public BigDecimal GetLevelUpCost() => Table.GetIdleInfo(m_buildingType, m_curLevel + 1)?.m_levelUpCost ?? BigDecimal.Zero;

    /// <summary>A float's usual text may hold an exponent, which is no big decimal.</summary>
    public void ResetProductAdditon(float addition) =>
        m_productAddition = BigDecimal.Parse(Math.Min(addition, float.MaxValue).ToString(s_PlainDigits, CultureInfo.InvariantCulture));
}
