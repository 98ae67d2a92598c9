namespace Ostra.Duderu.Logic;

/// <summary>What a house makes, and what one worker's week of it is worth.</summary>
sealed record ProductInfo(ItemInfo m_ProductItem, float m_UniteValue)
{
    public ItemInfo ProductItem => m_ProductItem;
    public float UniteValue => m_UniteValue;
}
