namespace Ostra.Duderu.Data;

/// <summary>
/// The one way the save files change: the profile (<c>UserData.ini</c>), the idle city (<c>IdleData.ini</c>) and the run's
/// record (<c>cacha.byte</c>). A step that changes more than one of them commits them together, so that whatever fails, a
/// crash, a full disk, one file held by another program, the folder holds the state before the step or the state after it.
/// <list type="bullet">
/// <item>Each store saves through <see cref="Save"/>. Inside <see cref="Together"/> its save waits, and every store that saved
/// within the step is committed at the step's end in one <see cref="SaveJournal"/> commit: a journal holding every file's new
/// content, written whole and synced before any file is touched, applied, and then removed. A start completes a journal that
/// it finds (<see cref="SaveJournal.Recover"/>) before it reads any store, and every read of a store goes through a journal
/// that still waits (<see cref="ReadAllBytes"/>).</item>
/// <item>A commit that fails (the journal cannot be written, or one store refuses to write, as one that could not be read
/// does) writes nothing. Each store keeps its change in memory and tries again as it does after any failed save; the stores
/// of a step that failed stay bound, so that whichever of them saves next commits all of them, never one alone.</item>
/// <item>A commit that returned is made, though a file has not taken it yet: the journal holds it, and is applied again every
/// few seconds (<see cref="Retry"/>) and at the next start.</item>
/// </list>
/// </summary>
static class SaveCommit
{
    public enum Prepared
    {
        /// <summary>The store will not write now, and has said why: nothing of the commit is written.</summary>
        Refused,

        /// <summary>The store has nothing to write.</summary>
        Nothing,

        Write,
        Delete,
    }

    /// <summary>A store of one save file, as a commit sees it.</summary>
    public interface IPart
    {
        string FilePath { get; }

        /// <summary>What the file is to hold: the bytes to write when it answers <see cref="Prepared.Write"/>.</summary>
        Prepared Prepare(out byte[]? bytes);

        /// <summary>The file holds what was prepared, or the journal does.</summary>
        void Committed();

        /// <summary>Nothing was written; the change stays to be saved again. Null: another store of the commit refused.</summary>
        void Failed(Exception? error);
    }

    static int s_Depth;
    static readonly List<IPart> s_Enlisted = [];

    /// <summary>The stores of a commit of several that failed: until they commit, each of them saves with all the others.</summary>
    static readonly List<IPart> s_Bound = [];

    static float s_RetryTimer;

    /// <summary>
    /// Saves one store: at once, with the stores bound to it, or, inside <see cref="Together"/>, at the step's end. True once
    /// committed; false when it failed, and inside a step, whose commit it is.
    /// </summary>
    public static bool Save(IPart part)
    {
        if (s_Depth > 0)
        {
            if (!s_Enlisted.Contains(part))
                s_Enlisted.Add(part);
            return false;
        }
        return Commit(s_Bound.Contains(part) ? [.. s_Bound] : [part]);
    }

    /// <summary>
    /// Runs a step whose saves are committed together at its end. True once every store that it saved is committed (or when
    /// it saved none); false when the commit failed, and inside another step, whose commit it is.
    /// </summary>
    public static bool Together(Action step)
    {
        s_Depth++;
        try
        {
            step();
        }
        finally
        {
            s_Depth--;
        }
        if (s_Depth > 0)
            return false;
        List<IPart> parts = [.. s_Enlisted];
        s_Enlisted.Clear();
        if (parts.Any(s_Bound.Contains))
            parts = [.. parts.Union(s_Bound)];
        return parts.Count == 0 || Commit(parts);
    }

    /// <summary>Whether a step's saves are being gathered, to be committed at its end.</summary>
    public static bool IsGathering => s_Depth > 0;

    /// <summary>Reads a save file as the last commit left it: from the journal while it waits, and else from the file.</summary>
    /// <returns>Null when there is no such file, or the journal deletes it.</returns>
    public static byte[]? ReadAllBytes(string path) => SaveJournal.Holds(path, out var bytes) ? bytes : PlainFile.Check(path) ? PlainFile.ReadAllBytes(path) : null;

    /// <summary>What stands at a save file's path as the last commit left it.</summary>
    public static PathKind At(string path) => SaveJournal.Holds(path, out var bytes) ? bytes is null ? PathKind.None : PathKind.Plain : PlainFile.At(path);

    /// <summary>
    /// Once each save delay, while anything is owed beside the stores, which try again by themselves: applies a journal that
    /// a file could not take yet, and saves the choices that a failed save left unsaved.
    /// </summary>
    public static void Retry()
    {
        if (!SaveJournal.Waits && Preferences.SaveFault is null)
            return;
        s_RetryTimer += Clock.DeltaTime;
        if (s_RetryTimer < GameValue.USERDATA_SAVE_OFFSET)
            return;
        s_RetryTimer = 0;
        RetryNow();
    }

    /// <summary>As <see cref="Retry"/>, at once: at focus loss and at quit.</summary>
    public static void RetryNow()
    {
        SaveJournal.Retry();
        Preferences.SaveOwed();
    }

    static bool Commit(List<IPart> parts)
    {
        List<(string, byte[]?)> changes = [];
        foreach (var part in parts)
        {
            switch (part.Prepare(out var bytes))
            {
                case Prepared.Refused:
                    Fail(parts, part, null);
                    return false;
                case Prepared.Write:
                    changes.Add((part.FilePath, bytes));
                    break;
                case Prepared.Delete:
                    changes.Add((part.FilePath, null));
                    break;
            }
        }
        try
        {
            foreach (var (path, bytes) in changes)
            {
                if (bytes is not null)
                    FileHelper.CreateFolderDepth(path);
            }
            SaveJournal.Commit(changes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Fail(parts, null, error);
            return false;
        }
        s_Bound.RemoveAll(parts.Contains);
        foreach (var part in parts)
            part.Committed();
        return true;
    }

    static void Fail(List<IPart> parts, IPart? refusing, Exception? error)
    {
        if (parts.Count > 1)
            s_Bound.AddRange(parts.Where(part => !s_Bound.Contains(part)));
        foreach (var part in parts)
        {
            if (part != refusing)
                part.Failed(error);
        }
    }
}
