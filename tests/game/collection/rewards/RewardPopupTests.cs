/*
 * Plays reward grants through a running game and checks that popups, balances and on-screen
 * counters agree. Each case builds its own GameDriver, pays through Rows, the RewardManager, the
 * player or a grabbed item, and lets game time pass before it reads the screen. Popups wait in a
 * queue, so the order of taps and waits is part of each case. Two helpers at the end turn label
 * texts into numbers and compare both counters with the player's balances.
 */
namespace Quorvin.Tests.Collection;

public sealed class RewardPopupTests
{
    /// <summary>
    /// Seven rows lead to four popups: the two unknown rows and the last one, typed GEM instead of
    /// GEMS, show nothing. The four are closed in turn by the collect button, the back key, a
    /// visibility toggle and the close button, and each way must let the next one in.
    /// </summary>
    [Fact]
    public void PopupsComeOneAfterAnotherHoweverEachIsClosed()
    {
        using var game = GameDriver.AfterTutorial();
        Rows.Grant(Rows.Of("INGAMECURRENCY", "unknown"), Rows.Of("GEMS", "GEM_02", 5), Rows.Of("INGAMECURRENCY", "unknown"), Rows.Tickets(3),
            Rows.Of("INGAMECURRENCY", "boost_speedup", 2), Rows.Gems(4), Rows.Of("GEM", "GEM_01", 6));

        // GEM_02 is worth three gems, so five of them make 15.
        Shows("PopupGetGem", 15);
        game.Tap("PopupGetGem/CollectButton");
        Shows("PopupGetInGameCurrency", 3);
        Assert.Equal((true, false), (GameDriver.Find("Hints/Tickets") is not null, GameDriver.Find("Hints/Boosts") is not null));
        game.Press(Key.Escape);
        Shows("PopupGetInGameCurrency", 2);
        Assert.Equal((false, true), (GameDriver.Find("Hints/Tickets") is not null, GameDriver.Find("Hints/Boosts") is not null));

        // A toggle raises no close event.
        PopupManager.Instance.Opened[0].ToggleVisibility();
        Shows("PopupGetGem", 4);
        game.Tap("PopupGetGem/CloseButton");
        game.Wait(1);
        Assert.Null(game.TopPopup);

        void Shows(string popup, int amount)
        {
            // Half a second lets the next popup open. Assert.Single also fails when two popups are
            // open at once, so this checks the queue and not just the top.
            game.Wait(0.5);
            Assert.Equal((popup, amount), (Assert.Single(PopupManager.Instance.Opened).Name, Number(popup + "/Amount")));
        }
    }

    [Fact]
    public void AQueuedPopupShowsWhatWasPaidWhateverHappenedSince()
    {
        using var game = GameDriver.AfterTutorial();
        var (row, before) = (Rows.Coins(150), game.Player.GetCoins());
        Preferences.SetString(CoinRule.LastEggToOpen, CoinRule.AfterTask);
        // The ticket popup comes first and holds the coin popup back, although the coins are paid
        // at once.
        Rows.Grant(Rows.Tickets(1), row);
        Assert.Equal(before + 150, game.Player.GetCoins());

        Preferences.SetString(CoinRule.LastEggToOpen, CoinRule.AfterSpin);
        Preferences.SetInt(PopupGetCoinController.GotCoin, 1);
        // Pays the very same row again, without a popup and under another coin rule. A waiting
        // popup that looked at the row or the rule only when it opened could show something other
        // than 150.
        RewardManager.Instance.RewardPlayer([row], displayReward: false);
        game.Tap("CollectButton");
        game.Wait(0.5);
        Assert.Equal(150, Number("PopupGetCoin/Amount"));
        Assert.Null(GameDriver.Find("BonusButton"));
    }

    [Theory]
    [InlineData("TOY", "TOY_0105")]
    [InlineData("HAT", "HAT_007")]
    public void ADuplicateOfASilentGrantIsNotPresentedAsNew(string type, string id)
    {
        using var game = GameDriver.AfterTutorial();
        // The silent grant already makes the item owned, so the next one is a duplicate, which
        // ends in the gem popup.
        RewardManager.Instance.RewardPlayer([Rows.Of(type, id)], displayReward: false);
        Rows.Grant(Rows.Of(type, id));
        Assert.Equal("PopupGetGem", Assert.Single(PopupManager.Instance.Opened).Name);
    }

    [Fact]
    public void TheCountersEndAtTheBalancesAlsoAfterUnannouncedAndOverlappingChanges()
    {
        // Above 16,777,216 a 32-bit float can no longer hold every whole number, so a counter that
        // runs through floats could end a coin off.
        using var game = GameDriver.AfterTutorial(player => player.GiveCoins(20_000_001));
        game.Player.GiveCoins(500);
        game.Wait(0.3);
        game.Player.SpendCoins(120);
        Rows.Grant(Rows.Of("COIN", "COIN_3000_REWARD"), Rows.Of("GEM", "GEM_03"));
        game.Wait(2.5);
        AssertCountersMatch(game);
    }

    [Theory]
    [InlineData(12, "COINS", "COIN_REWARD_01", 1)]
    [InlineData(12, "GEMS", "GEM_01", 3)]
    [InlineData(11, "COINS", "COIN_REWARD_01", 1)]
    [InlineData(11, "GEMS", "GEM_01", 3)]
    public void EachOutcomeOfAnEggIsCountedWithItsOwnPopup(int toys, string type, string itemId, int quantity)
    {
        using var game = HatchingSteps.WithToys(toys, player => player.StoreEgg(0, "EGG_001", 0, "GUARANTEEDTOY", "DOUBLEREWARD"));
        // One known row replaces every duplicate reward, so the amounts are fixed. It is added
        // before Reward.Prefetch so that the prefetched data can include it.
        DAO.Content.Rewards.Reward.Add(Rows.Of(type, itemId, quantity, key: "REWARD_PAID_TWICE"));
        Reward.Prefetch();
        DAO.Content.Items.EggRewardOnDuplicate.ForEach(tier => tier.rewardOnDuplicate = "REWARD_PAID_TWICE");
        var counter = type == "GEMS" ? "GemsAmount" : "CoinsAmount";
        var landed = 0;
        SceneObject.FindFirst<CurrenciesController>()!.Landed += _ => landed++;
        game.Wait(1.5);
        var counted = Number(counter);

        game.Tap("Slot1/Item");
        for (var outcome = 0; outcome < 2; outcome++)
        {
            game.Wait(1.5);
            // A toy popup adds nothing to the counter, while any other popup must have its amount
            // counted and its icons landed by now. From 10 gems, two popups of 3 must read 13 and
            // then 16.
            var gain = game.TopPopup == CollectEggController.PopupName ? 0 : Number(game.TopPopup + "/Amount");
            counted += gain;
            Assert.Equal((counted, gain > 0), (Number(counter), landed > 0));
            landed = 0;

            // Nothing is counted while no popup shows it.
            game.Press(Key.Escape);
            // Ends early when the next popup opens; after the last outcome it watches for up to 60
            // frames.
            for (var frame = 0; frame < 60 && game.TopPopup is null; frame++)
            {
                Assert.Equal(counted, Number(counter));
                game.Frames();
            }
        }

        AssertCountersMatch(game);
    }

    /// <summary>
    /// Five coins send exactly five icons, 500 send 30 to 66 instead of one each, and a loss sends
    /// none.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(500, 30, 66)]
    [InlineData(-5, 0, 0)]
    public void IconsFlyForAGainOnlyAndAllLand(int change, int fewest, int most)
    {
        using var game = GameDriver.AfterTutorial(player => player.GiveCoins(100));
        var landed = new List<Currencies>();
        SceneObject.FindFirst<CurrenciesController>()!.Landed += landed.Add;
        game.Player.GrantCoins(change);
        game.Wait(2);

        Assert.InRange(landed.Count, fewest, most);
        Assert.DoesNotContain(Currencies.GEM, landed);
        Assert.Equal(change > 0, PlayedClips.Names.Contains("CoinEarned"));
        Assert.Empty(SceneObject.FindAll<CurrencyController>());
    }

    [Fact]
    public void AGrabbedCoinOffersABonusThatOnlyAWatchedVideoPaysAndThenRestsForAMinute()
    {
        using var game = Machines.Holding([Machines.Coin(), Machines.Coin(1), Machines.Coin(-1)]);
        game.Wait(60);
        var before = game.Player.GetCoins();
        game.Grab();
        game.Wait(0.5);
        var prize = Number("PopupGetCoin/Amount");
        // The prize is paid at the grab and the bonus is twice that. With a prize of 100 the
        // balance is up by 100 here and by 300 after the watched video.
        Assert.Equal((before + prize, 2 * prize), (game.Player.GetCoins(), Number("BonusAmount")));

        game.Channel.Availability[ChannelQuery.Video] = false;
        game.Tap("BonusButton");
        game.Wait(4);
        game.Channel.Availability[ChannelQuery.Video] = true;
        // Each round first checks that the attempt before it paid nothing: the unavailable video,
        // then the unwatched one. The video that pays is checked after the loop.
        foreach (var watched in new[] { false, true })
        {
            Assert.Equal(before + prize, game.Player.GetCoins());
            game.Channel.ScriptVideo(watched);
            game.Tap("BonusButton");
            game.Wait(2);
        }

        Assert.Equal((before + (3 * prize), 2 * prize), (game.Player.GetCoins(), Number("PopupGetCoin/Amount")));
        Assert.Null(GameDriver.Find("BonusButton"));
        AssertCountersMatch(game);

        // A grab half a second after the bonus gets no offer; one after 60 seconds does.
        foreach (var isOffered in new[] { false, true })
        {
            game.Tap("CollectButton");
            game.Wait(isOffered ? 60 : 0.5);
            game.Grab(game.Items[0]);
            game.Wait(0.5);
            Assert.Equal(("PopupGetCoin", isOffered), (game.TopPopup, GameDriver.Find("BonusButton") is not null));
        }
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("False", 0)]
    public void AGrabbedGemIsShownAndCountedAndChimesUnlessEffectsAreOff(string? sfxOn, float volume)
    {
        using var game = Machines.Holding([Machines.Saved(ItemsHelper.GemType, "GEM_02", 0)]);
        // Clearing the preference first makes the null row test the default, which is full volume.
        Preferences.Delete("sfxOn");
        if (sfxOn is not null)
        {
            Preferences.SetString("sfxOn", sfxOn);
        }

        var before = game.Player.GetPremiumCurrency();
        game.Grab();
        game.Wait(1.5);

        Assert.Equal((3, before + 3), (Number("PopupGetGem/Amount"), game.Player.GetPremiumCurrency()));
        Assert.Equal(volume, PopupManager.Require<PopupGetGemController>().audioS.Volume);
        AssertCountersMatch(game);
    }

    /// <summary>
    /// Accepts plain whole numbers only: int.Parse throws on a unit or a thousands separator, which
    /// fails the test.
    /// </summary>
    private static int Number(string name) => int.Parse(GameDriver.TextOf(name), System.Globalization.CultureInfo.InvariantCulture);

    private static void AssertCountersMatch(GameDriver game) =>
        Assert.Equal((game.Player.GetCoins(), game.Player.GetPremiumCurrency()), (Number("CoinsAmount"), Number("GemsAmount")));
}
