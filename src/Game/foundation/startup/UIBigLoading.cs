namespace Ostra.Duderu.UI;

/// <summary>The picture that covers the screen during start-up and on the way into a game.</summary>
static class UIBigLoading
{
    static Window? m_Instance;

    public static bool IsShowing => m_Instance is { IsShowing: true };

    public static void Show() => (m_Instance ??= BootScreen.Create("LoadingCover", UILayer.Cover))?.Show();

    public static void Hide() => m_Instance?.Hide();
}
