using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>Writes a file so that a crash, a power cut or a full disk leaves either all of its old content or all of the new.</summary>
public static partial class AtomicFile
{
    /// <summary>
    /// Called after each single operation on disk ("write", "rename", "delete", and "sync" of the folder that holds the file)
    /// with the path it touched. A trial sets it to stop the game between two operations; it may throw, and the exception
    /// reaches the caller as the operation's failure.
    /// </summary>
    public static Action<string, string>? OperationDone;

    /// <summary>
    /// Called before each single operation on disk, as <see cref="OperationDone"/> is after it. A trial sets it to make an
    /// operation fail before it takes effect: the exception reaches the caller as the operation's failure.
    /// </summary>
    public static Action<string, string>? OperationStarting;

    /// <summary>
    /// For tests and trials: the error number that the sync of the temporary file written for the given path is to fail with,
    /// or 0 for none. The game never sets it.
    /// </summary>
    public static Func<string, int>? FileSyncFault;

    const int TemporaryNames = 100;

    /// <summary>
    /// For tests and trials: the error number that the sync of a folder is to fail with in place of the system's answer, or 0
    /// for the system's own. The game never sets it.
    /// </summary>
    public static Func<string, int>? SyncFault;

    /// <summary>
    /// Returned: the new content is in the file's place, perhaps not yet lasting through a power cut (a folder sync that fails
    /// after the rename is logged, not thrown). Thrown: the old content, or nothing, stands as before, and no temporary file
    /// is left. The folder must exist. The temporary file is always made new, so that nothing that stands at its name, a link
    /// above all, is written through.
    /// </summary>
    /// <exception cref="NotAFileException">A folder, a pipe or a device stands at the path; it is left as it is.</exception>
    /// <exception cref="IOException">The write or the rename failed, or the system could not tell what stands at the path.</exception>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // The rename would put the file in place of a pipe or a device, which is somebody's, not the game's.
        if (PlainFile.Known(path) is PathKind.Folder or PathKind.Other)
            throw new NotAFileException(path);
        var (temporary, stream) = CreateTemporary(path);
        try
        {
            using (stream)
            {
                OperationStarting?.Invoke("write", temporary);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);

                // The flush reports no failure of its sync, so a failing one goes unseen, as the system's own does.
                _ = FileSyncFault?.Invoke(path);
            }
            OperationDone?.Invoke("write", temporary);
            OperationStarting?.Invoke("rename", path);
            Replace(temporary, path);
        }
        catch
        {
            TryRemove(temporary);
            throw;
        }
        OperationDone?.Invoke("rename", path);
        SyncFolder(path);
    }

    /// <summary>
    /// Deletes a file if it is there, and syncs its folder, so that the delete comes after what was renamed before it.
    /// Returned: nothing stands at the path, perhaps not yet lastingly (as with a write). Thrown: what stood there stands.
    /// </summary>
    /// <exception cref="NotAFileException">A pipe or a device stands at the path; it is left as it is.</exception>
    /// <exception cref="IOException">The delete failed, or the system could not tell what stands at the path.</exception>
    public static void Delete(string path)
    {
        if (PlainFile.Known(path) is PathKind.Other)
            throw new NotAFileException(path);
        if (!File.Exists(path) && new FileInfo(path).LinkTarget is null)
            return;
        OperationStarting?.Invoke("delete", path);
        File.Delete(path);
        OperationDone?.Invoke("delete", path);
        SyncFolder(path);
    }

    /// <summary>The usual name first; when something stands there, another, never opening what is there.</summary>
    static (string Path, FileStream Stream) CreateTemporary(string path)
    {
        for (int attempt = 0; ; attempt++)
        {
            var temporary = attempt == 0 ? path + ".tmp" : $"{path}.{Path.GetRandomFileName()}.tmp";
            try
            {
                return (temporary, new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None));
            }
            catch (IOException) when (attempt < TemporaryNames && Occupied(temporary))
            {
            }
            catch (UnauthorizedAccessException) when (attempt < TemporaryNames && Occupied(temporary))
            {
            }
        }
    }

    /// <summary>Whether anything stands at the name, a link to nowhere included.</summary>
    static bool Occupied(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    static void TryRemove(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"AtomicFile, the temporary file {temporary} stays: {error.Message}");
        }
    }

    /// <summary>On Windows the rename goes through to the disk before it returns; elsewhere the folder's sync that follows does that.</summary>
    static void Replace(string temporary, string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.Move(temporary, path, overwrite: true);
            return;
        }
        if (!MoveFileEx(temporary, path, MoveFileReplaceExisting | MoveFileWriteThrough))
            throw new IOException($"The file {path} could not be replaced.", Marshal.GetHRForLastWin32Error());
    }

    /// <summary>
    /// Makes a rename or a delete in the file's folder last through a power cut, and keeps the folder's changes in their
    /// order. Windows has no such sync: its replace writes through, and NTFS keeps its folders' changes in order. It comes
    /// after the change has taken effect, so it never throws: a folder that cannot be opened, or a file system that cannot
    /// sync one, is passed over, and any other failure leaves the change made but not known to last, which is logged once
    /// for each file and error.
    /// </summary>
    static void SyncFolder(string path)
    {
        if (OperatingSystem.IsWindows() || Path.GetDirectoryName(Path.GetFullPath(path)) is not { Length: > 0 } folder)
            return;
        OperationStarting?.Invoke("sync", folder);
        int error = SyncFault?.Invoke(folder) ?? 0;
        if (error == 0)
        {
            int handle = open(folder, ReadOnly | CloseOnExec);
            if (handle >= 0)
            {
                error = fsync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
                close(handle);
            }
        }
        if (error != 0 && !IsPassedOver(error) && WarnedOf(path, error))
            Log.Warning($"AtomicFile, {path} is written, but its folder {folder} could not be synced (error {error}): it may not last through a power cut.");
        OperationDone?.Invoke("sync", folder);
    }

    /// <summary>Where a folder cannot be synced, the change is as lasting as the file system makes it.</summary>
    static bool IsPassedOver(int error) => error is InvalidArgument or ReadOnlyFileSystem || error == NotSupported || error == OperationNotSupported;

    static readonly HashSet<(string, int)> s_Warned = [];

    static bool WarnedOf(string path, int error)
    {
        lock (s_Warned)
            return s_Warned.Add((Path.GetFullPath(path), error));
    }

    const int ReadOnly = 0, InvalidArgument = 22, ReadOnlyFileSystem = 30;

    /// <summary>ENOTSUP and EOPNOTSUPP: one number on Linux, two on macOS.</summary>
    static readonly int NotSupported = OperatingSystem.IsLinux() ? 95 : 45, OperationNotSupported = OperatingSystem.IsLinux() ? 95 : 102;

    /// <summary>Keeps the folder's handle out of any program started meanwhile; its value differs between the systems.</summary>
    static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : OperatingSystem.IsFreeBSD() ? 0x100000 : 0x80000;
    const uint MoveFileReplaceExisting = 0x1, MoveFileWriteThrough = 0x8;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int handle);

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string existing, string replacement, uint flags);
}
