namespace Ostra.Duderu.UI;

/// <summary>The card drawer: a strip of faces over the map that opens into partners, event cards and the battle deck.</summary>
sealed partial class UI_GamingDormCard_Window : Window
{
    const int Collapsed = 0, Opened = 1;
    const int NoPage = -1, PartnerPage = 0, EventPage = 1, ChallengePage = 2;

    Controller m_StatuCtrl = null!;
    Controller m_TapPageCtrl = null!;
    Button m_cardBtn = null!;
    Button m_eventCardBtn = null!;
    Button m_challengeBtn = null!;
    UI_Gaming_DormCardCtrl m_CardCtrl = null!;
    UI_Gaming_DormEventCardCtrl m_EventCardCtrl = null!;
    UI_Gaming_DormSmallCardCtrl m_SmallCardCtrl = null!;
    UI_Gaming_DormChallengeCardCtrl m_ChallengeCardCtrl = null!;
    bool m_isFirstOpen = true;
    bool m_isOpenChallenge;

    public void RefreshInfo() => m_EventCardCtrl.RefreshCardList();

    protected override void OnInit()
    {
        m_StatuCtrl = Content.GetController("statu");
        m_TapPageCtrl = Content.GetController("tapPage");
        m_cardBtn = Content.Get<Button>("cardBtn");
        m_eventCardBtn = Content.Get<Button>("eventCardBtn");
        m_challengeBtn = Content.Get<Button>("challengeCardBtn");
        m_CardCtrl = new(Content.Get<Component>("CardPage"), Collapse, Dismiss);
        m_EventCardCtrl = new(Content.Get<Component>("eventCardPage"), Collapse);
        m_SmallCardCtrl = new(Content.Get<Component>("smallCardPage"));
        m_ChallengeCardCtrl = new(Content.Get<Component>("challengePage"), Collapse);
        InitDissolve();

        m_SmallCardCtrl.InitSmallList(Expand);
        Content.Get("block").Clicked += Collapse;
        Content.Get("closeBtn").Clicked += Collapse;
        m_StatuCtrl.SetIndexSilently(NoPage);
        m_StatuCtrl.Changed += OnStatuChanged;
        m_TapPageCtrl.Changed += OnPageChanged;
    }

    protected override void OnShown()
    {
        Messenger.AddListener(MessengerEventDef.GAMING_REFRESH_PARTNER, m_SmallCardCtrl.RefreshSmallList);
        Collapse();
        m_isOpenChallenge = GamingLogic.IsOpenChallenge;
        m_challengeBtn.Visible = m_isOpenChallenge;
        if (!m_isOpenChallenge && GamingLogic.s_nCurCardTap == ChallengePage)
            GamingLogic.s_nCurCardTap = EventPage;
    }

    protected override void OnHide()
    {
        CancelDissolve();
        m_CardCtrl.Clear();
        m_EventCardCtrl.OnHideList();
        m_ChallengeCardCtrl.OnHideList();
        m_SmallCardCtrl.ReleaseSmallList();
        m_StatuCtrl.SetIndexSilently(NoPage);
        Messenger.RemoveListener(MessengerEventDef.GAMING_REFRESH_PARTNER, m_SmallCardCtrl.RefreshSmallList);
    }

    void Collapse() => m_StatuCtrl.Index = Collapsed;

    void Expand()
    {
        if (PlayerLogic.m_EquipedTreasure == null && GamingLogic.s_dicPartner == null && RdmEventLogic.GetHoldEventCardList() == null)
            return;
        m_StatuCtrl.Index = Opened;
        Signal.Send(MessengerEventDef.GAMING_SELECTHOLD_CANCEL);
    }

    void OnStatuChanged()
    {
        if (m_StatuCtrl.Index == Opened)
        {
            m_TapPageCtrl.Index = GamingLogic.s_nCurCardTap;
            m_DestoryGroup.Visible = false;
            return;
        }
        m_SmallCardCtrl.ReleaseSmallList();
        GamingLogic.s_nCurCardTap = EventPage;
        m_TapPageCtrl.Index = NoPage;
        m_SmallCardCtrl.RefreshSmallList();
        m_isFirstOpen = true;
    }

    void OnPageChanged()
    {
        switch (m_TapPageCtrl.Index)
        {
            case PartnerPage:
                m_cardBtn.BringToFront();
                m_CardCtrl.RefreshCardList(m_isFirstOpen);
                break;
            case EventPage:
                m_eventCardBtn.BringToFront();
                m_EventCardCtrl.RefreshEventCardList(m_isFirstOpen, RdmEventLogic.UseOneCard);
                break;
            case ChallengePage:
                m_challengeBtn.BringToFront();
                m_ChallengeCardCtrl.RefreshChallengeCardList(m_isFirstOpen);
                break;
            default:
                return;
        }
        m_isFirstOpen = false;
    }
}
