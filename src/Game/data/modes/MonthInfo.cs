/*
 * Holds one spoken line with its speaker, read from the stream by Save. MonthDataMgr groups the
 * lines by plot and then by month in table order, so several rows may share both numbers and their
 * order in the table is the order in the list.
 */
namespace Ostra.Duderu.Data;

/// <summary>One line of the story that opens a month.</summary>
sealed class MonthInfo : ITableRow
{
    public int m_plotId;
    public int m_month;
    public PlotDialogueType m_dialogueType;
    public string m_NPCIcon = "";
    public int m_NPCId;
    public string m_NPCName = "";
    public string m_dialogue = "";

    public int PlotId => m_plotId;
    public int Month => m_month;
    public PlotDialogueType DialogueType => m_dialogueType;
    public string NPCIcon => m_NPCIcon;
    public int NPCId => m_NPCId;
    public string NPCName => m_NPCName;
    public string Dialogue => m_dialogue;

    public void Save(FileStreamEx fs)
    {
        m_plotId = fs.ReadInt();
        m_month = fs.ReadInt();
        m_dialogueType = (PlotDialogueType)fs.ReadByte();
        m_NPCIcon = fs.ReadString()!;
        m_NPCId = fs.ReadInt();
        m_NPCName = fs.ReadString()!;
        m_dialogue = fs.ReadString()!;
    }
}
