namespace Ostra.Duderu.Logic;

static partial class HomeLogic
{
    const string RecordVersionKey = "CachaVersion";

    /// <summary>The unfinished run found at start-up.</summary>
    public static CacheRecordData? s_UnFinishGamingData;

    public static CacheRecordData? UnFinishGamingData => s_UnFinishGamingData;

    /// <summary>A run that had ended, but was not yet paid out, when the game was last left.</summary>
    public static CacheRecordData? s_EndedRun;

    static string RecordPath => AssetBundleDir.GAMING_DATA_CACHA;

    /// <summary>The record could not be read at start-up, for another program held it or the disk failed: it is not damaged, and must not be lost.</summary>
    static bool s_IsRecordUnread;

    /// <summary>Writes the last snapshot, not the live run: a continued run resumes at the start of its week.</summary>
    public static void SaveGamingRecord()
    {
        // Once a run has ended the file holds that end, which no week of the run may replace.
        if (!GamingLogic.s_IsGaming || GuideLogic.IsGuiding || GamingRecorderLogic.GamingData is null || GamingLogic.s_Ending != RunEnding.Playing)
            return;
        TryWrite(GamingRecorderLogic.Snapshot);
    }

    /// <summary>
    /// Ends the live run for good: from now on the record file holds its last moment, to be paid out at the next start if the
    /// game is left before its result is collected, and no week of it can be continued. A lost run can still be revived
    /// until then, which makes it a run that goes on again.
    /// </summary>
    public static void KeepRunResult(RunEnding ending)
    {
        GamingLogic.s_Ending = ending;
        s_UnFinishGamingData = null;
        if (GuideLogic.IsGuiding)
            return;

        var record = GamingRecorderLogic.TakeLive();
        record.Ending = ending;
        record.TitleIds = AchievementLogic.ReachedTitleIds();

        // Better that the result is lost than that the run can be played and paid again.
        if (!TryWrite(record))
            DelectContinueFile();
    }

    static bool TryWrite(CacheRecordData record)
    {
        if (!KeepUnreadRecord())
            return false;
        try
        {
            SafeFile.WriteAllText(RecordPath, CryptConvert.Encrypt(record.GetStrData()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return false;
        }
        PlayerLogic.SetPlayerData(RecordVersionKey, ChannelSetting.CurVersionId.ToString());
        return true;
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

        var record = ReadRecord();
        if (record is null)
        {
            if (!s_IsRecordUnread)
                SetRecordAside();
        }
        else if (record.Ending == RunEnding.Playing)
            s_UnFinishGamingData = record;
        else
            s_EndedRun = record;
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
        Restore(record);
        return true;
    }

    /// <summary>Shows the result of a run that ended before it was collected, and collects it as that run's end would have.</summary>
    public static void PayOutEndedRun()
    {
        if (s_EndedRun is not { } record)
            return;
        s_EndedRun = null;

        Restore(record);
        GamingLogic.s_Ending = record.Ending;
        AchievementLogic.SetReachedTitles(record.TitleIds);
        if (record.Ending != RunEnding.Lost)
            GamingLogic.ShowWinResult(ReleaseEndedRun);
        else
            UIWindows.ShowAchievementResultWindow(false, ReleaseEndedRun);
    }

    /// <summary>After the result of a run has been collected on the home view.</summary>
    public static void ReleaseEndedRun()
    {
        DelContinueData();
        GamingLogic.ClearGameData();
        Signal.Send(MessengerEventDef.HOME_REFRESH);
    }

    static void Restore(CacheRecordData record)
    {
        RdmEventLogic.OnGameContinue(record.EventData);
        GamingLogic.ContinueGame(record.GamingData);
        FightLogic.OnContinueGame(record.FightData);
        AchievementLogic.OnGameContinue(record.AchieveData);
        if (record.ChallengeData is null)
            ChallengeLogic.OnGameStart();
        else
            ChallengeLogic.OnGameContinue(record.ChallengeData);
    }

    public static void DelContinueData()
    {
        DelectContinueFile();
        s_UnFinishGamingData = s_EndedRun = null;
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
