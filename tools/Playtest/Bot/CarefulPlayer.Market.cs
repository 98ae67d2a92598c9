namespace Ostra.Playtest;

// Buying cheap and selling at the usual price, which is learnt by watching.
sealed partial class CarefulPlayer
{
    readonly Dictionary<ShopItemInfo, List<float>> m_PricesSeen = [];
    float m_ProfitPerUnit;

    static List<ShopItemInfo> Offers => GamingLogic.GetCanDealItemList()!;

    static int Room => GamingLogic.MaxStock - GamingLogic.CurStock;

    static IEnumerable<HoldItemInfo> Stock => Offers.Select(offer => GamingLogic.GetItemById(offer.ItemInfo.m_itemId)).OfType<HoldItemInfo>();

    static float StockWorth => Stock.Sum(stack => (float)stack.GetTotalSellPrice(stack.TotalCount));

    static PartnerInfo? Grocer => GamingLogic.GetPartnerByActiveType(ActiveSkillType.TradingFood);

    static float FoodForTrade => Grocer?.UsesAllowed ?? 0;

    /// <summary>A price marked as fallen or risen says roughly what the usual one is, until that has been seen.</summary>
    float Usual(ShopItemInfo offer) => m_PricesSeen.GetValueOrDefault(offer)?.Average()
        ?? offer.CurBuyPrice * offer.PriceType switch { ShopItemPriceType.Down => 1.4f, ShopItemPriceType.Up => 0.7f, _ => 1 };

    float Return(ShopItemInfo offer) =>
        Usual(offer) * GamingLogic.PartnerFactor(PassiveSkillType.SaleMarketGoods) * GamingLogic.TalentFactor(TalentType.RiseSaleMarket) / offer.CurBuyPrice - 1;

    ShopItemInfo? Bargain(float? coins = null) => Offers.Where(offer => Return(offer) > 0.06f && offer.CurBuyPrice <= (coins ?? Coins))
        .MaxBy(offer => Return(offer) * Math.Min(coins ?? Coins, Room * (float)offer.CurBuyPrice));

    void SellGoods()
    {
        WatchPrices();
        SellUnlessLow();

        // Each fresh pricing is another week's trade, for the coins that have nothing better to do.
        if (GamingLogic.GetPartnerByActiveType(ActiveSkillType.RefreshShop) is { UsesLeft: > 0 } broker && (Bargain() is { } deal && Return(deal) > 0.3f || broker.UsesLeft >= WeeksToMoon))
        {
            BuyBargains(Coins);
            Game.TurnTo(GameSession.MarketTab);
            Game.Tap("skillcard_refreshshop");
            WatchPrices();
            SellUnlessLow();
        }
    }

    void WatchPrices()
    {
        foreach (var offer in Offers.Where(offer => offer.PriceType == ShopItemPriceType.Normal))
        {
            m_PricesSeen.TryAdd(offer, []);
            m_PricesSeen[offer].Add(offer.CurBuyPrice);
        }
        m_ProfitPerUnit += (Math.Max(0, Offers.Max(offer => Return(offer) * offer.CurBuyPrice)) - m_ProfitPerUnit) / 8;
    }

    void SellUnlessLow()
    {
        var bargains = Offers.Where(offer => Return(offer) > 0.06f).Select(offer => Return(offer) * offer.CurBuyPrice);
        float better = Coins > GamingLogic.MaxStock * 50 ? bargains.DefaultIfEmpty().Max() : 0;
        foreach (var stack in Stock.Where(stack => WeeksLeft == 1 || Usual(stack.Offer) - stack.Offer.CurBuyPrice < Math.Max(better, Usual(stack.Offer) * 0.12f)).ToList())
            Game.Trade(stack.Offer, -stack.TotalCount);
    }

    /// <summary>Goods bought now are coins again next week, which is too late only for the works of this week's blood moon.</summary>
    void BuyGoods()
    {
        if (WeeksLeft > 1)
            BuyBargains(Coins - (WeeksToMoon == 1 ? Math.Max(0, (m_Defence?.Works ?? 0) - Income * 0.6f) : 0));
    }

    void BuyBargains(float coins)
    {
        for (float keep = Coins - coins; Room > 0 && Bargain(Coins - keep) is { } offer;)
            Game.Trade(offer, Math.Min(Room, (int)((Coins - keep) / offer.CurBuyPrice)));
    }

    void TradeFood()
    {
        if (Grocer is not { UsesLeft: > 0 } grocer)
            return;
        float price = GamingLogic.FoodDealInfo!.CurPrice;
        int amount = price > FoodCost * 1.2f ? -(int)Math.Clamp(SpareFood, 0, grocer.UsesLeft)
            : price < FoodCost * 0.8f ? (int)Math.Min(Coins / price, grocer.UsesLeft) : 0;
        if (amount != 0)
            Game.TradeFood(amount);
    }
}
