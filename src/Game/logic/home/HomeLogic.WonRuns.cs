namespace Ostra.Duderu.Logic;

partial class HomeLogic
{
    /// <summary>
    /// The profile's mark of the last won run whose lasting gains it holds. A profile without it is older than the mark, and
    /// the version that wrote it counted a run's gains as the run ended.
    /// </summary>
    const string CountedRunKey = "CountedRun";

    /// <summary>The mark of a profile that has counted no won run since it began to keep marks.</summary>
    const string NoneCounted = "-";

    /// <summary>
    /// Saves a won run's lasting gains with the mark of its end in one write, unless the profile holds that mark already. The
    /// run's record is written first, so a crash between the two saves leaves its result to be shown again, which counts them.
    /// </summary>
    /// <param name="shownAgain">The result is shown again at a start. It counts only where both marks are whole and differ, and
    /// the run that the profile counted last has been paid: damage to either mark may hide gains already counted, and counting
    /// them twice is worse than missing a crash's. A run's gains are counted before it is paid, and only one run waits to be
    /// paid, so a counted run that is not paid yet is the one whose result is shown again, whatever mark its record now bears.</param>
    public static void CountWonRun(Action count, bool shownAgain)
    {
        string mark = RecordLedger.EndMark;
        string? counted = CountedMark();
        if (mark.Length == 0 || counted == mark)
            return;
        if (shownAgain && (counted is null || !CacheRecordData.IsMark(mark)))
        {
            Log.Error("HomeLogic, a won run's gains are taken as counted: its mark or the profile's is damaged");
            return;
        }
        if (shownAgain && counted is { } last && last != NoneCounted && !RecordLedger.IsPaid(last))
        {
            Log.Error("HomeLogic, a won run's gains are taken as counted: the profile counted a run that is not paid yet, under another mark");
            return;
        }
        PlayerLogic.SaveTogether(() =>
        {
            count();
            PlayerLogic.SetPlayerData(CountedRunKey, Sealed(mark));
        });
    }

    /// <summary>The mark of the last won run whose gains the profile counted; null when it has counted none, or damage reached it.</summary>
    public static string? CountedRunMark => CountedMark() is { } mark && mark != NoneCounted ? mark : null;

    /// <summary>A profile older than the mark has counted the won run that waits for its result, if one does, under the mark that
    /// the record file holds: its own, or that of its content for a record older than marks.</summary>
    static void MarkOlderProfileCounted()
    {
        if (string.IsNullOrEmpty(PlayerLogic.GetPlayerData(CountedRunKey, "")))
            PlayerLogic.SetPlayerData(CountedRunKey, s_EndedRun is { Ending: not RunEnding.Lost } && RecordLedger.Mark.Length > 0 ? Sealed(RecordLedger.Mark) : NoneCounted);
    }

    /// <summary>A mark and a check of it: damage that leaves the mark looking like another one does not leave the check agreeing.</summary>
    static string Sealed(string mark) => $"{mark}.{RecordLedger.ContentMark(mark)[1..9]}";

    /// <summary>The mark of the run that the profile has counted, <see cref="NoneCounted"/>, or null where damage reached it.</summary>
    static string? CountedMark()
    {
        string stored = PlayerLogic.GetPlayerData(CountedRunKey, "") ?? "";
        int dot = stored.LastIndexOf('.');
        return stored == NoneCounted ? NoneCounted
            : dot > 0 && CacheRecordData.IsMark(stored[..dot]) && stored == Sealed(stored[..dot]) ? stored[..dot]
            : null;
    }
}
