using Ostra.Playtest;

namespace Ostra.Tests;

public class AchievementWindowTests
{
    const string Toast = "GetAchievementWindows.getItem";

    [Fact]
    public void GainedAchievementsAreAnnouncedInTurnAndThenListedAsGained() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.Fight, 1000, 0);
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.FoodCollect, 1500, 0);
        game.Tap("AchievementBtn");
        game.Wait(2.2f);
        Assert.Equal("Closing Time", game.TextOf(Toast));
        game.Wait(1);
        Assert.Equal("Move Along Please", game.TextOf(Toast));

        // It is above the list that opened after it, and a double tap skips no more than one.
        game.Tap(Toast);
        game.Get(Toast).PerformClick();
        game.Wait(1);
        Assert.Equal("Second Helpings", game.TextOf(Toast));
        game.Wait(2.5f);
        Assert.False(game.Has(Toast));

        Assert.Equal(AchievementLogic.GetAllChallenageData()!.Count, game.Get<ListView>("achievementList").ItemCount);
        Assert.Equal([1, 1, 0.3f], Enumerable.Range(0, 3).Select(row => game.Get($"achievementList[{row}].icon").Alpha));
        game.Tap("achievementList[2]");
        Assert.True(game.Has("commonOkWindows.\"a power of 8000\""));
        game.ExpectNoErrors();
    });
}
