/*
 * Checks challenges, run titles and the award roll by calling AchievementLogic directly in a
 * started game. Progress lives in static state, so the order of the calls matters: each check
 * builds on the counts left by those before it.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class AchievementLogicTests
{
    [Fact]
    public void ChallengesCountWithinARunAndAreRememberedBeyondIt() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        var timber = StaticData.AchievementDataMgr.GetChallengeAchieveListByType(ChallengeAchievementType.BusinessItem)![0];
        // One short of the goal, then enough of another item, then another type: none completes a
        // challenge, and the list is null, not empty.
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.BusinessItem, timber.Vaule - 1, timber.Value2);
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.BusinessItem, timber.Vaule, timber.Value2 + 1);
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.Invincible, 9999, 0);
        Assert.Null(AchievementLogic.GetedChallenageInfoList());

        // Taken at one below the goal. The next call reaches it and the one after passes it, yet
        // the challenge is listed once. Going back to this record undoes the count but not the
        // saved ID.
        var weekStart = AchievementLogic.CreateAchieveRecordData();
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.BusinessItem, 1, timber.Value2);
        AchievementLogic.CheckChallengeAchieve(ChallengeAchievementType.BusinessItem, 1, timber.Value2);
        Assert.Equal([timber], AchievementLogic.GetedChallenageInfoList());

        AchievementLogic.OnGameContinue(weekStart);
        Assert.Null(AchievementLogic.GetedChallenageInfoList());
        Assert.Equal(timber.ID.ToString(), SavedProfile.Read(game.Host.WritableFolder, "Challenge_Achievement"));
    });

    [Fact]
    public void TitlesFollowTheRunAndPointsScaleTheRoll() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        Assert.Equal(8, Draws(0, floorAward: false));
        Assert.Equal(2 * 8 + 1, Draws(25000, floorAward: true));
        Assert.All(AchievementLogic.RdmAwardByTalentPoint(0, false)!.Values, item => Assert.Equal(0, item.Info.TalentNeed));

        HomeLogic.SwitchToGaming(ModeType.Default, 0);
        game.Wait(1);
        GamingLogic.AddEquip(105, 1);
        GamingLogic.AddEquip(102, 1);
        GamingLogic.s_nCurMonth = 4;
        RdmEventLogic.m_SucceedCount = 3;
        // With no record to restore, the titles must come from the run's state set above. The
        // expected values follow the dictionary's order; 105 stays although 102 was added later.
        AchievementLogic.OnGameContinue(null);
        Assert.Equal([3, 105, 0, 1, 1, 5, GamingLogic.CurDifficultyId], AchievementLogic.s_BaseAchievementDict.Values.Select(title => title.CurAchieve!.Vaule));

        // Turns item counts back into draws: an item with a BaseCount of 5 and a Count of 10 was
        // drawn twice.
        static int Draws(ulong points, bool floorAward) => AchievementLogic.RdmAwardByTalentPoint(points, floorAward)!.Values.Sum(item => item.Count / item.Info.BaseCount);
    });
}
