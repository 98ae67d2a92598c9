/*
 * Holds the row types behind IdleDataMgr: a building level with its output and upgrade cost, and a
 * boost tier. Despite its name, Save fills a row from the stream, field by field in the order of
 * the table. Quantities that may outgrow the built-in number types travel as text and are parsed
 * into BigDecimal.
 */
namespace Ostra.Duderu.Data.Idle;

/// <summary>One level of an idle building.</summary>
sealed class IdleInfo : ITableRow
{
    public int m_id;
    public BuildingType m_buidingType;
    /// <summary>
    /// Together with the building type this forms the key; a second row with the same pair is not
    /// stored.
    /// </summary>
    public int m_level;
    public BigDecimal m_onceOutPut = BigDecimal.Zero;
    public BigDecimal m_levelUpCost = BigDecimal.Zero;

    public int Id => m_id;
    public BuildingType BuidingType => m_buidingType;
    public int Level => m_level;
    public BigDecimal OnceOutPut => m_onceOutPut;
    public BigDecimal LevelUpCost => m_levelUpCost;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_buidingType = (BuildingType)fs.ReadByte();
        m_level = fs.ReadInt();
        m_onceOutPut = BigDecimal.Parse(fs.ReadString()!);
        m_levelUpCost = BigDecimal.Parse(fs.ReadString()!);
    }
}

/// <summary>A boost of idle buildings that applies while a running total is at most its threshold.</summary>
sealed class IdleBuffInfo : ITableRow
{
    public int m_id;
    public BuildingBuffType m_buffType;
    /// <summary>
    /// Inclusive upper bound of the tier, and the sort key when the tiers are loaded.
    /// </summary>
    public BigDecimal m_totalValCondition = BigDecimal.Zero;
    public List<BuildingType>? m_tgtBuildingList;
    public int m_additionValue;

    public int Id1 => m_id;
    public BuildingBuffType BuffType => m_buffType;
    public BigDecimal TotalValCondition => m_totalValCondition;
    public List<BuildingType>? TgtBuildingList => m_tgtBuildingList;
    public int AdditionValue => m_additionValue;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_buffType = (BuildingBuffType)fs.ReadByte();
        m_totalValCondition = BigDecimal.Parse(fs.ReadString()!);
        // The element type is one byte wide, so the reader passed in must take one byte per
        // building.
        m_tgtBuildingList = fs.ReadList(() => (BuildingType)fs.ReadByte());
        m_additionValue = fs.ReadInt();
    }
}
