/*
 * Chooses the next card to play by brute force. The constructor takes a snapshot of the playable
 * hand, the enemy's life and its coming attack. Choose then tries the subsets of those cards that
 * the energy pays for, puts each in playing order and keeps the one that Worth scores highest. It
 * returns that set's first card, so an instance's answer holds for the moment it was built and is
 * stale once a card has been played. Scores are in points of the player's own blood.
 */
namespace Ostra.Playtest;

/// <summary>A sensible player: it weighs this turn's hand against the enemy's next move, and looks no further.</summary>
sealed class CardPlayer(GameSession game)
{
    /// <summary>What a point of damage is worth, in the player's own blood.</summary>
    const float DamageWorth = 0.6f;

    /// <summary>
    /// Ten cards give at most 1024 sets for Choose to score; each further card would double that.
    /// </summary>
    readonly List<UI_Challenge_DealCard> m_Playable = [.. game.Hand.Where(game.CanPlay).Take(10)];
    /// <summary>
    /// Block counts as life here, since damage has to get through both before the enemy falls.
    /// </summary>
    readonly int m_EnemyLife = ChallengeLogic.CurEnemyBlood + ChallengeLogic.CurEnemyDef;

    /// <summary>
    /// The damage that the enemy's announced skill will deal, each effect cut to a whole number
    /// before summing; 0 when no skill is known or it doesn't attack.
    /// </summary>
    readonly int m_Incoming = game.Battle.EnemyPanel.EnemySkillInfo is { CurSkillInfo: { } info } skill
        ? info.m_enemySkillEffect.Where(effect => effect.m_EffectType is EnemySkillEffectType.Attack or EnemySkillEffectType.SuckBloodAttack)
            .Sum(effect => (int)skill.GetSkillValue(effect.m_EffectType, effect.m_Value, false))
        : 0;

    static int Missing => ChallengeLogic.MaxSelfBlood - ChallengeLogic.CurChallengeSelfBlood;

    /// <summary>
    /// Assumes 24 damage a turn: 120 life gives 5 turns, 12 or less gives 0.5, 168 or more gives 7.
    /// Lasting effects are scaled by it, so they lose their worth as the enemy nears its end.
    /// </summary>
    float TurnsLeft => Math.Clamp(m_EnemyLife / 24f, 0.5f, 7);

    /// <summary>The next card of the best set that the energy pays for; null when the turn is better ended.</summary>
    public UI_Challenge_DealCard? Choose() => Enumerable.Range(0, 1 << m_Playable.Count)
        .Select(set => m_Playable.Where((_, i) => (set >> i & 1) != 0).OrderBy(Order).ToList())
        .Where(cards => cards.Sum(card => card.CurCardData!.EneryNum) <= game.Battle.SelfPanel.m_CurEneryNum)
        .MaxBy(Worth)!.FirstOrDefault();

    /// <summary>
    /// Lower numbers are played first, and the first arm that matches decides for a card with
    /// several effects. DefToAttack must follow the BuildLine cards, because Worth turns into
    /// damage just the defence gathered so far.
    /// </summary>
    static int Order(UI_Challenge_DealCard card) => card switch
    {
        _ when card.CheckCardEffect(CardEffect.AddEnergy) || card.CheckCardEffect(CardEffect.PassOneHand) => 6,
        _ when card.CheckCardEffect(CardEffect.DefToAttack) => 5,
        _ when card.CheckCardEffect(CardEffect.Buff) => 0,
        _ when card.CheckCardEffect(CardEffect.MoCard) || card.CheckCardEffect(CardEffect.DebuffToEnemy) => 1,
        _ when card.CheckCardEffect(CardEffect.Revole) => 3,
        _ => 4,
    };

    float Worth(List<UI_Challenge_DealCard> cards)
    {
        // Defence starts from what already stands, so it counts against the coming attack and for
        // DefToAttack even if the set adds none.
        float damage = 0, defence = ChallengeLogic.s_CurSelfDef, other = 0;
        foreach (var card in cards)
        {
            var data = card.CurCardData!;
            // A Bads card earns 1 whatever its effects do, so playing it with spare energy can
            // beat ending the turn.
            other += data.m_CurCardInfo.m_cardTitleType == CardTitleType.Bads ? 1 : 0;
            foreach (var effect in data.m_CurCardInfo.m_effectList)
            {
                float value = (int)data.GetEffectValue(effect.m_EffectType, effect.m_Value, false);
                if (effect.m_EffectType == CardEffect.Revole)
                {
                    damage += value * (1 + ExtraHits(card));
                    // Blood drawn beyond the maximum is worth nothing: a value of 6 with 4 missing
                    // counts as 4.
                    other += data.CheckWorldTrail(WordTail.SuckBlood) ? Math.Min(value, Missing) : 0;
                }
                else if (effect.m_EffectType == CardEffect.DefToAttack)
                    damage += defence;
                else if (effect.m_EffectType == CardEffect.BuildLine)
                    defence += value;
                else
                    other += EffectWorth(effect);
            }
        }

        // A set that kills skips the coming attack altogether, and the 1000 lifts it far above
        // ordinary scores. Among killing sets, the side effects decide.
        if (damage >= m_EnemyLife)
            return 1000 + other;
        float hurt = Math.Max(0, m_Incoming - defence);
        // Leftover defence has worth just when the player already holds the buff that keeps it: 20
        // defence against 12 incoming leaves 8, which adds 5.6.
        float kept = ChallengeLogic.GetBuffEffect(BuffType.DefIsNoDestory, TargetRoleType.Player) == null ? 0 : Math.Max(0, defence - m_Incoming);
        // A hit that would kill weighs tenfold: with 8 blood left, 7 hurt costs 7 but 8 hurt costs
        // 80.
        return damage * DamageWorth + other + kept * 0.7f - hurt * (hurt >= ChallengeLogic.CurChallengeSelfBlood ? 10 : 1);
    }

    /// <summary>
    /// Repeats of a Revole effect beyond the first. The counts come from the card panel as it
    /// stands, not from the set being weighed, so a card gets the same number in every set.
    /// </summary>
    int ExtraHits(UI_Challenge_DealCard card)
    {
        var hand = game.Battle.SelfPanel.CardCtrl;
        return card.CurCardInfo!.m_effectList.Count(effect => effect.m_EffectType == CardEffect.EnemyHaveState && game.Battle.EnemyPanel.CheckHaveBuff(effect.m_Value))
            + (card.CurCardData!.CheckWorldTrail(WordTail.MoreTimeHandle) ? hand.GetUsingCardNumByType(CardEffect.Revole) - 1 : 0)
            + (card.CurCardData.CheckWorldTrail(WordTail.MoreTimeMean) ? hand.GetUsingCardNumByType(CardEffect.BuildLine) : 0);
    }

    /// <summary>
    /// Handles the effects that Worth doesn't add up itself. For Buff and DebuffToEnemy, m_Value is
    /// the buff's type and not an amount. IncreaseEnergy pays from the next turn on: 24 with 7
    /// turns left, 0 with one, and -2 at the lower limit of 0.5.
    /// </summary>
    float EffectWorth(CardEffectInfo effect) => effect.m_EffectType switch
    {
        CardEffect.AddFaith => Math.Min(effect.m_Value, Missing),
        CardEffect.SubFaith => -effect.m_Value,
        CardEffect.AddEnemyBlood => -effect.m_Value * DamageWorth,
        CardEffect.AddEnergy => 1,
        CardEffect.IncreaseEnergy => 4 * (TurnsLeft - 1),
        CardEffect.MoCard or CardEffect.PassOneHand or CardEffect.AddCardsToSelf => 1.5f,
        CardEffect.PlayHeadCard => 4 * effect.m_Value,
        CardEffect.UseTimesAddEffect or CardEffect.AddSameCardEffect or CardEffect.AddFaithLimit => 1,
        CardEffect.DebuffToEnemy => DebuffWorth((BuffType)effect.m_Value)
            + (ChallengeLogic.GetBuffEffect(BuffType.Blackening, TargetRoleType.Player)?.BuffValue ?? 0) * DamageWorth,
        CardEffect.Buff => BuffWorth((BuffType)effect.m_Value),
        _ => 0,
    };

    /// <summary>
    /// Weak is taken to save a quarter of the coming attack, so 20 incoming makes it worth 5, and
    /// it never falls below 1.
    /// </summary>
    float DebuffWorth(BuffType debuff) => debuff switch
    {
        BuffType.Weak => Math.Max(1, m_Incoming / 4f),
        BuffType.Vulnerable => 3,
        _ => 1,
    };

    /// <summary>The worth of one stack.</summary>
    float BuffWorth(BuffType buff) => buff switch
    {
        BuffType.SmallInvincible => m_Incoming - 12,
        BuffType.TemporaryPower => 1 - 1.2f * TurnsLeft,
        BuffType.AddPower or BuffType.AddDefend or BuffType.Helmet => 1.2f * TurnsLeft,
        BuffType.AutoPower => 0.7f * TurnsLeft * TurnsLeft,
        BuffType.DoubleEffectAttack => 8,
        BuffType.DefIsNoDestory or BuffType.FristVulnerable => 3 * TurnsLeft,
        BuffType.Recovery => 2,
        _ => 0.6f * TurnsLeft,
    };
}
