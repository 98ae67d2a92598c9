namespace Ostra.Duderu.UI.Gaming;

/// <summary>A held event card in the card drawer. Its use button belongs to the row around it.</summary>
sealed class UI_Gaming_EventCardItem : UI_EventCard_Item
{
    readonly TextField m_textNum;
    readonly Controller m_haveNum;
    readonly Button m_useBtn;
    Callback<EventCardInfo>? m_eventClickUse;
    EventCardInfo? m_CurCardData;

    public UI_Gaming_EventCardItem(Component rootCom, Component baseCom) : base(rootCom)
    {
        m_textNum = rootCom.Get<TextField>("num");
        m_haveNum = rootCom.GetController("showNum");
        m_useBtn = baseCom.Get<Button>("useBtn");
        m_useBtn.SetClick(ClickUseEvent);
        rootCom.PointerDown += _ => OnItemTouch();
        rootCom.RollOut += OnTouchEnd;
    }

    public void RefreshItem(EventCard cardData, Callback<EventCardInfo>? clickUseEvent)
    {
        EventCardInfo card = m_CurCardData = cardData.m_CardInfo;
        var skill = EventCardSkill.Of(card);
        Fill(card.m_icon, card.m_name, GetCardSkill(card, cardData.GetCurCardAddPercent()));
        // Rolled copies differ from one another, so they never stack.
        m_haveNum.Index = skill.IsRolled ? 0 : 1;
        m_textNum.Text = cardData.m_Count.ToString();
        m_eventClickUse = clickUseEvent;
        m_useBtn.Visible = skill.Code is >= (int)ActiveSkillType.BlackMarketSurge and <= (int)ActiveSkillType.pointSubChangeForever;
        RootComponent.Visible = true;
    }

    public void ClickUseEvent()
    {
        if (m_CurCardData != null)
            m_eventClickUse?.Invoke(m_CurCardData);
    }

    public void OnItemTouch()
    {
        if (m_CurCardData is { } card)
            UIWindows.ShowItemTipWindows(card.m_name, card.m_describe.Replace("{#n}", "\n"), RootComponent.LocalToRoot(Vector2.Zero), RootComponent.Size);
    }

    public static void OnTouchEnd() => UIWindows.HideEquipTipWindows();

    public void OnHideItem()
    {
        RootComponent.Visible = false;
        m_CurCardData = null;
        OnTouchEnd();
    }
}
