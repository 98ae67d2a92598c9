namespace Ostra.Duderu.UI;

/// <summary>The note in the idle window that holds the day's task and how far it has come.</summary>
sealed class UI_DailyTask_Ctrl(Component rootCom) : UIBase(rootCom)
{
    readonly Widget m_objFinish = rootCom.Get("FinishArea");
    readonly Widget m_textTargetContent = rootCom.Get("TargetContent");
    readonly Widget m_textProgress = rootCom.Get("curProgress");
    readonly Transition m_transitionShow = rootCom.GetTransition("show");
    readonly Transition m_transitionFinish = rootCom.GetTransition("finish");

    public void OnInitDailyTask()
    {
        // An earlier task's ending left the note faded out.
        m_transitionFinish.Rewind();
        m_objFinish.Visible = false;
        if (DailyTaskLogic.CurTaskData is not { } task)
            return;
        m_textTargetContent.Text = IdleTexts.Task(task);
        string progress = $"{GameFunc.ParseNum(task.m_Param)}/{IdleTexts.TaskTarget(task)}";
        m_textProgress.Text = task.m_eTaskStatue == DailyTaskStatue.Finish ? $"[color=#b9f93e]{progress}[/color]" : progress;
    }

    public void OnShowTask(Action? callback, bool showTran)
    {
        RootComponent.Visible = true;
        if (showTran)
            m_transitionShow.Play(callback);
    }

    public void OnFinishTask(Action? callback) => m_transitionFinish.Play(times: 1, delay: 0.5f, callback);

    public override void OnHide()
    {
        RootComponent.Visible = false;
        m_transitionShow.Stop();
        m_transitionFinish.Stop();
    }
}
