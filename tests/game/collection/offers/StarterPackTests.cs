/*
 * Follows the starter pack offer from its appearance to its delivery or its end, by moving the
 * game clock and scripting videos. SkipToStarterPack brings the clock to the offer, and one more
 * day takes it past the end. Three watched videos deliver the pack, with progress kept in a
 * preference and the final purchase in the profile.
 */
using System.Globalization;

namespace Quorvin.Tests.Collection;

public sealed class StarterPackTests
{
    private const string Buy = "PopupStarterPack/BuyButton";

    [Fact]
    public void TheOfferShowsForItsLastDayAndClosesItselfAtTheEnd()
    {
        using var game = GameDriver.AfterTutorial();
        Assert.Null(GameDriver.Find("StarterPackButton"));
        // The button is absent just before this call and present just after, so the clock alone
        // brings the offer on.
        game.SkipToStarterPack();
        Assert.NotNull(GameDriver.Find("StarterPackButton"));

        game.Reopen();
        game.Tap("StarterPackButton");
        Assert.Equal("PopupStarterPack", game.TopPopup);
        game.Skip(TimeSpan.FromDays(1));
        // The popup is open when the time runs out; the second gives it the chance to notice and
        // close itself.
        game.Wait(1);
        Assert.Null(game.TopPopup);
        Assert.Null(GameDriver.Find("StarterPackButton"));
    }

    [Fact]
    public void OnlyWatchedVideosCountAndTheThirdDeliversThePackForGood()
    {
        using var game = GameDriver.AfterTutorial();
        // The currency dictionary is copied because the profile's own one changes as the pack pays
        // out, and the gains below are measured against the old amounts.
        var (coins, gems, others) = (game.Profile.coins, game.Profile.premiumCurrency, new Dictionary<string, int>(game.Profile.inGameCurrency));
        game.SkipToStarterPack();
        game.Tap("StarterPackButton");
        var shown = GameDriver.FindAll("PopupStarterPack/Contents/Tile").Select(tile => tile.GetInChildren<Label>()!.Text).Order().ToList();
        game.Tap(Buy);
        // Breaking off a video and finding none available are both tried first. The loop then has
        // to start at 0/3, which shows that neither counted.
        game.Press(Key.Escape);
        game.Channel.Availability[ChannelQuery.Video] = false;
        game.Tap(Buy);
        game.UntilVisible("NoVideo", timeout: 1);
        game.Channel.Availability.Clear();

        for (var watched = 0; watched < 3; watched++)
        {
            // The unchanged gem balance on each round shows that nothing is paid in part before
            // the third video.
            Assert.Equal(($"  {watched}/3", gems), (GameDriver.TextOf(Buy), game.Profile.premiumCurrency));
            game.WatchVideo(Buy);
        }

        Assert.Null(GameDriver.Find("PopupStarterPack"));
        game.CloseAllPopups();
        Assert.Equal((coins + 3000, gems + 40), (game.Profile.coins, game.Profile.premiumCurrency));

        // Each tile says what the pack pays for its row.
        var gains = game.Profile.inGameCurrency.Select(held => held.Value - others.GetValueOrDefault(held.Key)).Where(gain => gain != 0);
        int[] paid = [game.Profile.coins - coins, game.Profile.premiumCurrency - gems, .. gains];
        // Both sides are sorted as text, because the order of the tiles need not match that of the
        // wallet.
        Assert.Equal(paid.Select(gain => gain.ToString(CultureInfo.InvariantCulture)).Order(), shown);

        // A hatched toy lights the badge whether or not the pack was bought.
        game.Reopen();
        NotificationButtonManager.Instance.Notify(NotificationButtonManager.NotifyButtons.STARTER_PACK_OFFER, notifySpecial: false);
        game.Wait(1);
        Assert.Null(GameDriver.Find("StarterPackButton"));
    }

    [Fact]
    public void AnOfferThatEndsDuringTheLastVideoIsStillDelivered()
    {
        using var game = GameDriver.AfterTutorial();
        // Two videos are entered as already watched, so the one started below is the third. The
        // offer runs out while it plays, and the pack must still arrive.
        Preferences.SetInt(VarrowRewardManager.StarterPack, 2);
        game.SkipToStarterPack();
        game.Tap("StarterPackButton");
        game.Tap(Buy);
        game.Skip(TimeSpan.FromDays(1));
        game.Wait(4);
        Assert.True(game.Profile.buyLimitedOffer);
        Assert.Null(GameDriver.Find("PopupStarterPack"));
    }
}
