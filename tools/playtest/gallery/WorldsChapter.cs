namespace Quorvin.Playtest;

internal sealed class WorldsChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        WalkTheWorldsInLine(gallery);
        WalkTheSeasons(gallery);
    }

    private static void WalkTheWorldsInLine(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(player => player.CollectToys("MACHINE_0001", 12));
        game.OpenWorldSelector();
        gallery.Show(game, "worlds");
        game.BrowseTo("MACHINE_0002");
        gallery.Show(game, "worlds-ready-to-unlock");
        game.Tap("UnlockButton");
        gallery.Show(game, "worlds-fanfare", settleSeconds: 1.8);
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

        game.BrowseTo("MACHINE_0002");
        game.Tap("GoButton");
        gallery.Show(game, "worlds-entering", settleSeconds: 0.45);
        game.UntilMainScene();
        gallery.Show(game, "worlds-second-world");
    }

    private static void WalkTheSeasons(Gallery gallery)
    {
        var host = gallery.NewHost();
        host.Now = new DateTime(2026, 11, 1, 12, 0, 0);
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
        game.Skip(TimeSpan.FromDays(40));
        game.Tap("BackButton");
        game.UntilMainScene();
        gallery.Show(game, "worlds-time-limited-shortcut");
        game.Tap("TimeLimitedWorldButton");
        game.UntilWorldSelector();
        gallery.Show(game, "worlds-time-limited");
        game.Skip(TimeSpan.FromDays(100));
        gallery.Show(game, "worlds-season-over", settleSeconds: 1.5);
        game.Tap("LockedButton");
        gallery.Show(game, "worlds-closed");
    }
}
