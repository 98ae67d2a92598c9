namespace Ostra.Toolkit;

/// <summary>One element of a layout, as the content build stores it.</summary>
public sealed record LayoutNode(string Tag, int Line, KeyValuePair<string, string>[] Attributes, LayoutNode[] Children)
{
    /// <summary>Far deeper than any layout is drawn; a deeper one is a damaged file.</summary>
    public const int MaxDepth = 64;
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

    /// <exception cref="IOException">The bytes end too soon.</exception>
    /// <exception cref="InvalidDataException">A count that is negative or more than the bytes left could hold, or a layout nested too deep.</exception>
    public static LayoutNode Read(BinaryReader reader) => Read(reader, 0);

    static LayoutNode Read(BinaryReader reader, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException($"a layout nested deeper than {MaxDepth}");
        var (tag, line) = (reader.ReadString(), reader.ReadInt32());
        var node = new LayoutNode(tag, line, new KeyValuePair<string, string>[ReadCount(reader)], new LayoutNode[ReadCount(reader)]);
        for (int i = 0; i < node.Attributes.Length; i++)
            node.Attributes[i] = new(reader.ReadString(), reader.ReadString());
        for (int i = 0; i < node.Children.Length; i++)
            node.Children[i] = Read(reader, depth + 1);
        return node;
    }

    /// <summary>Every entry takes a byte at least.</summary>
    static int ReadCount(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        if (count < 0 || count > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException($"a count of {count} at byte {reader.BaseStream.Position - 4}");
        return count;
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
