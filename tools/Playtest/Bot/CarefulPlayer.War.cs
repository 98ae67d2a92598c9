namespace Ostra.Playtest;

// Attacks and the blood moon.
sealed partial class CarefulPlayer
{
    /// <summary>The odds that are prepared for, and the worst that are still worth a fight.</summary>
    const float Margin = 1.15f, SlimMargin = 0.97f, SafeMargin = 1.4f;

    /// <summary>What was armed for in the moon's week.</summary>
    Armament? m_Defence;

    static float Moon => GamingLogic.BloodMoonData.BloodmoonTotalFight;

    static float CarsWorth => Armament.Owned(EquipItemType.Car).Sum(Armament.Resale);

    /// <summary>Everything but weapons that could be coins today.</summary>
    static float Worth => Coins + StockWorth + CarsWorth;

    static float LeftOver(Armament plan) => Armament.Owned(EquipItemType.Weapon).Skip(plan.Weapons.Length).Sum(Armament.Resale);

    /// <summary>The heavy shot multiplies every shot from its call on, so it counts for something that the figures leave out.</summary>
    static float HiddenHelp => GamingLogic.GetPartnerByActiveType(ActiveSkillType.BigBullet) is { UsesLeft: > 0 } partner
        ? Math.Max(1, (1 + partner.ActiveSkill!.Param / 100f * (HeavyShotSeconds / 5 + 1)) / 2) : 1;

    static Armament? Defence(float food, float odds = Margin) =>
        Held.Select(house => Armament.Cheapest(house, Moon * odds / HiddenHelp, food)).OfType<Armament>().MinBy(plan => plan.Cost - FortBias(plan.House));

    /// <summary>A fort is built up over the year, so it belongs at a house that will not be given up.</summary>
    static float FortBias(HouseInfo house) => house == Best(food: true) ? 1 : 0;

    float ComingIn => (Income + m_ProfitPerUnit * Math.Min(GamingLogic.MaxStock, Worth / 100) / 2) * (WeeksToMoon - 0.7f) * 0.85f;

    /// <summary>The coins that this month's blood moon does not need. If it is out of reach anyway, that is all of them.</summary>
    float Spare()
    {
        foreach (float odds in (float[])[Margin, SlimMargin])
        {
            if (Defence(float.MaxValue, odds) is { } plan && Worth + ComingIn + LeftOver(plan) - plan.Cost is var spare && spare > -ComingIn * 0.3f)
                return Math.Min(Coins, odds == Margin ? spare : 0);
        }
        return Held.Count() > 1 ? Coins : 0;
    }

    /// <summary>Those who fight can die, so an attack that takes most of the band wants safer odds.</summary>
    static Armament? PlanAttack(HouseInfo house) =>
        Armament.Cheapest(house, house.CurTotalEmeryPower * Margin, SpareFood) is { } plan && plan.Weapons.Length * 2 > GamingLogic.MaxHuman
            ? Armament.Cheapest(house, house.CurTotalEmeryPower * SafeMargin, SpareFood)
            : Armament.Cheapest(house, house.CurTotalEmeryPower * Margin, SpareFood);

    bool TryAttack()
    {
        var defence = Defence(float.MaxValue);
        float defenceCost = defence is null || defence.Cost > Worth + ComingIn + LeftOver(defence) ? 0 : defence.Cost - LeftOver(defence);
        bool Affordable(Armament plan) => plan.Cost <= Worth + LeftOver(plan)
            && plan.Works + Math.Max(plan.Arms, defenceCost) <= Worth + ComingIn + (defenceCost == 0 ? LeftOver(plan) : 0);

        // A house is one more blood moon that can be lost, and the works for taking it are a fort begun.
        var attack = Infested.Except(Unsearched).Select(PlanAttack)
            .OfType<Armament>().Where(Affordable).MinBy(plan => plan.Cost);
        if (attack is null || !Equip(attack, attack.Works))
            return false;

        Game.OpenHouse(attack.House, "look");
        Game.Tap("zhanling_button");
        Game.WaitForSetup();
        Build(attack);
        Note($"attacks {attack.House.PointInfo.m_name} {attack.House.CurTotalEmeryPower:F0} for {attack.Works} + {attack.Arms:F0}");
        Fight();
        AnswerAll();
        return !IsOver && attack.House.CurHoldStatue == HoldStatue.Occupy;
    }

    void ArmForBloodMoon()
    {
        float wages = Income * 0.6f;
        m_Defence = ((float[])[Margin, 1.05f, SlimMargin, .. Held.Count() > 1 ? [] : (float[])[0.85f, 0.7f]]).Select(odds => Defence(SpareFood, odds))
            .FirstOrDefault(plan => plan is not null && plan.Arms + Math.Max(0, plan.Works - wages) <= Worth + LeftOver(plan));
        if (m_Defence is not null)
            Equip(m_Defence, Math.Max(0, m_Defence.Works - wages));
    }

    /// <summary>Gets the plan's weapons and keeps some coins back, selling what it must. False if prices fell short.</summary>
    bool Equip(Armament plan, float keep)
    {
        int Missing(EquipInfo weapon) => plan.Weapons.Count(wanted => wanted == weapon) - (GamingLogic.GetHoldEquipById(weapon.m_id)?.TotalCount ?? 0);
        var shopping = plan.Weapons.Distinct().Where(weapon => Missing(weapon) > 0).ToList();
        float Short() => keep + shopping.Sum(weapon => Missing(weapon) * Armament.Price(weapon)) - Coins;

        foreach (var item in Armament.Owned(EquipItemType.Weapon).Concat(Armament.Owned(EquipItemType.Car)).Distinct())
        {
            if (Math.Min(-Missing(item), (int)MathF.Ceiling(Short() / Armament.Resale(item))) is > 0 and var count)
                Game.SellEquipment(item, count);
        }
        foreach (var stack in Stock.ToList().TakeWhile(_ => Short() > 0))
            Game.Trade(stack.Offer, -stack.TotalCount);

        bool isEnough = Short() <= 0;
        foreach (var weapon in shopping)
        {
            if (Math.Min(Missing(weapon), (int)(Coins / Armament.Price(weapon))) is > 0 and var count)
                Game.BuyEquipment(weapon, count);
        }
        return isEnough;
    }
}
