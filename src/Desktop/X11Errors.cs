using System.Runtime.InteropServices;

namespace Ostra.Desktop;

/// <summary>
/// Under X11 the window can be destroyed from outside, as a crashed window manager or a stray tool does. Xlib's own handler
/// would then end the process at the next picture, losing what was not yet saved; this one turns an error about the game's
/// window into an orderly quit. Other errors go to the handler that was there before. When the connection itself is cut, as
/// an X kill does, Xlib ends the process as soon as it has said so, so the game saves and quits right there.
/// </summary>
static unsafe class X11Errors
{
    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    /// <summary>How long a thread other than the game's own that meets the cut leaves the quitting to the game's thread.</summary>
    static readonly TimeSpan s_LeftToMain = TimeSpan.FromSeconds(5);

    static delegate* unmanaged<nint, XErrorEvent*, int> s_Previous;
    static nuint s_Window;
    static int s_MainThread;
    static volatile bool s_Lost;

    /// <summary>The window is gone; whatever is still asked of it fails quietly.</summary>
    public static bool WindowLost => s_Lost;

    /// <summary>Watches the window, when it is an X11 one.</summary>
    public static void Watch(SDL_Window* window)
    {
        long number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (number == 0 || s_Window != 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out nint setHandler)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out nint setIOHandler))
            return;

        s_Window = (nuint)number;
        s_MainThread = Environment.CurrentManagedThreadId;
        var set = (delegate* unmanaged<delegate* unmanaged<nint, XErrorEvent*, int>, delegate* unmanaged<nint, XErrorEvent*, int>>)setHandler;
        s_Previous = set(&OnError);
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setIOHandler)(&OnConnectionLost);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, XErrorEvent* error)
    {
        if (s_Lost || error->ResourceId == s_Window)
        {
            s_Lost = true;
            return 0;
        }
        return s_Previous is not null ? s_Previous(display, error) : 0;
    }

    [UnmanagedCallersOnly]
    static int OnConnectionLost(nint display)
    {
        s_Lost = true;
        // The thread that shows pictures may meet it first. The game's thread meets it at its next event, and saves there;
        // only if that thread is held up inside Xlib meanwhile does this one save.
        if (Environment.CurrentManagedThreadId != s_MainThread)
            Thread.Sleep(s_LeftToMain);
        try
        {
            Log.Warning("X11Errors OnConnectionLost, the display has gone; the game saves and quits");
            Runtime.Shutdown();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
        }
        Environment.Exit(Application.ExitCode ?? 0);
        return 0;
    }
}
