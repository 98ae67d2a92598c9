namespace Ostra.Duderu.UI;

/// <summary>Covers the screen while a fight or a card battle loads.</summary>
sealed class UI_Loading_Window : Window
{
    ProgressBar m_LoadingBar = null!;

    public void SetProgress(float val)
    {
        if (IsShowing)
            m_LoadingBar.Value = val;
    }

    protected override void OnInit() => m_LoadingBar = Content.Get<ProgressBar>("loadingBar");

    protected override void OnShown() => m_LoadingBar.Value = 0;
}
