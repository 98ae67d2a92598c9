namespace Ostra.Engine;

public enum InputKind { PointerDown, PointerMove, PointerUp, PointerCancel, Wheel, KeyDown, KeyUp, Text }

public enum Key { None, Space, Backspace, Delete, Enter, Escape, Left, Right, Up, Down, Home, End, Tab }

/// <summary>The position is in design units, y down. A wheel above 0 turns up.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, float Wheel = 0, Key Key = Key.None, string? Text = null)
{
    /// <summary>
    /// The last frame whose picture the player surely saw before acting. Unset, it is the last frame stepped when the event
    /// was posted; a host that takes the events of a frame's time only after the frame gives one less.
    /// </summary>
    public int? SeenFrame { get; init; }
}
