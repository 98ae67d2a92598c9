using System.Security.Cryptography;
using System.Text;

namespace Ostra.Engine;

/// <summary>
/// Changes several files of the writable folder together: after any failure, crash or restart each of them holds what it
/// held before the change, or each holds what the change gave it, never a mix.
/// <list type="bullet">
/// <item>A change of one file, while no journal waits, is an <see cref="AtomicFile"/> write or delete, and nothing more.</item>
/// <item>A change of several is first written whole into the journal (<see cref="FileName"/>), with a check of its content,
/// through <see cref="AtomicFile"/>: a temporary file, its sync, a rename and the folder's sync. Once that returns the change
/// is made, whatever follows. Each file is then written or deleted, and the journal deleted after the last.</item>
/// <item>A journal that is found, at a start (<see cref="Recover"/>) or after a file of it could not be written, waits: every
/// read of the files it names goes through it (<see cref="Holds"/>), every later change is added to it, and it is applied
/// again at the next change and at each <see cref="Retry"/>, until every file takes it.</item>
/// <item>A journal that cannot be written leaves every file as it was, and the change is thrown to the caller to be tried
/// again. A journal whose check fails is set aside as <c>saves.journal.damagedN</c> and the files are read as they stand; one
/// that cannot be read holds every change back, thrown, until it reads.</item>
/// </list>
/// A journal names files by their names alone, each in the writable folder; one that names anything else is damaged.
/// </summary>
public static class SaveJournal
{
    public const string FileName = "saves.journal";

    const string Header = "journal 1";

    /// <summary>What the waiting journal gives each file it names: its bytes, or null for a file that it deletes.</summary>
    static Dictionary<string, byte[]?>? s_Waiting;

    /// <summary>Why the journal found at the start could not be read, while it could not.</summary>
    static Exception? s_ReadFault;

    static string? s_Folder;

    static string Folder => s_Folder ??= Application.WritableFolder;

    public static string FilePath => Path.Combine(Folder, FileName);

    /// <summary>Where a damaged journal found at the start was set aside, until the player has been told.</summary>
    public static string? DamagedCopy { get; private set; }

    /// <summary>Whether a journal waits for a file that could not take its change.</summary>
    public static bool Waits => s_Waiting is not null;

    /// <summary>
    /// Reads a journal left by a crash, or by a file that could not be written, and applies it: a start calls it before any
    /// save file is read.
    /// </summary>
    public static void Recover() => Recover(Application.WritableFolder);

    /// <summary>As <see cref="Recover()"/>, for the files of that folder.</summary>
    public static void Recover(string folder)
    {
        s_Folder = folder;
        s_Waiting = null;
        s_ReadFault = null;
        DamagedCopy = null;
        Read();
        Apply();
    }

    /// <summary>
    /// Whether the waiting journal names the file, and what it gives it: null for a file that it deletes. A read of a save
    /// file asks this first.
    /// </summary>
    public static bool Holds(string path, out byte[]? bytes)
    {
        bytes = null;
        return s_Waiting is { } waiting && waiting.TryGetValue(NameOf(path), out bytes);
    }

    /// <summary>
    /// Makes the changes together. Returned: each file holds its change, or the journal holds them all, to be applied.
    /// Thrown: every file holds what it held before.
    /// </summary>
    /// <param name="changes">Each file's path in the writable folder, with its new bytes or null to delete it.</param>
    /// <exception cref="NotAFileException">A folder, a pipe or a device stands at one of the files; nothing is changed.</exception>
    /// <exception cref="IOException">Nothing could be changed: the journal could not be read or written, or the one file could not.</exception>
    public static void Commit(IReadOnlyList<(string Path, byte[]? Bytes)> changes)
    {
        if (changes.Count == 0)
            return;
        if (s_ReadFault is not null && !Read())
            throw new IOException($"The journal {FilePath} could not be read, and no save is made until it reads: {s_ReadFault.Message}", s_ReadFault);

        if (s_Waiting is null && changes.Count == 1)
        {
            var (path, bytes) = changes[0];
            if (bytes is null)
                AtomicFile.Delete(path);
            else
                AtomicFile.WriteAllBytes(path, bytes);
            return;
        }

        // What stands at each file is looked at first: a pipe must not be written over, nor a folder taken for nothing there.
        foreach (var (path, bytes) in changes)
        {
            if (PlainFile.Known(path) is PathKind.Other || (bytes is not null && PlainFile.Known(path) is PathKind.Folder))
                throw new NotAFileException(path);
        }
        var joined = new Dictionary<string, byte[]?>(s_Waiting ?? []);
        foreach (var (path, bytes) in changes)
            joined[NameOf(path)] = bytes;
        AtomicFile.WriteAllBytes(FilePath, Encode(joined));
        s_Waiting = joined;
        Apply();
    }

    /// <summary>Applies the waiting journal again, if one waits; the game calls it every few seconds.</summary>
    public static void Retry()
    {
        if (s_ReadFault is not null)
            Read();
        Apply();
    }

    /// <summary>Writes each file that the journal names, and deletes it once every one holds its change. Never throws.</summary>
    static void Apply()
    {
        if (s_Waiting is not { } waiting)
            return;

        // One file that does not take its change yet does not hold back the others.
        bool whole = true;
        foreach (var (name, bytes) in waiting.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            string path = Path.Combine(Folder, name);
            try
            {
                if (bytes is null)
                    AtomicFile.Delete(path);
                else
                    AtomicFile.WriteAllBytes(path, bytes);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                whole = false;
                if (s_Unapplied.Add((name, error.Message)))
                    Log.Warning($"SaveJournal, {path} does not take its change yet, which the journal keeps: {error.Message}");
            }
        }
        if (!whole)
            return;
        try
        {
            AtomicFile.Delete(FilePath);
            s_Waiting = null;
            s_Unapplied.Clear();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Every file holds the journal's change, so it is harmless; it waits, and later changes are added to it.
            Log.Warning($"SaveJournal, the applied journal {FilePath} stays: {error.Message}");
        }
    }

    static readonly HashSet<(string, string)> s_Unapplied = [];

    /// <summary>False while the journal cannot be read; a damaged one is set aside, and one that is not there is none.</summary>
    static bool Read()
    {
        byte[] bytes;
        try
        {
            if (PlainFile.Known(FilePath) == PathKind.None)
            {
                s_ReadFault = null;
                return true;
            }
            bytes = PlainFile.ReadAllBytes(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            s_ReadFault = error;
            Log.Error($"SaveJournal, {FilePath} cannot be read, and no save is made until it reads: {error.Message}");
            return false;
        }
        s_ReadFault = null;
        if (Decode(bytes) is { } changes)
            s_Waiting = changes;
        else
            SetAside();
        return true;
    }

    /// <summary>The journal is written whole or not at all, so a check that fails is damage on the disk: its changes are not made.</summary>
    static void SetAside()
    {
        for (int number = 1; number < 1000; number++)
        {
            var copy = $"{FilePath}.damaged{number}";
            if (PlainFile.Known(copy) != PathKind.None)
                continue;
            try
            {
                File.Move(FilePath, copy);
                DamagedCopy = copy;
                Log.Error($"SaveJournal, a damaged journal is kept as {copy}; the files are read as they stand");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                s_ReadFault = error;
                Log.Error($"SaveJournal, the damaged journal {FilePath} could not be set aside: {error.Message}");
            }
            return;
        }
    }

    /// <summary>A file's name in the folder. Only the folder's own files are ever changed together.</summary>
    static string NameOf(string path)
    {
        string name = Path.GetFileName(path);
        if (!string.Equals(Path.GetFullPath(Path.Combine(Folder, name)), Path.GetFullPath(path), OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal))
            throw new ArgumentException($"{path} is not a file of the writable folder {Folder}", nameof(path));
        return name;
    }

    static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name != FileName && name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && name.Trim() == name;

    /// <summary>A line for the header, a line for each file (its name, and its bytes or "-" for a delete), and the check of all before it.</summary>
    static byte[] Encode(Dictionary<string, byte[]?> changes)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var (name, bytes) in changes.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            text.Append(Uri.EscapeDataString(name)).Append(' ').Append(bytes is null ? "-" : "+" + Convert.ToBase64String(bytes)).Append('\n');
        string body = text.ToString();
        return Encoding.UTF8.GetBytes(body + Check(body) + "\n");
    }

    static string Check(string body) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(body)));

    /// <summary>Null when the journal is not whole, or names what is not a file of the folder.</summary>
    static Dictionary<string, byte[]?>? Decode(byte[] bytes)
    {
        try
        {
            string text = Encoding.UTF8.GetString(bytes);
            int last = text.LastIndexOf('\n', Math.Max(text.Length - 2, 0));
            if (!text.EndsWith('\n') || last < 0 || text[(last + 1)..^1] != Check(text[..(last + 1)]))
                return null;
            var lines = text[..last].Split('\n');
            if (lines[0] != Header)
                return null;
            var changes = new Dictionary<string, byte[]?>();
            foreach (var line in lines.Skip(1))
            {
                if (line.Split(' ') is not [var escaped, var content] || Uri.UnescapeDataString(escaped) is not { } name || !IsPlainName(name))
                    return null;
                changes[name] = content == "-" ? null : content.StartsWith('+') ? Convert.FromBase64String(content[1..]) : throw new FormatException();
            }
            return changes.Count > 0 ? changes : null;
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            return null;
        }
    }
}
