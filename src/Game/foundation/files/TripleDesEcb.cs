/*
 * Turns padded bytes into enciphered blocks of 8 and back, for CryptConvert when the system's
 * cipher is not used. The constructor expands the key once into two sets of three round-key lists,
 * one set per direction, and nothing changes them afterwards. Encrypt and Decrypt then walk the
 * input block by block and pass each block three times through Des, which runs sixteen rounds of
 * Feistel. The bit shuffling goes through Permute and the tables at the end, so a single wrong
 * table entry changes the output and makes existing files unreadable.
 */
namespace Ostra.Duderu.Common;

/// <summary>
/// Triple DES (encrypt, decrypt, encrypt with three keys) in electronic code book mode, written out in full for systems
/// whose own cryptography lacks it, such as some compatibility layers. It gives the same bytes as the system's.
/// </summary>
sealed class TripleDesEcb
{
    const int BlockSize = 8;

    readonly ulong[][] m_Encrypting;
    readonly ulong[][] m_Decrypting;

    /// <param name="key">24 bytes: the three DES keys one after the other.</param>
    public TripleDesEcb(ReadOnlySpan<byte> key)
    {
        // A longer key must be refused here, because the slices below would silently ignore the
        // extra bytes.
        if (key.Length != 3 * BlockSize)
            throw new ArgumentException("A Triple DES key has 24 bytes.", nameof(key));
        var schedules = new ulong[3][];
        for (var i = 0; i < 3; i++)
            schedules[i] = Schedule(ReadBlock(key[(i * BlockSize)..]));
        // Deciphering with a key runs its round keys backwards.
        m_Encrypting = [schedules[0], Reversed(schedules[1]), schedules[2]];
        // Undoes the three passes last to first, each in the opposite direction. The middle key
        // runs forwards here because enciphering ran it backwards.
        m_Decrypting = [Reversed(schedules[2]), schedules[1], Reversed(schedules[0])];
    }

    /// <summary>Pads with PKCS #7 and enciphers.</summary>
    public byte[] Encrypt(ReadOnlySpan<byte> plain)
    {
        // Always 1 to 8, never 0: 5 bytes get 3 more, while 8 bytes or an empty input get a whole
        // block of 8. Decrypt can therefore always read a count from the last byte.
        var padding = BlockSize - plain.Length % BlockSize;
        var output = new byte[plain.Length + padding];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)padding);
        // Each block is enciphered in place and on its own, so equal plain blocks give equal
        // output blocks.
        for (var at = 0; at < output.Length; at += BlockSize)
        {
            var block = ReadBlock(output.AsSpan(at));
            block = Des(Des(Des(block, m_Encrypting[0]), m_Encrypting[1]), m_Encrypting[2]);
            WriteBlock(output.AsSpan(at), block);
        }
        return output;
    }

    /// <summary>Deciphers and takes the PKCS #7 padding off.</summary>
    /// <exception cref="System.Security.Cryptography.CryptographicException">The length or the padding is wrong.</exception>
    public byte[] Decrypt(ReadOnlySpan<byte> cipher)
    {
        // Encrypt gives at least one block, so empty input cannot come from it. Refusing it also
        // keeps the read of the last byte below in range.
        if (cipher.Length == 0 || cipher.Length % BlockSize != 0)
            throw new System.Security.Cryptography.CryptographicException("The input is not a whole number of blocks.");
        var output = new byte[cipher.Length];
        for (var at = 0; at < cipher.Length; at += BlockSize)
        {
            var block = ReadBlock(cipher[at..]);
            block = Des(Des(Des(block, m_Decrypting[0]), m_Decrypting[1]), m_Decrypting[2]);
            WriteBlock(output.AsSpan(at), block);
        }
        // The last byte tells how many bytes to drop: 16 bytes ending in 3, 3, 3 return 13.
        var padding = output[^1];
        // The range test must come first. With 8 bytes of output and a last byte of 200, the slice
        // would start below zero and throw a different exception.
        if (padding is 0 or > BlockSize || output.AsSpan(output.Length - padding).ContainsAnyExcept(padding))
            throw new System.Security.Cryptography.CryptographicException("Padding is invalid.");
        return output[..^padding];
    }

    /// <summary>
    /// One pass of DES over a block. The order of the round keys alone decides whether it enciphers
    /// or deciphers.
    /// </summary>
    static ulong Des(ulong block, ulong[] rounds)
    {
        var permuted = Permute(block, 64, s_Initial);
        uint left = (uint)(permuted >> 32), right = (uint)permuted;
        for (var i = 0; i < 16; i++)
        {
            (left, right) = (right, left ^ Feistel(right, rounds[i]));
        }
        // The halves are joined with the right one on top, which cancels the swap of the last
        // round. Without this, the same rounds with reversed keys would not undo the pass.
        return Permute(((ulong)right << 32) | left, 64, s_Final);
    }

    /// <summary>
    /// Widens the half to 48 bits, mixes in the round key, shrinks each group of six bits to four
    /// through its own box, and shuffles the resulting 32 bits.
    /// </summary>
    static uint Feistel(uint half, ulong key)
    {
        var mixed = Permute(half, 32, s_Expansion) ^ key;
        uint substituted = 0;
        for (var box = 0; box < 8; box++)
        {
            // Groups are taken from the top: box 0 shifts by 42, box 7 by 0.
            var six = (int)(mixed >> (42 - 6 * box)) & 0x3F;
            // The two outer bits choose the row and the four inner ones the column. For 011011
            // that is row 1 and column 13, so box 0 reads entry 29, which is 5.
            var row = ((six & 0x20) >> 4) | (six & 1);
            var column = (six >> 1) & 0xF;
            substituted = (substituted << 4) | s_Boxes[box][row * 16 + column];
        }
        return (uint)Permute(substituted, 32, s_Permutation);
    }

    /// <summary>
    /// Derives sixteen round keys of 48 bits from one DES key. The lowest bit of each key byte is
    /// not picked by s_Choice1 and has no effect.
    /// </summary>
    static ulong[] Schedule(ulong key)
    {
        var both = Permute(key, 64, s_Choice1);
        uint c = (uint)(both >> 28) & 0xFFFFFFF, d = (uint)both & 0xFFFFFFF;
        var rounds = new ulong[16];
        for (var i = 0; i < 16; i++)
        {
            // The rotation adds up from round to round, so the rounds must be computed in order.
            c = Rotate(c, s_Shifts[i]);
            d = Rotate(d, s_Shifts[i]);
            rounds[i] = Permute(((ulong)c << 28) | d, 56, s_Choice2);
        }
        return rounds;

        // Rotates within 28 bits of a 32-bit number; the mask drops what was pushed past the top.
        // 0x8000001 by 1 gives 3.
        static uint Rotate(uint half, int by) => ((half << by) | (half >> (28 - by))) & 0xFFFFFFF;
    }

    /// <summary>
    /// Returns a new array, since the constructor needs the middle schedule in both orders.
    /// </summary>
    static ulong[] Reversed(ulong[] rounds) => [.. rounds.Reverse()];

    /// <summary>Bit n of the result (counting from 1 at the left) is bit table[n] of the input, as the standard's tables read.</summary>
    static ulong Permute(ulong input, int width, byte[] table)
    {
        ulong output = 0;
        // The width is the number of bits in the input and the table's length that of the result,
        // which lies at the low end. With width 32, entry 1 shifts by 31 and entry 32 by 0.
        foreach (var from in table)
            output = (output << 1) | ((input >> (width - from)) & 1);
        return output;
    }

    /// <summary>
    /// Big-endian, so the first byte holds bits 1 to 8 as the tables count them. Only 8 bytes are
    /// read, so callers may pass a longer slice.
    /// </summary>
    static ulong ReadBlock(ReadOnlySpan<byte> bytes) => System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(bytes);

    static void WriteBlock(Span<byte> bytes, ulong block) => System.Buffers.Binary.BinaryPrimitives.WriteUInt64BigEndian(bytes, block);

    static readonly byte[] s_Initial =
    [
        58, 50, 42, 34, 26, 18, 10, 2, 60, 52, 44, 36, 28, 20, 12, 4, 62, 54, 46, 38, 30, 22, 14, 6, 64, 56, 48, 40, 32, 24, 16, 8,
        57, 49, 41, 33, 25, 17, 9, 1, 59, 51, 43, 35, 27, 19, 11, 3, 61, 53, 45, 37, 29, 21, 13, 5, 63, 55, 47, 39, 31, 23, 15, 7,
    ];

    /// <summary>
    /// The inverse of s_Initial: that table brings bit 58 to place 1, and entry 58 here is 1.
    /// </summary>
    static readonly byte[] s_Final =
    [
        40, 8, 48, 16, 56, 24, 64, 32, 39, 7, 47, 15, 55, 23, 63, 31, 38, 6, 46, 14, 54, 22, 62, 30, 37, 5, 45, 13, 53, 21, 61, 29,
        36, 4, 44, 12, 52, 20, 60, 28, 35, 3, 43, 11, 51, 19, 59, 27, 34, 2, 42, 10, 50, 18, 58, 26, 33, 1, 41, 9, 49, 17, 57, 25,
    ];

    /// <summary>
    /// Neighbouring groups of six share two bits, which is how 32 bits become 48.
    /// </summary>
    static readonly byte[] s_Expansion =
    [
        32, 1, 2, 3, 4, 5, 4, 5, 6, 7, 8, 9, 8, 9, 10, 11, 12, 13, 12, 13, 14, 15, 16, 17,
        16, 17, 18, 19, 20, 21, 20, 21, 22, 23, 24, 25, 24, 25, 26, 27, 28, 29, 28, 29, 30, 31, 32, 1,
    ];

    static readonly byte[] s_Permutation =
    [
        16, 7, 20, 21, 29, 12, 28, 17, 1, 15, 23, 26, 5, 18, 31, 10, 2, 8, 24, 14, 32, 27, 3, 9, 19, 13, 30, 6, 22, 11, 4, 25,
    ];

    static readonly byte[] s_Choice1 =
    [
        57, 49, 41, 33, 25, 17, 9, 1, 58, 50, 42, 34, 26, 18, 10, 2, 59, 51, 43, 35, 27, 19, 11, 3, 60, 52, 44, 36,
        63, 55, 47, 39, 31, 23, 15, 7, 62, 54, 46, 38, 30, 22, 14, 6, 61, 53, 45, 37, 29, 21, 13, 5, 28, 20, 12, 4,
    ];

    static readonly byte[] s_Choice2 =
    [
        14, 17, 11, 24, 1, 5, 3, 28, 15, 6, 21, 10, 23, 19, 12, 4, 26, 8, 16, 7, 27, 20, 13, 2,
        41, 52, 31, 37, 47, 55, 30, 40, 51, 45, 33, 48, 44, 49, 39, 56, 34, 53, 46, 42, 50, 36, 29, 32,
    ];

    /// <summary>
    /// The shifts add up to 28, so both halves are back where they began after the last round.
    /// </summary>
    static readonly int[] s_Shifts = [1, 1, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 2, 2, 1];

    /// <summary>
    /// Eight boxes of 64 values from 0 to 15. Each source line holds two rows of 16, looked up as
    /// row * 16 + column.
    /// </summary>
    static readonly byte[][] s_Boxes =
    [
        [
            14, 4, 13, 1, 2, 15, 11, 8, 3, 10, 6, 12, 5, 9, 0, 7, 0, 15, 7, 4, 14, 2, 13, 1, 10, 6, 12, 11, 9, 5, 3, 8,
            4, 1, 14, 8, 13, 6, 2, 11, 15, 12, 9, 7, 3, 10, 5, 0, 15, 12, 8, 2, 4, 9, 1, 7, 5, 11, 3, 14, 10, 0, 6, 13,
        ],
        [
            15, 1, 8, 14, 6, 11, 3, 4, 9, 7, 2, 13, 12, 0, 5, 10, 3, 13, 4, 7, 15, 2, 8, 14, 12, 0, 1, 10, 6, 9, 11, 5,
            0, 14, 7, 11, 10, 4, 13, 1, 5, 8, 12, 6, 9, 3, 2, 15, 13, 8, 10, 1, 3, 15, 4, 2, 11, 6, 7, 12, 0, 5, 14, 9,
        ],
        [
            10, 0, 9, 14, 6, 3, 15, 5, 1, 13, 12, 7, 11, 4, 2, 8, 13, 7, 0, 9, 3, 4, 6, 10, 2, 8, 5, 14, 12, 11, 15, 1,
            13, 6, 4, 9, 8, 15, 3, 0, 11, 1, 2, 12, 5, 10, 14, 7, 1, 10, 13, 0, 6, 9, 8, 7, 4, 15, 14, 3, 11, 5, 2, 12,
        ],
        [
            7, 13, 14, 3, 0, 6, 9, 10, 1, 2, 8, 5, 11, 12, 4, 15, 13, 8, 11, 5, 6, 15, 0, 3, 4, 7, 2, 12, 1, 10, 14, 9,
            10, 6, 9, 0, 12, 11, 7, 13, 15, 1, 3, 14, 5, 2, 8, 4, 3, 15, 0, 6, 10, 1, 13, 8, 9, 4, 5, 11, 12, 7, 2, 14,
        ],
        [
            2, 12, 4, 1, 7, 10, 11, 6, 8, 5, 3, 15, 13, 0, 14, 9, 14, 11, 2, 12, 4, 7, 13, 1, 5, 0, 15, 10, 3, 9, 8, 6,
            4, 2, 1, 11, 10, 13, 7, 8, 15, 9, 12, 5, 6, 3, 0, 14, 11, 8, 12, 7, 1, 14, 2, 13, 6, 15, 0, 9, 10, 4, 5, 3,
        ],
        [
            12, 1, 10, 15, 9, 2, 6, 8, 0, 13, 3, 4, 14, 7, 5, 11, 10, 15, 4, 2, 7, 12, 9, 5, 6, 1, 13, 14, 0, 11, 3, 8,
            9, 14, 15, 5, 2, 8, 12, 3, 7, 0, 4, 10, 1, 13, 11, 6, 4, 3, 2, 12, 9, 5, 15, 10, 11, 14, 1, 7, 6, 0, 8, 13,
        ],
        [
            4, 11, 2, 14, 15, 0, 8, 13, 3, 12, 9, 7, 5, 10, 6, 1, 13, 0, 11, 7, 4, 9, 1, 10, 14, 3, 5, 12, 2, 15, 8, 6,
            1, 4, 11, 13, 12, 3, 7, 14, 10, 15, 6, 8, 0, 5, 9, 2, 6, 11, 13, 8, 1, 4, 10, 7, 9, 5, 0, 15, 14, 2, 3, 12,
        ],
        [
            13, 2, 8, 4, 6, 15, 11, 1, 10, 9, 3, 14, 5, 0, 12, 7, 1, 15, 13, 8, 10, 3, 7, 4, 12, 5, 6, 11, 0, 14, 9, 2,
            7, 11, 4, 1, 9, 12, 14, 2, 0, 6, 10, 13, 15, 3, 5, 8, 2, 1, 14, 7, 4, 10, 8, 13, 15, 12, 9, 0, 3, 5, 6, 11,
        ],
    ];
}
