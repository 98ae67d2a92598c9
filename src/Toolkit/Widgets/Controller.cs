namespace Ostra.Toolkit;

/// <summary>A component's switch between named pages; its layout says what each page looks like.</summary>
public sealed class Controller(string name, string[] pages)
{
    /// <summary>Raised by <see cref="Index"/> and <see cref="Page"/> when the page really changes.</summary>
    public event Action? Changed;

    /// <summary>The layout's own reactions, which follow every change.</summary>
    internal event Action? Turned;

    public string Name { get; } = name;

    public int PageCount => pages.Length;

    public int PreviousIndex { get; private set; } = -1;

    /// <summary>The current page, or -1 for none.</summary>
    public int Index
    {
        get => m_Index;
        set
        {
            if (Turn(value))
                Changed?.Invoke();
        }
    }

    public string Page { get => m_Index < 0 ? "" : pages[m_Index]; set => Index = Require(value); }

    internal bool IsUsed => Turned is not null;

    int m_Index;

    public void SetIndexSilently(int index) => Turn(index);

    public void SetPageSilently(string page) => Turn(Require(page));

    /// <summary>The index of a page given by name or number, or -1.</summary>
    public int IndexOf(string page)
    {
        int index = Array.IndexOf(pages, page);
        return index >= 0 ? index : int.TryParse(page, out index) && (uint)index < pages.Length ? index : -1;
    }

    int Require(string page) => IndexOf(page) is >= 0 and var index ? index : int.MaxValue;

    bool Turn(int index)
    {
        if (index < -1 || index >= pages.Length)
        {
            Log.Error($"Controller '{Name}' has no page {index}");
            return false;
        }
        if (index == m_Index)
            return false;
        PreviousIndex = m_Index;
        m_Index = index;
        Turned?.Invoke();
        return true;
    }
}
