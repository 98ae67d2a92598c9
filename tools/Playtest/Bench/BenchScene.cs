namespace Ostra.Playtest;

/// <summary>A state of the game that is worth timing. Every subclass is found by itself.</summary>
abstract class BenchScene(string name)
{
    public string Name => name;

    /// <summary>Plays from the home view to the scene.</summary>
    public abstract void Prepare(GameSession game);

    /// <summary>Keeps the scene busy. It runs before every frame and is not timed, but must not allocate.</summary>
    public virtual void Sustain() { }

    /// <summary>Throws if what was timed is not what the scene claims to be.</summary>
    public virtual void Verify(GameSession game) { }
}

sealed class HomeBench() : BenchScene("home")
{
    public override void Prepare(GameSession game) => game.WaitFor(UIFlag.VIEW_HOME.ViewName);
}

sealed class MapBench() : BenchScene("map")
{
    public override void Prepare(GameSession game) => game.StartRun();
}
