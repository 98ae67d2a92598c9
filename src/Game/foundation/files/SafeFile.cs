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
    public static string KeepDamagedCopy(string path) => KeepDamagedCopy(path, File.ReadAllBytes(path));

    /// <summary>Keeps those bytes, read from the file earlier, as its damaged copy.</summary>
    public static string KeepDamagedCopy(string path, byte[] bytes)
    {
        for (int number = 1; ; number++)
        {
            var copy = $"{path}.damaged{number}";
            if (!File.Exists(copy))
                WriteAllBytes(copy, bytes);
            if (bytes.AsSpan().SequenceEqual(File.ReadAllBytes(copy)))
                return copy;
        }
    }
}
