namespace Ostra.Playtest;

/// <summary>A way to bring some power to a house: its defence level, its posts, and the weapon on each post.</summary>
/// <param name="Works">The coins for the level and the posts, which stay with the house.</param>
/// <param name="Arms">The coins for weapons, less what the ones they replace will fetch.</param>
sealed record Armament(HouseInfo House, int Level, EquipInfo[] Weapons, float Works, float Food, float Arms)
{
    public float Cost => Works + Arms;

    public static float Price(EquipInfo item) => new EquipItemInfo(item).CurBuyPrice();

    public static float Resale(EquipInfo item) => new EquipItemInfo(item).CurSellPrice();

    public static List<EquipInfo> Catalogue(EquipItemType type) =>
        StaticData.EquipDataMgr.GetEquipListByType(type)!.FindAll(item => !UI_Gaming_EquipShop_Ctrl.IsRewardWeapon(item));

    /// <summary>One entry a unit, best first.</summary>
    public static List<EquipInfo> Owned(EquipItemType type) =>
        [.. (GamingLogic.GetEquipListByType(type) ?? []).SelectMany(stack => Enumerable.Repeat(stack.EquipInfo, stack.m_Count)).OrderByDescending(item => item.m_val)];

    /// <summary>The cheapest way to that power with the weapons on sale, or with those at hand only; null when there is none.</summary>
    public static Armament? Cheapest(HouseInfo house, float power, float food, bool canShop = true) => Ways(house, power, canShop)
        .Where(way => way.Food <= Math.Max(0, food)).MinBy(way => way.Cost);

    static IEnumerable<Armament> Ways(HouseInfo house, float power, bool canShop)
    {
        var layout = FightLogic.GetPointLayout(house);
        var owned = Owned(EquipItemType.Weapon);
        var onSale = canShop ? Catalogue(EquipItemType.Weapon) : [];
        var prices = onSale.Concat(owned).Distinct().ToDictionary(weapon => weapon, Price);
        int open = layout.m_UnlockedBlockIdx.Count;
        float works = 0, food = 0;
        for (int level = layout.m_CurLayoutLevel; level <= layout.m_MaxLayoutLevel; level++)
        {
            var row = StaticData.LayoutDataMgr.GetLayoutInfo(layout.LayoutId, (byte)level)!;
            if (level > layout.m_CurLayoutLevel)
                (works, food) = (works + row.m_upCoinCost, food + row.m_upFoodCost);
            float needed = power / (float)GamingLogic.GetBattleFactor(row.TotalBuff);
            int most = Math.Min(GamingLogic.MaxHuman, GameValue.LAYOUT_GRID_COUNT);
            for (int posts = Math.Min(open, most); posts <= most; posts++)
            {
                if (Fill(posts, needed, owned, onSale) is not { } weapons)
                    continue;
                float arms = weapons.Select((weapon, post) => owned.ElementAtOrDefault(post) is var held && held == weapon ? 0
                    : prices[weapon] - (held is null ? 0 : 0.9f * prices[held])).Sum();
                yield return new(house, level, weapons, works + Math.Max(0, posts - open) * UI_Fight_WeaponOperate.m_nFightGridCost, food, arms);
            }
        }
    }

    /// <summary>Trades the weakest post's weapon up, one rung at a time, until they add up to enough.</summary>
    static EquipInfo[]? Fill(int posts, float needed, List<EquipInfo> owned, List<EquipInfo> onSale)
    {
        var weapons = Enumerable.Range(0, posts).Select(owned.ElementAtOrDefault).ToArray();
        while (weapons.Sum(weapon => weapon?.m_val ?? 0) < needed)
        {
            var weakest = weapons.MinBy(weapon => weapon?.m_val ?? 0);
            if (onSale.Find(weapon => weapon.m_val > (weakest?.m_val ?? 0)) is not { } better)
                return null;
            weapons[Array.IndexOf(weapons, weakest)] = better;
        }
        return [.. weapons.OfType<EquipInfo>()];
    }
}
