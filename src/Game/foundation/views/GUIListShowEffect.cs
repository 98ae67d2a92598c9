namespace Ostra.Duderu.UI;

/// <summary>Reveals a list's rows one after another, each with a transition of its own.</summary>
sealed class GUIListShowEffect(float offsetTime, string itemAniName, ListView tgtList)
{
    readonly Queue<Component> m_ListItemShowQueue = [];
    Action? m_EndCb;
    Callback<Component>? m_ItemStartCb;

    /// <summary>The rows revealed so far.</summary>
    public int CurIdx { get; private set; }

    public void DoListEffect(Callback<Component>? itemStartCb, Action? endCb)
    {
        m_ItemStartCb = itemStartCb;
        DoListEffect(endCb);
    }

    /// <summary>An empty list has no entrance, and <paramref name="endCb"/> is then never called.</summary>
    public void DoListEffect(Action? endCb = null)
    {
        if (tgtList.ChildCount == 0)
            return;
        m_EndCb = endCb;
        m_ListItemShowQueue.Clear();
        CurIdx = 0;
        foreach (var row in tgtList.Children.OfType<Component>())
        {
            row.Visible = false;
            m_ListItemShowQueue.Enqueue(row);
        }
        Timers.Remove(PlayOneItem);
        PlayOneItem();
    }

    public void PlayOneItem()
    {
        if (!m_ListItemShowQueue.TryDequeue(out var row))
            return;
        row.Visible = true;
        m_ItemStartCb?.Invoke(row);
        CurIdx++;
        Timers.After(offsetTime, PlayOneItem);

        var done = m_ListItemShowQueue.Count == 0 ? m_EndCb : null;
        if (row.FindTransition(itemAniName) is { } entrance)
            entrance.Play(done);
        else
            done?.Invoke();
    }
}
