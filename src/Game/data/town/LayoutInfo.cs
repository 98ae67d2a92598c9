/*
 * Holds one level of a defence layout, filled by Save from the stream in a fixed read order.
 * FightLayout takes the buffs from it one by one, while TotalBuff combines them into one figure.
 */
namespace Ostra.Duderu.Data;

/// <summary>One level of a defence layout, with the price of reaching it.</summary>
sealed class LayoutInfo : ITableRow
{
    public int m_id;
    public byte m_level;
    public string m_name = "";
    public byte m_roadBlockHp;
    public int m_upFoodCost;
    public int m_upCoinCost;
    public string m_layoutFileName = "";
    /// <summary>
    /// Values are percentages, so 120 means a factor of 1.2. FightLayout counts a missing type as
    /// 100.
    /// </summary>
    public Dictionary<LayoutBuffType, int>? m_buffDict;

    public int ID => m_id;
    public byte Level => m_level;
    public string Name => m_name;
    public byte RoadBlockHp => m_roadBlockHp;
    public int UpFoodCost => m_upFoodCost;
    public int UpCoinCost => m_upCoinCost;
    public string LayoutFileName => m_layoutFileName;
    public Dictionary<LayoutBuffType, int>? BuffDict => m_buffDict;

    public void Save(FileStreamEx fs)
    {
        m_id = fs.ReadInt();
        m_level = fs.ReadByte();
        m_name = fs.ReadString()!;
        m_roadBlockHp = fs.ReadByte();
        m_upFoodCost = fs.ReadInt();
        m_upCoinCost = fs.ReadInt();
        m_layoutFileName = fs.ReadString()!;
        m_buffDict = fs.ReadMap(() => (LayoutBuffType)fs.ReadByte(), fs.ReadInt);
    }

    /// <summary>The product of the level's buffs in percent; 0 when it has none.</summary>
    public float TotalBuff
    {
        get
        {
            if (m_buffDict is null)
                return 0;

            // Zero marks that no buff has been taken yet, so the first sets the product instead of
            // being multiplied by nothing. Buffs of 120 and 150 give 1.2, then 1.8, returned as
            // 180.
            float total = 0;
            foreach (int percent in m_buffDict.Values)
                total = total == 0 ? percent / 100f : total * (percent / 100f);
            return total * 100;
        }
    }
}
