/*
 * Enables the gallery button once enough toys are collected. The state is computed when the
 * component is enabled and again whenever a toy is unlocked; OpenPopup repeats the test before it
 * shows the player's current puzzle.
 */
namespace Quorvin.Collection;

/// <summary>Opens the gallery, once the player has collected enough toys.</summary>
public sealed class PuzzleButtonController : Component
{
    public required SceneObject enabled;
    public required SceneObject disabled;
    public required Button button;
    public NotifyController? notifyController;

    public static int amountOfToys => Config.GetInt("puzzles_unlock_amount_of_toys");

    private static int CollectedToys => PlayerManager.Instance.GetcollectedToys().Count;

    public void CheckPuzzleButtonState()
    {
        // The threshold itself is enough: with 5 required, the fifth toy enables the button. The
        // two looks are always opposites.
        button.Interactable = enabled.Active = CollectedToys >= amountOfToys;
        disabled.Active = !enabled.Active;
    }

    public void OpenPopup()
    {
        if (CollectedToys < amountOfToys)
        {
            return;
        }

        var player = PlayerManager.Instance;
        Log.Info($"{player.GetCurrentMachine()} {player.GetCurrentPuzzleId()}");
        PopupPuzzleGalleryController.InScene?.ShowCurrentPuzzle(player.GetCurrentMachine());
        notifyController?.OnClick();
    }

    protected override void OnEnable() => After(GatedComponent.Gate, () =>
    {
        var player = PlayerManager.Instance;
        player.OnNewToyUnlockedInMachine += OnNewToy;
        // Uses the captured player, so the handler is removed from the same object it was added
        // to.
        WhenDisabled(() => player.OnNewToyUnlockedInMachine -= OnNewToy);
        CheckPuzzleButtonState();
    });

    private void OnNewToy(string machineId) => CheckPuzzleButtonState();
}
