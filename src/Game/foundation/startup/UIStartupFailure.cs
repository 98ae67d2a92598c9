namespace Ostra.Duderu.UI;

/// <summary>Tells the player why the game did not start. All that is left to do is quit.</summary>
static class UIStartupFailure
{
    public static void Show(string step, Exception failure)
    {
        if (BootScreen.Create("StartupFailure", UILayer.Failure) is not { } window)
            return;
        var cause = failure.GetBaseException();
        window.Content.Get<TextField>("stepTxt").SetVar("step", step).FlushVars();
        window.Content.Get("errorTxt").Text = $"{cause.GetType().Name}: {cause.Message}";
        window.Content.Get("logTxt").Text = GameException.LogPath is { Length: > 0 } file ? file : GameException.LogFolder;
        window.Content.Get("quitBtn").Clicked += () => Application.Quit();
        UIBigLoading.Hide();
        window.Show();
    }
}
