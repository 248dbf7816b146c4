/*
 * Walks through all puzzles of the current world in one call of Act, but only when the world's
 * puzzles are complete and some piece is still unseen.
 */
namespace Quorvin.Playtest;

/// <summary>Uncovers a world's puzzles in the gallery, once all their pieces are won.</summary>
internal sealed class PuzzleHabit(GameDriver game) : IHabit
{
    public bool Act()
    {
        var world = game.Player.GetCurrentMachine();
        if (!game.Player.AreAllPuzzleCompletedForMachine(world) || !game.Player.AreAnyUnseenPuzzlePieceInMachine(world))
        {
            return false;
        }

        game.TapInMenu("MenuPuzzles");
        foreach (var (index, puzzle) in PuzzleConfig.GetPuzzlesPerMachine(world).Index())
        {
            game.TurnToPage(index + 1);
            game.Wait(1);
            // The profile is asked again after each piece, so a puzzle with nothing unseen is only
            // shown for its waits.
            while (game.Player.AreAnyUnseenPuzzlePieceInPuzzle(puzzle.id))
            {
                game.UncoverPiece();
                game.Wait(0.6);
            }

            game.Wait(3);
        }

        return true;
    }
}
