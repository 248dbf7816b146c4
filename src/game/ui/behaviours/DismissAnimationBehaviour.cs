/*
 * Waits lifeTime seconds after being enabled, then moves the object's local Y by goOutOffset,
 * deactivates it if so configured and puts it back at its resting place.
 */
namespace Quorvin.Ui;

/// <summary>Slides its object away some time after it was enabled.</summary>
public sealed class DismissAnimationBehaviour : Component
{
    public float lifeTime = 2.15f;
    public float animationDuration = 0.19f;
    public float goOutOffset = 69;
    public bool deactivateObjectOnFinish = true;
    public Easing animationEase = Ease.OutBack;

    private Tween? slide;

    public void Dismiss()
    {
        if (slide is { IsDone: false })
        {
            return;
        }

        // Finishing running tweens first, such as an entrance, makes the position read next the
        // resting place, not one in mid-air.
        Tween.CompleteAll(Transform);
        var rest = Transform.LocalPosition;
        slide = Transform.TweenLocalY(rest.Y + goOutOffset, animationDuration).Eased(animationEase).Then(() =>
        {
            Object.Active &= !deactivateObjectOnFinish;
            Transform.LocalPosition = rest;
        });
    }

    protected override void OnEnable() => After(Wait.Seconds(lifeTime), Dismiss);

    protected override void OnDisable() => StopAllRoutines();
}
