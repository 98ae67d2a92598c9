namespace Ostra.Engine;

/// <summary>The frame loop. A host starts it, then posts input, steps it and lets it draw.</summary>
public static class Runtime
{
    static float s_FixedDebt;

    public static IHost Host => HostOrNull ?? throw new InvalidOperationException("No host has started the engine.");

    /// <summary>The user interface: updated after the scene and drawn over it.</summary>
    public static IOverlay? Overlay
    {
        get;
        set
        {
            field = value;
            Display.Invalidate();
        }
    }

    /// <summary>True once the quit hooks have run; later steps do nothing.</summary>
    public static bool HasQuit { get; private set; }

    internal static IHost? HostOrNull { get; private set; }

    public static void Start(IHost host, int seed)
    {
        if (HostOrNull is not null)
            throw new InvalidOperationException("The engine is already running.");

        HostOrNull = host;
        Dice.Seed(seed);
    }

    public static void Step(float seconds)
    {
        if (HasQuit)
            return;

        Clock.Advance(seconds);
        Audio.Update();
        World.StartNewcomers();
        Input.Dispatch();
        WebRequest.DeliverFinished();
        Scenes.FinishLoads();

        for (s_FixedDebt += Clock.DeltaTime; s_FixedDebt >= Clock.FixedDeltaTime; s_FixedDebt -= Clock.FixedDeltaTime)
        {
            World.Run(Hook.FixedStep);
            Physics.Step();
        }

        ScenePointer.Update();
        World.Run(Hook.Frame);
        DelayedCalls.RunDue();
        Routine.StepAll();
        World.Run(Hook.LateFrame);
        UpdateOverlay();
        TextureCache.Trim();

        if (Application.ExitCode is not null)
            Shutdown();
    }

    /// <summary>Draws the whole picture, letterboxed, on a canvas of the size last given to <see cref="Display.Resize"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        Display.BeginPicture();
        int saved = canvas.Save();
        canvas.Clear(Camera.Backdrop);
        canvas.ClipRect(Display.Viewport);
        canvas.Translate(Display.Viewport.Left, Display.Viewport.Top);
        canvas.Scale(Display.Scale);
        try
        {
            Camera.DrawAll(canvas);
            Overlay?.Draw(canvas);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        canvas.RestoreToCount(saved);
    }

    public static void SetFocus(bool focused)
    {
        if (HasQuit || Application.HasFocus == focused)
            return;

        Application.HasFocus = focused;
        if (!focused)
            Input.ReleaseEverything();
        World.Broadcast(Hook.Focus);
    }

    /// <summary>Runs the quit hooks, once.</summary>
    public static void Shutdown()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Application.Quit();
        World.Broadcast(Hook.Quit);
    }

    static void UpdateOverlay()
    {
        try
        {
            Overlay?.Update();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
