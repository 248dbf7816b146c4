namespace Quorvin.Ui;

/// <summary>Pops its object up from nothing, or away to nothing, when it is enabled.</summary>
public sealed class TadaAnimationBehaviour : Component
{
    public float tadaDuration = 0.8f;
    public Easing ease = Ease.InBounce;
    public bool inverted;

    private Tween? pop;

    public void TriggerTadaAnimation(bool inverted)
    {
        pop?.Kill();
        Transform.Scale = inverted ? Vector2.One : Vector2.Zero;
        pop = Transform.TweenScale(inverted ? 0 : 1, tadaDuration).Eased(ease);
    }

    protected override void OnEnable() => TriggerTadaAnimation(inverted);
}
