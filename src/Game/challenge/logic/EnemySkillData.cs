namespace Ostra.Duderu.Logic;

/// <summary>One skill of the enemy being fought.</summary>
sealed class EnemySkillData(ChallengeEnemySkillInfo? skillInfo)
{
    public readonly ChallengeEnemySkillInfo? m_CurSkillInfo = skillInfo;

    public ChallengeEnemySkillInfo? CurSkillInfo => m_CurSkillInfo;

    /// <summary>The value of one of the skill's effects with both sides' buffs applied.</summary>
    public float GetSkillValue(EnemySkillEffectType effectType, int value, bool isBrambles) => effectType switch
    {
        EnemySkillEffectType.Attack or EnemySkillEffectType.SuckBloodAttack =>
            ChallengeLogic.GetHurtAddi(value, isBrambles, TargetRoleType.Enemy),
        EnemySkillEffectType.Defend => ChallengeLogic.GetDefAddi(value, TargetRoleType.Enemy),
        _ => value,
    };
}
