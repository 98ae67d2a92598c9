namespace Ostra.Duderu.Logic;

static partial class PlayerLogic
{
    static UserDataIni? s_Store;

    public static bool s_IsOpenMusic = true;
    public static bool s_IsOpenBgm = true;
    public static bool EnableTalent => false;

    public static void LoadPlayerData() => s_Store = new UserDataIni(AssetBundleDir.USER_DATA_FILENAME);
    public static string GetPlayerData(string key, string defaultVal) => s_Store?.GetVal(key, defaultVal) ?? defaultVal;
    public static void SetPlayerData(string key, string val) => s_Store?.SetVal(key, val);
    public static void OnUpdate() => s_Store?.OnUpdate();
    public static void SavaAllData() => s_Store?.SaveData();
}

partial class TalentData
{
    public int m_talentId = 0;
    public int m_talentLevel = 0;
    public TalentInfo? m_talentInfo = null;
}
