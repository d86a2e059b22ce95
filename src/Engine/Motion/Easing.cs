/*
 * Maps the progress of a tween to eased progress, with Between first scaling a stretch of time to
 * 0 to 1.
 */
namespace Kelvoran.Engine.Motion;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes OutBack peak at about 1.1, near t = 0.58, before it settles at 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are pinned because OutExpo alone would reach only 0.999 at t = 1. Linear takes the
    /// default arm.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InCubic => Cube(t),
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        Ease.OutBack => 1 + (Overshoot + 1) * Cube(t - 1) + Overshoot * (t - 1) * (t - 1),
        _ => t,
    };

    /// <summary>0 before <paramref name="start"/>, 1 after <paramref name="end"/>, and the curve between them.</summary>
    public static float Between(this Ease ease, float start, float end, float time) => ease.At((time - start) / (end - start));

    private static float Cube(float x) => x * x * x;
}
