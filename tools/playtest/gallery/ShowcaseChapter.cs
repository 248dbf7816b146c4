/*
 * Goes through the whole toy and puzzle content, so new items are covered without a change here.
 * The new toy cards are read in a game of their own. A second game then shows each machine's shelf
 * half full and complete, and visits its puzzles twice: once to check them before their pieces are
 * won, once to picture them afterwards.
 */
namespace Quorvin.Playtest;

/// <summary>Every world's shelves and puzzles. The toys' cards and the puzzles' hints are only checked, without a picture.</summary>
internal sealed class ShowcaseChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        ReadNewToyCards(gallery);
        using var game = gallery.AfterTutorial();
        foreach (var machine in Machine.GetAll())
        {
            ShowShelves(gallery, game, machine.id);
        }

        foreach (var machine in Machine.GetAll())
        {
            VisitPuzzles(game, machine.id, puzzle =>
            {
                gallery.Check(puzzle.id);
                // Winning the pieces only after the check leaves the puzzle unfinished for the
                // check and complete for the next loop.
                game.Player.WinPieces(puzzle.id, puzzle.amountOfPieces);
            });
        }

        foreach (var machine in Machine.GetAll())
        {
            // VisitPuzzles has already waited 0.3 s, so no more settling is needed.
            VisitPuzzles(game, machine.id, puzzle => gallery.Show(game, $"showcase-puzzle-{puzzle.id[^4..]}", settleSeconds: 0));
        }
    }

    private static void ShowShelves(Gallery gallery, GameDriver game, string machineId)
    {
        var toys = Toy.GetAllToysPerMachine(machineId);
        game.Player.SetCurrentMachineToDisplay(machineId);
        // Takes the toys at even positions: of five, those at 0, 2 and 4, which leaves gaps on the
        // shelf. They go straight into the profile's list, without GrantItem.
        game.Player.GetcollectedToys().AddRange(toys.Where((_, index) => index % 2 == 0).Select(toy => toy.id));
        game.Tap("CollectionButton");
        // The last four characters tell the pictures apart: MACHINE_0002 gives
        // showcase-shelf-0002. An id shorter than four would throw.
        gallery.Show(game, $"showcase-shelf-{machineId[^4..]}", settleSeconds: 0.2);
        game.Press(Key.Escape);

        toys.ForEach(toy => game.Player.GrantItem(toy.id, informToy: false));
        game.Tap("CollectionButton");
        gallery.Show(game, $"showcase-shelf-complete-{machineId[^4..]}", settleSeconds: 0.4);
        foreach (var toy in toys)
        {
            PopupManager.Require<PopupCollectionItem>().Show(toy);
            game.Frames();
            gallery.Check(toy.id);
        }

        // One press for the toy card, one for the collection beneath it.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
    }

    private static void ReadNewToyCards(Gallery gallery)
    {
        using var game = gallery.AfterTutorial();
        var card = PopupManager.Require<CollectEggController>();
        foreach (var toy in DAO.Content.Items.Toy)
        {
            // With grantToy false the card can be read for each toy without adding it to the
            // collection.
            card.GrantEggReward(toy, egg: null, grantToy: false);
            game.UntilVisible("LovelyButton");
            game.Wait(0.5);
            gallery.Check(toy.id);
            card.Close();
            // Waiting for the old button to go keeps the next UntilVisible from being satisfied by
            // the card that is closing.
            game.UntilGone("LovelyButton");
        }
    }

    private static void VisitPuzzles(GameDriver game, string machineId, Action<PuzzleConfig> visit)
    {
        var popup = PopupPuzzleGalleryController.InScene!;
        popup.Open();
        foreach (var (index, puzzle) in Machine.GetPuzzlesByMachine(machineId).Index())
        {
            // Index counts from 0 and Init is given a number from 1, so the first puzzle is passed
            // as 1.
            popup.Init(machineId, index + 1);
            game.Wait(0.3);
            visit(puzzle);
        }
    }
}
