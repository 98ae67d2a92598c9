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

    /// <summary>The same lines, in the file's order, a repeated key as often as it comes. The file is read whole first.</summary>
    /// <exception cref="NotAFileException">A folder, a pipe or a device stands at the path.</exception>
    public static IEnumerable<KeyValuePair<string, string>> ReadPairs(string path)
    {
        if (!PlainFile.Check(path))
            return [];
        return Pairs(PlainFile.ReadAllText(path).Split('\n'));
    }

    static IEnumerable<KeyValuePair<string, string>> Pairs(string[] lines)
    {
        foreach (string line in lines)
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [[not ('#' or ';' or '['), ..] key, var value])
                yield return new(key, value);
        }
    }
}
