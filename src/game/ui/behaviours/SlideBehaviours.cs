namespace Quorvin.Ui;

/// <summary>Drops its object into place when it is enabled.</summary>
public sealed class EnterAnimationBehaviour : Component
{
    public float duration = 0.69f;
    public float fallInOffset = 69;
    public Easing animationEase = Ease.OutElastic;

    private Tween? fall;

    protected override void OnEnable()
    {
        var rest = Transform.LocalPosition;
        Transform.LocalPosition = rest + new Vector2(0, fallInOffset);
        fall = Transform.TweenLocalY(rest.Y, duration).Eased(animationEase);
    }

    // Otherwise the next entrance would take a place in mid-air for its home.
    protected override void OnDisable() => fall?.Complete();
}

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
