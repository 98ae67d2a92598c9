namespace Ostra.Playtest;

/// <summary>
/// A disk that takes no more: every save of the file fails as the write of its temporary file does when the disk is full,
/// until this is disposed. A test of what the game makes of it needs no privileges and no file system of its own.
/// </summary>
sealed class FullDisk : IDisposable
{
    readonly Action<string, string>? m_Before;
    bool m_IsDisposed;

    FullDisk(string file)
    {
        m_Before = AtomicFile.OperationDone;
        var full = Path.GetFullPath(file);
        AtomicFile.OperationDone = (operation, path) =>
        {
            m_Before?.Invoke(operation, path);
            if (operation == "write" && Path.GetFullPath(path).StartsWith(full, StringComparison.Ordinal))
                throw new IOException("No space left on device");
        };
    }

    /// <summary>Full for that file, and for its damaged copies, whose names begin with its own.</summary>
    public static FullDisk For(string file) => new(file);

    public void Dispose()
    {
        if (!m_IsDisposed)
            AtomicFile.OperationDone = m_Before;
        m_IsDisposed = true;
    }
}
