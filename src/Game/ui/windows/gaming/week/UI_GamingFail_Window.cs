namespace Ostra.Duderu.UI;

/// <summary>The run is lost: live the week again, or give up.</summary>
sealed class UI_GamingFail_Window : Window
{
    Widget m_Context = null!, m_RelifeBtn = null!, m_CancelBtn = null!;
    Controller m_FailTypeCtrl = null!;

    GamingFailWindowData m_CurData => (GamingFailWindowData)Data!;

    protected override void OnInit()
    {
        m_Context = Content.Get("context");
        m_FailTypeCtrl = Content.GetController("failType");
        m_RelifeBtn = Content.Get("relifeBtn");
        m_CancelBtn = Content.Get("endBtn");
        m_RelifeBtn.Clicked += () => HomeLogic.Relife(Leave);
        m_CancelBtn.Clicked += () =>
        {
            Leave();
            UIWindows.ShowAchievementResultWindow(false, GamingLogic.BackToLobby);
        };
    }

    protected override void OnShown()
    {
        m_FailTypeCtrl.Index = m_CurData.IsNextRound ? 0 : 1;
        m_Context.Text = m_CurData.FailTxt;
    }

    protected override void OnHide() => Data = null;

    void Leave()
    {
        Hide();

        // A run can be lost in the middle of a defence, whose window is then still waiting behind the fight.
        UIWindows.HideBloodmoonWindows();
    }
}
