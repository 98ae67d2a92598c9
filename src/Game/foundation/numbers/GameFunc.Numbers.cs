using System.Globalization;

namespace Ostra.Duderu.Common;

static partial class GameFunc
{
    /// <summary>One unit word for every power of ten thousand.</summary>
    static readonly string[] s_NumberUnits = ["万", "亿", "兆", "万兆", "亿兆", "兆兆", "穣", "沟", "涧", "正", "载", "极"];

    /// <summary>The number as the screens show it: rounded, and shortened by a unit word from six digits on.</summary>
    public static string ParseNum(float num)
    {
        if (float.IsNaN(num))
            return "0";
        var sign = num < 0 ? "-" : "";
        if (float.IsInfinity(num))
            return sign + "∞";

        var text = FloatText(MathF.Abs(num));
        var digits = text.Contains("E+") ? PreseScientificCount(text)! : Rounded(text).ToString(CultureInfo.InvariantCulture);
        return sign + Shorten(digits, 0);
    }

    /// <summary>
    /// The whole number that <see cref="ParseNum(float)"/> shows for a finite value below a float's exponent form, so that
    /// a rise can be told as the shown figure moves: a larder of 155.4 that gains 69.4 shows 155, then 225, a rise of 70.
    /// </summary>
    public static decimal Shown(float num) => Math.Sign(num) * Rounded(FloatText(MathF.Abs(num)));

    static decimal Rounded(string text) => Math.Round(decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture));

    /// <summary>As for a float, but the fraction is cut off. A non-zero size is the font size of the unit word.</summary>
    public static string ParseNum(BigDecimal num, int endSize = 0)
    {
        var digits = num.ToString().TrimStart('-').Split('.')[0];
        return (num < BigDecimal.Zero ? "-" : "") + Shorten(digits.Length > 0 ? digits : "0", endSize);
    }

    public static string GetSoBigNumV(string val, int endSize)
    {
        if (val.Length < 5)
            return val;

        int power = Math.Min((val.Length - 1) / 4, s_NumberUnits.Length);
        var kept = val[..^(power * 4 - 1)];
        kept = kept.Length <= 4 ? kept.Insert(kept.Length - 1, ".") : kept[..^1];
        var unit = s_NumberUnits[power - 1];
        return kept + (endSize == 0 ? unit : $"[size={endSize}]{unit}[/size]");
    }

    /// <summary>Writes "E+" notation out in plain digits; any other text comes back unchanged.</summary>
    public static string? PreseScientificCount(string? strVal)
    {
        if (string.IsNullOrEmpty(strVal))
            return null;
        if (!strVal.Contains("E+")
            || strVal.Split(['E', '+'], StringSplitOptions.RemoveEmptyEntries) is not [var mantissa, var exponent]
            || !ushort.TryParse(exponent, out var shift))
            return strVal;

        int point = mantissa.IndexOf('.');
        point = (point < 0 ? mantissa.Length : point) + shift;
        var digits = mantissa.Replace(".", "");
        return point < digits.Length ? digits.Insert(point, ".") : digits.PadRight(point, '0');
    }

    /// <summary>A float's text with seven significant digits, the precision that money is counted in.</summary>
    public static string FloatText(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    static string Shorten(string digits, int endSize) => digits.Length > 5 ? GetSoBigNumV(digits, endSize) : digits;
}
