/*
 * Checks the buildings of the idle city, its boosts and its boxes, and then the daily tasks. The
 * buildings come first because they yield the lowest top level, which later limits the boxes.
 * Costs, outputs and tiers are compared in table order through MustRise, so the order of the rows
 * is part of what is checked.
 */
using System.Globalization;
using Ostra.Duderu.Common;

namespace Ostra.ContentBuild.Tables;

/// <summary>What the idle city and the daily task take for granted.</summary>
sealed class IdleRules : ITableRules
{
    /// <summary>
    /// Serves as both the level of the first box and the gap to the next: 10, 20, 30.
    /// </summary>
    const int BoxStep = 10;

    public void Check(TableSet tables)
    {
        int lowestTop = int.MaxValue;
        foreach (var (name, type) in Choices<BuildingType>.Values)
        {
            var levels = tables["idle-buildings"].Where(row => row.Int("building") == type).ToList();
            tables.Must("idle-buildings", levels.Count > 0, $"the building {name} has no level");
            TableSet.MustCount(levels, "level", 1);
            MustRise(levels, "output");
            MustRise(levels, "cost");
            // Levels count from 1, so their number is the highest level. With tops of 30, 25 and
            // 40 this ends at 25, and a box at level 30 is reported.
            lowestTop = Math.Min(lowestTop, levels.Count);
        }
        tables.Must(
            "idle-buildings", tables["idle-buildings"].Any(row => row.Int("level") == 1 && Amount(row, "cost") == 0 && Amount(row, "output") > 0),
            "the city starts without money, so one building must be free");

        foreach (var (name, type) in Choices<BuildingBuffType>.Values)
        {
            var tiers = tables["idle-boosts"].Where(row => row.Int("total") == type).ToList();
            tables.Must("idle-boosts", tiers.Count > 0, $"the total {name} has no tier");
            MustRise(tiers, "upTo");
            MustRise(tiers, "percent");
            // SequenceEqual also compares the order, so the same buildings listed differently are
            // reported.
            foreach (var tier in tiers)
                tier.Must(tier.Ints("buildings") is [_, ..] named && named.SequenceEqual(tiers[0].Ints("buildings")), "the tiers of a total name the same buildings, as its text does");
        }

        TableSet.MustCount(tables["idle-boxes"], "level", BoxStep, BoxStep);
        foreach (var box in tables["idle-boxes"])
        {
            box.Must(box.Int("level") <= lowestTop, "not every building can reach this level");
            box.Must(box.Map("items").Length is >= 1 and <= 4, "a box's row shows 1 to 4 items");
        }

        // The comparison is strict: an item from 0 points needs a reward of at least 1.
        foreach (var task in tables["daily-tasks"])
            task.Must(tables["player-items"].Any(item => item.Int("fromPoints") < task.Int("rewardPoints")), "'rewardPoints' is too few for any item");
    }

    /// <summary>
    /// Amounts are kept as text and read as doubles, so they may exceed an int. The invariant
    /// culture makes the dot the decimal sign on any machine.
    /// </summary>
    static double Amount(Row row, string field) => double.Parse(row.Text(field), CultureInfo.InvariantCulture);

    static void MustRise(List<Row> rows, string field)
    {
        // Pairs each row with the next one. Equal amounts fail, and a list of one row or none has
        // nothing to compare.
        foreach (var (before, row) in rows.Zip(rows.Skip(1)))
            row.Must(Amount(row, field) > Amount(before, field), $"'{field}' must be above that of the row before");
    }
}
