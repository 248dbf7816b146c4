namespace Quorvin.Ui;

/// <summary>Opens and closes a popup's panel over its dimming overlay.</summary>
public sealed class PopupAnimationsBehaviour : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ScaleSeconds = 0.15f;

    // A picture that cannot be painted does not keep the panel from opening for longer than this.
    private const float MostWaitingSeconds = 0.4f;

    public required CanvasGroup _overlay;
    public required Transform _panel;

    private float originalAlpha = 1;
    private Routine? growing;

    private CanvasGroup Panel => _panel.Object.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// Dims the screen from the next frame, and grows the panel once its pictures are painted, a frame or a few later, so that it
    /// appears whole rather than piece by piece, and the frame in which it opens does not also paint them all. Where nothing is
    /// drawn, both begin at once.
    /// </summary>
    public void Show()
    {
        Object.Active = true;
        BeginTweens();
        _overlay.Alpha = 0;
        _panel.Scale = new Vector2(0.8f);
        if (Screen.IsDrawn && Object.IsActiveInScene)
        {
            Panel.WaitsForPictures = true;
            growing = StartRoutine(GrowOncePainted());
        }
        else
        {
            Dim();
            Grow();
        }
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
        Panel.WaitsForPictures = false;
        popup.CallHideCallbcack();
    }

    protected override void OnCreate() => originalAlpha = _overlay.Alpha;

    private IEnumerator<Wait> GrowOncePainted()
    {
        var since = Time.RealNow;

        // Drawing the frame tells whether the pictures are at hand. The dimming begins in the next, so that the frame in which
        // the popup is laid out does not also have to keep the scene under it.
        yield return Wait.EndOfFrame;
        Dim();
        while (Panel.LacksPictures && Time.RealNow - since < MostWaitingSeconds)
        {
            yield return Wait.Frame;
        }

        growing = null;
        Grow();
    }

    private void Dim() => _overlay.TweenAlpha(originalAlpha, FadeSeconds);

    private void Grow()
    {
        Panel.WaitsForPictures = false;
        _panel.TweenScale(1, ScaleSeconds).Eased(Ease.OutBack).Then(() => LetPanelBeTouched(true));
    }

    // A close tween left running would hide a popup that has been shown again. A panel that is closed before it has grown stays
    // unseen while it shrinks.
    private void BeginTweens()
    {
        Tween.KillAll(_overlay);
        Tween.KillAll(_panel);
        growing?.Stop();
        growing = null;
        LetPanelBeTouched(false);
    }

    // While the panel moves, the overlay swallows every touch: the second half of a double click must not pay
    // again, buy something in the popup that is opening, or land on what lies behind the one that is closing.
    private void LetPanelBeTouched(bool touchable) => Panel.BlocksTouches = touchable;
}
