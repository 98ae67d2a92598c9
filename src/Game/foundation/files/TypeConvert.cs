/*
 * Converts numbers, text and single bits to byte arrays and back, without keeping any state.
 */
using System.Text;

namespace Ostra.Duderu.Common;

/// <summary>Byte-order and bit helpers. Numbers are big-endian.</summary>
static class TypeConvert
{
    /// <summary>
    /// Reverses the caller's own array and returns that same array, not a copy.
    /// </summary>
    public static byte[] ReverseBytes(byte[] inArray)
    {
        Array.Reverse(inArray);
        return inArray;
    }

    public static byte[] ShortToBytes(short value) => [(byte)(value >> 8), (byte)value];

    public static short BytesToShort(byte[] bytes) => (short)(bytes[0] << 8 | bytes[1]);

    public static byte[] IntToBytes(int value) => [.. ShortToBytes((short)(value >> 16)), .. ShortToBytes((short)value)];

    /// <summary>
    /// Reads at most four bytes; fewer make a smaller number, so 1, 2 gives 258.
    /// </summary>
    public static int BytesToInt(byte[] bytes) => bytes.Take(4).Aggregate(0, (value, next) => value << 8 | next);

    /// <summary>A two-byte count, then the UTF-8 bytes.</summary>
    public static byte[] StringToBytes(string? text)
    {
        // The count is of bytes, not characters: "é" becomes 0, 2, 0xC3, 0xA9. Null is written
        // like empty text.
        var bytes = Encoding.UTF8.GetBytes(text ?? "");
        return [.. ShortToBytes((short)bytes.Length), .. bytes];
    }

    /// <summary>The UTF-8 bytes of each character.</summary>
    public static byte[][]? String2Bytes(string? text) =>
        string.IsNullOrEmpty(text) ? null : [.. text.EnumerateRunes().Select(rune => Encoding.UTF8.GetBytes(rune.ToString()))];

    /// <summary>
    /// Highest bit first: 5 gives 0, 0, 0, 0, 0, 1, 0, 1.
    /// </summary>
    public static byte[] Byte2Binary(byte value) => [.. Enumerable.Range(0, 8).Select(bit => (byte)(value >> (7 - bit) & 1))];

    public static byte Binary2Byte(byte[] bits) => (byte)bits.Aggregate(0, (value, bit) => value << 1 | bit);
}
