/*
 * Bends linear progress into eased progress, without keeping any state. At splits an Ease
 * arithmetically into family and member, then builds the out and in-out curves from the ease-in
 * curve that In computes, with Elastic and Bounce for the longer formulas.
 */
namespace Engine;

/// <summary>The easing functions. Each family is written once, easing in; the other two members mirror it.</summary>
public static class Easing
{
    public const float DefaultAmplitude = 1.70158f;
    public const float DefaultPeriod = 0.3f;

    /// <summary>
    /// The progress at <paramref name="t"/> in 0..1. The amplitude shapes back and elastic eases, the period elastic ones.
    /// </summary>
    public static float At(this Ease ease, float t, float amplitude = DefaultAmplitude, float period = DefaultPeriod)
    {
        // Gives exact ends, which the formulas need not: InExpo would start at 2^-10, about 0.001.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        // OutQuad is 5 and InSine 1, so member is 4 % 3 = 1 and family is 5 - 1 = 4, InQuad.
        int member = (ease - Ease.InSine) % 3;
        var family = ease - member;
        if (ease == Ease.InOutBack)
            amplitude *= 1.525f;
        // In-out plays the curve at double speed and half height: InOutQuad at 0.75 gives 1 - 0.5
        // * 0.5 / 2 = 0.875.
        return member switch
        {
            0 => In(family, t, amplitude, period),
            1 => 1 - In(family, 1 - t, amplitude, period),
            _ when t < 0.5f => In(family, 2 * t, amplitude, period) / 2,
            _ => 1 - In(family, 2 - 2 * t, amplitude, period) / 2,
        };
    }

    private static float In(Ease family, float t, float amplitude, float period) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Elastic(1 - t, MathF.Max(amplitude, 1), period),
        Ease.InBack => t * t * ((amplitude + 1) * t - amplitude),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// With no rest left the sine is 1 / amplitude, so the result is 1. An amplitude below 1 would
    /// make Asin NaN, hence the caller's floor.
    /// </summary>
    private static float Elastic(float rest, float amplitude, float period) =>
        amplitude * MathF.Pow(2, -10 * rest) * MathF.Sin(rest * MathF.Tau / period + MathF.PI - MathF.Asin(1 / amplitude));

    private static float Bounce(float t)
    {
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        // Neighbouring arcs meet at 1: where t * 2.75 is 2, both 0.75 + 0.25 and 0.9375 + 0.0625
        // give it.
        return height + (t * 2.75f - apex) * (t * 2.75f - apex);
    }
}
