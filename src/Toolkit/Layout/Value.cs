/*
 * Packs each kind of property value into one small struct, so that a Property needs one getter and
 * one setter type and a Track can blend values as plain vectors. The implicit operators pack, the
 * properties unpack, and nothing records which kind was stored: the reader has to know.
 */
namespace Ostra.Toolkit;

/// <summary>The value of any widget property: up to four numbers, or a text.</summary>
readonly record struct Value(Vector4 Numbers, string? Text = null)
{
    public float Number => Numbers.X;

    public Vector2 Pair => new(Numbers.X, Numbers.Y);

    public bool Flag => Numbers.X != 0;

    public SKColor Color => new(Channel(Numbers.X), Channel(Numbers.Y), Channel(Numbers.Z), Channel(Numbers.W));

    /// <summary>
    /// Fills all four slots, so a lone number read as Pair gives it twice.
    /// </summary>
    public static implicit operator Value(float number) => new(new Vector4(number));

    public static implicit operator Value(bool flag) => flag ? 1f : 0f;

    public static implicit operator Value(Vector2 pair) => new(new Vector4(pair, 0, 0));

    public static implicit operator Value(string? text) => new(default, text);

    public static implicit operator Value(SKColor color) => new(new Vector4(color.Red, color.Green, color.Blue, color.Alpha));

    /// <summary>Reads #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParseColor(ReadOnlySpan<char> text, out SKColor color)
    {
        bool valid = text is ['#', ..] && text.Length is 7 or 9;
        uint hex = 0;
        valid = valid && uint.TryParse(text[1..], System.Globalization.NumberStyles.AllowHexSpecifier, null, out hex);
        // SKColor wants alpha in the top byte. Six digits get it set to FF; with eight, the
        // rotation turns 11223344 into 44112233.
        color = new SKColor(text.Length == 7 ? hex | 0xFF000000 : BitOperations.RotateRight(hex, 8));
        return valid;
    }

    /// <summary>Reads so many numbers; one number also stands for a pair.</summary>
    public static Value? ParseNumbers(ReadOnlySpan<char> text, int count)
    {
        var numbers = Vector4.Zero;
        int found = 0;
        foreach (var range in text.SplitAny(' ', ','))
        {
            // Neighbouring separators, as in "1, 2", leave empty pieces.
            if (text[range].IsEmpty)
                continue;
            if (found == count || !float.TryParse(text[range], out float number))
                return null;
            numbers[found++] = number;
        }
        // "5" read as a pair gives 5 and 5; any other shortage gives null.
        return found == count ? new Value(numbers) : (found, count) == (1, 2) ? new Value(new Vector4(numbers.X)) : default(Value?);
    }

    /// <summary>
    /// The cast cuts off fractions, so adding a half rounds blended channels: 127.6 becomes 128.
    /// </summary>
    static byte Channel(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}
