using static Quorvin.Services.NotificationButtonManager;

namespace Quorvin.Collection;

/// <summary>Announces a new puzzle piece, and leads to its puzzle.</summary>
public sealed class PopupGetPuzzleController : PopupBaseController, INamedPopup
{
    public required Label hintDescription;
    public required Label worldTitle;

    public static string PopupName => "PopupGetPuzzle";

    private static PuzzleConfig? CurrentPuzzle => PuzzleConfig.GetPuzzleById(PlayerManager.Instance.GetCurrentPuzzleId());

    // The preference outlives a popup that was merely closed, so the last piece's own puzzle comes first.
    private static string MachineOfLastPiece =>
        CurrentPuzzle?.machineId ?? Preferences.GetString(RewardManager.LastPuzzleMachine, PlayerManager.Instance.GetCurrentMachine());

    /// <summary>The popup looks the same for any quantity.</summary>
    public void Init(int quantity)
    {
        NotificationButtonManager.Instance.Notify(NotifyButtons.NEW_PUZZLE_PIECE, notifySpecial: true);
        if (CurrentPuzzle is { } puzzle)
        {
            hintDescription.Localize(new TextKey(puzzle.hintDescription));
        }

        Sfx.Play(Sounds.EggHatching);
        ShowPopup();
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        worldTitle.Localize(new TextKey(MachineOfLastPiece + "_name"));
    }

    public void GoToPuzzleGallery()
    {
        if (PopupPuzzleGalleryController.InScene is { } gallery)
        {
            gallery.ShowCurrentPuzzle(MachineOfLastPiece);
            Preferences.Delete(RewardManager.LastPuzzleMachine);
        }

        HidePopup();
    }
}
