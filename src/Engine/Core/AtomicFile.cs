using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>Writes a file so that a crash, a power cut or a full disk leaves either all of its old content or all of the new.</summary>
public static partial class AtomicFile
{
    /// <summary>
    /// Called just before each single operation on disk ("write" of the temporary file, "rename" of it to the file's path,
    /// "delete", and "sync" of the folder that holds the file) with the path it is to touch, the same as <see cref="OperationDone"/>
    /// is given. A trial sets it to make an operation fail before it has taken effect: what it throws is that operation's
    /// failure. A folder's sync that fails is logged, not thrown, as the system's own failure is.
    /// </summary>
    public static Action<string, string>? OperationStarting;

    /// <summary>
    /// Called after each single operation on disk, as <see cref="OperationStarting"/> is before it. A trial sets it to stop the
    /// game between two operations; it may throw, and the exception is taken as the system's answer to an operation that has
    /// taken effect and then reported failure, as a network disk may: after a "write" the temporary file is removed and the
    /// exception reaches the caller; after a "rename" or a "delete" the file is looked at again, and the exception reaches the
    /// caller only if the change is not in place; after a "sync" it is logged.
    /// </summary>
    public static Action<string, string>? OperationDone;

    const int TemporaryNames = 100;

    /// <summary>
    /// For tests and trials: the error number that the sync of a folder is to fail with in place of the system's answer, or 0
    /// for the system's own. The game never sets it.
    /// </summary>
    public static Func<string, int>? SyncFault;

    /// <summary>
    /// For tests and trials: the error number that the sync of a temporary file's own content is to fail with in place of the
    /// system's answer, or 0 for the system's own, given the path of the file it is to replace. The game never sets it.
    /// </summary>
    public static Func<string, int>? FileSyncFault;

    /// <summary>
    /// Returned: the new content is in the file's place, perhaps not yet lasting through a power cut (a folder sync that fails
    /// after the rename is logged, not thrown). Thrown: the old content, or nothing, stands as before, and no temporary file
    /// is left. The folder must exist. The temporary file is always made new, so that nothing that stands at its name, a link
    /// above all, is written through. Its content is synced, and closed, before the rename, and a sync or a close that fails
    /// fails the write. A rename that reports failure is believed only when the file does not hold the new content: a network
    /// disk may make the rename and then say it failed.
    /// </summary>
    /// <exception cref="NotAFileException">A folder, a pipe or a device stands at the path; it is left as it is.</exception>
    /// <exception cref="IOException">
    /// The write, its sync or the rename failed, or the system could not tell what stands at the path. The HResult of a failed
    /// sync or close is the system's error number, as the runtime's own errors give it.
    /// </exception>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        // The rename would put the file in place of a pipe or a device, which is somebody's, not the game's.
        if (PlainFile.Known(path) is PathKind.Folder or PathKind.Other)
            throw new NotAFileException(path);
        var (temporary, stream) = CreateTemporary(path);
        try
        {
            try
            {
                OperationStarting?.Invoke("write", temporary);
                stream.Write(bytes);
                stream.Flush();
                SyncAndClose(stream, path);
            }
            finally
            {
                stream.Dispose();
            }
            OperationDone?.Invoke("write", temporary);
            OperationStarting?.Invoke("rename", path);
        }
        catch
        {
            TryRemove(temporary);
            throw;
        }
        try
        {
            Replace(temporary, path);
            OperationDone?.Invoke("rename", path);
        }
        catch (Exception failure)
        {
            // Looked at once the failure has unwound, as whatever it held is let go.
            if (!RenamedAfterAll(temporary, path, bytes, failure))
                throw;
        }
        SyncFolder(path);
    }

    /// <summary>
    /// Deletes a file if it is there, and syncs its folder, so that the delete comes after what was renamed before it.
    /// Returned: nothing stands at the path, perhaps not yet lastingly (as with a write). Thrown: what stood there stands. A
    /// delete that reports failure is believed only while something still stands at the path.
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
        try
        {
            File.Delete(path);
            OperationDone?.Invoke("delete", path);
        }
        catch (Exception failure)
        {
            if (!DeletedAfterAll(path, failure))
                throw;
        }
        SyncFolder(path);
    }

    /// <summary>
    /// After a rename that reported failure: whether the file holds the new content all the same, and so the write has taken
    /// effect. Either way, no temporary file is left. What cannot be read is taken as not written, and the failure stands.
    /// </summary>
    static bool RenamedAfterAll(string temporary, string path, ReadOnlySpan<byte> bytes, Exception failure)
    {
        bool written;
        try
        {
            written = PlainFile.Known(path) == PathKind.Plain && PlainFile.Holds(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            written = false;
        }
        TryRemove(temporary);
        if (written)
            Log.Warning($"AtomicFile, the rename to {path} reported a failure, but the file holds the new content: {failure.Message}");
        return written;
    }

    /// <summary>After a delete that reported failure: whether nothing stands at the path all the same.</summary>
    static bool DeletedAfterAll(string path, Exception failure)
    {
        if (PlainFile.At(path) != PathKind.None || Occupied(path))
            return false;
        Log.Warning($"AtomicFile, the delete of {path} reported a failure, but nothing stands there: {failure.Message}");
        return true;
    }

    /// <summary>
    /// Syncs the temporary file's content to the disk and closes it, and throws what either says: the runtime's own flush to
    /// disk and close keep a failure to themselves, and a network disk over its quota refuses the data only then. A file
    /// system that cannot sync a file is passed over, as with a folder.
    /// </summary>
    static void SyncAndClose(FileStream stream, string path)
    {
        var handle = stream.SafeFileHandle;
        int error = FileSyncFault?.Invoke(path) ?? 0;
        if (OperatingSystem.IsWindows())
        {
            if (error == 0 && !FlushFileBuffers(handle))
                error = Marshal.GetHRForLastWin32Error();
        }
        else
        {
            int descriptor = (int)handle.DangerousGetHandle();
            if (error == 0 && fsync(descriptor) != 0)
                error = Marshal.GetLastPInvokeError();
            // Closed here rather than by the stream, which would not say that the close failed.
            handle.SetHandleAsInvalid();
            int closed = close(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
            if (error == 0 || IsPassedOver(error))
                error = closed;
        }
        if (error != 0 && !IsPassedOver(error))
            throw new IOException($"{path} could not be written: the disk did not take its content (error {error})", error);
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
        string? refused = null;
        int error = 0;
        try
        {
            OperationStarting?.Invoke("sync", folder);
            error = SyncFault?.Invoke(folder) ?? 0;
            if (error == 0)
            {
                int handle = open(folder, ReadOnly | CloseOnExec);
                if (handle >= 0)
                {
                    error = fsync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
                    close(handle);
                }
            }
            OperationDone?.Invoke("sync", folder);
        }
        catch (Exception failure)
        {
            (error, refused) = (failure.HResult, failure.Message);
        }
        if (error != 0 && (refused is not null || !IsPassedOver(error)) && WarnedOf(path, error))
            Log.Warning($"AtomicFile, {path} is written, but its folder {folder} could not be synced (error {error}{(refused is null ? "" : ": " + refused)}): it may not last through a power cut.");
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

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int close(int handle);

    [LibraryImport("kernel32.dll", EntryPoint = "FlushFileBuffers", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(Microsoft.Win32.SafeHandles.SafeFileHandle handle);

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string existing, string replacement, uint flags);
}
