using Ostra.Playtest;

namespace Ostra.Tests;

public class DevPanelTests
{
    [Fact]
    public void PlayersDoNotSeeIt() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        Assert.False(game.Has("DevPanel"));
    });

    [Theory]
    [InlineData("false", false)]
    [InlineData("No", false)]
    [InlineData("off", false)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData("1", true)]
    [InlineData("TRUE", true)]
    [InlineData("on", true)]
    public void OnlyAYesShowsIt(string setting, bool shown) => Assert.Equal(shown, Fresh.Run(() =>
    {
        Settings.Override("dev_panel", setting);
        return GameSettings.ShowsDevPanel;
    }));

    [Fact]
    public void ARepeatedCommandIsBounded() => Fresh.Run(() =>
    {
        const int Reward400Coins = 1004;
        Settings.Override("dev_panel", "1");
        using var game = GameSession.Start();
        game.StartRun();
        var coin = GamingLogic.CurCoin;
        game.Get("command").Text = $"event {Reward400Coins} 1000";
        game.Tap("runBtn");
        Assert.Equal(coin + 100 * 400, GamingLogic.CurCoin);
    });

    [Fact]
    public void CommandsGiveWhatTheyNameAndUnknownIdsOnlyLog() => Fresh.Run(() =>
    {
        Settings.Override("dev_panel", "1");
        using var game = GameSession.Start();
        Run("500");
        Assert.Equal((500ul, ""), (PlayerLogic.FreeTalentNum, game.TextOf("command")));
        game.Tap("cryptBtn");
        Assert.Equal("500", new UserDataIni("UserDataCrypt.ini").GetVal("freeTalentNum", ""));

        game.StartRun();
        int cards = ChallengeLogic.s_AllCardData.Count;
        foreach (string command in new[] { "card 987654", "reward987654", "event 987654 2", "set 200", "987654 1" })
        {
            Run(command);
            Assert.StartsWith("TestGUi OnClickEvent, unknown", game.TakeErrors()[^1].Message);
        }

        Run("card" + StaticData.ChallengeDataMgr.m_dicCardInfo.Keys.First());
        Run("3 2");
        Run("set 4");
        Run("0");
        Assert.Equal((cards + 1, 2, (12, 4)), (ChallengeLogic.s_AllCardData.Count, GamingLogic.s_dicPartner![3].m_StarNum, GamingLogic.CurTime));
        Assert.Same(StaticData.ModeMgr.GetDamageByType((GameDamageType)4), HomeLogic.s_CurDamageInfo);

        void Run(string command)
        {
            game.Get("command").Text = "";
            game.Tap("command");
            game.Type(command);
            game.Tap("runBtn");
        }
    });
}
