/*
 * Presents one offered reward and reports when it is chosen. RefresnCardData fills the card and
 * makes it usable, a press shows a tip until the pointer is released, and the button passes the
 * reward and the card's corner to the callback. Caption and button belong to baseCom, the card
 * itself to rootCom, so hiding the card leaves the other two in place.
 */
namespace Ostra.Duderu.UI;

/// <summary>One of the two rewards of a draw, with its caption and the button that takes it.</summary>
sealed class UI_EventCard_reward : UI_EventCard_RewardBase
{
    readonly TextField m_cardDescribe;
    readonly Button m_selectedBtn;
    readonly Callback<EventDrawRewardDatas, Vector2>? m_eventSelected;

    public UI_EventCard_reward(Component rootCom, Component baseCom, Callback<EventDrawRewardDatas, Vector2>? eventSelected) : base(rootCom)
    {
        m_eventSelected = eventSelected;
        m_cardDescribe = baseCom.Get<TextField>("cardDescribe");
        m_selectedBtn = baseCom.Get<Button>("cardBtn");
        m_selectedBtn.Clicked += Select;
        rootCom.PointerDown += _ => Explain();
        rootCom.PointerUp += _ => UIWindows.HideEquipTipWindows();
    }

    public void RefresnCardData(EventDrawRewardDatas reward)
    {
        // Undoes what Select did in an earlier showing, since the window keeps its card objects.
        m_selectedBtn.Touchable = true;
        RootComponent.Alpha = 1;
        RefreshData(reward);
        m_cardDescribe.Text = m_poolInfo?.m_rewardDescribe;
    }

    void Explain()
    {
        var size = RootComponent.Size * RootComponent.Scale;
        if (EquipOf(m_curData) is { } equip)
            UIWindows.ShowEquipTipWindows(equip, Corner, size);
        else if (CardOf(m_curData) is { } card)
            UIWindows.ShowItemTipWindows(card.m_name, card.m_describe.Replace("{#n}", "\n"), Corner, size);
    }

    void Select()
    {
        if (m_eventSelected is null)
        {
            Log.Error("m_eventSelected is null");
            return;
        }
        if (m_curData is null)
            return;
        // The corner is handed over so that the picked card can start exactly where this one
        // vanishes.
        m_eventSelected(m_curData, Corner);
        m_selectedBtn.Touchable = false;
        RootComponent.Alpha = 0;
    }
}
