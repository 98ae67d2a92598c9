/*
 * Moves the food price by one random step at each refresh, dividing or multiplying it by a swing.
 * A new record takes its first step from the base price at once, while a saved one is read back
 * without rolling.
 */
namespace Ostra.Duderu.Logic;

/// <summary>The price of food, which swings every week and leans back towards the middle.</summary>
sealed class FoodItemInfo : IDataRecord
{
    public float m_CurFoodDealPrice = GameValue.FOOD_BASEPRICE;
    public ShopItemPriceType m_CurPriceType;

    public FoodItemInfo() => RefreshFoodPrice();

    public FoodItemInfo(string strData)
    {
        // Text without exactly two fields leaves the base price and the default type.
        if (RecordText.Exactly(2, strData, DataSplit()) is not { } fields)
            return;
        m_CurFoodDealPrice = fields.Float(0);
        m_CurPriceType = (ShopItemPriceType)fields.Byte(1);
    }

    public float CurPrice => m_CurFoodDealPrice;
    public ShopItemPriceType CurPriceType => m_CurPriceType;

    public void RefreshFoodPrice()
    {
        // Rolls 0 to 99. Both draws are made whichever way the price goes, so each refresh moves
        // the dice equally far.
        var roll = GamingLogic.RandomRange(0, 100);
        var swing = GamingLogic.RandomRange(1.05f, 2f);
        // The outer limits are tested first, or they would never be reached. At 240 the chance is
        // 75: with a swing of 1.5, a roll of 74 falls to 160 and one of 75 rises to 360.
        var fallChance = m_CurFoodDealPrice switch
        {
            > 200 => 75,
            > 100 => 66.666664f,
            < 12.5f => 25,
            < 25 => 33.333332f,
            _ => 50,
        };
        (m_CurPriceType, m_CurFoodDealPrice) = fallChance > roll
            ? (ShopItemPriceType.Down, m_CurFoodDealPrice / swing)
            : (ShopItemPriceType.Up, m_CurFoodDealPrice * swing);
    }

    public string GetStrData() => RecordText.Join(DataSplit(), m_CurFoodDealPrice, m_CurPriceType);

    public void Apply() { }

    public string DataSplit() => nameof(FoodItemInfo);
}
