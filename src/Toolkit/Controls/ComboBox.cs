namespace Ostra.Toolkit;

/// <summary>A button that drops a list of entries down, and shows the chosen one.</summary>
public sealed class ComboBox : Button
{
    const float MaxDrop = 1200;

    static ComboBox? s_Open;

    /// <summary>The player chose an entry.</summary>
    public new event Action? Changed;

    /// <summary>A component with a list "list". Its rows are made when it opens, before the click handlers run.</summary>
    public Component Dropdown
    {
        get;
        internal set
        {
            field = value;
            value.SortingOrder = 1;
            value.Get<ListView>("list").ItemClicked += Choose;
        }
    } = null!;

    /// <summary>The entries' titles; an empty one leaves its row to the caller.</summary>
    public string[] Items { get; set; } = [];

    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            if ((uint)value < Items.Length && Items[value].Length > 0)
                Text = Items[value];
        }
    } = -1;

    public bool IsOpen => s_Open == this;

    public void Close()
    {
        if (!IsOpen)
            return;
        s_Open = null;
        Selected = false;
        Dropdown.RemoveFromParent();
    }

    internal static void CloseUnlessOver(Widget? pressed)
    {
        if (s_Open is { } open && (pressed is null || !(pressed.IsInside(open) || pressed.IsInside(open.Dropdown))))
            open.Close();
    }

    internal override void SetOnStage(bool onStage)
    {
        base.SetOnStage(onStage);
        Close();
    }

    protected internal override void OnTap(PointerEvent e)
    {
        if (IsOpen)
            Close();
        else if (Items.Length > 0 && Dropdown.Visible)
            Open();
        base.OnTap(e);
    }

    void Open()
    {
        var list = Dropdown.Get<ListView>("list");
        list.ItemCount = Items.Length;
        for (int i = 0; i < Items.Length; i++)
            if (Items[i].Length > 0)
                list.GetChildAt(i).Text = Items[i];

        var bounds = RootBounds;
        float below = Stage.Root.Height - bounds.Bottom;
        var frame = Dropdown.Size - list.Size;
        float height = Math.Min(list.ContentSize.Y + frame.Y, Math.Min(MaxDrop, Math.Max(below, bounds.Top)));
        Dropdown.Size = new Vector2(bounds.Width, height);
        list.Size = Dropdown.Size - frame;
        Dropdown.Position = new Vector2(bounds.Left, height <= below ? bounds.Bottom : bounds.Top - height);
        Stage.Root.AddChild(Dropdown);
        s_Open = this;
        Selected = true;
    }

    void Choose(Widget row)
    {
        Close();
        SelectedIndex = row.Parent!.GetChildIndex(row);
        Changed?.Invoke();
    }
}
