/*
 * Describes a card that a random event can hand out; Save reads it from the stream, and
 * RdmEventDataMgr keeps it by m_cardId.
 */
namespace Ostra.Duderu.Data;

/// <summary>A card that an event hands out.</summary>
sealed class EventCardInfo : ITableRow
{
    public int m_cardId;
    public EventCardType m_type;
    public string m_name = "";
    public string m_describe = "";
    /// <summary>A skill number followed by its parameters.</summary>
    public List<int>? m_skillList;
    public string m_icon = "";

    public int Id => m_cardId;
    public EventCardType Type => m_type;
    public string Name => m_name;
    public string Describe => m_describe;
    public List<int>? SkillList => m_skillList;
    public string Icon => m_icon;

    public void Save(FileStreamEx fs)
    {
        m_cardId = fs.ReadInt();
        m_type = (EventCardType)fs.ReadByte();
        m_name = fs.ReadString()!;
        m_describe = fs.ReadString()!;
        // A null list is kept as null here, so code that uses SkillList must check for it before
        // taking the skill number.
        m_skillList = fs.ReadList(fs.ReadInt);
        m_icon = fs.ReadString()!;
    }
}
