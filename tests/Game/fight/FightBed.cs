using Ostra.Playtest;

namespace Ostra.Tests;

/// <summary>A run in its first week, in which fights are entered directly and their callers' answers are kept.</summary>
sealed class FightBed : IDisposable
{
    public const int Walker = 1, Slingshot = 101, Revolver = 102, Crossbow = 103, Shotgun = 104, MachineGun = 110;

    public FightBed() => Game.StartRun();

    public GameSession Game { get; } = GameSession.Start();
    public List<FightResult> Results { get; } = [];
    public int Exits { get; private set; }

    public static IReadOnlyList<LayoutGridItem> Grids => GameSession.Battlefield.Grids;
    public static IReadOnlyList<FightZombie> Zombies => FightLogic.CurScene!.Zombies;

    /// <summary>The weapon on each of the first grids; 0 for none.</summary>
    public static int[] Posts(int count) => [.. Grids.Take(count).Select(grid => grid.WeaponInfo?.WeaponInfo.m_id ?? 0)];

    public void Enter(int zombies, int? hp = null, int house = 1)
    {
        FightLogic.ShowFight(GameSession.Infest(house, Walker, zombies, hp), false, Results.Add, () => Exits++);
        Game.WaitForSetup();
    }

    public void TapGrid(int index)
    {
        Game.TapAt(GameSession.GridPoint(index));
        Game.Wait(0.1f);
    }

    /// <summary>Starts the fight and waits for its first zombie.</summary>
    public FightZombie Start()
    {
        Game.StartRecommendedFight();
        Game.WaitUntil(() => Zombies.Count > 0, "a zombie", 30);
        return Zombies[0];
    }

    public void ExpectError(string start) => Assert.StartsWith(start, Game.TakeErrors()[^1].Message);

    public void Dispose() => Game.Dispose();
}
