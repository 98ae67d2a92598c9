/*
 * Applies a played card's rules at once and queues the steps that show them. OnUseCardEvent picks
 * the pipeline, queues the card's flight first, then lets the once-a-round bonus, the card's
 * effects and the card countdown add their steps behind it. ApplyEffects gathers buffs and debuffs
 * and hands the other effects to ApplyEffect. Since effects can draw and play further cards,
 * OnUseCardEvent can be re-entered before it returns.
 */
namespace Ostra.Duderu.UI;

// What playing a card does.
partial class UI_Challenge_Wnd
{
    /// <summary>The next card played goes back on top of the draw pile.</summary>
    bool m_IsBackCard;

    /// <summary>
    /// No card has been played yet in this player round; set again once the round's opening strikes
    /// have been shown.
    /// </summary>
    bool m_IsFirstCardRound = true;

    /// <summary>Charges of <see cref="BuffType.DoubleEffectAttack"/>.</summary>
    int m_nSpecialBuffCount;

    /// <summary>The countdown of <see cref="BuffType.CardsToSolve"/>.</summary>
    int m_UseCardsNum;

    /// <summary>Plays a card into pipeline <paramref name="curIndex"/> (0 for a new one) and returns that id, or -1 once the battle is decided.</summary>
    int OnUseCardEvent(UI_Challenge_DealCard card, Callback<EffectCallback>? onComplete, int curIndex, bool needCheck)
    {
        if (ChallengeLogic.IsDecided)
        {
            UIWindows.ShowFadeTips(BattleOverTip);
            return -1;
        }
        if (card.CurCardData is not { } cardData)
            return curIndex;

        // Taken before the effects run, because ReciveCard sets the flag for the next card. Card A
        // with ReciveCard reads false and leaves it true; card B reads true and clears it.
        // Clearing it after ApplyEffects would wipe out what A had just set.
        bool isBack = m_IsBackCard;
        cardData.CheckWorldEffect();
        if (card.CurCardInfo is { } info)
        {
            if (curIndex == NoPipeline)
                curIndex = ++m_nTempIndex;
            Queue(CheckAimAtTargetEvent, curIndex, isBack, card);
            m_IsBackCard = false;
            // Ahead of ApplyEffects, so the bonus debuff is on the enemy before the card's own
            // effects are applied.
            CheckFirstCard(card, curIndex);
            ApplyEffects(card, cardData, info, curIndex);
            CheckCardsToSolve(curIndex);
            // A pipeline is forgotten as its last step starts; this one keeps the turn from ending under a card still being drawn.
            Queue(onComplete ?? Continue, curIndex);
        }

        // Only now, so that a card cannot draw itself.
        ChallengeLogic.ReduceCardItem(cardData, isBack);
        m_NodeSelf.RefreshEckiNum();
        // Without needCheck the steps only wait in the queue. The round end uses this to line up
        // several cards and start them with one dispatch.
        if (needCheck)
            CheckEffectEvent(curIndex);
        return curIndex;
    }

    void ApplyEffects(UI_Challenge_DealCard card, ChallengeCardData cardData, ChallengeCardInfo info, int index)
    {
        List<int> buffs = [], debuffs = [];
        // Buffs and debuffs are held back until the loop is over, so a card listing DebuffToEnemy
        // before Revole still hits first and debuffs afterwards. Gathering them also gives each
        // kind a single step, and lets the debuff strikes be counted from the whole list.
        foreach (var effect in info.m_effectList)
        {
            int value = (int)cardData.GetEffectValue(effect.m_EffectType, effect.m_Value, false);
            if (effect.m_EffectType == CardEffect.Buff)
            {
                CheckSelfSpecialBuff(value);
                buffs.Add(value);
            }
            else if (effect.m_EffectType == CardEffect.DebuffToEnemy)
                debuffs.Add(value);
            else
                ApplyEffect(effect.m_EffectType, value, cardData, index);
        }

        if (buffs.Count > 0)
        {
            ChallengeLogic.AddBuffList(buffs, TargetRoleType.Player);
            Queue(SelfAddBuffPipeline, index, buffs, card);
        }
        if (debuffs.Count > 0)
            SelfDebuffPipeline(index, debuffs, card);
    }

    /// <summary>
    /// A type without a case does nothing here; EnemyHaveState, for one, matters only when
    /// CountExtraHits reads the card's effects.
    /// </summary>
    void ApplyEffect(CardEffect effect, int value, ChallengeCardData cardData, int index)
    {
        switch (effect)
        {
            case CardEffect.Revole or CardEffect.DefToAttack:
                SelfAttackPipeline(value, index, cardData);
                break;
            case CardEffect.BuildLine:
                ChallengeLogic.AddCurDefValue(value);
                Queue(SelfAddDefPipeline, index, value);
                break;
            case CardEffect.AddFaith:
                ChangeSelfBlood(value, index);
                break;
            case CardEffect.SubFaith:
                ChangeSelfBlood(-value, index);
                break;
            case CardEffect.AddFaithLimit:
                ChallengeLogic.AddMaxBlood(value);
                Queue(AddSelfBloodLimitPipeline, index, value);
                break;
            case CardEffect.AddEnemyBlood:
                ChallengeLogic.ChangeCurEnemyBlood(value);
                Queue(EnemyAddBloodPipeline, index, value);
                break;
            case CardEffect.AddEnergy:
                m_NodeSelf.ChangeEnery(value, 0);
                Queue(SelfResetEneryPipeline, index, 0);
                break;
            case CardEffect.IncreaseEnergy:
                m_NodeSelf.ChangeEnery(0, value);
                Queue(SelfAddMaxEneryPipeline, index, 0);
                break;
            case CardEffect.MoCard:
                SelfAddCardPipeline(index);
                break;
            case CardEffect.AddCardsToSelf:
                ChallengeLogic.AddFirstCardItem(value);
                SelfAddCardPipeline(index);
                break;
            case CardEffect.PassOneHand:
                SelfDiscardAllCardPipeline(index);
                break;
            case CardEffect.PlayHeadCard:
                // The value is the number of cards to draw and play, each through OnUseCardEvent,
                // before this card's remaining effects are applied.
                SelfDealCardPipeline(index, value);
                break;
            case CardEffect.ReciveCard:
                // Consumed by the next OnUseCardEvent, which may be a card that a later
                // PlayHeadCard effect of this same card plays.
                m_IsBackCard = true;
                break;
            case CardEffect.UseTimesAddEffect:
                cardData.AddUsedNum(value);
                break;
            case CardEffect.AddSameCardEffect:
                ChallengeLogic.AddAllSameCardEffect(cardData.m_CurCardId, value);
                break;
        }
    }

    void CheckSelfSpecialBuff(int buffId)
    {
        // Sets the charges rather than adding to them, so a second such buff refills the count.
        // CountExtraHits spends them and the end of the player's round clears them.
        if (buffId == (int)BuffType.DoubleEffectAttack && StaticData.ChallengeDataMgr.GetBuffInfo(buffId) is { } buff)
            m_nSpecialBuffCount = buff.m_BuffValue;
    }

    void CheckFirstCard(UI_Challenge_DealCard card, int index)
    {
        if (!m_IsFirstCardRound)
            return;
        // Cleared whatever the card is: if the first card is not a Solve card, the bonus is lost
        // for this round.
        m_IsFirstCardRound = false;
        if (card.CurCardInfo!.m_cardTitleType == CardTitleType.Solve && SelfBuff(BuffType.FristVulnerable) is { } buff)
            SelfDebuffPipeline(index, [(int)buff.BuffValue], card);
    }

    // The card that finds the counter at 0 only winds it up.
    void CheckCardsToSolve(int index)
    {
        if (SelfBuff(BuffType.CardsToSolve) is not { } buff)
            return;
        // With a BuffValue of 3, the first card sets the counter to 3, the next two bring it to 1,
        // and the fourth brings it to 0, strikes and winds it back to 3. The seventh card strikes
        // next.
        if (m_UseCardsNum != 0)
        {
            if (--m_UseCardsNum != 0)
                return;
            HitEnemy(BuffDamage(buff, m_NodeSelf), index);
        }
        m_UseCardsNum = (int)buff.BuffValue;
    }
}
