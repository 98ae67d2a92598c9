/*
 * Leads the daily task through the idle window by callbacks. ShowDailyTask picks the entry by the
 * task's state: a new task speaks first and then brings in its panel, a running one has its panel
 * at once, and a finished one also speaks, opens the reward window and then clears the panel away.
 * Each step starts only when the one before it calls back.
 */
namespace Ostra.Duderu.UI;

sealed partial class UI_Idle_Window
{
    UI_DailyTask_Ctrl m_dailyTaskCtrl = null!;
    UI_Idle_Dialogue m_dialogueCtrl = null!;

    /// <summary>Makes room for the task's panel; backwards, it takes the room back.</summary>
    Transition m_transitionShow = null!;

    void BindDailyTask(Component idleCom)
    {
        m_transitionShow = idleCom.GetTransition("ruchang");
        m_dailyTaskCtrl = new UI_DailyTask_Ctrl(Content.Get<Component>("DailyTaskArea"));
        m_dialogueCtrl = new UI_Idle_Dialogue(Content.Get<Component>("NPCDialogue"));
        m_dailyTaskCtrl.OnHide();
        m_dialogueCtrl.OnHide();
    }

    void ShowDailyTask()
    {
        // The rewind comes before the early return, so a window shown again without an open task
        // does not keep the room made for an earlier one.
        m_transitionShow.Rewind();
        if (DailyTaskLogic.CurTaskData is not { m_IsFinishDailyTask: false } task)
            return;

        m_dailyTaskCtrl.OnInitDailyTask();
        if (task.m_eTaskStatue is DailyTaskStatue.Tasking or DailyTaskStatue.Finish)
            OnDailyTaskDefaultEvent();
        if (task.m_eTaskStatue == DailyTaskStatue.FirstOpen)
            m_dialogueCtrl.OnShow(task, OnFirstShowDailyTaskEvent);
        else if (task.m_eTaskStatue == DailyTaskStatue.Finish)
            m_dialogueCtrl.OnShow(task, OnFinishDailyTaskEvent);
    }

    /// <summary>
    /// Play and Stop run back to back, and showTran is false, so a task already under way appears
    /// without the entrance that a new one gets.
    /// </summary>
    void OnDailyTaskDefaultEvent()
    {
        m_transitionShow.Play();
        m_transitionShow.Stop();
        m_dailyTaskCtrl.OnShowTask(null, showTran: false);
    }

    void OnFirstShowDailyTaskEvent()
    {
        m_dailyTaskCtrl.OnShowTask(null, showTran: true);
        m_transitionShow.Play();
    }

    void OnFinishDailyTaskEvent() => UIWindows.ShowFirstWinBoxWindows(RewardType.DailyTask, OnGetRewardFinishEvent, null);

    void OnGetRewardFinishEvent()
    {
        // The reward window outlives this one when the network is lost.
        if (IsShowing)
            m_dailyTaskCtrl.OnFinishTask(OnResetIdleListEvent);
    }

    void OnResetIdleListEvent()
    {
        m_dailyTaskCtrl.OnHide();
        m_transitionShow.PlayReverse();
    }
}
