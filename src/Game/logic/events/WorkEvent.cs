/*
 * Ties a random event to the piece of work that it interrupts. SetWorkInfo has to come first,
 * because the condition check and the choice of the house both read that work, and Clear lets go
 * of it.
 */
namespace Ostra.Duderu.Logic;

/// <summary>Interrupts somebody's work at the end of a month's second week. It is never shown on the map.</summary>
sealed class WorkEvent(RdmEventInfo info, int pointIdx = -1) : BaseEvent(info, pointIdx)
{
    public enum WorkEventType : byte { All, Explore, Dispatch }

    WorkInfo? m_CurWorkInfo;

    public void SetWorkInfo(WorkInfo workInfo) => m_CurWorkInfo = workInfo;

    public override bool CheckOtherCondi()
    {
        if (string.IsNullOrEmpty(m_EventInfo.m_otherCondi))
        {
            Log.Error("WorkEvent CheckOtherCondi, OtherCondi not be null");
            return false;
        }

        // Text that is no byte leaves 0, which is All and accepts any work that is set; 1 asks for
        // a search.
        byte.TryParse(m_EventInfo.m_otherCondi, out var kind);
        return (WorkEventType)kind switch
        {
            WorkEventType.All => m_CurWorkInfo is not null,
            WorkEventType.Explore => m_CurWorkInfo is ExploreInfo,
            _ => true,
        };
    }

    public override void EventEnable()
    {
        // A point of 0 or more in the table wins; a negative one means the house where the work is
        // done.
        if (m_CurWorkInfo is null)
            Log.Error("WorkEvent EventEnable, workInfo is null");
        else
            m_PointIdx = m_EventInfo.m_point >= 0 ? m_EventInfo.m_point : m_CurWorkInfo.m_curHouseIdx;
    }

    public override void Clear()
    {
        base.Clear();
        m_CurWorkInfo = null;
    }
}
