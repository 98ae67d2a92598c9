/*
 * Checks that progress outside a run has no gaps: talents, the items drawn as rewards,
 * achievements and treasures. Check handles the first two itself and leaves the others to
 * CheckAchievements and CheckTreasures. Many of the demands come from enums or from other tables,
 * so adding a mode, a difficulty or an event can call for a new or higher achievement row.
 */
using Ostra.Duderu.Common;

namespace Ostra.ContentBuild.Tables;

/// <summary>What talents, achievements, rewards and treasures take for granted.</summary>
sealed class ProgressionRules : ITableRules
{
    /// <summary>The section whose key an achievement's "about" is, by kind.</summary>
    static readonly Dictionary<int, string> s_Subjects = new()
    {
        [(int)ChallengeAchievementType.Level4Partner] = "partners",
        [(int)ChallengeAchievementType.BusinessItem] = "goods",
        [(int)ChallengeAchievementType.HoldFullClass] = "houses",
    };

    public void Check(TableSet tables)
    {
        TableSet.MustCount(tables["talent-levels"], "level", 1);
        foreach (var (name, type) in Choices<TalentType>.Values)
            tables.Must("talents", tables["talents"].Count(talent => talent.Int("type") == type) == 1, $"exactly one talent must be of the type {name}");
        foreach (var (name, page) in Choices<TalentDescription>.Values)
            tables.Must("talents", tables["talents"].Any(talent => talent.Int("page") == page), $"the page {name} has no talent");

        // Items of weight 0 are left out, so they cannot satisfy the two rules below.
        var drawn = tables["player-items"].Where(item => item.Int("weight") > 0).ToList();
        tables.Must("player-items", drawn.Any(item => item.Int("fromPoints") == 0), "a reward of few points would be empty");
        tables.Must("player-items", drawn.Any(item => item.Int("type") == (int)PlayerItemType.PartOfRole), "rewards need a partner fragment to draw");

        CheckAchievements(tables);
        CheckTreasures(tables);
    }

    static void CheckAchievements(TableSet tables)
    {
        // A lookup gives an empty sequence for a family without rows, so the loop and the titles
        // need no check for that.
        var families = tables["achievements"].ToLookup(row => row.Int("family"));
        foreach (var row in families[(int)AchievementType.Challenge])
        {
            // Kinds that are not in the dictionary have no subject to look up, and their 'about'
            // is left alone.
            if (s_Subjects.TryGetValue(row.Int("kind"), out string? section))
                row.Needs(section, row.Int("about"));
        }

        // Maps a kind of title to the targets of its rows, which both local functions below read.
        var titles = families[(int)AchievementType.Base].ToLookup(row => row.Int("kind"), row => row.Int("target"));
        foreach (string kind in Choices<BaseAchievementType>.Values.Keys)
            tables.Must("achievements", Targets(kind).Any(), $"the title {kind} has no row");

        // The second argument is a count, so this asks for the targets 0 to 12.
        MustCover("LiveTime", Enumerable.Range(0, 13));
        MustCover("GameMode", Choices<ModeType>.Values.Values);
        MustCover("GameDifficult", tables["difficulties"].Select(row => row.Int("id")));
        // One target at or above the number of events is enough: with 120 events, 120 passes and
        // 119 does not.
        tables.Must("achievements", Targets("Event").Any(most => most >= tables["events"].Count), "the last Event title must cover every event");

        IEnumerable<int> Targets(string kind) => titles[Choices<BaseAchievementType>.Values[kind]];

        void MustCover(string kind, IEnumerable<int> targets)
        {
            // Except drops the targets that have a row; what remains is reported one by one, and
            // extra rows do no harm.
            foreach (int target in targets.Except(Targets(kind)))
                tables.Must("achievements", false, $"the title {kind} needs a row with the target {target}");
        }
    }

    static void CheckTreasures(TableSet tables)
    {
        tables.Must("treasures", tables["treasures"].Count > 0, "the treasure window needs a treasure");
        foreach (var treasure in tables["treasures"])
        {
            var levels = treasure.Rows("levels");
            treasure.Must(levels.Length is >= 1 and <= 5, "a treasure has 1 to 5 levels");
            TableSet.MustCount(levels, "level", 1);
            // The skills of the levels are joined into one run, because the rules below do not
            // depend on the level.
            foreach (var skill in levels.SelectMany(level => level.Rows("skills")))
            {
                // Layout keys are an id and a level, so a value of 3 asks for "9999/3": the
                // trailer must have a layout for the highest level that a treasure can unlock.
                if (skill.Int("skill") == (int)TreasureSkillType.TrailerMaxLevel)
                    skill.Needs("layouts", $"9999/{skill.Int("value")}");
                // Here the value is a house's key, not an amount.
                if (skill.Int("skill") == (int)TreasureSkillType.StartPointIdx)
                    skill.Needs("houses", skill.Int("value"));
                if (skill.Int("skill") == (int)TreasureSkillType.ImproveProduct)
                    skill.Must(skill.Ints("houses").Length > 0, "ImproveProduct needs its 'houses'");
            }
        }
    }
}
