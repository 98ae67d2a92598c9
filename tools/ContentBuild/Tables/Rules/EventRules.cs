/*
 * Checks the monthly event ranges and then the events themselves. CheckEvent takes a single row
 * and needs nothing from Check, so it can be called alone; it looks at the timing, then at either
 * the challenge or the plain rewards, and last at the pool. A challenge splits again into fights
 * and card battles, which have different demands. RewardNames answers whether a reward text holds
 * an event card.
 */
using System.Text.RegularExpressions;
using Ostra.ContentBuild.Stories;
using Ostra.Duderu.Common;

namespace Ostra.ContentBuild.Tables;

/// <summary>When and where events happen, and what they may set off.</summary>
sealed partial class EventRules : ITableRules
{
    public const string NeedsCard = "an event without a challenge pays only when the reward holds an event card";

    public void Check(TableSet tables)
    {
        tables.MustHave("event-months", Enumerable.Range(1, 12));
        foreach (var month in tables["event-months"])
        {
            // Only the least is compared with 0, because the most cannot be below the least. The
            // pair (0, 0) passes.
            foreach (string range in new[] { "chanceEvents", "workEvents" })
                month.Must(month.Pair(range) is (>= 0 and var least, var most) && least <= most, $"'{range}' is the least and then the most");
        }
        foreach (var row in tables["events"])
            CheckEvent(row);
    }

    public static void CheckEvent(Row row)
    {
        CheckTiming(row);
        var rewards = new RewardNames(row.Tables);
        if (row.Text("challenge") != "")
        {
            CheckChallenge(row, rewards);
        }
        else
        {
            // An empty field passes, since it promises nothing; a filled one must hold a card.
            foreach (string field in new[] { "reward", "punishment" })
                row.Must(row.Text(field) == "" || rewards.HoldsCard(row.Text(field)), NeedsCard);
        }

        // Pool 0 means that the event draws nothing, so the partner and the line are not asked
        // for.
        if (row.Int("pool") == 0)
            return;
        row.Must(row.Tables["event-pools"].Any(entry => entry.Int("pool") == row.Int("pool")), $"there is no pool {row.Int("pool")}");
        row.Must(row.Int("poolPartner") != 0 && row.Text("poolLine") != "", "an event with a pool needs 'poolPartner' and 'poolLine'");
    }

    static void CheckTiming(Row row)
    {
        var (from, until) = (row.Pair("from"), row.Pair("until"));
        // (0, 0) stands for a date that was not given. Half a date, such as (3, 0), is reported.
        row.Must(new[] { from, until }.All(date => date is (0, 0) or ( >= 1 and <= 12, >= 1 and <= 4)), "a date is a month from 1 to 12 and a week from 1 to 4");
        // Without an end the event lasts for its first week alone. If neither date is given, both
        // stay (0, 0) and pass the comparison below.
        until = until == (0, 0) ? from : until;
        // Tuples compare the month first and then the week, so (3, 4) comes before (4, 1).
        row.Must(from.CompareTo(until) <= 0, "'until' comes before 'from'");

        var type = (RdmEventType)row.Int("type");
        row.Must(row.Text("dialogue") != "-1" || type == RdmEventType.Work, "only a work event can do without a dialogue");
        switch (type)
        {
            case RdmEventType.TimeChance:
                row.Must(row.Int("weight") > 0, "a chance event needs a 'weight' above 0");
                break;
            case RdmEventType.PointVariability:
                row.Must(row.Int("house") is not (-1 or 99), "a condition event needs a real 'house'");
                row.Must(Threshold().IsMatch(row.Text("condition")), "'condition' is \"1,x\" (the house's change is above x) or \"0,x\" (below)");
                break;
            case RdmEventType.Work:
                row.Must(row.Text("condition") is "0" or "1" or "2", "'condition' is 0 (any work) or 1 (searches only)");
                // After the step above, 'until' is (0, 0) only when the event has no dates, which
                // is allowed. From (3, 3) to (4, 1) fails, because week 2 of March is too early
                // and week 2 of April too late; an end of (4, 2) would pass.
                row.Must(until == (0, 0) || Enumerable.Range(1, 12).Any(month => from.CompareTo((month, 2)) <= 0 && until.CompareTo((month, 2)) >= 0),
                    "a work event's dates must include a second week");
                break;
        }
    }

    static void CheckChallenge(Row row, RewardNames rewards)
    {
        // "challenge 2,15,Won,Lost" gives the type 2, the value 15 and the two dialogues. Nothing
        // below can be checked without these terms, so a mismatch ends the method.
        if (Challenge().Match(row.Text("challenge")) is not { Success: true, Groups: var terms })
        {
            row.Must(false, "'challenge' is \"challenge type,value,WinDialogue,FailDialogue\", with a type from 0 to 6 and a value above 0");
            return;
        }
        row.Needs(Names.Dialogue, terms["win"].Value);
        row.Needs(Names.Dialogue, terms["fail"].Value);
        row.Must(!row.Flag("canSkip"), "an event with a challenge cannot be skipped: that would pay as if it had been won");

        // Types 0 and 1 are fights and leave here; what follows is for the card battles, 2 to 6.
        if (terms["type"].Value is "0" or "1")
        {
            row.Must(row.Int("pool") == 0, "a fight never reaches the draw, so it can have no pool");
            row.Must(row.Int("house") != 99, "a fight needs a real house");
            return;
        }
        // For a card battle the value is the key of an enemy, not an amount.
        row.Needs("enemies", terms["value"].Value);
        row.Must((RdmEventType)row.Int("type") == RdmEventType.Work, "a card battle must be a work event, since those are what opens the deck");
        row.Must(row.Text("challengeLine").Length is > 0 and <= 90, "a card battle needs a 'challengeLine' of at most 90 characters");
        row.Must(rewards.HoldsCard(row.Text("punishment")), "a card battle's 'punishment' needs an event card for the defeat panel to show");
    }

    /// <summary>
    /// Accepts "1,20" and "0,7.5", but no sign, no space and no bare decimal point.
    /// </summary>
    [GeneratedRegex(@"^[01],\d+(\.\d+)?$")]
    private static partial Regex Threshold();

    /// <summary>
    /// The value has no leading zero and at most six digits, so it lies between 1 and 999999. The
    /// dialogue names are limited to letters, digits and underscores.
    /// </summary>
    [GeneratedRegex(@"^challenge (?<type>[0-6]),(?<value>[1-9]\d{0,5}),(?<win>\w+),(?<fail>\w+)$")]
    private static partial Regex Challenge();
}
