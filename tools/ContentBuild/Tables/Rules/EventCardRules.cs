/*
 * Checks event cards, then the rewards that name them, then the pools they are drawn from. Check
 * walks the three tables and hands single rows to CheckCard and CheckReward, while the pools are
 * judged as groups, because running dry depends on their entries together and on how many events
 * draw from them. Rule failures go through Row.Must and references to other tables through
 * Row.Needs, so both are reported at the row concerned.
 */
using Ostra.ContentBuild.Stories;
using Ostra.Duderu.Common;

namespace Ostra.ContentBuild.Tables;

/// <summary>Event cards, and the rewards and pools that hand them out.</summary>
sealed class EventCardRules : ITableRules
{
    public void Check(TableSet tables)
    {
        foreach (var card in tables["event-cards"])
            CheckCard(card);
        foreach (var reward in tables["event-rewards"])
            CheckReward(reward);

        // The groups are sorted by number and stand in as their first entry, so the count sees
        // each pool once, wherever its entries lie in the table.
        var pools = tables["event-pools"].GroupBy(entry => entry.Int("pool")).OrderBy(pool => pool.Key).ToList();
        TableSet.MustCount(pools.Select(pool => pool.First()), "pool", 1);
        foreach (var pool in pools)
        {
            foreach (var entry in pool)
                entry.Needs((EventDrawRewardType)entry.Int("type") == EventDrawRewardType.Equip ? "equipment" : "event-cards", entry.Int("reward"));

            // Every event takes two from the stock, and at worst none of them from the fullest row.
            int draws = tables["events"].Count(row => row.Int("pool") == pool.Key);
            // The fullest row is left out because the worst case takes nothing from it. With
            // weights 5, 4 and 3 the others hold 7, so 4 events pass: three earlier draws take 6
            // and leave one beside the fullest row. A fifth event would need more than 8.
            int others = pool.Sum(entry => entry.Int("weight")) - pool.Max(entry => entry.Int("weight"));
            pool.First().Must(others > 2 * (draws - 1), $"pool {pool.Key} can run dry before its {draws} events have drawn; raise its weights");
        }
    }

    static void CheckCard(Row card)
    {
        // Two or four numbers pass, which leaves 'range' either empty or holding two; the checks
        // below rely on that.
        if (card.Ints("skill") is not ([_, _] or [_, _, _, _]) || card.Ints("skill") is not [var code, var param, .. var range])
        {
            card.Must(false, "'skill' is a code and a parameter, and for a rolled card the least and the most");
            return;
        }

        // The kind of row that the parameter names, and whether the strength is rolled.
        (string? Names, bool IsRolled)? form = ((EventCardType)card.Int("type"), code) switch
        {
            (EventCardType.FunctionCard, >= 0 and <= 3) or (EventCardType.TalentCard, >= 101 and <= 114) => (null, false),
            (EventCardType.ActiveCard, 14) or (EventCardType.PassiveCard, 114 or 204) => (null, false),
            (EventCardType.ActiveCard, >= 11 and <= 13) => ("goods", false),
            (EventCardType.ActiveCard, >= 15 and <= 18) or (EventCardType.PassiveCard, 203) => ("houses", true),
            (EventCardType.PassiveCard, 201 or 202) => ("goods", true),
            _ => null,
        };
        // A null form means that the pair of type and code is not listed above. The method then
        // stops, since it cannot tell what the parameter names.
        card.Must(form is not null, $"no card of this type has the code {code}");
        if (form is not var (names, isRolled))
            return;

        card.Needs(Names.Text, $"EventCard_Skill_{card.Int("type")}_{code}");
        // [15, 3, 2, 5] is rolled from 2 to 5 and passes, while [11, 3] is not rolled and must end
        // there.
        card.Must(isRolled ? range is [>= 1 and var least, var most] && least <= most : range is [],
            isRolled ? $"code {code} is rolled, so 'skill' ends with the least (1 or more) and the most" : $"code {code} is not rolled");
        card.Must(code is not (201 or 202) || card.Tables["houses"].Any(house => house.Int("yields") == param), $"no house yields the good {param}");
        if (names is not null)
            card.Needs(names, param);
    }

    static void CheckReward(Row reward)
    {
        reward.Must(reward.Number("count") != 0, "'count' cannot be 0");
        // The sign matters here: other kinds of reward may have a negative count, but this one may
        // not.
        reward.Must((EventRewardType)reward.Int("type") != EventRewardType.PrtnerRemove || reward.Number("count") > 0, "'count' is how many partners leave");
        if (!RewardNames.IsCard(reward))
            return;
        reward.Needs("event-cards", reward.Int("id"));
        // The comparison leans on the order of EventCardType, so a new member placed before
        // TalentCard would be let through. A card that is not found passes, as the line above has
        // already asked for it.
        reward.Must(reward.Tables.Find("event-cards", reward.Int("id")) is not { } card || (EventCardType)card.Int("type") <= EventCardType.TalentCard,
            "active and passive cards work only when taken from a pool");
    }
}
