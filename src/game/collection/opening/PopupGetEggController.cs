/*
 * Shows the picture of an egg and, once the popup has been toggled shut, gives the tutorial a
 * chance to continue.
 */
namespace Quorvin.Collection;

/// <summary>Shows an egg that the player has received.</summary>
public sealed class PopupGetEggController : PopupBaseController, INamedPopup
{
    public required SceneObject eggImage;

    public static string PopupName => "PopupGetEgg";

    public void Init(Egg egg)
    {
        AssetHelper.ShowOnly(egg.assetPath, eggImage);
        Open();
    }

    /// <summary>
    /// Goes through the override below, so closing also reaches the tutorial step.
    /// </summary>
    public override void Close() => ToggleVisibility();

    public override void ToggleVisibility()
    {
        base.ToggleVisibility();
        if (!visible)
        {
            TutorialHelper.TryToShowQuorvinTeachingSomething();
        }
    }
}
