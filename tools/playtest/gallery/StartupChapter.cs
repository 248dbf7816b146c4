/*
 * Follows a new game from its logo to the main scene, then resets it to picture the loading
 * curtain and the low disk warning. The short settling times catch screens that pass by
 * themselves.
 */
namespace Quorvin.Playtest;

internal sealed class StartupChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        using var game = new GameDriver(gallery.NewHost());
        gallery.Show(game, "start-logo", settleSeconds: 1.5);
        game.UntilVisible("AgeTip");
        gallery.Show(game, "start-login", settleSeconds: 0.2);
        game.UntilVisible("CanvasSplash/Title");
        gallery.Show(game, "start-splash", settleSeconds: 1);
        game.UntilMainScene();

        Utils.ResetMiniGame();
        gallery.Show(game, "start-loading", settleSeconds: 0.03);
        // Lowered during the reload, so that the warning comes up after it.
        game.Host.FreeSpaceMegabytes = 80;
        gallery.Show(game, "start-curtain", settleSeconds: 0.28);
        game.UntilVisible("PopupFreeDiskSpace");
        gallery.Show(game, "start-low-disk");
    }
}
