namespace Ostra.Duderu.UI;

/// <summary>The victory panel: four cards, of which the player may take one.</summary>
sealed class UI_Challenge_Win : UIBase
{
    readonly ListView m_CardList;
    readonly Button m_SkipButton;
    readonly Widget m_TitleGroup;
    readonly Transition m_TransitionShow;
    readonly Dictionary<Widget, UI_Challenge_WinCard> m_DrawCardList = [];
    Callback<UI_Challenge_BaseCard>? m_SelectEvent;
    Callback? m_SkipEvent;

    public UI_Challenge_Win(Component rootCom) : base(rootCom)
    {
        m_CardList = rootCom.Get<ListView>("winCardList");
        m_TransitionShow = rootCom.GetTransition("show");
        m_TitleGroup = rootCom.Get("n33");
        m_SkipButton = rootCom.Get<Button>("winSkip");
        m_SkipButton.Clicked += OnSkipEvent;
    }

    public void OnInit(Callback<UI_Challenge_BaseCard> selectCard, Callback winSkip) => (m_SelectEvent, m_SkipEvent) = (selectCard, winSkip);

    public override void OnShow()
    {
        m_RootCompount.Visible = m_TitleGroup.Visible = true;
        foreach (var offer in ChallengeLogic.GetRewardCardList(ChallengeLogic.OfferCount))
        {
            var card = m_DrawCardList.WrapperOf(m_CardList.AddItemFromPool(), item => new UI_Challenge_WinCard(item.Get<Component>("card"), item));
            card.RefreshItem(offer);
            card.InitEventInfo(OnSelectItemEvent);
        }
        m_TransitionShow.Play();
    }

    public override void OnHide()
    {
        m_CardList.RemoveChildrenToPool();
        foreach (var card in m_DrawCardList.Values)
            card.OnHide();
        m_RootCompount.Visible = false;
    }

    void OnSelectItemEvent(UI_Challenge_BaseCard card) => m_SelectEvent?.Invoke(card);

    void OnSkipEvent()
    {
        if (m_SkipEvent == null)
            return;
        m_SkipEvent();
        MusicLogic.PlayMusic(GameValue.UIBTN_MUSIC);
    }
}

/// <summary>One of the cards offered after a win, with the button that takes it.</summary>
sealed class UI_Challenge_WinCard : UI_Challenge_BaseCard
{
    readonly Button m_selectBtn;
    Callback<UI_Challenge_BaseCard>? m_OnClick;

    public UI_Challenge_WinCard(Component rootCom, Component winCardCom) : base(rootCom)
    {
        m_selectBtn = winCardCom.Get<Button>("selectBtn");
        m_selectBtn.Clicked += () => m_OnClick?.Invoke(this);
    }

    public void InitEventInfo(Callback<UI_Challenge_BaseCard> onClick)
    {
        m_OnClick = onClick;
        InitClickEvent();
    }
}
