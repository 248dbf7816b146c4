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
