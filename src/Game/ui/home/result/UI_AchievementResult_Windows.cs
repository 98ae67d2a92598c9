namespace Ostra.Duderu.UI;

/// <summary>Sums up a run that has ended, and pays it out in talent points and finds.</summary>
sealed class UI_AchievementResult_Windows : Window
{
    Controller m_StatuCtrl = null!;
    TextField m_TimeTxt = null!;
    TextField m_AliveAchieveTime = null!;
    Widget m_AliveTimeAdd = null!;
    Widget m_WeaponLevel = null!;
    Widget m_WeaponLevelAdd = null!;
    Widget m_CarLevel = null!;
    Widget m_CarLevelAdd = null!;
    TextField m_HoldCount = null!;
    Widget m_HoldCountAdd = null!;
    Widget m_Difficulty = null!;
    Widget m_DifficultyAdd = null!;
    TextField m_Event = null!;
    Widget m_EventAdd = null!;
    Widget m_ShowGetBtn = null!;
    UI_ResultGet_Wnd m_GetWnd = null!;
    ListView m_GetedChallenageList = null!;
    readonly Dictionary<Component, UI_ResultAchievement_Item> m_CurItemDict = [];
    List<AchievementInfo> m_GetedList = [];
    ulong m_TotalTalent;
    float m_TalentAddi;
    Callback? m_CloseEvent;
    bool m_IsWin;

    public bool IsWin { set => m_IsWin = value; }

    public Callback? CloseEvent { set => m_CloseEvent = value; }

    protected override void OnInit()
    {
        m_TimeTxt = Content.Get<TextField>("time");
        m_AliveAchieveTime = Content.Get<TextField>("liveMoonth");
        m_AliveTimeAdd = Content.Get("liveMoonthAdd");
        m_WeaponLevel = Content.Get("weaponLevel");
        m_WeaponLevelAdd = Content.Get("weaponLevelAdd");
        m_CarLevel = Content.Get("carLevel");
        m_CarLevelAdd = Content.Get("carLevelAdd");
        m_HoldCount = Content.Get<TextField>("holdCount");
        m_HoldCountAdd = Content.Get("holdCountAdd");
        m_Difficulty = Content.Get("difficulty");
        m_DifficultyAdd = Content.Get("difficultyAdd");
        m_Event = Content.Get<TextField>("event");
        m_EventAdd = Content.Get("eventCount");
        m_StatuCtrl = Content.GetController("resultCtrl");
        m_GetWnd = new UI_ResultGet_Wnd(OnGetAwardCb, Content.Get<Component>("getArea"));
        m_ShowGetBtn = Content.Get("GetBtn");
        m_ShowGetBtn.Clicked += OnGetClick;
        m_GetedChallenageList = Content.Get<ListView>("achievementList");
        m_GetedChallenageList.Virtual = true;
        m_GetedChallenageList.ItemRenderer = RenderAchievement;
        m_GetedChallenageList.ItemClicked += row =>
            UIWindows.ShowOkTipWin(((AchievementInfo)row.Data!).Des, Tips.Get("Window_Ok_Button"), null, Align.Left);
    }

    protected override void OnShown()
    {
        m_StatuCtrl.Index = 0;
        ShowReached();

        float factor = RunScore.PercentOf(BaseAchievementType.GameMode) / 100;
        if (RunScore.Row(BaseAchievementType.GameDifficult) is { } difficulty)
            factor = factor * difficulty.m_addValue / 100;
        m_Difficulty.Text = RunScore.Row(BaseAchievementType.GameMode)?.m_name;
        m_DifficultyAdd.Text = Tips.Get("Result_Mode_Addition", Figures.Percent(factor).ToString());

        m_GetedList = [.. (AchievementLogic.GetedChallenageInfoList() ?? []).OrderByDescending(gained => gained.m_addValue)];
        m_GetedChallenageList.ItemCount = m_GetedList.Count;
        m_GetedChallenageList.Scroll?.ScrollToTop();
        Content.Get("noHonours").Visible = m_GetedList.Count == 0;

        m_TotalTalent = RunScore.Total(RunScore.PointsBeforeEvents() + RunScore.PointsOf(BaseAchievementType.Event), factor);
        m_TalentAddi = RunScore.TalentPercent;
        // The box's fill and the record's word that it is filled are one commit: a restart finds both, or shows the result anew.
        if (m_IsWin && GamingLogic.s_IsFirstWinResult)
        {
            SaveCommit.Together(() =>
            {
                HomeLogic.FinishFirstWinBox(m_TotalTalent);
                GamingLogic.CountWinResult();
            });
        }
    }

    protected override void OnUpdate() => m_GetWnd.OnUpdate();

    protected override void OnHide()
    {
        m_StatuCtrl.Index = 0;
        m_GetWnd.OnHide();
    }

    void ShowReached()
    {
        m_TimeTxt.SetVar("mooth", GamingLogic.CurTime.x).SetVar("week", GamingLogic.CurTime.y).FlushVars();
        m_AliveAchieveTime.SetVar("moonth", RunScore.Row(BaseAchievementType.LiveTime)?.m_vaule ?? 0).FlushVars();
        m_HoldCount.SetVar("count", GamingLogic.s_HouseDict?.Values.Count(house => house.m_eHoldStatue == HoldStatue.Occupy) ?? 0).FlushVars();
        m_Event.SetVar("count", RdmEventLogic.m_SucceedCount).FlushVars();
        m_WeaponLevel.Icon = Package.Url(UIPkgNames.PKG_COMMON, RunScore.Row(BaseAchievementType.WeaponLevel)?.m_icon);
        m_CarLevel.Icon = Package.Url(UIPkgNames.PKG_COMMON, RunScore.Row(BaseAchievementType.CarLevel)?.m_icon);

        ShowPoints(m_AliveTimeAdd, BaseAchievementType.LiveTime);
        ShowPoints(m_WeaponLevelAdd, BaseAchievementType.WeaponLevel);
        ShowPoints(m_CarLevelAdd, BaseAchievementType.CarLevel);
        ShowPoints(m_HoldCountAdd, BaseAchievementType.HoldCount);
        ShowPoints(m_EventAdd, BaseAchievementType.Event);
    }

    static void ShowPoints(Widget text, BaseAchievementType type) => text.Text = $"+{RunScore.PointsOf(type)}";

    void RenderAchievement(int index, Component row)
    {
        if (!m_CurItemDict.TryGetValue(row, out var item))
            m_CurItemDict[row] = item = new UI_ResultAchievement_Item(row);
        item.RefreshItem(m_GetedList[index]);
    }

    void OnGetClick()
    {
        if (m_TotalTalent == 0)
        {
            OnGetAwardCb();
            return;
        }
        m_GetWnd.ShowResultGet(m_TotalTalent, m_TalentAddi);
        m_StatuCtrl.Index = 1;
    }

    void OnGetAwardCb()
    {
        Hide();
        m_CloseEvent?.Invoke();
    }
}

sealed class UI_ResultAchievement_Item(Component rootCom) : UIBase(rootCom)
{
    readonly Component m_btnSelf = rootCom;
    readonly Widget m_addValueTxt = rootCom.Get("addcount");

    public void RefreshItem(AchievementInfo info)
    {
        m_btnSelf.Icon = Package.Url(UIPkgNames.PKG_COMMON, info.m_icon);
        m_btnSelf.Text = info.m_name;
        m_btnSelf.Data = info;
        m_addValueTxt.Text = GameFunc.ParseNum(info.m_addValue);
    }
}
