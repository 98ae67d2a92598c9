/*
 * Fills a card from a drawn reward and forwards touches on it. RefreshData keeps the reward and
 * its pool row, then sets the background page: 0 for an ordinary event card, 1 for a passive one,
 * 2 for equipment. The touch callbacks come from InitEventInfo and nothing is forwarded before
 * that. UI_EventCard_reward builds the offered cards on this class, and the draw window uses it
 * directly for the picked card.
 */
namespace Ostra.Duderu.UI;

/// <summary>A card that shows a drawn reward: an event card, or some equipment.</summary>
class UI_EventCard_RewardBase : UI_EventCard_Item
{
    readonly Controller m_bgCtrl;
    readonly TextField m_equipNum;
    Callback<EventDrawRewardDatas, Vector2>? m_touchItemEvent;
    Callback? m_touchEndEvent;
    protected EventDrawRewardDatas? m_curData;
    protected EventRewardPoolInfo? m_poolInfo;

    public UI_EventCard_RewardBase(Component rootCom) : base(rootCom)
    {
        m_bgCtrl = rootCom.GetController("bg");
        m_equipNum = rootCom.Get<TextField>("rewardNum");
        rootCom.PointerDown += _ =>
        {
            // Until the first RefreshData there is no reward to report, so the press is ignored.
            if (m_curData is not null)
                m_touchItemEvent?.Invoke(m_curData, Corner);
        };
        rootCom.RollOut += () => m_touchEndEvent?.Invoke();
    }

    /// <summary>The top left corner, in the root's coordinates.</summary>
    protected Vector2 Corner => RootComponent.LocalToRoot(Vector2.Zero);

    /// <summary>
    /// The type decides which table m_rewardId belongs to, so it is checked before the lookup. A
    /// null reward or another type gives null.
    /// </summary>
    public static EventCardInfo? CardOf(EventDrawRewardDatas? reward) =>
        reward?.m_rewardType == EventDrawRewardType.EventCard ? StaticData.RdmEventDataMgr.GetEventCardById(reward.m_rewardId) : null;

    protected static EquipInfo? EquipOf(EventDrawRewardDatas? reward) =>
        reward?.m_rewardType == EventDrawRewardType.Equip ? StaticData.EquipDataMgr.GetItemInfoById(reward.m_rewardId) : null;

    public void InitEventInfo(Callback<EventDrawRewardDatas, Vector2> touchItemEvent, Callback touchEndEvent) =>
        (m_touchItemEvent, m_touchEndEvent) = (touchItemEvent, touchEndEvent);

    public void RefreshData(EventDrawRewardDatas reward)
    {
        m_curData = reward;
        m_poolInfo = reward.PoolRow;
        if (CardOf(reward) is { } card)
        {
            bool isPassive = card.m_type == EventCardType.PassiveCard;
            // Passive cards with the AddPeople skill show m_rewardNum of the pool row. For the
            // rest, or without a row, this is null and m_randonValue is shown instead.
            int? newcomers = isPassive && reward.Skill.Is(PassiveSkillType.AddPeople) ? m_poolInfo?.m_rewardNum : null;
            m_bgCtrl.Index = isPassive ? 1 : 0;
            Fill(card.m_icon, card.m_name, GetCardSkill(card, newcomers ?? reward.m_randonValue));
        }
        else if (EquipOf(reward) is { } equip)
        {
            m_bgCtrl.Index = 2;
            m_equipNum.Text = m_poolInfo?.m_rewardNum.ToString();
            Fill(equip.m_iconName, equip.m_name, equip.m_strSubType);
        }
    }
}
