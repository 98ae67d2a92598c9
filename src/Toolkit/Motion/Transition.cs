namespace Ostra.Toolkit;

/// <summary>A named animation of a component, written in its layout.</summary>
public sealed class Transition : ITicker
{
    readonly Component m_Owner;
    readonly Track[] m_Tracks;
    readonly int m_Repeat;
    readonly bool m_Auto;
    Action? m_Completed;
    float m_Time;
    int m_Left;
    bool m_Reverse;

    internal Transition(Component owner, string name, IEnumerable<Track> tracks, int repeat, bool auto)
    {
        m_Owner = owner;
        m_Tracks = [.. tracks.OrderBy(track => track.Start)];
        m_Repeat = repeat;
        m_Auto = auto;
        Name = name;

        var moved = new HashSet<(Widget?, Property?)>();
        foreach (var track in m_Tracks)
        {
            track.Leads = moved.Add((track.Target, track.Property));
            Duration = Math.Max(Duration, track.End);
        }
    }

    public string Name { get; }

    public float Duration { get; }

    public bool Playing { get; private set; }

    /// <summary>Something waits for the end of the current run.</summary>
    public bool IsAwaited => m_Completed is not null;

    public float TimeScale { get; set; } = 1;

    /// <summary>Plays it as often as its layout says, or just once when something waits for its end.</summary>
    public void Play(Action? completed = null) => Begin(completed is not null && m_Repeat < 0 ? 1 : m_Repeat, 0, completed, reverse: false);

    /// <param name="times">-1 loops.</param>
    public void Play(int times, float delay, Action? completed = null) => Begin(times, delay, completed, reverse: false);

    public void PlayReverse(Action? completed = null) => Begin(1, 0, completed, reverse: true);

    /// <summary>Ends a run at its last frame; its completion runs only if asked for.</summary>
    public void Stop(bool complete = false)
    {
        if (!Playing)
            return;
        var completed = m_Completed;
        Halt();
        Seek(Duration, cues: complete);
        if (complete)
            completed?.Invoke();
    }

    /// <summary>Stops it, and sets everything that it moves to its first frame.</summary>
    public void Rewind()
    {
        Halt();
        m_Reverse = false;
        Restart();
        Seek(0, cues: false);
    }

    /// <summary>Ends a run where it is, without its completion.</summary>
    public void Halt()
    {
        Playing = false;
        m_Completed = null;
    }

    internal void OnStageChanged(bool onStage)
    {
        if (!onStage)
            Stop();
        else if (m_Auto && !Playing)
            Play();
    }

    bool ITicker.Tick(float seconds)
    {
        // A loop that nobody can see waits.
        if (!Playing || (m_Left < 0 && !m_Owner.IsOnScreen))
            return Playing;

        m_Time += seconds * TimeScale;
        if (m_Time >= Duration && m_Left is 0 or 1)
        {
            Stop(complete: true);
            return Playing;
        }
        if (m_Time >= Duration)
        {
            Seek(Duration, cues: true);
            Restart();
            m_Time = Duration > 0 ? m_Time % Duration : 0;
            m_Left -= m_Left > 0 ? 1 : 0;
        }
        if (m_Time >= 0)
            Seek(m_Time, cues: true);
        return true;
    }

    void Begin(int times, float delay, Action? completed, bool reverse)
    {
        // Whoever waited for the earlier run must not wait for ever.
        Stop(complete: true);
        // Nor whoever that completion has just played it for: they share this run.
        completed = m_Completed + completed;
        Playing = true;
        m_Left = times;
        m_Time = -delay;
        m_Reverse = reverse;
        m_Completed = completed;
        Restart();
        if (delay <= 0)
            Seek(0, cues: true);
        Ticker.Add(this);
    }

    void Restart()
    {
        foreach (var track in m_Tracks)
            track.Reset();
    }

    void Seek(float time, bool cues)
    {
        for (int i = 0; i < m_Tracks.Length; i++)
            m_Tracks[m_Reverse ? m_Tracks.Length - 1 - i : i].Seek(m_Reverse ? Duration - time : time, m_Reverse, cues);
    }
}
