namespace Ostra.Duderu.UI;

/// <summary>
/// Plays a gained event card in. The reward is granted once the card has flown to the drawer, with whatever else its action
/// grants or costs, which the window shows beside the card.
/// </summary>
sealed class UI_EventRewardWindow : Window
{
    Transition m_showAnim = null!, m_getAnim = null!;
    UI_EventCard_Item m_reward = null!;
    Vector2 m_startPos;
    bool m_isClick;

    UIWindows.EventRewardData Gain => (UIWindows.EventRewardData)Data!;

    protected override void OnInit()
    {
        // The event ends while the card is still showing; what that opens must wait underneath until the reward is in.
        SortingOrder = 1;
        m_showAnim = Content.GetTransition("show");
        m_reward = new UI_EventCard_Item(Content.Get<Component>("reward"));
        m_getAnim = m_reward.RootComponent.GetTransition("huode");
        m_startPos = m_reward.RootComponent.Position;
        Content.SetClick(ClickEvent);
    }

    protected override void OnShown()
    {
        m_reward.RootComponent.Scale = Vector2.One;
        m_reward.RootComponent.Position = m_startPos;
        m_reward.RefreshItem(Gain.Reward);
        Content.Get("story").Text = Gain.Reward.m_describe.Replace("{#n}", "\n");
        Content.Get("along").Text = Along();
        m_showAnim.Play(Collect);
    }

    /// <summary>What the action grants besides the card that is shown.</summary>
    string Along()
    {
        var others = (RdmEventLogic.GetRewardRows(Gain.Action) ?? []).Where(row => row.m_id != Gain.Reward.m_cardId).Select(row => row.m_getTips).ToList();
        return others.Count == 0 ? "" : Tips.Get("EventReward_Along", string.Join(", ", others));
    }

    void ClickEvent()
    {
        if (m_isClick)
            return;
        m_isClick = true;
        m_showAnim.Stop();
        Collect();
    }

    void Collect()
    {
        if (m_getAnim.Playing)
            return;
        // Hide first: the answer may show the next card in this same window.
        m_getAnim.Play(() =>
        {
            var gain = Gain;
            m_isClick = false;
            Hide();
            gain.ShowOver(gain.Action);
        });
    }
}
