namespace Ostra.Toolkit;

/// <summary>Fires when the pointer rests on a widget. A press that has fired is no tap, unless it was as brief as one.</summary>
public sealed class LongPress
{
    const float RestRadius = 40;

    /// <summary>An ordinary mouse click can outlast a short delay.</summary>
    const float LongestTap = 0.3f;

    readonly Widget m_Host;
    readonly Action m_Fire;
    Vector2 m_Start;
    float m_StartTime;
    bool m_HasFired;

    public LongPress(Widget host)
    {
        m_Host = host;
        m_Fire = Fire;
        host.PointerDown += Begin;
        host.PointerUp += _ => End();
    }

    public event Action? Fired;

    /// <summary>A press that had fired was let go.</summary>
    public event Action? Ended;

    public float Delay { get; set; } = 0.5f;

    /// <summary>Seconds between further firings while the press lasts; 0 fires once.</summary>
    public float Interval { get; set; }

    void Begin(PointerEvent e)
    {
        (m_Start, m_StartTime) = (e.Position, Clock.UnscaledTime);
        Timers.After(Delay, m_Fire);
    }

    void Fire()
    {
        if (!m_Host.IsOnScreen || Vector2.Distance(Stage.PointerPosition, m_Start) > RestRadius)
            return;
        m_HasFired = true;
        if (Interval > 0)
            Timers.After(Interval, m_Fire);
        Fired?.Invoke();
    }

    void End()
    {
        Timers.Remove(m_Fire);
        if (!m_HasFired)
            return;
        m_HasFired = false;
        if (Clock.UnscaledTime - m_StartTime > LongestTap)
            Stage.CancelClick();
        Ended?.Invoke();
    }
}
