/*
 * Buys in the store as a player would and checks prices, video counts, waits and payouts. Gem
 * packs are paid for with watched videos and share one rest of a minute, whose end is kept in the
 * preferences; coin packs cost gems. Most cases start with InStore, which sets the gems before it
 * opens the store, so the final balance shows the gain directly. Time is moved by skipping the
 * clock, followed by a short wait for the screen.
 */
namespace Quorvin.Tests.Collection;

public sealed class StoreTests
{
    private const string WaitEnd = "WaitRewardAdsTime";

    [Theory]
    [InlineData("gem_0_99", 1, 5, "  免费")]
    [InlineData("gem_4_99", 2, 12, "  0/2")]
    [InlineData("gem_9_99", 3, 20, "  0/3")]
    [InlineData("gem_29_99", 10, 100, "  0/10")]
    public void AGemPackPaysOnItsLastVideoAndStartsAgain(string pack, int videos, int gems, string fresh)
    {
        using var game = InStore();
        // Checks before each video that nothing has been paid yet. A pack of two shows 0/2, then
        // 1/2, and pays only after the second video, when its count starts over.
        for (var watched = 0; watched < videos; watched++)
        {
            Assert.Equal(0, game.Profile.premiumCurrency);
            Assert.Equal(watched == 0 ? fresh : $"  {watched}/{videos}", ButtonText(pack));
            game.WatchVideo(pack + "/BuyButton");
            // Without this the next round would find the button resting.
            SitOutTheWait(game);
        }

        Assert.Equal(gems, game.Profile.premiumCurrency);
        Assert.Equal($"{gems}", GameDriver.TextOf("PopupGetGem/Amount"));
        game.BackTo("PopupStore");
        Assert.Equal(fresh, ButtonText(pack));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("unavailable")]
    public void AVideoNotWatchedCountsNothingAndLeavesTheStoreOpen(string how)
    {
        using var game = InStore();
        game.Channel.Availability[ChannelQuery.Video] = how != "unavailable";
        game.Tap("gem_0_99/BuyButton");
        game.Wait(1.5);
        // An unavailable video brings a notice instead of the card, so that case has nothing to
        // close and just waits.
        Assert.NotNull(GameDriver.Find(how == "unavailable" ? "NoVideo" : "VideoCard"));
        if (how == "back key")
        {
            game.Press(Key.Escape);
        }
        else if (how == "close button")
        {
            game.Tap("VideoCard/CloseButton");
        }

        game.Wait(4);
        // A missing wait key shows that the attempt did not start the rest for the gem packs
        // either.
        Assert.Equal(("PopupStore", 0, false), (game.TopPopup, game.Profile.premiumCurrency, Preferences.HasKey(WaitEnd)));
        // One back key must be enough to close the store, so nothing may be left lying over it.
        game.Press(Key.Escape);
        Assert.Null(game.TopPopup);
    }

    [Fact]
    public void AfterAVideoGemPacksRestForAMinuteEvenOverARestart()
    {
        using var game = InStore();
        game.WatchVideo("gem_4_99/BuyButton");
        Assert.Matches(@"^12/26/2026 12:01:\d\d$", Preferences.GetString(WaitEnd));
        // The video was for another pack, yet this one counts down too. A second later the colon
        // has given way to a space, so the separator blinks.
        Assert.Matches(@"^0:5\d$", ButtonText("gem_9_99"));
        game.Wait(1);
        Assert.Matches(@"^0 5\d$", ButtonText("gem_9_99"));

        game.Reopen();
        game.Tap("StoreButton");
        game.Wait(0.5);
        // The rest survives the restart but holds only gem packs; coin packs stay open.
        Assert.Equal((false, true), (CanBuy("gem_29_99"), CanBuy("coin_pack_1")));

        game.CloseAllPopups();
        game.Skip(TimeSpan.FromMinutes(1));
        game.Tap("StoreButton");
        game.Wait(0.5);
        Assert.True(CanBuy("gem_29_99"));
        // The wait is shared but the progress is not: the watched video still counts for its own
        // pack and for no other.
        Assert.Equal(("  1/2", "  0/10"), (ButtonText("gem_4_99"), ButtonText("gem_29_99")));
    }

    [Fact]
    public void AWaitThatCannotBeReadIsNoWait()
    {
        using var game = InStore();
        // A text that is no valid time must neither block the packs nor stay stored.
        Preferences.SetString(WaitEnd, "26.12.2099 noon");
        game.Wait(0.2);
        Assert.True(CanBuy("gem_0_99"));
        Assert.False(Preferences.HasKey(WaitEnd));
    }

    /// <summary>
    /// The pack costs 15 gems. With 14 nothing changes and the store is on top again; with 15 the
    /// gems are gone and 1800 coins are added.
    /// </summary>
    [Theory]
    [InlineData(14, 14, 0, "PopupStore")]
    [InlineData(15, 0, 1800, "PopupGetCoin")]
    public void ACoinPackTakesItsGemsOnceOrLeadsBackToTheStore(int gems, int gemsLeft, int coinsGained, string popup)
    {
        using var game = InStore(gems);
        var coins = game.Profile.coins;
        game.Tap("coin_pack_2/BuyButton");
        game.Tap("PayButton");
        game.Wait(1);
        Assert.Equal(popup, game.TopPopup);
        // Balances are read after closing, so a second payment on closing would show up.
        game.CloseAllPopups();
        Assert.Equal((gemsLeft, coins + coinsGained), (game.Profile.premiumCurrency, game.Profile.coins));
    }

    [Fact]
    public void AnInternetCheckRestocksTheGemsWithoutDoublingAnything()
    {
        using var game = InStore();
        MediationSdk.Instance.SetRewardedVideoAvailable(false);
        var before = GameDriver.Find("gem_4_99");
        InitializationManager.Instance.InitThingsWithInternet();
        game.Wait(1);
        // The offer must be a new object, and the total of eight buttons shows that the old ones
        // are gone.
        Assert.NotSame(before, GameDriver.Find("gem_4_99"));
        Assert.Equal(8, GameDriver.FindAll("PopupStore/BuyButton").Count());
    }

    [Fact]
    public void TheStoreAlsoSellsInTheWorldSelector()
    {
        using var game = GameDriver.AfterTutorial(player => player.player.premiumCurrency = 0);
        game.OpenWorldSelector();
        game.Tap(GameDriver.Find("CanvasCurrencies")!.GetInChildren<Button>()!.Object);
        game.WatchVideo("gem_0_99/BuyButton");
        Assert.Equal(("PopupGetGem", 5), (game.TopPopup, game.Profile.premiumCurrency));
    }

    private static GameDriver InStore(int gems = 0)
    {
        var game = GameDriver.AfterTutorial(player => player.player.premiumCurrency = gems);
        game.Tap("StoreButton");
        game.Wait(0.5);
        return game;
    }

    private static void SitOutTheWait(GameDriver game)
    {
        // The jump ends the rest, and the wait after it gives the store time to refresh its button
        // texts.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1.1);
    }

    private static string ButtonText(string pack) => GameDriver.TextOf(pack + "/BuyButton");

    /// <summary>
    /// Tells only whether the button reacts, not whether the player can pay: coin_pack_1 passes
    /// without any gems.
    /// </summary>
    private static bool CanBuy(string pack) => GameDriver.Find(pack + "/BuyButton")!.Require<Button>().Interactable;
}
