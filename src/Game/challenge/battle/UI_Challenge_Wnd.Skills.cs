/*
 * Plays the enemy's round as one pipeline. OnUseSkillEvent applies the prepared skill, queues
 * EnemyRoundEnd behind it and dispatches once. ApplySkill changes the battle's numbers straight
 * away, effect by effect, and queues a tip ahead of the step that shows each change. Buffs and
 * debuffs are gathered and applied after all other effects.
 */
namespace Ostra.Duderu.UI;

// What the enemy's prepared skill does.
partial class UI_Challenge_Wnd
{
    void OnUseSkillEvent()
    {
        int id = ++m_nTempIndex;
        // An enemy with nothing prepared passes.
        if (m_NodeEnemy.m_PrepareSkillInfo is { m_CurSkillInfo: not null } skill)
            ApplySkill(skill, id);
        // Queued even when there is no skill, since this step is what lets the enemy's round end.
        Queue(EnemyRoundEnd, id);
        CheckEffectEvent(id);
    }

    void ApplySkill(EnemySkillData skill, int id)
    {
        List<int> buffs = [], debuffs = [];
        Queue(OnHideEnemySkill, id);
        foreach (var effect in skill.m_CurSkillInfo!.m_enemySkillEffect)
        {
            int value = (int)skill.GetSkillValue(effect.m_EffectType, effect.m_Value, false);
            if (effect.m_EffectType == EnemySkillEffectType.AddBuff)
                buffs.Add(value);
            else if (effect.m_EffectType == EnemySkillEffectType.DebuffToEnemy)
                debuffs.Add(value);
            else
                ApplySkillEffect(effect.m_EffectType, value, id);
        }

        if (buffs.Count > 0)
        {
            ChallengeLogic.AddBuffList(buffs, TargetRoleType.Enemy);
            Queue(OnShowSkillTipEffect, id, EnemySkillEffectType.AddBuff);
            Queue(EnemyBuffPipeline, id, buffs);
        }
        if (debuffs.Count > 0)
        {
            Queue(OnShowSkillTipEffect, id, EnemySkillEffectType.DebuffToEnemy);
            // The skill's DebuffToEnemy means the enemy's own opponent, so these land on the
            // player.
            EnemyDebuffPipeline(id, debuffs);
        }
    }

    void ApplySkillEffect(EnemySkillEffectType type, int value, int id)
    {
        switch (type)
        {
            case EnemySkillEffectType.Attack:
                // Queues its own tip, unlike the other cases.
                EnemyAttackPipeline(value, type, id);
                break;
            case EnemySkillEffectType.Defend:
                ChallengeLogic.AddCurEnemyDef(value);
                Queue(OnShowSkillTipEffect, id, type);
                Queue(EnemyDefPipeline, id, value);
                break;
            case EnemySkillEffectType.AddCard:
                Queue(OnShowSkillTipEffect, id, type);
                // The card is created now and travels as the step's value; only its animation
                // waits.
                Queue(SelfAddNewCardPipeline, id, ChallengeLogic.AddNewCardToRemove(value));
                break;
            case EnemySkillEffectType.AddCardToHand:
                ChallengeLogic.AddFirstCardItem(value);
                Queue(OnShowSkillTipEffect, id, type);
                SelfAddCardPipeline(id);
                break;
            case EnemySkillEffectType.SuckBloodAttack:
                Queue(OnShowSkillTipEffect, id, type);
                // A bare hit, so the player's Brambles do not answer it. If 4 of 6 reach the
                // blood, HitPlayer returns -4 and the enemy heals 4; if nothing does, the heal and
                // its tip are left out.
                int drained = -HitPlayer(value, id);
                if (drained <= 0)
                    break;
                ChallengeLogic.ChangeCurEnemyBlood(drained);
                Queue(OnShowSkillTipEffect, id, type);
                Queue(EnemyAddBloodPipeline, id, drained);
                break;
        }
    }
}
