/*
 * Takes a snapshot of the event state and puts it back, both for a continued game and for a
 * revive. Waiting events are saved by id alone, while placed events, held cards and taken rewards
 * go through their text form. ApplayRecordData clears the state and rebuilds it; OnGameContinue
 * loads the skip list before that, and OnRelife does nothing without a snapshot.
 */
namespace Ostra.Duderu.Logic;

static partial class RdmEventLogic
{
    public static RdmEventRecordData CreateEventRecordData()
    {
        BaseEvent[] pooled = [.. m_TimeEventList, .. m_TimeChanceEventList, .. m_PointVariablityEventList, .. m_WorkEventList];
        // Rebuilding from text gives the snapshot objects of its own, so cards played later do not
        // change it.
        return new RdmEventRecordData
        {
            TimeChanceEventCount = m_TimeChanceEventCount,
            WorkEventCount = m_WorkEventCount,
            SucceedCount = m_SucceedCount,
            SurplusEventList = [.. pooled.Select(waiting => waiting.m_EventInfo.m_id)],
            CurEnableEvent = [.. m_CurEnableEvent.Select(placed => RdmEventRecordData.CreateEventByString(placed.GetStrData(), out _)).OfType<BaseEvent>()],
            HoldEventCardList = m_HoldEventCardList.ConvertAll(card => new EventCard(card.GetStrData(), out _)),
            CurRewardList = m_curRewardList.ConvertAll(reward => new EventDrawRewardDatas(reward.GetStrData())),
        };
    }

    public static void ApplayRecordData(RdmEventRecordData data)
    {
        // Must come first, because the pools and m_curRewardList are added to below and not
        // replaced.
        Reset();

        // A revived event offers the rewards it drew before. One that was taken and played in the lost week must be whole again.
        foreach (var drawn in m_dicAllEventReward.Values.SelectMany(rewards => rewards))
            drawn.m_isUsed = false;
        // An id that the event table no longer knows is dropped without an error.
        foreach (var row in data.SurplusEventList.Select(Table.GetEventInfoById).OfType<RdmEventInfo>())
            AddToPool(row);
        m_CurEnableEvent = data.CurEnableEvent;
        m_HoldEventCardList = data.HoldEventCardList;
        m_TimeChanceEventCount = data.TimeChanceEventCount;
        m_WorkEventCount = data.WorkEventCount;
        m_SucceedCount = data.SucceedCount;
        m_curRewardList.AddRange(data.CurRewardList);
        data.Apply();
        // Sent last, so that listeners find the whole state restored.
        Signal.Send(MessengerEventDef.EVENT_REFREH_ALL);
    }

    public static void OnGameContinue(RdmEventRecordData? data)
    {
        if (data is null)
        {
            Log.Error("RdmEventLogic OnGameContinue, record data is null");
            return;
        }
        InitCanSkipList();
        ApplayRecordData(data);
    }

    public static void OnRelife()
    {
        if (GamingRecorderLogic.m_RdmEventData is { } snapshot)
            ApplayRecordData(snapshot);
    }
}
