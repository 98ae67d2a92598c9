namespace Ostra.Engine;

/// <summary>A few stored texts, written to the writable folder as soon as they change.</summary>
public static class Preferences
{
    static string FilePath => Path.Combine(Application.WritableFolder, "preferences.ini");

    static Dictionary<string, string> Values => field ??=
        KeyValueFile.Read(FilePath).ToDictionary(pair => Uri.UnescapeDataString(pair.Key), pair => Uri.UnescapeDataString(pair.Value));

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

    static void Save()
    {
        string draft = FilePath + ".new";
        try
        {
            File.WriteAllLines(draft, Values.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));
            File.Move(draft, FilePath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences Save, {error.Message}");
        }
    }
}
