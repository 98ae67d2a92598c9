/*
 * Describes one random event: its kind, when it can happen, its weight and priority, and the
 * dialogue, rewards and punishments tied to it. Save reads the row from the stream, and
 * RdmEventDataMgr keeps it by m_id and sorts it into lists by m_type. The condition, reward,
 * challenge and punishment texts are stored as read, without being parsed here.
 */
namespace Ostra.Duderu.Data;

/// <summary>One random event.</summary>
sealed class RdmEventInfo : ITableRow
{
    public int m_id;
    public string m_name = "";
    public RdmEventType m_type;
    public bool m_canSkip;
    /// <summary>The first month (x) and week (y) in which it can happen.</summary>
    public (int x, int y) m_time;
    /// <summary>The last such date; (0, 0) for the first date only.</summary>
    public (int x, int y) m_timeEnd;
    /// <summary>
    /// The -1 lasts only until Save, which overwrites it with the value from the stream.
    /// </summary>
    public int m_point = -1;
    public string m_otherCondi = "";
    public int m_weight;
    public int m_priority;
    public string m_dialougeName = "";
    public string m_icon = "";
    public string m_tipsContent = "";
    public string m_strChallengeDialogue = "";
    public string m_strReward = "";
    public string m_strChallenge = "";
    public string m_strPunish = "";
    public int m_eventRewardPoolId;
    public string m_eventRewardDlg = "";
    public int m_eventRewardRole;
    public string m_strBgmName = "";

    public int Id => m_id;
    public string Name => m_name;
    public RdmEventType Type => m_type;
    public bool CanSkip => m_canSkip;
    public (int x, int y) Time => m_time;
    public (int x, int y) TimeEnd => m_timeEnd;
    public int Point => m_point;
    public string OtherCondi => m_otherCondi;
    public int Weight => m_weight;
    public int Priority => m_priority;
    public string DialougeName => m_dialougeName;
    public string Icon => m_icon;
    public string TipsContent => m_tipsContent;
    public string StrChallengeDialogue => m_strChallengeDialogue;
    /// <summary>
    /// This and the next two properties drop the "str" of their fields and put "Event" in front, so
    /// a search for the field name alone misses their users.
    /// </summary>
    public string EventReward => m_strReward;
    public string EventChallenge => m_strChallenge;
    public string EventPunish => m_strPunish;
    public int EventRewardPoolId => m_eventRewardPoolId;
    public string EventRewardDlg => m_eventRewardDlg;
    public int EventRewardRole => m_eventRewardRole;
    public string StrBgmName => m_strBgmName;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_name = fs.ReadString()!;
        m_type = (RdmEventType)fs.ReadByte();
        m_canSkip = fs.ReadBool();
        // C# evaluates tuple elements from left to right, so the month is read before the week.
        // Ints 3, 2 followed by 0, 0 mean month 3, week 2 only. Nothing here checks that the end
        // comes after the start.
        m_time = (fs.ReadInt(), fs.ReadInt());
        m_timeEnd = (fs.ReadInt(), fs.ReadInt());
        m_point = fs.ReadInt();
        m_otherCondi = fs.ReadString()!;
        m_weight = fs.ReadInt();
        m_priority = fs.ReadInt();
        m_dialougeName = fs.ReadString()!;
        m_icon = fs.ReadString()!;
        // Read with ReadLines, unlike the other texts of this row.
        m_tipsContent = fs.ReadLines();
        m_strChallengeDialogue = fs.ReadString()!;
        m_strReward = fs.ReadString()!;
        m_strChallenge = fs.ReadString()!;
        m_strPunish = fs.ReadString()!;
        m_eventRewardPoolId = fs.ReadInt();
        m_eventRewardDlg = fs.ReadString()!;
        m_eventRewardRole = fs.ReadInt();
        m_strBgmName = fs.ReadString()!;
    }
}
