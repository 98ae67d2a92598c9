namespace Ostra.Engine;

/// <summary>
/// Makes templates and data assets from their files (docs/scenes.md). The content build runs it too, so what builds, loads.
/// A key that starts with a capital names a type; by now the build has spelt it out in full.
/// </summary>
/// <param name="findPicture">Looks up "pack/name".</param>
public sealed partial class SceneReader(Func<string, Texture?> findPicture)
{
    public const string ObjectKind = "object";
    public const string DataKind = "data";

    static readonly string[] s_ObjectKeys = ["at", "scale", "rotation", "alpha", "layer", "active", "children"];
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Type?> s_Types = [];

    /// <summary>Told of each value that was read into a field, for checks of the caller's own.</summary>
    public Action<string, Type, DataNode>? OnField { get; init; }

    /// <exception cref="DataException">The file is wrong.</exception>
    public Asset Read(string kind, string name, DataNode node) => kind == DataKind ? ReadData(name, node) : ReadTemplate(name, node);

    public static bool NamesType(string key) => key is [>= 'A' and <= 'Z', ..];

    static T Construct<T>(DataNode node) =>
        s_Types.GetOrAdd(node.Key, static name => Type.GetType(name)) is { IsAbstract: false } type && type.IsAssignableTo(typeof(T))
            ? (T)Activator.CreateInstance(type, nonPublic: true)!
            : throw new DataException(node, $"{node.Key.Split(',')[0]} is not a {typeof(T).Name} that can be made");

    DataAsset ReadData(string name, DataNode node)
    {
        if (node.AsMap() is not [var typed])
            throw new DataException(node, "a data asset is one type name with its fields");

        var asset = Construct<DataAsset>(typed);
        asset.Name = name;
        SetFields(asset, typed, null);
        return asset;
    }

    SceneObject ReadTemplate(string name, DataNode node)
    {
        // Fields are set once every object is there, so that they can refer to one another.
        var components = new List<(SceneComponent Component, DataNode Node)>();
        var root = SceneObject.NewTemplate(name, node["active"]?.AsBool() ?? true);
        ReadObject(root, node, components);
        foreach (var (component, fields) in components.OrderBy(pair => pair.Component is Animation))
            SetFields(component, fields, component.Owner);
        return root;
    }

    static void ReadObject(SceneObject target, DataNode node, List<(SceneComponent, DataNode)> components)
    {
        target.Layer = (int)(node["layer"]?.AsNumber() ?? target.Parent?.Layer ?? 0);
        foreach (var item in node.AsMap())
        {
            switch (item.Key)
            {
                case "at": target.LocalPosition = ReadVector(item, z: 0); break;
                case "scale": target.LocalScale = ReadVector(item, z: 1); break;
                case "rotation": target.LocalRotation = item.AsNumber(); break;
                case "alpha": target.Alpha = item.AsNumber(); break;
                case "layer" or "active" or "children": break;
                case var key when NamesType(key): components.Add((target.Add(Construct<SceneComponent>(item)), item)); break;
                default: throw new DataException(item, "key", item.Key, s_ObjectKeys);
            }
        }
        foreach (var child in node["children"]?.AsMap() ?? [])
            ReadObject(new SceneObject(child.Key, target, child["active"]?.AsBool() ?? true), child, components);
    }

    void SetFields(object target, DataNode node, SceneObject? owner)
    {
        var members = Members.Of(target.GetType());
        foreach (var item in node.AsMap())
        {
            var member = Array.Find(members, member => member.Name.Equals(item.Key, StringComparison.OrdinalIgnoreCase))
                ?? throw new DataException(item, $"field of {target.GetType().Name}", item.Key, members.Select(member => member.Name));
            member.Set(target, ReadValue(member.Type, item, owner));
            OnField?.Invoke(member.Name, member.Type, item);
        }
    }

    /// <summary>A path from the component's own object, or a template written in place.</summary>
    object ReadReference(Type type, DataNode node, SceneObject? owner)
    {
        var target = node.Shape == DataShape.Map ? ReadTemplate(node.Key, node) : Locate(owner, node.AsText(), node);
        if (type == typeof(SceneObject))
            return target;
        return target.ComponentList.Find(type.IsInstanceOfType) ?? throw new DataException(node, $"'{target.Name}' has no {type.Name}");
    }

    static SceneObject Locate(SceneObject? from, string path, DataNode at)
    {
        if (from is null)
            throw new DataException(at, "a data asset has no objects to refer to: write the template here, or 'use' a part");

        return (path is ['/', .. var rest] ? from.Root.Find(rest) : from.Find(path)) ?? throw new DataException(at, "object", path, PathsBelow(from));
    }

    static IEnumerable<string> PathsBelow(SceneObject node) =>
        node.Children.SelectMany(child => PathsBelow(child).Select(path => $"{child.Name}/{path}").Prepend(child.Name));
}
