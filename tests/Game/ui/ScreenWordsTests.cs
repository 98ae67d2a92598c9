using System.Text.RegularExpressions;
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>
/// What the town's screens say is what the rules do: words read off the screen beside the fact they tell of, and figures
/// beside what the bar shows before and after them.
/// </summary>
public class ScreenWordsTests
{
    const int Greenhouse = 1;

    static string Plain(string text) => Regex.Replace(text, @"\[[^\]]*\]", "");

    static long Bar(GameSession game, string stat) => long.Parse(game.TextOf($"{stat}.value"));

    static long Told(string report, string line) => long.Parse(Regex.Match(Plain(report), line + @" ([+-]\d+)").Groups[1].Value);

    /// <summary>
    /// The week's report tells its food and coins as the bar moves by them while it is read, and the rations after it move
    /// the larder as they say: a larder of 155.4 that gains 69.4 shows 155, then 225, then 153. A boat's offer for the
    /// harvest, turned down, tells the food kept as the report does.
    /// </summary>
    [Theory]
    [InlineData(RunBed.Farm, "foodbtn", "Food", 155.4f, 17.35f, false)]
    [InlineData(RunBed.Farm, "foodbtn", "Food", 155.4f, 17.35f, true)]
    [InlineData(RunBed.Sawmill, "coinbtn", "Coins", 2000.5f, 175.3f, false)]
    public void TheWeeksReportMovesTheBarByWhatItTells(int index, string stat, string line, float held, float worth, bool offered) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        const int Boatman = 16;
        if (offered)
            GameSession.Recruit(Boatman);
        var house = RunBed.House(index);
        (house.CurHoldStatue, house.m_BaseProductValue) = (HoldStatue.Occupy, worth);
        (GamingLogic.CurFood, GamingLogic.CurCoin) = index == RunBed.Farm ? (held, 2000f) : (300f, held);
        GamingLogic.AddDispatch(house, 4);
        game.Step();
        var before = Bar(game, stat);

        string? kept = null;
        if (offered)
        {
            game.EndWeek(until: "FoodToMoneyWindow.saveBtn");
            kept = Regex.Match(Plain(game.TextOf("FoodToMoneyWindow.tipsTxt")), @"Keep it, for (\d+) food").Groups[1].Value;
            game.Tap("FoodToMoneyWindow.saveBtn");
            game.WaitFor("commonOkWindows.okBtn");
        }
        else
            game.EndWeek(until: "commonOkWindows.okBtn");
        var told = Told(game.TextOf("commonOkWindows.tipsTxt"), line);
        Assert.Equal(kept ?? $"{told}", $"{told}");
        Assert.Equal(before + told, Bar(game, stat));
        game.Tap("commonOkWindows.okBtn");
        game.WaitFor("commonOkWindows.okBtn");
        var eaten = stat == "foodbtn" ? -Told(game.TextOf("commonOkWindows.tipsTxt"), line) : 0;
        game.PlayOn();
        Assert.Equal(before + told - eaten, Bar(game, stat));
        game.ExpectNoErrors();
    });

    /// <summary>The search lesson ends on its report of the haul, with the purse on the bar holding it.</summary>
    [Fact]
    public void TheSearchLessonEndsWithItsHaulInThePurse() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.FrameTime = 1 / 30f;
        game.StartLesson(LoopGuideType.Search);
        (string Shown, string Held)? purse = null;
        game.FollowGuide(step =>
        {
            if (step == "guide_1_2_14")
                purse = (game.TextOf("coinbtn.value"), Figures.Coins(GamingLogic.CurCoin));
        });
        Assert.Equal(purse?.Held, purse?.Shown);
    });

    /// <summary>A search counts every weapon its party packs, whoever carries it: the lesson that has five bought says nothing of one to a survivor.</summary>
    [Fact]
    public void TheSearchLessonCountsWeaponsAsASearchDoes() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.FrameTime = 1 / 30f;
        game.StartLesson(LoopGuideType.Search);
        string words = "";
        game.FollowGuide(step => words = step == "guide_1_2_3" ? GuideLogic.Overlay!.Hint!.Get("speech.title").Text! : words, until: "guide_1_2_4");
        Assert.DoesNotMatch(new Regex(@"one weapon|one each|weapon (each|apiece)|carries one", RegexOptions.IgnoreCase), Plain(words));
    });

    /// <summary>
    /// The check before the week ends tells the goods in store as the market would pay for them today, whether or not the
    /// market has been looked at, and its signs say so too: no sign that looks as if it answered a tap. Timber bought for
    /// 200: this week it goes back at cost; in a later week the market pays its price, here 190 or 260, while it asks 230.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, false, "NextRound_Market_StockEmpty")]
    [InlineData(5, true, 190, false, "NextRound_Market_Finish")]
    [InlineData(5, false, 190, false, "NextRound_Market_Finish")]
    [InlineData(5, false, 260, true, "NextRound_Market_CanSell")]
    [InlineData(5, false, 260, false, "NextRound_Market_CanSell")]
    public void TheWeeksCheckTellsTheGoodsAsTheMarketPays(int units, bool thisWeek, int paid, bool looked, string told) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var timber = GamingLogic.GetShopInfoByID(RunBed.Timber)!;
        (timber.m_CurPrice, timber.m_CurBuyPrice) = (200, 200);
        if (units > 0 && GamingLogic.BuyItem(RunBed.Timber, 200, units) is { } stack && !thisWeek)
            stack.RefreshSellPrice();
        if (!thisWeek)
            (timber.m_CurPrice, timber.m_CurBuyPrice) = (units > 0 ? (ulong)paid : 200, 230);
        // As the week's start leaves it, and the market tab's dot shows it.
        GamingLogic.MarketFinish = !GamingLogic.StockEmpty() && !GamingLogic.CanMakeMoneyBySellItem();
        if (looked)
        {
            game.TurnTo(GameSession.MarketTab);
            game.TurnTo(GameSession.TownTab);
        }

        game.Tap("nextbtn");
        game.WaitFor("NextRoundTipWindow.marketTxt");
        Assert.Equal(Tips.Get(told), game.TextOf("NextRoundTipWindow.marketTxt"));
        var signs = Screen.Shown(game.Get("NextRoundTipWindow")).OfType<Image>().Select(sign => sign.Url ?? "").ToList();
        Assert.DoesNotContain(signs, sign => sign.Contains("icon_info"));
        Assert.Equal(told == "NextRound_Market_Finish" ? 1 : 0, signs.Count(sign => sign.Contains("icon_check")));
        game.ExpectNoErrors();
    });

    /// <summary>
    /// A search takes only the weapons at home: with all five out on a search of the sawmill, the greenhouse's plate and its
    /// search window no longer show it within reach, and once they are home again both do.
    /// </summary>
    [Fact]
    public void AHouseIsShownWithinReachOnlyOfTheWeaponsAtHome() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Arm((RunBed.Slingshot, 5));
        var (sawmill, greenhouse) = (RunBed.House(RunBed.Sawmill), RunBed.House(Greenhouse));
        foreach (var house in new[] { sawmill, greenhouse })
            (house.CurHoldStatue, house.m_CurSearchPower) = (HoldStatue.Default, 30);
        Signal.Send(MessengerEventDef.GAMING_HOUSE_REFRESH, false);
        UIWindows.ShowHoldSearchWindows(new ExploreInfo(Greenhouse));
        game.Step();
        var (within, beyond) = (game.Get("HoldSearchWindow.fightIcon").Icon, greenhouse.GetPowerStatueUrl(0));
        game.Tap("HoldSearchWindow.button_cancle");
        string Plate() => game.Get<Image>($"stronghold_{Greenhouse}.statueIcon").Url!;
        var reach = Plate();
        Assert.Equal(greenhouse.GetPowerStatueUrl(1), reach);

        game.Search(sawmill, 1);
        Assert.Equal(5, GamingLogic.GetHoldEquipById(RunBed.Slingshot)!.UsedCount);
        Assert.Equal(beyond, Plate());
        UIWindows.ShowHoldSearchWindows(new ExploreInfo(Greenhouse));
        game.Step();
        Assert.NotEqual(within, game.Get("HoldSearchWindow.fightIcon").Icon);
        game.Tap("HoldSearchWindow.button_cancle");

        GamingLogic.CancelExplore(RunBed.Sawmill);
        game.Step();
        Assert.Equal(reach, Plate());
        game.ExpectNoErrors();
    });

    /// <summary>Four at a farm built up, with a partner, bring home more than four workers' yields, and are told so with the tenths.</summary>
    [Fact]
    public void AYieldIsToldAsAMultipleAndNotAHeadCount() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Recruit(16);
        var farm = RunBed.House(RunBed.Farm);
        farm.m_CurLevel = 3;
        GamingLogic.AddDispatch(farm, 4);
        var yields = GamingLogic.GetDispatchByIndex(RunBed.Farm)!.TotalResult / farm.m_BaseProductValue;
        Assert.True(MathF.Round(yields) != yields && MathF.Round(yields) != 4, $"the fixture's {yields} yields read as a head count");
        game.EndWeek(until: "commonOkWindows.okBtn");
        var told = Regex.Match(Plain(game.TextOf("commonOkWindows.tipsTxt")), farm.ProductItem.m_name + @": ([\d.]+) ").Groups[1].Value;
        Assert.Equal(yields.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture), told);
        Assert.Contains(".", told);
    });

    /// <summary>The city's absence is told to the second: 3 min 57 s is not three minutes, and a day's is a whole 24 hours.</summary>
    [Theory]
    [InlineData(237, "3 min 57 s")]
    [InlineData(3 * 3600 + 237, "3 h 3 min 57 s")]
    [InlineData(30 * 3600, "24 h 0 min 0 s")]
    public void TheAbsenceIsToldAsLongAsItWas(int seconds, string told) => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        IdleLogic.BuildingUpgrade(BuildingType.Manufacture);
        game.GoOffline(TimeSpan.FromSeconds(seconds));
        game.WaitFor("OfflineProductWindows.outlineTimeTxt");
        Assert.Equal(Plain(Tips.Get("Idle_OutTime_Tips", told)), Plain(game.TextOf("OfflineProductWindows.outlineTimeTxt")));
    });

    /// <summary>
    /// The store of weapons and cars has one name, the armoury's, on every screen that shows what it holds: the armoury's
    /// own page and its clerk's lines, a deal's window, and the search window's rows.
    /// </summary>
    [Fact]
    public void TheArmouryIsCalledByOneName() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Arm((RunBed.Slingshot, 5));
        var other = new Regex(@"\b(kit|locker|rack|yard|gear|at home)\b", RegexOptions.IgnoreCase);
        List<string> named = [];
        void Read(string where) => named.AddRange(Screen.Shown(game.Get(where)).OfType<TextField>()
            .Select(text => Plain(text.ShownText)).Where(text => other.IsMatch(text)).Select(text => $"{where}: {text}"));

        game.TurnTo(GameSession.GearTab);
        Read("Component_ditu");
        game.TapRow("owenerEquip", row => (row.Data as HoldEquipInfo)?.EquipInfo.m_id == RunBed.Slingshot);
        Read("EquipShopWindows");
        game.Tap("EquipShopWindows.closeButton");
        game.TurnTo(GameSession.TownTab);
        UIWindows.ShowHoldSearchWindows(new ExploreInfo(RunBed.Sawmill));
        game.Step();
        if (!game.Has("HoldSearchWindow.curHumanCount"))
            game.Tap("HoldSearchWindow.button_car");
        Read("HoldSearchWindow");
        named.AddRange(Enumerable.Range(0, 12).Select(line => Tips.Get($"Equipment_NpcDialogue_{line}")).Append(Tips.Get("Equipment_NpcDialogue_Tip"))
            .Where(line => other.IsMatch(line)));
        Assert.Empty(named);
        game.ExpectNoErrors();
    });

    /// <summary>
    /// The start of a story that can be skipped names its SKIP button where it is: in the story, which shows it, and not on
    /// this page, which has only the buttons to walk away and to go and see.
    /// </summary>
    [Fact]
    public void TheStoryIntroNamesTheSkipButtonWhereItIs() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.StartRun();
        var story = StaticData.RdmEventDataMgr.m_dicEvent.Values.First(row => row.m_canSkip);
        GameSession.OpenEvent(story);
        game.WaitFor($"{GameSession.EventTip}.startBtn");
        var page = Screen.Shown(game.Get(GameSession.EventTip)).ToList();
        var words = page.OfType<TextField>().Select(text => Plain(text.ShownText)).Single(text => text.Contains("SKIP"));
        Assert.DoesNotContain(page, widget => widget is Button && Plain(widget.Text ?? "").Equals("skip", StringComparison.OrdinalIgnoreCase));
        Assert.Matches(new Regex(@"^(Inside|In the story)\b", RegexOptions.IgnoreCase), words);

        game.Tap($"{GameSession.EventTip}.startBtn");
        game.WaitFor("skipBtn");
    });
}
