/*
 * Starts a fresh game for each world, pictures its machine and refill popup, then fills its
 * collection and puzzles and reopens the game to picture it completed. A last game, on its own,
 * hits a pinata until it bursts.
 */
namespace Quorvin.Playtest;

/// <summary>Every world's machine under another hat, new, with its refill and completed, and a pinata's party.</summary>
internal sealed class MachineChapter : IGalleryChapter
{
    /// <summary>
    /// The position decides the world: the third entry, 013, puts HAT_013 on MACHINE_0003. The
    /// length decides how many worlds are walked, so each entry needs a machine of that number.
    /// </summary>
    private static readonly string[] Hats = ["000", "010", "013", "014", "015", "021", "022", "016", "017", "018", "019", "020", "023"];

    public void Walk(Gallery gallery)
    {
        for (var world = 1; world <= Hats.Length; world++)
        {
            ShowWorld(gallery, world, "HAT_" + Hats[world - 1]);
        }

        ShowPinata(gallery);
    }

    private static void ShowWorld(Gallery gallery, int world, string hat)
    {
        var host = gallery.NewHost();
        host.Seed = world;
        using var game = GameDriver.AfterTutorial(
            player =>
            {
                player.player.currentMachine = $"MACHINE_{world:0000}";
                player.GrantHat(hat);
                player.SetCurrentHat(hat);
            },
            host);
        game.UntilItemsRest();
        gallery.Show(game, $"machine-{world:0000}");
        game.Tap("RefillButton");
        gallery.Show(game, $"machine-refill-{world:0000}");
        game.Press(Key.Escape);

        var machineId = game.Profile.currentMachine;
        // Asks for more toys than any machine can hold, so that none is left out.
        game.Player.CollectToys(machineId, int.MaxValue);
        Machine.GetPuzzlesByMachine(machineId).ForEach(puzzle => game.Player.WinPieces(puzzle.id, puzzle.amountOfPieces));
        // Saved before the reopening, so that the next start finds the toys and pieces.
        game.Player.SavePlayerOnExit();
        game.Reopen().CloseAllPopups();
        gallery.Show(game, $"machine-completed-{world:0000}");
    }

    private static void ShowPinata(Gallery gallery)
    {
        using var game = gallery.AfterTutorial();
        game.UntilItemsRest();
        var pinata = ItemsHelper.CreatePinata(DAO.Content.Items.Pinata[0], Contexts.sharedInstance.game)
            .AddSavedPosition(new Vector3(0, 1, 0), Quaternion.Identity);
        game.Grab();
        // Stops with two uses left: from five, it would hit three times. The two hits after the
        // picture use up the rest and cause the burst.
        while (pinata.usesAmount.value > 2)
        {
            Hit();
        }

        gallery.Show(game, "machine-pinata", settleSeconds: 0.1);
        Hit();
        Hit();
        gallery.Show(game, "machine-pinata-burst", settleSeconds: 0.3);

        void Hit()
        {
            game.Wait(0.2);
            game.TapItem(pinata);
        }
    }
}
