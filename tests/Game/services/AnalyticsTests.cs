using System.Text.Json.Nodes;
using Ostra.Playtest;

namespace Ostra.Tests;

public class AnalyticsTests
{
    [Fact]
    public void EventsBecomeLinesOfTheLocalFile() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        PlayerAnalyticsLogic.StockCollection("before the agreement");
        game.SkipFirstStart();
        game.Boot();
        game.WaitUntilLoaded();

        var talent = new TalentData(7, 3) { m_talentInfo = new TalentInfo { m_eDiscription = TalentDescription.Exist } };
        PlayerAnalyticsLogic.TalentAllocationCollection(5, EndType.GiveUp, new Dictionary<int, TalentData> { [7] = talent });
        PlayerAnalyticsLogic.PartnerCollection(null);
        PlayerAnalyticsLogic.ModePlayNumCollection(12, 2, EndType.Restart);
        PlayerAnalyticsLogic.CancelFightCollection("3");

        var events = File.ReadLines(GameFunc.GetWritableDir() + LocalAnalytics.FileName).Select(line => JsonNode.Parse(line)!);
        Assert.Equal(
            ["""GiveUp_exitTalentMap {"7":"3"} 5""", """numOfGames {"2":"12"} 1""", """cancelFight {"cancelFight":"3"} """],
            events.Select(entry => $"{entry["event"]} {entry["attributes"]!.ToJsonString()} {entry["value"]}"));
    });
}
