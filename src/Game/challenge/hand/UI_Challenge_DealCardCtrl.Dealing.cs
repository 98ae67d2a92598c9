namespace Ostra.Duderu.UI;

// Dealing a whole hand: a lead card rises at the left, and the fan spreads from it card by card.
partial class UI_Challenge_DealCardCtrl
{
    const float m_nDealCardSpaceTime = 0.1f, LeadTime = 0.25f;

    readonly Queue<UI_Challenge_DealCard> m_PrepareDeallist = [];

    /// <summary>Deals asked for while another was running.</summary>
    readonly Queue<(List<UI_Challenge_DealCard> Cards, Callback Done)> m_LaterDeals = [];

    Callback? m_DealCardFinishCallback;
    int m_Index, m_nDealCardTotalCount, m_nTempNum;
    bool m_IsDealCard;
    float m_nTime;

    /// <summary>From the discarding of a hand until the next is dealt, the cards kept cannot be touched.</summary>
    bool m_IsLocked;

    /// <summary>Draws one card into a hidden card object; null when nothing is left to draw.</summary>
    public UI_Challenge_DealCard? OnDealCardEvent() => ChallengeLogic.GetCardItem() is { } drawn ? GetDealCardItem(drawn) : null;

    public void ShowDealCardEffect(int dealNum, Callback callback) =>
        ShowDealCardEffect([.. Enumerable.Range(0, dealNum).Select(_ => OnDealCardEvent()).OfType<UI_Challenge_DealCard>()], callback);

    /// <summary>Deals the cards kept in the fan again, and these after them.</summary>
    public void ShowDealCardEffect(List<UI_Challenge_DealCard> cardList, Callback callback)
    {
        if (m_DealCardFinishCallback != null)
        {
            m_LaterDeals.Enqueue((cardList, callback));
            return;
        }

        cardList.ForEach(JoinFan);
        m_UsingCardList.ForEach(m_PrepareDeallist.Enqueue);
        LockFan();
        m_DealCardFinishCallback = callback;
        m_nDealCardTotalCount = m_PrepareDeallist.Count;
        m_Index = m_nTempNum = 0;
        if (m_nDealCardTotalCount == 0)
            FinishDeal();
        else if (cardList is [var lead, ..])
        {
            lead.Visible = true;
            lead.ShowFirstDealCardEffect();
            lead.OnSetMove(MoveType.Deal, new Vector2(0, Stage.Root.Height), new Vector2(0, m_DealCardPos.Y), null, LeadTime);
            (m_IsDealCard, m_nTime) = (true, LeadTime);
        }
        else
            DealNext();
    }

    void UpdateDeal()
    {
        if (m_IsDealCard && (m_nTime -= Clock.DeltaTime) < 0)
            DealNext();
    }

    void DealNext()
    {
        var card = m_PrepareDeallist.Dequeue();
        (m_IsDealCard, m_nTime) = (m_PrepareDeallist.Count > 0, m_nDealCardSpaceTime);
        int slot = m_Index++;

        // Another card's effect may have discarded it while it waited.
        if (!m_UsingCardList.Contains(card))
        {
            OnCardDealt();
            return;
        }
        card.StopMoving();
        Place(card, slot, m_nDealCardTotalCount);
        card.Visible = true;
        card.ShowDealCardEffect(0, OnCardDealt);
    }

    void OnCardDealt()
    {
        if (++m_nTempNum == m_nDealCardTotalCount)
            FinishDeal();
    }

    void FinishDeal()
    {
        var done = m_DealCardFinishCallback!;
        m_DealCardFinishCallback = null;
        m_IsLocked = false;
        RefreshDealCardPoint();
        done();
        if (m_LaterDeals.TryDequeue(out var later))
            ShowDealCardEffect(later.Cards, later.Done);
    }

    void LockFan()
    {
        m_IsLocked = true;
        foreach (var card in m_UsingCardList)
            card.Touchable = false;
    }

    void StopDealing()
    {
        m_IsDealCard = m_IsLocked = false;
        m_DealCardFinishCallback = null;
        m_PrepareDeallist.Clear();
        m_LaterDeals.Clear();
    }
}
