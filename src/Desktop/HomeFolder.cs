using System.Runtime.InteropServices;

namespace Ostra.Desktop;

/// <summary>
/// The writable folder, held for this process alone so that two copies never write one save. On Linux and macOS the folder
/// itself is locked as well as its lock file, which anybody may delete while the game runs; Windows deletes no open file.
/// </summary>
public sealed partial class HomeFolder : IDisposable
{
    readonly FileStream m_Lock;
    readonly int m_Folder = -1;

    /// <exception cref="StartFailure">The folder cannot be written, or another copy has it.</exception>
    public HomeFolder(string path)
    {
        try
        {
            FullPath = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            File.Create(Path.Combine(FullPath, $"probe-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw CannotWrite(path, error);
        }

        m_Folder = LockFolder(FullPath);
        try
        {
            m_Lock = LockFile(FullPath);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    static FileStream LockFile(string folder)
    {
        // Opening a pipe would wait for a reader before the window is even made.
        string lockPath = Path.Combine(folder, "lock");
        var standing = PlainFile.At(lockPath);
        if (standing is PathKind.Folder or PathKind.Other)
            throw new StartFailure($"the folder for saves, {folder}, cannot be used: {lockPath} is not a plain file. Move it away, or set DUDERU_HOME to another folder.");
        if (standing is PathKind.Unknown)
            throw new StartFailure($"the folder for saves, {folder}, cannot be used: the system could not tell what stands at {lockPath}. Check the disk, or set DUDERU_HOME to another folder.");
        try
        {
            // The system drops the lock with the process, so a crash leaves nothing to clean up.
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartFailure($"another copy is already running on {folder}.");
        }
        catch (UnauthorizedAccessException error)
        {
            throw CannotWrite(folder, error);
        }
    }

    /// <summary>
    /// Locks the folder for this process, as the system drops with it; -1 on Windows, or where the file system cannot lock a
    /// folder (a network disk may not), which then has its lock file alone.
    /// </summary>
    static int LockFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return -1;
        int handle = open(folder, ReadOnly | CloseOnExec);
        if (handle < 0)
            return -1;
        if (flock(handle, Exclusive | NotWaiting) == 0)
            return handle;
        int error = Marshal.GetLastPInvokeError();
        close(handle);
        if (error == WouldBlock)
            throw new StartFailure($"another copy is already running on {folder}.");
        return -1;
    }

    const int ReadOnly = 0, Exclusive = 2, NotWaiting = 4;
    static readonly int WouldBlock = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;
    static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : OperatingSystem.IsFreeBSD() ? 0x100000 : 0x80000;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int flock(int handle, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int handle);

    // What the systems call a disk that is read-only or full: Linux and macOS, then Windows.
    const int ReadOnlyDisk = 30, FullDisk = 28;
    const int WriteProtected = unchecked((int)0x80070013), DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);

    public string FullPath { get; }

    /// <summary>The setting "home", or else a folder in the system's place for a user's data.</summary>
    public static string Choose() => Settings.Get("home") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Duderu");

    public void Dispose()
    {
        m_Lock?.Dispose();
        if (m_Folder >= 0)
            close(m_Folder);
    }

    /// <summary>The refusal of a folder that cannot be written, in the game's words: the system's own words name the game's files,
    /// such as the one the folder is tried with, and tell a player nothing to act on.</summary>
    internal static StartFailure CannotWrite(string path, Exception error) =>
        new($"the folder for saves, {path}, cannot be written: {Cause(path, error)}. Set DUDERU_HOME to another folder.");

    static string Cause(string path, Exception error)
    {
        if (FileInTheWay(path) is { } file)
            return file == Path.GetFullPath(path) ? "it is a file, not a folder" : $"{file} is a file, not a folder";
        return error switch
        {
            UnauthorizedAccessException => "the game is not allowed to write in it",
            PathTooLongException => "its path is too long",
            IOException { HResult: ReadOnlyDisk or WriteProtected } => "its disk is read-only",
            IOException { HResult: FullDisk or DiskFull or HandleDiskFull } => "its disk is full",
            ArgumentException => "that is not a path the system can use",
            _ => "the system would not let the game write in it",
        };
    }

    /// <summary>The folder, or the nearest one it would be in that is there, when that is a file.</summary>
    static string? FileInTheWay(string path)
    {
        try
        {
            for (string? at = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)); !string.IsNullOrEmpty(at); at = Path.GetDirectoryName(at))
            {
                if (File.Exists(at))
                    return at;
                if (Directory.Exists(at))
                    return null;
            }
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException) { }
        return null;
    }
}
