namespace Ostra.Engine;

static class KeyValueFile
{
    /// <summary>Reads key=value lines, skipping comments and section heads. A missing file is an empty one.</summary>
    public static Dictionary<string, string> Read(string path)
    {
        var values = new Dictionary<string, string>();
        if (!File.Exists(path))
            return values;

        foreach (string line in File.ReadLines(path))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [[not ('#' or ';' or '['), ..] key, var value])
                values[key] = value;
        }
        return values;
    }
}
