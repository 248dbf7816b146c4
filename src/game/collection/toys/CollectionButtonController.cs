/*
 * Toggles the collection popup for the machine on display and ties its button to the tutorial.
 * OnReady hides the button and subscribes to OnTutorialDone only while the tutorial is unfinished.
 * Otherwise the button is left as it is.
 */
namespace Quorvin.Collection;

/// <summary>Opens the collection of the machine on display. Its button stays hidden until the tutorial is over.</summary>
public sealed class CollectionButtonController : GatedComponent
{
    public required SceneObject collectionButton;

    public void ToggleContent()
    {
        var popup = PopupManager.Require<PopupCollectionContentController>();
        // Init follows on closing as well as on opening; it recounts the owned toys, and reloads
        // the popup if another machine is now on display.
        popup.ToggleVisibility();
        popup.Init(PlayerManager.Instance.GetCurrentMachineToDisplay());
    }

    public void ShowCollectionButtonAfterTutorialDone() => collectionButton.Active = true;

    protected override void OnReady()
    {
        var player = PlayerManager.Instance;
        if (!player.IsTutorialDone())
        {
            collectionButton.Active = false;
            player.OnTutorialDone += ShowCollectionButtonAfterTutorialDone;
            WhenDestroyed(() => player.OnTutorialDone -= ShowCollectionButtonAfterTutorialDone);
        }
    }
}
