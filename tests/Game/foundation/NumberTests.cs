namespace Ostra.Tests;

public class NumberTests
{
    [Theory]
    [InlineData("1.25", '+', "1.25", "2.50")]
    [InlineData("5", '-', "-3", "8")]
    [InlineData("0.05", '-', "0.1", "-0.05")]
    [InlineData("1.5E+3", '+', "12.", "1512")]
    [InlineData("-0.5", '*', "-0.5", "0.25")]
    [InlineData("0.00", '*', "7.5", "0")]
    [InlineData("-1", '/', "3", "-0.3")]
    [InlineData("10", '/', "3", "3")]
    [InlineData("1.5", '/', "2", "0.75")]
    [InlineData("7", '/', "100", "0.070")]
    public void ArithmeticKeepsItsDecimals(string left, char operation, string right, string expected)
    {
        var (a, b) = (BigDecimal.Parse(left), BigDecimal.Parse(right));
        var result = operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b };
        Assert.Equal(expected, result.ToString());
    }

    /// <summary>A percent read off a float goes by the figure meant, not by the float's last bit: 1.05 is 105 %, 1.2 x 100 is 120 %.</summary>
    [Theory]
    [InlineData(1.05f, 105, 105)]
    [InlineData(0.7f, 70, 70)]
    [InlineData(1.2f, 120, 120)]
    [InlineData(1.2096f, 120, 121)]
    public void PercentsGoByTheFigureMeant(float factor, int cut, int roundedUp) =>
        Assert.Equal((cut, roundedUp), (Figures.Percent(factor), Figures.PercentUp(factor * 100)));

    [Theory]
    [InlineData("2.50", "2.5", 0)]
    [InlineData("-0", "0.0", 0)]
    [InlineData("-10", "9", -1)]
    [InlineData("100000000000000000000.1", "100000000000000000000", 1)]
    public void ComparesByValue(string left, string right, int order)
    {
        Assert.Equal(order, BigDecimal.Parse(left).CompareTo(BigDecimal.Parse(right)));
        Assert.Equal(-order, BigDecimal.Parse(right).CompareTo(BigDecimal.Parse(left)));
    }

    [Fact]
    public void RefusesWhatIsNoNumber()
    {
        Assert.All(["1e5", "1.2.3", "1-2", "+1", "-", "-."], text => Assert.Throws<ArgumentException>(() => BigDecimal.Parse(text)));
        Assert.Throws<DivideByZeroException>(() => BigDecimal.One / BigDecimal.Parse("0.0"));
    }

    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(-0.3f, "-0")]
    [InlineData(1e-30f, "0")]
    [InlineData(99999f, "99999")]
    [InlineData(123456f, "12.3万")]
    [InlineData(12345678f, "1234万")]
    [InlineData(-123456789f, "-1.2亿")]
    [InlineData(float.MaxValue, "340.2涧")]
    [InlineData(float.NegativeInfinity, "-∞")]
    [InlineData(float.NaN, "0")]
    public void EveryFloatHasAText(float number, string expected) => Assert.Equal(expected, GameFunc.ParseNum(number));

    [Theory]
    [InlineData("99999.9", 0, "99999")]
    [InlineData("-123456.7", 30, "-12.3[size=30]万[/size]")]
    [InlineData("1.23456E+53", 0, "123456极")]
    public void BigNumbersAreCutNotRounded(string number, int unitSize, string expected) =>
        Assert.Equal(expected, GameFunc.ParseNum(BigDecimal.Parse(number), unitSize));
}
