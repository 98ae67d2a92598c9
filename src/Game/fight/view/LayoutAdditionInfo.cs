namespace Ostra.Duderu.UI;

/// <summary>The two sides' strength, and the factors that partners and talents put on ours (1 changes nothing).</summary>
readonly record struct LayoutAdditionInfo(
    int BaseWeaponPower, float ZombiePower, decimal OtherSpeedAddi, decimal OtherAttackAddi, decimal OtherSpeedDownAddi)
{
    /// <summary>The bonuses in force, in percent.</summary>
    public Dictionary<LayoutBuffType, int> CurBuffDict { get; init; } = [];

    public static LayoutAdditionInfo Of(FightPointLayoutInfo layout, int weaponPower)
    {
        float zombiePower = FightLogic.IsBloodFight
            ? GamingLogic.s_BloodMoonData!.m_bloodmoonTotalFight
            : GamingLogic.GetHouseByIdx(layout.m_PointIdx)!.m_TotalEmeryPower;
        if (FightLogic.ChallengeVal != 0)
            zombiePower = zombiePower * FightLogic.ChallengeVal / 100;

        var info = new LayoutAdditionInfo(weaponPower, zombiePower,
            (decimal)GamingLogic.GetWeaponSpeedAddition(),
            (decimal)GamingLogic.GetFightAddition(PassiveSkillType.PromoteAttackFight),
            (decimal)GamingLogic.GetFightAddition(PassiveSkillType.PromoteSpeedDown));
        return info with { CurBuffDict = info.BuffsAt(layout.CurLayoutInfo!) };
    }

    /// <summary>Everything that multiplies the weapons' power at a level. A level without buffs changes nothing.</summary>
    public decimal FactorAt(LayoutInfo level) =>
        (level.TotalBuff == 0 ? 1 : (decimal)level.TotalBuff / 100) * OtherSpeedAddi * OtherAttackAddi * OtherSpeedDownAddi;

    /// <summary>Whole points, cut off, as the windows before a fight foretell it.</summary>
    public float PowerAt(LayoutInfo level) => (float)decimal.Truncate(BaseWeaponPower * FactorAt(level));

    public Dictionary<LayoutBuffType, int> BuffsAt(LayoutInfo level)
    {
        var buffs = new Dictionary<LayoutBuffType, int>();
        AddFactor(LayoutBuffType.WeaponDamage, OtherAttackAddi);
        AddFactor(LayoutBuffType.FireRate, OtherSpeedAddi);
        AddFactor(LayoutBuffType.ZombieSpeedDown, OtherSpeedDownAddi);
        foreach (var (type, percent) in level.m_buffDict ?? [])
            buffs[type] = buffs.GetValueOrDefault(type, 100) * percent / 100;
        return buffs;

        void AddFactor(LayoutBuffType type, decimal factor)
        {
            if (factor != 1)
                buffs[type] = (int)(factor * 100);
        }
    }
}
