namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    public static int s_nCurMonth = 1;
    public static bool IsGaming => false;
    public static int MaxHuman => 0;
    public static ModeType CurModeType => ModeType.None;
    public static int CurDifficultyId => 0;
    public static int RandomRange(int min, int max) => Dice.Range(min, max);
    public static Dictionary<int, HouseInfo>? GetAllHouse() => null;
    public static void StartGaming(ModeType modeType, int difficultyId, GameDamageType damageType, int damageSeed) { }
    public static IEnumerator ShowGameUISync() { yield break; }
    public static void ClearGameData() { }
    public static void OnRelife() { }
    public static void OnRoundStartEvent() { }
}

static partial class RdmEventLogic
{
    public static int m_SucceedCount = 0;
    public static void OnGameStart() { }
    public static void OnRelife() { }
}

static partial class GamingRecorderLogic
{
    public static AchieveRecordData? m_AchieveData = null;
    public static void RecordData() { }
}

partial class AchieveRecordData
{
    public List<int> GetedChallengeIds = [];
    public Dictionary<string, int> TotalChallenageDict = [];
    public int NumForInvincible;
}

partial class HouseInfo
{
    public HoldStatue CurHoldStatue => HoldStatue.Default;
}

partial class HoldEquipInfo
{
    public EquipInfo EquipInfo => m_EquipInfo;
}

static partial class HomeLogic
{
    public static object? UnFinishGamingData => null;
    public static void TryLoadGamingData() { }
    public static void SaveGamingRecord() { }
}
