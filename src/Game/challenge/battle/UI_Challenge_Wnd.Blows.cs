/*
 * Resolves blows and debuffs between the two sides. Each method changes ChallengeLogic at once and
 * queues a step that shows the change later, so the numbers run ahead of the screen. The two
 * attack pipelines add what a blow sets off, while HitEnemy and HitPlayer deal bare damage.
 * StrikeWithBuff turns a held buff into full attacks, and the debuff pipelines and the checks for
 * single buffs go through it. Nothing here starts a pipeline; the caller dispatches the index.
 */
namespace Ostra.Duderu.UI;

// Blows and debuffs in both directions, and the buffs that answer them.
partial class UI_Challenge_Wnd
{
    static BuffEffect? SelfBuff(BuffType type) => ChallengeLogic.GetBuffEffect(type, TargetRoleType.Player);

    static int BuffDamage(BuffEffect buff, UI_Challenge_BaseInfo holder) =>
        (int)ChallengeLogic.GetHurtAddi(buff.BuffValue, true, holder.m_eTargetType);

    /// <summary>Returns the change that reached the blood.</summary>
    int HitEnemy(int damage, int index)
    {
        // The step shows the whole blow, while the result tells what got through: -3 if only 3 of
        // 8 reached the blood.
        Queue(SelfAttackPipeline, index, -damage);
        return ChallengeLogic.ChangeCurEnemyBlood(-damage);
    }

    /// <summary>Returns the change that reached the blood.</summary>
    int HitPlayer(int damage, int index)
    {
        Queue(EnemyAttackPipeline, index, -damage);
        return ChallengeLogic.ChangeCurBloodValue(-damage);
    }

    void ChangeSelfBlood(int change, int index)
    {
        ChallengeLogic.ChangeCurBloodValue(change);
        Queue(AddSelfBloodPipeline, index, change);
    }

    void SelfAttackPipeline(int nValue, int curIndex, ChallengeCardData? cardData)
    {
        int change = HitEnemy(nValue, curIndex);
        // Heals by what reached the blood, so a change of -5 gives 5 back and a fully stopped blow
        // gives nothing. Strikes by buffs pass no card and never heal.
        if (change < 0 && cardData?.CheckWorldTrail(WordTail.SuckBlood) == true)
            ChangeSelfBlood(-change, curIndex);
        // Answers with a bare HitPlayer. Going through EnemyAttackPipeline would let Brambles on
        // both sides answer each other without end.
        if (ChallengeLogic.GetBuffEffect(BuffType.Brambles, TargetRoleType.Enemy) is { } brambles)
            HitPlayer(BuffDamage(brambles, m_NodeEnemy), curIndex);
    }

    void EnemyAttackPipeline(int targetValue, EnemySkillEffectType eType, int index)
    {
        Queue(OnShowSkillTipEffect, index, eType);
        HitPlayer(targetValue, index);
        if (SelfBuff(BuffType.Brambles) is { } brambles)
        {
            Queue(CheckBuffEffectTipsEvent, index, brambles, m_NodeSelf);
            HitEnemy(BuffDamage(brambles, m_NodeSelf), index);
        }
    }

    void SelfDebuffPipeline(int index, List<int> buffList, UI_Challenge_DealCard card)
    {
        ChallengeLogic.AddBuffList(buffList, TargetRoleType.Enemy);
        Queue(EnemyBuffPipeline, index, buffList, card);
        // Both buffs strike once per debuff: two debuffs give two attacks by the player, then two
        // by the enemy, each only if that side holds its buff.
        StrikeWithBuff(m_NodeSelf, BuffType.Blackening, buffList.Count, index);
        StrikeWithBuff(m_NodeEnemy, BuffType.Vindictiveness, buffList.Count, index);
    }

    void EnemyDebuffPipeline(int index, List<int> buffList)
    {
        ChallengeLogic.AddBuffList(buffList, TargetRoleType.Player);
        Queue(EnemyAddDebuffPipeline, index, buffList);
        StrikeWithBuff(m_NodeEnemy, BuffType.Blackening, buffList.Count, index);
        StrikeWithBuff(m_NodeSelf, BuffType.Vindictiveness, buffList.Count, index);
    }

    void CheckCounteractBuff(UI_Challenge_DealCard? card, int index)
    {
        if (card?.CurCardInfo?.m_cardTitleType == CardTitleType.Bads)
            StrikeWithBuff(m_NodeSelf, BuffType.Counteract, 1, index);
    }

    void CheckAutoSolveEvent(int index) => StrikeWithBuff(m_NodeSelf, BuffType.AntoSolve, 1, index);

    /// <summary>If the side holds the buff, flashes it and attacks the other side with its value.</summary>
    void StrikeWithBuff(UI_Challenge_BaseInfo holder, BuffType type, int times, int index)
    {
        if (ChallengeLogic.GetBuffEffect(type, holder.m_eTargetType) is not { } buff)
            return;
        // Queued once, however many blows follow.
        Queue(CheckBuffEffectTipsEvent, index, buff, holder);
        for (int i = 0; i < times; i++)
        {
            if (holder == m_NodeSelf)
                SelfAttackPipeline(BuffDamage(buff, holder), index, null);
            else
                EnemyAttackPipeline(BuffDamage(buff, holder), EnemySkillEffectType.Attack, index);
        }
    }
}
