using System.Globalization;

namespace Ostra.Duderu.Common;

/// <summary>An exact decimal number of any size, kept as its text, trailing zeros and all.</summary>
readonly partial struct BigDecimal : IComparable<BigDecimal>, IEquatable<BigDecimal>
{
    static readonly BigDecimal m_Zero = new("0");
    static readonly BigDecimal m_One = new("1");

    readonly string? m_StrVal;

    /// <summary>Takes a text, an integer or a float; a float keeps seven significant digits.</summary>
    public BigDecimal(object? val)
    {
        var text = val is float number ? GameFunc.FloatText(number) : Convert.ToString(val, CultureInfo.InvariantCulture);
        m_StrVal = ParseString(text) ?? throw new ArgumentException("Invalid argument, val is null");
    }

    public static BigDecimal Zero => m_Zero;
    public static BigDecimal One => m_One;

    /// <summary>The length of the text.</summary>
    public int Scale => m_StrVal?.Length ?? 0;

    public static BigDecimal Parse(string? strVal) => string.IsNullOrEmpty(strVal) ? m_Zero : new BigDecimal(strVal);

    /// <summary>The text in plain notation, or null when it is no number.</summary>
    public static string? ParseString(string? strVal)
    {
        var text = GameFunc.PreseScientificCount(strVal)?.Trim();
        return isNumeric(text) ? text!.TrimEnd('.') : null;
    }

    public static bool isNumeric(string? strInput)
    {
        var body = strInput.AsSpan();
        if (body.StartsWith('-'))
            body = body[1..];
        return !body.ContainsAnyExcept("0123456789.") && body.Count('.') <= 1 && body.ContainsAnyExcept('.');
    }

    public static BigDecimal operator +(BigDecimal left, BigDecimal right) => Parse(Add(left.ToString(), right.ToString()));
    public static BigDecimal operator -(BigDecimal left, BigDecimal right) => Parse(Add(left.ToString(), Negate(right.ToString())));
    public static BigDecimal operator *(BigDecimal left, BigDecimal right) => Parse(Multiply(left.ToString(), right.ToString()));
    public static BigDecimal operator /(BigDecimal left, BigDecimal right) => Parse(Division(left.ToString(), right.ToString()));
    public static bool operator <(BigDecimal left, BigDecimal right) => left.CompareTo(right) < 0;
    public static bool operator <=(BigDecimal left, BigDecimal right) => left.CompareTo(right) <= 0;
    public static bool operator >(BigDecimal left, BigDecimal right) => left.CompareTo(right) > 0;
    public static bool operator >=(BigDecimal left, BigDecimal right) => left.CompareTo(right) >= 0;

    /// <summary>Orders by value: 2.50 and 2.5 compare as equal.</summary>
    public int CompareTo(BigDecimal other)
    {
        if (Equals(other))
            return 0;
        var (left, right, _) = Align(ToString(), other.ToString());
        return (left - right).Sign;
    }

    /// <summary>Compares the texts: 2.50 is not 2.5.</summary>
    public bool Equals(BigDecimal other) => ToString() == other.ToString();

    public override bool Equals(object? obj) => obj is BigDecimal other && Equals(other);

    public override int GetHashCode() => ToString().GetHashCode();

    /// <summary>A value that was never set reads as zero.</summary>
    public override string ToString() => m_StrVal ?? "0";
}
