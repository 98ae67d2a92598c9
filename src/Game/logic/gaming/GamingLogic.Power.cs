namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    public static float TotalFightBySearch =>
        s_nCurFightPower * PartnerFactor(PassiveSkillType.ImproveSearchFight) * TalentFactor(TalentType.ImproveSearchFight);

    /// <summary>
    /// The power that a search of that house could take out now: the weapons that are not out with a party, and those that
    /// its own party carries. A search takes only what is at home.
    /// </summary>
    public static float SearchPowerAt(int houseIdx)
    {
        var home = StacksOf(EquipItemType.Weapon).Aggregate(0f, (power, stack) => power + stack.EquipInfo.m_val * (float)stack.FreeCount);
        var party = GetExpolreInfo(houseIdx) is { m_IsExploring: true } search ? search.GetTotalPower() : 0;
        return home * PartnerFactor(PassiveSkillType.ImproveSearchFight) * TalentFactor(TalentType.ImproveSearchFight) + party;
    }

    public static float GetTotalFight() => StacksOf(EquipItemType.Weapon).Aggregate(0f, (power, stack) => power + stack.EquipInfo.m_val * (float)stack.m_Count);

    /// <summary>The power of that many people with one weapon each. Ids rise with quality, so the highest are taken first.</summary>
    public static float GetTotalFightByCount(int humanCount)
    {
        var power = 0f;
        foreach (var stack in StacksOf(EquipItemType.Weapon).OrderByDescending(stack => stack.EquipInfo.m_id))
        {
            var carried = Math.Min(humanCount, stack.m_Count);
            power += stack.EquipInfo.m_val * (float)carried;
            humanCount -= carried;
        }
        return power;
    }

    public static void RefreshTotalFight()
    {
        var before = TotalFightBySearch;
        s_nCurFightPower = GetTotalFight();
        s_nCurHumanFightPower = GetTotalFightByCount(s_nMaxHuman);
        CheckSearchFightChangeEvent(before, TotalFightBySearch);
    }

    /// <summary>Points out the houses that have just come within reach of a search.</summary>
    public static void CheckSearchFightChangeEvent(float preFight, float nextFight) => PointOut(Houses.Where(house =>
        house.m_eHoldStatue == HoldStatue.Default && preFight < house.m_CurSearchPower && house.m_CurSearchPower <= nextFight));

    public static float GetFightAddition(PassiveSkillType type) => PartnerFactor(type);

    public static float GetWeaponSpeedAddition() => PartnerFactor(PassiveSkillType.PromoteWeaponSpeed) * TalentFactor(TalentType.PromoteWeaponSpeed);

    /// <summary>What partners, talents and a layout's total buff together make of the band's power in a fight.</summary>
    public static decimal GetBattleFactor(float layoutBuff) => Percent.ExactProduct(
        GetWeaponSpeedAddition(), PartnerFactor(PassiveSkillType.PromoteAttackFight), PartnerFactor(PassiveSkillType.PromoteSpeedDown),
        Percent.Factor(layoutBuff));

    public static float GetAttributeValue(AttributeType type) => type switch
    {
        AttributeType.Fight => GetFightTotalAddition(),
        AttributeType.Search => GetSearchTotalAddition(),
        AttributeType.Bargain => GetBargainTotalAddition(),
        AttributeType.Population => GetPopulationTotalAddition(),
        AttributeType.Management => GetManagementTotalAddition(),
        _ => 0,
    };

    public static float GetFightTotalAddition() => (float)(GetBattleFactor(0)
        * Replacements(PassiveSkillType.PromoteWeaponSpeed, PassiveSkillType.PromoteAttackFight, PassiveSkillType.PromoteSpeedDown));

    public static float GetSearchTotalAddition() => (float)Attribute(
        [TalentType.ImproveSearchFood, TalentType.ImproveSearchMoney, TalentType.ImproveSearchFight],
        [PassiveSkillType.ImproveSearch, PassiveSkillType.ImproveSearchFight]);

    public static float GetBargainTotalAddition() => (float)Attribute(
        [TalentType.RiseSaleMarket, TalentType.ReducePriceCar, TalentType.ReducePriceWeapon],
        [PassiveSkillType.SaleMarketGoods, PassiveSkillType.ReducePriceWeapon, PassiveSkillType.ReducePriceCar]);

    public static float GetPopulationTotalAddition() => (s_nMaxHuman * 10 + 100) / 100f;

    public static float GetManagementTotalAddition() => (float)(Attribute(
        [TalentType.ImproveDispatchFood, TalentType.ImproveDispatchMoney],
        [PassiveSkillType.SaleProductMoney, PassiveSkillType.SaleProdectFood]) * (decimal)(s_nMaxStock / 10000f + 1));

    static decimal Attribute(TalentType[] talents, PassiveSkillType[] skills) =>
        Percent.ExactProduct([.. talents.Select(TalentFactor), .. skills.Select(GetFightAddition)]) * Replacements(skills);

    static decimal Replacements(params PassiveSkillType[] skills) =>
        Percent.ExactProduct([.. skills.Select(skill => Percent.Factor(GetPartnerReplaceAdditionValue(skill)))]);
}
