namespace Ostra.Engine;

/// <summary>The pointer and the keys as they stand in this frame, for code that polls.</summary>
public static class Input
{
    static readonly Queue<InputEvent> s_Queue = new(64);
    static int s_HeldKeys;
    static int s_PressedKeys;

    /// <summary>In design units, y down.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer came up, or its press was cancelled, in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>How far the wheel turned up in this frame.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The current or last press began on the user interface.</summary>
    public static bool PressedOnOverlay { get; private set; }

    /// <summary>A mouse is one finger whatever this says.</summary>
    public static bool MultiTouch { get; set; }

    public static bool HasQueuedEvents => s_Queue.Count > 0;

    public static bool IsHeld(Key key) => (s_HeldKeys & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (s_PressedKeys & Bit(key)) != 0;

    public static void Post(in InputEvent e) => s_Queue.Enqueue(e.SeenFrame is null ? e with { SeenFrame = Clock.FrameCount } : e);

    internal static void ReleaseEverything()
    {
        s_HeldKeys = 0;
        Post(new InputEvent(InputKind.PointerCancel, PointerPosition));
    }

    internal static void Dispatch()
    {
        PointerPressed = PointerReleased = false;
        s_PressedKeys = 0;
        Wheel = 0;

        // A press or a release ends the frame's input, so polling code sees each one, at the place where it happened.
        while (!PointerPressed && !PointerReleased && s_Queue.TryDequeue(out var e))
        {
            try
            {
                Track(e);
                Runtime.Overlay?.HandleInput(e);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    static void Track(in InputEvent e)
    {
        if (e.Kind <= InputKind.Wheel)
            PointerPosition = e.Position;

        switch (e.Kind)
        {
            case InputKind.PointerDown:
                PointerPressed = PointerHeld = true;
                PressedOnOverlay = Runtime.Overlay?.BlocksPointer(e.Position) ?? false;
                break;
            case InputKind.PointerUp or InputKind.PointerCancel:
                PointerReleased = PointerHeld;
                PointerHeld = false;
                break;
            case InputKind.Wheel:
                Wheel += e.Wheel;
                break;
            case InputKind.KeyDown:
                s_PressedKeys |= Bit(e.Key) & ~s_HeldKeys;
                s_HeldKeys |= Bit(e.Key);
                break;
            case InputKind.KeyUp:
                s_HeldKeys &= ~Bit(e.Key);
                break;
        }
    }

    static int Bit(Key key) => 1 << (int)key;
}
