/*
 * Checks that a run can start in the listed modes, that its plots speak in each month, and that
 * the tutorial can be played to its end. The Challenge mode's difficulty sets how many
 * difficulties and daily tasks must exist. CheckTutorial then works through the tutorial's fixed
 * steps with the numbers of the Default mode's difficulty, so a change of price, ration or search
 * power in a table can break it.
 */
using Ostra.Duderu.Common;

namespace Ostra.ContentBuild.Tables;

/// <summary>What the start of a run, in any mode and in the tutorial, takes for granted.</summary>
sealed class ModeRules : ITableRules
{
    /// <summary>
    /// Multiplies the food, the weapons bought and the search power in the tutorial's sums.
    /// </summary>
    const int StartSurvivors = 5;

    public void Check(TableSet tables)
    {
        tables.MustHave("modes", Choices<ModeType>.Values.Values);
        tables.MustHave("disasters", Choices<GameDamageType>.Values.Values);
        tables.MustHave("start-values", 1, 2);

        int highest = Difficulty(tables, "Challenge");
        tables.MustHave("difficulties", Enumerable.Range(1, highest));
        // The Default difficulty is added because it may lie outside the range; Union drops it
        // when it is already there.
        tables.MustHave("daily-tasks", Enumerable.Range(1, highest).Union([Difficulty(tables, "Default")]));
        tables.Must("modes", Difficulty(tables, "Damage") <= highest, "the damage mode could never be unlocked");

        tables.Must("plots", tables["plots"].Count > 0, "a run needs a plot");
        foreach (var plot in tables["plots"].GroupBy(line => line.Int("plot")))
        {
            plot.First().Needs(Names.Text, $"Game_Over_Plot_{plot.Key}");
            var opened = plot.Where(line => line.Int("type") == (int)PlotDialogueType.BGDialogue).Select(line => line.Int("month"));
            // Reports once for each month left over, so a plot that opens only months 1 to 10
            // gives two errors.
            foreach (int month in Enumerable.Range(1, 12).Except(opened))
                plot.First().Must(false, $"month {month} of plot {plot.Key} has no BGDialogue line");
        }

        CheckTutorial(tables);
    }

    /// <summary>
    /// A mode without a row counts as difficulty 0, which lets the other checks go on after
    /// MustHave has asked for it.
    /// </summary>
    static int Difficulty(TableSet tables, string mode) => tables.Find("modes", Choices<ModeType>.Values[mode])?.Int("difficulty") ?? 0;

    static void CheckTutorial(TableSet tables)
    {
        // Takes the first in table order, so moving rows can change the tutorial's weapon.
        // Equipment without a row in "weapons" gives null here, which is not 0, and is passed
        // over.
        var weapon = tables["equipment"].FirstOrDefault(row => tables.Find("weapons", row.Int("id"))?.Int("rewardOnly") == 0);
        var car = tables["equipment"].FirstOrDefault(row => row.Int("type") == (int)EquipItemType.Car);
        tables.MustHave("goods", 1);
        // The sums below need these rows together, so one missing row skips them.
        if (weapon is null || car is null
            || tables.Find("difficulties", Difficulty(tables, "Default")) is not { } difficulty
            || tables.Find("start-values", 1) is not { } food || tables.Find("start-values", 2) is not { } coins
            || tables.Find("goods", 1) is not { } good || tables.Find("houses", 0) is not { } home || tables.Find("houses", 8) is not { } target)
        {
            return;
        }

        // With a ration of 1.5 the starting food must be at least 5 * 10 * 1.5 = 75.
        food.Must(food.Int("value") >= StartSurvivors * 10 * difficulty.Number("ration"), "the tutorial must feed five survivors for a week");
        home.Must(tables.Find("food", home.Int("yields")) is not null, "the tutorial grows food at house 0");
        good.Must(good.Position == 0 && good.Int("deal") == (int)ShopDealType.Free, "the tutorial trades good 1 from the top of the market");
        // Even the dearest price in a fall must be under the cheapest usual one: 20 * 0.5 = 10
        // passes against a 'minPrice' of 12.
        good.Must(good.Int("maxPrice") * good.Number("fall") < good.Int("minPrice"), "the tutorial buys good 1 in a fall and must sell it at a profit");
        coins.Must(
            coins.Int("value") >= StartSurvivors * weapon.Int("price") * difficulty.Number("weaponPrices") + car.Int("price") * difficulty.Number("carPrices"),
            "the tutorial buys five of the first weapon and the first car");
        // A search power of 40 at a factor of 1.25 needs 50, which five weapons of value 10 just
        // reach.
        target.Must(
            target.Int("searches") >= 1 && target.Int("searchPower") * difficulty.Number("search") <= StartSurvivors * weapon.Int("value"),
            "the tutorial searches house 8 with five of the first weapon");
    }
}
