namespace Ostra.Duderu.Logic;

/// <summary>May be drawn, by weight, on any week that its dates allow.</summary>
sealed class TimeChanceEvent(RdmEventInfo info, int pointIdx = -1) : BaseEvent(info, pointIdx)
{
    public override void EventEnable()
    {
        TakeOwnOrRandomPoint();
        base.EventEnable();
    }
}
