namespace Ostra.Duderu.Logic;

/// <summary>A fight or card battle that an event starts, and the dialogues that follow it.</summary>
sealed class EventChallengeInfo(EventChallengeType challengeType, int challengeVal, string winDlg, string failDlg, BaseEvent baseEvent)
{
    public readonly EventChallengeType m_ChallengeType = challengeType;

    /// <summary>A fight's strength in percent, or a card battle's enemy.</summary>
    public readonly int m_ChallengeVal = challengeVal;
    public readonly string m_WinDlg = winDlg;
    public readonly string m_FailDlg = failDlg;
    public readonly BaseEvent m_BaseEvent = baseEvent;
}
