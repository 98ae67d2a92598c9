namespace Ostra.Duderu.UI;

/// <summary>Asks at start-up whether to go on with a saved run, or to give it up and collect what it has earned.</summary>
sealed class UI_ContinueGame_Window : Window
{
    Widget m_ContinueBtn = null!;

    protected override void OnInit()
    {
        m_ContinueBtn = Content.Get("continue");
        m_ContinueBtn.Clicked += () =>
        {
            Hide();
            HomeLogic.ContinueUnFinishGame(true);
        };
        Content.Get("close").Clicked += closeEventHandler;
    }

    void closeEventHandler()
    {
        Hide();
        if (HomeLogic.s_UnFinishGamingData is null)
            return;
        HomeLogic.RestoreUnFinishGame();
        HomeLogic.KeepRunResult(RunEnding.Lost);
        UI_Setting_Windows.ReportEnd(EndType.GiveUp);
        UIWindows.ShowAchievementResultWindow(win: false, HomeLogic.ReleaseEndedRun);
    }
}
