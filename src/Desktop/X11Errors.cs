using System.Runtime.InteropServices;

namespace Ostra.Desktop;

/// <summary>
/// Under X11 the window can be destroyed from outside, as a crashed window manager or a stray tool does. Xlib's own handler
/// would then end the process at the next picture, losing what was not yet saved; this one turns an error about the game's
/// window into an orderly quit. Other errors go to the handler that was there before. When the connection itself is cut, as
/// an X kill does, Xlib ends the process as soon as it has said so, so the game saves and quits before it does, on the
/// game's own thread.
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

    /// <summary>How long a thread other than the game's own that meets the cut waits for the game's thread to quit, before it
    /// saves and quits itself: for a game thread that is held up elsewhere.</summary>
    static readonly TimeSpan s_LeftToMain = TimeSpan.FromSeconds(5);

    static delegate* unmanaged<nint, XErrorEvent*, int> s_Previous;
    static delegate* unmanaged<nint, void> s_UnlockDisplay;
    static nuint s_Window;
    static int s_MainThread;
    static int s_Quitting;
    static volatile bool s_Lost, s_Cut;

    /// <summary>The window is gone; whatever is still asked of it fails quietly.</summary>
    public static bool WindowLost => s_Lost;

    /// <summary>The connection to the display is gone: nothing more may be asked of it, and the game must quit before Xlib
    /// ends the process.</summary>
    public static bool ConnectionLost => s_Cut;

    /// <summary>Watches the window, when it is an X11 one.</summary>
    public static void Watch(SDL_Window* window)
    {
        long number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (number == 0 || s_Window != 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out nint setHandler)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out nint setIOHandler)
            || !NativeLibrary.TryGetExport(x11, "XUnlockDisplay", out nint unlock))
            return;

        s_UnlockDisplay = (delegate* unmanaged<nint, void>)unlock;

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

    /// <summary>
    /// Saves and quits, once, whichever thread asks first; a second asker waits for the process to end. Xlib must not be asked
    /// anything more, for it would end the process at once.
    /// </summary>
    public static void SaveAndQuit()
    {
        if (Interlocked.Exchange(ref s_Quitting, 1) != 0)
            Thread.Sleep(Timeout.Infinite);
        try
        {
            Runtime.Shutdown();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
        }
        Environment.Exit(Application.ExitCode ?? 0);
    }

    /// <summary>
    /// Xlib calls this holding the display for the thread that met the cut, and ends the process when it returns. The game's
    /// thread meets it at its next event, or is waiting for the display meanwhile; so a thread that shows pictures lets go of
    /// the display, after which Xlib answers the game's thread at once, and leaves the quitting to it.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnConnectionLost(nint display)
    {
        s_Lost = true;
        s_Cut = true;
        if (Environment.CurrentManagedThreadId == s_MainThread)
        {
            Log.Warning("X11Errors OnConnectionLost, the display has gone; the game saves and quits");
            SaveAndQuit();
        }

        Log.Warning($"X11Errors OnConnectionLost, the display has gone under the thread '{Thread.CurrentThread.Name}'; the game's own thread saves and quits");
        s_UnlockDisplay(display);
        Thread.Sleep(s_LeftToMain);
        Log.Warning("X11Errors OnConnectionLost, the game's own thread has not quit; this one saves and quits");
        SaveAndQuit();
        return 0;
    }
}
