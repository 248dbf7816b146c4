/*
 * Follows puzzle pieces from the locked menu entry through a new piece and its uncovering to a
 * completed puzzle, all in one game whose unseen pieces carry over from step to step.
 */
namespace Quorvin.Playtest;

internal sealed class PuzzlesChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(player =>
        {
            player.CollectToys("MACHINE_0001", 3);
            player.WinPieces("PUZZLE_0101", 5, unseen: 1);
            player.WinPieces("PUZZLE_0102", 4, unseen: 1);
        });
        game.Tap("MenuButton");
        gallery.Show(game, "puzzles-locked");
        game.Press(Key.Escape);

        RewardManager.Instance.RewardPuzzlePieceToPlayer();
        gallery.Show(game, "puzzles-new-piece");
        // Tries every puzzle's hint in this one label while the popup is still open; CheckEach
        // puts the label's own text back afterwards.
        gallery.CheckEach(SceneObject.FindFirst<PopupGetPuzzleController>()!.hintDescription, "^puzzle_.*_hint$");
        game.Tap("PopupGetPuzzle/LaterButton");
        gallery.Show(game, "puzzles-indicator");
        game.Tap("PuzzleIndicator");
        gallery.Show(game, "puzzles-finger", settleSeconds: 3.5);
        game.UncoverPiece();
        // Short enough to catch the piece midway.
        gallery.Show(game, "puzzles-uncovering", settleSeconds: 0.22);
        game.Press(Key.Escape);

        game.Player.WinPieces("PUZZLE_0101", 3, unseen: 3);
        game.Player.GrantItem("TOY_0104");
        game.OpenFromMenu("MenuPuzzles");
        for (var piece = 0; piece < 4; piece++)
        {
            game.UncoverPiece();
        }

        gallery.Show(game, "puzzles-completed", settleSeconds: 0.5);
        // Taken 3 seconds after the last piece, as this wait follows the 0.5 above.
        gallery.Show(game, "puzzles-alive", settleSeconds: 2.5);
        game.TurnToPage(2);
        gallery.Show(game, "puzzles-second");
    }
}
