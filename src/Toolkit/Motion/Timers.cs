namespace Ostra.Toolkit;

/// <summary>Calls actions later. An action has at most one timer: adding it again restarts that.</summary>
public static class Timers
{
    static readonly Dictionary<Action, Timer> s_Timers = [];

    public static void After(float seconds, Action action) => Add(seconds, 1, action);

    /// <param name="repeat">How often to call it; 0 is for ever.</param>
    public static void Add(float interval, int repeat, Action action)
    {
        var timer = new Timer(interval, repeat, action);
        s_Timers[action] = timer;
        Ticker.Add(timer);
    }

    public static void Remove(Action action) => s_Timers.Remove(action);

    public static bool Exists(Action action) => s_Timers.ContainsKey(action);

    sealed class Timer(float interval, int repeat, Action action) : ITicker
    {
        float m_Elapsed;

        public bool Tick(float seconds)
        {
            if (s_Timers.GetValueOrDefault(action) != this)
                return false;
            m_Elapsed += seconds;
            if (m_Elapsed < interval)
                return true;

            m_Elapsed = Math.Min(m_Elapsed - interval, interval);
            if (repeat > 0 && --repeat == 0)
                s_Timers.Remove(action);
            action();
            return true;
        }
    }
}
