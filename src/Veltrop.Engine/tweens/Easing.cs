namespace Veltrop.Engine;

/// <summary>
/// The curves behind <see cref="Ease"/>. Beyond ratio 1 the straight line goes on, and every other curve stays at its
/// end, so that a long last frame leaves nothing out of place.
/// </summary>
public static class Easing
{
    private const int VariantsPerFamily = 3;
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress: 0 at ratio 0 and 1 at ratio 1.</summary>
    public static float Evaluate(this Ease ease, float ratio)
    {
        if (ease == Ease.Linear)
            return ratio;
        if (ratio is <= 0f or >= 1f)
            return Maths.Clamp01(ratio);

        // Each family lists its "in" curve first; the other two are made by mirroring it.
        var variant = (ease - Ease.InSine) % VariantsPerFamily;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, ratio),
            1 => 1f - In(family, 1f - ratio),
            _ => ratio < 0.5f ? In(family, 2f * ratio) / 2f : 1f - In(family, 2f - 2f * ratio) / 2f,
        };
    }

    public static float Evaluate(this Ease ease, float from, float to, float ratio) =>
        float.Lerp(from, to, ease.Evaluate(ratio));

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Swell(t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.InElastic => Swell(t) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod),
        Ease.InBounce => Bounce(1f - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    private static float Swell(float t) => t <= 0f ? 0f : float.Exp2(10f * (t - 1f));

    // The height of a dropped ball, each of whose three bounces lasts half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakAt, halfWidth) = time switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return MathF.Max(0f, halfWidth * halfWidth - (time - peakAt) * (time - peakAt));
    }
}
