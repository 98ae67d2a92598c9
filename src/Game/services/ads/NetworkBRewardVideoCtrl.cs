namespace Ostra.Duderu;

/// <summary>The controller of advertising network B.</summary>
sealed class NetworkBRewardVideoCtrl(INetworkBSdk sdk) : AdBaseCtrl
{
    const bool volumeOn = true;

    static bool isLoaded;
    INetworkBVideo? rewardVideoAd;
    bool m_IsDownload;
    bool m_LoadFailed;

    public override void OnInit(object codeId)
    {
        m_StrCodeId = (string)codeId;
        OnLoad();
    }

    public override void OnLoad(object? codeId = null)
    {
        (isLoaded, m_LoadFailed) = (false, false);
        if (rewardVideoAd == null)
        {
            rewardVideoAd = sdk.CreateRewardVideo(m_StrCodeId);
            rewardVideoAd.Listener = new(
                Loaded: () => isLoaded = true,
                Cached: () => m_IsDownload = true,
                Rewarded: () => m_IsReward = true,
                Closed: () => Complete(AdPlayType.Normal),
                OnError,
                Note);
            rewardVideoAd.Muted = !volumeOn;
        }
        rewardVideoAd.Load();
    }

    public override void OnErrorClose() => Complete(AdPlayType.Error);

    protected override bool ShowVideo()
    {
        if (rewardVideoAd == null || !isLoaded || !m_IsDownload)
        {
            bool reload = isLoaded || m_LoadFailed;
            if (reload)
                OnLoad();
            Note(reload ? "请先加载广告" : "等待广告加载完成");
            return false;
        }
        if (rewardVideoAd.HasShown)
            return false;

        Note("price " + rewardVideoAd.Price);
        m_IsDownload = false;
        rewardVideoAd.Show();
        return true;
    }

    protected override void PauseVideo(bool paused)
    {
        if (rewardVideoAd != null)
            rewardVideoAd.Paused = paused;
    }

    protected override void DismissVideo() => rewardVideoAd?.Dismiss();

    void OnError(string message)
    {
        Note("OnError" + message);
        m_LoadFailed = !m_IsShowing;
        Complete(AdPlayType.Error);
    }

    static void Note(string notice) => Log.Info("NetworkB " + notice);
}
