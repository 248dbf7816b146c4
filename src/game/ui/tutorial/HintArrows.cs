namespace Quorvin.Ui;

/// <summary>How the arrows that point the player at something come and go.</summary>
internal static class HintArrows
{
    private const float Seconds = 0.3f;

    public static void Show(SceneObject arrow, bool show)
    {
        Tween.KillAll(arrow.Transform);
        if (show)
        {
            arrow.Transform.Scale = Vector2.Zero;
            arrow.Active = true;
            arrow.Transform.TweenScale(1, Seconds).Eased(Ease.OutBack);
        }
        else
        {
            arrow.Transform.TweenScale(0, Seconds).Eased(Ease.InBack).Then(() => arrow.Active = false);
        }
    }
}
