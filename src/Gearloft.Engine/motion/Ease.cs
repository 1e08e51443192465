/*
 * Turns the share of time passed between two keys into the share of the value change, by which
 * Key.Sample blends them.
 */
namespace Gearloft.Engine.Motion;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    OutExpo,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Holds the start value and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack, its mirror, peak near 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Pins t outside 0 to 1 first, so times before the first key hold its value and Step jumps
    /// only at 1. Linear takes the default arm.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutExpo => (1 - MathF.Pow(2, -10 * t)) * 1024 / 1023,
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => 1 - MathF.Abs(float.CosPi(3.5f * t * MathF.Sqrt(t))) * (1 - t) * (1 - t),
        Ease.Step => 0,
        _ => t,
    };
}
