namespace Ostra.Duderu.UI;

/// <summary>A house from close by: attack it, work it, improve it, or buy it back.</summary>
sealed partial class UI_Hold_OperationWindow : Window
{
    const int AttackPage = 0, DispatchPage = 1, LevelUpPage = 2, BuyBackPage = 3;

    Controller m_pageCtrl = null!;
    UI_Hold_DispatchCtrl m_DispatchCtrl = null!;
    UI_Hold_BuyBack m_BuyBack = null!;
    HouseInfo m_CurHold = null!;

    protected override void OnInit()
    {
        m_pageCtrl = Content.GetController("pageCtrl");
        m_pageCtrl.SetIndexSilently(-1);
        m_pageCtrl.Changed += OnPageChanged;
        m_DispatchCtrl = new UI_Hold_DispatchCtrl(Hide, () => m_pageCtrl.Index = LevelUpPage, Content.Get<Component>("dispatchPage"));
        m_BuyBack = new UI_Hold_BuyBack(Content);
        Content.Get("zhanling_button").Clicked += Attack;
        Content.Get("btnLevelUp").Clicked += LevelUp;
        Content.Get("btnClose").Clicked += Back;
        Content.Get("block").Clicked += () =>
        {
            if (!GuideLogic.IsGuiding)
                Back();
        };
    }

    protected override void OnShown()
    {
        m_CurHold = (HouseInfo)Data!;
        Content.Get("name").Text = m_CurHold.m_PointInfo.m_name;
        Content.Get("house").Icon = Figures.Picture(m_CurHold);
        m_pageCtrl.Index = m_CurHold.m_eHoldStatue switch
        {
            HoldStatue.Occupy => DispatchPage,
            HoldStatue.Sold => BuyBackPage,
            _ => AttackPage,
        };
        Content.GetTransition("show").Play(() => LoopGuideType.GetFood.Show(UI_Hold_DispatchCtrl.LessonStep));
    }

    protected override void OnHide()
    {
        m_DispatchCtrl.OnHideDispatch();
        m_pageCtrl.SetIndexSilently(-1);
    }

    void OnPageChanged()
    {
        m_DispatchCtrl.OnHideDispatch();
        switch (m_pageCtrl.Index)
        {
            case AttackPage: ShowAttackPage(); break;
            case DispatchPage: m_DispatchCtrl.ShowDispatchPage(m_CurHold); break;
            case LevelUpPage: ShowLevelUpPage(); break;
            case BuyBackPage: m_BuyBack.ShowPage(m_CurHold, BuyBack); break;
        }
    }

    void Back()
    {
        if (m_pageCtrl.Index == LevelUpPage)
            m_pageCtrl.Index = DispatchPage;
        else
            Hide();
    }

    void BuyBack()
    {
        if (GamingLogic.CurCoin < m_CurHold.CurWorth)
        {
            UIWindows.ShowFadeTips(Tips.Get("CoinLess"));
            return;
        }
        GamingLogic.CurCoin -= MathF.Truncate(m_CurHold.CurWorth);
        m_CurHold.CurHoldStatue = HoldStatue.Occupy;
        Signal.Send(MessengerEventDef.GAMING_HOUSE_REFRESH, false);
        Hide();
    }
}
