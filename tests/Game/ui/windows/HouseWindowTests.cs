/*
 * Drives the windows of a house through a playtest session: sending and calling back a search
 * party, the bonuses and pay of a search, the power shown without a layout, and a house's course
 * from capture to buy-back. Tests start a run with RunBed.Start inside Fresh.Run, set the game's
 * state directly, then tap and type as a player would. Results are read both from the window's
 * texts and from GamingLogic, so a figure shown must agree with the state behind it. Steps within
 * a test build on the purse, people and gear that earlier steps left.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class HouseWindowTests
{
    /// <summary>
    /// Five people and nine slingshots are the limits here, and the counts in the assertions follow
    /// from what each step takes out of them or puts back.
    /// </summary>
    [Fact]
    public void ASearchPartyIsPutTogetherSentAndCalledBack() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GamingLogic.AddEquip(RunBed.Slingshot, 9);
        game.Tap("stronghold_8");
        game.Tap("search");

        // The layout lets only digits through; the window must not depend on that.
        foreach (var (tab, input, most) in new[] { ("button_weapon", "equipList[0].inputNum", "9"), ("button_car", "curHumanCount", "5") })
        {
            game.Tap(tab);
            var field = game.Get<TextInput>(input);
            (field.DigitsOnly, field.MaxLength) = (false, 40);
            // Too large a number is cut to what is held, while text that is no number and a
            // negative one both become 0. The last entry leaves both fields at 0, which the two
            // refusals below depend on.
            foreach (var (typed, shown) in new[] { ("99999999999999999999999", most), ("many", "0"), ("2", "2"), ("-3", "0") })
            {
                game.TypeInto(input, typed);
                Assert.Equal(shown, game.TextOf(input));
            }
        }
        // With people and weapons both at 0, the lack of people is reported first; the lack of
        // weapons shows only once three people are entered.
        game.Tap("button_search");
        Assert.True(game.Has($"\"{Tips.Get("Search_Human_NotEnough")}\""));
        game.TypeInto("curHumanCount", "3");
        game.Tap("button_search");
        Assert.True(game.Has($"\"{Tips.Get("Search_Fight_NotEnough")}\""));

        game.Tap("button_weapon");
        game.TypeInto("equipList[0].inputNum", "8");
        // Eight less one sends seven slingshots, so 9 - 7 = 2 stay free, and 5 - 3 = 2 people stay
        // home.
        game.Tap("equipList[0].jianBtn");
        game.Tap("button_search");
        Assert.Equal((2, 2), (GamingLogic.HumanCount, GamingLogic.GetHoldEquipById(RunBed.Slingshot)!.FreeCount));

        UIWindows.ShowHoldSearchWindows(GamingLogic.GetExpolreInfo(RunBed.Sawmill)!);
        game.Tap("button_cancle_1");
        Assert.Equal((5, "9"), (GamingLogic.HumanCount, game.TextOf("equipList[0].inputNum")));
        game.ExpectNoErrors();
    });

    /// <summary>
    /// The search window's bonuses are those of the haul it shows, and the week's report the coins it pays: a haul of whole
    /// coins at exactly the car bonus is no point higher, and a fraction of a coin is neither shown nor paid.
    /// </summary>
    [Theory]
    [InlineData(126f)]
    [InlineData(120.93f)]
    public void ASearchShowsTheBonusesOfItsHaulAndTheWeekReportsWhatItPays(float worth) => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var sawmill = RunBed.House(RunBed.Sawmill);
        sawmill.m_BaseProductValue = worth;
        GamingLogic.AddEquip(RunBed.Slingshot, 5);
        GamingLogic.AddEquip(RunBed.Trike, 3);
        game.OpenHouse(sawmill, "search");
        game.Tap("button_car");

        // Read before the party leaves and the week pays, so that the coins are a true starting
        // point for the last assertion.
        var (carBonus, bonus, coins) = (game.TextOf("carAddi"), game.TextOf("jiacheng"), GamingLogic.CurCoin);
        game.Tap("button_search");
        var search = GamingLogic.GetExpolreInfo(RunBed.Sawmill)!;
        var haul = search.GetTotalResult();
        Assert.Equal((5, "x120%"), (search.HumanCount, carBonus));
        // Reckoned in decimal because the figure is rounded up: at a worth of 126, five people at
        // 120 % bring 756, and 756 * 100 / 630 is exactly 120, where a trace of binary error would
        // make it 121.
        Assert.Equal(Tips.Get("Search_Result_Addition", Math.Ceiling((decimal)haul * 100 / ((decimal)worth * 5))), bonus);

        game.EndWeek(until: "commonOkWindows.okBtn");
        // At the car bonus alone, 120.93 * 5 * 1.2 is 725.58, of which 725 is reported and paid.
        var paid = MathF.Truncate(haul);
        Assert.Contains(Tips.Get("Result_Tips_Money", Figures.Num(paid)).Trim('\n'), game.Get("commonOkWindows.tipsTxt").Text);
        game.PlayOn();
        Assert.Equal(coins + paid, GamingLogic.CurCoin);
        game.ExpectNoErrors();
    });

    /// <summary>A house whose layout row is gone still shows its power, at no layout bonus, in the windows that weigh a fight.</summary>
    [Fact]
    public void AHouseWithoutALayoutRowStillShowsItsPower() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GameSession.Arm((RunBed.CoilGun, 5));
        HouseInfo[] houses = [RunBed.House(RunBed.Farm), RunBed.House(RunBed.Sawmill)];
        // Both houses lose their row, as the first window weighs the sawmill and the blood moon's
        // window opens afterwards in the same run.
        foreach (var house in houses)
            FightLogic.GetPointLayout(house).m_CurLayoutInfo = null;
        UIWindows.ShowHoldOperationWindows(houses[1]);
        game.Step();
        Assert.Equal(Figures.Times((int)(GamingLogic.GetBattleFactor(0) * 100)), game.TextOf("jiacheng"));
        game.Tap("btnClose");

        UIWindows.ShowBloodmoonWindows();
        game.Step();
        Assert.True(game.Has("BloodmoonWindows"));
        game.ExpectNoErrors();
    });

    [Fact]
    public void AHouseIsTakenWorkedUpgradedSoldAndBoughtBack() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        var sawmill = RunBed.House(RunBed.Sawmill);
        GameSession.Arm((RunBed.CoilGun, 5));
        GameSession.Recruit(22);
        UIWindows.ShowHoldOperationWindows(RunBed.House(RunBed.Farm));
        game.Tap("SellHoldBtn");
        // The farm is the only house held, and the tap on its sell button must leave it so.
        Assert.Single(GamingLogic.OccupiedHouses);
        game.Tap("btnClose");

        UIWindows.ShowHoldOperationWindows(sawmill);
        game.Tap("zhanling_button");
        game.PlayFight();
        // Winning the fight does not yet change the owner; the house becomes occupied only when
        // play moves on.
        Assert.Equal(HoldStatue.Default, sawmill.CurHoldStatue);
        game.PlayOn();
        Assert.Equal(HoldStatue.Occupy, sawmill.CurHoldStatue);

        UIWindows.ShowHoldOperationWindows(sawmill);
        // One of the five is taken off, so four go to work and one is left. The same button then
        // calls them back.
        game.Tap("delHuman");
        game.Tap("paiqian_button");
        Assert.Equal((1, HoldWorkStatue.Dispatch), (GamingLogic.HumanCount, GamingLogic.GetHoldWorkStatu(RunBed.Sawmill)));
        UIWindows.ShowHoldOperationWindows(sawmill);
        game.Tap("paiqian_button");
        Assert.Equal((5, "5"), (GamingLogic.HumanCount, game.TextOf("dispatchHumanNum")));

        // Worth and cost are taken before the upgrade changes them. The purse is set to just the
        // cost, so the first tap on btnLevelUp empties it and adds the cost to the worth, and the
        // second is refused.
        var (worth, cost) = (sawmill.CurWorth, (int)(sawmill.NextLevel!.m_CoinExpend / GamingLogic.PartnerFactor(PassiveSkillType.ReduceMoneyUpGradeHold)));
        GamingLogic.CurCoin = cost;
        game.Tap("shengji_button");
        game.Tap("btnLevelUp");
        game.Tap("btnLevelUp");
        Assert.Equal((1, 0f, worth + cost), (sawmill.CurLevel, GamingLogic.CurCoin, sawmill.CurWorth));
        Assert.True(game.Has("\"Not enough coins\""));

        game.Tap("btnClose");
        game.Tap("SellHoldBtn");
        // The purse was empty, so it now holds exactly the sale price, which buying back must
        // bring to 0 again.
        Assert.Equal((HoldStatue.Sold, worth + cost), (sawmill.CurHoldStatue, GamingLogic.CurCoin));
        UIWindows.ShowHoldOperationWindows(sawmill);
        game.Tap("button_buyBack");
        Assert.Equal((HoldStatue.Occupy, 0f), (sawmill.CurHoldStatue, GamingLogic.CurCoin));
    });
}
