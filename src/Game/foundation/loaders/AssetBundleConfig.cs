/*
 * Keeps lists of assets in memory by section, kind and depth, and reads and writes them as text.
 * LoadConfig fetches a file through TextLoader and hands it to ParseConfig, which splits it into
 * sections and parts and stores each entry through AddConfig. SaveConfig writes the same form
 * back, so a change to the format must be made on both sides. Loading adds to what is already
 * held, so a section read twice holds its assets twice unless ClearSection is called in between.
 */
using System.Text;
using DepthMap = System.Collections.Generic.SortedDictionary<int, System.Collections.Generic.List<Ostra.Duderu.Loader.DependencyAsset>>;

namespace Ostra.Duderu.Loader;

sealed class DependencyAsset
{
    public string AssetName = "";
    public string AssetPath = "";
    public string AssetSuffix = "";
    public AssetBundleType AssetType = AssetBundleType.Max;
    public int Depth;
    public bool IsLeaf = false;
    public HashSet<string> ParentNodeSet = [];
}

/// <summary>Which assets belong to a section, by kind and depth: "[section]", then "Kind:depth=name,depth=name,;Kind:...".</summary>
sealed class AssetBundleConfig
{
    static readonly char[] s_Blanks = [' ', '\r', '\n', '\t'];
    /// <summary>
    /// Leaves out the highest value of the enum. The rest serve as array indexes, so their values
    /// must run from 0 without gaps.
    /// </summary>
    static readonly AssetBundleType[] s_Kinds = Enum.GetValues<AssetBundleType>()[..^1];

    /// <summary>
    /// Each section has one map per kind, at the index of the kind's value.
    /// </summary>
    readonly Dictionary<string, DepthMap[]> m_ConfigData = [];

    public void LoadConfig(string fileName)
    {
        TextLoader.Instance.LoadText(fileName, AssetBundleType.Txt.Extension());
        if (TextLoader.Instance.GetBuffer(fileName) is { } bytes)
            ParseConfig(new StreamReader(new MemoryStream(bytes)));
        else
            Log.Error("UI config file load failed, file buffer can not be null. ");
        // Unloaded only after parsing, and also when no buffer was found.
        TextLoader.Instance.UnloadText(fileName);
    }

    public void ParseConfig(TextReader reader)
    {
        string? section = null;
        while (reader.ReadLine()?.Trim(s_Blanks) is { } line)
        {
            // A heading creates its section at once, so one without assets exists too. Lines
            // before the first heading are ignored.
            if (IsSection(ref line))
                GetSection(section = line);
            else if (section != null)
                Array.ForEach(line.Split(';'), part => ParsePart(section, part));
        }
    }

    public void SaveConfig(string strFilePath)
    {
        // The byte-order mark is put in by hand because SafeFile adds none. The StreamReader in
        // LoadConfig drops it again; left in, it would hide the first heading.
        var text = new StringBuilder("\uFEFF");
        foreach (var (name, section) in m_ConfigData)
        {
            text.Append($"[{name}]\n\t");
            foreach (var kind in s_Kinds.Where(kind => section[(int)kind].Count > 0))
            {
                // Assets come out by rising depth, and in the order they were added within a
                // depth, such as "0=a,0=b,2=c,". Only depth and name are saved.
                var assets = section[(int)kind].Values.SelectMany(list => list);
                text.Append($"{kind}:{string.Concat(assets.Select(asset => $"{asset.Depth}={asset.AssetName},"))};");
            }
            text.Append('\n');
        }
        SafeFile.WriteAllText(strFilePath, text.ToString());
    }

    /// <summary>Whether the line is a heading; if so, it is replaced by the section's name.</summary>
    public static bool IsSection(ref string curline)
    {
        if (curline is not ['[', .. var name, ']'])
            return false;
        curline = name;
        return true;
    }

    /// <summary>
    /// Creates a missing section, unlike both GetConfig methods, which only look.
    /// </summary>
    public DepthMap[] GetSection(string sectionName)
    {
        if (!m_ConfigData.TryGetValue(sectionName, out var section))
            m_ConfigData[sectionName] = section = Array.ConvertAll(s_Kinds, _ => new DepthMap());
        return section;
    }

    /// <summary>The first kind whose name begins the text.</summary>
    public static AssetBundleType GetSubType(string curline) =>
        s_Kinds.FirstOrDefault(kind => curline.StartsWith(kind.ToString(), StringComparison.Ordinal), AssetBundleType.Max);

    /// <summary>
    /// Gives null for a missing section or for a kind outside the array, such as Max.
    /// </summary>
    public static DepthMap? GetSubData(DepthMap[]? section, AssetBundleType subType) => section?.ElementAtOrDefault((int)subType);

    public void AddConfig(string sectionName, AssetBundleType subType, string assetName, int assetIndex)
    {
        if (subType < AssetBundleType.Max)
            Add(GetSection(sectionName)[(int)subType], new DependencyAsset { AssetName = assetName, AssetType = subType, Depth = assetIndex });
    }

    public void ClearSection(string sectionName) => m_ConfigData.Remove(sectionName);

    /// <summary>
    /// Returns the stored map itself, so changes to it change the configuration.
    /// </summary>
    public DepthMap? GetConfig(string sectionName, AssetBundleType subType) => GetSubData(m_ConfigData.GetValueOrDefault(sectionName), subType);

    /// <summary>A new map of the section's assets of all kinds.</summary>
    public DepthMap GetConfig(string sectionName)
    {
        // The map and its lists are new, but the assets in them are the stored objects.
        DepthMap merged = [];
        foreach (var asset in m_ConfigData.GetValueOrDefault(sectionName, []).SelectMany(map => map.Values).SelectMany(list => list))
            Add(merged, asset);
        return merged;
    }

    static void Add(DepthMap map, DependencyAsset asset)
    {
        map.TryAdd(asset.Depth, []);
        map[asset.Depth].Add(asset);
    }

    void ParsePart(string section, string part)
    {
        // Also skips, without a message, the empty text that follows the last ";" of a saved line.
        if (part.Split(':') is not [var kindText, var items] || GetSubType(kindText) is not (< AssetBundleType.Max and var kind))
            return;

        foreach (var item in items.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (item.Split('=') is not [var depthText, var name])
            {
                Log.Error("Load assetBundle error," + part);
                continue;
            }
            // A depth that is no valid int leaves 0 in the variable, and the asset is still added:
            // "x=panel" lands at depth 0.
            if (!int.TryParse(depthText, out int depth))
                Log.Warning("Load uiconfig filed warning, Invailde asset index," + name.Trim(s_Blanks));
            AddConfig(section, kind, name.Trim(s_Blanks), depth);
        }
    }
}
