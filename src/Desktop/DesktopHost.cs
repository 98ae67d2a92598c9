using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ostra.Desktop;

/// <summary>Runs the engine in a window. Making one starts the engine.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    const int MinimisedFrameRate = 20;

    readonly HomeFolder m_Home;
    readonly GameWindow m_Window;
    readonly AudioDevice? m_Audio;
    readonly Reachability m_Network;
    readonly PosixSignalRegistration[] m_Signals;
    volatile bool m_Signalled;

    /// <param name="fixedSize">For measuring: a window of exactly this size that never waits for the display.</param>
    /// <exception cref="StartFailure">There is no data, no display, or no use of the writable folder.</exception>
    public DesktopHost(string writableFolder, int? seed = null, SKSizeI? fixedSize = null)
    {
        GameWindow.ChooseVideoDriver();
        if (!Directory.Exists(Path.Combine(DataFolder, "Res_Android")))
            throw new StartFailure($"its data folder, {DataFolder}, is missing. Run ./play, or dotnet build.");

        m_Signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
        try
        {
            m_Home = new HomeFolder(writableFolder);
            Runtime.Start(this, seed ?? Random.Shared.Next());
            m_Window = new GameWindow(fixedSize);
            m_Network = new Reachability();
            m_Audio = AudioDevice.Open();
        }
        catch
        {
            // A signal while the refusal waits for the player ends the start, as it would without a game to save.
            Array.ForEach(m_Signals, signal => signal.Dispose());
            m_Home?.Dispose();
            throw;
        }
    }

    public string DataFolder { get; } = Folders.FindData();

    public string WritableFolder => m_Home.FullPath;

    public DateTime UtcNow => DateTime.UtcNow;

    public bool IsNetworkReachable => m_Network.IsUp;

    public bool HasAudio => m_Audio is not null;

    /// <summary>Runs frames at the target rate until the game quits, and gives its exit code.</summary>
    public int Run()
    {
        var watch = Stopwatch.StartNew();
        TimeSpan last = default, due = default;
        bool behind = false;
        while (!Runtime.HasQuit)
        {
            var now = watch.Elapsed;
            Frame((float)(now - last).TotalSeconds, showLater: behind);
            last = now;

            due += TimeSpan.FromSeconds(1.0 / (m_Window.IsHidden ? MinimisedFrameRate : Math.Max(Application.TargetFrameRate, 1)));
            behind = due <= watch.Elapsed;
            if (behind)
            {
                due = watch.Elapsed;
                continue;
            }
            m_Window.ShowPending();
            if (due - watch.Elapsed is { Ticks: > 0 } rest)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
        m_Window.ShowPending();
        return Application.ExitCode ?? 0;
    }

    /// <summary>One frame: input, the step, and a picture if anything has changed.</summary>
    /// <param name="showLater">See <see cref="GameWindow.Update"/>.</param>
    public void Frame(float seconds, bool showLater = false)
    {
        EventPump.Drain(m_Window);
        // Another thread met the cut and left the quitting to this one, which must not touch the display again.
        if (X11Errors.ConnectionLost)
        {
            Log.Warning("DesktopHost Frame, the display has gone; the game saves and quits");
            X11Errors.SaveAndQuit();
        }
        if (X11Errors.WindowLost && !Runtime.HasQuit)
            Log.Warning("DesktopHost Frame, the window was destroyed from outside; the game saves and quits");
        if (m_Signalled || X11Errors.WindowLost)
            Runtime.Shutdown();
        if (Application.HasFocus || Application.RunInBackground || Clock.FrameCount == 0)
            Runtime.Step(seconds);
        if (!Runtime.HasQuit)
            m_Window.Update(showLater);
    }

    public Task<WebResponse> Fetch(string url, TimeSpan timeout) => WebRequest.FetchOverNetwork(url, timeout);

    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Log.Warning($"DesktopHost OpenUrl, no browser would open {url}: {SDL_GetError()}");
        return false;
    }

    /// <summary>The game keeps its own log file; the terminal is told only of exceptions.</summary>
    public void WriteLog(string message, string stack, LogType type)
    {
        if (type == LogType.Exception)
            Console.Error.WriteLine(stack);
    }

    public void SoundStarted(AudioClip clip) { }

    public void Dispose()
    {
        m_Network.Dispose();
        m_Audio?.Dispose();
        m_Window.Dispose();
        SDL_Quit();
        m_Home.Dispose();
        Array.ForEach(m_Signals, signal => signal.Dispose());
    }

    /// <summary>The first signal asks for an orderly quit; a second is left to end the process, in case the game hangs.</summary>
    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = !m_Signalled || context.Signal == PosixSignal.SIGHUP;
        m_Signalled = true;
    }
}
