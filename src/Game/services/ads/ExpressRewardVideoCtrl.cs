namespace Ostra.Duderu;

/// <summary>The controller of advertising network A.</summary>
sealed class ExpressRewardVideoCtrl : AdBaseCtrl
{
    /// <summary>A video that ran this long counts as watched, even if the network never says so.</summary>
    static readonly TimeSpan s_WatchedAfter = TimeSpan.FromSeconds(15);

    readonly SDKMain m_SdkMain = SDKMain.Instance;
    INetworkAVideo? rewardAd;
    INetworkAVideo? m_ShownAd;
    DateTime m_startTime;
    bool showDownloadConfirmDialog;

    public override void OnInit(object codeId)
    {
        showDownloadConfirmDialog = true;
        m_StrCodeId = (string)codeId;
        m_SdkMain.NetworkA.Init(_ => OnLoad());
    }

    public override void OnLoad(object? codeId = null)
    {
        if (rewardAd != null)
            Log.Error("广告已经加载");
        DropHeldVideo();
        var slot = new NetworkASlot(m_StrCodeId, SupportDeepLink: true, 1080, 1920, " ", "media_extra", Vertical: true, showDownloadConfirmDialog);
        m_SdkMain.AdLoader.LoadRewardVideo(slot, Hold, message => Log.Error("OnRewardError: " + message));
    }

    public override void OnErrorClose()
    {
        if (!m_IsShowing)
            return;
        bool watched = Clock.Now - m_startTime >= s_WatchedAfter;
        m_IsReward |= watched;
        Complete(watched ? AdPlayType.Normal : AdPlayType.Error);
    }

    protected override bool ShowVideo()
    {
        if (rewardAd == null)
        {
            Log.Error("请先加载广告");
            OnLoad();
            return false;
        }
        (m_ShownAd, rewardAd, m_startTime) = (rewardAd, null, Clock.Now);
        m_ShownAd.Show();
        return true;
    }

    protected override void PauseVideo(bool paused)
    {
        if (m_ShownAd != null)
            m_ShownAd.Paused = paused;
    }

    protected override void DismissVideo()
    {
        DropHeldVideo();
        m_ShownAd?.Dispose();
        m_ShownAd = null;
    }

    void DropHeldVideo()
    {
        rewardAd?.Dispose();
        rewardAd = null;
    }

    void Hold(INetworkAVideo video)
    {
        if (video == m_ShownAd)
            return;
        video.InteractionListener = new(Verify, VideoCompleted: () => Note("video complete"), Closed: End, Note);
        video.AgainInteractionListener = new(Verify, VideoCompleted: End, Closed: () => Note("second video closed"), Note);
        video.DownloadListener = Note;
        rewardAd = video;

        // Late news of an earlier video must not touch the one that is showing.
        void Verify(bool confirmed) => m_IsReward |= confirmed && video == m_ShownAd;

        void End()
        {
            if (video == m_ShownAd)
                Complete(AdPlayType.Normal);
        }
    }

    static void Note(string notice) => Log.Info("NetworkA " + notice);
}
