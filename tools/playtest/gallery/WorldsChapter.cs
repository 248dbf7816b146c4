/*
 * Visits the worlds in three separate games, so that unlocking or moving the clock in one does not
 * affect the next. The first follows the ordinary unlocking order, the second takes a seasonal
 * world from before its opening to after its end, and the third looks at each island locked and
 * open. Islands are reached through the world selector, and a change made outside it shows after
 * leaving and entering again.
 */
namespace Quorvin.Playtest;

internal sealed class WorldsChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        WalkTheWorldsInLine(gallery);
        WalkTheSeasons(gallery);
        VisitEveryIsland(gallery);
    }

    /// <summary>Each island as a new player finds it, which is only checked, and then once it is open.</summary>
    private static void VisitEveryIsland(Gallery gallery)
    {
        using var game = gallery.AfterTutorial();
        game.OpenWorldSelector();
        foreach (var machine in Machine.GetAll())
        {
            game.BrowseTo(machine.id);
            game.Wait(0.5);
            gallery.Check(machine.id);
            // Islands without this button are checked once; the others again with the popup that
            // the tap opens.
            if (GameDriver.Find("LockedButton") is { } locked)
            {
                game.Tap(locked);
                game.Wait(0.5);
                gallery.Check(machine.id);
                game.CloseAllPopups();
            }
        }

        foreach (var machine in Machine.GetAll())
        {
            game.Player.MarkUnlockedMachine(machine.id);
            // Marking the prize as redeemed as well keeps its popup from covering the pictures
            // below.
            game.Player.SetMachineUnlockedPrizeRedeemed(machine.id);
        }

        // Going back to the main scene and in again lets the selector show the islands as
        // unlocked.
        game.Tap("BackButton");
        game.UntilMainScene().OpenWorldSelector();
        foreach (var machine in Machine.GetAll())
        {
            game.BrowseTo(machine.id);
            gallery.Show(game, $"worlds-island-{machine.id[^4..]}");
        }
    }

    private static void WalkTheWorldsInLine(Gallery gallery)
    {
        // Twelve toys from the first machine make the second ready to unlock, while the third is
        // still only on offer and the fourth locked.
        using var game = gallery.AfterTutorial(player => player.CollectToys("MACHINE_0001", 12));
        game.OpenWorldSelector();
        gallery.Show(game, "worlds");
        game.BrowseTo("MACHINE_0002");
        gallery.Show(game, "worlds-ready-to-unlock");
        game.Tap("UnlockButton");
        gallery.Show(game, "worlds-fanfare", settleSeconds: 1.8);
        // The prize opens by itself when the fanfare ends, so this waits for a popup and not for a
        // fixed time.
        game.Until(() => game.TopPopup is not null);
        gallery.Show(game, "worlds-prize", settleSeconds: 1.5);
        game.Tap("WearButton");
        game.CloseAllPopups();

        game.BrowseTo("MACHINE_0003");
        game.Tap("GoButton");
        gallery.Show(game, "worlds-offer");
        game.CloseAllPopups();
        game.BrowseTo("MACHINE_0004");
        gallery.Show(game, "worlds-locked");
        game.Tap("LockedButton");
        gallery.Show(game, "worlds-not-yet");
        game.CloseAllPopups();

        // Entering comes last because it leaves the selector for the main scene.
        game.BrowseTo("MACHINE_0002");
        game.Tap("GoButton");
        gallery.Show(game, "worlds-entering", settleSeconds: 0.45);
        game.UntilMainScene();
        gallery.Show(game, "worlds-second-world");
    }

    private static void WalkTheSeasons(Gallery gallery)
    {
        var host = gallery.NewHost();
        // The clock must be set before the game starts. From the beginning of November the two
        // skips below lead to December, within the season, and to March, after it.
        host.Now = new DateTime(2026, 11, 1, 12, 0, 0);
        // Calls GameDriver directly to pass in the host with the changed clock. MACHINE_0011 is
        // marked as unlocked with one toy, yet stays closed until its season.
        using var game = GameDriver.AfterTutorial(player => player.CollectToys("MACHINE_0001", 12).CollectToys("MACHINE_0002", 12).CollectToys("MACHINE_0011", 1).MarkUnlockedMachine("MACHINE_0011"), host);
        gallery.Show(game, "worlds-seasonal-shortcut");
        game.Tap("SeasonalWorldButton");
        game.UntilWorldSelector();
        gallery.Show(game, "worlds-sale");
        game.Tap("SaleButton");
        gallery.Show(game, "worlds-sale-offer");
        game.CloseAllPopups();

        game.BrowseTo("MACHINE_0011");
        gallery.Show(game, "worlds-opening-soon");
        // Skip moves the clock without playing the time between; the return to the main scene then
        // shows the time-limited shortcut.
        game.Skip(TimeSpan.FromDays(40));
        game.Tap("BackButton");
        game.UntilMainScene();
        gallery.Show(game, "worlds-time-limited-shortcut");
        game.Tap("TimeLimitedWorldButton");
        game.UntilWorldSelector();
        gallery.Show(game, "worlds-time-limited");
        // This time the selector stays open, so the season ends while the player is looking at the
        // island.
        game.Skip(TimeSpan.FromDays(100));
        gallery.Show(game, "worlds-season-over", settleSeconds: 1.5);
        game.Tap("LockedButton");
        gallery.Show(game, "worlds-closed");
    }
}
