using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Ostra.Playtest;

/// <summary>The ways in which a save file really gets damaged, each done to one file of a folder.</summary>
static class Damages
{
    public const string Profile = "UserData.ini", City = "IdleData.ini", Record = "cacha.byte";

    public static readonly string[] Files = [Profile, City, Record];

    /// <summary>The kinds that leave the file's bytes as they were, for a while or for good.</summary>
    public const string Locked = "unreadable", DiskFull = "disk full", Folder = "folder";

    /// <summary>
    /// The record's own faults of the disk, which leave its bytes as they are: the system cannot tell whether it is there until
    /// a week of a run has been played; or its disk and the profile's both take no writes, and the record's frees once the
    /// week is played, while the profile's stays full through the quit.
    /// </summary>
    public const string Untold = "cannot be told of", RecordFreedFirst = "record's disk freed first";

    /// <summary>A line cut short, beside an earlier damaged copy that another program holds, so that it cannot be compared.</summary>
    public const string CopyHeld = "earlier copy held";

    /// <summary>The name at which an earlier damaged copy of the file stands.</summary>
    public static string EarlierCopy(string path) => path + ".damaged1";

    /// <summary>How a damage that could not be done here begins: the trial is then not run, neither passed nor failed.</summary>
    public const string NotRun = "not run: ";

    public static readonly string[] Kinds =
    [
        "cut", "byte", "line emptied", "line deleted", "line doubled", "field blanked", "field enormous", "unknown id",
        "older version", "wrong key", Folder, Locked, DiskFull, Untold, CopyHeld, RecordFreedFirst,
    ];

    /// <summary>The file that a kind can be done to when it can be done to one only.</summary>
    public static string? OnlyTo(string kind) => kind is "older version" or Untold or RecordFreedFirst ? Record : null;

    /// <summary>Damages the file in place and says how; null when this kind cannot be done to it.</summary>
    public static string? Apply(string path, string kind, Random dice)
    {
        byte[] bytes = File.ReadAllBytes(path);
        bool isRecord = Path.GetFileName(path) == Record;
        switch (kind)
        {
            case "cut":
                int cut = dice.Next(bytes.Length);
                File.WriteAllBytes(path, bytes[..cut]);
                return $"cut at byte {cut} of {bytes.Length}";
            case "byte":
                int at = dice.Next(bytes.Length);
                byte was = bytes[at];
                bytes[at] = (byte)((was + 1 + dice.Next(255)) % 256);
                File.WriteAllBytes(path, bytes);
                return $"byte {at} changed from {was} to {bytes[at]}";
            case "line emptied" or "line deleted" or "line doubled":
                var lines = Lines(path);
                int line = dice.Next(lines.Count), count = lines.Count;
                if (kind == "line emptied")
                    lines[line] = "";
                else if (kind == "line deleted")
                    lines.RemoveAt(line);
                else
                    lines.Insert(line, lines[line]);
                WriteLines(path, lines);
                return $"{kind}: {line + 1} of {count}";
            case "field blanked" or "field enormous" or "unknown id":
                return ChangeField(path, kind, dice);
            case "older version" when isRecord:
                // Before card battles were kept, a record ended with the achievements. Only a run in play was kept then.
                string text = CryptConvert.Decrypt(File.ReadAllText(path)).Trim();
                if (text.Split(nameof(CacheRecordData)).Length != 5)
                    return null;
                File.WriteAllText(path, CryptConvert.Encrypt(text[..text.LastIndexOf(nameof(CacheRecordData), StringComparison.Ordinal)]));
                return "the record of an older version, without its card battles";
            case "wrong key":
                WriteLines(path, [.. Lines(path).Select(entry => TryDecrypt(entry) is { } plain ? EncryptWithOtherKey(plain) : entry)]);
                return "enciphered with another key";
            case Folder:
                File.Delete(path);
                Directory.CreateDirectory(path);
                return "a folder in its place";
            case Locked:
                return "held by another program during the start";
            case DiskFull:
                return FullDisk.Fill(Path.GetDirectoryName(path)!)
                    ? "the disk full until a week has been played"
                    : NotRun + "no small disk could be mounted to be filled";
            case Untold when isRecord:
                return "the system cannot tell whether it is there until a week has been played";
            case RecordFreedFirst when isRecord:
                return "its disk and the profile's full, its own freed once a week has been played, the profile's after the quit";
            case CopyHeld:
                // A piece of base64 whose length is not a multiple of four cannot be deciphered. The earlier copy is the file as it
                // was, which the damaged file no longer is.
                var kept = Lines(path);
                var cuttable = Enumerable.Range(0, kept.Count).Where(index => kept[index].Length > 2).ToList();
                if (cuttable.Count == 0)
                    return null;
                int cutLine = cuttable[dice.Next(cuttable.Count)];
                kept[cutLine] = kept[cutLine][..(kept[cutLine].Length / 2 * 2 - 1)];
                File.WriteAllBytes(EarlierCopy(path), bytes);
                WriteLines(path, kept);
                return $"line {cutLine + 1} of {kept.Count} cut short, and an earlier copy held by another program during the start";
            default:
                return null;
        }
    }

    /// <summary>Blanks, enlarges or gives an unknown id to one field: a value of a profile line, or a piece of the record.</summary>
    static string? ChangeField(string path, string kind, Random dice)
    {
        var lines = Lines(path);
        var readable = Enumerable.Range(0, lines.Count).Where(index => TryDecrypt(lines[index]) is not null).ToList();
        if (readable.Count == 0)
            return null;
        int line = readable[dice.Next(readable.Count)];
        string plain = TryDecrypt(lines[line])!;

        // A profile's field is the value after "="; the record's fields run between the class names that separate them.
        var fields = kind == "unknown id" ? Regex.Matches(plain, @"(?<![0-9.])[0-9]+(?![0-9.])").Where(match => match.Index > plain.IndexOf('=')).Select(match => (match.Index, match.Length))
            : Path.GetFileName(path) != Record ? [(plain.IndexOf('=') + 1, plain.Length - plain.IndexOf('=') - 1)]
            : Gaps(plain, Regex.Matches(plain, "[A-Z][a-z]+(?:[A-Z][a-z]*)+"));
        var bounds = fields.Where(field => field.Item1 > 0 && (kind != "field blanked" || field.Item2 > 0)).ToList();
        if (bounds.Count == 0)
            return null;
        var field = bounds[dice.Next(bounds.Count)];
        string replacement = kind switch
        {
            "field blanked" => "",
            "unknown id" => "987654",
            _ => dice.Next(2) == 0 ? "99999999999999999999" : new string('9', 100_000),
        };
        var (index, length) = field;
        string was = plain.Substring(index, length);
        lines[line] = CryptConvert.Encrypt(plain[..index] + replacement + plain[(index + length)..]);
        WriteLines(path, lines);
        return $"{kind}: line {line + 1}, at {index} \"{Shorten(was)}\" to \"{Shorten(replacement)}\"";
    }

    /// <summary>The stretches between the separators, and before the first and after the last.</summary>
    static IEnumerable<(int Index, int Length)> Gaps(string text, MatchCollection separators)
    {
        int start = 0;
        foreach (Match separator in separators)
        {
            yield return (start, separator.Index - start);
            start = separator.Index + separator.Length;
        }
        yield return (start, text.Length - start);
    }

    static string Shorten(string text) => text.Length > 24 ? text[..24] + "..." : text;

    /// <summary>The lines of a file, without the empty piece after its last line break.</summary>
    public static List<string> Lines(string path) => Lines(File.ReadAllBytes(path));

    public static List<string> Lines(byte[] bytes)
    {
        List<string> lines = [.. Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').Split('\n').Select(line => line.TrimEnd('\r'))];
        if (lines is [.., ""])
            lines.RemoveAt(lines.Count - 1);
        return lines;
    }

    /// <summary>Whether a line of these bytes cannot be deciphered, so that the game must keep a copy of them.</summary>
    public static bool HasUnreadableLine(byte[] bytes) => Lines(bytes).Any(line => line.Length > 0 && TryDecrypt(line) is null);

    /// <summary>Writes lines as the game's stores do: a profile with a byte-order mark and a break after each line, a record bare.</summary>
    static void WriteLines(string path, List<string> lines) => File.WriteAllText(path,
        Path.GetFileName(path) == Record ? string.Join('\n', lines) : "\uFEFF" + string.Concat(lines.Select(line => line + "\n")), new UTF8Encoding(false));

    public static string? TryDecrypt(string line)
    {
        try
        {
            return line.Length > 0 ? CryptConvert.Decrypt(line) : null;
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    static string EncryptWithOtherKey(string plain)
    {
        using var cipher = TripleDES.Create();
        cipher.Key = Encoding.UTF8.GetBytes("not the key of this game");
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(plain), PaddingMode.PKCS7));
    }

    /// <summary>The key and value pairs of a store's file that can be read, as the game reads them.</summary>
    public static Dictionary<string, string> Pairs(string path)
    {
        var pairs = new Dictionary<string, string>();
        if (!File.Exists(path))
            return pairs;
        foreach (var line in Lines(path))
        {
            if (TryDecrypt(line)?.Trim().Split('=') is [{ Length: > 0 } key, { Length: > 0 } value])
                pairs[key] = value;
        }
        return pairs;
    }
}
