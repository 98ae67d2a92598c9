namespace Ostra.Duderu.Logic;

/// <summary>The snapshot of the start of the week, to which a revive or a continue returns.</summary>
static class GamingRecorderLogic
{
    public static RdmEventRecordData? m_RdmEventData;
    public static GamingRecordData? m_GamingData;
    public static FightRecordData? m_FightData;
    public static AchieveRecordData? m_AchieveData;
    public static ChallengeRecordData? m_ChallengeData;

    public static RdmEventRecordData? EvemtData => m_RdmEventData;
    public static GamingRecordData? GamingData => m_GamingData;
    public static FightRecordData? FightData => m_FightData;
    public static AchieveRecordData? AchieveData => m_AchieveData;
    public static ChallengeRecordData? ChallengeData => m_ChallengeData;

    /// <summary>The run as it stands, copied so that it shares nothing with the live state.</summary>
    public static CacheRecordData TakeLive() => new()
    {
        EventData = RdmEventLogic.CreateEventRecordData(),
        GamingData = GamingLogic.CreateGamingRecordData(),
        FightData = FightLogic.CreateFightRecordData(),
        AchieveData = AchievementLogic.CreateAchieveRecordData(),
        ChallengeData = ChallengeLogic.CreateChallengeRecordData(),
    };

    /// <summary>The last snapshot, as the record file holds it.</summary>
    public static CacheRecordData Snapshot => new()
    {
        EventData = m_RdmEventData,
        GamingData = m_GamingData,
        FightData = m_FightData,
        AchieveData = m_AchieveData,
        ChallengeData = m_ChallengeData,
    };

    public static void RecordData()
    {
        var now = TakeLive();
        (m_RdmEventData, m_GamingData, m_FightData, m_AchieveData, m_ChallengeData) = (now.EventData, now.GamingData, now.FightData, now.AchieveData, now.ChallengeData);
        GamingLogic.TakeRecordedNumbers(m_GamingData!);

        // A process can end without losing focus or quitting, so the file never lags behind the snapshot.
        HomeLogic.SaveGamingRecord();
    }
}
