/*
 * Holds the two row types of the talent data: the talents themselves and the cost of each overall
 * talent level. Save, despite its name, fills a row from the stream, and the properties only
 * expose the fields. The stream is read by position, so the order and type of the reads are the
 * file format and must change together with the data.
 */
namespace Ostra.Duderu.Data;

/// <summary>One talent.</summary>
sealed class TalentInfo : ITableRow
{
    public int m_TalentId;
    public TalentType m_Param;
    public string m_TalentName = "";
    /// <summary>The page of the talent window that lists it.</summary>
    public TalentDescription m_eDiscription;
    public string m_IconName = "";
    public int m_mostLevel;
    public float m_levelAddValue;

    public int TalentId => m_TalentId;
    public TalentType TalentType => m_Param;
    public string TalentName => m_TalentName;
    public TalentDescription TalentDescription => m_eDiscription;
    public string IconName => m_IconName;
    public int MostLevel => m_mostLevel;
    public float LevelAddValue => m_levelAddValue;

    public void Save(FileStreamEx fs)
    {
        m_TalentId = fs.ReadInt();
        m_Param = (TalentType)fs.ReadInt();
        m_TalentName = fs.ReadString()!;
        m_eDiscription = (TalentDescription)fs.ReadByte();
        m_IconName = fs.ReadString()!;
        m_mostLevel = fs.ReadInt();
        m_levelAddValue = fs.ReadFloat();
    }
}

/// <summary>The price of one step of the overall talent level.</summary>
sealed class TalentLevel : ITableRow
{
    public int m_TalentLevel;
    public ulong m_expend;

    public int TalentLevelId => m_TalentLevel;
    public ulong TalentExpend => m_expend;

    public void Save(FileStreamEx fs)
    {
        m_TalentLevel = fs.ReadInt();
        // The price comes as text. Whatever ulong.TryParse refuses, such as an empty or negative
        // number, becomes a price of 0.
        m_expend = ulong.TryParse(fs.ReadString(), out ulong points) ? points : 0;
    }
}
