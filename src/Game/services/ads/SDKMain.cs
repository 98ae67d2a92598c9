using System.Diagnostics;

namespace Ostra.Duderu;

/// <summary>Starts the outside services once the player has agreed, and is the one way to ask for a rewarded video.</summary>
sealed class SDKMain : SceneComponent
{
    const float delayTime = 0.0001f;

    static SDKMain? m_Instance;

    readonly string m_NetworkARewardVideoCodeId = GameSettings.NetworkACodeId;
    readonly string NetworkBAppId = GameSettings.NetworkBAppId;
    readonly string NetworkBRewardVideoCodeId = GameSettings.NetworkBCodeId;
    ChannelId m_ChannelId;
    int m_nCount;
    AdBaseCtrl? m_CurShowCtrl;
    ExpressRewardVideoCtrl? m_rewardCtrl;
    NetworkBRewardVideoCtrl? m_NetworkBRewardCtrl;
    INetworkAAdLoader? m_AdLoader;

    public static SDKMain Instance => m_Instance!;

    public INetworkASdk NetworkA { get; set; } = new RadioNetwork();
    public INetworkBSdk NetworkB { get; set; } = new RiverNetwork();

    /// <summary>Network A's loader; the network wants its permissions checked at every use.</summary>
    public INetworkAAdLoader AdLoader
    {
        get
        {
            m_AdLoader ??= NetworkA.CreateAdLoader();
            NetworkA.RequestPermissions();
            return m_AdLoader;
        }
    }

    protected override void OnCreate()
    {
        m_Instance ??= this;
        m_ChannelId = byte.TryParse(ChannelSetting.CurChannelId, out byte channel) ? (ChannelId)channel : ChannelId.DefaultChannel;
        CallLater(nameof(DelayedFunction), delayTime, DelayedFunction);
    }

    public void SdkInit()
    {
        InitAnalytics();
        InitNetworkBAd();
        InitNetworkAAd();
    }

    /// <summary>
    /// True when a video is now showing: <paramref name="systemReward"/> then runs if it is watched, and
    /// <paramref name="complete"/> in any case. After false neither ever runs.
    /// </summary>
    public bool ShowRewardAd(Callback<AdPlayType>? complete, Callback? systemReward)
    {
        if (m_CurShowCtrl != null)
            return false;

        (AdBaseCtrl? first, AdBaseCtrl? second) = (m_rewardCtrl, m_NetworkBRewardCtrl);
        if (m_nCount % 2 == 1)
            (first, second) = (second, first);
        m_CurShowCtrl = first?.OnShowAd(Finish, systemReward) ?? second?.OnShowAd(Finish, systemReward);

        if (m_CurShowCtrl != null)
            m_nCount++;
        else if (!TimeLogic.s_isNetConnected)
            UIWindows.ShowFadeTips(SystemTipContents.GetTipsContent("SDK_Net_Tips"));
        return m_CurShowCtrl != null;

        void Finish(AdPlayType result)
        {
            // Freed first, so that a completion that throws cannot block every later video.
            m_CurShowCtrl = null;
            complete?.Invoke(result);
            MusicLogic.PauseAudio(!PlayerLogic.s_IsOpenMusic);
        }
    }

    /// <summary>A video that is showing waits, sound and all, while the window is away.</summary>
    public void ChangeFocus(bool focused)
    {
        if (m_CurShowCtrl == null)
            return;
        m_CurShowCtrl.OnFocus(focused);
        MusicLogic.PauseAudio(!focused || !PlayerLogic.s_IsOpenMusic);
    }

    void DelayedFunction()
    {
        if (!UIPrivacyClause.IsAgreed)
        {
            UIPrivacyClause.Show();
            return;
        }
        UIPrivacyClause.Hide();
        SdkInit();
    }

    void InitAnalytics()
    {
        LocalAnalytics.Start(GameSettings.AnalyticsAppKey, m_ChannelId.ToString());
        EnableAnalyticsLog();
    }

    [Conditional("DEBUG")]
    static void EnableAnalyticsLog() => LocalAnalytics.LogEnabled = true;

    void InitNetworkBAd()
    {
        NetworkB.Init(NetworkBAppId);
        if (m_NetworkBRewardCtrl != null)
            return;
        m_NetworkBRewardCtrl = new NetworkBRewardVideoCtrl(NetworkB);
        m_NetworkBRewardCtrl.OnInit(NetworkBRewardVideoCodeId);
    }

    void InitNetworkAAd() => (m_rewardCtrl ??= new ExpressRewardVideoCtrl()).OnInit(m_NetworkARewardVideoCodeId);
}
