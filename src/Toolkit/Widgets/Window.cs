namespace Ostra.Toolkit;

/// <summary>A pop-up above the views. Its hooks run inside <see cref="Show"/> and <see cref="Hide"/>; the fading is only for the eye.</summary>
public class Window : Component, ITicker
{
    const float FadeIn = 0.22f;

    bool m_Built;
    bool m_Drawn;
    float m_Age = FadeIn;

    public Component Content
    {
        get;
        set
        {
            field?.RemoveFromParent();
            field = AddChild(value);
            Size = value.Size;
        }
    } = null!;

    public bool IsShowing => Parent is not null;

    /// <summary>The frame in which it last came on screen.</summary>
    internal int ShownFrame { get; private set; } = -1;

    public bool BringToFrontOnClick { get; set; } = true;

    public bool Animated { get; set; } = true;

    internal override bool IsSolid => m_Age >= FadeIn && base.IsSolid;

    /// <summary>Shows it on top; a window that is showing only comes to the front.</summary>
    public void Show()
    {
        if (!m_Built)
        {
            m_Built = true;
            OnInit();
        }

        bool wasShowing = IsShowing;
        Stage.Root.AddChild(this);
        if (wasShowing)
            return;

        ShownFrame = Clock.FrameCount;
        // A window that is shown again while it fades out just carries on.
        m_Age = Animated && !Afterimage.Cancel(this) ? 0 : FadeIn;
        Ticker.Add(this);
        OnShown();
    }

    public void Hide()
    {
        if (!IsShowing)
            return;
        if (Animated && m_Drawn && IsShown)
            Afterimage.Leave(this);
        m_Drawn = false;
        RemoveFromParent();
        OnHide();
    }

    /// <summary>Runs once, before the first showing.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnShown() { }

    /// <summary>Runs every frame while it shows.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnHide() { }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        // What the press has just opened stays above.
        if (BringToFrontOnClick && e.TopAtPress == Stage.Root.TopWindow)
            BringToFront();
        base.OnPointerDown(e);
    }

    protected override void Draw(SKCanvas canvas, Tone tone)
    {
        m_Drawn = true;
        base.Draw(canvas, tone with { Alpha = tone.Alpha * Easing.Apply(Ease.OutCubic, Math.Min(m_Age / FadeIn, 1)) });
    }

    bool ITicker.Tick(float seconds)
    {
        if (!IsShowing)
            return false;
        if (m_Age < FadeIn)
        {
            Invalidate();
            m_Age += seconds;
        }
        OnUpdate();
        return true;
    }
}
