namespace Ostra.Engine;

/// <summary>Why a file could not be read or written, as far as a player can act on it.</summary>
public enum FileFaultKind
{
    /// <summary>Nothing the system said tells more.</summary>
    Other,
    Full,
    /// <summary>Another program has the file open and will not share it.</summary>
    Held,
    NotAllowed,
    ReadOnly,
    Missing,
    /// <summary>Something other than a plain file stands at the path: a folder, a pipe, a device.</summary>
    NotAFile,
    TooLong,
    /// <summary>The file is larger than the game can hold in memory.</summary>
    TooLarge,
    /// <summary>The system could not say what stands at the path: a disk that fails, a network disk gone away.</summary>
    CannotTell,
    /// <summary>The path goes through links that lead round in a circle.</summary>
    LinkLoop,
}

/// <summary>Sorts the system's errors about a file into what a player can be told.</summary>
public static class FileFault
{
    // Linux and macOS give errno in the HResult of an IOException; Windows gives its own codes, as HResults.
    const int NoSpace = 28, ReadOnlyFileSystem = 30, QuotaExceeded = 122, MacQuotaExceeded = 69;
    const int WriteProtected = unchecked((int)0x80070013), DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);
    const int WouldBlock = 11, MacWouldBlock = 35, AccessDenied = 13;
    const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);
    const int WindowsAccessDenied = unchecked((int)0x80070005), WindowsNameTooLong = unchecked((int)0x800700CE), WindowsLinkLoop = unchecked((int)0x80070781);

    /// <summary>ENAMETOOLONG and ELOOP, whose numbers differ between Linux and macOS.</summary>
    static readonly int NameTooLong = OperatingSystem.IsMacOS() ? 63 : 36, LinkLoop = OperatingSystem.IsMacOS() ? 62 : 40;

    /// <summary>What is wrong with a file's content, in a player's words where the system's say only where its reader stopped.</summary>
    public static string DamageOf(Exception error) => error is EndOfStreamException ? "it ends before all of it is read" : error.Message;

    /// <summary>A look at a path that failed is told by its cause where the cause is known, as any other failure is.</summary>
    public static FileFaultKind Of(Exception error) => error switch
    {
        NotAFileException => FileFaultKind.NotAFile,
        TooLargeException => FileFaultKind.TooLarge,
        UnknownPathException => ByCode(error.HResult) is var kind and not FileFaultKind.Other ? kind : FileFaultKind.CannotTell,
        UnauthorizedAccessException => FileFaultKind.NotAllowed,
        PathTooLongException => FileFaultKind.TooLong,
        FileNotFoundException or DirectoryNotFoundException => FileFaultKind.Missing,
        IOException => ByCode(error.HResult),
        _ => FileFaultKind.Other,
    };

    /// <summary>The same kind for an error number and for its Windows twin.</summary>
    static FileFaultKind ByCode(int code) => code switch
    {
        AccessDenied or WindowsAccessDenied => FileFaultKind.NotAllowed,
        ReadOnlyFileSystem or WriteProtected => FileFaultKind.ReadOnly,
        NoSpace or QuotaExceeded or MacQuotaExceeded or DiskFull or HandleDiskFull => FileFaultKind.Full,
        WouldBlock or MacWouldBlock or SharingViolation or LockViolation => FileFaultKind.Held,
        WindowsNameTooLong => FileFaultKind.TooLong,
        WindowsLinkLoop => FileFaultKind.LinkLoop,
        _ when code == NameTooLong => FileFaultKind.TooLong,
        _ when code == LinkLoop => FileFaultKind.LinkLoop,
        _ => FileFaultKind.Other,
    };
}
