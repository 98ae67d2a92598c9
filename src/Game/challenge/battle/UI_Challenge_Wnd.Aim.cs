/*
 * Shows a played card's strike and its repeat hits. CheckAimAtTargetEvent, a queued step, aims the
 * card, then either finishes it or enters it in m_dicDoubleAttack under a pipeline id of its own.
 * UpdateExtraHits counts the entries down; a hit that falls due deals its damage and calls back to
 * enter the next one. FinishEvent drops the entry and lets the card go. An entry counts as busy
 * for the dispatcher, so the round cannot move on between hits.
 */
namespace Ostra.Duderu.UI;

// A played card's own show: where it flies, how often it hits again, and how it leaves the table.
partial class UI_Challenge_Wnd
{
    const float m_AttackSpaceTime = 0.2f;

    readonly Dictionary<UI_Challenge_DealCard, DoubleArtackInfo> m_dicDoubleAttack = [];

    void CheckAimAtTargetEvent(EffectCallback step)
    {
        var card = step.Target<UI_Challenge_DealCard>();
        var first = card.CurCardInfo!.m_effectList.FirstOrDefault();
        int nTime = first == null ? 0 : CountExtraHits(card, first.m_EffectType);
        switch (first?.m_EffectType)
        {
            case CardEffect.Revole:
                card.ShowAttackEffect(Aimed);
                break;
            case null or CardEffect.DebuffToEnemy or CardEffect.DefToAttack or CardEffect.AddEnemyBlood:
                Aimed();
                break;
            default:
                Hand.OnActionSelfEvent(card, first.m_EffectType, Aimed);
                break;
        }

        void Aimed()
        {
            // Entering the first extra hit has to precede Continue, or the dispatcher could find
            // nothing running and move the round on.
            MultipleEffect();
            Continue(step);
        }

        void MultipleEffect()
        {
            // The calls for one card share nTime: with 2, the first two enter a hit each and the
            // third finds 0 and finishes the card.
            if (nTime-- <= 0)
            {
                FinishEvent(card, step.Value<bool>());
                return;
            }
            int index = m_dicDoubleAttack.GetValueOrDefault(card)?.m_Index ?? ++m_nTempIndex;
            m_dicDoubleAttack[card] = new DoubleArtackInfo(index, card, first!.m_Value, MultipleEffect, true, m_AttackSpaceTime);
        }
    }

    int CountExtraHits(UI_Challenge_DealCard card, CardEffect first)
    {
        int hits = card.CurCardInfo!.m_effectList.Count(effect =>
            effect.m_EffectType == CardEffect.EnemyHaveState && m_NodeEnemy.CheckHaveBuff(effect.m_Value));
        // Spends a charge, so the hits must be counted only once per played card.
        if (first == CardEffect.Revole && m_nSpecialBuffCount > 0)
        {
            m_nSpecialBuffCount--;
            hits++;
        }
        if (card.CurCardData!.CheckWorldTrail(WordTail.MoreTimeHandle))
            hits += Hand.GetUsingCardNumByType(CardEffect.Revole);
        if (card.CurCardData.CheckWorldTrail(WordTail.MoreTimeMean))
            hits += Hand.GetUsingCardNumByType(CardEffect.BuildLine);
        return hits;
    }

    void UpdateExtraHits()
    {
        // Starting a hit only starts the card's transition, so the map holds still while it is walked.
        foreach (var info in m_dicDoubleAttack.Values)
        {
            // With frames of 0.06 s, 0.2 falls to 0.14, 0.08, 0.02 and -0.04, so the fourth call
            // fires. The cleared flag then keeps the entry from firing again during its
            // transition.
            if (!info.m_IsDoubleAttack || (info.m_nDoubleAttackTime -= Clock.DeltaTime) >= 0)
                continue;
            info.m_IsDoubleAttack = false;
            SelfMultipleAttakePipeline(info);
        }
    }

    void SelfMultipleAttakePipeline(DoubleArtackInfo info) => info.m_CurCard.ShowAttackEffect(() =>
    {
        var cardData = info.m_CurCard.CurCardData!;
        SelfAttackPipeline((int)cardData.GetEffectValue(CardEffect.Revole, info.m_Value, false), info.m_Index, cardData);
        // Renews or removes the entry before the dispatch below, which can then find the battle
        // idle after the last hit.
        info.m_Complete();
        CheckEffectEvent(info.m_Index);
    });

    void FinishEvent(UI_Challenge_DealCard card, bool isBack)
    {
        m_dicDoubleAttack.Remove(card);
        if (isBack)
            m_NodeSelf.OnDiscardCardEickEvent(card, ReleaseCard);
        else
            ReleaseCard(card);
    }

    void ReleaseCard(UI_Challenge_DealCard card)
    {
        var cardData = card.CurCardData!;
        card.ReleaseItem();
        Hand.RefreshUsingCardList();
        if (cardData.CheckWorldTrail(WordTail.Copy))
        {
            var copy = ChallengeLogic.AddNewCardToRemove(cardData.m_CurCardId);
            // Run directly rather than queued; its Continue then advances an id with no steps,
            // which only lets the round go on.
            SelfAddNewCardPipeline(new EffectCallback(SelfAddNewCardPipeline, ++m_nTempIndex, copy));
        }
    }
}
