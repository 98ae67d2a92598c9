namespace Ostra.Toolkit;

/// <summary>One element of a layout, as the content build stores it.</summary>
public sealed record LayoutNode(string Tag, int Line, KeyValuePair<string, string>[] Attributes, LayoutNode[] Children)
{
    public string? this[string attribute]
    {
        get
        {
            foreach (var (name, value) in Attributes)
                if (name == attribute)
                    return value;
            return null;
        }
    }

    public static LayoutNode Read(BinaryReader reader)
    {
        var node = new LayoutNode(reader.ReadString(), reader.ReadInt32(), new KeyValuePair<string, string>[reader.ReadInt32()], new LayoutNode[reader.ReadInt32()]);
        for (int i = 0; i < node.Attributes.Length; i++)
            node.Attributes[i] = new(reader.ReadString(), reader.ReadString());
        for (int i = 0; i < node.Children.Length; i++)
            node.Children[i] = Read(reader);
        return node;
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Tag);
        writer.Write(Line);
        writer.Write(Attributes.Length);
        writer.Write(Children.Length);
        foreach (var (name, value) in Attributes)
        {
            writer.Write(name);
            writer.Write(value);
        }
        foreach (var child in Children)
            child.Write(writer);
    }
}

/// <summary>A layout that cannot be built.</summary>
public sealed class LayoutException(LayoutNode node, string message) : Exception(message)
{
    public LayoutNode Node { get; } = node;

    /// <summary>Set when the trouble is a name: what kind of thing it should name, and the names that would do.</summary>
    public (string Kind, string Name, IEnumerable<string> Valid)? Unknown { get; private init; }

    public static LayoutException NoSuch(LayoutNode node, string kind, string name, IEnumerable<string> valid) =>
        new(node, $"unknown {kind} '{name}'") { Unknown = (kind, name, valid) };
}
