namespace Ostra.Duderu.Logic;

/// <summary>What a house makes, and what one worker's week of it is worth.</summary>
sealed record ProductInfo(ItemInfo ProductItem, float UniteValue);
