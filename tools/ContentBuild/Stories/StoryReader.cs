/*
 * Parses a story file by recursive descent over a queue of its lines, with indentation as the
 * nesting. ReadBlock hands each line to ReadNode, which adds a dialogue node, or to Act, which
 * attaches actions to the line or choice above. Between them travels the list of loose ends, the
 * comments still waiting for a next node: ReadNode links them to the node it adds, and Act empties
 * the list when a path closes. All of them build on m_Story, which Read replaces at each heading.
 */
using System.Text.RegularExpressions;
using Ostra.Dialogue;

namespace Ostra.ContentBuild.Stories;

/// <summary>Reads a story file, whose format docs/events.md describes.</summary>
/// <param name="cast">Each speaker's "picture;partner id;name".</param>
sealed partial class StoryReader(string file, Dictionary<string, string> cast, RewardNames rewards)
{
    const int LongestLine = 180, LongestChoice = 90, MostChoices = 3;

    readonly record struct Line(Source At, int Indent, string Text);

    /// <summary>A comment that the next node will follow, and where it was written.</summary>
    readonly record struct LooseEnd(Comment Comment, Source At);

    /// <summary>
    /// Lines are numbered before blank ones and those starting with '#' are dropped, so errors
    /// point at the true line. Reading empties the queue, so a reader serves for one pass.
    /// </summary>
    readonly Queue<Line> m_Lines = new(File.ReadLines(file)
        .Select((text, i) => new Line(new Source(file, i + 1), text.Length - text.TrimStart().Length, text.Trim()))
        .Where(line => line.Text != "" && line.Text[0] != '#'));

    Story m_Story = null!;

    /// <summary>
    /// Runs lazily: a format error surfaces while the caller enumerates, after the earlier stories
    /// of the file have been handed out.
    /// </summary>
    public IEnumerable<Story> Read()
    {
        while (m_Lines.TryDequeue(out var heading))
        {
            if (!heading.Text.StartsWith("=="))
                throw new ContentException(heading.At, "a dialogue begins with '== Name'");
            m_Story = new Story(heading.Text[2..].Trim(), heading.At);
            var open = ReadBlock(0, []);
            // A loose end left here would lead to no node, and a story without nodes has nothing
            // to show.
            if (open.Count > 0 || m_Story.Nodes.Count == 0)
                throw new ContentException(open.Count > 0 ? open[0].At : heading.At, "this path does not close the event: finish it with end, skip or challenge");
            yield return m_Story;
        }
    }

    /// <summary>Reads the lines at one depth, and returns the paths that run on past them.</summary>
    List<LooseEnd> ReadBlock(int indent, List<LooseEnd> open)
    {
        // A shallower line or a new heading stays in the queue for the caller. A deeper line is
        // read as if it stood at this depth.
        while (m_Lines.TryPeek(out var line) && line.Indent >= indent && !line.Text.StartsWith("=="))
        {
            m_Lines.Dequeue();
            if (line.Text.StartsWith("=>"))
                open = Act(line, open);
            else if (line.Text.StartsWith('*'))
                throw new ContentException(line.At, "a choice belongs right under a prompt ('? ...'), at the same depth");
            else if (open.Count == 0 && m_Story.Nodes.Count > 0)
                throw new ContentException(line.At, "this line is never reached: every path before it has closed");
            else
                open = ReadNode(line, open);
        }
        return open;
    }

    List<LooseEnd> ReadNode(Line line, List<LooseEnd> open)
    {
        // "goat: Hello" gives the speaker goat and a plain line, "goat? Well" a prompt by goat,
        // and "? Well" a prompt without a speaker. Anything else is text as a whole.
        var parts = LinePattern().Match(line.Text).Groups;
        string speaker = parts["speaker"].Value;
        var node = new DialogueNode { IsPlayer = parts["mark"].Value == "?", Tag = speaker == "" ? "" : "npc" };
        if (speaker != "")
            node.ExtraVars["npcInfo"] = cast.GetValueOrDefault(speaker) ?? throw new ContentException(line.At, Names.Unknown("speaker", speaker, cast.Keys));

        // The node is not in the list yet, so the count is the index it is about to get. This must
        // stay ahead of the Add.
        open.ForEach(end => end.Comment.Next = m_Story.Nodes.Count);
        m_Story.Nodes.Add(node);
        var first = AddComment(node, line.At, parts["text"].Value, LongestLine);
        if (!node.IsPlayer)
            return [first];

        node.ExtraVars["unselect"] = "0";
        List<LooseEnd> after = [];
        // Choices stand at the prompt's own depth and their consequences at least one deeper. Each
        // choice starts its block as the only loose end; whatever stays open in any of them is
        // gathered, so the branches meet again at the next node.
        while (m_Lines.TryPeek(out var choice) && choice.Indent == line.Indent && choice.Text.StartsWith('*'))
        {
            m_Lines.Dequeue();
            after.AddRange(ReadBlock(line.Indent + 1, [AddComment(node, choice.At, choice.Text[1..].Trim(), LongestChoice)]));
        }
        // The first comment is the prompt itself, so one is taken off: a prompt with three choices
        // holds four comments.
        return node.Comments.Count - 1 is >= 1 and <= MostChoices ? after : throw new ContentException(line.At, $"a prompt takes 1 to {MostChoices} choices");
    }

    static LooseEnd AddComment(DialogueNode node, Source at, string text, int longest)
    {
        if (text.Length > longest)
            throw new ContentException(at, $"{text.Length} characters do not fit the box; the most is {longest}");
        if (UnknownToken().Match(text) is { Success: true } token)
            throw new ContentException(at, $"unknown token {token.Value}");
        node.Comments.Add(new Comment(text));
        return new LooseEnd(node.Comments[^1], at);
    }

    List<LooseEnd> Act(Line line, List<LooseEnd> open)
    {
        // With two loose ends, as after a prompt whose choices both run on, it would be unclear
        // which one the actions belong to. A second "=>" under the same comment is refused too.
        if (open is not [var (comment, _)] || m_Story.Actions.ContainsKey(comment))
            throw new ContentException(line.At, "actions belong right under the one line or choice that sets them off");

        var actions = m_Story.Actions[comment] = new StoryActions(line.At);
        foreach (string action in line.Text[2..].Split(';', StringSplitOptions.TrimEntries))
        {
            switch (action.Split(' ', 2))
            {
                // Only the first space splits, so a list of names keeps its own spaces. A second
                // gain fails the guard and falls through to the error.
                case ["gain", var list] when actions.Gain == "": actions.Gain = rewards.Action(list, line.At); break;
                case ["skip", var name]: actions.Skip = name; break;
                case ["challenge"]: actions.Challenge = true; break;
                case ["reward"]: actions.Reward = true; break;
                case ["punish"]: actions.Punish = true; break;
                case ["end"]: actions.End = true; break;
                default: throw new ContentException(line.At, $"unknown action '{action}'; there are gain LIST, reward, punish, skip NAME, challenge and end");
            }
        }
        if (actions.Closings > 1)
            throw new ContentException(line.At, "a path closes with just one of end, skip and challenge");
        comment.ExtraData = actions.ExtraData;

        // A line spells out what it brings. A choice does not, which would give its outcome away.
        string brings = actions.Reward ? "{#Ar}" : actions.Punish ? "{#Ap}" : string.Join("  ·  ", rewards.Rows(actions.Gain).Select(row => row.Text("text")));
        // The reward text is added after AddComment measured the length, so it does not count
        // towards the limit.
        if (brings != "" && m_Story.Nodes[^1] is { IsPlayer: false } last && last.Comments[0] == comment)
            comment.Text += "{#n}[size=40][b][color=#6A55BE]" + brings + "[/color][/b][/size]";
        // An empty list marks the path as closed, which makes ReadBlock refuse a line that follows
        // on it. Without a closing action the same end stays open for the next node.
        return actions.Closings > 0 ? [] : open;
    }

    [GeneratedRegex(@"^((?<speaker>[a-z]+)(?<mark>[:?]) |(?<mark>\?) )?(?<text>.*)$")]
    private static partial Regex LinePattern();

    /// <summary>
    /// Matches any "{#" that does not open {#n}, {#Ac}, {#Ar}, {#Ap} or a colour such as {#c3,12}.
    /// The last brace is optional, so an unclosed "{#n" is caught as well.
    /// </summary>
    [GeneratedRegex(@"\{#(?!(n|A[crp]|c[0-6],\d+)\})[^}]*\}?")]
    private static partial Regex UnknownToken();
}
