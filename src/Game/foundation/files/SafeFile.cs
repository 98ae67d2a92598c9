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

    /// <summary>Keeps those bytes, read from the file earlier, as its damaged copy. A name that holds anything but a plain file is passed over.</summary>
    public static string KeepDamagedCopy(string path, byte[] bytes)
    {
        for (int number = 1; ; number++)
        {
            var copy = $"{path}.damaged{number}";
            var standing = PlainFile.At(copy);
            if (standing == PathKind.None)
                WriteAllBytes(copy, bytes);
            if (standing is PathKind.None or PathKind.Plain && bytes.AsSpan().SequenceEqual(PlainFile.ReadAllBytes(copy)))
                return copy;
        }
    }
}
