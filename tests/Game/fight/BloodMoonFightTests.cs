using Ostra.Playtest;
using static Ostra.Tests.FightBed;

namespace Ostra.Tests;

public class BloodMoonFightTests
{
    const string Defend = "BloodmoonWindows.AttackBtn";

    [Fact]
    public void TheMoonCanBeLeftRegroupedFromRevivedAndBeaten() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        var game = bed.Game;
        GameSession.Arm((Slingshot, 5));
        GamingLogic.CurFood = 5000;
        for (int week = 1; week < 4; week++)
            game.EndWeek();
        int band = GamingLogic.s_nMaxHuman;

        game.EndWeek(until: Defend);
        game.Tap(Defend);
        game.WaitForSetup();
        game.Tap("n32");

        GamingLogic.BloodMoonData.m_EmeryHp *= 1000;
        game.Tap(Defend);
        game.WaitForSetup();
        foreach (string answer in new[] { "okBtn", "adBackBtn" })
        {
            game.StartRecommendedFight();
            game.WaitUntil(() => FightLogic.DeathHumanCount > 0, "a death", 60);
            game.Tap("cancelBtn");
            Assert.True(GamingLogic.s_nMaxHuman < band);
            game.Tap($"WarDamagerWindows.{answer}");
        }
        game.Wait(8);
        game.PlayOn();
        Assert.Null(FightLogic.CurScene);
        Assert.Equal((band, 5, 4), (GamingLogic.s_nMaxHuman, GamingLogic.GetHoldEquipById(Slingshot)!.m_Count, GamingLogic.s_nCurWeek));

        // Five slingshots are what the tutorial brings to this night.
        game.EndWeek();
        Assert.Equal((2, 5), (GamingLogic.s_nCurMonth, GamingLogic.GetHoldEquipById(Slingshot)!.m_Count));
        game.ExpectNoErrors();
    });
}
