namespace Ostra.Duderu.UI;

/// <summary>The run is lost: live the week again, or give up.</summary>
sealed class UI_GamingFail_Window : Window
{
    protected override void OnInit()
    {
        Content.Get("relifeBtn").Clicked += () => HomeLogic.Relife(Leave);
        Content.Get("endBtn").Clicked += () =>
        {
            Leave();
            UIWindows.ShowAchievementResultWindow(false, GamingLogic.BackToLobby);
        };
    }

    protected override void OnShown()
    {
        var data = (GamingFailWindowData)Data!;
        Content.GetController("failType").Index = data.IsNextRound ? 0 : 1;
        Content.Get("context").Text = data.FailTxt;
    }

    protected override void OnHide() => Data = null;

    void Leave()
    {
        Hide();

        // A run can be lost in the middle of a defence, whose window is then still waiting behind the fight.
        UIWindows.HideBloodmoonWindows();
    }
}
