namespace Ostra.Engine;

/// <summary>Config/settings.ini of the data folder. The key <c>time_url</c> is overridden by the variable <c>DUDERU_TIME_URL</c>, and so on.</summary>
public static class Settings
{
    static readonly Dictionary<string, string> s_Overrides = new(StringComparer.OrdinalIgnoreCase);
    static Dictionary<string, string>? s_File;

    public static string Get(string key, string fallback = "")
    {
        if (s_Overrides.TryGetValue(key, out var value))
            return value;
        if (Environment.GetEnvironmentVariable("DUDERU_" + key.ToUpperInvariant()) is { } variable)
            return variable;

        s_File ??= KeyValueFile.Read(FilePath);
        return s_File.GetValueOrDefault(key.ToLowerInvariant(), fallback);
    }

    /// <summary>The file of the data folder that holds the settings; a key that it lacks is empty.</summary>
    public static string FilePath => Path.Combine(Application.DataFolder, "Config", "settings.ini");

    public static bool GetBool(string key) => Get(key).ToLowerInvariant() is "1" or "true" or "yes" or "on";

    /// <summary>For tools and tests, which share one process environment.</summary>
    public static void Override(string key, string value) => s_Overrides[key] = value;
}
