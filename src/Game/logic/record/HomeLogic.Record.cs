namespace Ostra.Duderu.Logic;

static partial class HomeLogic
{
    const string RecordVersionKey = "CachaVersion";

    /// <summary>The profile's list of the marks of the last runs it has paid, whose records may outlive the pay.</summary>
    const string PaidRunsKey = "PaidRuns";

    const int PaidRunsKept = 8;

    /// <summary>The unfinished run found at start-up.</summary>
    public static CacheRecordData? s_UnFinishGamingData;

    public static CacheRecordData? UnFinishGamingData => s_UnFinishGamingData;

    /// <summary>A run that had ended, but was not yet paid out, when the game was last left.</summary>
    public static CacheRecordData? s_EndedRun;

    static string RecordPath => AssetBundleDir.GAMING_DATA_CACHA;

    /// <summary>The record could not be read at start-up, for another program held it or the disk failed: it is not damaged, and must not be lost.</summary>
    static bool s_IsRecordUnread;

    /// <summary>The mark of the live run's end, or of the ended run shown again; empty while a run goes on.</summary>
    static string s_EndMark = "";

    /// <summary>
    /// The mark of an ended run that the record file holds and whose reward the profile's file does not hold yet: until it
    /// does, the record is neither deleted nor written over, and is paid at a later start if it never does.
    /// </summary>
    static string s_UnpaidMark = "";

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
        // A run that ends again after a revive is another end, paid on its own.
        bool wasPlaying = GamingLogic.s_Ending == RunEnding.Playing;
        if (wasPlaying || s_EndMark.Length == 0)
            s_EndMark = Guid.NewGuid().ToString("N");
        GamingLogic.s_Ending = ending;
        s_UnFinishGamingData = null;
        if (GuideLogic.IsGuiding)
            return;

        var record = GamingRecorderLogic.TakeLive();
        record.Ending = ending;
        record.TitleIds = AchievementLogic.ReachedTitleIds();
        record.Mark = s_EndMark;

        // Better that the result is lost than that the run can be played and paid again. A record that holds this end
        // already can only be paid, and once.
        if (!TryWrite(record) && wasPlaying)
            DelectContinueFile();
    }

    static bool TryWrite(CacheRecordData record)
    {
        if (!UnpaidRunMayGo() || !KeepUnreadRecord())
        {
            SaveHealth.Report(RecordPath, saved: false);
            return false;
        }
        try
        {
            SafeFile.WriteAllText(RecordPath, CryptConvert.Encrypt(record.GetStrData()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            SaveHealth.Report(RecordPath, saved: false);
            return false;
        }
        SaveHealth.Report(RecordPath, saved: true);
        PlayerLogic.SetPlayerData(RecordVersionKey, ChannelSetting.CurVersionId.ToString());
        return true;
    }

    /// <summary>
    /// Pays an ended run: its reward and its mark go into the profile in one save, so that its record, deleted only after
    /// that, is never paid again. False while the profile's file does not hold them: the record is then kept, and a reward that
    /// this session holds reaches the file with a later save, or else the run is paid at a later start.
    /// </summary>
    public static bool PayRun(Action reward)
    {
        var mark = s_EndMark;
        if (mark.Length == 0)
            return PlayerLogic.SaveTogether(reward);

        // A session that could not read the profile at its start would save some of the reward and not the rest: the
        // keys that the file lacks, and none that it holds. The run is paid at a start that reads the file.
        if (PlayerLogic.m_DataLoader?.IsWhole == true && PlayerLogic.SaveTogether(() =>
        {
            reward();
            PlayerLogic.SetPlayerData(PaidRunsKey, string.Join(';', PaidMarks(saved: false).Where(paid => paid != mark).TakeLast(PaidRunsKept - 1).Append(mark)));
        }) && PaidMarks(saved: true).Contains(mark))
            return true;

        // The record file holds the first run that waits; a later one was not written over it.
        if (s_UnpaidMark.Length == 0)
            s_UnpaidMark = mark;
        Log.Error("HomeLogic PayRun, the profile does not hold the reward yet; the record is kept until it does");
        return false;
    }

    static string[] PaidMarks(bool saved) => ((saved ? PlayerLogic.m_DataLoader?.GetSavedVal(PaidRunsKey, "") : PlayerLogic.GetPlayerData(PaidRunsKey, "")) ?? "")
        .Split(';', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether the record may be deleted or written over: true unless it holds a run whose reward the profile's file lacks.</summary>
    static bool UnpaidRunMayGo()
    {
        if (s_UnpaidMark.Length == 0)
            return true;
        if (!PaidMarks(saved: true).Contains(s_UnpaidMark))
            PlayerLogic.m_DataLoader?.SaveData();
        if (!PaidMarks(saved: true).Contains(s_UnpaidMark))
            return false;
        s_UnpaidMark = "";
        return true;
    }

    /// <summary>Why the record could not be read at the start, if it could not: the player is told, and the file is kept.</summary>
    static Exception? s_RecordFault;

    /// <summary>The words that tell the player the saved run could not be read, or none.</summary>
    public static string? UnreadRecordNotice => s_RecordFault is { } fault ? Tips.Get("Record_NotRead", RecordPath, FileFaultWords.Of(fault)) : null;

    public static void TryLoadGamingData()
    {
        if (PlainFile.At(RecordPath) == PathKind.None)
            return;

        // The stamp is in the profile. A damaged profile may have lost it, and that must not cost the run as well. An older
        // version's run is not played on, but a year that it ended is still paid: its end holds no week to continue.
        bool older = int.TryParse(PlayerLogic.GetPlayerData(RecordVersionKey, ""), out var version) && version < ChannelSetting.CurVersionId;
        var record = ReadRecord();
        if (older && record is not { Ending: not RunEnding.Playing })
        {
            DelectContinueFile();
            return;
        }
        if (record is null)
        {
            if (!s_IsRecordUnread)
                SetRecordAside();
        }
        else if (record.Ending == RunEnding.Playing)
            s_UnFinishGamingData = record;
        else if (record.Mark.Length > 0 && PaidMarks(saved: true).Contains(record.Mark))
        {
            // Paid, and stopped before its record was deleted.
            Log.Info("HomeLogic, the ended run " + record.Mark + " has been paid; its record goes");
            DelectContinueFile();
        }
        else
            s_EndedRun = record;
    }

    static CacheRecordData? ReadRecord()
    {
        try
        {
            var record = new CacheRecordData(CryptConvert.Decrypt(PlainFile.ReadAllText(RecordPath)).Trim(), out var whole);
            return whole ? record : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A pipe or a device in the record's place is such a file too, and is never opened.
            (s_IsRecordUnread, s_RecordFault) = (true, error);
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

        // An older version's record has no mark: it is given one before it can be paid.
        s_EndMark = record.Mark;
        if (record.Ending != RunEnding.Lost)
            GamingLogic.CountWin();
        if (s_EndMark.Length == 0)
            KeepRunResult(record.Ending);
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

    /// <summary>Deletes the record, unless it holds a run whose reward has not reached the profile's file, or could not be read.</summary>
    public static void DelectContinueFile()
    {
        if (!UnpaidRunMayGo() || !KeepUnreadRecord())
            return;
        try
        {
            FileHelper.DeleteFile(RecordPath);
            SaveHealth.Report(RecordPath, saved: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A paid run's record that stays is known by its mark at the next start; a run in play that stays is older than the profile's stamp.
            Log.Error("HomeLogic, the record could not be deleted: " + error.Message);
        }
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
