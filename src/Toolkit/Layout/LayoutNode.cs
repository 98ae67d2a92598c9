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
        int attributeCount = ReadCount(reader, LeastAttributeSize), childCount = ReadCount(reader, LeastSize);

        // The attributes come first and take their bytes at once, so they can be sized to their count. The children are
        // grown as they are read: a child's own lists would claim the same bytes again.
        var attributes = attributeCount == 0 ? [] : new KeyValuePair<string, string>[attributeCount];
        for (int i = 0; i < attributes.Length; i++)
            attributes[i] = new(reader.ReadString(), reader.ReadString());
        if (childCount == 0)
            return new LayoutNode(tag, line, attributes, []);
        List<LayoutNode> children = [];
        for (int i = 0; i < childCount; i++)
            children.Add(Read(reader, depth + 1));
        return new LayoutNode(tag, line, attributes, [.. children]);
    }

    /// <summary>A name and a value, both empty.</summary>
    const int LeastAttributeSize = 2;

    /// <summary>A node with an empty tag and nothing in it: the tag, its line and two counts.</summary>
    const int LeastSize = 1 + 4 + 4 + 4;

    /// <summary>A count of entries that the bytes left can hold at <paramref name="leastSize"/> each.</summary>
    static int ReadCount(BinaryReader reader, int leastSize)
    {
        int count = reader.ReadInt32();
        if (count < 0 || count > (reader.BaseStream.Length - reader.BaseStream.Position) / leastSize)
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
