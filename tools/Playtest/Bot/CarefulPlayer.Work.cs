namespace Ostra.Playtest;

// Who works where, and searching.
sealed partial class CarefulPlayer
{
    static float Yield(HouseInfo? house) => house is null ? 0 : new DispatchInfo(house.Index).m_UnitProductValue;

    static HouseInfo? Best(bool food) => Held.Where(house => house.YieldsFood == food).MaxBy(Yield);

    /// <summary>What a worker earns; a guess while there is only the farm.</summary>
    static float Wage => Best(food: false) is { } house ? Yield(house) : 250;

    static float FoodPerHead => GamingLogic.FoodEach - GamingLogic.GetPartnerAdditionValue(PassiveSkillType.AutoAddFood, -1);

    static float Rations => GamingLogic.MaxHuman * FoodPerHead
        + GamingLogic.FoodEach * RdmEventLogic.GetFunctionEventCardVal(FunctionEventCardSkillType.Cumbersome);

    /// <summary>The coins forgone by growing one food.</summary>
    static float FoodCost => Wage / Math.Max(Yield(Best(food: true)), 5);

    static float Income => Best(food: false) is null ? 0 : Math.Max(0, GamingLogic.MaxHuman * Wage - Rations * FoodCost);

    static float SpareFood => GamingLogic.CurFood - Math.Max(0, Rations - GamingLogic.MaxHuman * Yield(Best(food: true)) / 2);

    static float SearchFactor => new ExploreInfo(0).SearchPowerAddition();

    static IEnumerable<HouseInfo> Unsearched => Infested.Where(house => house.CurSearchTime < house.PointInfo.m_searchNum);

    /// <summary>A week's rations, and what the next building works and the food trade will ask for.</summary>
    float WantedFood => WeeksLeft == 1 ? 0 : Rations / 2 + FoodForTrade
        + (Upgrades().FirstOrDefault()?.NextLevel!.m_FoodExpend ?? 0) + (Defence(float.MaxValue)?.Food ?? 0);

    /// <summary>Every weapon counts in a search, so the cheapest make up the difference. They sell again at little loss.</summary>
    void ArmForSearch()
    {
        if (Unsearched.MinBy(house => house.CurSearchPower) is not { } house || WeeksLeft <= house.PointInfo.m_searchNum - house.CurSearchTime)
            return;
        var cheapest = Armament.Catalogue(EquipItemType.Weapon).MinBy(weapon => Armament.Price(weapon) / weapon.m_val)!;
        int missing = (int)MathF.Ceiling((house.CurSearchPower / SearchFactor - GamingLogic.FightPower) / cheapest.m_val + 0.01f);
        float price = missing * Armament.Price(cheapest);
        bool isInReach = Armament.Cheapest(house, house.CurTotalEmeryPower * Margin, float.MaxValue)?.Cost < Coins + 6 * (Income + 500);
        if (missing > 0 && isInReach && price <= Math.Min(Coins, Spare() * 2) && price <= 1000 + 2 * Income)
            Game.BuyEquipment(cheapest, missing);
    }

    void SendToWork()
    {
        var (farm, shop) = (Best(food: true), Best(food: false));
        var target = Unsearched.Where(house => house.CurSearchPower <= GamingLogic.TotalFightBySearch).MinBy(house => house.CurTotalEmeryPower);
        int people = GamingLogic.HumanCount;
        float shortfall = Rations - GamingLogic.CurFood;
        int Hands(float food) => farm is null ? 0 : Math.Clamp((int)MathF.Ceiling(food / Yield(farm)), 0, people);
        int farmers = Math.Max(Hands(shortfall), Math.Min(Hands(shortfall + WantedFood), Hands(Rations) + people / 3));

        if (target is not null && people > Hands(shortfall))
        {
            int party = target.YieldsFood ? (farm is null ? Math.Max(1, people / 2) : 1) : Math.Max(1, BuyCarsFor(target, people - farmers));
            Game.Search(target, party);
            people -= party;
        }
        farmers = shop is null ? people : Math.Min(farmers, people);
        if (farmers > 0)
            Game.Dispatch(farm!, farmers);
        if (people > farmers)
            Game.Dispatch(shop!, people - farmers);
    }

    /// <summary>Buys cars where this week's haul makes up for what they lose on resale, and returns how many people should go.</summary>
    int BuyCarsFor(HouseInfo house, int people)
    {
        float onFoot = new ExploreInfo(house.Index).m_UnitProductValue, atHome = Yield(Best(food: false));
        int extraSeats = GamingLogic.GetPartnerAdditionValue(PassiveSkillType.AddCarCap, -1);
        int Seats() => Armament.Owned(EquipItemType.Car).Where(car => Haul(car) > atHome).Sum(car => car.m_val + extraSeats);
        float Haul(EquipInfo car) => onFoot * (1 + car.m_additionDict.Where(bonus => bonus.Key == ShopItemType.All || bonus.Key == house.ProductItem.m_type).Sum(bonus => bonus.Value) / 100f);
        float Gain(EquipInfo car) => Math.Min(people - Seats(), car.m_val + extraSeats) * (Haul(car) - Math.Max(onFoot, atHome)) - 0.12f * Armament.Price(car);

        while (people > Seats() && WeeksToMoon > 1
            && Armament.Catalogue(EquipItemType.Car).Where(car => Armament.Price(car) <= Coins && Gain(car) > 0).MaxBy(Gain) is { } car)
            Game.BuyEquipment(car, 1);
        return onFoot > atHome ? people : Math.Min(people, Seats());
    }
}
