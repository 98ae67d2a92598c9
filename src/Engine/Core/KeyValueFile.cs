namespace Ostra.Engine;

static class KeyValueFile
{
    /// <summary>Reads key=value lines, skipping comments and section heads. A missing file is an empty one.</summary>
    public static Dictionary<string, string> Read(string path)
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in ReadPairs(path))
            values[key] = value;
        return values;
    }

    /// <summary>The same lines, in the file's order, a repeated key as often as it comes.</summary>
    public static IEnumerable<KeyValuePair<string, string>> ReadPairs(string path)
    {
        if (!File.Exists(path))
            yield break;

        foreach (string line in File.ReadLines(path))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [[not ('#' or ';' or '['), ..] key, var value])
                yield return new(key, value);
        }
    }
}
