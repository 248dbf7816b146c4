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
            PopupManager.Require<PopupTutorialController>().Open();
            ToggleVisibilityOfTutorialObjects(false);
        }

        player.OnTutorialDone += TutorialDone;
        WhenDestroyed(() => player.OnTutorialDone -= TutorialDone);
    }
}

/// <summary>The story that opens the tutorial. Closing it drops the first egg into the machine.</summary>
public sealed class PopupTutorialController : PopupBaseController, INamedPopup
{
    public static string PopupName => "PopupTutorial";

    public override void HidePopup()
    {
        if (visible)
        {
            ToggleVisibility();
        }
    }

    public override void ToggleVisibility()
    {
        base.ToggleVisibility();
        if (visible)
        {
            return;
        }

        if (PlayerManager.Instance.GetTutorialStep() <= TutorialStep.FirstEgg)
        {
            TutorialHelper.DropEgg("EGG_TUTORIAL", onTheLeft: true);
        }

        AnalyticsManager.Instance.TutorialSteps("TUTORIAL_STORY_POPUP_CLOSE");
        TutorialHelper.Say("tutorial_quorvin_look_an_egg");
    }
}
