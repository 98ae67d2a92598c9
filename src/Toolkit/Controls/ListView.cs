namespace Ostra.Toolkit;

/// <summary>Rows of one component, taken from a pool. A virtual list keeps only the rows in view, all of one size.</summary>
public sealed class ListView : Component
{
    readonly Stack<Component> m_Pool = [];
    int m_VirtualCount;
    int m_First;
    Vector2? m_ItemSize;

    public ListView() => Flow = Flow.Column;

    /// <summary>A row was tapped.</summary>
    public event Action<Widget>? ItemClicked;

    /// <summary>Fills a row with the item of an index.</summary>
    public Action<int, Component>? ItemRenderer { get; set; }

    public bool Virtual
    {
        get;
        set
        {
            if (field == value)
                return;
            RemoveChildrenToPool();
            field = value;
            Scroll?.Scrolled += FollowScroll;
        }
    }

    /// <summary>Setting it, even to the same number, renders every row again.</summary>
    public int ItemCount
    {
        get => Virtual ? m_VirtualCount : ChildCount;
        set
        {
            m_VirtualCount = value;
            OnChildrenChanged();
            if (Virtual)
                Arrange();
            Fill(Virtual ? FirstInView : 0);
        }
    }

    /// <summary>The item whose radio button is selected, or -1.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < ChildCount; i++)
                if (GetChildAt(i) is Button { Mode: ButtonMode.Radio } button)
                    button.Selected = m_First + i == value;
        }
    } = -1;

    internal Func<Component>? MakeItem { get; set; }

    Vector2 ItemSize
    {
        get
        {
            if (m_ItemSize is null)
            {
                m_Pool.Push(TakeFromPool());
                m_ItemSize = m_Pool.Peek().Size;
            }
            return m_ItemSize.Value;
        }
    }

    Vector2 Pitch => ItemSize + Gap;

    /// <summary>Items side by side across the scrolling direction.</summary>
    int PerLine => Flow == Flow.Grid ? Math.Max((int)((Width - 2 * Padding.X + Gap.X + 0.5f) / Pitch.X), 1) : 1;

    int Axis => Flow == Flow.Row ? 0 : 1;

    int FirstInView => Math.Clamp((int)(((Scroll?.Position[Axis] ?? 0) - Padding[Axis]) / Pitch[Axis]) * PerLine, 0, m_VirtualCount);

    public Component AddItemFromPool() => AddChild(TakeFromPool());

    public void RemoveChildToPool(Widget row)
    {
        if (row.Parent != this)
            return;
        RemoveChild(row);
        if (row is Component component)
            m_Pool.Push(component);
    }

    public void RemoveChildrenToPool()
    {
        m_VirtualCount = 0;
        while (ChildCount > 0)
            RemoveChildToPool(GetChildAt(ChildCount - 1));
    }

    /// <summary>Renders the rows again.</summary>
    public void Refresh() => ItemCount = ItemCount;

    public int ItemIndexOf(Widget row) => GetChildIndex(row) is >= 0 and var index ? m_First + index : -1;

    /// <summary>The row that shows an item, or null when a virtual list has none for it.</summary>
    public Component? RowOf(int index) => (uint)(index - m_First) < ChildCount ? GetChildAt(index - m_First) as Component : null;

    /// <summary>Makes it just long enough for so many items.</summary>
    public void ResizeToFit(int count = int.MaxValue)
    {
        Arrange();
        count = Math.Min(count, ItemCount);
        var size = Size;
        float length = 0;
        if (count > 0)
            length = Flow == Flow.Row ? ItemBox(count - 1).Right - ItemBox(0).Left : ItemBox(count - 1).Bottom - ItemBox(0).Top;
        size[Axis] = length + 2 * Padding[Axis];
        Size = size;
        if (Virtual)
            Refresh();
    }

    public void ScrollToView(int index, bool animated = false, bool toStart = false)
    {
        Arrange();
        if ((uint)index < ItemCount)
            Scroll?.ScrollToView(ItemBox(index), animated, toStart);
    }

    public override void Dispose()
    {
        base.Dispose();
        while (m_Pool.TryPop(out var row))
            row.Dispose();
    }

    protected internal override void OnTap(PointerEvent e)
    {
        var row = e.Target;
        while (row is not null && row.Parent != this)
            row = row.Parent;
        if (row is not null)
        {
            SelectedIndex = ItemIndexOf(row);
            ItemClicked?.Invoke(row);
        }
        base.OnTap(e);
    }

    private protected override Vector2 PlaceChildren()
    {
        if (!Virtual)
            return base.PlaceChildren();
        for (int i = 0; i < ChildCount; i++)
            GetChildAt(i).Position = SlotOf(m_First + i);

        var size = Size;
        size[Axis] = m_VirtualCount == 0 ? 0 : (SlotOf(m_VirtualCount - 1) + ItemSize + Padding)[Axis];
        return size;
    }

    Vector2 SlotOf(int index)
    {
        if (Flow == Flow.Row)
            return Padding + new Vector2(index * Pitch.X, 0);
        float spare = Width - 2 * Padding.X - PerLine * Pitch.X + Gap.X;
        return Padding + new Vector2(spare * Alignment.X + index % PerLine * Pitch.X, index / PerLine * Pitch.Y);
    }

    SKRect ItemBox(int index)
    {
        var (position, size) = Virtual ? (SlotOf(index), ItemSize) : (GetChildAt(index).Position, GetChildAt(index).Size);
        return SKRect.Create(position.X, position.Y, size.X, size.Y);
    }

    Component TakeFromPool()
    {
        var row = m_Pool.TryPop(out var pooled) ? pooled : MakeItem?.Invoke() ?? throw new InvalidOperationException($"The list '{Path}' names no item component");
        row.Visible = true;
        return row;
    }

    void FollowScroll()
    {
        if (Virtual && FirstInView != m_First)
            Fill(FirstInView);
    }

    void Fill(int first)
    {
        int rows = m_VirtualCount - first;
        if (Virtual && Scroll is not null)
            rows = Math.Min(rows, ((int)(Size[Axis] / Pitch[Axis]) + 2) * PerLine);

        m_First = first;
        while (ChildCount > rows)
            RemoveChildToPool(GetChildAt(ChildCount - 1));
        while (ChildCount < rows)
            AddItemFromPool();
        for (int i = 0; i < ChildCount; i++)
            ItemRenderer?.Invoke(first + i, (Component)GetChildAt(i));
        OnChildrenChanged();
        Arrange();
    }
}
