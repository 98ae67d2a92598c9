namespace Ostra.Engine;

public readonly record struct LogLine(LogType Type, string Message, string Stack);

/// <summary>Runs the engine without a window, on a stepped clock and a seed. Making one starts the engine.</summary>
public sealed class WindowlessHost : IHost
{
    public const float FrameTime = 1 / 60f;

    const int MaxRememberedSounds = 4096;

    SKSurface? m_Surface;

    public WindowlessHost(string writableFolder, int seed = 1, string? dataFolder = null)
    {
        WritableFolder = Directory.CreateDirectory(writableFolder).FullName.TrimEnd('/', '\\');
        DataFolder = dataFolder ?? Folders.FindData();
        Runtime.Start(this, seed);
        Resize(Display.Width / 2, Display.Height / 2);
    }

    public string DataFolder { get; }

    public string WritableFolder { get; }

    /// <summary>Moves with the steps; set it to travel in time.</summary>
    public DateTime UtcNow { get; set; } = new(2030, 3, 4, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>Set it before <see cref="Runtime"/>'s game first reads a time, to stand in for another machine's zone.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    /// <summary>Off by default. When on, every request is answered by <see cref="Server"/>.</summary>
    public bool IsNetworkReachable { get; set; }

    /// <summary>Stands in for the web. By default any address answers with the date <see cref="UtcNow"/>.</summary>
    public Func<string, WebResponse>? Server { get; set; }

    /// <summary>Sends requests to the real network instead, which gives up repeatable runs.</summary>
    public bool UseRealNetwork { get; set; }

    /// <summary>Turn on to listen through <see cref="Mixer.Fill"/>.</summary>
    public bool HasAudio { get; set; }

    public List<LogLine> Logged { get; } = [];

    public IEnumerable<LogLine> Errors => Logged.Where(line => line.Type >= LogType.Error);

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Off, the machine has no browser: a web address is asked for, and nothing opens.</summary>
    public bool OpensUrls { get; set; } = true;

    /// <summary>The names of the latest sounds, oldest first.</summary>
    public List<string> PlayedSounds { get; } = new(MaxRememberedSounds);

    public bool HasQuit => Runtime.HasQuit;

    public void Step(float seconds = FrameTime)
    {
        UtcNow = UtcNow.AddSeconds(seconds);
        Runtime.Step(seconds);
    }

    /// <summary>Steps whole frames until that much time has passed.</summary>
    public void Run(float seconds, float frameTime = FrameTime)
    {
        for (int frames = (int)MathF.Ceiling(seconds / frameTime - 0.001f); frames > 0; frames--)
            Step(frameTime);
    }

    /// <summary>Queues input for the next step.</summary>
    public void Post(InputEvent e) => Input.Post(e);

    public void SetFocus(bool focused) => Runtime.SetFocus(focused);

    public void Quit() => Runtime.Shutdown();

    /// <summary>Sets the picture's size in pixels.</summary>
    public void Resize(int width, int height)
    {
        m_Surface?.Dispose();
        m_Surface = null;
        Display.Resize(width, height);
    }

    /// <summary>Draws the current frame on the CPU. The surface is the host's own, and is used again.</summary>
    public SKSurface Draw()
    {
        m_Surface ??= SKSurface.Create(new SKImageInfo(Display.PixelWidth, Display.PixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        Runtime.Draw(m_Surface.Canvas);
        return m_Surface;
    }

    public SKImage Screenshot() => Draw().Snapshot();

    public void SaveScreenshot(string pngPath)
    {
        using var pixels = Draw().PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    Task<WebResponse> IHost.Fetch(string url, TimeSpan timeout)
    {
        if (!IsNetworkReachable)
            return Task.FromResult(new WebResponse("The network is off."));
        return UseRealNetwork ? WebRequest.FetchOverNetwork(url, timeout) : Task.FromResult(Server?.Invoke(url) ?? WebResponse.At(UtcNow));
    }

    bool IHost.OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return OpensUrls;
    }

    void IHost.WriteLog(string message, string stack, LogType type) => Logged.Add(new LogLine(type, message, stack));

    void IHost.SoundStarted(AudioClip clip)
    {
        if (PlayedSounds.Count == MaxRememberedSounds)
            PlayedSounds.RemoveRange(0, MaxRememberedSounds / 2);
        PlayedSounds.Add(clip.Name);
    }
}
