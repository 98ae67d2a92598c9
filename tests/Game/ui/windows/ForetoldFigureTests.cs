using System.Text.RegularExpressions;
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>
/// A figure that a window shows before the week pays it is the figure paid: read from the window's texts, and from the
/// heads-up bar before and after the week. Each house's value is set to a fraction at which rounding and cutting off part.
/// </summary>
public class ForetoldFigureTests
{
    const int Greenhouse = 1, Carpenter = 9;
    const string Rows = "TalentWindow.list";

    /// <summary>Four at work with the Carpenter, as a new player first meets it, at a house of coin and one of food.</summary>
    [Theory]
    [InlineData(RunBed.Sawmill, "look", 150.15f)]
    [InlineData(RunBed.Farm, "look", 30.15f)]
    [InlineData(RunBed.Sawmill, "search", 150.15f)]
    [InlineData(Greenhouse, "search", 30.15f)]
    public void AHouseForetellsWhatTheWeekPays(int index, string work, float worth) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Recruit(Carpenter);
        GameSession.Arm((RunBed.CoilGun, 5));
        var house = RunBed.House(index);
        house.CurHoldStatue = work == "look" ? HoldStatue.Occupy : HoldStatue.Default;
        (house.m_BaseProductValue, house.m_CurSearchPower) = (worth, 1);
        GamingLogic.CurFood = 100;

        game.OpenHouse(house, work);
        if (work == "search" && !game.Has("HoldSearchWindow.curHumanCount"))
            game.Tap("HoldSearchWindow.button_car");
        game.TypeInto(work == "look" ? "dispatchHumanNum" : "curHumanCount", "4");
        var foretold = game.TextOf(work == "look" ? "shouyi" : "shouhuo");
        game.Tap(work == "look" ? "paiqian_button" : "button_search");
        WorkInfo job = work == "look" ? GamingLogic.GetDispatchByIndex(index)! : GamingLogic.GetExpolreInfo(index)!;
        var yield = job is DispatchInfo dispatch ? dispatch.TotalResult : ((ExploreInfo)job).GetTotalResult();
        Assert.True(MathF.Round(yield) != MathF.Truncate(yield), $"the fixture's yield {yield} rounds as it is cut off");

        var (bar, key) = house.YieldsFood ? ("foodbtn.value", "Result_Tips_Food") : ("coinbtn.value", "Result_Tips_Money");
        var before = long.Parse(game.TextOf(bar));
        game.EndWeek(until: "commonOkWindows.okBtn");
        Assert.Contains(Tips.Get(key, foretold).Trim('\n'), game.TextOf("commonOkWindows.tipsTxt"));
        // The larder is shown as the bar shows it once the week has paid, before the rations are eaten.
        var after = house.YieldsFood ? long.Parse(Figures.Num(GamingLogic.CurFood)) : 0;
        game.PlayOn();
        after = house.YieldsFood ? after : long.Parse(game.TextOf(bar));
        Assert.Equal(foretold, (after - before).ToString());
        game.ExpectNoErrors();
    });

    /// <summary>The value of a worker's week is one figure in the week's briefing and on every page of the house's window.</summary>
    [Theory]
    [InlineData(RunBed.Sawmill, 175.6f)]
    [InlineData(RunBed.Farm, 30.6f)]
    public void TheBriefingAndTheHouseShowOneValue(int index, float worth) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var house = RunBed.House(index);
        house.m_BaseProductValue = worth;
        var told = Figures.Yield(house.YieldsFood, worth);

        UIWindows.ShowChangeBriefingWindow(null);
        game.Step();
        var row = Screen.Match("name").First(name => name.Text == house.ProductItem.m_name).Parent!;
        Assert.Equal($"{told}", Regex.Replace(row.Get("value").Text ?? "", @"\[[^\]]*\]", ""));
        game.Tap("sheet.closeBtn");

        List<string> shown = [];
        house.CurHoldStatue = HoldStatue.Default;
        UIWindows.ShowHoldSearchWindows(new ExploreInfo(index));
        game.Step();
        shown.Add(game.TextOf("HoldSearchWindow.value"));
        game.Tap("HoldSearchWindow.button_cancle");
        foreach (var (state, page) in new[] { (HoldStatue.Occupy, "dispatchProductValue"), (HoldStatue.Default, "productValue"), (HoldStatue.Sold, "backproductValue") })
        {
            house.CurHoldStatue = state;
            UIWindows.ShowHoldOperationWindows(house);
            game.Step();
            shown.Add(game.TextOf($"CheckHoldWindow.{page}"));
            game.Tap("CheckHoldWindow.btnClose");
        }
        Assert.All(shown, figure => Assert.Equal(told, figure));
    });

    /// <summary>A house is sold for the worth its page shows, and bought back for it by a purse that holds just that.</summary>
    [Fact]
    public void AHouseIsSoldAndBoughtBackForTheWorthShown() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Recruit(22);
        var sawmill = RunBed.House(RunBed.Sawmill);
        sawmill.CurHoldStatue = HoldStatue.Occupy;
        (sawmill.m_BaseWorth, sawmill.m_CurChangeWorth) = (500.7f, 1);
        GamingLogic.CurCoin = 40;

        UIWindows.ShowHoldOperationWindows(sawmill);
        game.Step();
        var asked = long.Parse(game.TextOf("worthText"));
        game.Tap("SellHoldBtn");
        Assert.Equal(40 + asked, (long)GamingLogic.CurCoin);

        GamingLogic.CurCoin = long.Parse(Figures.Coins(sawmill.CurWorth));
        UIWindows.ShowHoldOperationWindows(sawmill);
        game.Step();
        Assert.Equal(asked.ToString(), game.TextOf("CheckHoldWindow.worth"));
        game.Tap("button_buyBack");
        Assert.Equal((HoldStatue.Occupy, 0f), (sawmill.CurHoldStatue, GamingLogic.CurCoin));
        game.ExpectNoErrors();
    });

    /// <summary>Goods and equipment are bought and sold for the total that the deal's window shows.</summary>
    [Fact]
    public void TheMarketAndTheArmouryTakeAndPayTheTotalShown() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GamingLogic.CurCoin = 5000;
        var timber = GamingLogic.GetShopInfoByID(RunBed.Timber)!;
        (timber.m_CurPrice, timber.m_CurBuyPrice) = (210, 245);
        var slingshot = StaticData.EquipDataMgr.GetItemInfoById(RunBed.Slingshot)!;

        Deal("ShopItemWindows", "OkBtn", () =>
        {
            game.TurnTo(GameSession.MarketTab);
            game.TapRow("shopPage.ItemList", row => row.Get("name").Text == timber.ItemInfo.m_name, "BuyBtn");
        });
        GamingLogic.RefreshHoldItemPrice();
        Deal("ShopItemWindows", "OkBtn", () =>
            game.TapRow("shopPage.ItemList", row => row.Get("name").Text == timber.ItemInfo.m_name, "SellBtn"));
        Deal("EquipShopWindows", "okBtn", () =>
        {
            game.TurnTo(GameSession.GearTab);
            game.Tap("tap_weapon");
            game.TapRow("allEquip", row => row.Get("name").Text == slingshot.m_name, "clickBtn");
        }, "priceTxt");
        Deal("EquipShopWindows", "okBtn", () =>
            game.TapRow("owenerEquip", row => (row.Data as HoldEquipInfo)?.EquipInfo == slingshot), "priceTxt");
        game.ExpectNoErrors();

        void Deal(string window, string ok, Action open, string total = "valTxt")
        {
            open();
            game.TypeInto($"{window}.inputNum", "3");
            var shown = long.Parse(game.TextOf($"{window}.{total}").Split('[')[0]);
            var before = long.Parse(game.TextOf("coinbtn.value"));
            game.Tap($"{window}.{ok}");
            game.Step();
            Assert.Equal(shown, Math.Abs(long.Parse(game.TextOf("coinbtn.value")) - before));
        }
    });
    /// <summary>
    /// A card is bought for the price on its row, by a purse that shows just that, and sold for the rise that its row and the
    /// shop's purse show. A sold card brings half its price, 247.5 here, which the purse shows as 247 or, after another
    /// half, as 248; 0.6 x 700 is asked as 420, and a purse that holds only 419.5 is one that shows 419.
    /// </summary>
    [Theory]
    [InlineData("buy", 420f)]
    [InlineData("buy", 419.5f)]
    [InlineData("buy", 1000.5f)]
    [InlineData("sell", 1001f)]
    [InlineData("sell", 1000.5f)]
    public void TheCardShopTakesAndPaysTheFigureShown(string deal, float purse) => Fresh.Run(() =>
    {
        using var game = CardTable.Start();
        bool buying = deal == "buy";
        var card = buying ? GamingLogic.GetCardTempInfos()[4] : ChallengeLogic.AllCardData[4];
        (card.m_CurCardInfo.m_power, StaticData.TimeExtraDataMgr.GetTimeInfoByMonth(GamingLogic.CurTime.x)!.m_monthCardPrice) =
            buying ? (0.6f, 700) : (1.1f, 450);
        GamingLogic.CurCoin = purse;

        UIWindows.ShowCardShopWindows(buying ? UIWindows.ShopType.buyShop : UIWindows.ShopType.soldShop, null);
        game.Wait(1);
        var before = long.Parse(game.TextOf("CardShopWindows.coinNum"));
        var shown = long.Parse(game.TextOf("shopCardList[4].cardPrice"));
        game.Tap("shopCardList[4]");
        if (buying && before < shown)
        {
            game.WaitFor("commonOkWindows.okBtn");
            Assert.Equal(purse, GamingLogic.CurCoin);
            return;
        }
        game.WaitFor("CardShopOkWindows.okBtn");
        Assert.Equal(shown.ToString(), game.TextOf($"CardShopOkWindows.{deal}Coin"));
        game.Tap("CardShopOkWindows.okBtn");
        game.Wait(3);
        Assert.Equal((buying ? "-" : "+") + shown, game.TextOf("CardShopWindows.tipTxt"));
        Assert.Equal(shown, Math.Abs(long.Parse(game.TextOf("CardShopWindows.coinNum")) - before));
        game.Tap("CardShopWindows.closeButton");
        game.ExpectNoErrors();
    });
    /// <summary>
    /// The city's earnings while away are told as the rise of its money as the city shows it, fractions cut off: the half
    /// paid at once in the window, and what was collected, doubled or not, in the tip. The city holds 0.6 before, and
    /// earns 1.3 a second, so that half of 6247 seconds' work is 4060.5, which shows there as a rise of 4061.
    /// </summary>
    [Theory]
    [InlineData("get")]
    [InlineData("double")]
    public void TheCityTellsTheRiseOfItsMoneyForItsAbsence(string how) => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        StaticData.IdleDataMgr.GetIdleInfo(BuildingType.Manufacture, 1)!.m_onceOutPut = BigDecimal.Parse("1.3");
        IdleLogic.BuildingUpgrade(BuildingType.Manufacture);
        IdleLogic.ChangeProperty(add: true, BigDecimal.Parse("0.6"));
        game.Host.IsNetworkReachable = false;
        game.WaitUntil(() => !TimeLogic.IsNet, "the network to go");
        var before = City();
        game.Host.UtcNow += TimeSpan.FromSeconds(6247);
        game.Host.IsNetworkReachable = true;
        game.WaitFor("OfflineProductWindows.productText");
        Assert.Contains(".", IdleLogic.OutLineData!.Half.ToString());

        Assert.Equal(City() - before, long.Parse(game.TextOf("OfflineProductWindows.productText")));
        if (how == "double")
        {
            // What the video's reward does, without the seconds of the video, in which the city earns on.
            IdleLogic.GetHalfOutLineProduct();
            IdleLogic.ClearOutlintPrduct();
        }
        else
            game.Tap("OfflineProductWindows.getBtn");
        Assert.Equal(Tips.Get("GetIdleOfflineProduct", City() - before), game.TextOf("FadeTipWindows.tipTxt"));
        game.ExpectNoErrors();

        static long City() => long.Parse(GameFunc.ParseNum(IdleLogic.CurProperty));
    });
    /// <summary>
    /// The city's rate, on its header and its building's row, is what its money shown rises by in a second, and what an
    /// absence pays a second, to the hundredth and never more: 1.29 where it earns 1.299, not 1.3.
    /// </summary>
    [Theory]
    [InlineData(false, "1.3")]
    [InlineData(true, "1.3")]
    [InlineData(false, "1.299")]
    public void TheCityShowsTheRateItsMoneyRisesBy(bool spedUp, string output) => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        StaticData.IdleDataMgr.GetIdleInfo(BuildingType.Manufacture, 1)!.m_onceOutPut = BigDecimal.Parse(output);
        IdleLogic.BuildingUpgrade(BuildingType.Manufacture);
        if (spedUp)
            IdleLogic.AddSuperAdditionBuff();
        game.OpenCity();
        game.Wait(1.5f);

        var told = game.TextOf("IdleWindows.totalProductSpeed");
        var rate = decimal.Parse(Regex.Match(told, @"[\d.]+").Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Tips.Get("Idle_Speed", rate), told);
        Assert.Equal($"{rate}/s", game.TextOf("buildingList[0].shouyi"));
        var before = long.Parse(game.TextOf("IdleWindows.totalProduct"));
        game.Wait(30);
        // A tick may fall either side of the thirty seconds, and a crown be carried by the fractions.
        Assert.InRange(long.Parse(game.TextOf("IdleWindows.totalProduct")) - before, 29 * rate - 1, 30 * rate + 1);

        // An hour and a half away, within the speed-up, of which the half is paid at once: the rate cut off, and not rounded,
        // is what the window pays, to within a hundredth a second.
        const int away = 5400;
        game.Host.IsNetworkReachable = false;
        game.WaitUntil(() => !TimeLogic.IsNet, "the network to go");
        game.Host.UtcNow += TimeSpan.FromSeconds(away);
        game.Host.IsNetworkReachable = true;
        game.WaitFor("OfflineProductWindows.productText");
        Assert.InRange(long.Parse(game.TextOf("OfflineProductWindows.productText")), Math.Floor(rate * away / 2) - 1, Math.Floor((rate + 0.01m) * away / 2) + 1);
        game.ExpectNoErrors();
    });
    /// <summary>
    /// A unit of food is priced as a deal of any size reckons it: at 10.5, three fetch 31 and ten 105, not 10 a unit; at
    /// 10.456, a hundred fetch 1045, and the unit is 10.45, not 10.46.
    /// </summary>
    [Theory]
    [InlineData("sell", 10.5f)]
    [InlineData("buy", 10.5f)]
    [InlineData("sell", 10.456f)]
    [InlineData("buy", 10.456f)]
    public void TheFoodDealPricesAUnitAsItsTotalReckonsIt(string deal, float price) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Recruit(6);
        GamingLogic.GetPartnerByActiveType(ActiveSkillType.TradingFood)!.m_CurActiveSkill!.m_value = 100;
        (GamingLogic.CurFood, GamingLogic.CurCoin, GamingLogic.FoodDealInfo!.m_CurFoodDealPrice) = (1000, 5000, price);
        game.TurnTo(GameSession.MarketTab);
        var onTheCard = game.TextOf("skillcard_tradingfood");
        game.Tap("skillcard_tradingfood");
        if (deal == "buy")
            game.Tap("FoodDealWindows.buyTab");
        Assert.Equal(onTheCard, game.TextOf("FoodDealWindows.price"));
        var unit = decimal.Parse(onTheCard, System.Globalization.CultureInfo.InvariantCulture);
        foreach (var amount in new[] { 100, 10, 3 })
        {
            game.TypeInto("FoodDealWindows.inputNum", $"{amount}");
            Assert.Equal($"{Math.Truncate(amount * unit)}", game.TextOf("FoodDealWindows.valTxt"));
        }
        var before = long.Parse(game.TextOf("coinbtn.value"));
        game.Tap("FoodDealWindows.OkBtn");
        game.Step();
        Assert.Equal((long)Math.Truncate(3 * unit), Math.Abs(long.Parse(game.TextOf("coinbtn.value")) - before));
        game.ExpectNoErrors();
    });
    /// <summary>
    /// Each level of talent costs the points shown as the next level's price, the points left are those shown, and a talent's
    /// row shows what the next run starts with more: coins, food and storehouse room.
    /// </summary>
    [Fact]
    public void TalentsCostThePointsShownAndGiveWhatTheirRowsSay() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        PlayerLogic.AddTalentNum(5000);
        game.Tap("TalentBtn");
        game.Wait(0.5f);
        var (left, spent) = (long.Parse(game.TextOf("subNum")), 0L);
        foreach (var row in new[] { 0, 0, 1, 1, 1, 2 })
        {
            var price = long.Parse(game.TextOf("TalentWindow.expendNum"));
            game.Tap($"{Rows}[{row}].add");
            spent += price;
            Assert.Equal(left - spent, long.Parse(game.TextOf("subNum")));
        }
        game.Tap("confirmBtn");
        game.Wait(0.5f);
        Assert.Equal((ulong)(left - spent), PlayerLogic.s_freeTalentNum);
        var gives = Enumerable.Range(0, 3).Select(row => float.Parse(game.TextOf($"{Rows}[{row}].curValue").Split(':')[^1])).ToArray();
        game.Tap("TalentWindow.closeBtn");

        float food = StaticData.InitialItemMgr.GetItemValue(1), coins = StaticData.InitialItemMgr.GetItemValue(2);
        game.StartRun();
        Assert.Equal([food + gives[0], coins + gives[1], 0], [GamingLogic.CurFood, GamingLogic.CurCoin, GamingLogic.s_nAddiStock - gives[2]]);
        game.ExpectNoErrors();
    });

    /// <summary>A treasure's upgrade takes the items, and the fragments, that its buttons ask for, and no others.</summary>
    [Fact]
    public void ATreasureUpgradeTakesTheItemsItsButtonsAskFor() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        GameSession.GiveItems((1, 70), (2, 40), (3, 10), (112, 3));
        game.Tap("treasureBtn");
        game.Tap("active");
        foreach (var level in new[] { 2, 3 })
        {
            var onShow = Screen.Match("TreasurePage").Single(page => Math.Abs(page.RootBounds.MidX - Stage.Root.Width / 2) < 2);
            var asked = game.Get<ListView>("TreasureWindows.itemList").Children.Concat(((Component)onShow).Get<ListView>("roleList").Children)
                .ToDictionary(button => ((PlayerItemInfo)button.Data!).m_itemId, button => int.Parse(button.Text!));
            var held = new[] { 1, 2, 3, 112 }.ToDictionary(id => id, TreasureCosts.Held);
            game.Tap("upgrade");
            Assert.Equal(level, PlayerLogic.GetActivedTreasure(TreasureType.DoomsdayBunker)!.CurLevel);
            Assert.Equal(held.ToDictionary(item => item.Key, item => item.Value - asked.GetValueOrDefault(item.Key)), held.Keys.ToDictionary(id => id, TreasureCosts.Held));
        }
        game.ExpectNoErrors();
    });
    /// <summary>A box of rewards adds to the profile the items, and the counts, that it shows before it is claimed, doubled or not.</summary>
    [Theory]
    [InlineData("first win", "getBtn", 1)]
    [InlineData("first win", "advBtn", 2)]
    [InlineData("daily task", "advBtn", 2)]
    [InlineData("city level", "getBtn", 1)]
    [InlineData("city level", "advBtn", 2)]
    public void ARewardBoxAddsTheItemsItShows(string box, string button, int times) => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        const string Box = "FirstWinBoxWindow";
        if (box == "first win")
        {
            HomeLogic.FinishFirstWinBox(12000);
            game.Tap("firstWinBtn");
        }
        else
        {
            DailyTaskLogic.CumulativeNum(1_000_000_000, 1_000_000_000, 1_000_000_000, 1_000_000_000, 1_000_000_000);
            GameSession.RaiseCity(10);
            UIWindows.ShowFirstWinBoxWindows(box == "daily task" ? RewardType.DailyTask : RewardType.IdleLevel, null, box == "city level" ? 10 : null);
        }
        game.Wait(0.5f);
        var shown = Shown();
        Assert.NotEmpty(shown);

        game.Tap($"{Box}.{button}");
        game.Wait(7);
        var doubled = shown.ToDictionary(item => item.Key, item => item.Value * times);
        Assert.Equal(doubled, Shown());
        Assert.Equal(doubled, PlayerLogic.m_ItemDict!.Values.ToDictionary(item => item.m_StaticInfo!.m_itemName, item => item.m_ItemCount));
        game.Tap($"{Box}.okBtn");
        game.ExpectNoErrors();

        static Dictionary<string, int> Shown() => Screen.Match($"{Box}.getList.name")
            .Zip(Screen.Match($"{Box}.getList.count"), (name, count) => (name.Text!, int.Parse(count.Text!))).ToDictionary();
    });
    /// <summary>
    /// Several houses' weeks together: the purse cuts the week's total, not each house's share, so that the houses' previews
    /// may add up to less than the week pays, by under a coin a house: three previews of 275 come to 825, and the week pays
    /// 827. The week's report tells the 827 that the purse took.
    /// </summary>
    [Fact]
    public void TheWeeksReportTellsTheCoinsOfSeveralHousesAsTheyArePaid() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Recruit(Carpenter);
        var houses = Enumerable.Range(0, 30).Select(GamingLogic.GetHouseByIdx).OfType<HouseInfo>().Where(house => !house.YieldsFood).Take(3).ToList();
        long foretold = 0;
        foreach (var house in houses)
        {
            (house.CurHoldStatue, house.m_BaseProductValue) = (HoldStatue.Occupy, 150.4f);
            game.OpenHouse(house, "look");
            game.TypeInto("dispatchHumanNum", "2");
            foretold += long.Parse(game.TextOf("shouyi"));
            game.Tap("paiqian_button");
        }

        var before = long.Parse(game.TextOf("coinbtn.value"));
        game.EndWeek(until: "commonOkWindows.okBtn");
        var report = game.TextOf("commonOkWindows.tipsTxt");
        game.PlayOn();
        var paid = long.Parse(game.TextOf("coinbtn.value")) - before;
        Assert.Contains(Tips.Get("Result_Tips_Money", paid).Trim('\n'), report);
        Assert.InRange(paid - foretold, 1, houses.Count - 1);
        game.ExpectNoErrors();
    });
    /// <summary>A purse that holds half a coin, from a card sold, reads as the whole coins it can spend on the bar and at the end.</summary>
    [Theory]
    [InlineData(1247.5f)]
    [InlineData(1248.5f)]
    public void ThePurseReadsAsTheCoinsItCanSpend(float purse) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GamingLogic.CurCoin = purse;
        game.Step();
        Assert.Equal((MathF.Truncate(purse).ToString(), MathF.Truncate(purse).ToString()),
            (game.TextOf("coinbtn.value"), GamingLogic.GetGameOverParamArray(BigDecimal.Zero)[4]));
    });
    /// <summary>
    /// Our power before a fight is the power that the fight fields, on the arrangement it recommends: seven survivors with
    /// seven weapons man only the six open posts of a house, the strongest weapons first, and a bonus of 110 % on 96 is 105.6.
    /// </summary>
    [Theory]
    [InlineData("blood moon", "BloodmoonWindows.ownPower")]
    [InlineData("coming moon", "BloodmoonTipsWindows.curPower")]
    [InlineData("attack", "CheckHoldWindow.zhanlizhi")]
    public void OurPowerBeforeAFightIsThePowerTheFightFields(string fight, string figure) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        const int Revolver = 102;
        GameSession.Arm((RunBed.Slingshot, 4), (Revolver, 3));
        var house = RunBed.House(fight == "attack" ? RunBed.Sawmill : RunBed.Farm);
        var layout = FightLogic.GetPointLayout(house);
        layout.m_CurLayoutInfo!.m_buffDict = new() { [LayoutBuffType.FireRate] = 110 };
        Assert.Equal((7, 6), (GamingLogic.MaxHuman, layout.m_UnlockedBlockIdx.Count));

        if (fight == "coming moon")
        {
            UIWindows.ShowBloodmoonTips();
            game.Step();
            var coming = game.TextOf(figure);
            game.Tap("BloodmoonTipsWindows.okBtn");
            Assert.Equal(coming, Fielded(() => UIWindows.ShowBloodmoonWindows(), "AttackBtn"));
            return;
        }
        string? foretold = null;
        var fielded = fight == "attack"
            ? Fielded(() => UIWindows.ShowHoldOperationWindows(house), "zhanling_button")
            : Fielded(() => UIWindows.ShowBloodmoonWindows(), "AttackBtn");
        Assert.Equal(foretold, fielded);
        game.ExpectNoErrors();

        string Fielded(Action open, string button)
        {
            open();
            game.Step();
            foretold = game.TextOf(figure.Contains("Tips") ? "BloodmoonWindows.ownPower" : figure);
            game.Tap(button);
            game.WaitForSetup();
            game.Tap($"{GameSession.FightView}.n33");
            game.Wait(0.5f);
            Assert.Equal(6, FightLogic.CurEquipedWeaponCount);
            return game.TextOf($"{GameSession.FightView}.cur");
        }
    });
}
