/*
 * Keeps the static tables of the card battle in memory, indexed for lookup by id. Load reads them
 * from one stream, one after another, and has to run before the lookups can find anything. Cards,
 * opponents, skills, buffs and keywords have one row per id, while starting decks and draw lists
 * gather many rows under a group id. The lookups return the stored objects themselves, so callers
 * share them and should treat them as read-only.
 */
namespace Ostra.Duderu.Data.Challenge;

/// <summary>The cards, opponents and buffs of the card battle.</summary>
sealed partial class ChallengeDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, ChallengeCardInfo> m_dicCardInfo = [];
    public readonly Dictionary<int, ChallengeEnemyInfo> m_dicEnemyInfo = [];
    public readonly Dictionary<int, ChallengeEnemySkillInfo> m_dicEnemySkillInfo = [];
    public readonly Dictionary<int, List<int>> m_dicStartCard = [];
    public readonly Dictionary<int, List<ChallengeDrawInfo>> m_dicDrawInfo = [];
    public readonly Dictionary<int, ChallengeBuffInfo> m_dicChallengeBuff = [];
    public readonly Dictionary<int, CardDescribeInfo> m_dicDescribeInfo = [];

    /// <summary>
    /// An unknown id gives null without a log entry, unlike the opponent and skill lookups below.
    /// </summary>
    public ChallengeCardInfo? GetChallengeCardInfo(int cardId) => m_dicCardInfo.GetValueOrDefault(cardId);

    public ChallengeBuffInfo? GetBuffInfo(int buffId) => m_dicChallengeBuff.GetValueOrDefault(buffId);

    public CardDescribeInfo? GetDescribeInfo(int describeId) => m_dicDescribeInfo.GetValueOrDefault(describeId);

    /// <summary>
    /// Returns the stored list, not a copy; adding or removing cards for one battle would change
    /// the starting deck for later ones.
    /// </summary>
    public List<int>? GetStartCardList(int nGroupId) => m_dicStartCard.GetValueOrDefault(nGroupId);

    public List<ChallengeDrawInfo>? GetDrawCardList(int groupId) => m_dicDrawInfo.GetValueOrDefault(groupId);

    /// <summary>
    /// Logs an error when no opponent has the id and then returns null, so the caller still has to
    /// handle null.
    /// </summary>
    public ChallengeEnemyInfo? GetEnemyInfo(int enemyId)
    {
        if (!m_dicEnemyInfo.TryGetValue(enemyId, out var enemy))
            Log.Error("ChallengeDataMgr GetEnemyInfo this enemy is exist " + enemyId);
        return enemy;
    }

    public ChallengeEnemySkillInfo? GetEnemySkillInfo(int enemySkillId)
    {
        if (!m_dicEnemySkillInfo.TryGetValue(enemySkillId, out var skill))
            Log.Error("ChallengeDataMgr GetEnemySkillInfo this enemySkill is exist " + enemySkillId);
        return skill;
    }

    /// <summary>
    /// The tables follow each other in the stream without names, so the order of these reads is
    /// part of the file format.
    /// </summary>
    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicCardInfo, row => row.m_cardId);
        // Rows with the same group id are gathered in one list, in file order.
        foreach (var entry in fs.ReadRows<ChallengeDrawInfo>())
            m_dicDrawInfo.Group(entry.m_drawGroupId).Add(entry);
        // Only the card ids are kept, and repeats count as copies: rows (1, 5), (1, 5) and (1, 7)
        // give group 1 the deck 5, 5, 7.
        foreach (var entry in fs.ReadRows<ChallengeStartCardInfo>())
            m_dicStartCard.Group(entry.m_startCardGroupId).Add(entry.m_startCardId);
        fs.ReadKeyed(m_dicEnemyInfo, row => row.m_enemyId, key => Log.Warning("ChallengeDataMgr Load event has the same id," + key));
        fs.ReadKeyed(m_dicEnemySkillInfo, row => row.m_enemySkillId, key => Log.Warning("ChallengeDataMgr Load event has the same id," + key));
        fs.ReadKeyed(m_dicChallengeBuff, row => row.m_BuffId, key => Log.Warning("ChallengeDataMgr Load BuffInfo has the same id," + key));
        fs.ReadKeyed(m_dicDescribeInfo, row => row.m_DescribeId, key => Log.Warning("ChallengeDataMgr Load cardDescribeInfo has the same id," + key));
    }

    public override void Destroy()
    {
        m_dicCardInfo.Clear();
        m_dicEnemyInfo.Clear();
        m_dicEnemySkillInfo.Clear();
        m_dicStartCard.Clear();
        m_dicDrawInfo.Clear();
        m_dicChallengeBuff.Clear();
    }
}
