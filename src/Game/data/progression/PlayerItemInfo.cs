namespace Ostra.Duderu.Data;

/// <summary>A material or a partner fragment that the player keeps between runs.</summary>
sealed class PlayerItemInfo : ITableRow
{
    public int m_itemId;
    public PlayerItemType m_itemType;
    public string m_itemName = "";
    public string m_itemDetail = "";
    public int m_weight;
    public int m_baseCount;
    /// <summary>The points a reward must be worth before this item can be drawn.</summary>
    public int m_talentNeed;
    public string m_icon = "";

    public int ItemId => m_itemId;
    public PlayerItemType ItemType => m_itemType;
    public string ItemName => m_itemName;
    public string ItemDetail => m_itemDetail;
    public int Weight => m_weight;
    public int BaseCount => m_baseCount;
    public int TalentNeed => m_talentNeed;
    public string Icon => m_icon;

    public void Save(FileStreamEx fs)
    {
        m_itemId = fs.ReadInt();
        m_itemType = (PlayerItemType)fs.ReadByte();
        m_itemName = fs.ReadString()!;
        m_itemDetail = fs.ReadString()!;
        m_weight = fs.ReadInt();
        m_baseCount = fs.ReadInt();
        m_talentNeed = fs.ReadInt();
        m_icon = fs.ReadString()!;
    }
}
