namespace Ostra.Duderu.UI;

// Single cards flying in from the deck, to their target, and out to the discard corner.
partial class UI_Challenge_DealCardCtrl
{
    public void OnGainCardEvent(Vector2 oriPos, UI_Challenge_DealCard card, Callback<UI_Challenge_DealCard> onComplete)
    {
        card.RefreshItem();
        card.OnSetMove(MoveType.AddNew, oriPos, m_AddCardPos, _ =>
        {
            card.RootComponent.BringToFront();
            card.OnSetMove(MoveType.Back, GetCardPostion(m_UsingCardList.Count - 1, m_UsingCardList.Count), _ =>
            {
                JoinFan(card);
                RefreshDealCardPoint();
                onComplete(card);
            });
        });
    }

    public void OnDealCardAndUseEvent(Vector2 oriPos, UI_Challenge_DealCard card, Callback<UI_Challenge_DealCard> onComplete)
    {
        card.Visible = true;
        card.OnSetMove(MoveType.AddNew, oriPos, m_PreparePos, onComplete);
    }

    public void OnActionSelfEvent(UI_Challenge_DealCard card, CardEffect cardEffectType, Callback onComplete) =>
        card.OnSetMove(MoveType.ActionSelf, m_ObjSelfActionPoint.LocalToRoot(Vector2.Zero), _ => onComplete());

    /// <summary>Shows a card that goes straight to the discard pile. It stays out of the fan, where it could be played or counted.</summary>
    public UI_Challenge_DealCard OnAddNewCardToRemove(ChallengeCardData cardData, Callback<UI_Challenge_DealCard> complete)
    {
        var card = GetDealCardItem(cardData);
        card.InitPostion(m_AddCardPos, 0);
        card.Visible = true;
        card.OnPlayShowTransition(_ =>
        {
            card.ReleaseItem();
            complete(card);
        });
        return card;
    }

    /// <summary>Takes out the cards that play themselves at the turn's end.</summary>
    public Queue<UI_Challenge_DealCard> OnRoundEndEvent()
    {
        LockFan();
        return new(TakeOutAll(card => card.CheckWorldTrail(WordTail.EndEffective)));
    }

    /// <summary>Discards the hand at the turn's end, and returns how many cards went.</summary>
    public int OnDiscardAllCardListEvent(Callback callback, bool isRetain, bool isFragile)
    {
        if (isRetain && !isFragile)
            m_UsingCardList.ForEach(card => card.CurCardData!.CheckDiscardEvent());
        var discarded = FilterDiscardCardsListEvent(isRetain);
        OnDiscardAllCardListEvent(callback, discarded);
        return discarded.Count;
    }

    /// <summary>Hands the fan's cards back to the piles and returns them, still to be flown out.</summary>
    public List<UI_Challenge_DealCard> FilterDiscardCardsListEvent(bool isRetain)
    {
        LockFan();
        var discarded = TakeOutAll(card => !isRetain || !card.CheckWorldTrail(WordTail.KeepCard));
        foreach (var card in discarded)
            ChallengeLogic.ReduceCardItem(card.CurCardData!, false);
        return discarded;
    }

    public void OnDiscardAllCardListEvent(Callback callback, List<UI_Challenge_DealCard> discardList)
    {
        int flying = discardList.Count;
        if (flying == 0)
            Finish();
        foreach (var card in discardList)
        {
            card.ShowDiscardEffect(_ =>
            {
                card.ReleaseItem();
                if (--flying == 0)
                    Finish();
            });
        }

        void Finish()
        {
            RefreshDealCardPoint();
            callback();
        }
    }

    List<UI_Challenge_DealCard> TakeOutAll(Predicate<ChallengeCardData> leaves)
    {
        var cards = m_UsingCardList.FindAll(card => leaves(card.CurCardData!));
        cards.ForEach(TakeOut);
        return cards;
    }
}
