namespace Ostra.Toolkit;

/// <summary>Carries a value from one end to the other over time.</summary>
public sealed class Tween : ITicker
{
    readonly float m_Duration;
    readonly Action<float> m_Apply;
    Ease m_Ease = Ease.OutQuad;
    float m_Time;
    Action? m_Completed;
    object? m_Target;

    Tween(float duration, Action<float> apply)
    {
        m_Duration = duration;
        m_Apply = apply;
        Ticker.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public static Tween To(float from, float to, float duration, Action<float> apply) => new(duration, t => apply(float.Lerp(from, to, t)));

    public static Tween To(Vector2 from, Vector2 to, float duration, Action<Vector2> apply) => new(duration, t => apply(Vector2.Lerp(from, to, t)));

    /// <summary>Stops every tween of a target where it is.</summary>
    public static void Kill(object target)
    {
        for (int i = 0; i < Ticker.Active.Count; i++)
            if (Ticker.Active[i] is Tween tween && tween.m_Target == target)
                tween.Kill();
    }

    public Tween SetEase(Ease ease)
    {
        m_Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        m_Time = -seconds;
        return this;
    }

    public Tween SetTarget(object target)
    {
        m_Target = target;
        return this;
    }

    public Tween OnComplete(Action? completed)
    {
        m_Completed = completed;
        return this;
    }

    /// <param name="complete">Jumps to the end and runs the completion, instead of stopping where it is.</param>
    public void Kill(bool complete = false)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (!complete)
            return;
        m_Apply(1);
        m_Completed?.Invoke();
    }

    bool ITicker.Tick(float seconds)
    {
        m_Time += seconds;
        if (m_Time >= m_Duration)
            Kill(complete: true);
        else if (IsRunning && m_Time >= 0)
            m_Apply(Easing.Apply(m_Ease, m_Time / m_Duration));
        return IsRunning;
    }
}

public static class WidgetTweens
{
    public static Tween TweenMove(this Widget widget, Vector2 to, float duration) =>
        Tween.To(widget.Position, to, duration, position => widget.Position = position).SetTarget(widget);

    public static Tween TweenScale(this Widget widget, Vector2 to, float duration) =>
        Tween.To(widget.Scale, to, duration, scale => widget.Scale = scale).SetTarget(widget);

    public static Tween TweenFade(this Widget widget, float to, float duration) =>
        Tween.To(widget.Alpha, to, duration, alpha => widget.Alpha = alpha).SetTarget(widget);
}
