namespace Ostra.Engine;

/// <summary>A few stored texts, written to the writable folder as soon as they change.</summary>
public static class Preferences
{
    public static string FilePath => Path.Combine(Application.WritableFolder, "preferences.ini");

    static Dictionary<string, string>? s_Values;

    /// <summary>Why the file could not be read, while it could not. Nothing is written over it until it reads.</summary>
    public static Exception? ReadFault { get; private set; }

    /// <summary>Why the file does not hold what is set, since a save failed or waited on a file that could not be read; null once it does.</summary>
    public static Exception? SaveFault { get; private set; }

    /// <summary>Told after each save with its failure, or null when the file holds what is set: the game tells the player of both.</summary>
    public static Action<Exception?>? Saved;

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
            // A file that goes on failing, read again at each try of a save, is logged once.
            if (ReadFault is null)
                Log.Error($"Preferences, {FilePath} cannot be read and is not written over: {error.Message}");
            ReadFault = error;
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

    /// <summary>Saves what a failed save left unsaved, if anything; true when the file holds what is set.</summary>
    public static bool SaveOwed()
    {
        if (SaveFault is not null)
            Save();
        return SaveFault is null;
    }

    /// <summary>A save that fails stays owed, to be tried again with <see cref="SaveOwed"/>; a failure that goes on is logged once.</summary>
    static void Save()
    {
        Exception? fault = null;
        if (ReadFault is not null && !ReadAgain())
            fault = ReadFault;
        else
        {
            try
            {
                var lines = Values.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}\n");
                AtomicFile.WriteAllBytes(FilePath, System.Text.Encoding.UTF8.GetBytes(string.Concat(lines)));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                fault = error;
                if (SaveFault is null)
                    Log.Error($"Preferences Save, {error.Message}");
            }
        }
        SaveFault = fault;
        Saved?.Invoke(fault);
    }
}
