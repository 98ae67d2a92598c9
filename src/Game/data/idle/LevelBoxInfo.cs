namespace Ostra.Duderu.Data.Idle;

/// <summary>The box that the idle city earns at a level.</summary>
sealed class LevelBoxInfo : ITableRow
{
    public int m_level;
    public List<LevelBoxRewardInfo>? m_rewardList;

    public int Level => m_level;
    public List<LevelBoxRewardInfo>? RewardList => m_rewardList;

    public void Save(FileStreamEx fs)
    {
        m_level = fs.ReadInt();
        m_rewardList = fs.ReadList(fs.ReadRow<LevelBoxRewardInfo>);
    }
}

/// <summary>One player item in a level box.</summary>
sealed class LevelBoxRewardInfo : ITableRow
{
    public int m_itemId;
    public int m_count;

    public int ItemId => m_itemId;
    public int Count => m_count;

    public void Save(FileStreamEx fs)
    {
        m_itemId = fs.ReadInt();
        m_count = fs.ReadInt();
    }
}
