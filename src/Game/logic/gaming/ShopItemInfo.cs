namespace Ostra.Duderu.Logic;

/// <summary>One good on the market. Its prices do not use the run's dice, so a revived week does not repeat next week's market.</summary>
sealed class ShopItemInfo : IDataRecord
{
    public readonly ItemInfo m_StaticInfo = null!;
    public ulong m_CurPrice;
    public ShopItemPriceType m_PriceType;

    /// <summary>The price with the partners' mark-up.</summary>
    public ulong m_CurBuyPrice;
    bool isUseDouble;

    public ShopItemInfo(ItemInfo info) => m_StaticInfo = info;

    public ShopItemInfo(string strData)
    {
        if (RecordText.Exactly(3, strData, DataSplit()) is not { } fields)
            return;
        m_StaticInfo = StaticData.ItemDataMgr.GetItemInfoById(fields.Int(0))!;
        m_CurPrice = fields.ULong(1);
        m_PriceType = (ShopItemPriceType)fields.Byte(2);
    }

    public ItemInfo ItemInfo => m_StaticInfo;
    public ulong CurPrice => m_CurPrice;
    public ShopItemPriceType PriceType => m_PriceType;
    public ulong CurBuyPrice => m_CurBuyPrice;

    public void RefreshPrice()
    {
        isUseDouble = false;
        DrawBasePrice();

        // Last week's trend is cut out of the roll, so that no price jumps or drops twice running.
        int down = m_StaticInfo.m_downChance, up = m_StaticInfo.m_upChance;
        var roll = m_PriceType switch
        {
            ShopItemPriceType.Up => Dice.Range(down != 0 ? 1 : 0, up),
            ShopItemPriceType.Down => Dice.Range(down + 1, 101),
            _ => Dice.Range(1, 101),
        };
        SetTrend(roll <= down ? ShopItemPriceType.Down : roll >= up ? ShopItemPriceType.Up : ShopItemPriceType.Normal);

        if (GamingLogic.DamageParam(GameDamageType.PointlessTrading) is { } percent)
            m_CurPrice = (ulong)(m_CurPrice * (percent / 100f));
        RefreshAdditionPrice();
    }

    /// <summary>Forces a trend, at a newly drawn price.</summary>
    public void SetPriceType(ShopItemPriceType type)
    {
        if (type == m_PriceType)
            return;
        DrawBasePrice();
        SetTrend(type);
        RefreshAdditionPrice();
    }

    /// <summary>Doubles the price, once a week at most.</summary>
    public void ChangeCurPriceDouble()
    {
        if (isUseDouble)
            return;
        isUseDouble = true;
        m_CurPrice *= 2;
        RefreshAdditionPrice();
    }

    public void RefreshAdditionPrice()
    {
        var markUp = GamingLogic.GetPartnerAdditionValue(PassiveSkillType.RisePrice, m_StaticInfo.m_itemId);
        m_CurBuyPrice = markUp == 0 ? m_CurPrice : (ulong)(markUp / 100f * m_CurPrice);
    }

    void DrawBasePrice() => m_CurPrice = (ulong)Dice.Range(m_StaticInfo.m_minPrice, m_StaticInfo.m_maxPrice + 1);

    void SetTrend(ShopItemPriceType trend) => (m_PriceType, m_CurPrice) = trend switch
    {
        ShopItemPriceType.Up => (trend, (ulong)(m_CurPrice * m_StaticInfo.m_upMultiply)),
        ShopItemPriceType.Down => (trend, (ulong)(m_CurPrice * m_StaticInfo.m_downMultiply)),
        _ => (ShopItemPriceType.Normal, m_CurPrice),
    };

    public string GetStrData() => RecordText.Join(DataSplit(), m_StaticInfo.m_itemId, m_CurPrice, m_PriceType);

    public void Apply() => RefreshAdditionPrice();

    public string DataSplit() => nameof(ShopItemInfo);
}
