namespace Ostra.Duderu.Logic;

/// <summary>The titles and challenge achievements that turn a run into talent points, and the roll that turns points into items.</summary>
static partial class AchievementLogic
{
    const string ProfileKey = "Challenge_Achievement";
    const ulong PointsPerMultiple = 10000;

    public static readonly Dictionary<BaseAchievementType, BaseAchieveData> s_BaseAchievementDict = [];
    public static readonly Dictionary<ChallengeAchievementType, List<ChallenageAchieveData>> s_ChallengeAchievementDict = [];

    public static List<int> m_GetedChallengeIds = [];
    public static Dictionary<string, int> m_TotalChallenageDict = [];

    /// <summary>The run's setbacks: deaths, lost houses and blows to road blocks.</summary>
    public static int m_NumForInvincible;

    public static int NumForInvincible { get => m_NumForInvincible; set => m_NumForInvincible = value; }

    public static void Init()
    {
        for (var type = BaseAchievementType.LiveTime; type < BaseAchievementType.Max; type++)
            s_BaseAchievementDict[type] = new BaseAchieveData(type);

        string[] reached = (PlayerLogic.GetPlayerData(ProfileKey, "") ?? "").Split(';');
        for (var type = ChallengeAchievementType.Fight; type < ChallengeAchievementType.Max; type++)
        {
            if (StaticData.AchievementDataMgr.GetChallengeAchieveListByType(type) is { } rows)
                s_ChallengeAchievementDict[type] = rows.ConvertAll(row => new ChallenageAchieveData(row, reached.Contains(row.m_id.ToString())));
        }
    }

    public static void OnGameStart()
    {
        RefreshTitles();
        Clear();
        CheckChallengeAchieve(ChallengeAchievementType.FoodCollect, (int)GamingLogic.CurFood, 0);
        CheckChallengeAchieve(ChallengeAchievementType.AliveCount, GamingLogic.MaxHuman, 0);
    }

    public static void OnGameContinue(AchieveRecordData? data)
    {
        if (data is not null)
        {
            m_GetedChallengeIds = data.GetedChallengeIds ?? [];
            m_TotalChallenageDict = data.TotalChallenageDict ?? [];
            m_NumForInvincible = data.NumForInvincible;
        }
        RefreshTitles();
    }

    public static void OnRelife() => OnGameContinue(GamingRecorderLogic.m_AchieveData);

    public static AchieveRecordData CreateAchieveRecordData() => new()
    {
        GetedChallengeIds = [.. m_GetedChallengeIds],
        TotalChallenageDict = new(m_TotalChallenageDict),
        NumForInvincible = m_NumForInvincible,
    };

    public static void Clear()
    {
        m_GetedChallengeIds = [];
        m_TotalChallenageDict = [];
        m_NumForInvincible = 0;
    }

    public static BaseAchieveData? GetBaseAchieveByType(BaseAchievementType type) => s_BaseAchievementDict.GetValueOrDefault(type);

    public static void RefreshBaseAchieveByType(BaseAchievementType type) => GetBaseAchieveByType(type)?.RefreshAchieve();

    /// <summary>Rolls the items that so many points are worth; <paramref name="floorAward"/> adds one sure partner fragment.</summary>
    public static Dictionary<int, ItemData>? RdmAwardByTalentPoint(ulong talentPoint, bool floorAward)
    {
        if (StaticData.PlayerItemDataMgr.RdmGetList(talentPoint) is not { } drawn)
            return null;

        var reward = new Dictionary<int, ItemData>();
        foreach (var item in drawn)
            Add(item, (int)Math.Max(1, talentPoint / PointsPerMultiple));
        if (floorAward && StaticData.PlayerItemDataMgr.RdmFloorAward() is { } fragment)
            Add(fragment, 1);
        return reward;

        void Add(PlayerItemInfo item, int times) =>
            reward[item.m_itemId] = new ItemData(item, reward.GetValueOrDefault(item.m_itemId).Count + times * item.m_baseCount);
    }

    /// <summary>The rows of the titles reached, which are kept up at the moments they can change and not worked out anew.</summary>
    public static List<int> ReachedTitleIds() => [.. s_BaseAchievementDict.Values.Select(title => title.m_CurAchieve?.m_id).OfType<int>()];

    public static void SetReachedTitles(List<int> ids)
    {
        foreach (var title in s_BaseAchievementDict.Values)
        {
            if (title.m_BaseInfoList?.Find(row => ids.Contains(row.m_id)) is { } reached)
                title.m_CurAchieve = reached;
        }
    }

    static void RefreshTitles()
    {
        foreach (var title in s_BaseAchievementDict.Values)
            title.RefreshAchieve();
    }
}
