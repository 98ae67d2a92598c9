using System.Globalization;

namespace Ostra.Duderu.Common;

readonly partial struct BigDecimal
{
    public static string Add(string decimal1, string decimal2)
    {
        if (!isNumeric(decimal1) || !isNumeric(decimal2))
            throw new ArgumentException("Invalid argument, num=" + (isNumeric(decimal1) ? decimal2 : decimal1));
        var (left, right, decimals) = Align(decimal1, decimal2);
        return Format(left + right, decimals);
    }

    public static string Multiply(string decimal1, string decimal2)
    {
        RequireNumbers(decimal1, decimal2);
        var product = Digits(decimal1) * Digits(decimal2);
        return product.IsZero ? "0" : Format(product, Decimals(decimal1) + Decimals(decimal2));
    }

    /// <summary>Cuts the quotient off after the operands' decimals, plus enough to show a digit when the divisor is the longer.</summary>
    public static string Division(string decimal1, string decimal2)
    {
        RequireNumbers(decimal1, decimal2);
        var (dividend, divisor, decimals) = Align(decimal1, decimal2);
        if (divisor.IsZero)
            throw new DivideByZeroException("DivideByZeroError");

        GetDecimalpartAndIntegerpartLength(decimal1.TrimStart('-'), out int dividendLength, out _);
        GetDecimalpartAndIntegerpartLength(decimal2.TrimStart('-'), out int divisorLength, out _);
        decimals += Math.Max(0, divisorLength - dividendLength + 1);
        return Format(dividend * BigInteger.Pow(10, decimals) / divisor, decimals);
    }

    public static void GetDecimalpartAndIntegerpartLength(string strDecimal, out int integerpartlength, out int decimalpartlength)
    {
        int point = strDecimal.IndexOf('.');
        integerpartlength = Math.Max(1, point < 0 ? strDecimal.Length : point);
        decimalpartlength = Decimals(strDecimal);
    }

    static void RequireNumbers(string decimal1, string decimal2)
    {
        if (!isNumeric(decimal1) || !isNumeric(decimal2))
            throw new ArgumentException("Invalid argument");
    }

    static string Negate(string text) => text.StartsWith('-') ? text[1..] : "-" + text;

    static int Decimals(string text) => text.IndexOf('.') is >= 0 and var point ? text.Length - point - 1 : 0;

    static BigInteger Digits(string text) => BigInteger.Parse(text.Replace(".", ""), CultureInfo.InvariantCulture);

    /// <summary>Both numbers as integers with the same number of implied decimals.</summary>
    static (BigInteger Left, BigInteger Right, int Decimals) Align(string left, string right)
    {
        int decimals = Math.Max(Decimals(left), Decimals(right));
        return (Scaled(left), Scaled(right), decimals);

        BigInteger Scaled(string text) => Digits(text) * BigInteger.Pow(10, decimals - Decimals(text));
    }

    static string Format(BigInteger value, int decimals)
    {
        var text = BigInteger.Abs(value).ToString(CultureInfo.InvariantCulture).PadLeft(decimals + 1, '0');
        if (decimals > 0)
            text = text.Insert(text.Length - decimals, ".");
        return value.Sign < 0 ? "-" + text : text;
    }
}
