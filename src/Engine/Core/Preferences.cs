namespace Ostra.Engine;

/// <summary>A few stored texts, written to the writable folder as soon as they change.</summary>
public static class Preferences
{
    static string FilePath => Path.Combine(Application.WritableFolder, "preferences.ini");

    /// <summary>Of two lines that come to the same key, the later one counts.</summary>
    static Dictionary<string, string> Values => field ??= Decoded(KeyValueFile.ReadPairs(FilePath));

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static void Set(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void Remove(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    public static void Clear()
    {
        Values.Clear();
        Save();
    }

    static Dictionary<string, string> Decoded(IEnumerable<KeyValuePair<string, string>> stored)
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in stored)
            values[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
        return values;
    }

    static void Save()
    {
        try
        {
            var lines = Values.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}\n");
            AtomicFile.WriteAllBytes(FilePath, System.Text.Encoding.UTF8.GetBytes(string.Concat(lines)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences Save, {error.Message}");
        }
    }
}
