namespace Ostra.Duderu;

static class Aiming
{
    /// <summary>The rotation, in degrees anticlockwise, that points an upright picture along the direction.</summary>
    public static float TurnFromUp(this Vector2 direction) => -MathF.Atan2(direction.X, direction.Y) * Geometry.RadiansToDegrees;
}
