namespace Quorvin.Playtest;

internal sealed class StoreChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        // The block disposes of the first game before StandIns starts the second.
        using (var game = gallery.AfterTutorial(Prepare))
        {
            Offers(gallery, game);
            Store(gallery, game);
            Offerwall(gallery, game);
        }

        StandIns(gallery);
    }

    private static void Prepare(PlayerManager player)
    {
        player.player.premiumCurrency = 35;
        // Puts the last sighting an hour back, so that Offers can find a FlyingAd on the screen.
        player.player.timeOfLastFlyingAdSeen = Clock.Now.Plus(TimeSpan.FromHours(-1));
        player.FillSlots();
    }

    private static void Offers(Gallery gallery, GameDriver game)
    {
        game.SkipToStarterPack();
        gallery.Show(game, "store-shortcuts", settleSeconds: 4.5);
        // The touch point is looked up at the moment of the tap. If the ad cannot be touched,
        // Value throws and the walk stops here.
        game.TapAt(GameDriver.TouchPoint(GameDriver.Find("FlyingAd")!)!.Value);
        gallery.Show(game, "store-balloon-gift");
        game.CloseAllPopups();
        game.Tap("StarterPackButton");
        game.Tap("PopupStarterPack/BuyButton");
        gallery.Show(game, "store-video", settleSeconds: 1.8);
        // The same purchase again, 2 s later: the video is over and the pack's contents are
        // showing.
        gallery.Show(game, "store-starter-pack", settleSeconds: 2);
        game.CloseAllPopups();
    }

    private static void Store(Gallery gallery, GameDriver game)
    {
        game.Tap("StoreButton");
        gallery.Show(game, "store");
        game.Tap("coin_pack_2/BuyButton");
        gallery.Show(game, "store-trade");
        game.BackTo(PopupStoreController.PopupName);
        game.Channel.Availability[ChannelQuery.Video] = false;
        game.Tap("gem_0_99/BuyButton");
        gallery.Show(game, "store-no-video");
        // The message must be gone before the next pictures. Clearing the availability then undoes
        // the override, so the video below can play.
        game.UntilGone("NoVideo");
        game.Channel.Availability.Clear();
        game.WatchVideo("gem_29_99/BuyButton");
        // Offerwall depends on this when it taps OfferwallButton.
        MediationSdk.Instance.SetOfferwallAvailable(true);
        gallery.Show(game, "store-resting");
        PopupManager.Require<PopupStoreController>().HidePremiumStore();
        gallery.Show(game, "store-offline");
        // Retrying brings the offers back after HidePremiumStore, and Offerwall needs them next.
        game.Tap("RetryButton");
    }

    private static void Offerwall(Gallery gallery, GameDriver game)
    {
        game.Tap("FreeGemsButton");
        gallery.Show(game, "store-offerwall");
        game.Tap("OfferwallButton");
        MediationSdk.Instance.CreditOfferwall(20, 20);
        gallery.Show(game, "store-offerwall-gems");
    }

    private static void StandIns(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(configure: host => host with { Settings = host.Settings with { ShowAdStandIns = true } });
        game.Tap("StoreButton");
        gallery.Show(game, "store-stand-in-banner");
        // Leaving the store is what brings up the interstitial.
        game.Press(Key.Escape);
        gallery.Show(game, "store-stand-in-interstitial");
        game.Tap("InterstitialCard/CloseButton");
        game.Wait(0.5);
        game.Press(Key.Escape);
        gallery.Show(game, "store-stand-in-native");
    }
}
