using System.Text.RegularExpressions;
using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>The words beside a figure: one name for one figure, and no count that a player would take for another.</summary>
public class FigureWordsTests
{
    /// <summary>
    /// What the houses, the storehouse and the armoury are worth, without the coins, has the name that the run's details give it
    /// in the year's account, the city's bonus and the daily task.
    /// </summary>
    [Fact]
    public void HoldingsHaveOneNameWhereverTheyAreCounted() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        game.Tap("SettingBtn");
        game.Tap("detailBtn");
        var figure = game.Get("assetsCumulation");
        var row = figure.Parent!.Children.OfType<Component>().Single(row => row.Y == figure.Y && row.Find("title") is not null);
        string name = row.Get("title").Text!;

        Assert.Equal(GameFunc.ParseNum((float)GamingLogic.CalculateAsstesWorthData()), game.TextOf("assetsCumulation"));
        Assert.DoesNotContain("coin", row.Get("icon").Icon ?? "");
        Assert.Contains($"] {name} [b]9[/b]", Tips.Get("Game_Over", "9", "1", "2", "3", "4", "5"));
        Assert.StartsWith($"{name} ", Tips.Get("Idle_Detail_AdditionCoindi_5", "9"));
        Assert.Contains(name, Tips.Get("DailyTask_Target_4", "9"), StringComparison.OrdinalIgnoreCase);
        game.ExpectNoErrors();
    });

    /// <summary>The preview of a run's points sets its figure apart from the factor that it already holds.</summary>
    [Fact]
    public void TheRunsPointsStandApartFromTheirFactor() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        game.Tap("SettingBtn");
        game.Tap("detailBtn");
        Assert.Matches(@"^\d+ \(\d+%\)$", game.TextOf("talentCount"));
    });

    /// <summary>
    /// Seven at the farm bring home more than seven workers' yield: the report and the offer for the harvest name no number
    /// of people or of goods that they do not count.
    /// </summary>
    [Fact]
    public void TheWeeksHarvestIsCountedInWorkersYieldsAndNotInHeads() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        GamingLogic.AddHuman(2, true);
        GameSession.Recruit(16);
        var farm = RunBed.House(RunBed.Farm);
        farm.m_CurLevel = 3;
        GamingLogic.AddDispatch(farm, 7);
        var yields = GamingLogic.GetDispatchByIndex(RunBed.Farm)!.TotalResult / farm.m_BaseProductValue;
        Assert.NotEqual(7, MathF.Round(yields));

        game.EndWeek(until: "sellBtn");
        string harvest = game.TextOf("FoodToMoneyWindow.tipsTxt").Split('\n')[0];
        Assert.Contains(farm.ProductItem.m_name, harvest);
        Assert.DoesNotMatch(@"\d", harvest);

        game.Tap("saveBtn");
        game.WaitFor("commonOkWindows.okBtn");
        string report = game.Get("commonOkWindows.tipsTxt").Text!;
        Assert.Contains($"{farm.ProductItem.m_name}: [b]{yields.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)}[/b]", report);
        Assert.DoesNotMatch(@"\[b\][\d.]+\[/b\] (worker|people|survivor|hand)", report);
    });

    /// <summary>
    /// The town's change sorts the houses by the turn of their danger, while the figure shown also follows the market: the
    /// headings say nothing of what the houses now pay, and the figures are named as today's.
    /// </summary>
    [Fact]
    public void TheTownsChangeIsHeadedByWhatSortsItsHouses() => Fresh.Run(() =>
    {
        using var game = RunBed.Start();
        RunBed.House(RunBed.Farm).m_BloodMoonChange = 1.2f;
        RunBed.House(RunBed.Sawmill).m_BloodMoonChange = 1 / 1.2f;
        UIWindows.ShowChangeBriefingWindow(null);
        var titles = Screen.Match("ResultWindow.listArea.title").Select(title => title.Text ?? "").ToList();

        Assert.Equal(2, titles.Count);
        Assert.All(titles, title => Assert.DoesNotMatch(new Regex("rich|poor|pays|coin|worth", RegexOptions.IgnoreCase), title));
        Assert.True(game.Has("ResultWindow.\"today's prices\""));
        game.ExpectNoErrors();
    });
}
