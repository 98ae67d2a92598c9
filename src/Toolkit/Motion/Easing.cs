/*
 * Maps progress from 0 to 1 onto an eased curve, deriving the Out and InOut forms from the In form
 * by recursion.
 */
namespace Ostra.Toolkit;

public enum Ease
{
    /// <summary>
    /// Order matters: Apply reaches the In form by subtracting 1 from Out and 2 from InOut.
    /// </summary>
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    public static float Apply(Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutQuad or Ease.OutCubic or Ease.OutSine or Ease.OutBack => 1 - Apply(ease - 1, 1 - t),
        Ease.InOutQuad or Ease.InOutCubic or Ease.InOutSine or Ease.InOutBack => t < 0.5f ? Apply(ease - 2, 2 * t) / 2 : 1 - Apply(ease - 2, 2 - 2 * t) / 2,
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        _ => t,
    };

    static float Bounce(float t)
    {
        // Each parabola meets the next at height 1.
        var (centre, floor) = t < 1 ? (0, 0) : t < 2 ? (1.5f, 0.75f) : t < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return (t - centre) * (t - centre) + floor;
    }
}
