namespace Ostra.Engine;

/// <summary>A value drawn anew, between two bounds, for each particle.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    internal float Pick(Random random) => Min + (Max - Min) * random.NextSingle();
}
