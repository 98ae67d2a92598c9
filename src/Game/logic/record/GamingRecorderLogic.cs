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

    public static void RecordData()
    {
        m_RdmEventData = RdmEventLogic.CreateEventRecordData();
        m_GamingData = GamingLogic.CreateGamingRecordData();
        m_FightData = FightLogic.CreateFightRecordData();
        m_AchieveData = AchievementLogic.CreateAchieveRecordData();
        m_ChallengeData = ChallengeLogic.CreateChallengeRecordData();

        // A process can end without losing focus or quitting, so the file never lags behind the snapshot.
        HomeLogic.SaveGamingRecord();
    }
}
