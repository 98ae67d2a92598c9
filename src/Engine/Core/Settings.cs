namespace Ostra.Engine;

/// <summary>Config/settings.ini of the data folder. The key <c>time_url</c> is overridden by the variable <c>DUDERU_TIME_URL</c>, and so on.</summary>
public static class Settings
{
    static readonly Dictionary<string, string> s_Overrides = new(StringComparer.OrdinalIgnoreCase);
    static Dictionary<string, string>? s_File;

    /// <summary>Why the file could not be read, if it could not: until the start checks it, its keys are taken to be empty.</summary>
    static Exception? s_Fault;

    public static string Get(string key, string fallback = "")
    {
        if (s_Overrides.TryGetValue(key, out var value))
            return value;
        if (Environment.GetEnvironmentVariable("DUDERU_" + key.ToUpperInvariant()) is { } variable)
            return variable;

        s_File ??= ReadFile();
        return s_File.GetValueOrDefault(key.ToLowerInvariant(), fallback);
    }

    /// <exception cref="IOException">The file is missing, or is not a plain file, or cannot be read; the message names it.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read; the message names it.</exception>
    public static void Check()
    {
        if (!PlainFile.Check(FilePath))
            throw new FileNotFoundException($"The settings file {FilePath} is missing", FilePath);
        s_File ??= ReadFile();
        if (s_Fault is not null)
            throw s_Fault;
    }

    static Dictionary<string, string> ReadFile()
    {
        try
        {
            return KeyValueFile.Read(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            s_Fault = error;
            return [];
        }
    }

    /// <summary>The file of the data folder that holds the settings; a key that it lacks is empty.</summary>
    public static string FilePath => Path.Combine(Application.DataFolder, "Config", "settings.ini");

    public static bool GetBool(string key) => Get(key).ToLowerInvariant() is "1" or "true" or "yes" or "on";

    /// <summary>For tools and tests, which share one process environment.</summary>
    public static void Override(string key, string value) => s_Overrides[key] = value;
}
