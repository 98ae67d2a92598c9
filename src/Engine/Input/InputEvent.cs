namespace Ostra.Engine;

public enum InputKind { PointerDown, PointerMove, PointerUp, PointerCancel, Wheel, KeyDown, KeyUp, Text }

public enum Key { None, Space, Backspace, Delete, Enter, Escape, Left, Right, Up, Down, Home, End, Tab }

/// <summary>The position is in design units, y down. A wheel above 0 turns up.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, float Wheel = 0, Key Key = Key.None, string? Text = null);
