/*
 * Turns a share of time into a share of movement for tweens to blend with. Apply reduces a member
 * to the In formula of its family and mirrors that for Out and InOut, so the enum's order is part
 * of the logic. Back and Elastic shapes leave the range 0 to 1 on the way.
 */
namespace Lumenfall.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float BounceSteepness = 7.5625f;

    /// <summary>How far along a movement is at a share of its time.</summary>
    public static float Apply(this Ease ease, float t)
    {
        // Keeps both ends exact, since the InExpo formula alone would give 2^-10 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return t;

        // The members come in threes, and the second and third of each are reflections of the first.
        int variant = (int)(ease - 1) % 3;
        // InOutQuad is 6, so its variant is 2 and its shape 4, InQuad; at 0.75 it yields 1 - 0.5 *
        // 0.5 / 2 = 0.875.
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => float.Exp2(10 * t - 10) * float.CosPi((1 - t) * 20 / 3),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>
    /// Four arcs of one parabola. The steepness is 2.75 squared, so neighbouring arcs meet at a
    /// height of 1.
    /// </summary>
    private static float Bounce(float t)
    {
        var (top, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t - top / 2.75f;
        return BounceSteepness * offset * offset + height;
    }
}
