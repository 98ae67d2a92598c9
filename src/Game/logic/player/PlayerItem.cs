namespace Ostra.Duderu.Logic;

/// <summary>A stack of materials or fragments that the player holds.</summary>
sealed class PlayerItem(PlayerItemInfo? info, int count)
{
    public PlayerItemInfo? m_StaticInfo = info;
    public int m_ItemCount = count;

    /// <summary>Reads "id,count". Anything else, or an unknown id, leaves the item without a row.</summary>
    public PlayerItem(string strData) : this(null, 0)
    {
        if (strData.Split(',') is [var id, var held] && int.TryParse(id, out int itemId) && int.TryParse(held, out m_ItemCount))
            m_StaticInfo = StaticData.PlayerItemDataMgr.GetPlayerItemInfo(itemId);
    }

    public PlayerItemInfo? StaticInfo => m_StaticInfo;
    public int Count { get => m_ItemCount; set => m_ItemCount = value; }

    public override string ToString() => $"{m_StaticInfo?.m_itemId},{m_ItemCount}";
}
