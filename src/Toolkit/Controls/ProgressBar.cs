namespace Ostra.Toolkit;

/// <summary>Shows a value by the length of its child "bar", and in its title.</summary>
public class ProgressBar : Component
{
    double m_Value;
    double m_Min;
    double m_Max = 100;
    Tween? m_Tween;
    Widget? m_Bar;
    float m_BarMargin;

    /// <summary>The title, from the value {0}, the maximum {1} and the percentage {2}; empty leaves the title alone.</summary>
    public string Format { get; set; } = "{0}/{1}";

    public double Value
    {
        get => m_Value;
        set
        {
            m_Tween?.Kill();
            Show(m_Value = value);
        }
    }

    public double Min
    {
        get => m_Min;
        set
        {
            m_Min = value;
            Show(m_Value);
        }
    }

    public double Max
    {
        get => m_Max;
        set
        {
            m_Max = value;
            Show(m_Value);
        }
    }

    private protected float BarLeft => m_Bar?.X ?? 0;

    private protected float BarLength => Width - m_BarMargin;

    /// <summary>Takes the value at once, and lets the bar run up to it.</summary>
    public Tween TweenValue(double value, float duration)
    {
        m_Tween?.Kill(complete: true);
        double from = m_Value;
        m_Value = value;
        return m_Tween = Tween.To(0, 1, duration, t => Show(double.Lerp(from, value, t))).SetTarget(this);
    }

    protected internal override void OnBuilt()
    {
        if (m_Bar is null && Find("bar") is { } bar)
        {
            m_Bar = bar;
            m_BarMargin = Width - bar.Width;
        }
        Show(m_Value);
    }

    protected override void OnResized(Vector2 before)
    {
        base.OnResized(before);
        Show(m_Value);
    }

    private protected virtual void ShowFraction(float fraction)
    {
        if (m_Bar is Image { Reveal: not Reveal.None } image)
        {
            image.Width = BarLength;
            image.Amount = fraction;
        }
        else
        {
            m_Bar?.Width = BarLength * fraction;
            m_Bar?.OnPage = fraction > 0;
        }
    }

    void Show(double value)
    {
        float fraction = m_Max > m_Min ? (float)Math.Clamp((value - m_Min) / (m_Max - m_Min), 0, 1) : 0;
        ShowFraction(fraction);
        if (Format.Length > 0 && Find("title") is { } title)
            title.Text = string.Format(Format, Math.Round(value), Math.Round(m_Max), MathF.Floor(fraction * 100));
    }
}
