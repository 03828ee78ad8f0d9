/*
 * Maps a tween's progress to an eased share, with one formula for each curve.
 */
namespace Tessaloom.Engine.Tweens;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 and OutBack, its mirror image, rise to about 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The end is forced to exactly 1, as OutExpo's formula only reaches about 0.999 there.
    /// </summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 20),
        _ => t,
    };
}
