/*
 * Follows the three egg boosts from offer to effect: using a token, buying with gems, being
 * withdrawn or refused, and being earned. Each test prepares its own player with a toy count and
 * stored eggs, opens Slot1 through the interface, and then checks the screen against the profile.
 * The number of toys matters, since it decides whether boosts are announced or sold out.
 */
using static Quorvin.Tests.HatchingSteps;

namespace Quorvin.Tests.Collection;

public sealed class BoostTests
{
    [Fact]
    public void ATokenShortensTheWaitOnceAndLowersThePrice()
    {
        using var game = WithToys(8, player =>
        {
            player.GiveInGameCurrency("boost_speedup", 2);
            player.StoreEgg(0, "EGG_001", 600);
        });
        game.Tap("Slot1/Item");
        Assert.NotNull(GameDriver.Find("SPEEDUP/BoostArrow"));
        var (seconds, price) = (game.SecondsLeft(0), Price());

        // The second tap must do nothing. Of 600 seconds about 150 remain, where a second use
        // would leave about 37, and one of the two tokens is left. The range allows a second for
        // the running clock.
        game.Tap("SPEEDUP");
        game.Tap("SPEEDUP");
        Assert.InRange(game.SecondsLeft(0), (seconds / 4) - 1, seconds / 4);
        Assert.InRange(Price(), 10, price / 3);
        Assert.Equal("1", GameDriver.TextOf("SPEEDUP/Tokens"));
        Assert.NotNull(GameDriver.Find("Slot1/Bolts"));

        // Reopening the popup shows that the boost belongs to the egg: it is marked as applied and
        // no longer offered.
        game.Press(Key.Escape);
        game.Tap("Slot1/Item");
        Assert.Null(GameDriver.Find("BoostArrow"));
        Assert.NotNull(GameDriver.Find("SPEEDUP/Applied"));

        // Parsing fails on anything but a plain number, so a label with a thousands separator
        // would break the test.
        static int Price() => int.Parse(GameDriver.TextOf("OpenNowButton"), System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void BothRewardBoostsBoughtWithGemsGiveTwoNewToysInTurn()
    {
        using var game = WithToys(8, player =>
        {
            player.GrantGems(15);
            player.GrantCoins(9000);
            player.StoreEgg(0, "EGG_001", 300);
        });
        game.Tap("Slot1/Item");
        foreach (var boost in (string[])["DOUBLEREWARD", "GUARANTEEDTOY"])
        {
            game.Tap(boost);
            game.Tap("PopupBoostSystem/BuyButton");
            Assert.Contains($"BOOST_{boost}_PURCHASED", game.AnalyticsNames());
        }

        // The two boosts cost 14 of the 15 gems together.
        Assert.Equal(1, game.Profile.premiumCurrency);
        game.Tap("OpenNowButton");
        Assert.Equal(10, game.Profile.collectedToys.Count);
        // Both toys are in the profile as soon as the egg is opened. The popups must then show
        // them in the order they were added.
        foreach (var toy in game.Profile.collectedToys[8..].Select(ToyManager.Instance.GetToy))
        {
            game.UntilVisible("PopupCollectEgg/ToyName");
            Assert.Equal(LocalizationManager.GetLocalizationTextStatic(new TextKey(toy!.name)), GameDriver.TextOf("PopupCollectEgg/ToyName"));
            game.Tap("LovelyButton");
            // The old name has to go first, or the next round could read it again and compare it
            // with the wrong toy.
            game.UntilGone("PopupCollectEgg/ToyName");
        }
    }

    [Fact]
    public void AnOfferIsWithdrawnWhenItsEggHatches()
    {
        using var game = WithToys(8, player => player.StoreEgg(0, "EGG_001", 600));
        game.Tap("Slot1/Item");
        // The player has no token, so the tap opens the purchase offer instead of applying the
        // boost. An hour outlasts the egg's 600 seconds, and no popup at all may stay open.
        game.Tap("SPEEDUP");
        Assert.Equal("PopupBoostSystem", game.TopPopup);
        game.Skip(TimeSpan.FromHours(1));
        game.Until(() => game.TopPopup is null, timeout: 2);
    }

    [Theory]
    [InlineData(false, 8, "Locked")]
    [InlineData(true, 12, "SoldOut")]
    public void ALockedOrSoldOutBoostTakesNoToken(bool unlocked, int toys, string look)
    {
        using var game = WithToys(toys, player =>
        {
            // The predicate ignores the entry: it removes every unlockable when unlocked is false
            // and none when it is true.
            player.player.unlockables.RemoveAll(_ => !unlocked);
            player.GiveInGameCurrency("boost_guaranteedtoy", 1);
            player.StoreEgg(0, "EGG_001", 600);
        });
        game.Tap("Slot1/Item");
        game.Tap("GUARANTEEDTOY/" + look);
        Assert.Empty(game.Player.GetBoostForSlot(0));
        Assert.Equal(1, game.Player.GetInGameCurrencyAmount("boost_guaranteedtoy"));
    }

    [Fact]
    public void BoostsEarnedTogetherAreAnnouncedInTurnAndPaidOnce()
    {
        // The egg is stored with no time left, so the tap opens it at once, and its toy is the one
        // that follows the first six.
        using var game = GameDriver.AfterTutorial(player => player.CollectToys(PlayerData.FirstMachine, 6).StoreEgg(0, "EGG_001", 0, "GUARANTEEDTOY"));
        game.Tap("Slot1/Item");
        game.Tap("LovelyButton");
        foreach (var boost in (string[])["SPEEDUP", "DOUBLEREWARD"])
        {
            game.UntilVisible("PopupUnlockedBoosts/" + boost);
            game.Tap("PopupUnlockedBoosts/OkButton");
        }

        // The wait would let a repeated announcement appear. The amounts are read in the order of
        // the enum's values, and the third boost, not announced here, stays at 0.
        game.Wait(1);
        Assert.Null(game.TopPopup);
        Assert.Equal([3, 2, 0], Enum.GetNames<BoostController.BoostCurrencies>().Select(game.Player.GetInGameCurrencyAmount));
    }
}
