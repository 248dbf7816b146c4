/*
 * Shows the promotion of other games, from the interstitial to the list behind the settings, and
 * then a gift code whose claim fails. The games are cached and the host is set before the start,
 * because the interstitial appears without a tap.
 */
namespace Quorvin.Playtest;

internal sealed class PromotionChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        const string Link = "https://games.example/";
        using var game = gallery.AfterTutorial(
            _ => OtherGames.Cache(("Island Hop", "Machine_0002/Island", Link), ("Tiny Orchard", "Machine_0003/Island", Link), ("Cloud Post", "Machine_0004/Island", Link)),
            host => host with { Settings = host.Settings with { PromoHost = Link } });
        game.UntilVisible("Interstitial");
        gallery.Show(game, "promotion-interstitial");
        // The interstitial must be closed before the settings can be reached.
        game.Tap("Interstitial/CloseButton");

        game.OpenSettings();
        gallery.Show(game, "promotion-settings");
        game.Tap("MoreGamesButton");
        gallery.Show(game, "promotion-more-games");
        game.Tap("MoreGames/CloseButton");

        game.Tap("GiftCodeButton");
        game.Wait(0.5);
        game.Type("SUMMER");
        game.Tap("PromoButton");
        gallery.Show(game, "promotion-claim-failed");
    }
}
