namespace Ostra.Duderu.UI;

// The hand's dealing, discarding and flights, framed in this panel's queues.
partial class UI_Challenge_SelfInfo
{
    public void OnRoundStartEvent(int dealNum, Callback callback) => Start(id =>
    {
        OnDealCardEvent(dealNum, () =>
        {
            callback();
            CheckEffectEvent(id);
            RefreshEckiNum();
        });
        OnRefreshEneryEvent(EneryStatue.Show, 0, null);
    });

    public void OnRoundEndEvent(Callback callback) =>
        m_DealCardCtrl.OnDiscardAllCardListEvent(() => OnRefreshEneryEvent(EneryStatue.Hide, 0, callback), true, false);

    public void OnDealCardEvent(int dealNum, Callback callback) => m_DealCardCtrl.ShowDealCardEffect(dealNum, callback);

    /// <summary>Flies a played card back onto the draw pile.</summary>
    public void OnDiscardCardEickEvent(UI_Challenge_DealCard card, Callback<UI_Challenge_DealCard> onComplete) => Start(id =>
        card.OnSetMove(MoveType.Discard, DeckPosition, arrived =>
        {
            onComplete(arrived);
            CheckEffectEvent(id);
            RefreshEckiNum();
        }));

    /// <summary>Shows a new card on its way to the discard pile.</summary>
    public void OnDiscardCardEvent(ChallengeCardData cardData, Callback<EffectCallback> callback) =>
        Start(id => m_DealCardCtrl.OnAddNewCardToRemove(cardData, _ => CheckEffectEvent(id)), callback);

    public void OnGainCardEvent(UI_Challenge_DealCard card, Callback<UI_Challenge_DealCard> callback) =>
        m_DealCardCtrl.OnGainCardEvent(DeckPosition, card, callback);

    public void OnDealCardAndUseEvent(UI_Challenge_DealCard card, Callback<UI_Challenge_DealCard> onComplete) =>
        m_DealCardCtrl.OnDealCardAndUseEvent(DeckPosition, card, onComplete);

    /// <summary>Runs a step in a new queue. It is handed that queue's id, because the panel's latest id moves on meanwhile.</summary>
    void Start(Action<int> step, Callback<EffectCallback>? then = null)
    {
        int id = ++m_nTempId;
        AddEffectQueue(new EffectCallback(_ => step(id), id));
        if (then != null)
            AddEffectQueue(new EffectCallback(then, id));
        CheckEffectEvent(id);
    }
}
