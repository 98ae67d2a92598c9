using System.Globalization;

namespace Ostra.Duderu.UI;

/// <summary>The ways in which the town's windows write numbers and name pictures.</summary>
static class Figures
{
    public static string Num(float value) => GameFunc.ParseNum(value);

    public static string Whole(float value) => GameFunc.ParseNum(MathF.Truncate(value));

    /// <summary>A figure with up to two decimals, cut off, where whole ones would mislead: food at 10.5 a unit, 1.3 a second.</summary>
    public static string Hundredths(decimal value) =>
        (Math.Truncate(value * 100) / 100).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>What a unit of food costs or fetches in a partner's deal, read to the float's own seven digits first.</summary>
    public static string FoodPrice() => Hundredths((decimal)GamingLogic.FoodDealInfo!.m_CurFoodDealPrice);

    /// <summary>
    /// A yield as the week pays it: food as the larder keeps it, which the bar shows rounded, and coin in the whole coins
    /// that the purse takes.
    /// </summary>
    public static string Yield(bool isFood, float yield) => Num(isFood ? yield : GamingLogic.WholeCoins(yield));

    /// <summary>What one worker's week at the house is worth, as <see cref="Yield"/> shows the week's work.</summary>
    public static string PerWorker(HouseInfo house) => Yield(house.YieldsFood, house.m_BaseProductValue);

    /// <summary>Coins as they are paid or taken, and the purse as it can spend them.</summary>
    public static string Coins(float coins) => Num(GamingLogic.WholeCoins(coins));

    /// <summary>
    /// How far a sum paid into the purse moves the purse as <see cref="Coins"/> shows it. A half coin, as a card sold for
    /// half its price brings, counts once the purse holds another half: 247.5 shows as 247, or as 248 after an earlier half.
    /// </summary>
    public static string PurseRise(float coins) =>
        Num(GamingLogic.WholeCoins(GamingLogic.CurCoin + coins) - GamingLogic.WholeCoins(GamingLogic.CurCoin));

    /// <summary>What the purse and the larder lack of a price in food and coins: 0 nothing, 1 food, 2 coins, 3 both.</summary>
    public static int Lack(float food, float coins) => (GamingLogic.CurFood < food ? 1 : 0) + (GamingLogic.CurCoin < coins ? 2 : 0);

    /// <summary>
    /// How far a price paid out of the purse moves the purse as <see cref="Coins"/> shows it: 1755.4 taken from 2000.5
    /// leaves 245.1, which shows as 245, a fall of 1755 from the 2000 shown before. A price beyond the purse is asked in
    /// the whole coins that pay it.
    /// </summary>
    public static string PurseFall(float coins) => coins > GamingLogic.CurCoin
        ? Num(MathF.Ceiling(coins))
        : Num(GamingLogic.WholeCoins(GamingLogic.CurCoin) - GamingLogic.WholeCoins(GamingLogic.CurCoin - coins));

    public static string Times(int percent) => $"(x{percent}%)";

    /// <summary>
    /// A factor in whole percent, cut off. A float holds 1.05 only nearly, and 1.05 x 100 comes to 104.99999; read to the
    /// float's own seven digits first, it is the 105 % that is meant.
    /// </summary>
    public static int Percent(float factor) => (int)((decimal)factor * 100);

    /// <summary>A percent rounded up to a whole one, read as <see cref="Percent"/> reads it: 1.2 x 100 is 120 % and not 121 %.</summary>
    public static int PercentUp(float percent) => (int)Math.Ceiling((decimal)percent);

    public static string? Common(string picture) => Package.Url(UIPkgNames.PKG_COMMON, picture);

    public static string? Gaming(string picture) => Package.Url(UIPkgNames.PKG_GAMING, picture);

    public static string? Picture(HouseInfo house) =>
        Common(house.m_PointInfo.m_strIcon + (house.m_eHoldStatue == HoldStatue.Default ? "_lost" : ""));

    /// <summary>Shows the unit that a house pays in.</summary>
    public static void ShowUnit(Widget foodIcon, Widget moneyIcon, bool isFood)
    {
        foodIcon.Visible = isFood;
        moneyIcon.Visible = !isFood;
    }

    /// <summary>How a house's worth has drifted from what was paid for it.</summary>
    public static string WorthChange(HouseInfo house, string upColor, string downColor)
    {
        var (color, key) = house.m_CurChangeWorth > 1 ? (upColor, "Partner_Build_Up") : (downColor, "Partner_Build_Down");
        return $"[Color={color}]{Tips.Get(key, Percent(house.m_CurChangeWorth))}[/color]";
    }

    /// <summary>Splits the tug-of-war bar between the band's power and the enemy's.</summary>
    public static void ShowOdds(Component content, float own, float enemy) =>
        content.Get<ProgressBar>("odds").Value = own + enemy > 0 ? 100 * own / (own + enemy) : 0;
}
