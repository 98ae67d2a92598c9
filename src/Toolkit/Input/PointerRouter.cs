namespace Ostra.Toolkit;

/// <summary>Turns raw pointer input into presses, taps, hovering and scrolling.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 24;
    const float TapReach = 60;

    readonly List<Widget> m_Pressed = [];
    PointerEvent? m_Press;
    Vector2 m_PressedAt;
    ScrollPane? m_Scrolling;
    Widget? m_Hovered;
    bool m_MayTap;

    public Vector2 Position { get; private set; } = new(-1);

    public void CancelClick() => m_MayTap = false;

    public void Handle(in InputEvent e)
    {
        if (e.Kind != InputKind.PointerCancel)
            Position = e.Position;

        switch (e.Kind)
        {
            case InputKind.PointerDown:
                Release(tap: false);
                Press(e.SeenFrame ?? Clock.FrameCount);
                break;
            case InputKind.PointerMove:
                Move();
                break;
            case InputKind.PointerUp:
                Release(tap: true);
                break;
            case InputKind.PointerCancel:
                Release(tap: false);
                Position = new Vector2(-1);
                break;
            case InputKind.Wheel:
                Around<Component>(Stage.Pick(Position), static pane => pane.Scroll is { CanScroll: true })?.Scroll!.Wheel(e.Wheel);
                break;
        }
        RefreshHover();
    }

    public void RefreshHover()
    {
        var hovered = m_Scrolling is null ? Around<Widget>(Stage.Pick(Position), static widget => widget.FollowsHover) : null;
        if (hovered == m_Hovered)
            return;
        var left = m_Hovered;
        m_Hovered = hovered;
        left?.OnHover(false);
        hovered?.OnHover(true);
    }

    void Press(int seenFrame)
    {
        var target = Stage.Pick(Position);
        // Clicks wait their turn, one a frame, and a frame that falls behind takes several at once: one made before the
        // window under it was on screen was meant for what the player saw then, which the window now hides.
        if (Around<Window>(target, static _ => true) is { } window && window.ShownFrame > seenFrame)
            return;
        Stage.Focus = target as TextInput;
        ComboBox.CloseUnlessOver(target);
        if (target is null)
            return;

        for (var widget = target; widget is not null; widget = widget.Parent)
        {
            m_Pressed.Add(widget);
            (widget as Component)?.Scroll?.Grab();
        }
        m_Press = new PointerEvent(target, Position) { TopAtPress = Stage.Root.TopWindow };
        m_PressedAt = Position;
        m_MayTap = true;
        Bubble(m_Press, static (widget, e) => widget.OnPointerDown(e));
    }

    void Move()
    {
        if (m_Press is null)
            return;

        var travel = Position - m_PressedAt;
        if (m_Scrolling is null && !m_Press.DragTaken && travel.Length() > DragThreshold)
            foreach (var widget in m_Pressed)
                if (widget is Component { Scroll: { } pane } && pane.TryBeginDrag(Position, travel))
                {
                    m_Scrolling = pane;
                    m_MayTap = false;
                    break;
                }

        m_Scrolling?.Drag(Position);
        Bubble(m_Press, static (widget, e) => widget.OnPointerMove(e));
    }

    void Release(bool tap)
    {
        if (m_Press is not { } press)
            return;

        m_Scrolling?.EndDrag();
        m_Scrolling = null;

        // Decided before the handlers run, which may close or cover what was pressed.
        var tapped = tap ? FindTapped() : null;
        Bubble(press, static (widget, e) => widget.OnPointerUp(e));
        if (m_MayTap && tapped is { OnStage: true })
        {
            m_Pressed.RemoveRange(0, m_Pressed.IndexOf(tapped));
            Bubble(press, static (widget, e) => widget.OnTap(e));
        }
        m_Press = null;
        m_Pressed.Clear();
    }

    /// <summary>The innermost pressed widget that is still under the pointer. After a long way only a button counts.</summary>
    Widget? FindTapped()
    {
        bool near = Vector2.Distance(Position, m_PressedAt) <= TapReach;
        for (var widget = Stage.Pick(Position); widget is not null; widget = widget.Parent)
            if (m_Pressed.Contains(widget) && (near || widget is Button))
                return widget;
        return null;
    }

    void Bubble(PointerEvent e, Action<Widget, PointerEvent> deliver)
    {
        e.Position = Position;
        e.Stopped = false;
        for (int i = 0; i < m_Pressed.Count && !e.Stopped; i++)
        {
            if (m_Pressed[i].IsDisposed)
                continue;
            try
            {
                deliver(e.Sender = m_Pressed[i], e);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    static T? Around<T>(Widget? widget, Func<T, bool> wanted) where T : Widget
    {
        for (; widget is not null; widget = widget.Parent)
            if (widget is T found && wanted(found))
                return found;
        return null;
    }
}
