/*
 * Maps a fraction of time to a fraction of the way by a formula for each curve. From 1 upwards
 * every curve returns exactly 1, so rounding or a residual swing cannot miss the target; lower
 * values are not clamped.
 */
namespace Ringhold.Engine;

/// <summary>
/// The first member is the default value, so a tween that names no ease uses it.
/// </summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    OutQuint,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Eases
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack, its mirror image, peak at about
    /// 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Bends a fraction of the time into a fraction of the way.</summary>
    public static float At(this Ease ease, float t) => t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
        Ease.OutQuint => 1f - MathF.Pow(1f - t, 5f),
        Ease.InOutSine => (1f - MathF.Cos(MathF.PI * t)) / 2f,
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        Ease.OutBounce => 1f - MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)) * (1f - t) * (1f - t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau * 3.3f),
        _ => t,
    };
}
