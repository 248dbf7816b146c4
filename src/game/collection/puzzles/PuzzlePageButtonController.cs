/*
 * Marks the button while the player manager reports an unseen piece of the followed puzzle. The
 * mark is read anew when Follow names a puzzle, when the button is enabled, and when an event
 * concerns that puzzle.
 */
namespace Quorvin.Collection;

/// <summary>A page button that is marked while its puzzle has a piece to uncover.</summary>
public sealed class PuzzlePageButtonController : PageButtonController
{
    private string puzzleId = "";

    public void Follow(string puzzleId)
    {
        this.puzzleId = puzzleId;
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
        // Events raised while the button was disabled went unheard, so the mark may be out of
        // date.
        RefreshMark();
    }

    private void OnPieceChanged(string changedPuzzleId, int index)
    {
        if (changedPuzzleId == puzzleId)
        {
            RefreshMark();
        }
    }

    private void RefreshMark() => NewContent?.Active = PlayerManager.Instance.AreAnyUnseenPuzzlePieceInPuzzle(puzzleId);
}
