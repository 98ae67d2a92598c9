/*
 * Loads YAML and converts it recursively into DataNode trees, each node carrying a Source with its
 * file and line. At reads that Source back, and GuardNodes uses it to report a DataException at
 * the node that caused it.
 */
using Ostra.Engine;
using YamlDotNet.RepresentationModel;

namespace Ostra.ContentBuild;

/// <summary>Reads a YAML file into nodes that remember their lines.</summary>
static class YamlTree
{
    /// <summary>The named definitions at the top of a file.</summary>
    public static IReadOnlyList<DataNode> Definitions(string file)
    {
        var yaml = new YamlStream();
        using var reader = File.OpenText(file);
        yaml.Load(reader);
        // An empty file has no document and gives an empty list.
        return yaml.Documents is [var document] ? Convert(file, "the file", document.RootNode, document.RootNode).AsMap() : [];
    }

    public static Source At(this DataNode node) => (Source)node.Origin!;

    /// <summary>Like <see cref="BuildContext.Guard"/>, for work that reads nodes.</summary>
    public static void GuardNodes(this BuildContext context, string file, Action work) => context.Guard(file, () =>
    {
        try
        {
            work();
        }
        catch (DataException e)
        {
            // Other exceptions pass through to Guard, which knows only the file.
            context.Error(e.At.At(), e.Unknown is null ? e.Message : Names.Unknown(e.Message, e.Unknown, e.Valid));
        }
    });

    static DataNode Convert(string file, string key, YamlNode start, YamlNode node)
    {
        // List items take their list's key. A map entry takes the line of its key, so a block that
        // begins on the line below is still reported where it is named.
        var converted = node switch
        {
            YamlMappingNode map => new DataNode(DataShape.Map, key, "", [.. map.Children.Select(pair => Convert(file, pair.Key.ToString(), pair.Key, pair.Value))]),
            YamlSequenceNode list => new DataNode(DataShape.List, key, "", [.. list.Children.Select(item => Convert(file, key, item, item))]),
            _ => new DataNode(DataShape.Text, key, ((YamlScalarNode)node).Value ?? "", []),
        };
        return converted with { Origin = new Source(file, (int)start.Start.Line) };
    }
}
