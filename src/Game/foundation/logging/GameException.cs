namespace Ostra.Duderu.Common;

/// <summary>Copies the engine's log into a file of the writable folder, named after the day of the run's first message.</summary>
static class GameException
{
    static string m_LogPath = "";

    /// <summary>Empty until the first message.</summary>
    public static string LogPath => m_LogPath;

    /// <summary>Where the log files are kept, whether or not this run has written one yet.</summary>
    public static string LogFolder => $"{GameFunc.GetWritableDir()}log/";

    public static void RegisterLog() => Log.Received += LogCallBack;

    public static void UnRegisterLog() => Log.Received -= LogCallBack;

    public static void LogCallBack(string logString, string stackTrace, LogType type)
    {
        var now = Clock.Now;
        if (m_LogPath.Length == 0)
        {
            m_LogPath = $"{LogFolder}{DateConvert.Short24Pattern(now)}.log";
            FileHelper.CreateFolderDepth(m_LogPath);
        }

        // The engine's stack texts do not all end their last line.
        var stack = stackTrace is "" or [.., '\n'] ? stackTrace : stackTrace + "\n";
        File.AppendAllText(m_LogPath, $"[{type}][{DateConvert.Normal24Pattern(now)}]{logString}\n{stack}");
    }
}
