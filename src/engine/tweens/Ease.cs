/*
 * Turns the linear progress of a tween into eased progress, which may leave the range from 0 to 1
 * on the way for back and elastic curves. At settles the two ends itself and computes only what
 * lies between. Few curves have a formula of their own: the others are made by calling At again
 * for a related curve, turned about or put together from two halves.
 */
namespace OrbitSnap.Engine;

public enum Ease
{
    /// <summary>
    /// First, and so the ease of a tween that sets none.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// With this, InBack dips to about -0.1 before it rises.
    /// </summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Of an elastic ease, as a fraction of its duration.</summary>
    public const float DefaultPeriod = 0.3f;

    /// <summary>The eased value of <paramref name="t"/>: exactly 0 at 0 and before, exactly 1 at 1 and after.</summary>
    /// <param name="strength">The overshoot of a back ease, or the amplitude of an elastic one.</param>
    public static float At(this Ease ease, float t, float strength = DefaultOvershoot, float period = DefaultPeriod)
    {
        // The formulas need not land exactly: an elastic ease, for one, still swings by up to a
        // 1024th of its amplitude at 1.
        if (t is <= 0 or >= 1)
            return Mathf.Clamp01(t);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InBack => t * t * ((strength + 1) * t - strength),
            Ease.InElastic => Mirrored(Ease.OutElastic),
            Ease.OutQuad => Mirrored(Ease.InQuad),
            Ease.OutCubic => Mirrored(Ease.InCubic),
            Ease.OutSine => Mirrored(Ease.InSine),
            Ease.OutBack => Mirrored(Ease.InBack),
            Ease.OutElastic => Elastic(t, strength, period),
            Ease.OutBounce => Bounce(t),
            Ease.InOutQuad => Halves(Ease.InQuad, strength),
            Ease.InOutCubic => Halves(Ease.InCubic, strength),
            Ease.InOutSine => Halves(Ease.InSine, strength),
            Ease.InOutBack => Halves(Ease.InBack, strength * 1.525f),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

        // The other curve turned half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
        float Mirrored(Ease other) => 1 - other.At(1 - t, strength, period);

        // Halving also halves the dip of a back ease, which is why InOutBack passes in a larger
        // overshoot. InOutQuad at 0.75 is 1 - 0.25 / 2 = 0.875, and both halves meet at 0.5.
        float Halves(Ease easeIn, float overshoot) =>
            t < 0.5f ? easeIn.At(2 * t, overshoot) / 2 : 1 - easeIn.At(2 - 2 * t, overshoot) / 2;
    }

    private static float Elastic(float t, float amplitude, float period)
    {
        // Below 1 the arcsine would have no value. Its phase makes the curve start at 0 whatever
        // the amplitude.
        amplitude = Math.Max(1, amplitude);
        return 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - MathF.Asin(1 / amplitude));
    }

    // Four parabolas, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Neighbouring parabolas meet at 1: at x = 2 the second gives 0.75 + 0.25 and the third
        // 0.9375 + 0.0625. The last is back at 1 when x reaches 2.75.
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
