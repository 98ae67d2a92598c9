namespace Ostra.Toolkit;

interface ITicker
{
    /// <summary>Advances by one frame; false takes it off the list.</summary>
    bool Tick(float seconds);
}

/// <summary>Everything in the toolkit that moves with time. What is added during a frame starts in the next.</summary>
static class Ticker
{
    static readonly List<ITicker> s_Active = [];

    // The value says whether it asked to be added again since its tick began.
    static readonly Dictionary<ITicker, bool> s_Listed = [];

    public static IReadOnlyList<ITicker> Active => s_Active;

    public static void Add(ITicker ticker)
    {
        if (!s_Listed.ContainsKey(ticker))
            s_Active.Add(ticker);
        s_Listed[ticker] = true;
    }

    public static void Tick(float seconds)
    {
        int count = s_Active.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var ticker = s_Active[i];
            s_Listed[ticker] = false;
            if (Advance(ticker, seconds) || s_Listed[ticker])
                s_Active[kept++] = ticker;
            else
                s_Listed.Remove(ticker);
        }
        s_Active.RemoveRange(kept, count - kept);
    }

    static bool Advance(ITicker ticker, float seconds)
    {
        try
        {
            return ticker.Tick(seconds);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return true;
        }
    }
}
