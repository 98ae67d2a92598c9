/*
 * Fills three tables from one stream and answers lookups by building and level, by boost type and
 * running total, and by box level. Load has to run before the lookups find rows, and Destroy
 * empties the tables again. The tiers of a boost type are kept in ascending threshold order, which
 * GetBuffInfo relies on.
 */
namespace Ostra.Duderu.Data.Idle;

/// <summary>The buildings, boosts and level boxes of the idle city.</summary>
sealed class IdleDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<BuildingType, Dictionary<int, IdleInfo>> m_idleInfoDict = [];
    public readonly Dictionary<BuildingBuffType, List<IdleBuffInfo>> m_idleBuffInfoDict = [];
    public readonly Dictionary<int, LevelBoxInfo> m_levelBoxDict = [];

    public IdleInfo? GetIdleInfo(BuildingType type, int level) => m_idleInfoDict.GetValueOrDefault(type)?.GetValueOrDefault(level);

    public int GetBuildingMaxLevel(BuildingType type) => m_idleInfoDict.TryGetValue(type, out var levels) ? HighestLevel(levels) : 0;

    /// <summary>The first tier whose threshold covers the total, else the top one.</summary>
    public IdleBuffInfo? GetBuffInfo(BuildingBuffType type, BigDecimal totalVal)
    {
        if (!m_idleBuffInfoDict.TryGetValue(type, out var tiers))
            return null;
        // With thresholds 100 and 500, a total of 100 gets the first tier, 101 the second, and 900
        // falls through to the last. The list cannot be empty here, because Load creates it only
        // to add a tier at once.
        return tiers.Find(tier => totalVal >= BigDecimal.Zero && tier.m_totalValCondition >= totalVal) ?? tiers[^1];
    }

    public LevelBoxInfo? GetLevelBoxInfoByLevel(int level) => m_levelBoxDict.GetValueOrDefault(level);

    public List<LevelBoxInfo> GetAllLevelBoxList() => [.. m_levelBoxDict.Values];

    public int GetLevelBoxMaxLevel() => HighestLevel(m_levelBoxDict);

    /// <summary>
    /// Takes the largest key rather than the row count, so gaps in the levels do not matter; an
    /// empty table gives 0.
    /// </summary>
    static int HighestLevel<T>(Dictionary<int, T> rows)
    {
        int highest = 0;
        foreach (int level in rows.Keys)
            highest = Math.Max(highest, level);
        return highest;
    }

    public override void Load(FileStreamEx fs)
    {
        HashSet<(BuildingType, int)> reported = [];
        foreach (var row in fs.ReadRows<IdleInfo>())
        {
            // The first row of a building and level wins. The set is consulted only after a failed
            // add, so a pair that occurs three times is logged once.
            if (!m_idleInfoDict.Group(row.m_buidingType).TryAdd(row.m_level, row) && reported.Add((row.m_buidingType, row.m_level)))
                Log.Error($"IdleDataMgr Load, same key in map, build= {row.m_buidingType} level= {row.m_level}");
        }

        var byThreshold = Comparer<BigDecimal>.Create((left, right) => left.CompareTo(right));
        // Sorting before grouping leaves each boost type's list ascending, and tiers with equal
        // thresholds keep their table order.
        foreach (var tier in fs.ReadRows<IdleBuffInfo>().OrderBy(tier => tier.m_totalValCondition, byThreshold))
            m_idleBuffInfoDict.Group(tier.m_buffType).Add(tier);

        fs.ReadKeyed(m_levelBoxDict, row => row.m_level);
    }

    public override void Destroy()
    {
        m_idleInfoDict.Clear();
        m_idleBuffInfoDict.Clear();
        m_levelBoxDict.Clear();
    }
}
