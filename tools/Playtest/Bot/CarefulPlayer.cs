namespace Ostra.Playtest;

/// <summary>
/// A thoughtful person. They read from the logic only what some screen shows, and change nothing except by tapping.
/// Coins go first to this month's blood moon, then to whatever repays itself soonest.
/// </summary>
sealed partial class CarefulPlayer(GameSession game, int seed) : PlainPlayer(game)
{
    readonly Random m_Whim = new(seed);

    static float Coins => GamingLogic.CurCoin;

    static int Week => GamingLogic.s_nCurWeek;

    /// <summary>This one included.</summary>
    static int WeeksLeft => (GameValue.MONTH_MAX - GamingLogic.s_nCurMonth) * GamingLogic.BloodMoonWeek + WeeksToMoon;

    static int WeeksToMoon => GamingLogic.BloodMoonWeek - Week + 1;

    static IEnumerable<HouseInfo> Held => GamingLogic.OccupiedHouses;

    static IEnumerable<HouseInfo> Infested => GamingLogic.GetAllHouse()!.Values.Where(house => house.CurHoldStatue == HoldStatue.Default);

    protected override void PlayWeek()
    {
        PlayEvents();
        if (IsOver)
            return;
        PlayEventCards();
        SellGoods();
        TradeFood();
        while (!IsOver && TryAttack())
        {
        }
        if (IsOver)
            return;

        ArmForSearch();
        Invest();
        VisitShips();
        if (WeeksToMoon == 1)
            ArmForBloodMoon();
        BuyGoods();
        Note($"people {GamingLogic.MaxHuman} houses {Held.Count()} income {Income:F0} worth {Worth:F0} coins {Coins:F0} food {GamingLogic.CurFood:F0} "
            + $"room {GamingLogic.MaxStock} power {GamingLogic.HumanFightPower} moon {Moon} blood {ChallengeLogic.CurSelfBlood}");
        SendToWork();
    }

    protected override int ChoosePartner(List<RoleNpcInfo> offered) => offered.IndexOf(offered.MaxBy(Liking)!);

    /// <summary>Growth is worth most while there is a year to grow in, and fighting skills as the year runs out.</summary>
    static float Liking(RoleNpcInfo partner)
    {
        float early = WeeksLeft / 48f;
        var passives = partner.m_PassiveSkillList?.Select(skill => (PassiveSkillType)skill.m_skillId).Distinct() ?? [];
        float liking = passives.Sum(skill => skill switch
        {
            PassiveSkillType.PromoteAttackFight or PassiveSkillType.PromoteWeaponSpeed or PassiveSkillType.PromoteSpeedDown => 9 - 3 * early,
            PassiveSkillType.SaleProductMoney or PassiveSkillType.AddRobot or PassiveSkillType.AddHuman => 4 + 5 * early,
            PassiveSkillType.SaleMarketGoods or PassiveSkillType.AutoAddFood or PassiveSkillType.SaleProdectFood => 2 + 3 * early,
            PassiveSkillType.Resurrection => 2,
            _ => 1.5f * early,
        });
        return liking + (ActiveSkillType?)partner.m_ActiveSkillList?[0].m_skillId switch
        {
            ActiveSkillType.AddHuman => 2 + 8 * early,
            ActiveSkillType.TradingFood => 2 + 5 * early,
            null => 0,
            _ => 1,
        };
    }
}
