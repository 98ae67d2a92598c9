namespace Ostra.Duderu.UI;

/// <summary>The sorting orders of the views, and of what stands above the ordinary windows, which have 0.</summary>
static class UILayer
{
    /// <summary>
    /// Beneath every window, so that a view made while a window shows, as the town is when a saved run goes on, cannot
    /// hide that window: hidden, it would still hold the line of message boxes behind it.
    /// </summary>
    public const int View = -1;

    public const int Guide = 1;
    public const int DevPanel = 50;
    public const int Cover = 100;
    public const int Video = 200;
    public const int Agreement = 300;
    public const int Failure = 400;
}
