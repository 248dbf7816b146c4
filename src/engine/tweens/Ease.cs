/*
 * Holds curves that lead from 0 to 1, though the back and elastic ones stray outside that range on
 * the way. Out and InOut derive further curves by mirroring a given one. They take its value while
 * the static fields initialise from top to bottom, so a curve must stand above those built from
 * it.
 */
namespace Quorvin.Engine.Tweens;

/// <summary>Shapes the progress of a tween, from 0 to 1.</summary>
public delegate float Easing(float progress);

/// <summary>The usual easings. "In" starts gently, "out" ends gently.</summary>
public static class Ease
{
    public static readonly Easing Linear = t => t;

    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing InOutSine = InOut(InSine);

    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);

    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);

    public static readonly Easing InCircular = t => 1 - MathF.Sqrt(Math.Max(0, 1 - (t * t)));
    public static readonly Easing OutCircular = Out(InCircular);

    /// <summary>
    /// Below zero until t is about 0.63; at 0.4 it gives about -0.1.
    /// </summary>
    public static readonly Easing InBack = t => t * t * ((2.7f * t) - 1.7f);
    public static readonly Easing OutBack = Out(InBack);

    public static readonly Easing InElastic = t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f);
    public static readonly Easing OutElastic = Out(InElastic);
    public static readonly Easing InOutElastic = InOut(InElastic);

    public static readonly Easing OutBounce = Bounce;
    public static readonly Easing InBounce = Out(OutBounce);
    public static readonly Easing InOutBounce = InOut(InBounce);

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// Both halves give 0.5 at the middle, so the curve has no jump there.
    /// </summary>
    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        // Landings fall at times 1, 2, 2.5 and 2.75, where the result is 1. At t = 0.5 the time is
        // 1.375, giving 1 - 0.25 + 0.0156, about 0.77.
        var time = t * 2.75f;
        var (apex, half) = time switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - (half * half) + ((time - apex) * (time - apex));
    }
}
