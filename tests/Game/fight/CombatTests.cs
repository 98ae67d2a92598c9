using Ostra.Playtest;
using static Ostra.Tests.FightBed;

namespace Ostra.Tests;

public class CombatTests
{
    static WeaponInfo Row(int weapon) => StaticData.WeaponDataMgr.GetWeaponInfoById(weapon)!;

    static void Halt(FightZombie zombie, Vector3 at)
    {
        zombie.Owner.Position = at;
        zombie.BaseMoveSpeed = 0;
        zombie.SetStatu(ZombieStatu.Move);
    }

    [Fact]
    public void ASpawnerKeepsItsPaceAndReusesItsZombies() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        AtlasLoader.Instance.LoadAtlasAsync("zombie", _ => { });
        game.Wait(0.2f);
        foreach (var (count, seconds, steps) in new[] { (30, 15f, 750), (101, 1f, 51), (75, 1f, 75), (12, 0f, 1), (0, 5f, 0) })
        {
            var spawner = (SimpleZombieCreate)Library.Data("spawn_house")!.Copy();
            List<FightZombie> released = [];
            (spawner.m_TotalCreateTime, spawner.CreateCb) = (seconds, released.Add);
            spawner.InitCreate(Walker, count, 10);
            for (int round = 0; round < 2; round++)
            {
                spawner.StartCreate();
                int taken = 0;
                for (; spawner.IsCreating && taken <= steps; taken++)
                    spawner.UpdateCreate();
                Assert.Equal(steps, taken);
                spawner.ResetCreate([.. released.Distinct()]);
            }
            Assert.Equal((count * 2, count), (released.Count, released.Distinct().Count()));
        }
        game.ExpectNoErrors();
    });

    [Fact]
    public void BulletsCarrySpareDamagePierceAndGrowWhenBig() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        var bow = Row(Crossbow);
        (bow.m_harm, bow.m_penetrate, bow.m_attackOffset, bow.m_range) = (30, 2, 60_000, 7);
        GameSession.Arm((Crossbow, 1));
        bed.Enter(300, 50);
        bed.Start();
        bed.Game.WaitUntil(() => Zombies.Count >= 4, "a file of four");
        var file = Zombies.Take(4).ToList();
        foreach (var (place, zombie) in file.Index())
            Halt(zombie, Grids[0].Owner.Position + new Vector3(0, 3.5f + place, 0));
        file[0].m_ZombieSlider.CurHp = 10;

        bed.Game.Wait(0.6f);
        Assert.Equal([0, 30, 30, 50], file.Select(zombie => zombie.CurHP));
        Assert.Same(Grids[0], file[1].TgtItem);
        Assert.Null(file[3].TgtItem);

        Grids[0].StartFight();
        bed.Game.Wait(5);
        Messenger<float>.Broadcast(MessengerEventDef.FIGHT_BIG_BULLET, 1.5f);
        Assert.InRange(Grids[0].GetAmmorHarm(), 89, 91);
        bed.Game.ExpectNoErrors();
    });

    [Fact]
    public void AnAimedWeaponKeepsToItsSectorAndEachGridShovesOnlyOnce() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        Row(MachineGun).m_repel = 3;
        GameSession.Arm((MachineGun, 1));
        bed.Enter(1, 1_000_000);
        var zombie = bed.Start();
        Vector3 At(float degrees) => Grids[0].Owner.Position + (Geometry.Direction(90 - degrees) * 6).WithZ();

        Halt(zombie, At(30));
        bed.Game.Wait(1);
        Assert.Equal(1_000_000, zombie.CurHP);

        Halt(zombie, At(20));
        bed.Game.Wait(3);
        var shovedTo = zombie.Owner.Position;
        int hp = zombie.CurHP;
        bed.Game.Wait(2);
        Assert.True(zombie.CurHP < hp && shovedTo.Y > At(20).Y + 0.2f);
        Assert.Equal(shovedTo, zombie.Owner.Position);
    });

    [Fact]
    public void RoadBlocksFallBlowByBlowAndNeverLetAZombieWanderOff() => Fresh.Run(() =>
    {
        using var bed = new FightBed();
        var game = bed.Game;
        Row(Slingshot).m_range = 0.1f;
        GameSession.Arm((Slingshot, 1));
        // Another battlefield is loaded after this one, and used last.
        foreach (int house in new[] { 1, 2 })
        {
            bed.Enter(1, house: house);
            game.Tap("n32");
        }
        bed.Enter(1);
        Assert.Equal(4, FightLogic.CurScene!.Owner.GetAllInChildren<SplitHpSlider>().Count);

        var blocks = GameSession.Battlefield.RoadBlocks;
        var zombie = bed.Start();
        int blows = blocks[3].CurHp;
        zombie.Owner.Position = new Vector3(4.5f, 0, 0);
        game.WaitUntil(() => zombie.CurStatu == ZombieStatu.Attack, "the zombie to stop");
        float start = Clock.Time;
        game.WaitUntil(() => !blocks[3].Owner.Active, "the block to fall");
        Assert.InRange(Clock.Time - start, (blows - 1) * 1.2f, blows * 1.2f);
        Assert.Equal(blows, AchievementLogic.m_NumForInvincible);

        // A block beyond the line takes the place of its grid target.
        game.WaitUntil(() => zombie.TgtItem == Grids[0], "the zombie to cross the line");
        blocks[0].Owner.Position = new Vector3(4.5f, -3.2f, 0);
        game.WaitUntil(() => !blocks[0].Owner.Active, "the second block to fall");
        Assert.Same(Grids[0], zombie.TgtItem);
        game.WaitForFightEnd();
        game.ExpectNoErrors();
    });
}
