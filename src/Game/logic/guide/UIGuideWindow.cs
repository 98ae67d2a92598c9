namespace Ostra.Duderu.Logic;

/// <summary>The tutorial's overlay: it shows one hint at a time, and from its first step on takes every tap.</summary>
sealed class UIGuideWindow : Window
{
    /// <summary>How long a new hint ignores taps, so that a double tap does not skip it unread.</summary>
    const float SettleSeconds = 0.35f;

    readonly List<GuideFollower> m_Framed = [];
    GuideStep? m_CurStep;
    Component? m_CurStepItem;
    GuideHint? m_Arrangement;
    float m_Settling;
    bool m_WasDimmed;
    bool m_AnyTapFinishes;

    /// <summary>What a tap anywhere acts on, when the frame that should take it is missing.</summary>
    GuideFollower? m_Unframed;

    public UIGuideWindow() => (Animated, SortingOrder) = (false, UILayer.Guide);

    /// <summary>The hint on show; none between steps.</summary>
    public Component? Hint => m_CurStepItem;

    /// <summary>How the hint on show is arranged round its target.</summary>
    internal GuideHint? Arrangement => m_Arrangement;

    /// <summary>Whether a hint is on show and ready for its tap.</summary>
    public bool IsWaiting => m_CurStepItem is { Visible: true } && m_Settling <= 0;

    public void InitGuide(GuideStep step)
    {
        m_CurStep = step;
        Clear();
    }

    /// <summary>Shows the current step. Without a hint, or without a frame for its target, any tap does what the step asks.</summary>
    public void ShowGuideStep(Component? hint)
    {
        Clear();
        var handler = m_CurStep!.CurHandler!;
        Content.Opaque = true;
        m_CurStepItem = hint;
        if (hint != null)
        {
            hint.Size = Content.Size;
            hint.Visible = false;
            Content.AddChild(hint);
        }

        handler.StartHandler();
        if (m_CurStep?.CurHandler != handler)
            return;

        var followers = handler.FollowerList ?? [];
        for (int i = 0; hint != null && i < followers.Count; i++)
            CheckFollower(hint, followers[i], i);
        m_AnyTapFinishes = !m_Framed.Exists(follower => follower.CanClick);
        m_Unframed = followers.Find(follower => follower.CanClick);
        if (hint?.Find("speech") == null)
            return;

        m_Arrangement = new GuideHint(hint, m_Framed);
        m_Settling = SettleSeconds;
        if (!m_WasDimmed)
            hint.GetTransition("dim").Play();
    }

    public void Destory()
    {
        Clear();
        Hide();
        m_CurStep = null;
    }

    protected override void OnInit() => Content.Clicked += OnOverlayClick;

    /// <summary>Frames are placed every frame, because their targets slide in and scroll.</summary>
    protected override void OnUpdate()
    {
        m_WasDimmed = m_CurStepItem != null;
        m_Settling -= Clock.UnscaledDeltaTime;
        if (m_CurStepItem == null)
            return;
        foreach (var follower in m_Framed)
            follower.StartFollow();
        m_Arrangement?.Arrange();
        m_CurStepItem.Visible = true;
    }

    void CheckFollower(Component hint, GuideFollower follower, int idx)
    {
        if (hint.Find($"follow{idx}") is not { } frame)
        {
            Log.Error($"UIGuideWindow CheckFollower, can not find followerItem, idx = {idx}");
            return;
        }
        follower.SetFollower(frame, FinishStep);
        m_Framed.Add(follower);
    }

    void OnOverlayClick()
    {
        if (m_AnyTapFinishes)
            FinishStep(m_Unframed);
    }

    void FinishStep(GuideFollower? tapped)
    {
        if (m_Settling > 0)
            return;
        tapped?.OnItemClick();
        Clear();
        m_CurStep?.FinishCurStep();
    }

    void Clear()
    {
        m_CurStepItem?.Dispose();
        m_CurStepItem = null;
        (m_Arrangement, m_Settling) = (null, 0);
        m_Framed.Clear();
        m_AnyTapFinishes = false;
    }
}
