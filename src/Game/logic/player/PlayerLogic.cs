namespace Ostra.Duderu.Logic;

/// <summary>Everything the player keeps between runs, and the profile file that holds it.</summary>
static partial class PlayerLogic
{
    public static UserDataIni? m_DataLoader;
    public static DailyTaskData? s_DailyTaskRecord;
    public static bool s_IsOpenBgm = true;
    public static bool s_IsOpenMusic = true;

    public static DailyTaskData? CurDailyTask => s_DailyTaskRecord;

    public static bool IsOpenBgm
    {
        get => s_IsOpenBgm;
        set
        {
            s_IsOpenBgm = value;
            SetPlayerData("bgm_on-off", value.ToString());
            if (value)
                MusicLogic.PlayBGM(GameValue.BACKGROUND_MUSIC);
            else
                MusicLogic.DestroyBGM();
        }
    }

    public static bool IsOpenMusic
    {
        get => s_IsOpenMusic;
        set
        {
            s_IsOpenMusic = value;
            SetPlayerData("music_on-off", value.ToString());
            MusicLogic.PauseAudio(!value);
        }
    }

    public static void LoadPlayerData()
    {
        m_DataLoader ??= new UserDataIni(AssetBundleDir.USER_DATA_FILENAME);
        InitSettings();
        InitTalents();
        InitItems();
        InitUsingCard();
        InitTreasures();
        s_DailyTaskRecord = DailyTaskData.Load();
        InitCumulationNumData();
    }

    /// <summary>Null until the profile is loaded.</summary>
    public static string? GetPlayerData(string key, string defaultVal) => m_DataLoader?.GetVal(key, defaultVal);

    /// <summary>Saved at once, or with the step's other saves inside <see cref="SaveTogether"/> or <see cref="SaveCommit.Together"/>.</summary>
    public static void SetPlayerData(string key, string val) => m_DataLoader?.SetVal(key, val, saveImmediately: true);

    /// <summary>The removal reaches the file with the next save.</summary>
    public static void DeletePlayerData(string key) => m_DataLoader?.DeletVal(key);

    /// <summary>A stored number or flag; the fallback when it is absent or malformed.</summary>
    public static T Read<T>(string key, T fallback = default) where T : struct, IParsable<T> => ProfileText.Parse(GetPlayerData(key, ""), fallback);

    /// <summary>
    /// Puts several changes into the file with one write, so that a crash keeps all of them or none, and with whatever else
    /// the step saves (<see cref="SaveCommit"/>). True once the file holds them; false when the write failed or waits, and
    /// inside another such call, whose write it is.
    /// </summary>
    public static bool SaveTogether(Action changes) => SaveCommit.Together(() =>
    {
        changes();
        m_DataLoader?.SaveData();
    }) && m_DataLoader is not null;

    public static void OnUpdate() => m_DataLoader?.OnUpdate();

    public static void SavaAllData() => SaveTogether(() =>
    {
        TimeLogic.StoreMark();
        s_DailyTaskRecord?.SaveDailyTask();
        SaveItems();
        SaveTreasures();
    });

    static string[] ReadList(string key, char separator) => (GetPlayerData(key, "") ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries);

    static void InitSettings()
    {
        s_IsOpenBgm = Read("bgm_on-off", true);
        s_IsOpenMusic = Read("music_on-off", true);
        if (s_IsOpenBgm)
            MusicLogic.PlayBGM(GameValue.BACKGROUND_MUSIC);
        MusicLogic.PauseAudio(!s_IsOpenMusic);
    }
}
