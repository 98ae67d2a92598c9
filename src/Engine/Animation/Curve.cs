namespace Ostra.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves. An infinite slope holds the value.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);

public enum CurveShape { Smooth, Linear, Step }

/// <summary>A value over time: cubic between its keys, level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys) : Asset
{
    readonly Keyframe[] m_Keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => m_Keys;

    /// <summary>The time of the last key.</summary>
    public float Length => m_Keys is [.., var last] ? last.Time : 0;

    /// <summary>A curve through (time, value) points in rising time. A smooth one eases at its ends and turns, and never overshoots.</summary>
    public static Curve Through(CurveShape shape, params Vector2[] points)
    {
        float Slope(int from) => from < 0 || from + 1 >= points.Length ? 0 : (points[from + 1].Y - points[from].Y) / (points[from + 1].X - points[from].X);

        return new Curve([.. points.Select((point, i) =>
        {
            float before = Slope(i - 1), after = Slope(i), mean = before * after > 0 ? 2 * before * after / (before + after) : 0;
            return shape switch
            {
                CurveShape.Linear => new Keyframe(point.X, point.Y, before, after),
                CurveShape.Step => new Keyframe(point.X, point.Y, 0, float.PositiveInfinity),
                _ => new Keyframe(point.X, point.Y, mean, mean),
            };
        })]);
    }

    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0)
            return 0;

        int next = 0;
        while (next < m_Keys.Length && m_Keys[next].Time <= time)
            next++;
        if (next == 0 || next == m_Keys.Length)
            return m_Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (m_Keys[next - 1], m_Keys[next]);
        if (float.IsInfinity(from.OutSlope) || float.IsInfinity(to.InSlope))
            return from.Value;

        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
