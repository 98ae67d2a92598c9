namespace Ostra.Engine;

/// <summary>Writes a file so that a crash, a power cut or a full disk leaves either all of its old content or all of the new.</summary>
public static class AtomicFile
{
    /// <summary>Failures are thrown to the caller; the folder must exist.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
