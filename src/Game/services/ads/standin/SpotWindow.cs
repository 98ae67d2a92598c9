namespace Ostra.Duderu;

/// <summary>One showing of a spot that the game draws itself: a countdown, the reward at its end, then the close.</summary>
sealed class SpotWindow : Window
{
    public const float Seconds = 5;

    /// <summary>How long "reward earned" stays up.</summary>
    const float LingerSeconds = 0.7f;

    readonly Callback m_Rewarded;
    readonly Callback m_Closed;
    readonly Controller m_State;
    readonly TextField m_CountTxt;
    readonly ProgressBar m_TimeBar;
    float m_Elapsed;
    int m_SecondsLeft = int.MaxValue;

    /// <summary>The window stays until it is disposed, which its network does when the controller ends the video.</summary>
    public SpotWindow(string component, Callback rewarded, Callback closed)
    {
        (m_Rewarded, m_Closed) = (rewarded, closed);
        (Animated, SortingOrder) = (false, UILayer.Video);
        Content = Package.Create(UIPkgNames.PKG_COMMON, component)!;

        var frame = Content.Get<Component>("frame");
        m_State = frame.GetController("state");
        m_CountTxt = frame.Get<TextField>("countTxt");
        m_TimeBar = frame.Get<ProgressBar>("timeBar");
        frame.Get("closeBtn").Clicked += closed.Invoke;
    }

    /// <summary>Holds the countdown and every animation of the spot where they are.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            foreach (var transition in AllTransitions(Content))
                transition.TimeScale = value ? 0 : 1;
        }
    }

    static IEnumerable<Transition> AllTransitions(Component component) =>
        component.Transitions.Concat(component.Children.OfType<Component>().SelectMany(AllTransitions));

    protected override void OnUpdate()
    {
        if (Paused)
            return;
        m_Elapsed += Clock.UnscaledDeltaTime;
        m_TimeBar.Value = Math.Min(100, 100 * m_Elapsed / Seconds);

        int left = Math.Max(0, (int)MathF.Ceiling(Seconds - m_Elapsed));
        if (left != m_SecondsLeft)
            CountDown(left);
        if (m_Elapsed >= Seconds + LingerSeconds)
            m_Closed();
    }

    void CountDown(int left)
    {
        m_SecondsLeft = left;
        m_CountTxt.SetVar("seconds", left).FlushVars();
        if (left > 0)
            return;
        m_State.Page = "earned";
        m_Rewarded();
    }
}
