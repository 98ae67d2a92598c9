namespace Ostra.Duderu.Logic;

static partial class HomeLogic
{
    const string RecordVersionKey = "CachaVersion";

    /// <summary>The unfinished run found at start-up.</summary>
    public static CacheRecordData? s_UnFinishGamingData;

    public static CacheRecordData? UnFinishGamingData => s_UnFinishGamingData;
    static string RecordPath => AssetBundleDir.GAMING_DATA_CACHA;

    /// <summary>The record could not be read at start-up, for another program held it or the disk failed: it is not damaged, and must not be lost.</summary>
    static bool s_IsRecordUnread;

    /// <summary>Writes the last snapshot, not the live run: a continued run resumes at the start of its week.</summary>
    public static void SaveGamingRecord()
    {
        if (!GamingLogic.s_IsGaming || GuideLogic.IsGuiding || GamingRecorderLogic.GamingData is null || !KeepUnreadRecord())
            return;

        var record = new CacheRecordData
        {
            EventData = GamingRecorderLogic.EvemtData,
            GamingData = GamingRecorderLogic.GamingData,
            FightData = GamingRecorderLogic.FightData,
            AchieveData = GamingRecorderLogic.AchieveData,
            ChallengeData = GamingRecorderLogic.ChallengeData,
        };
        try
        {
            SafeFile.WriteAllText(RecordPath, CryptConvert.Encrypt(record.GetStrData()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return;
        }
        PlayerLogic.SetPlayerData(RecordVersionKey, ChannelSetting.CurVersionId.ToString());
    }

    public static void TryLoadGamingData()
    {
        // The stamp is in the profile. A damaged profile may have lost it, and that must not cost the run as well.
        if (int.TryParse(PlayerLogic.GetPlayerData(RecordVersionKey, ""), out var version) && version < ChannelSetting.CurVersionId)
        {
            DelectContinueFile();
            return;
        }
        if (!File.Exists(RecordPath))
            return;

        s_UnFinishGamingData = ReadRecord();
        if (s_UnFinishGamingData is null && !s_IsRecordUnread)
            SetRecordAside();
    }

    static CacheRecordData? ReadRecord()
    {
        try
        {
            var record = new CacheRecordData(CryptConvert.Decrypt(File.ReadAllText(RecordPath)).Trim(), out var whole);
            return whole ? record : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            s_IsRecordUnread = true;
            Log.Error(error.Message);
            return null;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>An unreadable record is kept under another name: it may be all that is left of somebody's year.</summary>
    static void SetRecordAside()
    {
        try
        {
            SafeFile.KeepDamagedCopy(RecordPath);
            DelectContinueFile();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>The answer to the continue prompt: play the saved run on, or discard it.</summary>
    public static void ContinueUnFinishGame(bool continueGame)
    {
        if (!continueGame)
        {
            DelContinueData();
        }
        else if (RestoreUnFinishGame())
        {
            GamingRecorderLogic.RecordData();
            SingleCoroutine.Loading(GamingLogic.ShowGameUIAddLoadSync());
        }
    }

    /// <summary>Makes the saved run live without showing it. Giving a run up calls this first, so that it can be scored.</summary>
    public static bool RestoreUnFinishGame()
    {
        if (s_UnFinishGamingData is not { } record)
            return false;

        RdmEventLogic.OnGameContinue(record.EventData);
        GamingLogic.ContinueGame(record.GamingData);
        FightLogic.OnContinueGame(record.FightData);
        AchievementLogic.OnGameContinue(record.AchieveData);
        if (record.ChallengeData is null)
            ChallengeLogic.OnGameStart();
        else
            ChallengeLogic.OnGameContinue(record.ChallengeData);
        return true;
    }

    public static void DelContinueData()
    {
        DelectContinueFile();
        s_UnFinishGamingData = null;
    }

    public static void DelectContinueFile()
    {
        if (KeepUnreadRecord())
            FileHelper.DeleteFile(RecordPath);
    }

    /// <summary>Before a record that could not be read is written over or deleted, it is copied aside. False while even that fails.</summary>
    static bool KeepUnreadRecord()
    {
        if (!s_IsRecordUnread)
            return true;
        try
        {
            if (File.Exists(RecordPath))
                Log.Error("HomeLogic, the saved run that could not be read is kept as " + SafeFile.KeepDamagedCopy(RecordPath));
            s_IsRecordUnread = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
