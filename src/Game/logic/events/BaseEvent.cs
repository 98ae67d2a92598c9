namespace Ostra.Duderu.Logic;

/// <summary>A random event of this run. Its kind decides its condition and where on the map it appears.</summary>
abstract class BaseEvent(RdmEventInfo info, int pointIdx) : IDataRecord, IComparable<BaseEvent>
{
    protected const int NoPoint = -1;

    public readonly RdmEventInfo m_EventInfo = info;
    public int m_PointIdx = pointIdx;

    public RdmEventInfo EventInfo => m_EventInfo;
    public int PointIdx => m_PointIdx;

    /// <summary>The event of that row's kind; null for a kind that does not exist.</summary>
    public static BaseEvent? Create(RdmEventInfo info, int pointIdx = NoPoint) => info.m_type switch
    {
        RdmEventType.Time => new TimeEvent(info, pointIdx),
        RdmEventType.TimeChance => new TimeChanceEvent(info, pointIdx),
        RdmEventType.PointVariability => new PointVariabilityEvent(info, pointIdx),
        RdmEventType.Work => new WorkEvent(info, pointIdx),
        _ => null,
    };

    /// <summary>Whether the event may happen on that date (month, week).</summary>
    public bool CheckTime((int x, int y) curTime)
    {
        var start = (m_EventInfo.m_time.x, m_EventInfo.m_time.y);
        var end = (m_EventInfo.m_timeEnd.x, m_EventInfo.m_timeEnd.y);
        if (end == (0, 0))
            return start == (0, 0) || start == curTime;
        return curTime.CompareTo(start) >= 0 && curTime.CompareTo(end) <= 0;
    }

    public virtual bool CheckOtherCondi() => true;

    /// <summary>Puts the event on the map.</summary>
    public virtual void EventEnable() => Signal.Send(MessengerEventDef.EVENT_REFRESH, this);

    public virtual void Clear() => m_PointIdx = NoPoint;

    protected void TakeOwnOrRandomPoint()
    {
        var points = StaticData.PointDataMgr.AllPoints;
        m_PointIdx = m_EventInfo.m_point == NoPoint ? points[GamingLogic.RandomRange(0, points.Count)].m_index : m_EventInfo.m_point;
    }

    public int CompareTo(BaseEvent? other) => other is null ? 1 : m_EventInfo.m_type.CompareTo(other.m_EventInfo.m_type);

    public string GetStrData() => RecordText.Join(DataSplit(), m_EventInfo.m_id, m_PointIdx);

    public void Apply() { }

    public string DataSplit() => nameof(BaseEvent);
}
