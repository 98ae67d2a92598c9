namespace Ostra.Playtest;

// Upgrades, recruits and storehouse room.
sealed partial class CarefulPlayer
{
    /// <summary>An investment must repay itself within so many weeks.</summary>
    static float Horizon => Math.Min(WeeksLeft * 0.6f, 20);

    static float SurvivorWorth => Math.Max(0, Wage - FoodPerHead * FoodCost);

    /// <summary>The houses whose next level is worth having, best first.</summary>
    static IEnumerable<HouseInfo> Upgrades() => Held.Where(house => house.NextLevel is not null && Payback(house) < Horizon).OrderBy(Payback);

    /// <summary>In weeks. A level that brings nobody is judged together with the ones behind it.</summary>
    static float Payback(HouseInfo house)
    {
        var best = Best(house.YieldsFood);
        float farmers = Rations * FoodCost / Wage, workers = house.YieldsFood ? farmers : GamingLogic.MaxHuman - farmers;
        float cost = 0, people = 0, soonest = float.MaxValue;
        for (int level = house.CurLevel + 1; level <= house.CurLevel + 2 && house.LevelRow(level) is { } row; level++)
        {
            cost += HouseInfo.UpgradeCoin(row) + row.m_FoodExpend * FoodCost;
            people += row.m_AddPersonNum;
            float rise = Yield(house) / Yield(best) * row.m_WorkEfficiency / house.LevelRow(house.CurLevel)!.m_WorkEfficiency - 1;
            soonest = Math.Min(soonest, cost / Math.Max(1, people * SurvivorWorth + Math.Max(0, rise) * workers * Wage));
        }
        return soonest;
    }

    /// <summary>The coins to invest: a good bargain at the market pays better, and the moon comes first.</summary>
    float Free() => Math.Min(Spare(), Coins - (Bargain() is { } deal && Return(deal) > 0.3f ? Math.Min(Coins * 0.6f, Room * (float)deal.CurBuyPrice) : 0));

    void Invest()
    {
        while (NextRecruit() is { } terms && terms.m_cost <= Free() && terms.m_cost < terms.m_chance / 100f * SurvivorWorth * Horizon)
        {
            Game.TurnTo(GameSession.TownTab);
            Game.Tap("humanAddBtn");
            Game.Tap("BrevinAddHumanWindow.okBtn");
            Game.Tap("BrevinAddHumanWindow.closeBtn");
        }

        while (Upgrades().FirstOrDefault(house => HouseInfo.UpgradeCoin(house.NextLevel!) <= Free() && house.NextLevel!.m_FoodExpend <= SpareFood) is { } house)
            Game.Upgrade(house);

        // Room is no use without the coins to fill it.
        var prices = StockPrices.Current;
        float free = Math.Min(Spare(), Coins - GamingLogic.MaxStock * 60);
        int units = Enumerable.Range(0, prices.Affordable(Math.Max(0, free) * 0.7f)).TakeWhile(unit => prices.UnitAfter(unit) < m_ProfitPerUnit * Horizon).Count();
        if (units >= 5)
            Game.BuyRoom(units);
    }

    static BrevinCostInfo? NextRecruit() => GamingLogic.GetPartnerByActiveType(ActiveSkillType.AddHuman) is { UsesLeft: > 0 } partner
        ? StaticData.RoleNpcMgr.GetBrevinInfoById(partner.ActiveSkill!.m_value)!.m_costDict![(byte)(partner.UsedTime + 1)]
        : null;
}
