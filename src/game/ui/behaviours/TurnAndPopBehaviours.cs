/*
 * Holds two animations that start when their object is enabled. The rotation loops a sequence of
 * four quarter turns and ignores a start while that sequence is still running. The pop scales its
 * object between 0 and 1, and each trigger kills the previous tween and begins afresh.
 */
namespace Quorvin.Ui;

/// <summary>Turns an object by a springy quarter turn every second.</summary>
public sealed class RotateAnimationBehaviour : Component
{
    public required Transform objectToRotate;
    public bool clockwise = true;
    public float rotationDuration = 1;

    private Sequence? infiniteSequence;

    public void StartRotation()
    {
        if (infiniteSequence is { IsDone: false })
        {
            return;
        }

        infiniteSequence = new Sequence(this);
        foreach (var angle in (int[])[90, 180, 270, 0])
        {
            // Turn and pause add up to one second, so a duration of 0.7 is followed by a pause of
            // 0.3.
            infiniteSequence
                .Append(objectToRotate.TweenRotation(clockwise ? -angle : angle, rotationDuration).Eased(Ease.InOutElastic))
                .AppendPause(1 - rotationDuration);
        }

        infiniteSequence.Looping();
    }

    public void StopRotation() => infiniteSequence?.Kill();

    protected override void OnEnable() => StartRotation();
}

/// <summary>Pops its object up from nothing, or away to nothing, when it is enabled.</summary>
public sealed class TadaAnimationBehaviour : Component
{
    public float tadaDuration = 0.8f;
    public Easing ease = Ease.InBounce;
    public bool inverted;

    private Tween? pop;

    /// <summary>
    /// The parameter hides the field of the same name, so a caller's choice counts for this run
    /// only.
    /// </summary>
    public void TriggerTadaAnimation(bool inverted)
    {
        pop?.Kill();
        Transform.Scale = inverted ? Vector2.One : Vector2.Zero;
        pop = Transform.TweenScale(inverted ? 0 : 1, tadaDuration).Eased(ease);
    }

    protected override void OnEnable() => TriggerTadaAnimation(inverted);
}
