namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    public static int s_nCurDifficultyId = 0;
    public static (int x, int y) CurTime => (1, 1);
    public static float GetTalentValue(TalentType type) => 0;
}

static partial class GamingRecorderLogic
{
    public static ChallengeRecordData? m_ChallengeData = null;
}

partial class EventChallengeInfo
{
    public int m_ChallengeVal = 0;
}

partial class ChallengeRecordData
{
    public int CurBloodValue, WinYearSeed, CurWeekSeed, CurWinIndex, WinRewardSeed, WinDrawRewardSeed, WinRewardRandomSeed, EventSeed, CurRewardRandomTimes;
    public List<int> AllChallengeCardIds = [];
    public Dictionary<int, int> RewardIdAndNum = [];
}
