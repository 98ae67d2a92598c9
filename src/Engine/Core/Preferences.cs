namespace Ostra.Engine;

/// <summary>A few stored texts, written to the writable folder as soon as they change.</summary>
public static class Preferences
{
    public static string FilePath => Path.Combine(Application.WritableFolder, "preferences.ini");

    static Dictionary<string, string>? s_Values;

    /// <summary>Why the file could not be read, while it could not. Nothing is written over it until it reads.</summary>
    public static Exception? ReadFault { get; private set; }

    /// <summary>Of two lines that come to the same key, the later one counts.</summary>
    static Dictionary<string, string> Values => s_Values ??= Read();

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

    static Dictionary<string, string> Read()
    {
        try
        {
            var values = Decoded(KeyValueFile.ReadPairs(FilePath));
            ReadFault = null;
            return values;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ReadFault = error;
            Log.Error($"Preferences, {FilePath} cannot be read and is not written over: {error.Message}");
            return [];
        }
    }

    /// <summary>A file that could not be read is tried again; once it reads, what it holds stays, and what was set meanwhile is added.</summary>
    static bool ReadAgain()
    {
        var meanwhile = Values;
        s_Values = null;
        foreach (var (key, value) in meanwhile)
            Values.TryAdd(key, value);
        return ReadFault is null;
    }

    static void Save()
    {
        if (ReadFault is not null && !ReadAgain())
            return;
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
