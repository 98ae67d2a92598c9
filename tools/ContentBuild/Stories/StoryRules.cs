/*
 * Walks the events table and, for each event, gathers the dialogues reachable from its opening and
 * from the outcomes of its challenge, then checks each against that event's fields. A dialogue
 * shared by several events is checked once for each, as their fields may differ. Whatever no event
 * reached is reported at the end. Faults are added to the context's errors, not thrown, so one run
 * can list many.
 */
using Ostra.ContentBuild.Tables;

namespace Ostra.ContentBuild.Stories;

/// <summary>A story must not promise what the rules of its event will not grant.</summary>
sealed class StoryRules(TableSet tables, Dictionary<string, Story> stories)
{
    readonly RewardNames m_Rewards = new(tables);

    public void Check()
    {
        HashSet<Story> told = [];
        foreach (var row in tables["events"])
        {
            var opening = Reach(row.Text("dialogue"));
            // Dialogue names start at the third item of the challenge text: "a,b,won,lost" leads
            // to won and lost. Empty text splits into one empty item, which Skip drops.
            var outcomes = Reach(row.Text("challenge").Split(',').Skip(2));
            foreach (var story in opening.Union(outcomes))
                CheckStory(row, story, afterChallenge: outcomes.Contains(story));
            row.Must(row.Text("challenge") == "" || opening.Count == 0 || opening.Any(story => story.Actions.Values.Any(actions => actions.Challenge)),
                "no path of its dialogue starts its challenge");
            told.UnionWith([.. opening, .. outcomes]);
        }
        foreach (var story in stories.Values.Except(told))
            tables.Context.Error(story.At, $"no event leads to the dialogue '{story.Name}'");
    }

    /// <summary>These dialogues and all that they skip to.</summary>
    List<Story> Reach(params IEnumerable<string> names)
    {
        List<Story> reached = [];
        for (var waiting = new Queue<string>(names); waiting.TryDequeue(out string? name);)
        {
            // A name without a story is passed over. The test for stories already reached ends the
            // walk when two dialogues skip to each other.
            if (!stories.TryGetValue(name, out var story) || reached.Contains(story))
                continue;
            reached.Add(story);
            foreach (string next in story.Actions.Values.Select(actions => actions.Skip).OfType<string>())
                waiting.Enqueue(next);
        }
        return reached;
    }

    void CheckStory(Row row, Story story, bool afterChallenge)
    {
        foreach (var (token, field) in new[] { ("{#Ac}", "challenge"), ("{#Ar}", "reward"), ("{#Ap}", "punishment") })
        {
            // Both places are searched, because a writer may put a token straight into the text
            // while an action line puts it into the extra data.
            bool isUsed = story.Nodes.SelectMany(node => node.Comments).Any(comment => (comment.Text + comment.ExtraData).Contains(token));
            Must(story.At, !isUsed || row.Text(field) != "", $"'{story.Name}' uses the {field} of its event, which has none");
        }

        foreach (var actions in story.Actions.Values)
        {
            // "gain The Goat; reward" counts as two grants and is refused.
            int grants = (actions.Gain == "" ? 0 : 1) + (actions.Reward ? 1 : 0) + (actions.Punish ? 1 : 0);
            Must(actions.At, grants <= 1, "a line grants one list of rewards; a second would be lost behind the first");
            Must(actions.At, actions.Gain == "" || row.Text("challenge") != "" || m_Rewards.HoldsCard(actions.Gain), EventRules.NeedsCard);
            Must(actions.At, grants == 0 || actions.End || !row.Flag("canSkip"), "an event that can be skipped grants only as it ends, or skipping would pay twice");
            Must(actions.At, !(actions.Challenge && afterChallenge), "the outcome of a challenge cannot start it again");
        }
    }

    void Must(Source at, bool holds, string rule)
    {
        if (!holds)
            tables.Context.Error(at, rule);
    }
}
