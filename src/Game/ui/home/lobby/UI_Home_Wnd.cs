namespace Ostra.Duderu.UI;

/// <summary>The title screen between runs, and the door to everything that lasts from one to the next.</summary>
sealed partial class UI_Home_Wnd(ViewInfo viewInfo) : ViewBase(viewInfo)
{
    Button m_btnTalent = null!;
    Widget m_btnAchievement = null!;
    Widget m_ModeStartBtn = null!;
    Widget m_btnContactUs = null!;
    Widget m_btnCards = null!;
    Widget m_btnTreasure = null!;
    UI_FirstBox_Btn m_FirstBoxBtn = null!;
    UI_Idle_Btn m_IdleBtn = null!;
    Widget m_objEnableTalent = null!;
    Widget m_objDisableTalent = null!;

    public override void OnCreate()
    {
        var root = RootComponent;
        m_btnTalent = root.Get<Button>("TalentBtn");
        m_btnTalent.Clicked += OnEnterTalentUI;
        m_btnAchievement = root.Get("AchievementBtn");
        m_btnAchievement.Clicked += OnAchievementBtnClick;
        m_ModeStartBtn = root.Get("start");
        m_ModeStartBtn.Clicked += OnModeStartEvent;
        m_btnContactUs = root.Get("us");
        m_btnContactUs.Clicked += OnContactUsClickEvent;
        m_btnCards = root.Get("cardBtn");
        m_btnCards.Clicked += OnCardBtnClick;
        m_btnTreasure = root.Get("treasureBtn");
        m_btnTreasure.Clicked += OnTreasureBtnClick;
        m_objEnableTalent = root.Get("enableTalent");
        m_objDisableTalent = root.Get("disabletalent");
        BindLessons();

        m_FirstBoxBtn = new UI_FirstBox_Btn(OnFirstBoxBtnClick, root.Get<Button>("firstWinBtn"));
        m_IdleBtn = new UI_Idle_Btn(root.Get<Component>("telephoneBtn"));
        m_IdleBtn.RootComponent.Clicked += OnShowIdleWindowClickEvent;
        m_IdleBtn.OnHide();
        root.Get<Holder>("effect").Effect = GlobalRes.Instance.GetHomeEffect();
    }

    public override void OnShow()
    {
        Messenger<bool>.AddListener(MessengerEventDef.NET_CONNECTED_CHANGE, OnRefreshIdleEvent);
        Messenger.AddListener(MessengerEventDef.HOME_REFRESH, OnRefreshHomeShow);
        m_objEnableTalent.Visible = true;
        m_objDisableTalent.Visible = false;
        m_FirstBoxBtn.RefreshBtnStatu();
        if (GuideLogic.IsGuiding)
            RegistGuide();
        OnRefreshHomeShow();
    }

    public override void OnHide()
    {
        StopRemindTask(isAllStop: true);
        OnGuideCloseMaskClick();
        Messenger<bool>.RemoveListener(MessengerEventDef.NET_CONNECTED_CHANGE, OnRefreshIdleEvent);
        Messenger.RemoveListener(MessengerEventDef.HOME_REFRESH, OnRefreshHomeShow);
    }

    /// <summary>
    /// Asks again for whatever waits on another state: the talent lesson, on a year that is no longer held; the city and the
    /// first-win box, on the lessons, the network and the city's absence; the parcel and the absence, on the question or the
    /// result. Each of those states refreshes the home view as it changes, as its first showing does.
    /// </summary>
    void OnRefreshHomeShow()
    {
        GuideLogic.CheckStartTalentGuide(RegistGuide);
        OnRefreshIdleEvent(TimeLogic.IsNet);
        m_FirstBoxBtn.RootComponent.Visible = GuideLogic.CheckOnceGuideFinish();
        if (!HomeLogic.MayOffer)
            return;
        IdleLogic.CheckShowOfflineWindow();
        DailyTaskLogic.ShowAutoReward();
    }

    void OnRefreshIdleEvent(bool isNet)
    {
        RootComponent.Get("offlineNote").Visible = !isNet && GuideLogic.CheckOnceGuideFinish();
        if (!GuideLogic.CheckOnceGuideFinish() || HomeLogic.s_UnFinishGamingData is not null || !isNet || IdleLogic.OutLineData is not null)
        {
            m_IdleBtn.OnHide();
            return;
        }
        m_IdleBtn.OnShow();
        CheckRemindTask();
    }

    void CheckRemindTask()
    {
        if (DailyTaskLogic.CheckRemindDailyTask())
            m_IdleBtn.OnPlayTransition();
    }

    /// <param name="isAllStop">Also ends the shaking and counts the call as answered; otherwise only the bell stops.</param>
    void StopRemindTask(bool isAllStop)
    {
        if (!m_IdleBtn.RootComponent.Visible)
            return;
        m_IdleBtn.OnStopTransition(isAllStop);
        if (isAllStop)
            DailyTaskLogic.OnOpenDailyTask();
    }

    void OnShowIdleWindowClickEvent()
    {
        // The window opens first, so that it still finds the task unheard and gives its opening lines.
        UIWindows.ShowIdleWindows();
        StopRemindTask(isAllStop: true);
    }

    void OnEnterTalentUI() => Open(UIWindows.ShowTalentWindow);

    void OnAchievementBtnClick() => Open(UIWindows.ShowAchievementListWindow);

    void OnCardBtnClick() => Open(UIWindows.ShowCardEditWindows);

    void OnTreasureBtnClick() => Open(UIWindows.ShowTreasureWindows);

    void OnModeStartEvent() => Open(UIWindows.ShowModeWindows);

    void OnContactUsClickEvent() => Open(UIWindows.ShowContactUsWin);

    void OnFirstBoxBtnClick()
    {
        string? refusal = !TimeLogic.IsNet ? "NeedNetConnect" : HomeLogic.s_FirstWinBoxStatu switch
        {
            FirstWinBoxStatu.Finished => null,
            FirstWinBoxStatu.Geted => "FirstWinBox_Geted",
            _ => "FirstWinBox_Unfinish",
        };
        if (refusal is not null)
        {
            UIWindows.ShowFadeTips(Tips.Get(refusal));
            return;
        }
        HomeLogic.OpenFirstBoxReward();
        Open(() => UIWindows.ShowFirstWinBoxWindows(RewardType.FirstWin, null, null));
    }

    void Open(Action show)
    {
        show();
        StopRemindTask(isAllStop: false);
    }
}
