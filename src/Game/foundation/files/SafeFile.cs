using System.Text;

namespace Ostra.Duderu.Common;

/// <summary>File operations for what must survive a crash or a full disk. Failures are thrown to the caller.</summary>
static class SafeFile
{
    /// <summary>Writes UTF-8 text; a byte-order mark is the caller's to put in front.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whatever happens meanwhile, the file holds either all of its old content or all of the new.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        FileHelper.CreateFolderDepth(path);
        AtomicFile.WriteAllBytes(path, bytes);
    }

    /// <summary>Copies a damaged file aside, never over an earlier copy, and returns where it lies.</summary>
    /// <exception cref="NotAFileException">What stands at the path is not a plain file, and is left alone.</exception>
    public static string KeepDamagedCopy(string path) => KeepDamagedCopy(path, PlainFile.ReadAllBytes(path));

    /// <summary>
    /// Keeps those bytes, read from the file earlier, as its damaged copy. A name that holds anything but a plain file, or a
    /// file that cannot be compared with them, is passed over. An earlier copy is never read whole: its size is compared first,
    /// and then its content a piece at a time.
    /// </summary>
    /// <exception cref="UnknownPathException">The system could not tell what stands at a copy's name.</exception>
    public static string KeepDamagedCopy(string path, byte[] bytes)
    {
        for (int number = 1; ; number++)
        {
            var copy = $"{path}.damaged{number}";
            var standing = PlainFile.Known(copy);
            if (standing == PathKind.None)
            {
                WriteAllBytes(copy, bytes);
                return copy;
            }
            if (standing == PathKind.Plain && Holds(copy, bytes))
                return copy;
        }
    }

    /// <summary>Whether the file holds exactly those bytes; false too when it cannot be read.</summary>
    static bool Holds(string file, byte[] bytes)
    {
        try
        {
            return PlainFile.Holds(file, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SafeFile, {file} cannot be compared and is passed over: {error.Message}");
            return false;
        }
    }
}
