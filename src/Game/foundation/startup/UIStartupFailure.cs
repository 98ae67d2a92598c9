namespace Ostra.Duderu.UI;

/// <summary>Tells the player why the game did not start. All that is left to do is quit.</summary>
static class UIStartupFailure
{
    /// <param name="fromInstall">The step reads the game's own files, which installing the game again puts right.</param>
    public static void Show(string step, Exception failure, bool fromInstall = false)
    {
        if (BootScreen.Create("StartupFailure", UILayer.Failure) is not { } window)
            return;
        var cause = failure.GetBaseException();
        window.Content.Get<TextField>("stepTxt").SetVar("step", step).SetVar("advice", fromInstall ? " Installing the game again should put it right." : "").FlushVars();
        // The readers' messages name the file in the game's own words; the type of the error tells a player nothing.
        window.Content.Get("errorTxt").Text = cause.Message is { Length: > 0 } message ? message : cause.GetType().Name;
        window.Content.Get("logTxt").Text = GameException.LogPath is { Length: > 0 } file ? file : GameException.LogFolder;
        window.Content.Get("quitBtn").Clicked += () => Application.Quit();
        UIBigLoading.Hide();
        window.Show();
    }
}
