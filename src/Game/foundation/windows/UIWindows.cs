namespace Ostra.Duderu.UI;

/// <summary>
/// The registry of pop-up windows. Each is made at its first showing and then reused, so it must read its
/// arguments anew every time. The entries are spread over partial files by topic.
/// </summary>
static partial class UIWindows
{
    static string OtherSound => GlobalRes.Instance.OtherWindowSound;

    /// <summary>The usual entry: make the window, hand it its data, play its sound and show it.</summary>
    /// <param name="restart">Hides a window that is showing first, so that it reads the new data.</param>
    static void Open<T>(ref T? window, string package, string component, object? data = null, string? sound = null,
        bool restart = false, bool fullScreen = true) where T : Window, new()
    {
        if (Make(ref window, package, component, fullScreen) is { } made)
            Present(made, data, sound, restart);
    }

    /// <summary>The window in the field, made if need be; null while its package is not loaded.</summary>
    static T? Make<T>(ref T? window, string package, string component, bool fullScreen = true) where T : Window, new()
    {
        if (window == null && Package.Create(package, component) is { } content)
        {
            if (fullScreen)
                content.MakeFullScreen();
            window = new T { Content = content };
        }
        return window;
    }

    static void Present(Window window, object? data = null, string? sound = null, bool restart = false)
    {
        if (sound != null)
            MusicLogic.PlayMusic(sound);
        if (restart)
            Close(window);
        window.Data = data;
        window.Show();
    }

    static void Close(Window? window)
    {
        if (window is { IsShowing: true })
            window.Hide();
    }
}
