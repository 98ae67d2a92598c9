/*
 * Fills the pools of the run's random events and keeps what is in play. OnGameStart clears all of
 * that first and, unless the guide is running, sorts the table rows of the difficulty's kinds into
 * four pools, starts the first week and loads the ids that can be skipped. The state is static, so
 * it lasts from one run into the next until ClearData is called. The skip list also stands in the
 * player data and so outlasts the run.
 */
namespace Ostra.Duderu.Logic;

/// <summary>The run's random events. Each leaves its pool when it is placed, and so happens once at most.</summary>
static partial class RdmEventLogic
{
    const string SkipListKey = "EventReaded";

    public static readonly List<TimeEvent> m_TimeEventList = [];
    public static readonly List<TimeChanceEvent> m_TimeChanceEventList = [];
    public static readonly List<PointVariabilityEvent> m_PointVariablityEventList = [];
    public static readonly List<WorkEvent> m_WorkEventList = [];

    /// <summary>The events on the map this week.</summary>
    public static List<BaseEvent> m_CurEnableEvent = [];
    public static List<EventCard> m_HoldEventCardList = [];
    public static int m_TimeChanceEventCount;
    public static int m_WorkEventCount;
    public static BaseEvent? m_CurDoingEvent;
    static FightResult? m_CurFightChallengeRes;
    static readonly Queue<WorkEvent> m_CurWorkEventQueue = [];
    static Callback? m_WorkEventFinishCb;
    /// <summary>
    /// Null stands for nothing to skip, both before loading and when nothing is stored.
    /// </summary>
    static List<int>? m_CanSkipEventList;
    public static int m_SucceedCount;
    static bool m_IsEventSuc;

    /// <summary>The current event's card battle was won.</summary>
    public static bool m_isChallenge;

    /// <summary>The drawn rewards that were taken.</summary>
    public static readonly List<EventDrawRewardDatas> m_curRewardList = [];
    static readonly List<EventRewardPoolInfo> m_listCurEventPool = [];
    static readonly Dictionary<int, List<EventDrawRewardDatas>> m_dicAllEventReward = [];
    public static bool m_IsPlayingBgm;

    public static BaseEvent? CurDoingEvent => m_CurDoingEvent;
    public static int SucceedCount => m_SucceedCount;
    public static int WorkEventCount => m_WorkEventCount;
    public static List<BaseEvent> CurEnableEvent => m_CurEnableEvent;
    public static bool IsChallenge { get => m_isChallenge; set => m_isChallenge = value; }
    public static bool IsPlayingBgm { get => m_IsPlayingBgm; set => m_IsPlayingBgm = value; }
    static RdmEventDataMgr Table => StaticData.RdmEventDataMgr;

    public static void OnGameStart()
    {
        ClearData();
        if (GuideLogic.IsGuiding)
            return;
        InitAllEvent();
        OnNextWeek();
        InitCanSkipList();
    }

    /// <summary>
    /// The two lists that can be reassigned are replaced rather than emptied, so a caller still
    /// holding an old one keeps its contents. Dropping the skip list forgets only the copy in
    /// memory; the stored text stays.
    /// </summary>
    public static void ClearData()
    {
        Reset();
        m_CurEnableEvent = [];
        m_HoldEventCardList = [];
        m_dicAllEventReward.Clear();
        m_CanSkipEventList = null;
        m_TimeChanceEventCount = m_WorkEventCount = m_SucceedCount = 0;
    }

    /// <summary>Empties the pools and drops the event in play, with the week's end that may be waiting on it.</summary>
    static void Reset()
    {
        m_TimeEventList.Clear();
        m_TimeChanceEventList.Clear();
        m_PointVariablityEventList.Clear();
        m_WorkEventList.Clear();
        m_curRewardList.Clear();
        m_CurDoingEvent = null;
        m_CurWorkEventQueue.Clear();
        m_WorkEventFinishCb = null;
        if (m_IsPlayingBgm)
            RestoreMusic();
    }

    /// <summary>
    /// Adds to the pools without emptying them, so a second call with no Reset between would put
    /// events in twice. With no difficulty, or one without kinds, nothing is added.
    /// </summary>
    public static void InitAllEvent()
    {
        if (GamingLogic.Difficulty?.m_rdmEventTypes is not { } kinds)
            return;
        List<RdmEventInfo>? time = null, chance = null, condition = null, work = null;
        Table.GetEventListByType(ref time, ref chance, ref condition, ref work);
        // A list that the table leaves null counts as empty.
        List<RdmEventInfo> rows = [.. time ?? [], .. chance ?? [], .. condition ?? [], .. work ?? []];
        foreach (var row in rows.Where(row => kinds.Contains(row.m_type)))
            AddToPool(row);
    }

    static void AddToPool(RdmEventInfo row)
    {
        // The class that Create returns decides the pool, not the row's type number. A result of
        // any other class, or null, is dropped.
        switch (BaseEvent.Create(row))
        {
            case TimeEvent time: m_TimeEventList.Add(time); break;
            case TimeChanceEvent chance: m_TimeChanceEventList.Add(chance); break;
            case PointVariabilityEvent condition: m_PointVariablityEventList.Add(condition); break;
            case WorkEvent work: m_WorkEventList.Add(work); break;
        }
    }

    /// <summary>
    /// Gives null instead of an empty list when nothing is placed at the point, so callers test for
    /// null.
    /// </summary>
    public static List<BaseEvent>? GetAllEventInThisPoint(int pointIdx) =>
        m_CurEnableEvent.FindAll(placed => placed.m_PointIdx == pointIdx) is { Count: > 0 } events ? events : null;

    /// <summary>Whether the player has finished this event before, in any run.</summary>
    public static bool CheckCanSkip(int id) => m_CanSkipEventList?.Contains(id) == true;

    public static void InitCanSkipList()
    {
        var stored = PlayerLogic.GetPlayerData(SkipListKey, "");
        // Parts that are no whole number are left out, among them the empty one behind the last
        // comma: "3,7," gives 3 and 7.
        m_CanSkipEventList = string.IsNullOrEmpty(stored) ? null : [.. stored.Split(',').Where(id => int.TryParse(id, out _)).Select(int.Parse)];
    }

    public static void SaveCanSkipList(int id)
    {
        if (CheckCanSkip(id))
            return;
        (m_CanSkipEventList ??= []).Add(id);
        // Writes the whole list again, with a comma after each id: 3 and 7 become "3,7,", the form
        // that InitCanSkipList reads.
        PlayerLogic.SetPlayerData(SkipListKey, string.Concat(m_CanSkipEventList.Select(read => read + ",")));
    }
}
