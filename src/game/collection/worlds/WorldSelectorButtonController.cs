/*
 * Opens the world selector, either as it was left or at a given world, and passes that choice
 * through the player and not as an argument.
 */
namespace Quorvin.Collection;

/// <summary>Leads from the main scene to the world selector.</summary>
public sealed class WorldSelectorButtonController : Component
{
    public NotifyController? nc;

    public void OnButtonTap() => GoToWorldSelectorScene();

    public void OnGoToWorldDirectlyTap() => GoToSpecificWorld(Machine.GetMachineByUnlockToys().id);

    public void GoToSpecificWorld(string machineId)
    {
        // Checked here as well as in GoToWorldSelectorScene, so that a tap during a running
        // transition does not change the machine to display.
        if (!TransitionSceneManager.Instance.isTransitioning)
        {
            PlayerManager.Instance.currentMachineToDisplay = machineId;
            GoToWorldSelectorScene();
        }
    }

    public void GoToWorldSelectorScene()
    {
        if (!TransitionSceneManager.Instance.isTransitioning)
        {
            nc?.OnClick();
            TransitionSceneManager.Instance.DoTransitionToScene(SceneNames.WorldSelector);
            PlayerManager.Instance.SavePlayer();
        }
    }
}
