namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    public static int s_nMaxHuman = 0, s_nCurHumanCount = 0;
    public static float s_nCurFood = 0, s_nCurCoin = 0;
    public static BloodMoonDatas? s_BloodMoonData = null;
    public static float CurCoin { get; set; }
    public static float CurFood { get; set; }
    public static HouseInfo? GetHouseByIdx(int idx) => null;
    public static HoldEquipInfo? GetHoldEquipById(int id) => null;
    public static List<HoldEquipInfo>? GetEquipListByType(EquipItemType type) => null;
    public static PartnerInfo? GetPartnerByActiveType(ActiveSkillType type) => null;
    public static float GetFightAddition(PassiveSkillType type) => 1;
    public static float GetWeaponSpeedAddition() => 1;
    public static int ResurrectionHuman(int deathCount) => 0;
    public static void RemoveEquip(HoldEquipInfo stack, int count) { }
    public static void HumanDeathWithClearAllWork(int delCount, bool tipsImmediately) { }
    public static void AddHuman(int addPersonNum, bool newAdd) { }
    public static void RefreshTotalFight() { }
    public static void ShowGameUI() { }
    public static void Result(bool win, bool isNextReound, string failTxt, EndType eEndType) { }
}

static partial class GamingRecorderLogic
{
    public static FightRecordData? m_FightData = null;
}

partial interface IDataRecord;

partial class FightRecordData
{
    public Dictionary<int, FightPointLayoutInfo> UnlockedLayoutDict = [];
    public byte CurTrailerLevel;
    public int FreeCancelCount, CancelFightCount;
    public void Apply() { }
}

partial class HouseInfo
{
    public PointInfo m_PointInfo = null!;
    public float m_CurEmeryNum = 0, m_TotalEmeryPower = 0;
    public int m_CurEmeryId = 0, m_CurEmeryHp = 0;
}

partial class HoldEquipInfo
{
    public EquipInfo m_EquipInfo = null!;
    public int m_Count = 0;
}

partial class BloodMoonDatas
{
    public BloodmoonInfo? m_BloodmoonInfo = null;
    public int m_BloodmoonEmeryNum = 0, m_bloodmoonTotalFight = 0, m_EmeryHp = 0;
}

partial class PartnerInfo
{
    public int UsedTime = 0;
    public SkillInfo? m_CurActiveSkill = null;
    public void OnActiveUse(int count) { }
}
