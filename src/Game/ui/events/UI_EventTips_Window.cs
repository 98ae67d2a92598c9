namespace Ostra.Duderu.UI;

/// <summary>Introduces an event and what it may give, and asks whether to look into it.</summary>
sealed class UI_EventTips_Window : Window
{
    const int NoPool = 0, HasPool = 1;
    const int NoPoolRow = -1;

    Widget m_StartBtn = null!, m_CancelBtn = null!;
    Image m_EventIcon = null!;
    TextField m_EventDescribe = null!;
    Transition m_ShowTrans = null!;
    Controller m_CanSkipCtrl = null!, m_eventRewardCtrl = null!;
    UI_EventCard_RewardBase m_card1 = null!, m_card2 = null!, m_tempShowCard = null!;
    EventTipsData m_EventTipsData = null!;
    EventDrawRewardDatas? m_norlEventReward;
    List<EventDrawRewardDatas>? m_curEventData;

    protected override void OnInit()
    {
        m_StartBtn = Content.Get("startBtn");
        m_CancelBtn = Content.Get("cancelBtn");
        m_EventIcon = Content.Get<Image>("icon");
        m_EventDescribe = Content.Get<TextField>("describe");
        m_ShowTrans = Content.GetTransition("show");
        m_CanSkipCtrl = Content.GetController("canSkip");
        m_eventRewardCtrl = Content.GetController("eventReward");
        m_eventRewardCtrl.SetIndexSilently(-1);
        m_eventRewardCtrl.Changed += FillCards;
        m_card1 = BindCard("card1");
        m_card2 = BindCard("card2");
        m_tempShowCard = new UI_EventCard_RewardBase(Content.AddChild(Package.Create(UIPkgNames.PKG_GAMING, "eventCard")!));
        m_tempShowCard.RootComponent.Touchable = false;
        HideFloatingCard();

        // It hides first, because either answer may end the event and so open this window for the next.
        m_StartBtn.Clicked += () =>
        {
            Hide();
            UIWindows.ShowEventDialogueWin(m_EventTipsData.m_BaseEvent, m_EventTipsData.m_DialogueName);
        };
        m_CancelBtn.Clicked += () =>
        {
            Hide();
            // A card battle's retry comes back here with both its own music and the town's stopped.
            if (AudioSystem.Instance?.BGMAudio.IsPlaying == false)
                RdmEventLogic.RestoreMusic();
            RdmEventLogic.OnEventEnd(true);
        };
    }

    protected override void OnShown()
    {
        m_EventTipsData = (EventTipsData)Data!;
        var info = m_EventTipsData.m_BaseEvent.m_EventInfo;
        Content.Get("paper").Text = info.m_name;
        m_EventIcon.Url = info.m_icon;
        m_EventDescribe.Text = info.m_tipsContent;
        m_CanSkipCtrl.Index = info.m_canSkip ? 0 : 1;
        m_ShowTrans.Play();

        // A pool that has run dry drew nothing, and counts as none.
        m_curEventData = RdmEventLogic.GetCurEventRewardData(info.m_id);
        m_eventRewardCtrl.Index = m_curEventData is null ? NoPool : HasPool;
    }

    protected override void OnHide()
    {
        m_ShowTrans.Stop();
        m_norlEventReward = null;
        HideFloatingCard();
        m_eventRewardCtrl.SetIndexSilently(-1);
    }

    UI_EventCard_RewardBase BindCard(string name)
    {
        var card = new UI_EventCard_RewardBase(Content.Get<Component>(name));
        card.InitEventInfo(ShowFloatingCard, HideFloatingCard);
        return card;
    }

    void FillCards()
    {
        if (m_curEventData is [var first, var second, ..])
        {
            m_card1.RefreshData(first);
            m_card2.RefreshData(second);
        }
        else if (RdmEventLogic.GetPunishRewardList(m_EventTipsData.m_BaseEvent.m_EventInfo.m_strReward) is [var card, ..])
        {
            m_norlEventReward = new EventDrawRewardDatas(NoPoolRow, card.m_cardId);
            m_card1.RefreshData(m_norlEventReward);
        }

        bool hasCard = m_curEventData is not null || m_norlEventReward is not null;
        m_card1.RootComponent.Visible = hasCard;
        Content.GetController("hasCard").Index = hasCard ? 1 : 0;
    }

    void ShowFloatingCard(EventDrawRewardDatas reward, Vector2 corner)
    {
        var card = m_tempShowCard.RootComponent;
        if (card.Visible)
            return;
        m_tempShowCard.RefreshData(reward);
        card.Position = corner - new Vector2(card.Width / 3, card.Height + 18);
        card.Visible = true;
    }

    void HideFloatingCard() => m_tempShowCard.RootComponent.Visible = false;
}
