namespace Ostra.Duderu.UI;

/// <summary>The switches of a run, and the ways to leave or replay it.</summary>
sealed partial class UI_Setting_Windows : Window
{
    Controller m_BgmCtrl = null!;
    Widget m_DetailBtn = null!;
    Widget m_RetryBtn = null!;
    Widget m_BackHomeBtn = null!;
    Widget m_AdvRelifeBtn = null!;
    Widget m_CloseBtn = null!;
    Widget m_BlockObj = null!;
    Controller m_NextRoundCtrl = null!;
    Controller m_MusicCtrl = null!;
    UI_Detail_Wnd m_DetailView = null!;

    /// <summary>Tells the analytics that the player ended the run early.</summary>
    public static void ReportEnd(EndType how)
    {
        if (GamingLogic.s_IsGaming)
            PlayerAnalyticsLogic.TalentAllocationCollection(GamingLogic.CurTime.x, how, PlayerLogic.s_CurTalentDic);
        PlayerAnalyticsLogic.ModePlayNumCollection(PlayerLogic.s_TalentLevel, (int)GamingLogic.s_eModeType, how);
        GamingLogic.UnitData();
    }

    protected override void OnInit()
    {
        m_BgmCtrl = Content.GetController("bgm");
        m_BgmCtrl.Changed += () => PlayerLogic.IsOpenBgm = bool.Parse(m_BgmCtrl.Page);
        m_MusicCtrl = Content.GetController("music");
        m_MusicCtrl.Changed += () => PlayerLogic.IsOpenMusic = bool.Parse(m_MusicCtrl.Page);
        m_NextRoundCtrl = Content.GetController("nextRound");
        m_NextRoundCtrl.Changed += () => PlayerLogic.SetPlayerData("nexttip_on-off", m_NextRoundCtrl.Page);

        m_DetailView = new UI_Detail_Wnd(Content.Get<Component>("detailView"));
        m_DetailBtn = Content.Get("detailBtn");
        m_DetailBtn.Clicked += m_DetailView.OnShow;
        m_RetryBtn = Content.Get("retry");
        m_RetryBtn.Clicked += Retry;
        m_BackHomeBtn = Content.Get("back");
        m_BackHomeBtn.Clicked += GiveUp;
        m_AdvRelifeBtn = Content.Get("adv");
        m_AdvRelifeBtn.Clicked += () => HomeLogic.Relife(Hide);
        m_CloseBtn = Content.Get("close");
        m_CloseBtn.Clicked += Hide;
        m_BlockObj = Content.Get("block");
        m_BlockObj.Clicked += Hide;
    }

    protected override void OnShown()
    {
        ShowSwitch(m_BgmCtrl, "bgm_on-off");
        ShowSwitch(m_NextRoundCtrl, "nexttip_on-off");
        ShowSwitch(m_MusicCtrl, "music_on-off");
    }

    protected override void OnHide() => m_DetailView.OnHide();

    static void ShowSwitch(Controller controller, string key) =>
        controller.SetPageSilently(PlayerLogic.GetPlayerData(key, "True") == "False" ? "False" : "True");

    void Retry()
    {
        ReportEnd(EndType.Restart);
        GamingLogic.RestartGame();
        Hide();
    }

    void GiveUp()
    {
        ReportEnd(EndType.GiveUp);
        Hide();
        HomeLogic.KeepRunResult(RunEnding.Lost);
        UIWindows.ShowAchievementResultWindow(win: false, GamingLogic.BackToLobby);
    }
}
