namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    /// <summary>Stands in for the number of workers when an agent comes or goes.</summary>
    const int AgentWorkers = -1;

    static IEnumerable<ExploreInfo> Searches => s_ExploreDict?.Values ?? Enumerable.Empty<ExploreInfo>();
    static IEnumerable<ExploreInfo> RunningSearches => Searches.Where(search => search.m_IsExploring);

    public static ExploreInfo? GetExpolreInfo(int idx) => s_ExploreDict?.GetValueOrDefault(idx);

    public static int GetExplorHumanCount() => RunningSearches.Sum(search => search.m_HumanCount);

    public static void StartExplore(ExploreInfo? explore)
    {
        if (explore is null)
            return;
        s_ExploreDict ??= [];
        if (s_ExploreDict.Remove(explore.HouseIdx, out var earlier))
            earlier.ClearExplore();
        explore.OnStartSearchEvent();
        s_ExploreDict[explore.HouseIdx] = explore;
        Signal.Send(MessengerEventDef.EQUIP_POINT_REFRESH);
        Signal.Send(MessengerEventDef.GAMING_HOLDSTATU_CHANGE, explore.HouseIdx, explore.m_HumanCount);
        Signal.Send(MessengerEventDef.GAMING_HOLD_REDPOINT);
    }

    public static void CancelExplore(int idx)
    {
        if (s_ExploreDict is null || !s_ExploreDict.Remove(idx, out var search))
            return;
        var party = search.m_HumanCount;
        search.ClearExplore();
        if (s_ExploreDict.Count == 0)
            s_ExploreDict = null;
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
        Signal.Send(MessengerEventDef.GAMING_HOLD_REDPOINT);
        Signal.Send(MessengerEventDef.GAMING_HOLDSTATU_CHANGE, idx, party);
        Signal.Send(MessengerEventDef.EQUIP_POINT_REFRESH);
    }

    public static void RefreshExplore()
    {
        foreach (var search in Searches)
            search.RefreshProduct();
    }

    public static bool IsAgent(int houseIdx) => s_CurAgentList?.Contains(houseIdx) == true;

    /// <summary>An agent counts as a week's search of the house, but needs no survivors and brings nothing home.</summary>
    public static void StartAgent(int houseIdx)
    {
        if (IsAgent(houseIdx))
            return;
        if (s_nCurAgentTimes >= GetPartnerAdditionValue(PassiveSkillType.SearchProgram, -1))
        {
            UIWindows.ShowFadeTips(Tips.Get("Agent_Times_Less"));
            return;
        }
        s_nCurAgentTimes++;
        (s_CurAgentList ??= []).Add(houseIdx);
        Signal.Send(MessengerEventDef.GAMING_HOLDSTATU_CHANGE, houseIdx, AgentWorkers);
    }

    public static void CancelAgent(int houseIdx)
    {
        if (s_CurAgentList?.Remove(houseIdx) != true)
            return;
        s_nCurAgentTimes--;
        if (s_CurAgentList.Count == 0)
            s_CurAgentList = null;
        Signal.Send(MessengerEventDef.GAMING_HOLDSTATU_CHANGE, houseIdx, AgentWorkers);
    }

    static void ReleaseAgents()
    {
        s_nCurAgentTimes = 0;
        s_CurAgentList = null;
    }
}
