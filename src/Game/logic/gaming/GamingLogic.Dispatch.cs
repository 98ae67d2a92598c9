/*
 * Keeps track of who works in which house, by house index; the dictionary is null until the first
 * entry. AddDispatch moves survivors between a house and the idle count s_nCurHumanCount, so their
 * sum stays the same, while robots are in neither. ClearExploreAndDispatch calls the people back
 * from all work and then sets up the robots anew.
 */
namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    static IEnumerable<DispatchInfo> Dispatches => s_DispatchDict?.Values ?? Enumerable.Empty<DispatchInfo>();

    public static DispatchInfo? GetDispatchByIndex(int index) => s_DispatchDict?.GetValueOrDefault(index);

    public static int GetDispatchHumanCount() => Dispatches.Sum(dispatch => dispatch.m_HumanCount);

    /// <summary>Puts the partners' robots to work; every occupied house gets their full number.</summary>
    public static void InitDispatch()
    {
        var robots = GetPartnerAdditionValue(PassiveSkillType.AddRobot, -1);
        if (robots == 0)
            return;
        foreach (var house in OccupiedHouses)
            SetDispatchRobot(house, robots);
    }

    public static void SetDispatchRobot(HouseInfo house, int robotNum)
    {
        // Brings an existing entry's yield up to date; a new one does that itself when DispatchAt
        // creates it.
        RefreshDispatch(house.Index);
        DispatchAt(house).SetRobotNum(robotNum);
    }

    public static void RemoveDispatchRobot(HouseInfo house) => GetDispatchByIndex(house.Index)?.SetRobotNum(0);

    /// <summary>Sets how many survivors work the house; 0 calls them back.</summary>
    public static DispatchInfo AddDispatch(HouseInfo house, int personNum)
    {
        var dispatch = DispatchAt(house);
        // Only the difference moves: from 5 at work to 2 gives 3 back to the idle, from 2 to 5
        // takes 3.
        s_nCurHumanCount += dispatch.m_HumanCount - personNum;
        dispatch.m_HumanCount = personNum;
        if (personNum == 0)
        {
            // An entry with robots has to stay, as they go on yielding without people.
            if (dispatch.m_RobotNum == 0)
                s_DispatchDict!.Remove(house.Index);
            Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
        }
        // Sent after the counts are set, so that listeners read the new state.
        Signal.Send(MessengerEventDef.GAMING_HOLDSTATU_CHANGE, house.Index, personNum);
        Signal.Send(MessengerEventDef.GAMING_HOLD_REDPOINT);
        return dispatch;
    }

    /// <summary>
    /// Creates the entry, and the dictionary too, when missing. To look without creating, use
    /// GetDispatchByIndex.
    /// </summary>
    static DispatchInfo DispatchAt(HouseInfo house) =>
        GetDispatchByIndex(house.Index) ?? ((s_DispatchDict ??= [])[house.Index] = new DispatchInfo(house.Index));

    public static void RefreshDispatch(int index) => GetDispatchByIndex(index)?.RefreshProduct();

    public static void RefreshAllDispatch()
    {
        foreach (var dispatch in Dispatches)
            dispatch.RefreshProduct();
    }

    public static void ClearDispatch()
    {
        // Counted before the dictionary goes, or the people in it would be lost. Its robots go
        // with it.
        s_nCurHumanCount += GetDispatchHumanCount();
        s_DispatchDict = null;
    }

    /// <summary>Calls everybody home; only the robots carry on.</summary>
    public static void ClearExploreAndDispatch(bool tipsImmediately)
    {
        // Asked before the clearing, which wipes out the answer. Robots alone are no change, so no
        // signal is sent for them.
        var changed = s_CurAgentList is not null || RunningSearches.Any() || GetDispatchHumanCount() > 0;
        ReleaseAgents();
        // Each running search gives back its people and equipment before the dictionary that holds
        // it is dropped.
        foreach (var search in RunningSearches)
            search.ClearExplore();
        s_ExploreDict = null;
        ClearDispatch();
        // ClearDispatch has dropped the robots as well, so they are put back here.
        InitDispatch();
        if (!changed)
            return;
        Signal.Send(MessengerEventDef.GAMING_REFRESH_MAINUI);
        Signal.Send(MessengerEventDef.CLEAR_PROGRESS_WORK, tipsImmediately);
    }

    /// <summary>
    /// The first match wins: people at work hide the robots beside them, and so does a running
    /// search. Agents are asked about last.
    /// </summary>
    public static HoldWorkStatue GetHoldWorkStatu(int index) => GetDispatchByIndex(index) switch
    {
        { m_HumanCount: > 0 } => HoldWorkStatue.Dispatch,
        _ when GetExpolreInfo(index) is { m_IsExploring: true } => HoldWorkStatue.Search,
        { m_RobotNum: > 0 } => HoldWorkStatue.RobotWork,
        _ => IsAgent(index) ? HoldWorkStatue.Agent : HoldWorkStatue.None,
    };
}
