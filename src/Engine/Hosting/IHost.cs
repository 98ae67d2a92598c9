namespace Ostra.Engine;

/// <summary>Everything the engine needs from the machine. There are two: the desktop window and <see cref="WindowlessHost"/>.</summary>
public interface IHost
{
    string DataFolder { get; }

    string WritableFolder { get; }

    DateTime UtcNow { get; }

    /// <summary>The machine's time zone.</summary>
    TimeZoneInfo Zone => TimeZoneInfo.Local;

    bool IsNetworkReachable { get; }

    /// <summary>Whether something pulls samples from the <see cref="Mixer"/>.</summary>
    bool HasAudio { get; }

    Task<WebResponse> Fetch(string url, TimeSpan timeout);

    /// <summary>False when nothing on the machine would open it.</summary>
    bool OpenUrl(string url);

    void WriteLog(string message, string stack, LogType type);

    void SoundStarted(AudioClip clip);
}
