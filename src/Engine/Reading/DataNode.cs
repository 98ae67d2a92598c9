namespace Ostra.Engine;

/// <summary>Something wrong in a scene, effect or data file, at that node.</summary>
public sealed class DataException(DataNode at, string message, string? unknown = null, IEnumerable<string>? valid = null) : Exception(message)
{
    public DataNode At { get; } = at;

    /// <summary>When the fault is a name that does not exist: the name, and those that do.</summary>
    public string? Unknown { get; } = unknown;

    public IEnumerable<string> Valid { get; } = valid ?? [];
}

public enum DataShape : byte { Text, List, Map }

/// <summary>A text, a list or an ordered map: a scene file as the content build leaves it. A map's items carry their keys.</summary>
public sealed record DataNode(DataShape Shape, string Key, string Text, IReadOnlyList<DataNode> Items)
{
    /// <summary>Far deeper than any scene is written; a deeper one is a damaged file.</summary>
    public const int MaxDepth = 64;

    /// <summary>The bytes of a node without key, text or items: its shape, two empty texts and its count.</summary>
    const int LeastSize = 4;

    /// <summary>Where the node was written; known only to the content build.</summary>
    public object? Origin { get; init; }

    public DataNode? this[string key] => Shape == DataShape.Map ? Items.FirstOrDefault(item => item.Key == key) : null;

    /// <exception cref="IOException">The bytes end too soon.</exception>
    /// <exception cref="InvalidDataException">A count that is negative or more than the bytes left could hold, or nodes nested too deep.</exception>
    public static DataNode FromBytes(byte[] bytes) => Read(new BinaryReader(new MemoryStream(bytes)), 0);

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        Write(new BinaryWriter(stream));
        return stream.ToArray();
    }

    public string AsText() => Shape == DataShape.Text ? Text : throw new DataException(this, $"'{Key}' takes a single value");

    public float AsNumber() => float.TryParse(AsText(), out float number) ? number : throw new DataException(this, $"'{Text}' is not a number");

    public bool AsBool() => bool.TryParse(AsText(), out bool flag) ? flag : throw new DataException(this, $"'{Text}' is neither true nor false");

    /// <summary>A map's items; an empty text counts as an empty map.</summary>
    public IReadOnlyList<DataNode> AsMap() =>
        Shape == DataShape.Map || this is { Shape: DataShape.Text, Text: "" } ? Items : throw new DataException(this, $"'{Key}' takes names with values");

    /// <summary>A list's items; a single text counts as a list of one.</summary>
    public IReadOnlyList<DataNode> AsList() => Shape == DataShape.Text ? [this] : Items;

    static DataNode Read(BinaryReader reader, int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException($"nodes nested deeper than {MaxDepth}");
        var (shape, key, text) = ((DataShape)reader.ReadByte(), reader.ReadString(), reader.ReadString());
        int count = reader.Read7BitEncodedInt();
        if (count < 0 || count > (reader.BaseStream.Length - reader.BaseStream.Position) / LeastSize)
            throw new InvalidDataException($"a count of {count} at byte {reader.BaseStream.Position}");
        if (count == 0)
            return new DataNode(shape, key, text, []);

        // Grown as the items are read, never sized to the count: a list in a list would claim the same bytes again.
        List<DataNode> items = [];
        for (; count > 0; count--)
            items.Add(Read(reader, depth + 1));
        return new DataNode(shape, key, text, items);
    }

    void Write(BinaryWriter writer)
    {
        writer.Write((byte)Shape);
        writer.Write(Key);
        writer.Write(Text);
        writer.Write7BitEncodedInt(Items.Count);
        foreach (var item in Items)
            item.Write(writer);
    }
}
