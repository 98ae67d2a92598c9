/*
 * Checks the goods and the storehouse, the houses, the equipment, and the waves and layouts of the
 * fights. Check calls one method for each of the first three and handles the fights itself, since
 * blood moons and houses share the same zombie limits. Several rules depend on order: storehouse
 * tiers are followed in table order, and weapons by id.
 */
using Ostra.Duderu.Common;

namespace Ostra.ContentBuild.Tables;

/// <summary>What the market, the houses and the fights take for granted.</summary>
sealed class TownRules : ITableRules
{
    public void Check(TableSet tables)
    {
        CheckGoods(tables);
        CheckHouses(tables);
        CheckEquipment(tables);

        tables.MustHave("blood-moons", Enumerable.Range(1, 12));
        foreach (var wave in tables["blood-moons"].Concat(tables["houses"]))
            wave.Must(wave.Int("minZombies") <= wave.Int("maxZombies"), "'minZombies' must not be above 'maxZombies'");

        // A layout's levels are spread over several rows, so they are grouped by id before being
        // counted from 1.
        foreach (var layout in tables["layouts"].GroupBy(level => level.Int("id")))
            TableSet.MustCount(layout, "level", 1);
        foreach (int id in (int[])[9999, 10000])
            tables.Must("layouts", tables["layouts"].Any(level => level.Int("id") == id), $"the trailer (9999) and event fights (10000) need layouts; {id} has none");
    }

    static void CheckGoods(TableSet tables)
    {
        // The division comes before the fallback: a value of 80 gives 0.8, and a missing disaster
        // gives 1, which changes no price.
        double slump = tables.Find("disasters", (int)GameDamageType.PointlessTrading)?.Number("value") / 100 ?? 1;
        foreach (var good in tables["goods"])
        {
            good.Must(good.Int("minPrice") <= good.Int("maxPrice"), "'minPrice' must not be above 'maxPrice'");
            good.Must(good.Int("fallsUpTo") < good.Int("risesFrom"), "'fallsUpTo' must be below 'risesFrom'");
            // Takes the worst case, the lowest price in a fall during the disaster: 5 * 0.5 * 0.4
            // = 1 just passes. A slump above 1 is cut to 1, so that it cannot hide a price that is
            // too low without it.
            good.Must(good.Int("minPrice") * good.Number("fall") * Math.Min(slump, 1) >= 1, "the price could fall to 0");
            if (good.Int("type") == (int)ShopItemType.Food)
                good.Needs("food", good.Int("id"));
            // Goods that cannot be dealt in need no market texts, but the price and food rules
            // above still hold for them.
            if (good.Int("deal") == (int)ShopDealType.BanDeal)
                continue;

            good.Needs(Names.Text, $"Shangpin{good.Int("id")}_1");
            good.Needs(Names.Text, $"Shangpin{good.Int("id")}_2");
        }

        // The first tier starts at 101 and each later one right after the tier before: 101 to 150,
        // then 151 to 200. After a bad tier the count goes on from its own end.
        int next = 101;
        foreach (var tier in tables["storehouse"])
        {
            tier.Must(tier.Int("from") == next && tier.Int("to") >= next, $"this tier must run upwards from {next}");
            next = tier.Int("to") + 1;
        }
        tables.Must("storehouse", next > 101, "the storehouse needs a tier");
    }

    static void CheckHouses(TableSet tables)
    {
        // Sorted first, so the houses may stand in any order, but a gap, a double or a thirteenth
        // house is reported.
        tables.Must("houses", tables["houses"].Select(house => house.Int("index")).Order().SequenceEqual(Enumerable.Range(0, 12)), "the map has the houses 0 to 11");
        foreach (var house in tables["houses"])
        {
            house.Must(house.Ints("zombies").Length == 12, "'zombies' must name one kind for each of the 12 months");
            house.Must(house.Rows("levels").Length > 0, "a house needs its level 0");
            // A house with the layout 7 needs "7/1". Layout levels start at 1, while the house's
            // own levels start at 0.
            house.Needs("layouts", $"{house.Int("layout")}/1");
            TableSet.MustCount(house.Rows("levels"), "level", 0);
        }
    }

    static void CheckEquipment(TableSet tables)
    {
        // The lookup keeps the order of its source, so the weapons below come out by rising id;
        // the power check depends on it.
        var byType = tables["equipment"].OrderBy(row => row.Int("id")).ToLookup(row => row.Int("type"));
        tables.Must("equipment", byType[(int)EquipItemType.Car].Any(), "the armoury needs a car");
        tables.Must("weapons", tables["weapons"].Any(weapon => weapon.Int("rewardOnly") == 0), "the armoury needs a weapon to sell");

        int power = 0;
        foreach (var weapon in byType[(int)EquipItemType.Weapon])
        {
            weapon.Needs("weapons", weapon.Int("id"));
            // Equal power passes: 10, 10, 25 is accepted, but in 10, 25, 20 the last is reported.
            weapon.Must(weapon.Int("value") >= power, "a weapon's power must rise with its id, because survivors carry the highest ids first");
            power = weapon.Int("value");
        }

        foreach (var row in tables["equipment"])
        {
            row.Must(row.Int("price") >= 2, "the resale price would be 0");
            // Empty entries are dropped, so no tags at all or a closing semicolon pass.
            // "Fast,2;Heavy,3" is accepted, but a title that contains a comma is not.
            row.Must(
                row.Text("tags").Split(';', StringSplitOptions.RemoveEmptyEntries).All(tag => tag.Split(',') is [_, var page] && int.TryParse(page, out _)),
                "'tags' must read \"title,page;title,page\"");
        }
    }
}
