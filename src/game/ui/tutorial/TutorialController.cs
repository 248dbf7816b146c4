namespace Quorvin.Ui;

/// <summary>Starts the tutorial for a new player, and brings out the rest of the screen when it ends.</summary>
public sealed class TutorialController : GatedComponent
{
    public required IReadOnlyList<SceneObject> HiddenThings;
    public required ResetMachineTimerController rmtc;

    public void ToggleVisibilityOfTutorialObjects(bool toggle)
    {
        foreach (var thing in HiddenThings)
        {
            thing.Active = toggle;
        }

        SlotsController.InScene?.DisplayNonTutorialSlots(toggle);
    }

    public void TutorialDone()
    {
        ToggleVisibilityOfTutorialObjects(true);
        rmtc.ResetMachine();
    }

    protected override void OnReady()
    {
        var player = PlayerManager.Instance;
        if (!player.IsTutorialDone())
        {
            AnalyticsManager.Instance.TutorialSteps("TUTORIAL_START");
            ToggleVisibilityOfTutorialObjects(false);

            // The first lesson opens over the scene once that has been painted whole, not over its first frames.
            var lesson = PopupManager.Require<PopupTutorialController>();
            if (Screen.IsDrawn)
            {
                After(Wait.For(SplashSteps.UntilPainted()), lesson.Open);
            }
            else
            {
                lesson.Open();
            }
        }

        player.OnTutorialDone += TutorialDone;
        WhenDestroyed(() => player.OnTutorialDone -= TutorialDone);
    }
}
