namespace Ostra.Duderu.Logic;

/// <summary>What one step of a guide frames, and what happens as it starts and finishes.</summary>
sealed class GuideStepHandler(bool isLast, List<GuideFollower>? followerList)
{
    /// <summary>Runs as the hint shows; for a step that must prepare the screen.</summary>
    public Callback? StartCb { get; set; }

    /// <summary>Usually shows the next step.</summary>
    public Callback? FinishCb { get; set; }

    public List<GuideFollower>? FollowerList => followerList;
    public bool IsLast => isLast;
    public bool IsFinish { get; set; }

    public void StartHandler() => StartCb?.Invoke();
}
