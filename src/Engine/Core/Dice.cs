namespace Ostra.Engine;

/// <summary>The generator for everything that need not replay. Only the host seeds it.</summary>
public static class Dice
{
    static Random s_Random = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => s_Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? s_Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A seed for a generator of the caller's own, so that a seeded host replays that too.</summary>
    public static int NextSeed() => s_Random.Next();

    internal static void Seed(int seed) => s_Random = new Random(seed);
}
