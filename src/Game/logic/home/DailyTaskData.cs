namespace Ostra.Duderu.Logic;

/// <summary>The day's task as the profile keeps it.</summary>
sealed class DailyTaskData(long activeTime, DailyTaskStatue statue, bool isFinish, int difficultId, DailyTaskType type, ulong param)
{
    /// <summary>
    /// The network time at which it was rolled: a UTC time in the binary form of <see cref="DateTime.ToBinary"/>, whose
    /// kind bits set it above every plain count of ticks. An older profile holds the plain ticks of the machine's wall time.
    /// </summary>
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

    /// <summary>
    /// Whether a new task is due: on a network day after the one it was rolled on, never on one before. A time in the older
    /// form is judged by the machine's day, as it was written, so that a task keeps its day across the update; the next roll
    /// writes the UTC form.
    /// </summary>
    public bool IsDayOver => IsUtc(m_ActiveTime)
        ? TimeLogic.IsDayOver(DateTime.FromBinary(m_ActiveTime))
        : TimeLogic.NetTime.Date > new DateTime(m_ActiveTime).Date || TimeLogic.IsBeyondBelief(Clock.ToUtc(new DateTime(m_ActiveTime)));

    const long UtcForm = 1L << 62;

    static bool IsUtc(long time) => time >= UtcForm && time - UtcForm <= DateTime.MaxValue.Ticks;

    public static DailyTaskData Load() => new(
        PlayerLogic.Read<long>("dailyTaskTime") is var time && IsUtc(time) ? time : Math.Clamp(time, 0, DateTime.MaxValue.Ticks),
        (DailyTaskStatue)PlayerLogic.Read<byte>("dailyTaskStatue"),
        PlayerLogic.Read<bool>("dailyTaskIsFinish"),
        PlayerLogic.Read<int>("dailyTaskDifficultId"),
        (DailyTaskType)PlayerLogic.Read<byte>("dailyTaskType"),
        PlayerLogic.Read<ulong>("dailyTaskParam"));

    public void ResetTask(int difficultId)
    {
        var now = TimeLogic.NetTimeUtc;
        m_ActiveTime = now.ToBinary();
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
