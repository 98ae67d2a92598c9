namespace Ostra.Duderu.UI;

/// <summary>What more storehouse room costs, from a given capacity on. Room is priced unit by unit, in tiers.</summary>
/// <param name="discount">A partner's percent divisor; 0 for none.</param>
sealed class StockPrices(List<StoreHouseItemInfo> tiers, int capacity, float tax, int discount)
{
    public static StockPrices Current => new(StaticData.StoreHouseDataMgr.m_houseList, GamingLogic.MaxStockRemoveBuff,
        GamingLogic.Difficulty?.m_stockTax ?? 1, GamingLogic.GetPartnerAdditionValue(PassiveSkillType.ReduceStockPrice, -1));

    /// <summary>Tax and discount together.</summary>
    public float Factor => tax * (1 / Percent.Factor(discount));

    public bool HasDiscount => discount != 0;

    public int Affordable(float coins)
    {
        var (level, spent) = (capacity, 0f);
        while (TierOf(level + 1) is { } tier)
        {
            var unit = MathF.Ceiling(tax * tier.m_price) / Percent.Factor(discount);
            var wholeTier = spent + MathF.Floor(unit * (tier.m_maxRange - level));
            if (wholeTier > coins)
                return level - capacity + Math.Max(0, (int)((coins - spent) / unit));
            (level, spent) = (tier.m_maxRange, wholeTier);
        }
        return level - capacity;
    }

    /// <summary>The price of that many more units; null when one of them lies in no tier, and so is not for sale.</summary>
    public float? PriceOf(int amount)
    {
        var price = 0f;
        for (var level = capacity; level < capacity + amount;)
        {
            if (TierOf(level + 1) is not { } tier)
            {
                Log.Error("BuyStockWindows RefreshPrice, stockInfo is null, count= " + level);
                return null;
            }
            var units = Math.Min(tier.m_maxRange, capacity + amount) - level;
            price += Factor * tier.m_price * units;
            level += units;
        }
        return price;
    }

    /// <summary>The price of the unit that would come after that many; of the last one where the tiers end.</summary>
    public float UnitAfter(int amount) => Factor * ((TierOf(capacity + amount + 1) ?? TierOf(capacity + amount))?.m_price ?? 0);

    StoreHouseItemInfo? TierOf(int unit) => tiers.Find(tier => tier.m_minRange <= unit && unit <= tier.m_maxRange);
}
