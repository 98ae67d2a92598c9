namespace Ostra.Duderu.Logic;

/// <summary>One target for each network day, summed over that day's won runs.</summary>
static class DailyTaskLogic
{
    const string RewardKey = "DailyTaskReward";

    public static DailyTaskData? s_DailyTaskData;
    public static DailyTaskInfo? s_CurDailyTaskInfo;

    /// <summary>0 until the task has been compared with the network date.</summary>
    public static ulong s_CurDailyTaskTarget;
    public static Dictionary<int, ItemData>? s_CurRewardDic;
    public static string? s_strAutoRewardList;

    public static DailyTaskData? CurTaskData => s_DailyTaskData;
    public static Dictionary<int, ItemData>? CurRewardDic => s_CurRewardDic;

    public static void InitDailyTask()
    {
        s_DailyTaskData = PlayerLogic.CurDailyTask;
        s_CurRewardDic = Rewards.Load(RewardKey);
        s_strAutoRewardList = CheckGetRewardList(needTips: true);
        if (TimeLogic.IsNet)
            CheckDailyTaskByNetStatue();
    }

    public static void CheckDailyTaskByNetStatue()
    {
        if (s_CurDailyTaskTarget != 0 || s_DailyTaskData is not { } task)
            return;

        if (task.IsDayOver)
            task.ResetTask(HomeLogic.ChallengeModeDifficulty != 0 ? HomeLogic.ChallengeModeDifficulty : DefaultDifficulty());
        if (task.m_eTaskStatue == DailyTaskStatue.None)
            task.m_eTaskStatue = DailyTaskStatue.FirstOpen;

        s_CurDailyTaskInfo = StaticData.DailyTaskMgr.GetDailyTaskInfoByDifficultId(task.m_DifficultId);
        s_CurDailyTaskTarget = StaticData.DailyTaskMgr.GetParamByDifficultIdAndType(task.m_DifficultId, task.m_eTaskType);
        CheckFinishAndSave(task);
    }

    /// <summary>
    /// The network time has moved on to a later day (see <see cref="HomeLogic.OnTimeSteppedOn"/>): the task is judged again,
    /// as at a sitting's first answer, and one of an earlier day is rolled anew. One whose reward waits is kept, for the
    /// reward to be claimed; the day's task then comes at the next start, which pays a reward still waiting.
    /// </summary>
    public static void OnTimeSteppedOn()
    {
        if (s_DailyTaskData is { m_eTaskStatue: DailyTaskStatue.Finish, m_IsFinishDailyTask: false })
            return;
        s_CurDailyTaskTarget = 0;
        CheckDailyTaskByNetStatue();
    }

    /// <summary>Counts what a won run ended with.</summary>
    public static void CumulativeNum(ulong nRescue, ulong nFight, ulong nFood, ulong nMaterials, ulong nAsstes)
    {
        if (s_DailyTaskData is not { } task)
        {
            Log.Error("DailyTaskLogic CumulativeNum DailyTaskRecord is null");
            return;
        }
        if (task.m_IsFinishDailyTask)
            return;

        task.m_Param += task.m_eTaskType switch
        {
            DailyTaskType.RescueNum => nRescue,
            DailyTaskType.CumulativeFight => nFight,
            DailyTaskType.CumulativeFood => nFood,
            DailyTaskType.CumulativeMaterials => nMaterials,
            DailyTaskType.CumulativeAsstes => nAsstes,
            _ => 0,
        };
        CheckFinishAndSave(task);
    }

    public static bool CheckRemindDailyTask() =>
        s_DailyTaskData is { m_IsFinishDailyTask: false, m_eTaskStatue: DailyTaskStatue.FirstOpen or DailyTaskStatue.Finish };

    public static void OnOpenDailyTask()
    {
        if (s_DailyTaskData is not { m_eTaskStatue: DailyTaskStatue.FirstOpen } task)
            return;
        task.m_eTaskStatue = DailyTaskStatue.Tasking;
        task.SaveDailyTask();
    }

    /// <summary>Claims the reward if the task is finished and it is still unclaimed.</summary>
    public static string? CheckGetRewardList(bool needTips) =>
        s_DailyTaskData is { m_IsFinishDailyTask: false, m_eTaskStatue: DailyTaskStatue.Finish } ? GetDailyRewardList(RewardGetType.Default, needTips) : null;

    public static string? GetDailyRewardList(RewardGetType eGetType, bool needTips)
    {
        if (s_CurRewardDic is null || s_DailyTaskData is not { } task)
            return null;

        string granted = Rewards.Grant(s_CurRewardDic, eGetType, () =>
        {
            Rewards.Save(RewardKey, s_CurRewardDic = null);
            task.m_eTaskStatue = DailyTaskStatue.Max;
            task.m_IsFinishDailyTask = true;
            task.SaveDailyTask();
        });
        return needTips ? granted : null;
    }

    public static Dictionary<int, ItemData>? RefreshDailyTaskRewardList()
    {
        // A video can end after the reward was claimed; that must not leave another one waiting.
        if (s_CurDailyTaskInfo is not null && s_DailyTaskData is { m_IsFinishDailyTask: false })
            Rewards.Save(RewardKey, s_CurRewardDic = AchievementLogic.RdmAwardByTalentPoint((ulong)s_CurDailyTaskInfo.m_RewardBase, floorAward: true));
        return s_CurRewardDic;
    }

    /// <summary>
    /// Tells of a reward that was granted at start-up, in a notice: it is told only once. During a lesson, or while one loads,
    /// the box would cover what the lesson points at, so it waits for the next home view.
    /// </summary>
    public static void ShowAutoReward()
    {
        if (string.IsNullOrEmpty(s_strAutoRewardList) || GuideLogic.IsGuiding || GuideLogic.CurGuide is not null)
            return;
        string text = SystemTipContents.GetTipsContent("DailyTask_Auto_Reward") + s_strAutoRewardList;
        s_strAutoRewardList = null;
        UIWindows.ShowNotice(text);
    }

    static int DefaultDifficulty()
    {
        var mode = StaticData.ModeMgr.GetModeByType(ModeType.Default);
        if (mode is null)
            Log.Error("DailyTaskLogic CheckDailyTaskByNetStatue modeInfo is null");
        return mode?.m_param ?? 0;
    }

    static void CheckFinishAndSave(DailyTaskData task) => PlayerLogic.SaveTogether(() =>
    {
        // Offline there is no target yet: progress adds up, and is judged at the first network check.
        if (!task.m_IsFinishDailyTask && s_CurDailyTaskTarget != 0 && task.m_Param >= s_CurDailyTaskTarget)
        {
            task.m_eTaskStatue = DailyTaskStatue.Finish;
            RefreshDailyTaskRewardList();
        }
        task.SaveDailyTask();
    });
}
