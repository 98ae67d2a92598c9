/*
 * Describes one market good: its price range, and the chances and factors by which its price
 * moves. Save reads the row from the stream, and ItemDataMgr keeps it by m_itemId.
 */
namespace Ostra.Duderu.Data;

/// <summary>One market good.</summary>
sealed class ItemInfo : ITableRow
{
    public int m_itemId;
    public string m_name = "";
    public ShopItemType m_type;
    public ShopDealType m_dealType;
    public int m_minPrice;
    public int m_maxPrice;
    /// <summary>The price falls when the weekly roll of 1 to 100 is at most this.</summary>
    public byte m_downChance;
    /// <summary>The price rises when the weekly roll is at least this.</summary>
    public byte m_upChance;
    public float m_downMultiply;
    public float m_upMultiply;
    public string m_strIcon = "";

    public int ItemId => m_itemId;
    public string Name => m_name;
    public ShopItemType Type => m_type;
    public ShopDealType DealType => m_dealType;
    public int MinPrice => m_minPrice;
    public int MaxPrice => m_maxPrice;
    public byte DownChance => m_downChance;
    public byte UpChance => m_upChance;
    public float DownMultiply => m_downMultiply;
    public float UpMultiply => m_upMultiply;
    public string IconName => m_strIcon;

    public void Save(FileStreamEx fs)
    {
        m_itemId = fs.ReadInt();
        m_name = fs.ReadString()!;
        m_type = (ShopItemType)fs.ReadByte();
        m_dealType = (ShopDealType)fs.ReadByte();
        m_minPrice = fs.ReadInt();
        m_maxPrice = fs.ReadInt();
        // Both bounds belong to the same roll. With 30 and 71, rolls 1 to 30 lower the price, 71
        // to 100 raise it, and 31 to 70 do neither. A higher m_upChance thus makes a rise rarer.
        m_downChance = fs.ReadByte();
        m_upChance = fs.ReadByte();
        m_downMultiply = fs.ReadFloat();
        m_upMultiply = fs.ReadFloat();
        m_strIcon = fs.ReadString()!;
    }
}
