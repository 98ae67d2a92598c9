/*
 * Keeps the talents by id, their ids by description group, and the cost of the overall levels, all
 * filled by Load. Value queries take a talent row and a level and compute the bonus, and
 * GetStrValue turns it into display text.
 */
namespace Ostra.Duderu.Data;

/// <summary>The talents and the price of each overall talent level.</summary>
sealed class TalentDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, TalentLevel> m_dicTalentLevel = [];
    public readonly Dictionary<int, TalentInfo> m_dicTalentInfo = [];
    public readonly Dictionary<TalentDescription, List<int>> m_dicTalentType = [];

    public TalentInfo? GetTalentInfoById(int talentId) => m_dicTalentInfo.GetValueOrDefault(talentId);

    /// <summary>
    /// Returns the first match in the dictionary, or null.
    /// </summary>
    public TalentInfo? GetTalentInfoByType(TalentType type)
    {
        // A plain loop: with a talent card held, fights and screens come here all the time.
        foreach (var talent in m_dicTalentInfo.Values)
        {
            if (talent.m_Param == type)
                return talent;
        }
        return null;
    }

    public List<int>? GetTalentListByType(TalentDescription eType) => m_dicTalentType.GetValueOrDefault(eType);

    /// <summary>
    /// A level without a row costs 0.
    /// </summary>
    public ulong GetTalentLevelExpend(int talentLevelId) => m_dicTalentLevel.GetValueOrDefault(talentLevelId)?.m_expend ?? 0;

    /// <summary>
    /// Counts rows, which equals the highest level only while the table numbers them from 1 without
    /// gaps.
    /// </summary>
    public int GetTotalTalentMaxLv() => m_dicTalentLevel.Count;

    /// <summary>
    /// Grows linearly: 2 per level gives 6 at level 3. A null talent gives 0.
    /// </summary>
    public float GetTalentValue(TalentInfo? talentInfo, int levelId) => (talentInfo?.m_levelAddValue ?? 0) * levelId;

    public string? GetStrValue(TalentInfo? talentInfo, int levelId)
    {
        string value = GetTalentValue(talentInfo, levelId).ToString("G7");
        // The type decides the unit, so 6 becomes "6%" in the first range and "6" in the second.
        // Both ranges are inclusive and compare enum values, so the order of TalentType matters. A
        // null talent or a type outside them gives null.
        return talentInfo?.m_Param switch
        {
            >= TalentType.ImproveDispatchFood and <= TalentType.ImproveTalentNum => value + "%",
            >= TalentType.AddInitialFood and <= TalentType.AddConfrenceLimitValue => value,
            _ => null,
        };
    }

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicTalentLevel, row => row.m_TalentLevel, key => Log.Warning("TalentDataMgr Load has the same TalentLevelId," + key));
        foreach (var talent in fs.ReadRows<TalentInfo>())
        {
            // Only a talent that was really added is grouped, so a repeated id appears in one
            // group only.
            if (m_dicTalentInfo.TryAdd(talent.m_TalentId, talent))
                m_dicTalentType.Group(talent.m_eDiscription).Add(talent.m_TalentId);
            else
                Log.Warning("TalentDataMgr Load has the same TalentId," + talent.m_TalentId);
        }
    }

    public override void Destroy() { }
}
