/*
 * Stores the achievements by id and indexes their ids by kind, with one index for titles and one
 * for challenges. Load fills all three dictionaries together, and the lookups by kind turn ids
 * back into rows through the first.
 */
namespace Ostra.Duderu.Data.Achievement;

/// <summary>The titles and the challenge achievements.</summary>
sealed class AchievementDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, AchievementInfo> m_dicAchievement = [];
    public readonly Dictionary<BaseAchievementType, List<int>> m_dicBaseAchievement = [];
    public readonly Dictionary<ChallengeAchievementType, List<int>> m_dicChallengeAchievement = [];

    public AchievementInfo? GetAchievementInfoById(int id) => m_dicAchievement.GetValueOrDefault(id);

    /// <summary>
    /// Any type other than Base is looked up as a challenge. The subtype is cast to the matching
    /// enum, and a kind without rows gives null.
    /// </summary>
    public List<AchievementInfo>? GetAchievementsByType(AchievementType type, byte subType) =>
        type == AchievementType.Base
            ? Rows(m_dicBaseAchievement.GetValueOrDefault((BaseAchievementType)subType))
            : GetChallengeAchieveListByType((ChallengeAchievementType)subType);

    /// <summary>
    /// Joins the kinds of one type and, unlike the overload with a subtype, gives an empty list
    /// when there are none.
    /// </summary>
    public List<AchievementInfo> GetAchievementsByType(AchievementType type)
    {
        IEnumerable<List<int>> kinds = type == AchievementType.Base ? m_dicBaseAchievement.Values : m_dicChallengeAchievement.Values;
        return Rows(kinds.SelectMany(ids => ids)) ?? [];
    }

    public List<AchievementInfo>? GetChallengeAchieveListByType(ChallengeAchievementType type) =>
        Rows(m_dicChallengeAchievement.GetValueOrDefault(type));

    /// <summary>
    /// The indexer would throw on an unknown id, but Load indexes only ids that it has just stored.
    /// </summary>
    List<AchievementInfo>? Rows(IEnumerable<int>? ids) => ids?.Select(id => m_dicAchievement[id]).ToList();

    public override void Load(FileStreamEx fs)
    {
        foreach (var row in fs.ReadRows<AchievementInfo>())
        {
            // The first row with an id wins. A repeat is logged and left out of the indexes too,
            // so no id is listed twice.
            if (!m_dicAchievement.TryAdd(row.m_id, row))
                Log.Warning("AchievementDataMgr Load has the same id," + row.m_id);
            else if (row.m_type == AchievementType.Base)
                m_dicBaseAchievement.Group((BaseAchievementType)row.m_subType).Add(row.m_id);
            else
                m_dicChallengeAchievement.Group((ChallengeAchievementType)row.m_subType).Add(row.m_id);
        }
    }

    public override void Destroy()
    {
        m_dicAchievement.Clear();
        m_dicBaseAchievement.Clear();
        m_dicChallengeAchievement.Clear();
    }
}
