/*
 * Tests the step that turns story files into dialogue trees, together with the tables they depend
 * on. The refusal cases copy the real tables and dialogues, spoil one file with a regular
 * expression and look for the complaint. The other test writes a small story of its own and reads
 * the built tree back to check how its branches are linked. Both go through the same Build helper.
 */
using System.Text.RegularExpressions;
using Ostra.ContentBuild;
using Ostra.ContentBuild.Stories;
using Ostra.ContentBuild.Tables;

namespace Ostra.Tests;

public class StoryStepTests
{
    const string Calendar = "dialogues/calendar.story", Rows = "tables/events/calendar.yaml";

    /// <summary>
    /// The second text is a pattern and the third its replacement. Some rules span both kinds of
    /// file: an event without a challenge that pays coins is refused whether the coins stand in the
    /// story or in the table. The name 'OldFriend' is refused because its last three letters spell
    /// 'end'.
    /// </summary>
    [Theory]
    [InlineData(Calendar, "gain Muck Heap, The Goat; end", "gain +600 coins; end", "(10): error: an event without a challenge pays only")]
    [InlineData(Rows, "\"Muck Heap, The Goat\"", "+600 coins", "(5): error: an event without a challenge pays only")]
    [InlineData(Calendar, "The Goat; end", "The Goat", "(9): error: this path does not close the event")]
    [InlineData(Calendar, "The Goat; end", "The Goat; end; skip Basket", "(10): error: a path closes with just one")]
    [InlineData(Calendar, "The Goat; end", "The Goat; skip Basket", "(10): error: an event that can be skipped grants only as it ends")]
    [InlineData(Calendar, "The Goat; end", "The Goat; end\n  Afterwards.", "(11): error: this line is never reached")]
    [InlineData(Calendar, "gain Muck Heap, The Goat; end", "punish; end", "(3): error: 'Goat' uses the punishment of its event, which has none")]
    [InlineData(Calendar, "Muck Heap, The Goat", "Muck Heep", "(10): error: unknown reward 'Muck Heep'; the nearest is 'Muck Heap'")]
    [InlineData(Calendar, "== Goat", "== OldFriend", "(3): error: the name 'OldFriend' holds 'end'")]
    [InlineData(Calendar, "edith: They", "edit: They", "(5): error: unknown speaker 'edit'; the nearest is 'edith'")]
    [InlineData("dialogues/fights.story", "=> challenge", "=> end", "error: no path of its dialogue starts its challenge")]
    [InlineData("tables/events/battles.yaml", "from: 3 2", "from: 3 3", "error: a work event's dates must include a second week")]
    [InlineData("tables/event-pools.csv", @"(?m)^(40\d,4,\w+,\d+,1),2", "$1,1", "error: pool 4 can run dry")]
    [InlineData("tables/event-cards.yaml", "15 6 50 70", "15 6", "error: code 15 is rolled")]
    public void WhatTheRulesWouldNotHonourIsRefused(string file, string right, string wrong, string complaint)
    {
        using var content = TableStepTests.CopyOf("tables", "dialogues");
        string text = File.ReadAllText(content.File(file));
        // Fails at once if the real content no longer holds the text to spoil, instead of later
        // with a missing complaint.
        Assert.Matches(right, text);
        File.WriteAllText(content.File(file), Regex.Replace(text, right, wrong));

        Assert.Contains(Build(content).Errors, line => line.Contains(complaint));
    }

    [Fact]
    public void BranchesJoinAgainAndActionsComeInTheOrderTheGameRunsThem()
    {
        using var content = TableStepTests.CopyOf("tables", "dialogues");
        // "Wait." has no lines of its own, and "Ask." has one and then runs out, so both must go
        // on to "Later.". "Go." closes the event by itself.
        File.WriteAllText(content.File("dialogues/test.story"), """
            == Test
            edith? Well?
            * Wait.
            * Ask.
              Nothing.
            * Go.
              => skip Goat; gain +600 coins, Rats
            Later.
            => end
            """);

        var nodes = DialogueTree.Read(new MemoryStream(Build(content).Output["Res/Dialogues/Test.dlg"])).Nodes;

        Assert.Equal(("npc", "bust_farmer;1;Edith Harrow", "0"), (nodes[0].Tag, nodes[0].ExtraVars["npcInfo"], nodes[0].ExtraVars["unselect"]));
        // The last number is the index of the node that follows, or -1 where the path closes:
        // "Ask." leads to node 1, "Nothing.", and that to node 2, "Later.". The story writes skip
        // before gain, yet the reward must come first in the output. The first comment is left out
        // of the comparison.
        Assert.Equal([("Wait.", "", 2), ("Ask.", "", 1), ("Go.", "reward 1006,114;skip Goat", -1), ("Nothing.", "", 2), ("Later.", "{#Ae}", -1)],
            nodes.SelectMany(node => node.Comments).Skip(1).Select(comment => (comment.Text, comment.ExtraData, comment.Next)));
    }

    static BuildContext Build(TempFolder content)
    {
        var context = new BuildContext(content.Path, draft: true);
        // Both steps run over one context, so the errors of tables and stories arrive in one list,
        // and cases may spoil either.
        context.Run(new TableStep(), new StoryStep());
        return context;
    }
}
