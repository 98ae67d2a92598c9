/*
 * Turns the YAML definitions under "scenes" into pack items. Run first gathers the definitions of
 * all files, so that a use may name one from a file read later, then expands each non-part, spells
 * out its type names and hands it to Build. Build reads the node with SceneReader before packing
 * it, so a definition that throws there is not packed. RequireNames runs during that reading and
 * asks for the sprites and sounds the fields mention.
 */
using System.Reflection;
using Ostra.Engine;

namespace Ostra.ContentBuild;

/// <summary>Builds scenes, effects and data assets, and proves each by reading it as the game will.</summary>
sealed class SceneStep : IContentStep
{
    const string Part = "part";

    /// <summary>
    /// Recipes use short type names. Where two types share one, the type with the shortest full
    /// name wins, and DistinctBy keeps ToDictionary from throwing on the duplicate.
    /// </summary>
    static readonly Dictionary<string, Type> s_Types = new[] { typeof(SceneObject).Assembly, Assembly.Load("Duderu.Game") }
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(SceneComponent)) || type.IsSubclassOf(typeof(DataAsset)))
        .OrderBy(type => type.FullName!.Length).DistinctBy(type => type.Name).ToDictionary(type => type.Name);

    public void Run(BuildContext context)
    {
        var definitions = new List<(string Kind, DataNode Node)>();
        foreach (string file in context.Files("scenes", "*.yaml"))
        {
            string kind = context.Subfolder("scenes", file) switch { "effects" => Names.Effect, "data" => Names.DataAsset, "parts" => Part, _ => Names.Scene };
            // Only nodes for which Define returns true go on to be built.
            context.GuardNodes(file, () => definitions.AddRange(
                YamlTree.Definitions(file).Where(node => context.Names.Define(kind, node.Key, node.At())).Select(node => (kind, node))));
        }

        // Parts sort first because false precedes true, so a part wins over a scene with the same
        // key. Scenes, effects and data assets can be named by a "use" too.
        var expander = new PartExpander(definitions.OrderBy(each => each.Kind != Part).DistinctBy(each => each.Node.Key).ToDictionary(each => each.Node.Key, each => each.Node));
        // Guarding each definition by itself lets the loop go on to the next after a
        // DataException.
        foreach (var (kind, node) in definitions.Where(each => each.Kind != Part))
            context.GuardNodes(node.At().File, () => Build(context, kind, SpellOutTypes(expander.Expand(node), holdsTypes: true)));
    }

    static void Build(BuildContext context, string kind, DataNode node)
    {
        var (path, packKind) = kind switch
        {
            Names.Effect => ($"Effect/{node.Key}.prefab", SceneReader.ObjectKind),
            Names.DataAsset => ($"ScriptableObjs/{node.Key}.sp", SceneReader.DataKind),
            _ => ($"Scenes/{node.Key}.scene", SceneReader.ObjectKind),
        };
        // A blank one-pixel texture is enough here, since the objects read are thrown away and
        // only the node is packed.
        var reader = new SceneReader(name => new Texture(name, 1, 1, () => [])) { OnField = (field, type, value) => RequireNames(context, field, type, value) };
        reader.Read(packKind, node.Key, node);
        context.AddToPack("Res_Android/" + path, new PackItem(node.Key, packKind, "", node.ToBytes()));
    }

    static void RequireNames(BuildContext context, string field, Type type, DataNode value)
    {
        // Arrays and generic collections are judged by their element type, so a list of textures
        // is checked item by item.
        type = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault(type);
        string? kind = type == typeof(Texture) ? Names.Sprite : type == typeof(string) && field.Contains("Sound") ? Names.Sound : null;
        foreach (var item in kind is null ? [] : value.AsList())
            context.Names.Require(kind!, item.Text, item.At());
    }

    /// <summary>Types are named in an object, and objects are found in "children" and in fields that hold a template.</summary>
    static DataNode SpellOutTypes(DataNode node, bool holdsTypes) => node with
    {
        Items = [.. node.Items.Select(item =>
        {
            // Keys directly under "children" are object names, not types, hence the false passed
            // down; one level further, types are looked for again.
            if (!holdsTypes || node.Shape != DataShape.Map || !SceneReader.NamesType(item.Key) || item is { Shape: DataShape.List } or { Text.Length: > 0 } || item["length"] is not null)
                return SpellOutTypes(item, holdsTypes: item.Key != "children");

            var type = s_Types.GetValueOrDefault(item.Key) ?? throw new DataException(item, "type", item.Key, s_Types.Keys);
            // The component's own keys are fields, so they are not looked up as types, but the
            // values beneath them are searched for templates.
            return SpellOutTypes(item, holdsTypes: false) with { Key = $"{type.FullName}, {type.Assembly.GetName().Name}" };
        })],
    };
}
