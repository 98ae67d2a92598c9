namespace Ostra.Duderu.UI;

/// <summary>The defeat panel: what the loss will cost, and the offer of a retry.</summary>
sealed class UI_Challenge_Fail : UIBase
{
    readonly Button m_ContinueButton, m_ResetButton;
    readonly Callback? m_ContinueEvent, m_ResetEvent;
    readonly Transition m_TransitionShow;
    readonly UI_EventCard_Item m_EventCard;

    public UI_Challenge_Fail(Callback? continueEvent, Callback? resetEvent, Component rootCom) : base(rootCom)
    {
        m_TransitionShow = rootCom.GetTransition("show");
        m_EventCard = new UI_EventCard_Item(rootCom.Get<Component>("eventCard"));
        (m_ContinueEvent, m_ResetEvent) = (continueEvent, resetEvent);
        m_ContinueButton = rootCom.Get<Button>("btnGoOn");
        m_ContinueButton.Clicked += () => m_ContinueEvent?.Invoke();
        m_ResetButton = rootCom.Get<Button>("btnRevert");
        m_ResetButton.Clicked += () => m_ResetEvent?.Invoke();
    }

    public override void OnShow()
    {
        m_RootCompount.Visible = true;
        m_TransitionShow.Play();
        var punishment = FindPunishment();
        m_RootCompount.GetController("cost").Page = punishment == null ? "none" : "card";
        if (punishment != null)
            m_EventCard.RefreshItem(punishment);
    }

    public override void OnHide()
    {
        m_EventCard.OnHide();
        m_RootCompount.Visible = false;
    }

    static EventCardInfo? FindPunishment()
    {
        if (ChallengeLogic.s_EventChallengeInfo is not { } challenge)
            return null;
        var table = StaticData.RdmEventDataMgr;
        var reward = RdmEventLogic.GetPunishRewardList(challenge.m_BaseEvent.m_EventInfo.m_strPunish)
            .Select(entry => entry == null ? null : table.GetRewardInfoById(entry.m_cardId))
            .FirstOrDefault(row => row?.m_type == EventRewardType.EventCard);
        return reward == null ? null : table.GetEventCardById(reward.m_id);
    }
}
