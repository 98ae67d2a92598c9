using Ostra.Playtest;

namespace Ostra.Tests;

public class RewardBoxTests
{
    const string Box = "FirstWinBoxWindow";
    const float Video = 7;

    static Dictionary<int, int> Held => (PlayerLogic.m_ItemDict ?? []).ToDictionary(item => item.Key, item => item.Value.Count);

    static Dictionary<int, int> Times(int times, Dictionary<int, ItemData> reward) => reward.ToDictionary(item => item.Key, item => item.Value.Count * times);

    static void SpendRerolls(GameSession game)
    {
        foreach (string left in new[] { "2/2", "1/2" })
        {
            Assert.Equal(left, game.TextOf("refreshBtn"));
            game.Tap("refreshBtn");
            game.Wait(Video);
        }
        Assert.Equal(("0/2", false), (game.TextOf("refreshBtn"), game.CanTap("refreshBtn")));
    }

    [Fact]
    public void TheFirstWinBoxIsRolledAgainTwiceAndDoubledByVideo() => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        HomeLogic.FinishFirstWinBox(12000);
        game.Tap("firstWinBtn");
        var firstRoll = HomeLogic.s_OpenedAwardDict;
        SpendRerolls(game);
        var reward = HomeLogic.s_OpenedAwardDict!;
        Assert.NotSame(firstRoll, reward);
        Assert.Equal(reward.Values.Select(item => item.Info.m_itemName), Screen.Match("getList.name").Select(name => name.Text));

        game.Tap($"{Box}.advBtn");
        game.Wait(Video);
        game.Tap($"{Box}.okBtn");
        Assert.Equal(Times(2, reward), Held);
        Assert.Equal((false, FirstWinBoxStatu.Geted), (game.Has(Box), HomeLogic.s_FirstWinBoxStatu));
        game.ExpectNoErrors();
    });

    /// <summary>The box stays open on what it paid, with the counts as received, until the player has seen it.</summary>
    [Theory]
    [InlineData("getBtn", 1)]
    [InlineData("advBtn", 2)]
    public void AClaimedBoxShowsWhatWasReceivedUntilTheyAreSeen(string button, int times) => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        HomeLogic.FinishFirstWinBox(12000);
        game.Tap("firstWinBtn");
        var reward = HomeLogic.s_OpenedAwardDict!;

        game.Tap($"{Box}.{button}");
        game.Wait(Video);
        Assert.Equal(Times(times, reward), Held);
        Assert.Equal("Received", game.TextOf($"{Box}.titleText"));
        Assert.Equal(reward.Values.Select(item => $"{item.Info.m_itemName} {item.Count * times}"),
            Screen.Match($"{Box}.getList.name").Zip(Screen.Match($"{Box}.getList.count"), (name, count) => $"{name.Text} {count.Text}"));
        Assert.False(game.CanTap($"{Box}.getBtn") || game.CanTap($"{Box}.advBtn") || game.CanTap($"{Box}.refreshBtn"));

        game.Tap($"{Box}.okBtn");
        game.Wait(0.5f);
        Assert.False(game.Has(Box));
        Assert.Equal(Times(times, reward), Held);
        game.ExpectNoErrors();
    });

    [Fact]
    public void ALevelBoxHasNoRerollAndIsDoubledByVideo() => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        GameSession.RaiseCity(10);
        UIWindows.ShowFirstWinBoxWindows(RewardType.IdleLevel, null, 10);
        Assert.False(game.Has("refreshBtn"));

        game.Tap($"{Box}.advBtn");
        game.Wait(Video);
        game.Tap($"{Box}.okBtn");
        Assert.Equal(StaticData.IdleDataMgr.GetLevelBoxInfoByLevel(10)!.m_rewardList!.ToDictionary(row => row.m_itemId, row => row.m_count * 2), Held);
        Assert.False(game.Has(Box));
        game.ExpectNoErrors();
    });

    [Theory]
    [InlineData("claimed", 1)]
    [InlineData("watched", 2)]
    [InlineData("skipped", 1)]
    [InlineData("closed", 1)]
    public void TheDailyRewardIsGrantedOnceHoweverTheBoxIsLeft(string how, int times) => Fresh.Run(() =>
    {
        using var game = GameSession.Start(online: true);
        const ulong Plenty = 1_000_000_000;
        DailyTaskLogic.CumulativeNum(Plenty, Plenty, Plenty, Plenty, Plenty);
        int closed = 0;
        UIWindows.ShowFirstWinBoxWindows(RewardType.DailyTask, () => closed++, null);
        if (how == "claimed")
            SpendRerolls(game);
        var reward = DailyTaskLogic.s_CurRewardDic!;

        if (how == "closed")
            Stage.Root.TopWindow!.Hide();
        else
            game.Tap(how == "claimed" ? $"{Box}.getBtn" : $"{Box}.advBtn");
        if (how == "skipped")
            game.Tap("frame.closeBtn");
        game.Wait(Video);
        if (how != "closed")
            game.Tap($"{Box}.okBtn");

        Assert.Equal(Times(times, reward), Held);
        Assert.Equal((false, 1), (game.Has(Box), closed));
        game.ExpectNoErrors();
    });
}
