namespace Ostra.Duderu.Data;

/// <summary>A weapon or a car as the armoury lists it.</summary>
sealed class EquipInfo : ITableRow
{
    public int m_id;
    public string m_name = "";
    public int m_price;
    public EquipItemType m_type;
    public string m_strSubType = "";
    /// <summary>A weapon's fight power, or a car's seats.</summary>
    public int m_val;
    /// <summary>A car's extra search yield in percent, by kind of good.</summary>
    public Dictionary<ShopItemType, int> m_additionDict = [];
    public string m_iconName = "";
    public string m_strDescribe = "";
    public string m_strTags = "";

    public int ID => m_id;
    public string Name => m_name;
    public int Price => m_price;
    public EquipItemType Type => m_type;
    public string StrSubType => m_strSubType;
    public int Val => m_val;
    public Dictionary<ShopItemType, int> AdditionDict => m_additionDict;
    public string IconName => m_iconName;
    public string StrDescribe => m_strDescribe;
    public string StrTags => m_strTags;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_name = fs.ReadString()!;
        m_price = fs.ReadInt();
        m_type = (EquipItemType)fs.ReadByte();
        m_strSubType = fs.ReadString()!;
        m_val = fs.ReadInt();
        for (int left = fs.ReadCount(); left > 0; left--)
            m_additionDict.TryAdd((ShopItemType)fs.ReadByte(), fs.ReadInt());
        m_iconName = fs.ReadString()!;
        m_strDescribe = fs.ReadString()!;
        m_strTags = fs.ReadString()!;
    }
}
