/*
 * Ties an event to the swing in one house's m_BloodMoonChange: CheckOtherCondi tells the scheduler
 * whether it is due, and EventEnable later places it at the configured house.
 */
namespace Ostra.Duderu.Logic;

/// <summary>Happens when one house's monthly change passes a threshold: "1,x" for above x, "0,x" for below.</summary>
sealed class PointVariabilityEvent(RdmEventInfo info, int pointIdx = -1) : BaseEvent(info, pointIdx)
{
    public override bool CheckOtherCondi()
    {
        if (GamingLogic.GetHouseByIdx(m_EventInfo.m_point) is not { } house)
            return false;
        if (string.IsNullOrEmpty(m_EventInfo.m_otherCondi))
        {
            Log.Error("PointVariabilityEvent CheckOtherCondi, OtherCondi not be null");
            return false;
        }

        var condition = new RecordText(m_EventInfo.m_otherCondi, ",");
        // "1,20" needs a change above 20 and "0,-5" one below -5. An equal value fails, and so
        // does another first field or a field count other than two.
        return condition.Count == 2 && condition.Byte(0) switch
        {
            1 => house.m_BloodMoonChange > condition.Float(1),
            0 => house.m_BloodMoonChange < condition.Float(1),
            _ => false,
        };
    }

    public override void EventEnable()
    {
        if (m_EventInfo.m_point == NoPoint)
        {
            Log.Error("PointVariabilityEvent RefreshEventPoint, point idx not be -1");
            return;
        }
        // Set before the base call, so that the base enabling runs with the house in place.
        m_PointIdx = m_EventInfo.m_point;
        base.EventEnable();
    }
}
