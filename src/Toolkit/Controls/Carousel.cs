namespace Ostra.Toolkit;

/// <summary>
/// Makes a horizontal list a ring that shows one item at a time. The list gets a copy of the last item before the
/// first and of the first after the last; from a copy it jumps, unseen, to the item itself.
/// </summary>
public sealed class Carousel
{
    readonly ListView m_List;
    readonly ScrollPane m_Pane;
    int m_Count;

    public Carousel(ListView list, Action<int, Component> render)
    {
        m_List = list;
        m_Pane = list.Scroll ?? throw new ArgumentException($"The list '{list.Name}' does not scroll", nameof(list));
        m_Pane.Paged = true;
        m_Pane.ScrollEnded += OnScrollEnded;
        list.Virtual = true;
        list.ItemRenderer = (page, row) => render(ItemOn(page), row);
    }

    /// <summary>It has come to rest on an item.</summary>
    public event Action? Turned;

    public int Index => ItemOn(m_Pane.Page);

    public void Show(int count, int index)
    {
        m_Count = count;
        m_List.ItemCount = count == 0 ? 0 : count + 2;
        m_Pane.SetPage(index + 1);
    }

    /// <param name="step">-1 for the item on the left, 1 for the one on the right.</param>
    public void Turn(int step)
    {
        m_Pane.SetPage(Index + 1);
        m_Pane.SetPage(m_Pane.Page + step, animated: true);
    }

    int ItemOn(int page) => m_Count == 0 ? 0 : (page - 1 + m_Count) % m_Count;

    void OnScrollEnded()
    {
        m_Pane.SetPage(Index + 1);
        Turned?.Invoke();
    }
}
