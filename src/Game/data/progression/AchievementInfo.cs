/*
 * Holds one achievement, read from the stream by Save, and builds its description with the target
 * filled in. AchievementDataMgr uses the type and subtype to index it.
 */
namespace Ostra.Duderu.Data.Achievement;

/// <summary>One title or challenge achievement.</summary>
sealed class AchievementInfo : ITableRow
{
    public int m_id;
    public AchievementType m_type;
    /// <summary>
    /// Its meaning depends on the type: it is cast to BaseAchievementType for Base and to
    /// ChallengeAchievementType otherwise.
    /// </summary>
    public byte m_subType;
    public string m_name = "";
    /// <summary>The target.</summary>
    public int m_vaule;
    /// <summary>The partner, good or house that the target is about.</summary>
    public int m_value2;
    public int m_addValue;
    public string m_icon = "";
    public string m_des = "";

    public int ID => m_id;
    public AchievementType Type => m_type;
    public byte SubType => m_subType;
    public string Name => m_name;
    public int Vaule => m_vaule;
    public int Value2 => m_value2;
    public int AddValue => m_addValue;
    public string Icon => m_icon;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_type = (AchievementType)fs.ReadByte();
        m_subType = fs.ReadByte();
        m_name = fs.ReadString()!;
        m_vaule = fs.ReadInt();
        m_value2 = fs.ReadInt();
        m_addValue = fs.ReadInt();
        m_icon = fs.ReadString()!;
        m_des = fs.ReadString()!;
    }

    /// <summary>
    /// The stored text keeps its placeholder, and the formatted target replaces it on each access.
    /// A text without one is returned unchanged.
    /// </summary>
    public string Des => m_des.Contains("{#0}") ? m_des.Replace("{#0}", GameFunc.ParseNum(m_vaule)) : m_des;
}
