/*
 * Holds the rows for event rewards and for the pools that rewards are drawn from. Save reads each
 * from the stream. RdmEventDataMgr keeps the rewards in a dictionary by id and the pool entries in
 * a flat list, where entries with the same m_poolId form one pool.
 */
namespace Ostra.Duderu.Data;

/// <summary>A reward or a punishment of an event.</summary>
sealed class EventRewardInfo : ITableRow
{
    public int m_id;
    public EventRewardType m_type;
    public float m_count;
    public string m_getTips = "";

    public int Id => m_id;
    public EventRewardType Type => m_type;
    public float Count => m_count;
    public string GetTips => m_getTips;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_type = (EventRewardType)fs.ReadByte();
        // The count is a float, unlike the whole number m_rewardNum of a pool entry.
        m_count = fs.ReadFloat();
        m_getTips = fs.ReadString()!;
    }
}

/// <summary>One entry of a pool of reward draws.</summary>
sealed class EventRewardPoolInfo : ITableRow
{
    public int m_id;
    public int m_poolId;
    /// <summary>1 for equipment, else an event card.</summary>
    public int m_rewardType;
    /// <summary>
    /// Its meaning depends on m_rewardType: an equipment id for 1, otherwise an event card id. The
    /// same number can therefore name two different things.
    /// </summary>
    public int m_rewardId;
    public int m_rewardNum;
    public int m_rewardWeight;
    public string m_rewardDescribe = "";

    public int Id => m_id;
    public int PoolId => m_poolId;
    public int RewardType => m_rewardType;
    public int RewardId => m_rewardId;
    public int RewardNum => m_rewardNum;
    public int RewardWeight => m_rewardWeight;
    public string RewardDescribe => m_rewardDescribe;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_poolId = fs.ReadInt();
        m_rewardType = fs.ReadInt();
        m_rewardId = fs.ReadInt();
        m_rewardNum = fs.ReadInt();
        m_rewardWeight = fs.ReadInt();
        m_rewardDescribe = fs.ReadString()!;
    }
}
