/*
 * Runs the story's closing steps from ToggleVisibility, which HidePopup also goes through, so both
 * ways of closing have the same effects.
 */
namespace Quorvin.Ui;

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
        // Read after the base call, so true means the popup is now showing.
        if (visible)
        {
            return;
        }

        // Steps 0 to 2 still get the egg; at 4 or 5 closing only reports and speaks.
        if (PlayerManager.Instance.GetTutorialStep() <= TutorialStep.FirstEgg)
        {
            TutorialHelper.DropEgg("EGG_TUTORIAL", onTheLeft: true);
        }

        AnalyticsManager.Instance.TutorialSteps("TUTORIAL_STORY_POPUP_CLOSE");
        TutorialHelper.Say(TextKeys.tutorial_quorvin_look_an_egg);
    }
}
