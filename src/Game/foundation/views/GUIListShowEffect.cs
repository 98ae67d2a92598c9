namespace Ostra.Duderu.UI;

/// <summary>Reveals a list's rows one after another, each with a transition of its own.</summary>
sealed class GUIListShowEffect(float offsetTime, string itemAniName, ListView tgtList)
{
    readonly ListView m_TgtList = tgtList;
    readonly float m_OffsetTime = offsetTime;
    readonly string m_ItemAniName = itemAniName;
    readonly Queue<Component> m_ListItemShowQueue = [];
    Action? m_EndCb;
    int m_CurIdx;
    Callback<Component>? m_ItemStartCb;

    /// <summary>The rows revealed so far.</summary>
    public int CurIdx => m_CurIdx;

    public void DoListEffect(Callback<Component>? itemStartCb, Action? endCb)
    {
        m_ItemStartCb = itemStartCb;
        DoListEffect(endCb);
    }

    /// <summary>An empty list has no entrance, and <paramref name="endCb"/> is then never called.</summary>
    public void DoListEffect(Action? endCb = null)
    {
        if (m_TgtList.ChildCount == 0)
            return;
        m_EndCb = endCb;
        m_ListItemShowQueue.Clear();
        m_CurIdx = 0;
        foreach (var row in m_TgtList.Children.OfType<Component>())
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
        m_CurIdx++;
        Timers.After(m_OffsetTime, PlayOneItem);

        var done = m_ListItemShowQueue.Count == 0 ? m_EndCb : null;
        if (row.FindTransition(m_ItemAniName) is { } entrance)
            entrance.Play(done);
        else
            done?.Invoke();
    }
}
