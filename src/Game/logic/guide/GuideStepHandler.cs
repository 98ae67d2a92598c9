namespace Ostra.Duderu.Logic;

/// <summary>What one step of a guide frames, and what happens as it starts and finishes.</summary>
sealed class GuideStepHandler(bool isLast, List<GuideFollower>? followerList)
{
    readonly List<GuideFollower>? m_FollowerList = followerList;
    readonly bool m_IsLast = isLast;
    bool m_IsFinish;

    /// <summary>Runs as the hint shows; for a step that must prepare the screen.</summary>
    public Callback? StartCb { get; set; }

    /// <summary>Usually shows the next step.</summary>
    public Callback? FinishCb { get; set; }

    public List<GuideFollower>? FollowerList => m_FollowerList;
    public bool IsLast => m_IsLast;
    public bool IsFinish { get => m_IsFinish; set => m_IsFinish = value; }

    public void StartHandler() => StartCb?.Invoke();
}
