/*
 * Derives a readable name for each row of the event-rewards table and translates both ways: Action
 * turns a written list of names into the game's action text, and Rows turns that text back into
 * table rows. The names are worked out from the rows, not stored in them.
 */
using Ostra.ContentBuild.Tables;
using Ostra.Duderu.Common;

namespace Ostra.ContentBuild.Stories;

/// <summary>Lets a writer name rewards ("The Goat, +600 coins") where the game wants their ids.</summary>
sealed class RewardNames(TableSet tables)
{
    const string Keyword = "reward ";

    /// <summary>The game's action text for a list of names.</summary>
    public string Action(string list, Source at)
    {
        // When two rows come out with the same name, the earlier row's id is used.
        var known = tables["event-rewards"].DistinctBy(NameOf).ToDictionary(NameOf, row => row.Int("id"));
        return Keyword + string.Join(',', list.Split(',', StringSplitOptions.TrimEntries)
            .Select(name => known.TryGetValue(name, out int id) ? id : throw new ContentException(at, Names.Unknown("reward", name, known.Keys))));
    }

    /// <summary>
    /// Takes only empty text or text from Action: the keyword is cut off by length, unchecked.
    /// </summary>
    public Row[] Rows(string action) => action == "" ? [] : [.. action[Keyword.Length..].Split(',').Select(id => tables.Find("event-rewards", int.Parse(id))!)];

    public bool HoldsCard(string action) => Rows(action).Any(IsCard);

    public static bool IsCard(Row reward) => (EventRewardType)reward.Int("type") == EventRewardType.EventCard;

    string NameOf(Row reward)
    {
        int count = (int)reward.Number("count");
        // A count of 600 gives "+600 coins" and -50 gives "-50 coins", but a removal of 2 partners
        // is stored as 2 and gives "-2 partners".
        return (EventRewardType)reward.Int("type") switch
        {
            EventRewardType.Coin => $"{count:+0;-0} coins",
            EventRewardType.Food => $"{count:+0;-0} food",
            EventRewardType.Human => $"{count:+0;-0} survivor{(Math.Abs(count) == 1 ? "" : "s")}",
            EventRewardType.PrtnerRemove => $"-{count} partner{(count == 1 ? "" : "s")}",
            _ => tables.Find("event-cards", reward.Int("id"))?.Text("name") ?? "",
        };
    }
}
