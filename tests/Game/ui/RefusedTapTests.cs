using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>
/// A control that cannot act looks it or says why when it is tapped, and a price is shown as the purse will fall by it.
/// </summary>
public class RefusedTapTests
{
    /// <summary>
    /// Each of these is tapped when it cannot act, and answers with the reason: the defences' work with 1,331 coins of its
    /// 2,000 and a post opened with a coin too few, which both also look it, a card that the boat has sold, the buying boat
    /// once it has had its card, the grocer after the week's trade, and the first-win chest before a won year, on its lock.
    /// </summary>
    [Theory]
    [InlineData("defences")]
    [InlineData("post")]
    [InlineData("sold card")]
    [InlineData("boat that has bought")]
    [InlineData("food trade")]
    [InlineData("locked chest")]
    public void AControlThatCannotActSaysWhy(string control) => Fresh.Run(() =>
    {
        using var game = control == "locked chest" ? GameSession.Start(online: true) : RunBed.Start();
        var (tap, reason) = control switch
        {
            "defences" => Defences(game),
            "post" => Post(game),
            "sold card" => SoldCard(game),
            "boat that has bought" => BoatThatHasBought(game),
            "food trade" => FoodTrade(game),
            _ => (Lock(game), Tips.Get("FirstWinBox_Unfinish")),
        };
        game.Tap(tap);
        game.Wait(0.3f);
        Assert.Equal(reason, game.Has("FadeTipWindows") ? game.TextOf("FadeTipWindows.tipTxt") : "");
        game.ExpectNoErrors();
    });

    /// <summary>The padlock drawn on the chest, where a newcomer taps it.</summary>
    static Widget Lock(GameSession game) =>
        Screen.Shown(game.Get("firstWinBtn")).OfType<Image>().Single(image => image.Url?.Contains("icon_lock") == true);

    static (Widget, string) Defences(GameSession game)
    {
        FightLogic.ShowFight(GameSession.Infest(1, FightBed.Walker, 5), false, _ => { }, () => { });
        game.WaitForSetup();
        var next = FightLogic.GetPointLayout(GamingLogic.GetHouseByIdx(1)!).NextLvInfo()!;
        (GamingLogic.CurCoin, GamingLogic.CurFood) = (next.m_upCoinCost * 0.6655f, 1000);
        game.Tap("upLayoutBtn");
        Assert.True(game.Get("kuojian").Grayed, "the work looks as if it could be paid for");
        Assert.True(game.Has("layoutArea.\"Not enough coins\""));
        return (game.Get("kuojian"), Tips.Get("LayoutUpgrade_CoinLess", next.m_upCoinCost));
    }

    static (Widget, string) Post(GameSession game)
    {
        FightLogic.ShowFight(GameSession.Infest(1, FightBed.Walker, 5), false, _ => { }, () => { });
        game.WaitForSetup();
        var grids = GameSession.Battlefield.Grids;
        GamingLogic.CurCoin = 4999;
        game.TapAt(GameSession.GridPoint(Enumerable.Range(0, grids.Count).First(index => !grids[index].Usable)));
        game.Wait(0.1f);
        Assert.True(game.Get("openBtn").Grayed, "the post looks as if it could be paid for");
        return (game.Get("openBtn"), Tips.Get("CoinLess"));
    }

    static void ShipsIn(GameSession game)
    {
        (GamingLogic.CurTime, GamingLogic.CurFood, GamingLogic.CurCoin) = ((1, 1), 5000, 50_000);
        game.EndWeek();
    }

    static (Widget, string) SoldCard(GameSession game)
    {
        ShipsIn(game);
        game.OpenShip("shopShip");
        game.DealCard(0);
        game.WaitFor("shopCardList[0].sellOver");
        return (game.Get("shopCardList[0]"), Tips.Get("ShopShip_SoldOut"));
    }

    static (Widget, string) BoatThatHasBought(GameSession game)
    {
        ShipsIn(game);
        game.OpenShip("soldShip");
        game.DealCard(0);
        game.Wait(2);
        // The sold card's row has closed up under the next.
        return (game.Get("shopCardList[1]"), Tips.Get("ShopShip_Tips"));
    }

    static (Widget, string) FoodTrade(GameSession game)
    {
        GameSession.Recruit(StaticData.RoleNpcMgr.GetAllRoleNpcList().First(npc => npc.m_ActiveSkillList?[0].m_skillId == (byte)ActiveSkillType.TradingFood).m_ID);
        GamingLogic.CurCoin = 50_000;
        game.TradeFood(GamingLogic.GetPartnerByActiveType(ActiveSkillType.TradingFood)!.UsesLeft);
        return (game.Get("skillcard_tradingfood"), Tips.Get("Partner_TradingFood_Tips"));
    }

    /// <summary>
    /// A price with a fraction, as a discount or a card's power leaves, is shown as the fall of the purse as the bar shows
    /// it, before and after the deal: room in the storehouse at a partner's 115 %, and a card at 1.15 times the month's
    /// price, each from a purse of 2000.5 and of 2000.
    /// </summary>
    [Theory]
    [InlineData("room", 2000.5f)]
    [InlineData("room", 2000f)]
    [InlineData("card", 2000.5f)]
    [InlineData("card", 2000f)]
    public void AFractionalPriceIsShownAsThePurseFalls(string deal, float purse) => Fresh.Run(() =>
    {
        using var game = deal == "room" ? RunBed.Start() : CardTable.Start();
        if (deal == "room")
        {
            GameSession.Recruit(StaticData.RoleNpcMgr.GetAllRoleNpcList().First(npc =>
                npc.m_PassiveSkillList?.Any(skill => skill.m_skillId == (byte)PassiveSkillType.ReduceStockPrice) == true).m_ID);
            GamingLogic.Difficulty!.m_stockTax = 1;
        }
        GamingLogic.CurCoin = purse;
        game.Step();
        var before = long.Parse(game.TextOf("coinbtn.value"));
        string shown;
        if (deal == "room")
        {
            UIWindows.ShowBuyStockWindows();
            game.TypeInto("BuyStockWindows.inputNum", "7");
            shown = game.TextOf("BuyStockWindows.valTxt").Split('[')[0];
            Assert.NotEqual(MathF.Truncate(StockPrices.Current.PriceOf(7)!.Value), StockPrices.Current.PriceOf(7)!.Value);
            game.Tap("BuyStockWindows.okBtn");
        }
        else
        {
            var card = GamingLogic.GetCardTempInfos()[4];
            (card.m_CurCardInfo.m_power, StaticData.TimeExtraDataMgr.GetTimeInfoByMonth(GamingLogic.CurTime.x)!.m_monthCardPrice) = (1.15f, 1527);
            UIWindows.ShowCardShopWindows(UIWindows.ShopType.buyShop, null);
            game.Wait(1);
            shown = game.TextOf("shopCardList[4].cardPrice");
            game.Tap("shopCardList[4]");
            game.WaitFor("CardShopOkWindows.okBtn");
            Assert.Equal(shown, game.TextOf("CardShopOkWindows.buyCoin"));
            game.Tap("CardShopOkWindows.okBtn");
            game.Wait(3);
            Assert.Equal("-" + shown, game.TextOf("CardShopWindows.tipTxt"));
            game.Tap("CardShopWindows.closeButton");
        }
        game.Step();
        Assert.Equal(before - long.Parse(shown), long.Parse(game.TextOf("coinbtn.value")));
        game.ExpectNoErrors();
    });
}
