/*
 * Decides which events a week brings and plays the work event. OnNextWeek moves due events from
 * their pools into m_CurEnableEvent, and EnableCurEvent later switches them on. CheckWorkEvent
 * queues at most one work event and keeps the caller's callback; ShowOneWorkEvent starts what is
 * queued, is called again by OnEventEnd, and runs the callback once the queue is empty. A placed
 * event leaves its pool, so it cannot be picked again from there.
 */
namespace Ostra.Duderu.Logic;

static partial class RdmEventLogic
{
    const int WorkEventWeek = 2;
    const string NoDialogue = "-1";

    /// <summary>Decides the week's events. They stay hidden until <see cref="EnableCurEvent"/>.</summary>
    public static void OnNextWeek()
    {
        if (GuideLogic.IsGuiding)
            return;
        // Events left over from last week are dropped here and do not return to their pools.
        m_CurEnableEvent.Clear();
        // Has to run before PlaceChanceEvents, which spends the count rolled here.
        RollMonthlyCounts();
        PlaceAll(m_TimeEventList, pooled => pooled.CheckTime(GamingLogic.CurTime));
        PlaceChanceEvents();
        PlaceAll(m_PointVariablityEventList, pooled => pooled.CheckOtherCondi());
    }

    /// <summary>
    /// Chance events are counted in week 1 and work events in week 2; in other weeks the counts
    /// stay as they are. The + 1 includes the top of the range, so 2 to 4 can give 2, 3 or 4.
    /// </summary>
    static void RollMonthlyCounts()
    {
        if (StaticData.TimeExtraDataMgr.GetTimeInfoByMonth(GamingLogic.s_nCurMonth) is not { } month)
            return;
        if (GamingLogic.s_nCurWeek == 1 && m_TimeChanceEventList.Count > 0)
            m_TimeChanceEventCount = GamingLogic.RandomRange(month.m_bEventCountRange.Key, month.m_bEventCountRange.Value + 1);
        if (GamingLogic.s_nCurWeek == WorkEventWeek && m_WorkEventList.Count > 0)
            m_WorkEventCount = GamingLogic.RandomRange(month.m_dEventCountRange.Key, month.m_dEventCountRange.Value + 1);
    }

    static void PlaceAll<T>(List<T> pool, Predicate<T> isDue) where T : BaseEvent
    {
        var due = pool.FindAll(isDue);
        pool.RemoveAll(due.Contains);
        m_CurEnableEvent.AddRange(due);
    }

    /// <summary>
    /// The count is what remains of the month's budget. With 3 left, an ordinary week wants 0 to 3
    /// events, capped by the candidates that are due, and each one placed lowers the count.
    /// </summary>
    static void PlaceChanceEvents()
    {
        if (m_TimeChanceEventCount <= 0)
            return;

        // The month's last week takes all that are still due.
        var wanted = GamingLogic.s_nCurWeek == GamingLogic.BloodMoonWeek ? m_TimeChanceEventCount : GamingLogic.RandomRange(0, m_TimeChanceEventCount + 1);
        var candidates = m_TimeChanceEventList.FindAll(pooled => pooled.CheckTime(GamingLogic.CurTime));
        for (var draws = Math.Min(wanted, candidates.Count); draws > 0; draws--)
        {
            var total = candidates.Sum(Weight);
            var roll = GamingLogic.RandomRange(0, total + 1);
            if (GamingLogic.PickByWeight(candidates, Weight, roll) is not { } pick)
            {
                Log.Error($"RdmEventLogic OnNextWeek,random TimeChanceEvent is null, rdmWeight= {roll}  {total}");
                // A failed pick uses up one of this week's draws but not the month's count.
                continue;
            }
            m_CurEnableEvent.Add(pick);
            candidates.Remove(pick);
            m_TimeChanceEventList.Remove(pick);
            m_TimeChanceEventCount--;
        }

        static int Weight(TimeChanceEvent pooled) => pooled.m_EventInfo.m_weight;
    }

    public static void EnableCurEvent()
    {
        foreach (var placed in m_CurEnableEvent)
            placed.EventEnable();
    }

    /// <summary>Plays the month's work event, if one is due, before <paramref name="finishCb"/> goes on with the week's end.</summary>
    public static void CheckWorkEvent(List<WorkInfo> workList, Callback finishCb)
    {
        m_CurWorkEventQueue.Clear();
        if (!GuideLogic.IsGuiding && m_WorkEventCount > 0 && GamingLogic.s_nCurWeek == WorkEventWeek)
            QueueWorkEvent(workList);
        // Stored before the call below, which invokes it at once when no event was queued.
        m_WorkEventFinishCb = finishCb;
        ShowOneWorkEvent();
    }

    static void QueueWorkEvent(List<WorkInfo> workList)
    {
        var candidates = m_WorkEventList.FindAll(pooled => pooled.CheckTime(GamingLogic.CurTime));
        if (candidates.Count == 0)
        {
            Log.Error("RdmEventLogic CheckWorkEvent has no workEvent");
            return;
        }

        // The event comes from the run's event seed, so that a revive cannot reroll it; the work it strikes, from the dice.
        var pick = candidates[new Random(ChallengeLogic.EventSeed).Next(0, candidates.Count)];
        // The list needs at least one entry, as an index into it is drawn. The work is set before
        // CheckOtherCondi is asked.
        pick.SetWorkInfo(workList[GamingLogic.RandomRange(0, workList.Count)]);
        // An event that fails its condition stays in the pool, and the month's count is not spent.
        if (!pick.CheckOtherCondi())
            return;
        pick.EventEnable();
        m_WorkEventCount--;
        m_WorkEventList.Remove(pick);
        // An event without a dialogue is enabled and used up like the others, but nothing is shown
        // for it.
        if (pick.m_EventInfo.m_dialougeName != NoDialogue)
            m_CurWorkEventQueue.Enqueue(pick);
    }

    public static void ShowOneWorkEvent()
    {
        if (m_CurWorkEventQueue.TryDequeue(out var next))
        {
            StartOneEvent(next);
            return;
        }
        // Copied and cleared before the call, because OnEventEnd comes through here after other
        // events too and would otherwise finish the week again.
        var finish = m_WorkEventFinishCb;
        m_WorkEventFinishCb = null;
        finish?.Invoke();
    }
}
