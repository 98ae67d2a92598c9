namespace Ostra.Duderu.Data;

/// <summary>The price of one unit of stock capacity within an inclusive range of capacities.</summary>
sealed class StoreHouseItemInfo : ITableRow
{
    public int m_minRange;
    public int m_maxRange;
    public int m_price;

    public int MinRange => m_minRange;
    public int MaxRange => m_maxRange;
    public int Price => m_price;

    public void Save(FileStreamEx fs)
    {
        m_minRange = fs.ReadInt();
        m_maxRange = fs.ReadInt();
        m_price = fs.ReadInt();
    }
}
