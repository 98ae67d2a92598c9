/*
 * Looks up and changes settings in a table while keeping the file's lines in step with it. Reads
 * go to the table alone, and a missing key is added there and to the lines with its default.
 * SetString edits the one line that holds the value, or adds one, and then rewrites the whole
 * file. LoadIni must run first, since it sets the path and the case rule.
 */
using System.Globalization;

namespace Ostra.Duderu.Data;

/// <summary>A file of [sections] and key=value lines, which is written back with every untouched line as it was.</summary>
sealed partial class ConfigIni
{
    const string m_strFlag = "=";

    /// <summary>
    /// Section and key names are stored folded, so each lookup must fold its names the same way.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, string>> m_AllSetting = [];

    // Entry i of both lists describes line i of the file: as it was read, and in normal form.
    readonly List<string> m_OriginContent = [];
    /// <summary>
    /// Used to find lines; this text is never written to the file.
    /// </summary>
    readonly List<string> m_AssistContent = [];
    bool m_bCaseSensitive;
    bool m_bConvert;
    string m_strIniPath = "";

    /// <summary>A missing key takes the default, in memory only, until the file is next written.</summary>
    public string GetString(string strSection, string strKey, string strDefault)
    {
        var (section, key) = (Fold(strSection), Fold(strKey));
        if (m_AllSetting.TryGetValue(section, out var settings) && settings.TryGetValue(key, out var value))
            return value;
        AddSetting(section, key, strDefault);
        return strDefault;
    }

    public int GetInt(string strSection, string strKey, int nDefault)
    {
        // Text that is not a number gives the default, but the stored text is left as it is.
        if (int.TryParse(GetString(strSection, strKey, nDefault.ToString(CultureInfo.InvariantCulture)), out int value))
            return value;
        Log.Error("TryParse nDefault fail");
        return nDefault;
    }

    public bool GetBool(string strSection, string strKey, bool nDefault)
    {
        if (bool.TryParse(GetString(strSection, strKey, nDefault.ToString()), out bool value))
            return value;
        Log.Error("TryParse bool nDefault fail");
        return nDefault;
    }

    public bool SetString(string strSection, string strKey, string strNewValue)
    {
        var (section, key) = (Fold(strSection), Fold(strKey));
        if (m_AllSetting.TryGetValue(section, out var settings) && settings.TryGetValue(key, out var old))
        {
            // When a key is repeated the last line holding the value is edited, because the last
            // one also wins on loading.
            int index = LinesOf(section).Last(line => m_AssistContent[line] == BuildAssistSetting(key, old));
            var raw = m_OriginContent[index];
            // The search starts after the equals sign, so a key that contains the value is not
            // hit. With "Size = 10" and a new value of 25 only the "10" is cut out, giving "Size =
            // 25" with its spacing kept. An empty old value has no position, so the new one goes
            // at the end of the line.
            int start = old.Length == 0 ? raw.Length : raw.IndexOf(old, raw.IndexOf('=') + 1, StringComparison.Ordinal);
            m_OriginContent[index] = raw[..start] + strNewValue + raw[(start + old.Length)..];
            // The normal form and the table must change together, or the next SetString would not
            // find this line.
            m_AssistContent[index] = BuildAssistSetting(key, strNewValue);
            settings[key] = strNewValue;
        }
        else
        {
            AddSetting(section, key, strNewValue);
        }
        RebuildIni();
        return true;
    }

    public bool SetInt(string strSection, string strKey, int nNewValue) =>
        SetString(strSection, strKey, nNewValue.ToString(CultureInfo.InvariantCulture));

    public bool SetBool(string strSection, string strKey, bool nNewValue) => SetString(strSection, strKey, nNewValue.ToString());

    public static string BuildAssistSection(string sectionTitle) => $"[{sectionTitle}]";

    public static string BuildAssistSetting(string settingKey, string settingValue) => settingKey + m_strFlag + settingValue;

    void AddSetting(string section, string key, string value)
    {
        // A new section gets its heading at the end of the file, before the search below, which
        // needs at least that line.
        if (m_AllSetting.TryAdd(section, []))
            InsertLine(m_OriginContent.Count, BuildAssistSection(section));
        m_AllSetting[section][key] = value;
        InsertLine(LinesOf(section).Last(line => m_AssistContent[line].Length > 0) + 1, BuildAssistSetting(key, value));
    }

    /// <summary>
    /// Inserting into both lists at one index keeps their entries paired.
    /// </summary>
    void InsertLine(int index, string line)
    {
        m_OriginContent.Insert(index, line);
        m_AssistContent.Insert(index, line);
    }

    /// <summary>The line numbers of a section, its headings included.</summary>
    IEnumerable<int> LinesOf(string section)
    {
        string? current = null;
        for (int line = 0; line < m_AssistContent.Count; line++)
        {
            // The normal forms hold folded names, so the section passed in must be folded too.
            ParseSection(m_AssistContent[line], ref current);
            if (current == section)
                yield return line;
        }
    }

    string Fold(string name) => m_bCaseSensitive ? name : name.ToUpperInvariant();
}
