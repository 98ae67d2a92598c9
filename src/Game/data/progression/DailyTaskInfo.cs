/*
 * Holds the targets and the base reward for one difficulty, read from the stream by Save and
 * stored by DailyTaskDataMgr. The properties can be written, and lookups return the stored row, so
 * a change shows in later target queries.
 */
namespace Ostra.Duderu.Data.DailyTask;

/// <summary>The targets of the daily task at one difficulty.</summary>
sealed class DailyTaskInfo : ITableRow
{
    /// <summary>
    /// The dictionary key is taken from this at load, so changing it later does not move the row.
    /// </summary>
    public int m_DifficultId;
    public int m_RewardBase;
    public int m_RescueNum;
    public ulong m_CumulativeFight;
    public ulong m_CumulativeFood;
    public ulong m_CumulativeMaterials;
    public ulong m_CumulativeAssets;

    public int DifficultId { get => m_DifficultId; set => m_DifficultId = value; }
    public int RewardBase { get => m_RewardBase; set => m_RewardBase = value; }
    public int RescueNum { get => m_RescueNum; set => m_RescueNum = value; }
    public ulong CumulativeFight { get => m_CumulativeFight; set => m_CumulativeFight = value; }
    public ulong CumulativeFood { get => m_CumulativeFood; set => m_CumulativeFood = value; }
    public ulong CumulativeMaterials { get => m_CumulativeMaterials; set => m_CumulativeMaterials = value; }
    public ulong CumulativeAssets { get => m_CumulativeAssets; set => m_CumulativeAssets = value; }

    public void Save(FileStreamEx fs)
    {
        // Three ints come before four unsigned 64-bit values; both the widths and the order must
        // match the table.
        m_DifficultId = fs.ReadInt();
        m_RewardBase = fs.ReadInt();
        m_RescueNum = fs.ReadInt();
        m_CumulativeFight = fs.ReadUInt64();
        m_CumulativeFood = fs.ReadUInt64();
        m_CumulativeMaterials = fs.ReadUInt64();
        m_CumulativeAssets = fs.ReadUInt64();
    }
}
