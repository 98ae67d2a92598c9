using System.Buffers.Binary;
using System.Text;

namespace Ostra.Duderu.Common;

/// <summary>Reads and writes little-endian values in memory. Reading past the end gives neutral values and never throws.</summary>
sealed class FileStreamEx
{
    readonly byte[] m_Scratch = new byte[8];
    MemoryStream? m_Stream;

    /// <summary>A read has asked for more bytes than were left: the file was cut short, or a length in it is wrong.</summary>
    public bool IsOverrun { get; private set; }

    public bool Open(byte[]? bytes)
    {
        if (bytes is { Length: > 0 })
            m_Stream = new MemoryStream(bytes, writable: false);
        IsOverrun = false;
        return m_Stream != null;
    }

    /// <summary>Opens an empty stream for writing.</summary>
    public void Open() => m_Stream = new MemoryStream();

    public void Close()
    {
        m_Stream?.Close();
        m_Stream = null;
    }

    public void Save() => m_Stream?.Flush();
    public long GetLength() => m_Stream?.Length ?? 0;
    public MemoryStream? GetStream() => m_Stream;

    public bool ReadBool() => ReadByte() != 0;
    public byte ReadByte() => Take(1)[0];
    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));
    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));
    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));
    public uint ReadUInt() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));
    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));
    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));
    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    /// <summary>The count of a list or map, whose entries take a byte at least.</summary>
    /// <exception cref="InvalidDataException">The count is negative, or the bytes left cannot hold so many entries.</exception>
    public int ReadCount()
    {
        int count = ReadInt();
        if (count < 0 || count > BytesLeft)
            throw new InvalidDataException($"a count of {count} at byte {m_Stream!.Position - 4}, with {BytesLeft} bytes left");
        return count;
    }

    long BytesLeft => m_Stream is { } stream ? stream.Length - stream.Position : 0;

    public byte[]? ReadBytes(int length)
    {
        if (m_Stream == null || length < 0)
            return null;
        if (length == 0)
            return [];
        var bytes = new byte[length];
        if (m_Stream.Read(bytes) == length)
            return bytes;
        IsOverrun = true;
        return null;
    }

    /// <summary>A 16-bit length, then UTF-8. Null when the length is negative or more than is left.</summary>
    public string? ReadString() => ReadBytes(ReadShort()) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void WriteBool(bool value) => Put(value ? 1 : 0, 1);
    public void WriteByte(byte value) => Put(value, 1);
    public void WriteShort(short value) => Put(value, 2);
    public void WriteUShort(ushort value) => Put(value, 2);
    public void WriteInt(int value) => Put(value, 4);
    public void WriteUInt(uint value) => Put(value, 4);
    public void WriteInt64(long value) => Put(value, 8);
    public void WriteFloat(float value) => Put(BitConverter.SingleToInt32Bits(value), 4);

    public void WriteString(string? value)
    {
        var bytes = Encoding.UTF8.GetBytes(value ?? "");
        WriteUShort((ushort)bytes.Length);
        m_Stream?.Write(bytes);
    }

    /// <summary>The next bytes, or zeros when too few are left; those few are still consumed.</summary>
    ReadOnlySpan<byte> Take(int count)
    {
        var bytes = m_Scratch.AsSpan(0, count);
        if (m_Stream?.Read(bytes) != count)
        {
            IsOverrun = true;
            bytes.Clear();
        }
        return bytes;
    }

    void Put(long value, int count)
    {
        BinaryPrimitives.WriteInt64LittleEndian(m_Scratch, value);
        m_Stream?.Write(m_Scratch, 0, count);
    }
}
