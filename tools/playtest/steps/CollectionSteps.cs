namespace Quorvin.Playtest;

/// <summary>What a player does with the collection and the puzzles.</summary>
public static class CollectionSteps
{
    /// <summary>Wins pieces of a puzzle, and has all but the last <paramref name="unseen"/> of them uncovered already.</summary>
    public static void WinPieces(this PlayerManager player, string puzzleId, int count, int unseen = 0)
    {
        for (var won = 1; won <= count; won++)
        {
            player.AddPuzzlePieceToPuzzle(puzzleId);
            if (won <= count - unseen)
            {
                player.MarkPuzzlePieceAsSeen(puzzleId, player.GetUnseenPuzzlePiecesIndexes(puzzleId)![^1]);
            }
        }
    }

    /// <summary>The pieces on the screen that wait for a tap.</summary>
    public static List<SceneObject> PulsingPieces() =>
        [.. GameDriver.FindAll("PuzzlePiece").Where(node => node.Get<PuzzlePieceController>()?.IsTappable() == true && GameDriver.TouchPoint(node) is not null)];

    public static void UncoverPiece(this GameDriver game)
    {
        game.Until(() => PulsingPieces().Count > 0);
        game.Tap(PulsingPieces()[0]);
    }

    /// <summary>The button of a page of the topmost popup.</summary>
    public static PageButtonController PageButton(this GameDriver game, int page) =>
        GameDriver.Find(game.TopPopup!)!.GetAllInChildren<PageButtonController>().Single(button => button.pageNum == page);

    public static void TurnToPage(this GameDriver game, int page)
    {
        game.Tap(game.PageButton(page).Object);
        game.Wait(0.3);
    }
}
