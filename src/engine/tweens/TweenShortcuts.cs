/*
 * Builds tweens for transforms and interface components, which play at once because making a Tween
 * registers it. Some go through Tween.Value, which reads the start at the first move and sets the
 * exact end value at the last. The others pass their own begin function, which likewise captures
 * its start at the first move and returns the step to run each frame. That step receives eased
 * progress, which can leave the range 0 to 1 with easings such as OutBack.
 */
using Quorvin.Engine.Ui;

namespace Quorvin.Engine.Tweens;

/// <summary>The everyday tweens.</summary>
public static class TweenShortcuts
{
    public static Tween TweenScale(this Transform target, float to, float duration) => target.TweenScale(new Vector2(to), duration);

    public static Tween TweenScale(this Transform target, Vector2 to, float duration) =>
        Tween.Value(target, () => target.Scale, value => target.Scale = value, to, duration);

    /// <summary>To a place in the world.</summary>
    public static Tween TweenPosition(this Transform target, Vector2 to, float duration) =>
        Tween.Value(target, () => target.Position, value => target.Position = value, to, duration);

    /// <summary>
    /// Each step reads the position afresh and replaces only Y, so something else may move X
    /// meanwhile.
    /// </summary>
    public static Tween TweenLocalY(this Transform target, float to, float duration) =>
        Tween.Value(target, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, duration);

    public static Tween TweenAnchoredPosition(this Transform target, Vector2 to, float duration) =>
        Tween.Value(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, duration);

    /// <summary>Turns to an angle the short way round.</summary>
    public static Tween TweenRotation(this Transform target, float degrees, float duration) =>
        Tween.Value(target, () => degrees - MathF.IEEERemainder(degrees - target.Rotation, 360), value => target.Rotation = value, degrees, duration);

    /// <summary>Turns by an angle, which may be many full turns.</summary>
    public static Tween TweenRotationBy(this Transform target, float degrees, float duration) => new(target, duration, () =>
    {
        var from = target.Rotation;
        return t => target.Rotation = from + (degrees * t);
    });

    /// <summary>Flies to a place in the world along a curve that passes through another.</summary>
    public static Tween TweenAlongCurve(this Transform target, Vector2 through, Vector2 to, float duration) => new(target, duration, () =>
    {
        var from = target.Position;
        // Control point of a quadratic curve, set so that the curve meets the given point at eased
        // progress 0.5, which need not be half the time. From (0, 0) through (2, 3) to (4, 0) it
        // is (2, 6).
        var pull = (2 * through) - ((from + to) / 2);
        return t => target.Position = Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t);
    });

    /// <summary>Wobbles the scale and leaves it as it was.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees each jolt may stray from the reverse of the last.</param>
    public static Tween ShakeScale(this Transform target, float duration, float strength = 1, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        new Tween(target, duration, () =>
        {
            // The scale at the first move is the one the shake returns to.
            var rest = target.Scale;
            // The first and last entries stay zero, so the shake starts and ends at rest. Ten
            // jolts a second for half a second give 6 entries, 4 of them jolts; the minimum of 3
            // entries leaves one.
            var jolts = new Vector2[Math.Max(2, (int)(vibrato * duration)) + 1];
            var angle = Rng.Cosmetic.Range(0, 360);
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                angle += 180 + Rng.Cosmetic.Range(-randomness, randomness);
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
                // With 6 entries, fading scales the jolts by 0.8, 0.6, 0.4 and 0.2.
                jolts[i] = new Vector2(cos, sin) * strength * (fadeOut ? 1 - ((float)i / (jolts.Length - 1)) : 1);
            }

            return t =>
            {
                // At t = 1 the index would be the last entry, with none after it to blend towards.
                // The cap keeps the last pair, and the blend below then reaches 1.
                var step = Math.Min((int)(t * (jolts.Length - 1)), jolts.Length - 2);
                target.Scale = rest + Vector2.Lerp(jolts[step], jolts[step + 1], (t * (jolts.Length - 1)) - step);
            };
        }).Eased(Ease.Linear);

    /// <summary>
    /// CanvasGroup clamps Alpha to between 0 and 1, so an easing that overshoots is cut off at
    /// those limits.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup target, float to, float duration) => Tween.Value(target, () => target.Alpha, value => target.Alpha = value, to, duration);

    public static Tween TweenAlpha(this Graphic target, float to, float duration) => Tween.Value(target, () => target.Alpha, value => target.Alpha = value, to, duration);

    public static Tween TweenColor(this Graphic target, Color to, float duration) => new(target, duration, () =>
    {
        // Tween.Value takes only floats and vectors, so the colour's start is captured here.
        var from = target.Color;
        return t => target.Color = Color.Lerp(from, to, t);
    });

    public static Tween TweenFill(this Image target, float to, float duration) =>
        Tween.Value(target, () => target.FillAmount, value => target.FillAmount = value, to, duration);

    public static Tween TweenValue(this Slider target, float to, float duration) => Tween.Value(target, () => target.Value, value => target.Value = value, to, duration);
}
