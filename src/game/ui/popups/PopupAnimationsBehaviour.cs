namespace Quorvin.Ui;

/// <summary>Opens and closes a popup's panel over its dimming overlay.</summary>
public sealed class PopupAnimationsBehaviour : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ScaleSeconds = 0.15f;

    public required CanvasGroup _overlay;
    public required Transform _panel;

    private float originalAlpha = 1;

    public void Show()
    {
        Object.Active = true;
        BeginTweens();
        _overlay.Alpha = 0;
        _overlay.TweenAlpha(originalAlpha, FadeSeconds);
        _panel.Scale = new Vector2(0.8f);
        _panel.TweenScale(1, ScaleSeconds).Eased(Ease.OutBack).Then(() => LetPanelBeTouched(true));
    }

    public void Hide(PopupBaseController popup)
    {
        BeginTweens();
        if (Object.Active)
        {
            _overlay.TweenAlpha(0, FadeSeconds);
        }

        _panel.TweenScale(0, ScaleSeconds).Eased(Ease.InBack).Then(() => DeactivatePopup(popup));
    }

    public void DeactivatePopup(PopupBaseController popup)
    {
        Object.Active = false;
        popup.CallHideCallbcack();
    }

    protected override void OnCreate() => originalAlpha = _overlay.Alpha;

    // A close tween left running would hide a popup that has been shown again.
    private void BeginTweens()
    {
        Tween.KillAll(_overlay);
        Tween.KillAll(_panel);
        LetPanelBeTouched(false);
    }

    // While the panel moves, the overlay swallows every touch: the second half of a double click must not pay
    // again, buy something in the popup that is opening, or land on what lies behind the one that is closing.
    private void LetPanelBeTouched(bool touchable) => _panel.Object.GetOrAdd<CanvasGroup>().BlocksTouches = touchable;
}
