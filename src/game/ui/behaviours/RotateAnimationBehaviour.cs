/*
 * Builds one looping sequence of four eased turns, to 90, 180, 270 and 0 degrees, negated when
 * clockwise; a start while it runs does nothing, and StopRotation kills it.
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
            // The pause fills each step up to one second: a rotationDuration of 0.4 leaves 0.6,
            // and one above 1 would make the pause negative.
            infiniteSequence
                .Append(objectToRotate.TweenRotation(clockwise ? -angle : angle, rotationDuration).Eased(Ease.InOutElastic))
                .AppendPause(1 - rotationDuration);
        }

        infiniteSequence.Looping();
    }

    public void StopRotation() => infiniteSequence?.Kill();

    protected override void OnEnable() => StartRotation();
}
