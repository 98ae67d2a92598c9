namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    /// <summary>Passives of the same type and parameter combine with each other.</summary>
    public readonly record struct PassiveSkillTypeData(PassiveSkillType Type, int Param)
    {
        public PassiveSkillTypeData(SkillInfo skill) : this((PassiveSkillType)skill.m_skillId, skill.Param) { }
    }

    /// <summary>All partners' value of one passive, 0 without it. A <paramref name="param"/> of -1 matches any.</summary>
    public static int GetPartnerAdditionValue(PassiveSkillType skillType, int param)
    {
        if (s_dicPartner is null)
            return 0;

        // Plain loops: fights ask for this on every shot.
        var total = 0;
        foreach (var partner in s_dicPartner.Values)
        {
            if (partner.m_CurPassiveSkill is null)
                continue;
            foreach (var skill in partner.m_CurPassiveSkill)
            {
                if (skill.m_skillId == (int)skillType && (param == -1 || skill.HasContainParam(param)))
                    total = Combine(skillType, total, skill.m_value);
            }
        }
        return total;
    }

    public static float PartnerFactor(PassiveSkillType skillType, int param = -1) => Percent.Factor(GetPartnerAdditionValue(skillType, param));

    /// <summary>Replace skills change no rule: they only count towards the attribute totals.</summary>
    public static int GetPartnerReplaceAdditionValue(PassiveSkillType skillType) => Partners
        .Where(partner => partner.m_CurReplaceSkill?.m_skillId == (int)skillType)
        .Aggregate(0, (total, partner) => Compound(total, partner.m_CurReplaceSkill!.m_value));

    static int Combine(PassiveSkillType type, int total, int value) => IsCount(type) ? total + value : Compound(total, value);

    /// <summary>Read left to right in single precision: 90 and 90 give 81, where multiplying the two factors first gives 80.</summary>
    static int Compound(int total, int percent) => total == 0 ? percent : (int)(total / 100f * percent / 100f * 100);

    static bool IsCount(PassiveSkillType type) => type
        is PassiveSkillType.AddRobot or PassiveSkillType.AddCarCap or PassiveSkillType.Resurrection
        or PassiveSkillType.AddStock or PassiveSkillType.SearchProgram or PassiveSkillType.ImproveFood;

    /// <summary>After a recruitment: brings up to date the values that are stored rather than looked up.</summary>
    public static void CalculationBuff(PartnerInfo partner)
    {
        foreach (var skill in Distinct(partner.m_CurPassiveSkill ?? []))
            RefreshStoredValues(skill);
    }

    /// <summary>After a loss of stars: works those values out again from the partners who remain.</summary>
    public static void RemoveBuff(PartnerInfo partner, int formerStars = int.MaxValue)
    {
        foreach (var skill in Distinct(partner.m_CurPartnerInfo.m_PassiveSkillList?.Where(row => row.m_starNum <= formerStars) ?? []))
        {
            RefreshStoredValues(skill);
            if (skill.Type is PassiveSkillType.RisePrice or PassiveSkillType.SaleMarketGoods)
                RefreshHoldItemPrice();
            else if (skill.Type is PassiveSkillType.RiseSellWeapon or PassiveSkillType.RiseSellCar)
                RefreshHoldEquipPrice();
            else if (skill.Type is PassiveSkillType.SearchProgram)
                ReleaseAgents();
        }
    }

    static IEnumerable<PassiveSkillTypeData> Distinct(IEnumerable<SkillInfo> skills) =>
        skills.Select(skill => new PassiveSkillTypeData(skill)).Distinct();

    static void RefreshStoredValues(PassiveSkillTypeData skill)
    {
        switch (skill.Type)
        {
            case PassiveSkillType.RisePrice:
                GetShopInfoByID(skill.Param)?.RefreshAdditionPrice();
                RefreshExplore();
                RefreshAllDispatch();
                break;
            case PassiveSkillType.SaleProductMoney or PassiveSkillType.SaleProdectFood:
                RefreshAllDispatch();
                break;
            case PassiveSkillType.AddRobot:
                foreach (var house in OccupiedHouses)
                    RemoveDispatchRobot(house);
                InitDispatch();
                break;
            case PassiveSkillType.AddCarCap or PassiveSkillType.RiseSellCar or PassiveSkillType.RiseSellWeapon:
                foreach (var stack in EquipStacks)
                    stack.Apply();
                break;
            case PassiveSkillType.ImproveSearch:
                RefreshExplore();
                break;
            case PassiveSkillType.ImproveSearchFight:
                RefreshExplore();
                RefreshTotalFight();
                break;
            case PassiveSkillType.PromoteWeaponSpeed:
                RefreshTotalFight();
                break;
            case PassiveSkillType.AddStock:
                RefreshStockBonus();
                break;
            case PassiveSkillType.ReduceExpendFood:
                RefreshFoodEach();
                break;
        }
    }

    /// <summary>The room that talents, talent cards and partners add to the storehouse.</summary>
    static int StockBonus => (int)GetTalentValue(TalentType.AddInitialStock) + GetPartnerAdditionValue(PassiveSkillType.AddStock, -1);

    /// <summary>
    /// Works the added room out again and keeps the room bought. The capacity is stored with its bonus included, so the bonus
    /// must follow every change of what it is made of: else a restored run would take a newer bonus off an older capacity.
    /// </summary>
    public static void RefreshStockBonus()
    {
        s_nMaxStock += StockBonus - s_nAddiStock;
        s_nAddiStock = StockBonus;
    }
}
