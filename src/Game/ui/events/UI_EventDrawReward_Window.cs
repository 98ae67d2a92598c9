/*
 * Offers the first two rewards of its data and sees the player's answer through to the end of the
 * event. Take moves a separate picked card to the middle, plays its transition and reports the
 * reward; TakeNeither reports the refusal and leaves OnUpdate to time a short wait. Both ways
 * finish in ClosePanel, which hides the window and calls DrawRewardOver. Because the window stays
 * open for a while after the answer, m_answered blocks a second one until the next OnShown.
 */
namespace Ostra.Duderu.UI;

/// <summary>Closes an event with two rewards, of which the player takes one or neither.</summary>
sealed class UI_EventDrawReward_Window : Window
{
    const float m_totalTime = 0.2f;
    const float m_totalNumTime = 0.4f;

    Widget m_noneBtn = null!;
    Widget m_bg = null!;
    Image m_roleIcon = null!;
    TextField m_rewardDlg = null!;
    UI_EventCard_reward m_card1 = null!, m_card2 = null!;
    UI_EventCard_RewardBase m_pickedCard = null!;
    Transition m_hide = null!;
    UIWindows.RewardEventData m_curData = null!;
    EventDrawRewardDatas m_rewardDatas = null!;
    float m_time;
    bool m_noneSelected;
    bool m_answered;

    protected override void OnInit()
    {
        m_noneBtn = Content.Get("noneBtn");
        m_bg = Content.Get("n1");
        m_roleIcon = Content.Get<Image>("roleIcon");
        m_rewardDlg = Content.Get<TextField>("dlgTxt");
        m_card1 = BindCard("reward1");
        m_card2 = BindCard("reward2");
        m_pickedCard = new UI_EventCard_RewardBase(Content.Get<Component>("picked"));
        m_hide = Content.GetTransition("hide");
        m_noneBtn.Clicked += TakeNeither;
    }

    protected override void OnShown()
    {
        m_curData = (UIWindows.RewardEventData)Data!;
        // The window is reused, so the hide transition played by an earlier pick has to be wound
        // back.
        m_hide.Rewind();
        m_pickedCard.RootComponent.Visible = false;
        Fill();
        MusicLogic.PlayMusic(GameValue.MUSIC_CHALLENGE_TREASURE);
        m_bg.Alpha = 1;
        m_time = 0;
        m_answered = m_noneSelected = false;
    }

    protected override void OnUpdate()
    {
        // Time is added only after a refusal, and the panel closes once it exceeds 0.4 seconds.
        if (m_noneSelected && (m_time += Clock.DeltaTime) > m_totalNumTime)
            ClosePanel();
    }

    UI_EventCard_reward BindCard(string name)
    {
        var holder = Content.Get<Component>(name);
        return new UI_EventCard_reward(holder.Get<Component>("card"), holder, Take);
    }

    void Fill()
    {
        // Matches two or more rewards and uses the first two; a null or shorter list leaves the
        // cards as they are.
        if (m_curData.ListDrawRewardDatas is not [var first, var second, ..])
            return;
        if (RdmEventLogic.m_CurDoingEvent?.m_EventInfo is not { } info)
        {
            Log.Error("cur event is null ");
            return;
        }
        m_roleIcon.Url = StaticData.RoleNpcMgr.GetRoleNpc(info.m_eventRewardRole)?.m_BustName;
        m_rewardDlg.Text = info.m_eventRewardDlg;
        m_card1.RefresnCardData(first);
        m_card2.RefresnCardData(second);
    }

    /// <summary>True for the first answer of a showing only: the window lingers after it.</summary>
    bool TryAnswer() => !m_answered && (m_answered = true);

    void Take(EventDrawRewardDatas reward, Vector2 corner)
    {
        if (!TryAnswer())
            return;
        m_rewardDatas = reward;
        m_hide.Play();
        m_pickedCard.RefreshData(reward);
        if (UI_EventCard_RewardBase.CardOf(reward) is { } info)
            m_pickedCard.m_TxtDescribe.Text = UI_EventCard_Item.GetCardSkill(info, reward.m_randonValue);

        // The card taken leaves its place in the offer for the middle of the screen, and swells there before it flies off.
        var card = m_pickedCard.RootComponent;
        card.Position = corner;
        card.Visible = true;
        var shown = card.Size * card.Scale;
        // Half of the space left over is the corner that centres the card: with content 1000 wide
        // and a card drawn 200 wide, x is 400.
        card.TweenMove((Content.Size - shown) / 2, m_totalTime);
        card.GetTransition("huode").Play(() =>
        {
            m_curData.EventSelectOneCard(m_rewardDatas);
            // The tween to full scale holds the panel for another 0.2 seconds after the reward is
            // reported.
            Content.TweenScale(Vector2.One, m_totalTime).OnComplete(ClosePanel);
        });
    }

    void TakeNeither()
    {
        if (!TryAnswer())
            return;
        // Made transparent rather than hidden, so that the window stays open while OnUpdate counts
        // the wait. ClosePanel restores the alpha for the next showing.
        Content.Alpha = 0;
        m_curData.NoneCardSelect();
        m_noneSelected = true;
        MusicLogic.PlayMusic("s_uibtn");
    }

    void ClosePanel()
    {
        // Cleared first, so that OnUpdate does not close the panel again.
        m_noneSelected = false;
        Hide();
        // Called after Hide, so that whatever follows the event starts with this window already
        // closed.
        m_curData.DrawRewardOver();
        Content.Alpha = 1;
    }
}
