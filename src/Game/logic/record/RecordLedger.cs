namespace Ostra.Duderu.Logic;

/// <summary>
/// What the record file (<c>cacha.byte</c>) holds and what is owed to it and to the profile, as this session knows it: the
/// rule that pays each run once. The record's reads, writes and deletes (<see cref="HomeLogic"/>) report here what the disk
/// holds after each of them, and every reward path asks here whether it may pay, write or delete.
/// <list type="bullet">
/// <item>A write that returned holds the new record (<see cref="Wrote"/>); one that threw holds what stood before, and the
/// record it meant to write is owed (<see cref="Owe"/>), tried again until it works or another write or a delete replaces
/// it. A delete that returned holds nothing (<see cref="Deleted"/>).</item>
/// <item>What the file holds has a mark (<see cref="Mark"/>): an ended run's own, or that of its content for a week or an
/// older version's end (<see cref="ContentMark"/>). A live run's end has its own (<see cref="EndMark"/>); one that the
/// file could not take is paid under the mark of the week that the file keeps in its place.</item>
/// <item>A run is paid once the profile's saved file holds its mark (<see cref="IsPaid"/>): its reward and its mark go into
/// the profile in one save (<see cref="PayInto"/>), and only after that may its record go. A record whose mark is paid,
/// an end or the week that stands in place of one, is deleted at the start, never offered.</item>
/// <item>Until the profile's file holds it, the record of an ended run waits (<see cref="Waits"/>): it is neither written
/// over nor deleted, save by its own end (<see cref="MayReplace"/>), and is paid at a later start if it never is. The mark of
/// a record that waits on disk, paid or not, never leaves the profile's list (<see cref="PayInto"/>).</item>
/// <item>A record that could not be read at the start is not damaged: it is copied aside before it is written over or
/// deleted (<see cref="IsUnread"/>).</item>
/// <item>A won run's lasting gains count under the mark of its end, saved with them (<c>CountedRun</c>, in
/// <c>HomeLogic.WonRuns</c>); a profile older than that mark has counted the won run whose result waits, under
/// <see cref="Mark"/>.</item>
/// </list>
/// </summary>
static class RecordLedger
{
    /// <summary>The profile's list of the marks of the last runs it has paid, whose records may outlive the pay.</summary>
    const string PaidRunsKey = "PaidRuns";

    const int PaidRunsKept = 8;

    /// <summary>
    /// The mark of what the record file holds, as far as this session knows: an ended run's own mark, or else the mark of its
    /// content; empty when it holds nothing.
    /// </summary>
    public static string Mark { get; private set; } = "";

    /// <summary>Whether what the record file holds is a week of a run in play, not an end.</summary>
    public static bool HoldsWeek { get; private set; }

    /// <summary>The mark of the live run's end, or of the ended run shown again; empty while a run goes on.</summary>
    public static string EndMark { get; private set; } = "";

    /// <summary>
    /// The mark of an ended run that the record file holds and whose reward the profile's file does not hold yet: until it
    /// does, the record is neither deleted nor written over.
    /// </summary>
    static string s_UnpaidMark = "";

    /// <summary>The last record that could not be written: it is written when saves are tried again.</summary>
    public static CacheRecordData? Owed { get; private set; }

    /// <summary>The record could not be read at start-up, for another program held it or the disk failed: it is not damaged, and must not be lost.</summary>
    public static bool IsUnread { get; private set; }

    /// <summary>What the record file holds of the run that was last paid, or of the one that is to be.</summary>
    public enum KeptOnDisk
    {
        Nothing,
        TheResult,
        TheLastWeek,
    }

    /// <summary>What would bring the run whose reward is being paid back at the next start, if its reward never reaches the profile's file.</summary>
    public static KeptOnDisk RunOnDisk => EndMark.Length == 0 || EndMark != Mark ? KeptOnDisk.Nothing
        : HoldsWeek ? KeptOnDisk.TheLastWeek : KeptOnDisk.TheResult;

    /// <summary>Read at the start: the file holds this record, under this mark.</summary>
    public static void Read(CacheRecordData record, string mark) => (Mark, HoldsWeek) = (mark, record.Ending == RunEnding.Playing);

    /// <summary>The file could not be read at the start: it is kept as it is until it has been copied aside.</summary>
    public static void CouldNotRead() => IsUnread = true;

    /// <summary>The file that could not be read has been copied aside, or has gone.</summary>
    public static void CopiedAside() => IsUnread = false;

    /// <summary>A write of this record is asked for: it is owed until it returns.</summary>
    public static void Owe(CacheRecordData record) => Owed = record;

    /// <summary>The write returned: the file holds this record, whose text is that.</summary>
    public static void Wrote(CacheRecordData record, string text)
    {
        Owed = null;
        Mark = record.Mark.Length > 0 ? record.Mark : ContentMark(text);
        HoldsWeek = record.Ending == RunEnding.Playing;
    }

    /// <summary>The delete returned: the file holds nothing.</summary>
    public static void Deleted() => (Mark, HoldsWeek) = ("", false);

    /// <summary>Nothing is owed to the file any more: what it holds may stay, or has gone.</summary>
    public static void Settled() => Owed = null;

    /// <summary>
    /// A live run ends, and is given a mark of its own; a run that ends again after a revive is another end, paid on its own,
    /// while one that only changes how it ended keeps its mark.
    /// </summary>
    public static void EndAnew(bool wasPlaying)
    {
        if (wasPlaying || EndMark.Length == 0)
            EndMark = Guid.NewGuid().ToString("N");
    }

    /// <summary>
    /// The file could not take the live run's end: it is paid under the mark of the week that the file keeps, so that a start
    /// that finds that mark paid deletes the week unplayed. False when the file holds no week to stand in its place.
    /// </summary>
    public static bool EndInPlaceOfWeek()
    {
        if (!HoldsWeek || Mark.Length == 0)
            return false;
        EndMark = Mark;
        return true;
    }

    /// <summary>An ended run is shown again: an older version's record, without a mark, is paid under that of its content.</summary>
    public static void ShownAgain(CacheRecordData record) => EndMark = record.Mark.Length > 0 ? record.Mark : Mark;

    /// <summary>Whether the profile's file holds this run's pay.</summary>
    public static bool IsPaid(string mark) => mark.Length > 0 && PaidMarks(saved: true).Contains(mark);

    /// <summary>Puts the mark among the profile's paid runs, in the save that holds its reward.</summary>
    public static void PayInto(string mark) => PlayerLogic.SetPlayerData(PaidRunsKey, string.Join(';', KeptMarks(mark)));

    /// <summary>The pay did not reach the profile's file: the record of that run, if the file holds it, waits for it.</summary>
    public static void Waits(string mark)
    {
        // The record file holds the first run that waits; a later one was not written over it.
        if (s_UnpaidMark.Length == 0 && mark == Mark)
            s_UnpaidMark = mark;
    }

    /// <summary>Whether a record under this mark may take the file's place: its own end may replace a run that waits.</summary>
    public static bool MayReplace(string mark) => mark.Length > 0 && mark == s_UnpaidMark || TrySettleUnpaid();

    /// <summary>
    /// Saves the profile if the record holds a run whose reward the profile's file lacks, and returns whether the record may
    /// now be deleted or written over: true unless that run's reward is still not in the file.
    /// </summary>
    public static bool TrySettleUnpaid()
    {
        if (s_UnpaidMark.Length == 0)
            return true;
        if (!IsPaid(s_UnpaidMark))
            PlayerLogic.m_DataLoader?.SaveData();
        if (!IsPaid(s_UnpaidMark))
            return false;
        s_UnpaidMark = "";
        return true;
    }

    /// <summary>
    /// Names a record without a mark of its own, a week or an older version's end, by what it holds: the same file gives the
    /// same mark at every start, so that a profile can hold it without the record being written.
    /// </summary>
    public static string ContentMark(string text) =>
        "~" + Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text.Trim())))[..32];

    /// <summary>
    /// The last marks with this one, and always two that are asked after later: the mark of a record that waits on disk, paid
    /// or not, which would be paid again without it, and that of the last won run whose gains the profile counted, which a
    /// result shown again takes for paid only while the list holds it.
    /// </summary>
    static IEnumerable<string> KeptMarks(string mark)
    {
        var earlier = PaidMarks(saved: false).Where(paid => paid != mark).ToList();
        string[] kept = [.. new[] { Mark, HomeLogic.CountedRunMark }.Where(keep => keep is { Length: > 0 } && earlier.Contains(keep)).Distinct()!];
        return kept.Concat(earlier.Where(paid => !kept.Contains(paid)).TakeLast(PaidRunsKept - 1 - kept.Length)).Append(mark);
    }

    static string[] PaidMarks(bool saved) => ((saved ? PlayerLogic.m_DataLoader?.GetSavedVal(PaidRunsKey, "") : PlayerLogic.GetPlayerData(PaidRunsKey, "")) ?? "")
        .Split(';', StringSplitOptions.RemoveEmptyEntries);
}
