/*
 * Keeps the random events, their cards, their rewards and the reward pool entries. Load reads the
 * four tables from one stream and has to run before the lookups. The first three are dictionaries
 * by id; the pool entries stay in a list, which is searched from the start on each call. Lookups
 * return the stored objects, not copies.
 */
namespace Ostra.Duderu.Data;

/// <summary>The random events with their cards, rewards and reward pools.</summary>
sealed class RdmEventDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, RdmEventInfo> m_dicEvent = [];
    public readonly Dictionary<int, EventCardInfo> m_dicCard = [];
    public readonly Dictionary<int, EventRewardInfo> m_dicReward = [];
    public readonly List<EventRewardPoolInfo> m_listDrawPoolInfo = [];

    public RdmEventInfo? GetEventInfoById(int id) => m_dicEvent.GetValueOrDefault(id);

    public EventCardInfo? GetEventCardById(int id) => m_dicCard.GetValueOrDefault(id);

    public EventRewardInfo? GetRewardInfoById(int id) => m_dicReward.GetValueOrDefault(id);

    /// <summary>Appends every event to the list of its kind; a list stays null when its kind has no event.</summary>
    public void GetEventListByType(
        ref List<RdmEventInfo>? timeList, ref List<RdmEventInfo>? timeCList, ref List<RdmEventInfo>? pointVList, ref List<RdmEventInfo>? workList)
    {
        foreach (var row in m_dicEvent.Values)
        {
            // A list is created only when its first event turns up, and a list passed in is
            // extended, not replaced. Passing the same lists twice would therefore add the events
            // twice. Events of other kinds give null and are skipped.
            var list = row.m_type switch
            {
                RdmEventType.Time => timeList ??= [],
                RdmEventType.TimeChance => timeCList ??= [],
                RdmEventType.PointVariability => pointVList ??= [],
                RdmEventType.Work => workList ??= [],
                _ => null,
            };
            list?.Add(row);
        }
    }

    /// <summary>
    /// Counts pools, not entries: entries with pool ids 1, 1 and 2 give 2.
    /// </summary>
    public int GetEventPotPoolCount() => m_listDrawPoolInfo.DistinctBy(entry => entry.m_poolId).Count();

    public EventRewardPoolInfo? GetEventDrawRewardById(int id) => m_listDrawPoolInfo.Find(entry => entry.m_id == id);

    /// <summary>
    /// Searches by what is rewarded, not by the entry's own id. If several entries give the same
    /// reward id, the first in file order is returned; if none does, an error is logged and the
    /// result is null.
    /// </summary>
    public EventRewardPoolInfo? GetEventDrawReward(int rewardId)
    {
        var found = m_listDrawPoolInfo.Find(entry => entry.m_rewardId == rewardId);
        if (found is null)
            Log.Error(" rewardPoolInfo data is  error null");
        return found;
    }

    /// <summary>
    /// An empty table is reported as null. Otherwise this is the live list, so sorting or changing
    /// it affects the other lookups.
    /// </summary>
    public List<EventRewardPoolInfo>? GetAllEventRewardPoolInfo() => m_listDrawPoolInfo.Count == 0 ? null : m_listDrawPoolInfo;

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicEvent, row => row.m_id, key => Log.Warning("RdmEventDataMgr Load event has the same id," + key));
        fs.ReadKeyed(m_dicCard, row => row.m_cardId, key => Log.Warning("RdmEventDataMgr Load card has the same id," + key));
        fs.ReadKeyed(m_dicReward, row => row.m_id, key => Log.Warning("RdmEventDataMgr Load reward has the same id," + key));
        m_listDrawPoolInfo.AddRange(fs.ReadRows<EventRewardPoolInfo>());
    }

    public override void Destroy()
    {
        m_dicEvent.Clear();
        m_dicCard.Clear();
        m_dicReward.Clear();
    }
}
