namespace Ostra.Engine;

/// <summary>Reads a whole local file, named by a path or a file:// address. It is done as soon as it is made.</summary>
public sealed class FileRequest : IDisposable
{
    FileRequest() { }

    public bool IsDone => true;

    public string? Error { get; private set; }

    public byte[]? Bytes { get; private set; }

    public static FileRequest Send(string url)
    {
        var request = new FileRequest();
        request.Error = Attempt(url, path => request.Bytes = PlainFile.ReadAllBytes(path));
        return request;
    }

    public void Dispose() => Bytes = null;

    /// <summary>Runs a read and gives its error text, if any. The address is a bare path behind "file://", never escaped.</summary>
    internal static string? Attempt(string url, Action<string> read)
    {
        try
        {
            read(url.StartsWith("file://", StringComparison.Ordinal) ? url["file://".Length..] : url);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            return error.Message;
        }
    }
}

/// <summary>Opens an asset pack, named by a path or a file:// address. It is done from the next frame on, on every host.</summary>
public sealed class PackRequest : IDisposable
{
    readonly int m_SentIn = Clock.FrameCount;
    LoadedPack? m_Pack;
    string? m_Error;

    PackRequest() { }

    public bool IsDone => Clock.FrameCount > m_SentIn;

    public float Progress => IsDone ? 1 : 0;

    public string? Error => IsDone ? m_Error : null;

    public LoadedPack? Pack => IsDone ? m_Pack : null;

    public static PackRequest Send(string url)
    {
        var request = new PackRequest();
        request.m_Error = FileRequest.Attempt(url, path => request.m_Pack = new LoadedPack(path));
        return request;
    }

    public void Dispose() => m_Pack = null;
}
