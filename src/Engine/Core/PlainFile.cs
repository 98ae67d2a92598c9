using System.Runtime.InteropServices;

namespace Ostra.Engine;

/// <summary>What stands at a path, links followed.</summary>
public enum PathKind
{
    None,
    /// <summary>A regular file: the only kind the game reads or writes.</summary>
    Plain,
    Folder,
    /// <summary>A pipe, a device, a socket: opening one may wait for ever, or read what never ends.</summary>
    Other,
    /// <summary>
    /// The system could not tell (an I/O error, a network disk gone stale, a folder above that may not be searched): a file
    /// may be there, and is taken for one that cannot be read, never for nothing.
    /// </summary>
    Unknown,
}

/// <summary>Something other than a plain file stands where the game keeps or reads a file.</summary>
public sealed class NotAFileException(string path)
    : IOException($"{path} is not a plain file: a folder, a pipe or a device stands in its place")
{
    public string FileName { get; } = path;
}

/// <summary>The system could not tell what stands at a path; something may, so it is neither written over nor taken for nothing.</summary>
public sealed class UnknownPathException(string path, int error)
    : IOException($"the game could not tell whether {path} is there (error {error})", error)
{
    public string FileName { get; } = path;
}

/// <summary>A file larger than the game can hold in memory.</summary>
public sealed class TooLargeException(string path) : IOException($"{path} is too large to be read")
{
    public string FileName { get; } = path;
}

/// <summary>
/// Opens only regular files. The system's own checks say true of a pipe or a device at a path, and opening a pipe waits until
/// another program writes to it: a pipe left where a save or a pack belongs would hang the game before its window shows.
/// </summary>
public static partial class PlainFile
{
    // The runtime's own shim gives the same file type bits on every Unix.
    const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000;

    /// <summary>Larger than the shim's status of any version; only its first two fields are read.</summary>
    const int StatusSize = 512;

    static bool s_NoShim;

    /// <summary>
    /// For tests and trials: the error number that the system's answer about a path is to be taken as, or 0 for its own
    /// answer. The game never sets it.
    /// </summary>
    public static Func<string, int>? LookFault;

    // What a failed look at a path says when nothing stands there: no such entry, or a file where a folder was to be.
    const int NoEntry = 2, NotAFolder = 20;

    /// <summary>What stands at the path; <see cref="PathKind.Unknown"/> when the system could not tell.</summary>
    public static PathKind At(string path) => Look(path, out _);

    /// <summary>What stands at the path.</summary>
    /// <exception cref="UnknownPathException">The system could not tell.</exception>
    public static PathKind Known(string path)
    {
        var kind = Look(path, out int error);
        return kind == PathKind.Unknown ? throw new UnknownPathException(path, error) : kind;
    }

    static PathKind Look(string path, out int error)
    {
        error = LookFault?.Invoke(path) ?? 0;
        if (error != 0)
            return Failed(path, error);
        if (OperatingSystem.IsWindows())
            return OnWindows(path, out error);
        if (!s_NoShim)
        {
            try
            {
                return Stat(path, out error);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                s_NoShim = true;
                Log.Warning($"PlainFile, the type of a file cannot be told here: {failure.Message}");
            }
        }
        return ByExists(path);
    }

    /// <summary>The system's own checks, which take a pipe or a device for a plain file; they also see a link to nowhere.</summary>
    static PathKind ByExists(string path) => File.Exists(path) ? PathKind.Plain : Directory.Exists(path) ? PathKind.Folder : PathKind.None;

    public static bool Exists(string path) => At(path) == PathKind.Plain;

    /// <summary>True when a plain file stands at the path, false when nothing does.</summary>
    /// <exception cref="NotAFileException">A folder, a pipe or a device stands there.</exception>
    /// <exception cref="UnknownPathException">The system could not tell what stands there.</exception>
    public static bool Check(string path) => Known(path) switch
    {
        PathKind.Plain => true,
        PathKind.None => false,
        _ => throw new NotAFileException(path),
    };

    /// <summary>The errors name the file in words a player can be shown.</summary>
    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    /// <exception cref="NotAFileException">Something other than a plain file does.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read by this user.</exception>
    public static FileStream OpenRead(string path, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        if (!Check(path))
            throw new FileNotFoundException($"{path} is missing", path);
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, share, bufferSize);
        }
        catch (UnauthorizedAccessException)
        {
            throw new UnauthorizedAccessException($"the game is not allowed to read {path}");
        }
    }

    public static byte[] ReadAllBytes(string path)
    {
        using var stream = OpenRead(path, bufferSize: 1);
        long length = stream.Length;
        return length <= Array.MaxLength ? ReadWhole(stream, (int)length) : throw new TooLargeException(path);
    }

    /// <summary>Adds to a plain file, or makes one where nothing stands.</summary>
    public static void AppendAllText(string path, string text)
    {
        if (Known(path) is PathKind.Folder or PathKind.Other)
            throw new NotAFileException(path);
        File.AppendAllText(path, text);
    }

    /// <summary>UTF-8 unless a byte-order mark says otherwise.</summary>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path)));
        return reader.ReadToEnd();
    }

    /// <summary>A file that grows meanwhile is read as far as its length when opened; one that shrinks, as far as it goes.</summary>
    static byte[] ReadWhole(FileStream stream, int length)
    {
        var bytes = new byte[length];
        int read = stream.ReadAtLeast(bytes, length, throwOnEndOfStream: false);
        return read == length ? bytes : bytes[..read];
    }

    const int Piece = 64 * 1024;

    /// <summary>
    /// Whether the plain file at the path holds exactly those bytes. It is never read whole: its length is compared first, and
    /// then its content a piece at a time.
    /// </summary>
    /// <exception cref="IOException">It cannot be opened or read; nothing stands there; or it is not a plain file.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static bool Holds(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = OpenRead(path, bufferSize: 1);
        return Holds(stream, bytes);
    }

    /// <summary>A stream that grows meanwhile is read no further than the bytes go, and so holds more than they.</summary>
    internal static bool Holds(Stream stream, ReadOnlySpan<byte> bytes)
    {
        if (stream.Length != bytes.Length)
            return false;
        var piece = new byte[Math.Min(Piece, Math.Max(bytes.Length, 1))];
        for (int at = 0; at < bytes.Length;)
        {
            int wanted = Math.Min(piece.Length, bytes.Length - at);
            int read = stream.ReadAtLeast(piece.AsSpan(0, wanted), wanted, throwOnEndOfStream: false);
            if (read == 0 || !piece.AsSpan(0, read).SequenceEqual(bytes.Slice(at, read)))
                return false;
            at += read;
        }
        return stream.ReadByte() < 0;
    }

    /// <summary>Only a look that found no entry says nothing is there; a link to nowhere is then still seen.</summary>
    static PathKind Failed(string path, int error) => error is NoEntry or NotAFolder ? ByExists(path) : PathKind.Unknown;

    static unsafe PathKind Stat(string path, out int error)
    {
        byte* status = stackalloc byte[StatusSize];
        error = SystemNative_Stat(path, status) == 0 ? 0 : Marshal.GetLastPInvokeError();
        if (error != 0)
            return Failed(path, error);
        return (((int*)status)[1] & TypeMask) switch
        {
            RegularType => PathKind.Plain,
            FolderType => PathKind.Folder,
            _ => PathKind.Other,
        };
    }

    static PathKind OnWindows(string path, out int error)
    {
        error = 0;
        try
        {
            var attributes = File.GetAttributes(path);
            return (attributes & FileAttributes.Directory) != 0 ? PathKind.Folder
                : (attributes & FileAttributes.Device) != 0 ? PathKind.Other
                : PathKind.Plain;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException or ArgumentException)
        {
            return PathKind.None;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error = failure.HResult;
            return PathKind.Unknown;
        }
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int SystemNative_Stat(string path, byte* status);
}
