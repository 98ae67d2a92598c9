namespace Ostra.Engine;

/// <summary>Writes a file so that a crash, a power cut or a full disk leaves either all of its old content or all of the new.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Called after each single operation on disk ("write", "rename", "delete") with the path it touched. A trial sets it to
    /// stop the game between two operations; it may throw, and the exception reaches the caller as the operation's failure.
    /// </summary>
    public static Action<string, string>? OperationDone;

    /// <summary>Failures are thrown to the caller; the folder must exist.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        OperationDone?.Invoke("write", temporary);
        File.Move(temporary, path, overwrite: true);
        OperationDone?.Invoke("rename", path);
    }

    /// <summary>Deletes a file if it is there. Failures are thrown to the caller.</summary>
    public static void Delete(string path)
    {
        if (!File.Exists(path))
            return;
        File.Delete(path);
        OperationDone?.Invoke("delete", path);
    }
}
