/*
 * Works the treasure window from both sides: what activating, upgrading and equipping cost and
 * change, and how its carousel moves. Items are given directly, the buttons are then tapped, and
 * the results are read from PlayerLogic, TreasureCosts and the names on the page. The steps build
 * on each other, since the items held and the treasure equipped carry over from one to the next.
 */
using Ostra.Playtest;

namespace Ostra.Tests;

public class TreasureWindowTests
{
    const TreasureType Bell = TreasureType.DoomsdayBunker;

    /// <summary>
    /// Finds the one page name whose middle lies within two units of the stage's middle. Single
    /// throws when there is none or more than one, so the carousel must have come to rest before
    /// this is called.
    /// </summary>
    static string OnShow(GameSession game) => Screen.Match("TreasurePage.name").Single(name => Math.Abs(name.RootBounds.MidX - Stage.Root.Width / 2) < 2).Text!;

    [Fact]
    public void ATreasureIsActivatedUpgradedAndEquippedAndChangesTheNextRun() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        GameSession.GiveItems((1, 9));
        game.Tap("treasureBtn");
        // PerformClick goes straight to the handler, which has to refuse by itself: nine of item 1
        // are not enough.
        game.Get("active").PerformClick();
        Assert.Null(PlayerLogic.GetActivedTreasure(Bell));

        GameSession.GiveItems((1, 21), (2, 12));
        game.TurnTreasures("right");
        game.Tap("active");
        game.Tap("equip");
        game.TurnTreasures("left");

        // The hidden buttons' handlers refuse too: no upgrade before activation, and no second activation.
        var window = game.Get<Component>("TreasureWindows");
        window.Get("upgrade").PerformClick();
        // The 9 and 21 given make 30 of item 1, so the refused upgrade cost nothing, nor did the
        // other treasure use any of them.
        Assert.Equal((null, 30), (PlayerLogic.GetActivedTreasure(Bell), TreasureCosts.Held(1)));
        game.Tap("active");
        window.Get("active").PerformClick();
        Assert.Equal(2, PlayerLogic.m_ActivedTreasureList!.Count);

        game.Tap("upgrade");
        Assert.Equal((2, 10, 0), (PlayerLogic.GetActivedTreasure(Bell)!.CurLevel, TreasureCosts.Held(1), TreasureCosts.Held(2)));
        Assert.False(game.CanTap("upgrade"));

        var fragment = game.Reach("roleList[0]");
        game.Press(fragment);
        Assert.True(game.Has("EquipTipWindows.\"You have 0 and need 2\""));
        game.Release(fragment);
        Assert.False(game.Has("EquipTipWindows"));

        game.Tap("equip");
        // Single also shows that equipping the bell took the mark off the treasure equipped before
        // it.
        Assert.Equal(Bell, Assert.Single(PlayerLogic.m_ActivedTreasureList, treasure => treasure.IsEquiped).CurType);
        game.Tap("TreasureWindows.close");
        game.StartRun();
        Assert.Equal(5 + 2, GamingLogic.MaxHuman);
        game.ExpectNoErrors();
    });

    [Fact]
    public void TheCarouselLoopsByArrowAndDragAndOpensOnTheEquippedTreasure() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        GameSession.GiveItems((2, 18), (3, 7), (4, 4));
        game.Tap("treasureBtn");
        game.TurnTreasures("left");
        Assert.Equal("Signal Lantern", OnShow(game));
        game.Tap("active");
        game.Tap("equip");

        // The cases run on from each other, starting at Signal Lantern: -300 turns one page, -60
        // is too short and springs back, -300 turns again, and 300 goes back one.
        foreach (var (drag, expected) in new[] { (-300, "Ferry Bell"), (-60, "Ferry Bell"), (-300, "Market Ledger"), (300, "Ferry Bell") })
        {
            game.Drag("TreasureList", drag, 0);
            game.Wait(0.5f);
            Assert.Equal(expected, OnShow(game));
        }

        // Quick taps each count, and a touch in mid-glide leaves it on a whole page.
        for (int taps = 0; taps < 8; taps++)
            game.Tap("TreasureWindows.right");
        game.Wait(0.15f);
        game.TapAt(new Vector2(621, 1400));
        game.Wait(0.6f);
        Assert.Equal("Mayor's Key", OnShow(game));

        // Moves off the page before closing, so that reopening on Signal Lantern must come from
        // its being equipped and not from the last page seen.
        game.Tap("TreasureWindows.right");
        game.Tap("TreasureWindows.close");
        game.Tap("treasureBtn");
        game.Wait(0.5f);
        Assert.Equal("Signal Lantern", OnShow(game));
        game.ExpectNoErrors();
    });
}
