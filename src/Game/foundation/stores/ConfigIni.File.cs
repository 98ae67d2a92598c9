/*
 * Loads an ini file into the lists and the lookup table that the rest of the class works on, and
 * writes it back. LoadIni deciphers each line if asked, keeps it as read, and has ReadLine parse
 * it into the table and return its normal form. RebuildIni writes only the lines as read, so
 * comments and spacing survive.
 */
using System.Security.Cryptography;

namespace Ostra.Duderu.Data;

sealed partial class ConfigIni
{
    /// <param name="bXQConvert">Whether each line of the file is enciphered.</param>
    public void LoadIni(string filePath, bool bCaseSensitive, bool bXQConvert)
    {
        (m_strIniPath, m_bCaseSensitive, m_bConvert) = (filePath, bCaseSensitive, bXQConvert);
        // Cleared before the file is opened, so a load that fails leaves no settings of an earlier
        // file.
        m_AllSetting.Clear();
        m_OriginContent.Clear();
        m_AssistContent.Clear();

        var url = FileHelper.ToFileUrl(filePath);
        using var request = FileRequest.Send(url);
        if (request.Bytes is not { } bytes)
        {
            Log.Error("ConfigIni LoadIni, File not exists : " + url);
            return;
        }

        try
        {
            using var reader = new StreamReader(new MemoryStream(bytes));
            string? section = null;
            while (reader.ReadLine() is { } stored)
            {
                var line = m_bConvert ? CryptConvert.Decrypt(stored) : stored;
                // Both lists grow together after the deciphering, so a line that fails there
                // enters neither. Reading stops at it, and the lines before it stay loaded.
                m_OriginContent.Add(line);
                m_AssistContent.Add(ReadLine(Trim(line), ref section));
            }
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            Log.Error(failure.Message);
        }
    }

    public void RebuildIni()
    {
        // Only an existing file is rewritten; otherwise the change stays in memory.
        if (!PlainFile.Exists(m_strIniPath))
        {
            Log.Error("ini file is not exist " + m_strIniPath);
            return;
        }
        SafeFile.WriteAllText(m_strIniPath, string.Join('\n', m_bConvert ? m_OriginContent.Select(CryptConvert.Encrypt) : m_OriginContent));
    }

    /// <summary>
    /// On a line that is no heading the section is left as it was, which lets callers carry it from
    /// line to line.
    /// </summary>
    public bool ParseSection(string line, ref string? section)
    {
        if (line is not ['[', .. var name, ']'])
            return false;
        section = Fold(name);
        return true;
    }

    public bool ParseSetting(string line, out string key, out string value)
    {
        // Exactly one equals sign is required: "a=b=c" splits into three pieces and is kept as an
        // ordinary line, not a setting.
        var pieces = line.Split(m_strFlag);
        (key, value) = pieces.Length == 2 ? (Fold(Trim(pieces[0])), Trim(pieces[1])) : ("", "");
        return pieces.Length == 2;
    }

    /// <summary>Takes one line in and returns its normal form.</summary>
    string ReadLine(string line, ref string? section)
    {
        if (ParseSection(line, ref section))
        {
            // A heading that occurs twice keeps the settings read so far, so both blocks form one
            // section.
            m_AllSetting.TryAdd(section!, []);
            return BuildAssistSection(section!);
        }
        // Comments, blank lines and settings above the first heading are kept in the lists but
        // cannot be looked up.
        if (section == null || !ParseSetting(line, out var key, out var value))
            return line;

        if (m_AllSetting[section].ContainsKey(key))
            Log.Error($"key already exist, will be replaced: {section} -- {key}");
        m_AllSetting[section][key] = value;
        return BuildAssistSetting(key, value);
    }

    static string Trim(string text) => text.TrimStart(' ', '\t').TrimEnd(' ', '\r', '\n', '\t');
}
