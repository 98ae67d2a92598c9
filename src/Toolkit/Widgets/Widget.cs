namespace Ostra.Toolkit;

/// <summary>Anything that can stand on the stage: a box with a place, a look and pointer events.</summary>
public partial class Widget : IDisposable
{
    Vector2 m_Position;
    Vector2 m_Size;
    Vector2 m_Offset;
    Vector2 m_Scale = Vector2.One;
    Vector2 m_Pivot = new(0.5f);
    float m_Rotation;
    float m_Alpha = 1;
    bool m_Visible = true;
    bool m_OnPage = true;
    bool m_Grayed;

    public string Name { get; set; } = "";

    /// <summary>The layout it was made from, or null.</summary>
    public string? LayoutName { get; internal set; }

    public string? PackageName { get; internal set; }

    /// <summary>Free for its user; a layout's <c>data</c> text starts here.</summary>
    public object? Data { get; set; }

    public Component? Parent { get; internal set; }

    public bool IsDisposed { get; private set; }

    public bool OnStage { get; private set; }

    public bool Touchable { get; set; } = true;

    public Pin Pin { get; set; }

    /// <summary>A higher order stays above its siblings, whenever they are added.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    }

    public virtual string? Text { get => null; set { } }

    public virtual string? Icon { get => null; set { } }

    public Vector2 Position { get => m_Position; set => Change(ref m_Position, value); }

    public float X { get => m_Position.X; set => Position = m_Position with { X = value }; }

    public float Y { get => m_Position.Y; set => Position = m_Position with { Y = value }; }

    public Vector2 Size
    {
        get => m_Size;
        set
        {
            var before = m_Size;
            if (!Change(ref m_Size, value))
                return;
            OnResized(before);
            Parent?.OnChildResized(this, value - before);
        }
    }

    public float Width { get => m_Size.X; set => Size = m_Size with { X = value }; }

    public float Height { get => m_Size.Y; set => Size = m_Size with { Y = value }; }

    public Vector2 Offset { get => m_Offset; set => Change(ref m_Offset, value); }

    public Vector2 Scale { get => m_Scale; set => Change(ref m_Scale, value); }

    public float ScaleX { get => m_Scale.X; set => Scale = m_Scale with { X = value }; }

    public float ScaleY { get => m_Scale.Y; set => Scale = m_Scale with { Y = value }; }

    public Vector2 Pivot { get => m_Pivot; set => Change(ref m_Pivot, value); }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get => m_Rotation; set => Change(ref m_Rotation, value); }

    public float Alpha { get => m_Alpha; set => Change(ref m_Alpha, value); }

    public bool Visible { get => m_Visible; set => ChangeShown(ref m_Visible, value); }

    /// <summary>Visible, and on one of the controller pages that show it.</summary>
    public bool IsShown => m_Visible && m_OnPage;

    /// <summary>On the stage, and shown along with all its parents.</summary>
    public bool IsOnScreen
    {
        get
        {
            for (var widget = this; widget is not null; widget = widget.Parent)
                if (!widget.IsShown)
                    return false;
            return OnStage;
        }
    }

    public bool Grayed
    {
        get => m_Grayed;
        set
        {
            if (Change(ref m_Grayed, value))
                OnGrayedChanged();
        }
    }

    public bool Enabled
    {
        get => !m_Grayed && Touchable;
        set
        {
            Touchable = value;
            Grayed = !value;
        }
    }

    /// <summary>The names from the root down to here, for messages and tools.</summary>
    public string Path
    {
        get
        {
            string own = Name.Length > 0 ? Name : LayoutName ?? GetType().Name;
            var owner = Owner;
            return owner is null || owner == Stage.Root ? own : $"{owner.Path}.{own}";
        }
    }

    internal bool OnPage { set => ChangeShown(ref m_OnPage, value); }

    /// <summary>The nearest parent that has names of its own.</summary>
    internal Component? Owner => Parent is Group group ? group.Owner : Parent;

    public void MakeFullScreen() => Size = Stage.Root.Size;

    public void RemoveFromParent() => Parent?.RemoveChild(this);

    public void BringToFront() => Parent?.AddChild(this);

    public bool IsInside(Widget ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public virtual void Dispose()
    {
        RemoveFromParent();
        Tween.Kill(this);
        IsDisposed = true;
    }

    /// <summary>Asks for a new frame, if this can be seen at all.</summary>
    protected internal void Invalidate()
    {
        if (IsOnScreen && !Stage.IsCovered(this))
            Display.Invalidate();
    }

    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    protected virtual void OnResized(Vector2 before) { }

    protected virtual void OnGrayedChanged() { }

    /// <summary>Runs once its layout has been applied.</summary>
    protected internal virtual void OnBuilt() { }

    internal virtual void SetOnStage(bool onStage) => OnStage = onStage;

    void ChangeShown(ref bool flag, bool value)
    {
        if (flag == value)
            return;
        flag = value;
        Parent?.OnChildrenChanged();
    }
}

/// <summary>The edges of its parent that a widget keeps its distance from.</summary>
[Flags]
public enum Pin
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    Center = 16,
    Middle = 32,
    Fill = Left | Right | Top | Bottom,
}

public enum Align { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }
