/*
 * Fades the alpha of a CanvasGroup, which is added to the object on first need. DoFade sends
 * exactly 0 and 1 to DoFadeOut and DoFadeIn, which may also switch the object's active state. They
 * all end in FadeTo, which kills the group's running tweens so that two fades do not pull at one
 * alpha.
 */
namespace Quorvin.Ui;

/// <summary>Fades its object in and out. A duration of 0 or more is kept for later fades.</summary>
public sealed class FadeCanvasGroupBehaviour : Component
{
    public const float defaultFadeDuration = 0.3f;

    public float fadeInDuration = defaultFadeDuration;
    public float fadeOutDuration = defaultFadeDuration;
    public bool manageActivation = true;

    public void DoFadeIn(float overrideDuration = -1)
    {
        fadeInDuration = overrideDuration >= 0 ? overrideDuration : fadeInDuration;
        // Activation comes before the tween so that the fade is visible; with manageActivation
        // off, the state stays as it was.
        Object.Active |= manageActivation;
        FadeTo(1, fadeInDuration);
    }

    public void DoFadeOut(float overrideDuration = -1)
    {
        fadeOutDuration = overrideDuration >= 0 ? overrideDuration : fadeOutDuration;
        FadeTo(0, fadeOutDuration).Then(() => Object.Active &= !manageActivation);
    }

    public void DoFade(float customFadeValue, float overrideDuration = -1)
    {
        switch (customFadeValue)
        {
            case 0: DoFadeOut(overrideDuration); break;
            case 1: DoFadeIn(overrideDuration); break;
            default: FadeTo(customFadeValue, fadeOutDuration); break;
        }
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        var group = Object.GetOrAdd<CanvasGroup>();
        Tween.KillAll(group);
        return group.TweenAlpha(alpha, seconds);
    }
}
