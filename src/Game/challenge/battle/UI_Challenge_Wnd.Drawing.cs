/*
 * Draws cards for effects and shows them arriving. The pipeline methods take the cards from Hand
 * at once and queue steps that animate them, while the step methods below pass Continue on to the
 * animation. Each step has to reach Continue in the end, or the later steps of its id stay queued
 * and the round cannot move on.
 */
namespace Ostra.Duderu.UI;

// The effects that take cards from the draw pile.
partial class UI_Challenge_Wnd
{
    void SelfAddCardPipeline(int index)
    {
        if (Hand.OnDealCardEvent() is not { } card)
            return;
        Queue(OnGainCardEvent, index, card);
        CheckCounteractBuff(card, index);
    }

    void SelfDiscardAllCardPipeline(int index)
    {
        var discarded = Hand.FilterDiscardCardsListEvent(true);
        if (discarded.Count > 0)
            Queue(OnDiscardCardListEffect, index, discarded);
        // Draws one more than was discarded: 4 discarded cards bring 5, and an empty hand still
        // brings 1.
        var dealt = Draw(discarded.Count + 1);
        Queue(DealCardNumEvent, index, dealt);
        foreach (var card in dealt)
            CheckCounteractBuff(card, index);
    }

    // Each card's use advances the pipeline once more, so their steps play side by side.
    void SelfDealCardPipeline(int index, int nValue)
    {
        // The cards are all drawn before the first is played, so what that one draws or discards
        // cannot change the selection.
        var dealt = Draw(nValue);
        if (dealt.Count == 0)
            Queue(ShowNothingToPlayTip, index);
        // TakeWhile asks again before each card, since the one just played may have decided the
        // battle.
        foreach (var card in dealt.TakeWhile(_ => !ChallengeLogic.IsDecided))
        {
            Queue(OnCardMoveEvent, index, card);
            CheckCounteractBuff(card, index);
            OnUseCardEvent(card, Continue, index, true);
        }
    }

    /// <summary>
    /// The spread runs the draws once, here, and OfType drops the nulls: asking for 3 with 2 to be
    /// had returns 2.
    /// </summary>
    List<UI_Challenge_DealCard> Draw(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Hand.OnDealCardEvent()).OfType<UI_Challenge_DealCard>()];

    void OnGainCardEvent(EffectCallback step) => m_NodeSelf.OnGainCardEvent(step.Value<UI_Challenge_DealCard>(), _ => Drawn(step));

    void OnCardMoveEvent(EffectCallback step) => m_NodeSelf.OnDealCardAndUseEvent(step.Value<UI_Challenge_DealCard>(), _ => Drawn(step));

    void DealCardNumEvent(EffectCallback step) => Hand.ShowDealCardEffect(step.Value<List<UI_Challenge_DealCard>>(), () => Drawn(step));

    void OnDiscardCardListEffect(EffectCallback step) =>
        Hand.OnDiscardAllCardListEvent(() => Continue(step), step.Value<List<UI_Challenge_DealCard>>());

    void SelfAddNewCardPipeline(EffectCallback step)
    {
        // Without a card there is nothing to animate, but the pipeline must still advance.
        if (step.ValueObject is ChallengeCardData card)
            m_NodeSelf.OnDiscardCardEvent(card, _ => Continue(step));
        else
            Continue(step);
    }

    void ShowNothingToPlayTip(EffectCallback step)
    {
        UIWindows.ShowFadeTips(Tips.Get("Challenge_PlayHeadCardTips"));
        Continue(step);
    }

    void Drawn(EffectCallback step)
    {
        Continue(step);
        m_NodeSelf.RefreshEckiNum();
    }
}
