namespace Ostra.Duderu.Logic;

// The record's reads, writes and deletes. What the file holds and what is owed is kept, with the rule that pays each run
// once, in RecordLedger: each of these tells it what the disk holds after it, and asks it what may be paid, written or deleted.
static partial class HomeLogic
{
    const string RecordVersionKey = "CachaVersion";

    /// <summary>The unfinished run found at start-up.</summary>
    public static CacheRecordData? s_UnFinishGamingData;

    public static CacheRecordData? UnFinishGamingData => s_UnFinishGamingData;

    /// <summary>A run that had ended, but was not yet paid out, when the game was last left.</summary>
    public static CacheRecordData? s_EndedRun;

    static string RecordPath => AssetBundleDir.GAMING_DATA_CACHA;

    static float s_RetryTimer;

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
        RecordLedger.EndAnew(wasPlaying);
        GamingLogic.s_Ending = ending;
        s_UnFinishGamingData = null;
        if (GuideLogic.IsGuiding)
            return;

        var record = GamingRecorderLogic.TakeLive();
        record.Ending = ending;
        record.TitleIds = AchievementLogic.ReachedTitleIds();
        record.Mark = RecordLedger.EndMark;

        // A record that cannot take this end keeps the run's last week, and the end is paid under that week's mark: a start
        // that finds the mark in the profile deletes the week unplayed, and one that does not plays it again with nothing paid.
        // A file that holds no week of the run may hold an end that a revive undid, which must not be paid as well. Either
        // way the end is still owed, and written once it can be. What the step counts with the end waits with it.
        TryWrite(record, wasPlaying ? () => EndOverWeek(record) : null);
    }

    static void EndOverWeek(CacheRecordData record)
    {
        if (RecordLedger.EndInPlaceOfWeek())
            record.Mark = RecordLedger.EndMark;
        else
            DeleteRecord();
    }

    /// <summary>
    /// A failed write is owed, and tried again with <see cref="RetryRecord"/> until it works or another write or a delete
    /// replaces it. Inside <see cref="SaveCommit.Together"/> it is written with the step's other saves, and false is returned.
    /// </summary>
    /// <param name="failed">Run once if this write fails.</param>
    static bool TryWrite(CacheRecordData record, Action? failed = null)
    {
        RecordLedger.Owe(record);

        // The end of the run whose record waits may take the place of its own week.
        if (!RecordLedger.MayReplace(record.Mark))
        {
            SaveHealth.Report(RecordPath, SaveHealth.KindOf(PlayerLogic.m_DataLoader?.FilePath ?? ""));
            failed?.Invoke();
            return false;
        }
        s_Record.Change(record, failed);
        return SaveCommit.Save(s_Record);
    }

    static readonly RecordFile s_Record = new();

    /// <summary>The record's file as a commit sees it: the write or the delete last asked for.</summary>
    sealed class RecordFile : SaveCommit.IPart
    {
        CacheRecordData? m_Record;
        string m_Text = "";
        Action? m_Failed;

        /// <summary>A delete, and whether nothing is owed to the file once it is done.</summary>
        bool m_IsDelete, m_Settles;

        public string FilePath => RecordPath;

        public void Change(CacheRecordData record, Action? failed) => (m_Record, m_Failed, m_IsDelete) = (record, failed, false);

        public void Delete(bool settles) => (m_Record, m_Failed, m_IsDelete, m_Settles) = (null, null, true, settles);

        public SaveCommit.Prepared Prepare(out byte[]? bytes)
        {
            bytes = null;
            if (!m_IsDelete && m_Record is null)
                return SaveCommit.Prepared.Nothing;
            if (KeepUnreadRecord() is { } copyFailure)
            {
                if (!m_IsDelete)
                    SaveHealth.Report(RecordPath, FileFault.Of(copyFailure));
                Failed(null);
                return SaveCommit.Prepared.Refused;
            }
            if (m_IsDelete)
                return SaveCommit.Prepared.Delete;
            m_Text = CryptConvert.Encrypt(m_Record!.GetStrData());
            bytes = System.Text.Encoding.UTF8.GetBytes(m_Text);
            return SaveCommit.Prepared.Write;
        }

        public void Committed()
        {
            var (record, deleted, settles) = (m_Record, m_IsDelete, m_Settles);
            (m_Record, m_Failed, m_IsDelete, m_Settles) = (null, null, false, false);
            if (deleted)
            {
                RecordLedger.Deleted();
                if (!settles)
                    return;
                RecordLedger.Settled();
                SaveHealth.Report(RecordPath, null);
                return;
            }
            if (record is null)
                return;
            RecordLedger.Wrote(record, m_Text);
            SaveHealth.Report(RecordPath, null);
            PlayerLogic.SetPlayerData(RecordVersionKey, ChannelSetting.CurVersionId.ToString());
        }

        public void Failed(Exception? error)
        {
            var failed = m_Failed;
            m_Failed = null;
            if (error is not null)
            {
                if (m_IsDelete)
                    Log.Error("HomeLogic, the record could not be deleted: " + error.Message);
                else if (SaveHealth.Report(RecordPath, FileFault.Of(error)))
                    Log.Error(error.Message);
            }
            failed?.Invoke();
        }
    }

    /// <summary>Writes the record that could not be written, once each save delay, while one is owed.</summary>
    public static void RetryRecord()
    {
        if (RecordLedger.Owed is not { } owed)
            return;
        s_RetryTimer += Clock.DeltaTime;
        if (s_RetryTimer < GameValue.USERDATA_SAVE_OFFSET)
            return;
        s_RetryTimer = 0;

        // An end that a revive has undone is owed no more: the run's week is. The end of a run that the profile has paid
        // meanwhile is not written either: its week goes instead.
        if (owed.Ending != RunEnding.Playing && GamingLogic.s_IsGaming && GamingLogic.s_Ending == RunEnding.Playing)
        {
            RecordLedger.Settled();
            SaveGamingRecord();
        }
        else if (owed.Ending != RunEnding.Playing && RecordLedger.IsPaid(owed.Mark))
            DelectContinueFile();
        else
            TryWrite(owed);
    }

    /// <summary>The mark of the record as read from the file; empty when the file cannot be read again.</summary>
    static string MarkOf(CacheRecordData record)
    {
        if (record.Mark.Length > 0)
            return record.Mark;
        try
        {
            return RecordLedger.ContentMark(ReadRecordText());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return "";
        }
    }

    /// <summary>
    /// Pays an ended run: its reward and its mark go into the profile in one save, so that its record, deleted only after
    /// that, is never paid again. False while the profile's file does not hold them: the record is then kept, and a reward that
    /// this session holds reaches the file with a later save, or else the run is paid at a later start.
    /// </summary>
    public static bool PayRun(Action reward)
    {
        var mark = RecordLedger.EndMark;
        if (mark.Length == 0)
            return PlayerLogic.SaveTogether(reward);

        // A session that could not read the profile at its start would save some of the reward and not the rest: the
        // keys that the file lacks, and none that it holds. The run is paid at a start that reads the file.
        if (PlayerLogic.m_DataLoader?.IsWhole == true && PlayerLogic.SaveTogether(() =>
        {
            reward();
            RecordLedger.PayInto(mark);
        }) && RecordLedger.IsPaid(mark))
            return true;

        RecordLedger.Waits(mark);
        Log.Error("HomeLogic PayRun, the profile does not hold the reward yet; the record is kept until it does");
        return false;
    }

    /// <summary>Why the record could not be read at the start, if it could not: the player is told, and the file is kept.</summary>
    static Exception? s_RecordFault;

    /// <summary>The words that tell the player the saved run could not be read, or none.</summary>
    public static string? UnreadRecordNotice => s_RecordFault is { } fault ? Tips.Get("Record_NotRead", RecordPath, FileFaultWords.Of(fault)) : null;

    /// <summary>Where the damaged record found at the start is kept, or null; the player is told, with its name.</summary>
    public static string? DamagedRecordCopy { get; private set; }

    public static void TryLoadGamingData()
    {
        if (SaveCommit.At(RecordPath) == PathKind.None)
            return;

        // The stamp is in the profile. A damaged profile may have lost it, and that must not cost the run as well. An older
        // version's run is not played on, but a year that it ended is still paid: its end holds no week to continue. One that
        // cannot be read, or reads damaged or out of bounds, may be either, and is kept as any other.
        bool older = int.TryParse(PlayerLogic.GetPlayerData(RecordVersionKey, ""), out var version) && version < ChannelSetting.CurVersionId;
        var record = ReadRecord();
        if (older && record is { Ending: RunEnding.Playing })
        {
            DelectContinueFile();
            return;
        }
        if (record is null)
        {
            if (!RecordLedger.IsUnread)
                SetRecordAside();
        }
        else if (RecordLedger.IsPaid(NoteRecord(record)))
        {
            // Paid, and stopped before its record, an end or the week that stands in place of one, was deleted.
            Log.Info("HomeLogic, the run " + RecordLedger.Mark + " has been paid; its record goes");
            DelectContinueFile();
        }
        else if (record.Ending == RunEnding.Playing)
            s_UnFinishGamingData = record;
        else
            s_EndedRun = record;
    }

    /// <summary>Notes what the record file holds, read at the start, and returns its mark.</summary>
    static string NoteRecord(CacheRecordData record)
    {
        RecordLedger.Read(record, MarkOf(record));
        return RecordLedger.Mark;
    }

    static CacheRecordData? ReadRecord()
    {
        try
        {
            var record = new CacheRecordData(CryptConvert.Decrypt(ReadRecordText()).Trim(), out var whole);
            return whole ? record : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A pipe or a device in the record's place is such a file too, and is never opened.
            s_RecordFault = error;
            RecordLedger.CouldNotRead();
            Log.Error(error.Message);
            return null;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>The record's text as the last commit left it.</summary>
    static string ReadRecordText() =>
        System.Text.Encoding.UTF8.GetString(SaveCommit.ReadAllBytes(RecordPath) ?? throw new FileNotFoundException($"{RecordPath} is missing", RecordPath));

    /// <summary>An unreadable record is kept under another name: it may be all that is left of somebody's year.</summary>
    static void SetRecordAside()
    {
        try
        {
            DamagedRecordCopy = SafeFile.KeepDamagedCopy(RecordPath, SaveCommit.ReadAllBytes(RecordPath) ?? []);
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

        // An older version's record has no mark: it is given that of its content, which it keeps even if it cannot be written.
        RecordLedger.ShownAgain(record);
        SaveCommit.Together(() =>
        {
            if (record.Ending != RunEnding.Lost)
                GamingLogic.CountWin(shownAgain: true);
            if (record.Mark.Length == 0)
                KeepRunResult(record.Ending);
        });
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
    public static void DelectContinueFile() => DeleteRecord(settles: true);

    /// <summary>True once the record is gone; false too inside a step, whose commit deletes it.</summary>
    /// <param name="settles">Nothing is owed to the file once it is deleted.</param>
    static bool DeleteRecord(bool settles = false)
    {
        if (!RecordLedger.TrySettleUnpaid())
            return false;
        s_Record.Delete(settles);
        return SaveCommit.Save(s_Record);
    }

    /// <summary>Before a record that could not be read is written over or deleted, it is copied aside. The copy's failure while even that fails.</summary>
    static Exception? KeepUnreadRecord()
    {
        if (!RecordLedger.IsUnread)
            return null;
        try
        {
            if (PlainFile.At(RecordPath) is not PathKind.None)
                Log.Error("HomeLogic, the saved run that could not be read is kept as " + SafeFile.KeepDamagedCopy(RecordPath));
            RecordLedger.CopiedAside();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return error;
        }
    }
}
