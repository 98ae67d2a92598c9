/*
 * Polls the input once a frame and turns it into SceneEvent values. OnFrame finds the object under
 * the pointer, updates the hover, then handles a press, drag or release, and last the wheel and
 * keys. Press, Drag and Release share the pressed object and the drag flag, while Pass moves hover
 * and selection from one object to another. Everything ends in Send, which offers the event to the
 * target's components that implement ISceneEventHandler.
 */
namespace Ostra.Duderu;

enum SceneEventKind { Click, Scroll, Select, Deselect, Enter, Exit, Down, Up, BeginDrag, Drag, EndDrag, Drop, Move, Submit, Cancel }

/// <param name="Delta">How far the pointer, the wheel or an arrow key moved.</param>
readonly record struct SceneEvent(SceneEventKind Kind, Vector2 Position, Vector2 Delta, int ClickCount);

interface ISceneEventHandler
{
    void Handle(SceneEvent e);
}

/// <summary>Turns the pointer into events for the collider under it, and the keys into events for the selected object.</summary>
sealed class SceneEventSystem : SceneComponent
{
    const float DragDistance = 10;
    const float DoubleClickSeconds = 0.3f;

    static readonly (Key Key, SceneEventKind Kind, Vector2 Delta)[] s_Keys =
    [
        (Key.Enter, SceneEventKind.Submit, default), (Key.Escape, SceneEventKind.Cancel, default),
        (Key.Left, SceneEventKind.Move, -Vector2.UnitX), (Key.Right, SceneEventKind.Move, Vector2.UnitX),
        (Key.Up, SceneEventKind.Move, Vector2.UnitY), (Key.Down, SceneEventKind.Move, -Vector2.UnitY),
    ];

    /// <summary>
    /// The pressed object is kept after the release, because the next press compares against it to
    /// count clicks.
    /// </summary>
    SceneObject? m_Selected, m_Hovered, m_Pressed;
    Vector2 m_PressedAt, m_LastAt;
    double m_PressTime;
    int m_ClickCount;
    bool m_Dragging;

    public void Select(SceneObject? target) => Pass(ref m_Selected, target, SceneEventKind.Deselect, SceneEventKind.Select);

    protected override void OnFrame()
    {
        var at = Input.PointerPosition;
        // The world is searched only when the stage has nothing at the pointer, so a hit there
        // also ends the hover on a scene object. The last active camera does the conversion;
        // without one nothing is hit.
        var under = Camera.Active is [.., var camera] && Stage.Pick(at) == null ? Physics.OverlapPoint(camera.ScreenToWorld(at).XY())?.Owner : null;
        // The hover must be current before the press and release below, which take their target
        // from it.
        Pass(ref m_Hovered, under, SceneEventKind.Exit, SceneEventKind.Enter);

        if (Input.PointerPressed)
            Press(at);
        else if (Input.PointerHeld && at != m_LastAt)
            Drag(at);
        else if (Input.PointerReleased)
            Release();
        // Updated after Drag, which needs the previous position for its delta.
        m_LastAt = at;

        if (Input.Wheel != 0)
            Send(m_Hovered, SceneEventKind.Scroll, new Vector2(0, Input.Wheel));
        foreach (var (key, kind, delta) in s_Keys)
        {
            if (Input.WasPressed(key))
                Send(m_Selected, kind, delta);
        }
    }

    void Press(Vector2 at)
    {
        // Each press is timed against the one before: presses on one object at 0.0, 0.2 and 0.4
        // seconds count 1, 2, 3, and one at 0.8 starts again at 1.
        m_ClickCount = m_Hovered == m_Pressed && Clock.UnscaledElapsed - m_PressTime < DoubleClickSeconds ? m_ClickCount + 1 : 1;
        (m_Pressed, m_PressedAt, m_PressTime, m_Dragging) = (m_Hovered, at, Clock.UnscaledElapsed, false);
        Select(m_Pressed);
        Send(m_Pressed, SceneEventKind.Down);
    }

    void Drag(Vector2 at)
    {
        // Movement of up to 10 from the press point still counts as a click; once past it, the
        // drag lasts until the next press even if the pointer comes back.
        if (!m_Dragging && Vector2.Distance(at, m_PressedAt) > DragDistance)
        {
            m_Dragging = true;
            Send(m_Pressed, SceneEventKind.BeginDrag);
        }
        if (m_Dragging)
            Send(m_Pressed, SceneEventKind.Drag, at - m_LastAt);
    }

    void Release()
    {
        Send(m_Pressed, SceneEventKind.Up);
        if (m_Dragging)
        {
            // The object under the pointer gets the drop before the dragged one hears that its
            // drag ended.
            Send(m_Hovered, SceneEventKind.Drop);
            Send(m_Pressed, SceneEventKind.EndDrag);
        }
        else if (m_Hovered == m_Pressed)
        {
            Send(m_Pressed, SceneEventKind.Click);
        }
    }

    void Pass(ref SceneObject? holder, SceneObject? next, SceneEventKind lost, SceneEventKind gained)
    {
        if (holder == next)
            return;
        Send(holder, lost);
        // The holder is changed before the gain is sent, so a handler that selects the same object
        // again returns early and does not recurse.
        Send(holder = next, gained);
    }

    void Send(SceneObject? target, SceneEventKind kind, Vector2 delta = default)
    {
        // A null target makes the comparison false, so nothing is sent. The count is read again on
        // each pass because a handler may add or remove components.
        for (int i = 0; i < target?.Components.Count; i++)
            (target.Components[i] as ISceneEventHandler)?.Handle(new SceneEvent(kind, Input.PointerPosition, delta, m_ClickCount));
    }
}
