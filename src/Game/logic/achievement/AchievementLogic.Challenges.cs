namespace Ostra.Duderu.Logic;

partial class AchievementLogic
{
    static IEnumerable<ChallenageAchieveData> AllChallenges => s_ChallengeAchievementDict.Values.SelectMany(family => family);

    /// <summary>Reports an amount or a level (<paramref name="value1"/>), and the partner, good or house it is about (<paramref name="value2"/>).</summary>
    public static void CheckChallengeAchieve(ChallengeAchievementType type, int value1, int value2)
    {
        if (!s_ChallengeAchievementDict.TryGetValue(type, out var family))
            return;

        int value = type switch
        {
            >= ChallengeAchievementType.SearchCoin and <= ChallengeAchievementType.PartnerCount or ChallengeAchievementType.Invincible =>
                AddTotalValue(type.ToString(), value1),
            ChallengeAchievementType.BusinessItem => AddTotalValue(type.ToString() + value2, value1),
            _ => value1,
        };
        var reached = family.FindAll(entry => Qualifies(type, entry.m_AchieveInfo, value, value2));

        if (reached.Select(entry => entry.m_AchieveInfo.m_id).Except(m_GetedChallengeIds).ToListOrNull() is { } newIds)
        {
            m_GetedChallengeIds.AddRange(newIds);
            UIWindows.ShowAchieveJumpWindow(newIds);
        }
        if (reached.Exists(entry => !entry.m_Actived))
        {
            reached.ForEach(entry => entry.m_Actived = true);
            SaveChacha();
        }
    }

    /// <summary>What this run has gained, by id; null for nothing.</summary>
    public static List<AchievementInfo>? GetedChallenageInfoList()
    {
        m_GetedChallengeIds.Sort();
        return m_GetedChallengeIds.Select(StaticData.AchievementDataMgr.GetAchievementInfoById).OfType<AchievementInfo>().ToListOrNull();
    }

    public static List<ChallenageAchieveData>? GetAllChallenageData() => AllChallenges.OrderBy(entry => entry.m_AchieveInfo.m_id).ToListOrNull();

    /// <summary>Saves which achievements have ever been reached.</summary>
    public static void SaveChacha()
    {
        if (AllChallenges.Where(entry => entry.m_Actived).Select(entry => entry.m_AchieveInfo.m_id).ToListOrNull() is { } ids)
            PlayerLogic.SetPlayerData(ProfileKey, string.Join(';', ids));
    }

    static bool Qualifies(ChallengeAchievementType type, AchievementInfo row, int value, int subject) => type switch
    {
        ChallengeAchievementType.Level4Partner or ChallengeAchievementType.BusinessItem or ChallengeAchievementType.HoldFullClass =>
            row.m_value2 == subject && value >= row.m_vaule,
        ChallengeAchievementType.Invincible => value <= row.m_vaule,
        _ => value >= row.m_vaule,
    };

    static int AddTotalValue(string key, int value) =>
        m_TotalChallenageDict[key] = int.CreateSaturating((long)m_TotalChallenageDict.GetValueOrDefault(key) + value);
}
