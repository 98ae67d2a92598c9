namespace Ostra.Duderu.Logic;

/// <summary>The day's task as the profile keeps it.</summary>
sealed class DailyTaskData(long activeTime, DailyTaskStatue statue, bool isFinish, int difficultId, DailyTaskType type, ulong param)
{
    /// <summary>The network time at which it was rolled, in ticks.</summary>
    public long m_ActiveTime = activeTime;
    public DailyTaskStatue m_eTaskStatue = statue;

    /// <summary>Whether the reward has been claimed.</summary>
    public bool m_IsFinishDailyTask = isFinish;
    public int m_DifficultId = difficultId;
    public DailyTaskType m_eTaskType = type;

    /// <summary>The progress.</summary>
    public ulong m_Param = param;

    public DailyTaskStatue CurTaskStatue => m_eTaskStatue;
    public int DifficultId => m_DifficultId;
    public bool IsFinishTask => m_IsFinishDailyTask;
    public DailyTaskType TaskType => m_eTaskType;
    public ulong Param { get => m_Param; set => m_Param = value; }

    public static DailyTaskData Load() => new(
        Math.Clamp(PlayerLogic.Read<long>("dailyTaskTime"), 0, DateTime.MaxValue.Ticks),
        (DailyTaskStatue)PlayerLogic.Read<byte>("dailyTaskStatue"),
        PlayerLogic.Read<bool>("dailyTaskIsFinish"),
        PlayerLogic.Read<int>("dailyTaskDifficultId"),
        (DailyTaskType)PlayerLogic.Read<byte>("dailyTaskType"),
        PlayerLogic.Read<ulong>("dailyTaskParam"));

    public void ResetTask(int difficultId)
    {
        var now = TimeLogic.NetTime;
        m_ActiveTime = now.Ticks;
        m_DifficultId = difficultId;
        m_eTaskStatue = DailyTaskStatue.None;
        m_IsFinishDailyTask = false;
        m_Param = 0;

        // Seeded with the day of the month, so that every player has the same task.
        m_eTaskType = (DailyTaskType)new Random(now.Day).Next((int)DailyTaskType.Max);
    }

    public void SaveDailyTask() => PlayerLogic.SaveTogether(() =>
    {
        PlayerLogic.SetPlayerData("dailyTaskTime", m_ActiveTime.ToString());
        PlayerLogic.SetPlayerData("dailyTaskStatue", m_eTaskStatue.ToString("D"));
        PlayerLogic.SetPlayerData("dailyTaskIsFinish", m_IsFinishDailyTask.ToString());
        PlayerLogic.SetPlayerData("dailyTaskDifficultId", m_DifficultId.ToString());
        PlayerLogic.SetPlayerData("dailyTaskType", m_eTaskType.ToString("D"));
        PlayerLogic.SetPlayerData("dailyTaskParam", m_Param.ToString());
    });
}
