namespace Ostra.Duderu.Logic;

/// <summary>One entry of a combatant's info pop-up: the coming <see cref="EnemySkillData"/> or a <see cref="BuffEffect"/>.</summary>
sealed class DescribeInfoBase(TargetRoleType m_TargetType, AttackType m_eType, object m_BaseObj)
{
    public TargetRoleType RoleType => m_TargetType;
    public AttackType AttackType => m_eType;
    public object BaseObject => m_BaseObj;
}
