namespace Ostra.Toolkit;

/// <summary>One press of the pointer, on its way from the widget under it up through that widget's parents.</summary>
public sealed class PointerEvent(Widget target, Vector2 position)
{
    /// <summary>The innermost widget that was pressed.</summary>
    public Widget Target { get; } = target;

    /// <summary>The widget whose handler is running.</summary>
    public Widget Sender { get; internal set; } = target;

    /// <summary>In the root's coordinates.</summary>
    public Vector2 Position { get; internal set; } = position;

    internal bool Stopped { get; set; }

    /// <summary>Set by a widget that uses the drag itself, so that no pane around it scrolls.</summary>
    internal bool DragTaken { get; set; }

    internal Window? TopAtPress { get; init; }

    /// <summary>Keeps this from the sender's parents.</summary>
    public void StopPropagation() => Stopped = true;
}
