namespace Ostra.Toolkit;

public enum Flow { None, Row, Column, Grid }

public partial class Component
{
    bool m_Unarranged;
    Vector2 m_ContentSize;

    public Flow Flow { get; set; }

    public Vector2 Gap { get; set; }

    public Vector2 Padding { get; set; }

    public Align Align { get; set; }

    public VerticalAlign VerticalAlign { get; set; }

    /// <summary>The child whose changes of height this component follows.</summary>
    internal Widget? GrowsWith { get; set; }

    /// <summary>How far its shown children reach.</summary>
    public Vector2 ContentSize
    {
        get
        {
            Arrange();
            return m_ContentSize;
        }
    }

    private protected Vector2 Alignment => new((int)Align / 2f, (int)VerticalAlign / 2f);

    /// <summary>Places the children of a flow now, instead of before the next frame.</summary>
    public void Arrange()
    {
        if (!m_Unarranged)
            return;
        m_Unarranged = false;
        m_ContentSize = PlaceChildren();
        Scroll?.Clamp();
    }

    internal void OnChildrenChanged()
    {
        m_Unarranged = true;
        Invalidate();
    }

    internal void OnChildResized(Widget child, Vector2 change)
    {
        m_Unarranged = true;
        if (GrowsWith == child)
            Height += change.Y;
    }

    protected override void OnResized(Vector2 before)
    {
        m_Unarranged = true;
        var change = Size - before;
        foreach (var child in m_Children)
        {
            var (moveX, growX) = Share(child.Pin, Pin.Left, Pin.Right, Pin.Center);
            var (moveY, growY) = child == GrowsWith ? (0, 0) : Share(child.Pin, Pin.Top, Pin.Bottom, Pin.Middle);
            child.Position += change * new Vector2(moveX, moveY);
            child.Size += change * new Vector2(growX, growY);
        }
    }

    private protected virtual Vector2 PlaceChildren()
    {
        if (Flow == Flow.None)
        {
            var reach = Vector2.Zero;
            foreach (var child in m_Children)
                if (child.IsShown)
                    reach = Vector2.Max(reach, child.Position + child.Size + Padding);
            return reach;
        }

        var room = Size - 2 * Padding;
        var used = new Vector2(0, -Gap.Y);
        for (int first = 0; first < m_Children.Count;)
        {
            int end = MeasureLine(first, room.X, out var line);
            if (line.X >= 0)
                used = new Vector2(Math.Max(used.X, line.X), used.Y + Gap.Y + line.Y);
            first = end;
        }
        used.Y = Math.Max(used.Y, 0);

        float y = Padding.Y + Math.Max(room.Y - used.Y, 0) * Alignment.Y;
        for (int first = 0; first < m_Children.Count;)
        {
            int end = MeasureLine(first, room.X, out var line);
            float spare = room.X - line.X;
            float x = Padding.X + (Scroll is null ? spare : Math.Max(spare, 0)) * Alignment.X;
            for (; first < end; first++)
            {
                var child = m_Children[first];
                if (!child.IsShown)
                    continue;
                child.Position = new Vector2(x, y + (line.Y - child.Height) * Alignment.Y);
                x += child.Width + Gap.X;
            }
            y += line.Y + Gap.Y;
        }
        return used + 2 * Padding;
    }

    /// <summary>Finds where the line that starts at a child ends. A line without shown children has a negative width.</summary>
    int MeasureLine(int first, float room, out Vector2 line)
    {
        line = new Vector2(-1, 0);
        for (int i = first; i < m_Children.Count; i++)
        {
            var child = m_Children[i];
            if (!child.IsShown)
                continue;
            float width = line.X < 0 ? child.Width : line.X + Gap.X + child.Width;
            if (line.X >= 0 && (Flow == Flow.Column || (Flow == Flow.Grid && width > room + 0.5f)))
                return i;
            line = new Vector2(width, Math.Max(line.Y, child.Height));
        }
        return m_Children.Count;
    }

    static (float Move, float Grow) Share(Pin pin, Pin near, Pin far, Pin middle) =>
        (pin & middle) != 0 ? (0.5f, 0) : (pin & far) == 0 ? (0, 0) : (pin & near) != 0 ? (0, 1) : (1, 0);
}
