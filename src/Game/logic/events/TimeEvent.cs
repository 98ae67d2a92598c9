namespace Ostra.Duderu.Logic;

/// <summary>Happens on the first week that its dates allow.</summary>
sealed class TimeEvent(RdmEventInfo info, int pointIdx = -1) : BaseEvent(info, pointIdx)
{
    public override void EventEnable()
    {
        TakeOwnOrRandomPoint();
        base.EventEnable();
    }
}
