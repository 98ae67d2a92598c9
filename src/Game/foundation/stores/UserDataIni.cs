using System.Security.Cryptography;
using System.Text;
using Ostra.Duderu.UI;

namespace Ostra.Duderu.Data;

/// <summary>
/// A key=value store in the writable folder, one enciphered line to a pair, saved at once or after a delay, through
/// <see cref="SaveCommit"/> with whatever else the step saves.
/// </summary>
sealed class UserDataIni : SaveCommit.IPart
{
    readonly string m_FilePath;
    readonly Dictionary<string, string> m_DataDict;
    readonly float m_CheckSaveOffset = GameValue.USERDATA_SAVE_OFFSET;
    bool m_HasChange;
    float m_UpdateTimer;

    /// <summary>The file holds something that is neither in memory nor in a copy, so a save would destroy it.</summary>
    bool m_IsUnread;

    /// <summary>Why the file could not be read, while it could not.</summary>
    Exception? m_ReadFault;

    /// <summary>The player has been told that the file could not be read at the start.</summary>
    bool m_IsUnreadTold;

    /// <summary>
    /// The keys of a file that could be read only after this session had begun from nothing. The session's own values for
    /// them grew from nothing too, so until the next start they never replace what the file holds.
    /// </summary>
    HashSet<string>? m_ReadLate;

    /// <summary>What the file holds, as far as this session knows: what it read, and then what each save wrote.</summary>
    Dictionary<string, string> m_OnDisk = [];

    /// <summary>The bytes of a file read with damaged lines, while their copy, which must come before any save over them, is not kept.</summary>
    byte[]? m_CopyOwed;

    /// <summary>Why the damaged copy could not be kept, the last time it was tried.</summary>
    FileFaultKind m_CopyFault;

    /// <summary>Where the file, read with damaged lines, is kept as it was, until the player has been told.</summary>
    string? m_CopyUntold;

    public UserDataIni(string fileName, Dictionary<string, string>? oriData = null)
    {
        m_FilePath = GameFunc.GetWritableDir() + fileName;
        m_DataDict = oriData ?? [];
        if (oriData != null)
            SaveData();
        LoadFile();
    }

    /// <summary>While set, every store keeps its changes in memory; start-up sets it until it is known to have succeeded.</summary>
    public static bool HoldSaves { get; set; }

    /// <summary>
    /// Whether what the session sets reaches the file as it is set: false while the file could not be read, and for the rest
    /// of a session that read it only late, whose values for the keys the file holds are not saved.
    /// </summary>
    public bool IsWhole => !m_IsUnread && m_ReadLate is null;

    public string FilePath => m_FilePath;

    public string GetVal(string key, string defaultVal) => m_DataDict.GetValueOrDefault(key, defaultVal);

    /// <summary>The value as the file holds it since this session's last save or read.</summary>
    public string GetSavedVal(string key, string defaultVal) => m_OnDisk.GetValueOrDefault(key, defaultVal);

    public void SetVal(string key, string val, bool saveImmediately = false)
    {
        if ((m_DataDict.TryGetValue(key, out var held) && held == val) || m_ReadLate?.Contains(key) == true)
            return;
        m_DataDict[key] = val;
        m_HasChange = true;
        if (saveImmediately)
            SaveData();
    }

    public void DeletVal(string key) => m_HasChange |= m_ReadLate?.Contains(key) != true && m_DataDict.Remove(key);

    public void OnUpdate()
    {
        if (!m_HasChange)
            return;
        m_UpdateTimer += Clock.DeltaTime;
        if (m_UpdateTimer < m_CheckSaveOffset)
            return;
        SaveData();
        m_UpdateTimer = 0;
    }

    /// <summary>A save that fails leaves the change mark, so it is tried again after the delay. True once the file holds what is set.</summary>
    public bool SaveData() => SaveCommit.Save(this);

    /// <summary>What the save prepared to write, until it is committed.</summary>
    Dictionary<string, string>? m_Prepared;

    SaveCommit.Prepared SaveCommit.IPart.Prepare(out byte[]? bytes)
    {
        bytes = null;
        m_Prepared = null;
        if (HoldSaves)
        {
            m_HasChange = true;
            return SaveCommit.Prepared.Refused;
        }
        if (m_IsUnread)
        {
            // Even when it reads now, the session has begun from nothing, and what it holds of the file is not kept.
            bool read = ReadAgain();
            if (!m_IsUnreadTold)
            {
                m_IsUnreadTold = true;
                Log.Error("UserDataIni SaveData, the file could not be read at the start: " + m_FilePath);
                UIWindows.ShowNotice(Tips.Get("UserData_NotKept", m_FilePath, FileFaultWords.Of(m_ReadFault!)));
            }

            // The changes stay in memory and marked, so that a later save writes them once the file reads.
            if (!read)
            {
                m_HasChange = true;
                return SaveCommit.Prepared.Refused;
            }
        }

        // The damaged file must not be written over before its copy is kept.
        if (m_CopyOwed is not null && !KeepDamagedCopy())
        {
            m_HasChange = true;
            SaveHealth.Report(m_FilePath, m_CopyFault);
            return SaveCommit.Prepared.Refused;
        }
        TellDamagedCopy();
        if (m_DataDict.Count == 0)
        {
            m_Prepared = m_OnDisk;
            return SaveCommit.Prepared.Nothing;
        }
        m_Prepared = m_DataDict.Where(pair => pair.Key.Length > 0 && !string.IsNullOrEmpty(pair.Value)).ToDictionary();
        bytes = Encode(m_Prepared);
        return SaveCommit.Prepared.Write;
    }

    void SaveCommit.IPart.Committed()
    {
        // A save made while this one was being settled has set what the file holds already.
        if (m_Prepared is not { } written)
            return;
        m_Prepared = null;
        m_OnDisk = written;
        m_HasChange = false;
        SaveHealth.Report(m_FilePath, null);
    }

    void SaveCommit.IPart.Failed(Exception? error)
    {
        m_Prepared = null;
        m_HasChange = true;

        // A failure that goes on is logged once, not at each try.
        if (error is not null && SaveHealth.Report(m_FilePath, FileFault.Of(error)))
            Log.Error(error.Message);
    }

    /// <summary>
    /// Tells the player, once, that the file was read with damaged lines left out, and where it is kept as it was. Start-up
    /// calls it once the screen can show it; a copy kept only later is told at the save that keeps it.
    /// </summary>
    public void TellDamagedCopy()
    {
        if (m_CopyUntold is not { } copy)
            return;
        m_CopyUntold = null;
        UIWindows.ShowNotice(Tips.Get("UserData_Damaged", m_FilePath, copy));
    }

    /// <summary>Writes a copy, empty keys and values included, to a full path.</summary>
    public void SaveCryptData(string cryptDataName)
    {
        try
        {
            SafeFile.WriteAllBytes(cryptDataName, Encode(m_DataDict));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>A pipe, a device or a folder in the file's place is a file that cannot be read, and is left alone.</summary>
    public void LoadFile()
    {
        byte[] bytes;
        try
        {
            if (SaveCommit.ReadAllBytes(m_FilePath) is not { } read)
                return;
            bytes = read;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            (m_IsUnread, m_ReadFault) = (true, failure);
            Log.Error(failure.Message);
            return;
        }
        (m_IsUnread, m_ReadFault) = (false, null);
        bool whole = ReadLines(Lines(bytes));
        m_OnDisk = new(m_DataDict);

        // A copy that cannot be kept now is kept before the first save: the file has been read all the same.
        if (!whole)
        {
            m_CopyOwed = bytes;
            KeepDamagedCopy();
        }
    }

    static string[] Lines(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return [.. lines];
    }

    bool KeepDamagedCopy()
    {
        try
        {
            m_CopyUntold = SafeFile.KeepDamagedCopy(m_FilePath, m_CopyOwed!);
            Log.Error("UserDataIni LoadFile, damaged lines were skipped; the file is kept as " + m_CopyUntold);
            m_CopyOwed = null;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("UserDataIni LoadFile, the damaged file could not be copied, and is not written over until it is: " + failure.Message);
            m_CopyFault = FileFault.Of(failure);
            return false;
        }
    }

    /// <summary>
    /// Reads the file that could not be read before, and adds what was set meanwhile. Where both hold a key the file's value
    /// stays, now and for the rest of the session, since what the session sets grew from nothing. False when the file still
    /// cannot be read.
    /// </summary>
    bool ReadAgain()
    {
        var meanwhile = m_DataDict.ToList();
        m_DataDict.Clear();
        LoadFile();
        if (!m_IsUnread)
            m_ReadLate = [.. m_DataDict.Keys];
        foreach (var (key, value) in meanwhile)
            m_DataDict.TryAdd(key, value);
        return !m_IsUnread;
    }

    /// <summary>Empty lines are passed over. False when the file holds more than could be read.</summary>
    bool ReadLines(string[] lines)
    {
        int read = 0;
        foreach (var line in lines.Where(line => line.Length > 0))
        {
            try
            {
                if (CryptConvert.Decrypt(line).Trim().Split('=') is [{ Length: > 0 } key, { Length: > 0 } value])
                    m_DataDict[key] = value;
                read++;
            }
            catch (Exception failure) when (failure is FormatException or CryptographicException)
            {
                Log.Error(failure.Message);
            }
        }
        return read == lines.Count(line => line.Length > 0);
    }

    static byte[] Encode(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        var text = new StringBuilder("\uFEFF");
        foreach (var (key, value) in pairs)
            text.Append(CryptConvert.Encrypt(key + "=" + value)).Append('\n');
        return Encoding.UTF8.GetBytes(text.ToString());
    }
}
