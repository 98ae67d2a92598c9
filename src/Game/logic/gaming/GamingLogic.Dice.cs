namespace Ostra.Duderu.Logic;

// Every draw advances the generator by one step, so a seed and a count are enough to put the dice back after a
// continue or a revive. The order in which the rules roll is therefore part of the rules.
static partial class GamingLogic
{
    /// <summary>A whole number from min up to, but without, max.</summary>
    public static int RandomRange(int min, int max)
    {
        if (s_Random is null)
            return Dice.Range(min, max);
        s_nRdmCount++;
        return s_Random.Next(min, max);
    }

    /// <summary>Whole hundredths from min up to, but without, max.</summary>
    public static float RandomRange(float min, float max) =>
        s_Random is null ? Dice.Range(min, max) : RandomRange((int)(min * 100), (int)(max * 100)) / 100f;

    static void SetDice(int seed, int drawsMade)
    {
        s_nRdmSeed = seed;
        s_nRdmCount = drawsMade;
        s_Random = new Random(seed);
        for (var i = 0; i < drawsMade; i++)
            s_Random.Next();
    }

    /// <summary>The first entry whose running weight reaches the roll; null when none does.</summary>
    public static T? PickByWeight<T>(List<T> entries, Func<T, int> weight, int roll) where T : class
    {
        var sum = 0;
        return entries.Find(entry => (sum += weight(entry)) >= roll);
    }
}
