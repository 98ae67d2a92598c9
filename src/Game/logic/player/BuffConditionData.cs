namespace Ostra.Duderu.Logic;

/// <summary>What a won run ended with. The sums of these boost the idle city.</summary>
sealed class BuffConditionData
{
    public BigDecimal HumanCount = BigDecimal.Zero;
    public BigDecimal TotalFight = BigDecimal.Zero;
    public BigDecimal TotalFood = BigDecimal.Zero;
    public BigDecimal TotalCoin = BigDecimal.Zero;
    public BigDecimal TotalProperty = BigDecimal.Zero;
}
