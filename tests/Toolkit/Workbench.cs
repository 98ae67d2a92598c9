/*
 * Parses layouts written as XML into nodes, builds the main one as a component on the stage, and
 * gives test bodies a GameSession that is disposed afterwards.
 */
using System.Xml.Linq;
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>A stage without the game, showing one layout written in the test.</summary>
static class Workbench
{
    public static Component Show(string layout, string? row = null)
    {
        Dictionary<string, LayoutNode> layouts = new() { ["Main"] = Parse(XElement.Parse(layout)) };
        if (row is not null)
            layouts["Row"] = Parse(XElement.Parse(row));
        return Stage.Root.AddChild(Package.Add("test", layouts).Create("Main")!);
    }

    /// <summary>
    /// A test that causes an error on purpose has to take it out of the session before its body
    /// ends, or the last check fails.
    /// </summary>
    public static void Run(Action<GameSession> body)
    {
        using var game = new GameSession();
        body(game);
        game.ExpectNoErrors();
    }

    static LayoutNode Parse(XElement element) =>
        new(element.Name.LocalName, 0, [.. element.Attributes().Select(a => KeyValuePair.Create(a.Name.LocalName, a.Value))], [.. element.Elements().Select(Parse)]);
}
