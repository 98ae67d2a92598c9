namespace Ostra.Engine;

public static class Application
{
    public const int NeverSleep = -1;

    /// <summary>The read-only data folder, without a closing separator.</summary>
    public static string DataFolder => Runtime.HostOrNull?.DataFolder ?? Folders.FindData();

    /// <summary>The folder for saves and logs, without a closing separator.</summary>
    public static string WritableFolder => Runtime.Host.WritableFolder;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Seconds before the screen may sleep, or <see cref="NeverSleep"/>.</summary>
    public static int SleepTimeout { get; set; }

    /// <summary>Whether frames go on while another window has the focus.</summary>
    public static bool RunInBackground { get; set; }

    public static bool HasFocus { get; internal set; } = true;

    public static bool IsNetworkReachable => Runtime.Host.IsNetworkReachable;

    /// <summary>Set once <see cref="Quit"/> was called.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>The exit code of a quit that names none, such as closing the window.</summary>
    public static int DefaultExitCode { get; set; }

    /// <summary>Ends the program after this frame; the quit hooks run first.</summary>
    public static void Quit(int? exitCode = null) => ExitCode ??= exitCode ?? DefaultExitCode;

    /// <summary>Opens a web page, or a local HTML file, in the system's browser. Anything else is refused: the system would run it.</summary>
    /// <returns>False when it is no web address, or when nothing opened it.</returns>
    public static bool OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme is "http" or "https" || IsLocalPage(uri)))
            return Runtime.Host.OpenUrl(uri.AbsoluteUri);
        Log.Warning($"Application OpenUrl, not a web address: {url}");
        return false;
    }

    static bool IsLocalPage(Uri uri) => uri is { IsFile: true, IsUnc: false } && Path.GetExtension(uri.LocalPath) == ".html";
}
