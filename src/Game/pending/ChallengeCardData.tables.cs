namespace Ostra.Duderu.Logic;

partial class ChallengeCardData
{
    public float GetEffectValue(CardEffect eEffect, float nValue, bool isBrambles) => nValue;
}

partial class EnemySkillData
{
    public ChallengeEnemySkillInfo? m_CurSkillInfo = new();
    public float GetSkillValue(EnemySkillEffectType effectType, int value, bool isBrambles) => value;
}
