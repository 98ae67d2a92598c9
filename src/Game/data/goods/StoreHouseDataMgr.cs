namespace Ostra.Duderu.Data;

/// <summary>The price tiers of stock capacity.</summary>
sealed class StoreHouseDataMgr(string extension) : StaticDataMgrBase(extension)
{
    public readonly List<StoreHouseItemInfo> m_houseList = [];
    public int m_StockMax;

    public List<StoreHouseItemInfo> AllStoreInfo => m_houseList;
    public int StockMax => m_StockMax;

    public StoreHouseItemInfo? GetStockInfoByCount(int curCout) =>
        m_houseList.Find(tier => tier.m_minRange <= curCout && curCout <= tier.m_maxRange);

    /// <summary>The price of the unit that brings the capacity to this count; 0 when it is not for sale.</summary>
    public int GetHouseInfoByCurCount(int tgtCount) =>
        tgtCount < GameValue.START_STOREHOUSE_COUNT ? 0 : GetStockInfoByCount(tgtCount)?.m_price ?? 0;

    public override void Load(FileStreamEx fs)
    {
        foreach (var tier in fs.ReadRows<StoreHouseItemInfo>())
        {
            m_houseList.Add(tier);
            m_StockMax = Math.Max(m_StockMax, tier.m_maxRange);
        }
    }

    public override void Destroy()
    {
        m_houseList.Clear();
        m_StockMax = 0;
    }
}
