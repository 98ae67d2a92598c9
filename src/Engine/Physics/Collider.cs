namespace Ostra.Engine;

/// <summary>
/// A shape that notices others. Nothing is ever pushed: bodies report what they touch, and the game moves them.
/// Touches are found between a <see cref="IsBody"/> collider and one that is not; they are triggers when either
/// is a trigger, and contacts otherwise.
/// </summary>
public abstract class Collider : SceneComponent
{
    // The shape in the world: a box around the centre, grown by the radius. A circle is a box of no size.
    internal Vector2 Centre, HalfSize, Min, Max;
    internal float WorldRadius;
    internal long Stamp;
    internal List<Collider> Touching = [], Found = [];

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public bool IsTrigger { get; set; }

    /// <summary>One of the many things that move about. Set it before the collider is enabled.</summary>
    public bool IsBody { get; set; }

    internal void Measure()
    {
        var world = Owner.LocalToWorld;
        Centre = Vector2.Transform(Offset, world);
        (HalfSize, WorldRadius) = Extent(world);
        var reach = HalfSize + new Vector2(WorldRadius);
        (Min, Max) = (Centre - reach, Centre + reach);
    }

    internal bool Overlaps(Collider other) => Reaches(other.Centre, other.HalfSize, other.WorldRadius);

    internal bool Contains(Vector2 point) => Reaches(point, Vector2.Zero, 0);

    /// <summary>How far along the line, from 0 to 1, it enters this shape: 0 when it starts inside, none when it misses.</summary>
    internal abstract float? Cast(Vector2 from, Vector2 along);

    internal override void OnLiveChanged()
    {
        Owner.HasCollider = true;
        if (IsLive)
            Physics.Add(this);
        else
            Physics.Remove(this);
    }

    private protected abstract (Vector2 HalfSize, float Radius) Extent(in Matrix3x2 world);

    private protected void Reshape<T>(ref T slot, T value)
    {
        slot = value;
        if (IsLive)
            Physics.MarkMoved();
    }

    bool Reaches(Vector2 centre, Vector2 halfSize, float radius)
    {
        var gap = Vector2.Max(Vector2.Abs(centre - Centre) - halfSize - HalfSize, Vector2.Zero);
        return gap.LengthSquared() <= (radius + WorldRadius) * (radius + WorldRadius);
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override float? Cast(Vector2 from, Vector2 along)
    {
        var start = from - Centre;
        float a = along.LengthSquared(), b = Vector2.Dot(start, along), c = start.LengthSquared() - WorldRadius * WorldRadius;
        if (c <= 0)
            return 0;

        float t = (-b - MathF.Sqrt(b * b - a * c)) / a;
        return t is >= 0 and <= 1 ? t : null;
    }

    private protected override (Vector2, float) Extent(in Matrix3x2 world) =>
        (Vector2.Zero, Radius * MathF.Sqrt(MathF.Max(world.M11 * world.M11 + world.M12 * world.M12, world.M21 * world.M21 + world.M22 * world.M22)));
}

/// <summary>An upright box; on a turned object it is the upright box around the turned one.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override float? Cast(Vector2 from, Vector2 along)
    {
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            if (along[axis] == 0)
            {
                if (from[axis] < Min[axis] || from[axis] > Max[axis])
                    return null;
                continue;
            }
            float a = (Min[axis] - from[axis]) / along[axis], b = (Max[axis] - from[axis]) / along[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave ? enter : null;
    }

    private protected override (Vector2, float) Extent(in Matrix3x2 world) =>
        ((Vector2.Abs(new Vector2(world.M11, world.M12)) * Size.X + Vector2.Abs(new Vector2(world.M21, world.M22)) * Size.Y) / 2, 0);
}
