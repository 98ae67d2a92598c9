/*
 * Keeps one row of targets per difficulty and reads single targets out of it by task type. Load
 * fills the dictionary, and Destroy empties it.
 */
namespace Ostra.Duderu.Data.DailyTask;

/// <summary>The targets of the daily task, by difficulty.</summary>
sealed class DailyTaskDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly Dictionary<int, DailyTaskInfo> m_dicDailyTask = [];

    public DailyTaskInfo? GetDailyTaskInfoByDifficultId(int nDifficultId) => m_dicDailyTask.GetValueOrDefault(nDifficultId);

    /// <summary>
    /// Returns 0 both for an unknown difficulty and for a task type without a case, so a caller
    /// cannot tell these from a target of 0. The rescue target is an int and needs the cast, while
    /// the others are already ulong.
    /// </summary>
    public ulong GetParamByDifficultIdAndType(int nDifficultId, DailyTaskType eType)
    {
        if (GetDailyTaskInfoByDifficultId(nDifficultId) is not { } task)
            return 0;

        return eType switch
        {
            DailyTaskType.RescueNum => (ulong)task.m_RescueNum,
            DailyTaskType.CumulativeFight => task.m_CumulativeFight,
            DailyTaskType.CumulativeFood => task.m_CumulativeFood,
            DailyTaskType.CumulativeMaterials => task.m_CumulativeMaterials,
            DailyTaskType.CumulativeAsstes => task.m_CumulativeAssets,
            _ => 0,
        };
    }

    public override void Load(FileStreamEx fs)
    {
        fs.ReadKeyed(m_dicDailyTask, row => row.m_DifficultId, key => Log.Warning("DailyTaskDataMgr Load has the same difficultId," + key));
    }

    public override void Destroy() => m_dicDailyTask.Clear();
}
