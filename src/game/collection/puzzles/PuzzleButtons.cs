/*
 * Contains the ways into the gallery and the buttons that turn its pages. The main button tests
 * the toy count, while the indicator opens the gallery without that test; both lead to
 * ShowCurrentPuzzle for the player's current machine. Page buttons listen for granted and seen
 * pieces and keep their own mark up to date.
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
        button.Interactable = enabled.Active = CollectedToys >= amountOfToys;
        disabled.Active = !enabled.Active;
    }

    public void OpenPopup()
    {
        // Tested again at the tap, so a call that bypasses the button's state cannot open the
        // gallery too early.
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
        WhenDisabled(() => player.OnNewToyUnlockedInMachine -= OnNewToy);
        // Toys may have been unlocked while the component was disabled and not listening, so the
        // state is computed afresh.
        CheckPuzzleButtonState();
    });

    private void OnNewToy(string machineId) => CheckPuzzleButtonState();
}

/// <summary>The shortcut to the gallery that appears with a new piece.</summary>
public sealed class PuzzleIndicatorButtonController : Component
{
    public NotifyController? nc;

    public void OnButtonTap()
    {
        nc?.OnClick();
        GoToPuzzleGallery();
    }

    /// <summary>
    /// If the gallery is not in the scene, nothing happens.
    /// </summary>
    public void GoToPuzzleGallery() => PopupPuzzleGalleryController.InScene?.ShowCurrentPuzzle(PlayerManager.Instance.GetCurrentMachine());
}

/// <summary>A page button that is marked while its puzzle has a piece to uncover.</summary>
public sealed class PuzzlePageButtonController : PageButtonController
{
    private string puzzleId = "";

    public void Follow(string puzzleId)
    {
        this.puzzleId = puzzleId;
        // OnEnable may have run before this puzzle was assigned, so the mark is computed again.
        RefreshMark();
    }

    protected override void OnEnable()
    {
        var player = PlayerManager.Instance;
        player.OnNewPuzzlePieceGranted += OnPieceChanged;
        player.OnPuzzlePieceMarkedAsSeen += OnPieceChanged;
        WhenDisabled(() =>
        {
            player.OnNewPuzzlePieceGranted -= OnPieceChanged;
            player.OnPuzzlePieceMarkedAsSeen -= OnPieceChanged;
        });
        // Catches up on pieces granted or seen while the button was disabled.
        RefreshMark();
    }

    private void OnPieceChanged(string changedPuzzleId, int index)
    {
        // The events are raised for any puzzle, and changes to others cannot affect this mark.
        if (changedPuzzleId == puzzleId)
        {
            RefreshMark();
        }
    }

    /// <summary>
    /// Asks the player about the whole puzzle, so the mark stays until its last unseen piece is
    /// uncovered.
    /// </summary>
    private void RefreshMark() => NewContent?.Active = PlayerManager.Instance.AreAnyUnseenPuzzlePieceInPuzzle(puzzleId);
}
