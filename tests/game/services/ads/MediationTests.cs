/*
 * Plays the part of the mediation service by raising its events and credits by hand, and watches
 * how the game answers in callbacks, gems, popups and channel requests. Time matters in the video
 * test, where the result is held back after closing. The order of steps matters in the others,
 * since a tap there acts on the screen that the tap before it left open.
 */
namespace Quorvin.Tests.Services;

public sealed class MediationTests
{
    [Fact]
    public void TheServiceGetsTheKeyOfTheSettingsAndItsVideoEndsASecondAfterClosing()
    {
        using var game = GameDriver.AfterTutorial();
        var sdk = MediationSdk.Instance;
        Assert.Equal("9f4e1b0c", sdk.ApplicationKey);
        Assert.Matches("^[0-9a-f]{32}$", sdk.UserId);

        bool? rewarded = null;
        // No video is requested here, so the callback is set directly and the three events are
        // raised in the order of a watched video.
        AdManager.Instance.callback = result => rewarded = result;
        Util.BlockUI();
        sdk.Raise(MediationEvent.RewardedVideoOpened);
        sdk.Raise(MediationEvent.RewardedVideoRewarded);
        sdk.Raise(MediationEvent.RewardedVideoClosed);
        game.Wait(0.9);
        // At 0.9 seconds after closing nothing is reported and the video still counts as showing;
        // at 1.1 seconds both have changed.
        Assert.Equal((null, true), (rewarded, AdManager.Instance.isShowingAd));
        game.Wait(0.2);
        Assert.Equal((true, false, null), (rewarded, AdManager.Instance.isShowingAd, game.TopPopup));
    }

    [Fact]
    public void OfferwallGemsAreOwedOnlyAfterAVisitAndTheBackKeyCollectsThem()
    {
        using var game = GameDriver.AfterTutorial(player => player.player.premiumCurrency = 0);
        var sdk = MediationSdk.Instance;
        game.Tap("StoreButton");
        game.Wait(0.5);
        Assert.Null(GameDriver.Find("FreeGemsButton"));
        sdk.SetOfferwallAvailable(true);
        // This credit comes before the visit and is not owed: the final sum is 20 + 3 = 23,
        // without these 7.
        sdk.CreditOfferwall(7, 7);
        game.Tap("FreeGemsButton");
        game.Tap("OfferwallButton");
        // A credit of zero after the visit opens no popup.
        sdk.CreditOfferwall(0, 7);
        Assert.Null(game.TopPopup);

        // Left uncollected by an earlier quit.
        Preferences.SetInt("totalGemsRewarded", 3);
        sdk.CreditOfferwall(20, 27);
        Assert.Equal(("PopupOfferWallSuccess", 0), (game.TopPopup, game.Profile.premiumCurrency));
        game.CloseAllPopups();
        // Closing the popup has already paid, so this second call must add nothing to the 23.
        AdManager.Instance.GiveGemsReward();
        Assert.Equal(23, game.Profile.premiumCurrency);
    }

    [Fact]
    public void PopupsAskForTheirAdvertisementsAndTheBannerLastsAsLongAsTheMenu()
    {
        using var game = GameDriver.AfterTutorial(player => player.player.premiumCurrency = 5);
        var requests = new List<ChannelRequest>();
        game.Channel.Requested += (type, _) => requests.Add(type);
        game.Channel.Availability[ChannelQuery.Interstitial] = true;

        Asks("MenuButton", ChannelRequest.ShowBanner);
        Asks("MenuStore", ChannelRequest.ShowBanner);
        Asks("coin_pack_1/BuyButton");
        Asks("PayButton", ChannelRequest.HideBanner);
        Asks("PopupGetCoin/CollectButton", ChannelRequest.HideBigNative, ChannelRequest.ShowBanner);
        Asks("PopupStore/CloseButton", ChannelRequest.ShowInterstitial, ChannelRequest.ShowBanner);
        Asks("PopupMenu/CloseButton", ChannelRequest.ShowInterstitial, ChannelRequest.HideBanner);

        // Clearing first and waiting half a second afterwards ties the requests to one tap. The
        // comparison is exact and ordered, so an empty list means that the tap asks for nothing.
        void Asks(string button, params ChannelRequest[] expected)
        {
            requests.Clear();
            game.Tap(button);
            game.Wait(0.5);
            Assert.Equal(expected, requests);
        }
    }
}
