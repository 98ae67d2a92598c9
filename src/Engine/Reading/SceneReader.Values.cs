/*
 * Turns a data node into a value of the type a field asks for. SetFields calls ReadValue, which
 * picks a reader by type and calls itself for list items; ReadVector also serves the object keys
 * of ReadObject. The owner is the object that reference and clip paths start from, and is null
 * inside a data asset. Bad input ends in a DataException that carries the node at fault.
 */
namespace Ostra.Engine;

public sealed partial class SceneReader
{
    object? ReadValue(Type type, DataNode node, SceneObject? owner)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Lists go first, with each item read by the same rules. AsList lets a single text stand
        // for a list of one.
        if (Members.ItemType(type) is { } itemType)
            return Members.NewList(type, node.AsList().Select(item => ReadValue(itemType, item, owner)));
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(SceneComponent)))
            return ReadReference(type, node, owner);
        if (type.IsEnum)
            return ReadEnum(type, node.AsText(), node);
        if (type == typeof(bool))
            return node.AsBool();
        // Enums and bool are already handled above, so this leaves the numeric types and char.
        if (type.IsPrimitive)
            return ReadNumber(type, node);

        return type.Name switch
        {
            nameof(String) => node.AsText(),
            nameof(Vector2) => ReadVector(node, z: 0).XY(),
            nameof(Vector3) => ReadVector(node, z: 0),
            nameof(Interval) when ReadVector(node, z: 0) is var bounds => new Interval(bounds.X, bounds.Y),
            nameof(Color) => ReadColor(node),
            nameof(Texture) => findPicture(node.AsText()),
            nameof(Shader) => ReadShader(node),
            nameof(Material) => ReadMaterial(node),
            nameof(Curve) => ReadCurve(node, 1),
            nameof(AnimationClip) => ReadClip(node, owner),
            _ => throw new DataException(node, $"a {type.Name} cannot be set from a file"),
        };
    }

    /// <summary>
    /// Conversion faults are rethrown with the node attached: for a byte, "300" overflows and "abc"
    /// has the wrong format.
    /// </summary>
    static object ReadNumber(Type type, DataNode node)
    {
        try
        {
            return Convert.ChangeType(node.AsText(), type);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new DataException(node, $"'{node.Text}' is not a valid {type.Name}");
        }
    }

    /// <summary>
    /// The name comes separately from the node because ReadClip passes only the end of a key. The
    /// exception carries the valid names along.
    /// </summary>
    static object ReadEnum(Type type, string name, DataNode at) =>
        Enum.TryParse(type, name, ignoreCase: true, out object? value) ? value : throw new DataException(at, type.Name, name, Enum.GetNames(type));

    /// <summary>
    /// One number fills both x and y, while z keeps the caller's default unless a third is given: a
    /// scale of 2, read with z 1, becomes (2, 2, 1).
    /// </summary>
    static Vector3 ReadVector(DataNode node, float z) => node.AsList().Select(item => item.AsNumber()).ToArray() switch
    {
        [var both] => new Vector3(both, both, z),
        [var x, var y] => new Vector3(x, y, z),
        [var x, var y, var depth] => new Vector3(x, y, depth),
        _ => throw new DataException(node, $"'{node.Key}' takes one to three numbers"),
    };

    static Color ReadColor(DataNode node) =>
        Color.TryParse(node.AsText(), out var color) ? color : throw new DataException(node, $"'{node.Text}' is not a colour: write rrggbb or rrggbbaa");

    static Shader ReadShader(DataNode node) =>
        node.AsText() == "flash" ? Shader.Flash : Shader.Find(node.Text) ?? throw new DataException(node, "shader", node.Text, Shader.All.Select(shader => shader.Name));

    static Material ReadMaterial(DataNode node)
    {
        // A bare text is the shader's name alone; a map starts from the sprite shader and changes
        // what it lists.
        if (node.Shape == DataShape.Text)
            return new Material(ReadShader(node));

        var material = new Material(Shader.Sprite);
        foreach (var item in node.AsMap())
        {
            // The order of tests decides the meaning: exactly "color" is the material's own
            // colour, a key such as "edgeColor" is a named colour, and anything else must be a
            // number. The suffix test is case-sensitive.
            if (item.Key == "shader")
                material.Shader = ReadShader(item);
            else if (item.Key == "color")
                material.Color = ReadColor(item);
            else if (item.Key.EndsWith("Color", StringComparison.Ordinal))
                material.SetColor(item.Key, ReadColor(item));
            else
                material.SetFloat(item.Key, item.AsNumber());
        }
        return material;
    }

    /// <summary>Values spread evenly over <paramref name="length"/>, or a map of times to values.</summary>
    static Curve ReadCurve(DataNode node, float length, CurveShape shape = CurveShape.Smooth)
    {
        // A shape written in the file beats the caller's. The key lookups give null on a text or
        // list, so those fall through to the plain forms below.
        if (node["shape"] is { } named)
            shape = (CurveShape)ReadEnum(typeof(CurveShape), named.AsText(), named);
        if (node["values"] is { } values)
            return ReadCurve(values, length, shape);

        DataNode[] keys = [.. node.AsList().Where(item => node.Shape != DataShape.Map || item.Key != "shape")];
        // In a map the key is the time, recast as a text node so that a bad one is reported at its
        // place. Otherwise times are spread: three values over length 2 fall at 0, 1 and 2. The
        // Max keeps a single value at time 0 instead of dividing zero by zero.
        Vector2[] points = [.. keys.Select((key, i) =>
            new Vector2(node.Shape == DataShape.Map ? (key with { Shape = DataShape.Text, Text = key.Key }).AsNumber() : length * i / Math.Max(keys.Length - 1, 1), key.AsNumber()))];
        // After Skip(1), index i points at the previous point, so each time must exceed the one
        // before; 0, 0.5, 0.5 is refused.
        if (points.Length == 0 || points.Skip(1).Where((point, i) => point.X <= points[i].X).Any())
            throw new DataException(node, $"curve '{node.Key}' needs keys in rising time");
        return Curve.Through(shape, points);
    }

    static AnimationClip ReadClip(DataNode node, SceneObject? owner)
    {
        float length = node["length"]?.AsNumber() ?? throw new DataException(node, $"clip '{node.Key}' needs a length");
        var tracks = node.AsMap().Where(item => item.Key is not ("length" or "loop")).Select(item =>
        {
            // The last dot splits path from kind: "body/arm.Active" gives "body/arm" and Active.
            // Without a dot the index is -1, so the whole key is the kind and the path is empty.
            int dot = item.Key.LastIndexOf('.');
            var kind = (TrackKind)ReadEnum(typeof(TrackKind), item.Key[(dot + 1)..], item);
            var shape = kind is TrackKind.Active or TrackKind.Collider or TrackKind.Frame ? CurveShape.Step : CurveShape.Smooth;
            var track = new ClipTrack(item.Key[..Math.Max(dot, 0)], kind, ReadCurve(item, length, shape));
            // Each track is checked against the object it will move, so that object and its
            // components must exist already; ReadTemplate sets fields only after building them
            // all.
            return track.Fits(Locate(owner, track.Path, item)) ? track : throw new DataException(item, $"the object has nothing for '{item.Key}' to move");
        });
        return new AnimationClip(length, node["loop"]?.AsBool() ?? false, [.. tracks]) { Name = node.Key };
    }
}
