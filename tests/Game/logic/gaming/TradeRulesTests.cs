namespace Ostra.Tests;

public class TradeRulesTests
{
    [Fact]
    public void GoodsSellOldestFirstAndEverySaleCompletes() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var offer = GamingLogic.GetShopInfoByID(RunBed.Timber)!;
        GamingLogic.BuyItem(RunBed.Timber, 10, 5);
        GamingLogic.RefreshHoldItemPrice();
        var stack = GamingLogic.BuyItem(RunBed.Timber, 10, 5)!;
        (offer.m_CurPrice, offer.m_CurBuyPrice) = (12, 10);
        Assert.Null(GamingLogic.BuyItem(RunBed.Timber, 1, 91));
        Assert.Equal(5 * 12 + 2 * 10ul, stack.GetTotalSellPrice(7));

        var coin = GamingLogic.CurCoin;
        (offer.m_CurPrice, offer.m_CurBuyPrice) = (0, 0);
        Assert.True(GamingLogic.SellItem(RunBed.Timber, 10));
        Assert.Equal((coin, 0, true), (GamingLogic.CurCoin, GamingLogic.CurStock, GamingLogic.StockEmpty()));

        // A profit of three thousand million would wrap to a loss.
        GamingLogic.BuyItem(RunBed.Timber, 1, 3);
        GamingLogic.RefreshHoldItemPrice();
        offer.m_CurPrice = 1_000_000_000;
        GamingLogic.SellItem(RunBed.Timber, 3);
        Assert.InRange(AchievementLogic.CreateAchieveRecordData().TotalChallenageDict["BusinessItem1"], int.MaxValue - 100, int.MaxValue);
    });

    [Fact]
    public void NoPriceJumpsOrDropsTwiceRunning() => Fresh.Run(() =>
    {
        using var game = RunBed.Boot();
        var offer = new ShopItemInfo(new ItemInfo { m_minPrice = 10, m_maxPrice = 11, m_downChance = 40, m_upChance = 60, m_downMultiply = 0.5f, m_upMultiply = 2 });
        HashSet<ulong> prices = [];
        for (int week = 0; week < 500; week++)
        {
            var last = offer.PriceType;
            offer.RefreshPrice();
            Assert.True(last == ShopItemPriceType.Normal || offer.PriceType != last);
            prices.Add(offer.CurPrice);
        }
        Assert.Equal([5ul, 10, 11, 20, 22], prices.Order().ToArray());
    });

    [Fact]
    public void EquipmentIsPricedInSinglePrecisionAndSoldInBatches() => Fresh.Run(() =>
    {
        using var game = RunBed.Boot();
        GamingLogic.StartGaming(ModeType.Challenge, 1, GameDamageType.None, 0);
        var row = StaticData.EquipDataMgr.GetItemInfoById(RunBed.Slingshot)!;
        (row.m_price, row.m_val, GamingLogic.Difficulty!.m_gunTax) = (100, 10, 1);

        GamingLogic.AddPartner(RunBed.PartnerWith(901, PassiveSkillType.RiseSellWeapon, 150));
        GamingLogic.BuyEquip(RunBed.Slingshot, 5);
        GamingLogic.RefreshHoldEquipPrice();
        GamingLogic.BuyEquip(RunBed.Slingshot, 3);
        var stack = GamingLogic.GetHoldEquipById(RunBed.Slingshot)!;
        var coin = GamingLogic.CurCoin;
        GamingLogic.SellEquip(stack, 6);
        Assert.Equal((coin + 5 * 135 + 90, 2 * 90ul, false), (GamingLogic.CurCoin, stack.GetSellPrice(2), stack.HasSellUpEquip));

        stack.UseCount(1);
        GamingLogic.SellEquip(stack, 2);
        Assert.Equal(2, stack.TotalCount);

        StaticData.EquipDataMgr.GetItemInfoById(RunBed.CoilGun)!.m_val = 50;
        GamingLogic.AddEquip(RunBed.CoilGun, 4);
        Assert.Equal((4 * 50 + 2 * 10f, 4 * 50 + 10f), (GamingLogic.FightPower, GamingLogic.HumanFightPower));

        GamingLogic.Difficulty.m_gunTax = 1.2f;
        GamingLogic.AddPartner(RunBed.PartnerWith(902, PassiveSkillType.ReducePriceWeapon, 120));
        Assert.Equal((99ul, 89ul), (stack.EquipItemInfo.CurBuyPrice(), stack.EquipItemInfo.CurSellPrice()));
    });
}
