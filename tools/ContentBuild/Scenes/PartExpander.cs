/*
 * Resolves reuse between definitions by walking a node tree and returning a new one. Expand
 * carries the variables in force down the tree; where a node has a "use", it expands the named
 * part with those variables and Merge lays the node's own keys on top. Fill replaces variables in
 * text on the way.
 */
using System.Text.RegularExpressions;
using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>Replaces every "use" by the definition it names, with the user's own keys laid over it and its "$names" filled in.</summary>
sealed partial class PartExpander(IReadOnlyDictionary<string, DataNode> parts)
{
    const int MaxDepth = 32;

    [GeneratedRegex(@"\$\{(\w+)\}|\$(\w+)")]
    private static partial Regex Variable { get; }

    public DataNode Expand(DataNode node) => Expand(node, [], 0);

    DataNode Expand(DataNode node, Dictionary<string, DataNode> variables, int depth, bool isPart = false)
    {
        if (node.Shape == DataShape.Text)
            return Fill(node, variables);

        // The "with" at the top of a part only gives defaults.
        var outer = variables;
        if (node["with"] is { } with)
        {
            variables = new(variables);
            // Values are expanded in the outer scope, so one "with" entry can't see its
            // neighbours.
            foreach (var item in with.AsMap().Where(item => !isPart || !outer.ContainsKey(item.Key)))
                variables[item.Key] = Expand(item, outer, depth);
        }

        // List items are exempt from the key test because an item may carry its list's key.
        var own = node with { Items = [.. node.Items.Where(item => node.Shape == DataShape.List || item.Key is not ("use" or "with")).Select(item => Expand(item, variables, depth))] };
        if (node["use"] is not { } use)
            return own;
        // Depth counts nested uses, not tree levels, so deep data passes while a part that leads
        // back to itself ends here.
        if (depth == MaxDepth)
            throw new DataException(use, $"'{use.Text}' uses itself");

        string name = Fill(use, variables).AsText();
        var part = parts.GetValueOrDefault(name) ?? throw new DataException(use, "part", name, parts.Keys);
        return Merge(Expand(part, variables, depth + 1, isPart: true), own);
    }

    static DataNode Fill(DataNode node, Dictionary<string, DataNode> variables)
    {
        DataNode ValueOf(Match match)
        {
            string name = match.Groups[1].Value + match.Groups[2].Value;
            return variables.GetValueOrDefault(name) ?? throw new DataException(node, "variable", name, variables.Keys);
        }

        // A text that is nothing but one variable takes on the value's whole node, which may be a
        // map or list; within longer text the value must be text.
        return Variable.Match(node.Text) is { Success: true } whole && whole.Length == node.Text.Length
            ? ValueOf(whole) with { Key = node.Key }
            : node with { Text = Variable.Replace(node.Text, match => ValueOf(match).AsText()) };
    }

    static DataNode Merge(DataNode under, DataNode over)
    {
        // A bare "use" adds no keys, so the part stands whole, whatever its shape, under the
        // user's key.
        if (over is { Shape: DataShape.Map, Items: [] })
            return under with { Key = over.Key };
        if (under.Shape != DataShape.Map || over.Shape != DataShape.Map)
            return over;

        // Laying {b:3, c:4} over {a:1, b:2} gives a:1, b:3, c:4: the part's order first, then the
        // new keys.
        var kept = under.Items.Select(item => over[item.Key] is { } replacement ? Merge(item, replacement) : item);
        return over with { Items = [.. kept, .. over.Items.Where(item => under[item.Key] is null)] };
    }
}
