namespace Ostra.Engine;

public enum LogType { Log, Warning, Error, Exception }

public delegate void LogHandler(string message, string stack, LogType type);

public static class Log
{
    static bool s_InHandler;

    /// <summary>Raised for every line. A line written by a handler reaches only the host, so a failing sink cannot loop.</summary>
    public static event LogHandler? Received;

    public static void Info(string message) => Write(message, "", LogType.Log);

    public static void Warning(string message) => Write(message, "", LogType.Warning);

    public static void Error(string message) => Write(message, new System.Diagnostics.StackTrace(1).ToString(), LogType.Error);

    public static void Exception(Exception error) => Write($"{error.GetType().Name}: {error.Message}", error.ToString(), LogType.Exception);

    static void Write(string message, string stack, LogType type)
    {
        Runtime.HostOrNull?.WriteLog(message, stack, type);
        if (s_InHandler)
            return;

        s_InHandler = true;
        try
        {
            Received?.Invoke(message, stack, type);
        }
        catch (Exception error)
        {
            Exception(error);
        }
        finally
        {
            s_InHandler = false;
        }
    }
}
