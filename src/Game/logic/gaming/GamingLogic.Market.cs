namespace Ostra.Duderu.Logic;

static partial class GamingLogic
{
    static IEnumerable<ShopItemInfo> Offers => s_ShopItemDict?.Values ?? Enumerable.Empty<ShopItemInfo>();
    static IEnumerable<HoldItemInfo> Goods => s_HoldItemDict?.Values ?? Enumerable.Empty<HoldItemInfo>();

    public static ShopItemInfo? GetShopInfoByID(int id) => s_ShopItemDict?.GetValueOrDefault(id);

    public static HoldItemInfo? GetItemById(int itemId) => s_HoldItemDict?.GetValueOrDefault(itemId);

    public static List<ShopItemInfo>? GetCanDealItemList() => ListOrNull(Offers.Where(offer => offer.m_StaticInfo.m_dealType != ShopDealType.BanDeal));

    public static List<HoldItemInfo>? GetFoodItem() => ListOrNull(Goods.Where(stack => stack.m_ItemInfo.m_type == ShopItemType.Food));

    static List<T>? ListOrNull<T>(IEnumerable<T> entries) => entries.ToList() is { Count: > 0 } list ? list : null;

    public static bool StockEmpty() => s_HoldItemDict is not { Count: > 0 };

    /// <summary>Some stack in store would fetch more than it cost, sold today at the price the market pays.</summary>
    public static bool CanMakeMoneyBySellItem() => Goods.Any(stack => stack.m_TotalCount > 0 && stack.GetTotalSellPrice(stack.m_TotalCount) > stack.m_TotalCost);

    public static void RefreshShopPrice()
    {
        foreach (var offer in Offers)
            offer.RefreshPrice();
        RefreshHoldItemPrice();
        Signal.Send(MessengerEventDef.GAMING_SHOPLIST_REFRESH);
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
    }

    public static void RefreshHoldItemPrice()
    {
        foreach (var stack in Goods)
            stack.RefreshSellPrice();
    }

    /// <summary>What that many units at a unit price cost, in the market and the armoury alike, as the purse pays it.</summary>
    public static float PriceOf(ulong unitPrice, int count) => unitPrice * (float)count;

    /// <summary>Buys at <paramref name="getCost"/> a unit; null, and nothing paid, when coin or room is short.</summary>
    public static HoldItemInfo? BuyItem(int itemId, ulong getCost, int count)
    {
        var cost = PriceOf(getCost, count);
        if (s_nCurCoin < cost || s_nMaxStock - s_nCurStock < count || AddItem(itemId, count, getCost) is not { } stack)
            return null;
        CurCoin -= cost;
        return stack;
    }

    public static HoldItemInfo? AddItem(int itemId, float count, ulong getCost)
    {
        s_HoldItemDict ??= [];
        if (StaticData.ItemDataMgr.GetItemInfoById(itemId) is not { m_dealType: ShopDealType.Free } item)
            return null;

        var units = (int)count;
        if (s_HoldItemDict.TryGetValue(itemId, out var stack))
            stack.AddItem(getCost, units);
        else
            stack = s_HoldItemDict[itemId] = new HoldItemInfo(item, getCost, units);
        s_nCurStock += units;
        return stack;
    }

    public static bool SellItem(int itemId, int count)
    {
        if (GetItemById(itemId) is not { } stack)
        {
            Log.Error("GamingLogic SellItem has unknow itemId,ItemId = " + itemId);
            return false;
        }

        count = Math.Clamp(count, 0, stack.m_TotalCount);
        var paid = (Int128)stack.PerBuyPrice * count;
        var coin = stack.RemoveItem(count);
        s_nCurCoin += coin;
        s_nCurStock -= count;
        if (stack.m_TotalCount == 0)
            s_HoldItemDict!.Remove(itemId);

        var profit = int.CreateSaturating(coin - paid);
        if (profit != 0)
        {
            AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.Business, profit, 0);
            AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.BusinessItem, profit, itemId);
        }
        Signal.Send(MessengerEventDef.GAMING_ROLEINFO_REFRESH);
        return true;
    }

    public static void AddMaxStock(int addCount, float price)
    {
        s_nStockSpend += price;
        s_nMaxStock += addCount;
        CurCoin -= price;
        Signal.Send(MessengerEventDef.GAMING_STOCK_REFRESH);
    }
}
