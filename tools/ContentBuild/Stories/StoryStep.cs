/*
 * Reads the cast of speakers, parses each story file with StoryReader, writes every dialogue as a
 * binary tree, and finally lets StoryRules compare the stories with the events. It needs the
 * tables to be loaded and does nothing without them. Each file is parsed under its own guard.
 */
using Ostra.ContentBuild.Tables;
using Ostra.Dialogue;

namespace Ostra.ContentBuild.Stories;

/// <summary>Turns content/dialogues into the game's dialogue trees, and holds them against the events that tell them.</summary>
sealed class StoryStep : IContentStep
{
    /// <summary>The game finds these anywhere in an action, and so inside a dialogue's name too.</summary>
    static readonly string[] s_Keywords = ["end", "skip", "reward", "challenge"];

    public int Order => 60;

    public void Run(BuildContext context)
    {
        if (context.Tables is not { } tables)
            return;

        int errorsBefore = context.Errors.Count;
        var cast = ReadCast(tables);
        var stories = new Dictionary<string, Story>();
        foreach (string file in context.Files("dialogues", "*.story"))
        {
            context.Guard(file, () =>
            {
                foreach (var story in new StoryReader(file, cast, new RewardNames(tables)).Read())
                {
                    if (Add(context, story))
                        stories[story.Name] = story;
                }
            });
        }

        // Compares with the count from the start, so errors of earlier steps do not hold the check
        // back. After an error here a story may be missing from the dictionary, and the rules
        // would then complain about consequences of that error.
        if (context.Errors.Count == errorsBefore)
            new StoryRules(tables, stories).Check();
    }

    static bool Add(BuildContext context, Story story)
    {
        if (!DialogueAssign.IsName(story.Name))
            throw new ContentException(story.At, "a dialogue's name is made of letters, digits and underscores");
        // The search is case-sensitive and looks at any part of the name: "friend" is refused
        // because it holds "end", while "Endless" passes.
        if (Array.Find(s_Keywords, story.Name.Contains) is { } keyword)
            context.Error(story.At, $"the name '{story.Name}' holds '{keyword}', which the game would take for an action");

        foreach (var actions in story.Actions.Values.Where(actions => actions.Skip is not null))
            context.Names.Require(Names.Dialogue, actions.Skip!, actions.At);
        context.Write(DialogueAssign.Folder + story.Name + DialogueTree.Extension, new DialogueTree(story.Nodes).ToBytes());
        return context.Names.Define(Names.Dialogue, story.Name, story.At);
    }

    static Dictionary<string, string> ReadCast(TableSet tables)
    {
        var cast = new Section("cast", "key", Field.Text("key"), Field.Plain("name"), Field.Picture("picture"), Field.Int("partner").Names("partners", except: "0").Or(0));
        tables.Read(cast, tables.Context.Files("dialogues", "cast.csv"));
        // The name becomes the last piece of a text divided by ';', as in "goat_icon;0;Goat", so a
        // ';' inside it would add a piece.
        foreach (var row in tables["cast"])
            row.Must(!row.Text("name").Contains(';'), "a speaker's name cannot hold ';'");
        // A repeated key would make ToDictionary throw; the first row with it is kept.
        return tables["cast"].DistinctBy(row => row.Text("key"))
            .ToDictionary(row => row.Text("key"), row => $"{row.Text("picture")};{row.Int("partner")};{row.Text("name")}");
    }
}
