namespace Ostra.Duderu.UI;

/// <summary>The ways in which the town's windows write numbers and name pictures.</summary>
static class Figures
{
    public static string Num(float value) => GameFunc.ParseNum(value);

    public static string Whole(float value) => GameFunc.ParseNum(MathF.Truncate(value));

    public static string Times(int percent) => $"(x{percent}%)";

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
        return $"[Color={color}]{Tips.Get(key, (int)(house.m_CurChangeWorth * 100))}[/color]";
    }

    /// <summary>Splits the tug-of-war bar between the band's power and the enemy's.</summary>
    public static void ShowOdds(Component content, float own, float enemy) =>
        content.Get<ProgressBar>("odds").Value = own + enemy > 0 ? 100 * own / (own + enemy) : 0;
}
