/*
 * Turns a tween's linear time into eased progress. Evaluate settles both ends itself and sends
 * only times strictly between 0 and 1 to Curve, which holds the accelerating formulas and derives
 * most others from them through Out and InOut.
 */
namespace Brumo.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps time in [0, 1] to progress. The ends are exact; back and elastic curves leave the range in between.</summary>
    public static float Evaluate(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => Curve(ease, t),
    };

    /// <summary>
    /// InExpo starts near 0.001 rather than 0, so it relies on Evaluate for an exact start.
    /// </summary>
    private static float Curve(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.InOutExpo => InOut(Ease.InExpo, t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 + (MathF.Pow(2, -10 * t) * MathF.Sin(((t * 10) - 0.75f) * MathF.Tau / 3)),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>
    /// Flips the curve in time and value: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - Curve(easeIn, 1 - t);

    /// <summary>
    /// Each half runs at double speed and half height: InOutQuad gives 0.125 at 0.25 and 0.875 at
    /// 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? Curve(easeIn, t * 2) / 2 : 1 - (Curve(easeIn, 2 - (t * 2)) / 2);

    // Four parabolas, each bounce a quarter as high as the one before.
    private static float Bounce(float t)
    {
        // Stretches time so that the parabolas meet the value 1 at x = 1, 2, 2.5 and 2.75.
        float x = t * 2.75f;
        (float centre, float floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return floor + ((x - centre) * (x - centre));
    }
}
