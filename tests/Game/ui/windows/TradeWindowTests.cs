/*
 * Checks the limits that the trading windows put on a deal: goods, equipment and food in one test,
 * storehouse room in the other. Prices, purse and stock are set by hand so that the expected
 * amounts can be worked out, and the deal windows report their amounts through a callback or the
 * cook's active use.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class TradeWindowTests
{
    [Fact]
    public void GoodsEquipmentAndFoodAreTradedWithinTheirLimits() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var offer = GamingLogic.GetShopInfoByID(RunBed.Timber)!;
        (GamingLogic.CurCoin, offer.m_CurBuyPrice) = (1000, 300);
        List<int> deals = [];

        // Selling with nothing held opens on buying.
        UIWindows.ShowShopItemWindows(false, offer, null, deals.Add);
        // The window opens on the most the purse allows: 1000 / 300 gives 3.
        game.Tap("OkBtn");
        UIWindows.ShowShopItemWindows(false, offer, GamingLogic.BuyItem(RunBed.Timber, 300, 3), deals.Add);
        game.Tap("buyTab");
        Assert.True(game.Has($"\"{Tips.Get("CoinLess")}\""));
        // The refused switch leaves the window selling the three held, so one less makes a sale of
        // two, recorded as -2.
        game.Tap("jianBtn");
        game.Tap("OkBtn");

        GamingLogic.CurCoin = 100_000;
        GamingLogic.AddHuman(35, false);
        foreach (int id in new[] { RunBed.Slingshot, RunBed.Trike })
        {
            UIWindows.ShowEquipShopWindows(new EquipItemInfo(StaticData.EquipDataMgr.GetItemInfoById(id)!), null, deals.Add);
            game.TypeInto("inputNum", "0");
            game.TypeInto("inputNum", "99999");
            game.Tap("okBtn");
        }
        // Purchases are positive and sales negative, in the order made; 99999 was cut to 32
        // slingshots and 20 trikes.
        Assert.Equal([3, -2, 32, 20], deals);

        GameSession.Recruit(6);
        var cook = GamingLogic.GetPartnerInfoById(6)!;
        (GamingLogic.CurFood, GamingLogic.CurCoin, GamingLogic.FoodDealInfo!.m_CurFoodDealPrice) = (7, 0, 10.5f);
        UIWindows.ShowFoodDealWindows(cook, cook.OnActiveUse);
        game.Tap("OkBtn");
        // Seven units at 10.5 come to 73.5, paid as 73.
        Assert.Equal((0f, 73f), (GamingLogic.CurFood, GamingLogic.CurCoin));
        GamingLogic.CurCoin = 100_000;
        UIWindows.ShowFoodDealWindows(cook, cook.OnActiveUse);
        game.Tap("buyTab");
        game.Tap("OkBtn");
        // Selling and buying share one allowance: the seven sold count against it, so buying can
        // add only the rest.
        Assert.Equal((cook.UsesAllowed - 7f, 0), (GamingLogic.CurFood, cook.UsesLeft));
        game.ExpectNoErrors();
    });

    [Fact]
    public void StorehouseRoomIsPaidTierByTierAndNeverAcrossAGap() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var tiers = StaticData.StoreHouseDataMgr.m_houseList;
        tiers.Clear();
        // The tiers cover 101-200, 201-300 and 401-500, leaving 301-400 without a price.
        foreach (var (from, price) in new[] { (101, 10), (201, 20), (401, 30) })
            tiers.Add(new StoreHouseItemInfo { m_minRange = from, m_maxRange = from + 99, m_price = price });
        (GamingLogic.s_nMaxStock, GamingLogic.CurCoin, GamingLogic.Difficulty!.m_stockTax) = (190, 10_000, 1);

        // From 190, twenty more cost 10 * 10 + 10 * 20 = 300. Asking for 500 stops at 300, the
        // edge of the gap, for 90 * 20 = 1800, and after that not even one can be bought.
        foreach (var (typed, capacity, coin) in new[] { ("20", 210, 9700f), ("500", 300, 7900f), ("1", 300, 7900f) })
        {
            UIWindows.ShowBuyStockWindows();
            game.TypeInto("inputNum", typed);
            game.Tap("okBtn");
            Assert.Equal((capacity, coin), (GamingLogic.MaxStock, GamingLogic.CurCoin));
        }
        Assert.Null(StockPrices.Current.PriceOf(150));
    });
}
