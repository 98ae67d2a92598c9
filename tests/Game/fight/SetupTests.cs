using Ostra.Playtest;
using static Ostra.Tests.FightBed;

namespace Ostra.Tests;

public class SetupTests
{
    [Fact]
    public void WeaponsArePlacedMovedSwappedAndAimedByPointer() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        var game = bed.Game;
        GameSession.Arm((Slingshot, 2), (MachineGun, 1));
        bed.Enter(5);

        bed.TapGrid(2);
        game.Tap("addWeapenBtn");
        game.Tap("weaponList[0]");
        bed.TapGrid(0);
        game.Tap("addWeapenBtn");
        game.Tap("weaponList[0]");
        Assert.Equal([0, 0, MachineGun], Posts(3));
        Assert.Equal("350", game.TextOf("cur"));

        game.Tap("n33");
        game.Wait(0.6f);
        Assert.Equal([MachineGun, Slingshot, Slingshot, 0], Posts(4));

        bed.TapGrid(0);
        game.DragAt(GameSession.GridPoint(0) + new Vector2(0, -400), new Vector2(400, 0));
        var aim = Grids[0].RangeDir;
        Assert.Equal(-45, aim.XY().TurnFromUp(), 1f);
        Assert.False(Grids[0].Selected);

        game.DragAt(GameSession.GridPoint(0), GameSession.GridPoint(1) - GameSession.GridPoint(0));
        bed.TapGrid(2);
        bed.TapGrid(3);
        game.DragAt(GameSession.GridPoint(0), GameSession.GridPoint(8) - GameSession.GridPoint(0));
        Assert.Equal([Slingshot, MachineGun, 0, Slingshot], Posts(4));
        Assert.Equal(aim, Grids[1].RangeDir);
        Assert.True(Grids[8].Selected);

        bed.TapGrid(1);
        game.Tap("removeWeapenBtn");
        Assert.Equal((2, "20"), (FightLogic.CurEquipedWeaponCount, game.TextOf("cur")));

        game.Tap("n32");
        Assert.Equal((1, 0), (bed.Exits, bed.Results.Count));
        game.ExpectNoErrors();
    });

    [Fact]
    public void GridsAndLevelsCostExactlyTheirPrice() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        var game = bed.Game;
        GameSession.Arm((Slingshot, 8));
        var first = StaticData.LayoutDataMgr.GetLayoutInfo(2, 1)!;
        first.m_buffDict = null;
        bed.Enter(5);
        game.Tap("n33");
        Assert.Equal(("60", "100%"), (game.TextOf("cur"), game.TextOf("addi")));

        foreach (var (coins, opens) in new[] { (4999, false), (5000, true) })
        {
            GamingLogic.CurCoin = coins;
            bed.TapGrid(9);
            game.Tap("openBtn");
            Assert.Equal((opens, opens ? 0 : coins), (Grids[9].Usable, GamingLogic.CurCoin));
        }
        game.Tap("n33");
        Assert.Equal(7, FightLogic.CurEquipedWeaponCount);

        var next = StaticData.LayoutDataMgr.GetLayoutInfo(2, 2)!;
        game.Tap("upLayoutBtn");
        foreach (var (shortOfCoins, shortOfFood) in new[] { (1, 0), (0, 1), (0, 0) })
        {
            Assert.Equal(first.m_name, game.TextOf("fangan"));
            (GamingLogic.CurCoin, GamingLogic.CurFood) = (next.m_upCoinCost - shortOfCoins, next.m_upFoodCost - shortOfFood);
            game.Tap("kuojian");
        }
        Assert.Equal((0, 0, "115%", "Damage 115%"), (GamingLogic.CurCoin, GamingLogic.CurFood, game.TextOf("addi"), game.TextOf("effectVal")));
        Assert.Equal(next.m_roadBlockHp, GameSession.Battlefield.RoadBlocks[0].CurHp);
        Assert.Equal((int)(Grids[0].WeaponInfo!.WeaponInfo.m_harm * 1.15f), Grids[0].GetAmmorHarm());
        game.ExpectNoErrors();
    });

    [Fact]
    public void RecommendCountsOnlyWeaponsThatFoundAGrid() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        GameSession.Arm((Slingshot, 8));
        // An index that the layout does not have raises the cap without giving a place.
        FightLogic.GetPointLayout(GamingLogic.GetHouseByIdx(1)!).AddUnlcokedIdx(99);
        bed.Enter(5);
        bed.Game.Tap("n33");
        bed.ExpectError("FightLayout ResetToRecommend, freeGrid is null");
        Assert.Equal((6, 2), (FightLogic.CurEquipedWeaponCount, FightLogic.AllWeaponList![0].FreeCount));

        var camera = SceneCamera.Scene!;
        var cameras = camera.Owner.GetInParents<SceneCamera>()!;
        cameras.Fit(3 / 4f);
        Assert.Equal(11.04f, camera.Size, 0.001f);
        cameras.Fit(9 / 19.5f);
        Assert.Equal(12.42f, camera.Size * 2 * 9 / 19.5f, 0.001f);
    });
}
