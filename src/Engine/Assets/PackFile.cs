namespace Ostra.Engine;

/// <summary>One named asset of a pack. <paramref name="Meta"/> is a short text whose meaning depends on the kind.</summary>
public sealed record PackEntry(string Name, string Kind, string Meta, long Offset, int Length);

/// <summary>An asset on its way into a pack.</summary>
public sealed record PackItem(string Name, string Kind, string Meta, byte[] Data);

/// <summary>The container of every asset pack: an index, then the assets' bytes, which are read only when asked for.</summary>
public sealed class PackFile
{
    const int Magic = 0x4B505544;

    readonly string m_Path;
    readonly long m_DataStart;

    PackFile(string path, long dataStart, PackEntry[] entries)
    {
        m_Path = path;
        m_DataStart = dataStart;
        Entries = entries;
    }

    public IReadOnlyList<PackEntry> Entries { get; }

    public string Path => m_Path;

    /// <exception cref="IOException">The file is missing, not a plain file, cut short or not a pack; the message names it.</exception>
    public static PackFile Open(string path)
    {
        try
        {
            return ReadIndex(path);
        }
        catch (EndOfStreamException)
        {
            throw new IOException($"Damaged asset pack, cut short: {path}");
        }
    }

    static PackFile ReadIndex(string path)
    {
        using var reader = new BinaryReader(PlainFile.OpenRead(path));
        if (reader.ReadInt32() != Magic)
            throw new IOException($"Not an asset pack: {path}");

        // An entry of the index takes three texts' lengths and its own length at least.
        int count = reader.ReadInt32();
        if (count < 0 || count > (reader.BaseStream.Length - reader.BaseStream.Position) / (3 + 4))
            throw new IOException($"Damaged asset pack: {path}");

        var entries = new PackEntry[count];
        long offset = 0;
        for (int i = 0; i < count; i++)
        {
            entries[i] = new PackEntry(reader.ReadString(), reader.ReadString(), reader.ReadString(), offset, reader.ReadInt32());
            if (entries[i].Length < 0)
                throw new IOException($"Damaged asset pack: {path}");
            offset += entries[i].Length;
        }
        if (reader.BaseStream.Position + offset != reader.BaseStream.Length)
            throw new IOException($"Damaged asset pack: {path}");
        return new PackFile(path, reader.BaseStream.Position, entries);
    }

    public byte[] Read(PackEntry entry)
    {
        var bytes = new byte[entry.Length];
        Read(entry, 0, bytes);
        return bytes;
    }

    /// <summary>Fills <paramref name="bytes"/> from so far into an asset.</summary>
    public void Read(PackEntry entry, int offset, Span<byte> bytes)
    {
        using var stream = PlainFile.OpenRead(m_Path, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        stream.Position = m_DataStart + entry.Offset + offset;
        stream.ReadExactly(bytes);
    }

    public static void Write(Stream stream, IReadOnlyList<PackItem> items)
    {
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        writer.Write(Magic);
        writer.Write(items.Count);
        foreach (var item in items)
        {
            writer.Write(item.Name);
            writer.Write(item.Kind);
            writer.Write(item.Meta);
            writer.Write(item.Data.Length);
        }
        foreach (var item in items)
            writer.Write(item.Data);
    }
}
