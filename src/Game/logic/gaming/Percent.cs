namespace Ostra.Duderu.Logic;

/// <summary>Talents, treasures and partners give whole percent factors, where 0 means that there is no bonus.</summary>
static class Percent
{
    public static float Factor(float percent) => percent == 0 ? 1 : percent / 100;

    /// <summary>Multiplies in decimal, so that 1.1 x 1.1 is shown as 121 % and not as 120 %.</summary>
    public static decimal ExactProduct(params ReadOnlySpan<float> factors)
    {
        var product = 1m;
        foreach (var factor in factors)
            product *= (decimal)factor;
        return product;
    }
}
