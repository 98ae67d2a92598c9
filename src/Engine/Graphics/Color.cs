/*
 * Holds a colour as four floats and converts it to and from SkiaSharp's SKColor of four bytes, by
 * way of which hex text is parsed too. Arithmetic may take channels outside 0 to 1, as only the
 * conversion to bytes clamps them.
 */
using System.Globalization;

namespace Ostra.Engine;

/// <summary>Channels from 0 to 1, alpha not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);

    public static implicit operator SKColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Color(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Geometry.Lerp(a.R, b.R, t), Geometry.Lerp(a.G, b.G, t), Geometry.Lerp(a.B, b.B, t), Geometry.Lerp(a.A, b.A, t));

    /// <summary>Reads rrggbb or rrggbbaa, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out uint bits))
            return false;

        // SKColor takes aarrggbb: six digits get a full alpha on top, while eight have their last
        // byte rotated to the front, so FF000080 becomes 80FF0000.
        color = new SKColor(text.Length == 6 ? bits | 0xFF000000 : uint.RotateRight(bits, 8));
        return true;
    }

    public Color Faded(float alpha) => this with { A = A * alpha };

    /// <summary>
    /// The cast truncates, so 0.5 is added to round to the nearest: a channel of 0.5 gives 128, not
    /// 127.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
