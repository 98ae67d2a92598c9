namespace Ostra.Toolkit;

/// <summary>The toolkit's link to the engine: it owns the root of all widgets, and feeds them input, time and a canvas.</summary>
public static class Stage
{
    static readonly PointerRouter s_Pointer = new();
    static TextInput? s_Focus;

    static Stage()
    {
        Root.SetOnStage(true);
        Runtime.Overlay = new Overlay();
    }

    /// <summary>A key went down while no text input had the focus.</summary>
    public static event Action<Key>? KeyPressed;

    public static RootComponent Root { get; } = new() { Size = new Vector2(Display.Width, Display.Height) };

    public static Vector2 PointerPosition => s_Pointer.Position;

    public static AudioClip? ButtonSound { get; set; }

    public static float ButtonVolume { get; set; } = 1;

    /// <summary>The input that receives typed text.</summary>
    public static TextInput? Focus
    {
        get => s_Focus;
        set
        {
            if (s_Focus == value)
                return;
            var before = s_Focus;
            s_Focus = value;
            before?.OnFocus(false);
            value?.OnFocus(true);
        }
    }

    /// <summary>The widget that a tap at this point would reach, or null.</summary>
    public static Widget? Pick(Vector2 point) => Root.Pick(point);

    /// <summary>Keeps the current press from ending as a tap.</summary>
    public static void CancelClick() => s_Pointer.CancelClick();

    /// <summary>Whether a full-screen picture in a higher view or window hides this widget.</summary>
    internal static bool IsCovered(Widget widget) => IsBelow(widget, Root.LastCover);

    /// <summary>
    /// Whether a higher view or window hides this widget now, as the next frame will draw them: a tap can still reach what
    /// is beneath, where the picture above takes no taps.
    /// </summary>
    public static bool IsHidden(Widget widget) => IsBelow(widget, Root.FindCover());

    static bool IsBelow(Widget widget, int cover)
    {
        while (widget.Parent is { } parent && parent != Root)
            widget = parent;
        return widget != Root && Root.GetChildIndex(widget) < cover;
    }

    sealed class Overlay : IOverlay
    {
        public bool CoversScreen => Root.FindCover() >= 0;

        public bool BlocksPointer(Vector2 position) => Pick(position) is not null;

        public void HandleInput(in InputEvent e)
        {
            if (e.Kind is not (InputKind.KeyDown or InputKind.KeyUp or InputKind.Text))
                s_Pointer.Handle(e);
            else if (s_Focus is { IsOnScreen: true })
                s_Focus.OnKey(e);
            else if (e.Kind == InputKind.KeyDown)
                KeyPressed?.Invoke(e.Key);
        }

        public void Update()
        {
            Ticker.Tick(Clock.UnscaledDeltaTime);
            if (Root.FindCover() != Root.LastCover)
                Display.Invalidate();
        }

        public void Draw(SKCanvas canvas)
        {
            Root.LastCover = Root.FindCover();
            Root.Render(canvas, new Tone(1, false));
            s_Pointer.RefreshHover();
        }
    }
}

/// <summary>The parent of all views and windows.</summary>
public sealed class RootComponent : Component
{
    internal RootComponent() { }

    public Window? TopWindow
    {
        get
        {
            for (int i = ChildCount - 1; i >= 0; i--)
                if (GetChildAt(i) is Window window)
                    return window;
            return null;
        }
    }

    /// <summary>The child that filled the screen in the last frame drawn, or -1.</summary>
    internal int LastCover { get; set; } = -1;

    private protected override int FirstDrawnChild => Math.Max(LastCover, 0);

    internal int FindCover()
    {
        int index = ChildCount - 1;
        while (index >= 0 && !GetChildAt(index).CoversScreen)
            index--;
        return index;
    }
}
