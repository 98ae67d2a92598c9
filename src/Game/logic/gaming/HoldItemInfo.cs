namespace Ostra.Duderu.Logic;

/// <summary>A stack of goods in the storehouse.</summary>
sealed class HoldItemInfo : IDataRecord
{
    public readonly ItemInfo m_ItemInfo = null!;

    /// <summary>Units bought at this week's price, which the market only takes back at cost.</summary>
    public int m_NewBuyCount;
    public int m_TotalCount;
    public ulong m_TotalCost;

    public HoldItemInfo(ItemInfo info, ulong getCost, int count)
    {
        m_ItemInfo = info;
        AddItem(getCost, count);
    }

    public HoldItemInfo(string strData)
    {
        if (RecordText.Exactly(3, strData, DataSplit()) is not { } fields)
            return;
        m_ItemInfo = StaticData.ItemDataMgr.GetItemInfoById(fields.Int(0))!;
        m_TotalCount = fields.Int(1);
        m_TotalCost = fields.ULong(2);
    }

    public ItemInfo ItemInfo => m_ItemInfo;
    public int TotalCount => m_TotalCount;
    public ulong PerBuyPrice => m_TotalCount > 0 ? m_TotalCost / (ulong)m_TotalCount : 0;
    public ShopItemInfo Offer => GamingLogic.GetShopInfoByID(m_ItemInfo.m_itemId)!;

    public void AddItem(ulong getCost, int count)
    {
        m_NewBuyCount += count;
        m_TotalCount += count;
        m_TotalCost += getCost * (ulong)count;
    }

    /// <summary>Takes units out, the oldest first, and returns the coin they fetch.</summary>
    public ulong RemoveItem(int count)
    {
        var coin = GetTotalSellPrice(count);
        var (older, newer) = Split(count);
        m_NewBuyCount -= newer;
        m_TotalCost -= (ulong)(older + newer) * PerBuyPrice;
        m_TotalCount -= older + newer;
        return coin;
    }

    public ulong GetTotalSellPrice(int count)
    {
        var (older, newer) = Split(count);
        return (ulong)older * GetCurSellPrice() + (ulong)newer * Offer.m_CurBuyPrice;
    }

    (int Older, int Newer) Split(int count)
    {
        count = Math.Clamp(count, 0, m_TotalCount);
        var older = Math.Min(count, m_TotalCount - m_NewBuyCount);
        return (older, count - older);
    }

    public ulong GetCurSellPrice() => (ulong)(Offer.m_CurPrice * GetSellAddi());

    public float GetSellAddi() => GamingLogic.PartnerFactor(PassiveSkillType.RisePrice, m_ItemInfo.m_itemId)
        * GamingLogic.PartnerFactor(PassiveSkillType.SaleMarketGoods)
        * GamingLogic.TalentFactor(TalentType.RiseSaleMarket);

    public void RefreshSellPrice() => m_NewBuyCount = 0;

    public string GetStrData() => RecordText.Join(DataSplit(), m_ItemInfo.m_itemId, m_TotalCount, m_TotalCost);

    public void Apply() { }

    public string DataSplit() => nameof(HoldItemInfo);
}
