namespace Ostra.Duderu.Logic;

/// <summary>So many of a player item, as one entry of a reward.</summary>
record struct ItemData(PlayerItemInfo Info, int Count);
