namespace Ostra.Toolkit;

/// <summary>Prints a field's text letter by letter.</summary>
public sealed class TypingEffect(TextField field) : ITicker
{
    float m_Interval;
    float m_Elapsed;
    Action? m_Completed;

    /// <summary>Raised whenever any typing effect prints, so that the game can give it a sound.</summary>
    public static event Action? Printed;

    public bool IsPrinting { get; private set; }

    /// <summary>Hides the whole text, ready to print it.</summary>
    public void Start()
    {
        IsPrinting = false;
        field.VisibleLetters = 0;
    }

    public void PrintAll(float interval, Action? completed = null)
    {
        m_Interval = interval;
        m_Elapsed = interval;
        m_Completed = completed;
        IsPrinting = true;
        Ticker.Add(this);
    }

    /// <summary>Shows the rest at once, without the completion.</summary>
    public void Cancel()
    {
        IsPrinting = false;
        field.VisibleLetters = int.MaxValue;
    }

    bool ITicker.Tick(float seconds)
    {
        if (!IsPrinting || (m_Elapsed += seconds) < m_Interval)
            return IsPrinting;

        if (field.VisibleLetters >= field.Layout.Length)
        {
            Cancel();
            m_Completed?.Invoke();
            return false;
        }

        int letters = m_Interval > 0 ? (int)(m_Elapsed / m_Interval) : field.Layout.Length;
        m_Elapsed -= letters * m_Interval;
        field.VisibleLetters += letters;
        if (field.IsOnScreen)
            Printed?.Invoke();
        return true;
    }
}
