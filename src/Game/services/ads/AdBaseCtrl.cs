namespace Ostra.Duderu;

/// <summary>How a rewarded video ended.</summary>
enum AdPlayType : byte
{
    /// <summary>Watched; the reward is granted.</summary>
    Normal = 0,

    /// <summary>Cut short after the network had confirmed the reward.</summary>
    Error = 1,

    /// <summary>Closed without a confirmed reward.</summary>
    Pass = 2,
}

/// <summary>Keeps one network's next video loaded, and turns its notifications into one result for each showing.</summary>
abstract class AdBaseCtrl
{
    protected string m_StrCodeId = "";
    protected bool m_IsShowing;
    protected bool m_IsReward;
    AdPlayType m_showType;
    Callback<AdPlayType>? AdClose;
    Callback? SystemReward;

    public abstract void OnInit(object codeId);

    public abstract void OnLoad(object? codeId = null);

    /// <summary>This controller when its video is now showing, else null.</summary>
    public virtual AdBaseCtrl? OnShowAd(Callback<AdPlayType>? completeEvent, Callback? rewardEvent)
    {
        (AdClose, SystemReward, m_IsReward) = (completeEvent, rewardEvent, false);
        m_IsShowing = ShowVideo();
        return m_IsShowing ? this : null;
    }

    /// <summary>
    /// Ends a video that is still showing, for a network whose video never reports its close. The spots are drawn in the game's
    /// own window and always report it, so a focus change no longer calls this: it pauses them instead.
    /// </summary>
    public abstract void OnErrorClose();

    /// <summary>The video is drawn in the game's own window, so it waits while the window is away rather than ending.</summary>
    public void OnFocus(bool focused)
    {
        if (m_IsShowing)
            PauseVideo(!focused);
    }

    protected abstract bool ShowVideo();

    protected abstract void PauseVideo(bool paused);

    protected abstract void DismissVideo();

    /// <summary>Ends the showing; whatever the network reports about it afterwards changes nothing.</summary>
    protected void Complete(AdPlayType type)
    {
        if (!m_IsShowing)
            return;
        m_showType = m_IsReward ? type : AdPlayType.Pass;
        (m_IsShowing, m_IsReward) = (false, false);
        DismissVideo();
        SingleCoroutine.Loading(CompleteSync(m_showType, SystemReward, AdClose));
    }

    /// <summary>Networks report outside the frame loop, so the caller hears of it in the next frame.</summary>
    IEnumerator CompleteSync(AdPlayType result, Callback? reward, Callback<AdPlayType>? complete)
    {
        yield return null;
        try
        {
            if (result == AdPlayType.Normal)
                reward?.Invoke();
        }
        finally
        {
            complete?.Invoke(result);
            OnLoad();
        }
    }
}
