namespace Ostra.Duderu.UI.Gaming.StrongHold;

/// <summary>The bubble under a tapped house: search it, send an agent, or open its window.</summary>
sealed class UI_Hold_SearchStatue : UIBase
{
    /// <summary>How far below the house's anchor the bubble hangs.</summary>
    public const float Drop = 150;

    const int Searchable = 0, SearchableByAgent = 1, SearchedOut = 2, NotEnemyHeld = 3;

    readonly Controller m_tapCtrl, m_agentCtrl;
    readonly Widget m_objSearch, m_ObjAgent, m_objOwnerSearch, m_objOwnerCheck;
    readonly ProgressBar m_barSearch;
    ExploreInfo? m_CurExploreInfo;

    public UI_Hold_SearchStatue(Component rootCom) : base(rootCom)
    {
        m_tapCtrl = rootCom.GetController("zhanling");
        m_agentCtrl = rootCom.GetController("AgentStatu");
        m_objSearch = rootCom.Get("search");
        m_ObjAgent = rootCom.Get("agent");
        m_barSearch = rootCom.Get<ProgressBar>("barSearch");
        m_objOwnerSearch = rootCom.Get("ownerSearch");
        m_objOwnerCheck = rootCom.Get("look");

        m_tapCtrl.Changed += OnTapChangeEvent;
        m_objSearch.Clicked += OnEnterSearchWindow;
        m_objOwnerSearch.Clicked += OnEnterSearchWindow;
        m_ObjAgent.Clicked += OnAgentBtnClick;
        m_objOwnerCheck.Clicked += OnEnterLookHoldWindow;
    }

    HouseInfo House => m_CurExploreInfo!.HouseInfo;

    public void RefreshSearchStatue(ExploreInfo? explore)
    {
        if (explore == null)
            return;
        m_CurExploreInfo = explore;
        RootComponent.Get("name").Text = House.m_PointInfo.m_name;
        if (House.CurHoldStatue != HoldStatue.Default)
            m_tapCtrl.Index = NotEnemyHeld;
        else if (House.CurSearchTime >= House.m_PointInfo.m_searchNum)
            m_tapCtrl.Index = SearchedOut;
        else
            m_tapCtrl.Index = GamingLogic.GetPartnerAdditionValue(PassiveSkillType.SearchProgram, -1) != 0 ? SearchableByAgent : Searchable;
        OnTapChangeEvent();
    }

    public void SetTipsPostion(float x, float y, float _) => RootComponent.Position = new Vector2(Math.Max(0, x - RootComponent.Width / 2), y + Drop);

    public void CheckGuide()
    {
        if (GamingLogic.Lesson == LoopGuideType.Search)
            LoopGuideType.Search.Tap(9, m_objSearch);
        else if (GamingLogic.Lesson == LoopGuideType.GetFood)
            LoopGuideType.GetFood.Tap(4, m_objOwnerCheck);
    }

    void OnTapChangeEvent()
    {
        if (m_tapCtrl.Index is not (Searchable or SearchableByAgent))
            return;
        m_barSearch.Max = House.m_PointInfo.m_searchNum;
        m_barSearch.Value = House.CurSearchTime;
        m_agentCtrl.Index = GamingLogic.IsAgent(House.m_PointInfo.m_index) ? 0 : 1;
    }

    void OnEnterSearchWindow()
    {
        UIWindows.ShowHoldSearchWindows(m_CurExploreInfo!);
        UI_Gaming_Wnd.CancelHoldSelection();
    }

    void OnEnterLookHoldWindow()
    {
        UIWindows.ShowHoldOperationWindows(House);
        UI_Gaming_Wnd.CancelHoldSelection();
    }

    void OnAgentBtnClick()
    {
        int index = House.m_PointInfo.m_index;
        if (GamingLogic.IsAgent(index))
            GamingLogic.CancelAgent(index);
        else
            GamingLogic.StartAgent(index);
        OnTapChangeEvent();
        UI_Gaming_Wnd.CancelHoldSelection();
    }
}
