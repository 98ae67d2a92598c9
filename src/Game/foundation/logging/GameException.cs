namespace Ostra.Duderu.Common;

/// <summary>Copies the engine's log into a file of the writable folder, named after the day of the run's first message.</summary>
static class GameException
{
    /// <summary>Empty until the first message.</summary>
    public static string LogPath { get; private set; } = "";

    public static void RegisterLog() => Log.Received += LogCallBack;

    public static void UnRegisterLog() => Log.Received -= LogCallBack;

    public static void LogCallBack(string logString, string stackTrace, LogType type)
    {
        var now = Clock.Now;
        if (LogPath.Length == 0)
        {
            LogPath = $"{GameFunc.GetWritableDir()}log/{DateConvert.Short24Pattern(now)}.log";
            FileHelper.CreateFolderDepth(LogPath);
        }

        // The engine's stack texts do not all end their last line.
        var stack = stackTrace is "" or [.., '\n'] ? stackTrace : stackTrace + "\n";
        File.AppendAllText(LogPath, $"[{type}][{DateConvert.Normal24Pattern(now)}]{logString}\n{stack}");
    }
}
