namespace Quorvin.Play;

/// <summary>The lever. A touch that starts on it steers the claw until the finger lifts, wherever it goes meanwhile.</summary>
public sealed class StickBehaviour : GatedComponent, IPressHandler, IReleaseHandler, ITouchEndedListener, ITouchMovedListener, ITouchStationaryListener
{
    /// <summary>The share of the screen's width at which steering left turns into steering right.</summary>
    public const float SplitPoint = 0.65f;

    private Entity? stickEntity;
    private bool flagSent;
    private float tilt;
    private bool? arrowShown;

    public required Transform _stick { get; init; }

    /// <summary>The grab button, which the tutorial hides until the lever has been tried.</summary>
    public required SceneObject Button { get; init; }

    public required SceneObject tutorialArrowContainer { get; init; }

    public float maxRotationAngle { get; init; } = 20;

    private bool IsHeld
    {
        get => stickEntity is { isStickUsed: true };
        set
        {
            // The entity is gone once the minigame has been torn down.
            if (stickEntity is { hasViewportPosition: true })
            {
                stickEntity.isStickUsed = value;
            }
        }
    }

    public void OnPress() => IsHeld = true;

    // A cancelled touch makes no TouchEnded, and would leave the lever held.
    public void OnRelease()
    {
        if (Touchscreen.Current is { Phase: TouchPhase.Canceled })
        {
            TouchEnded();
        }
    }

    public void TouchEnded()
    {
        IsHeld = false;
        TiltTo(0, seconds: 0.2f);
    }

    public void TouchMoved() => TouchStationary();

    public void TouchStationary()
    {
        if (IsHeld)
        {
            UpdateStick();
        }
    }

    public void UpdateStick()
    {
        TiltTo(Camera.ScreenToViewport(Touchscreen.Position).X < SplitPoint ? maxRotationAngle : -maxRotationAngle, seconds: 0.3f);

        if (PlayerManager.Instance.GetTutorialStep() != TutorialStep.Lever)
        {
            return;
        }

        Button.Active = true;
        PlayerManager.Instance.AdvanceTutorialStep();
        if (!flagSent)
        {
            AnalyticsManager.Instance.TutorialSteps("TUTORIAL_LEVER_MOVED");
        }

        flagSent = true;
    }

    public void ShowArrow(bool show)
    {
        if (arrowShown == show)
        {
            return;
        }

        arrowShown = show;
        HintArrows.Show(tutorialArrowContainer, show);
    }

    protected override void OnReady()
    {
        stickEntity = Contexts.sharedInstance.input.CreateEntity()
            .AddTouchEndedListener(this)
            .AddTouchMovedListener(this)
            .AddTouchStationaryListener(this)
            .AddViewportPosition(new Vector2(SplitPoint, 0));

        // Only the move at step 0 reveals the button, so past that step it must be there from the start.
        Button.Active = PlayerManager.Instance.IsTutorialDone() || PlayerManager.Instance.GetTutorialStep() > TutorialStep.Lever;
        ShowArrow(TutorialHelper.Hint() == TutorialHint.Lever);
    }

    // The tutorial points here until the claw hangs over its egg.
    protected override void OnUpdate()
    {
        if (stickEntity is not null)
        {
            ShowArrow(TutorialHelper.Hint() == TutorialHint.Lever);
        }
    }

    private void TiltTo(float degrees, float seconds)
    {
        if (tilt == degrees)
        {
            return;
        }

        tilt = degrees;
        Tween.KillAll(_stick);
        _stick.TweenRotation(degrees, seconds).Eased(Ease.OutBack);
    }
}
