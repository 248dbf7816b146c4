/*
 * Follows what a catch brings: coins, gems, eggs in nests and pinatas that pay by the tap. Each
 * test puts chosen items in the machine, grabs, and compares the player's balance, the saved
 * counters or the items left. Several restart afterwards, so that a reward is neither lost nor
 * given twice.
 */
namespace Quorvin.Tests.Play;

public sealed class CatchTests
{
    [Fact]
    public void ACoinPaysAShareOfTheSpeedUpPriceAndEveryFifthShowsAnInterstitial()
    {
        using var game = Machines.Holding([Machines.Coin(), Machines.Coin(1)]);
        var interstitials = 0;
        game.Channel.Availability[ChannelQuery.Interstitial] = true;
        game.Channel.Requested += (request, _) => interstitials += request == ChannelRequest.ShowInterstitial ? 1 : 0;
        // The counter starts at 3, so the first coin makes it 4 and the second is the fifth, which
        // shows the interstitial and sets it back to 0.
        Preferences.SetInt("Coin", 3);
        var (coins, cost) = (game.Player.GetCoins(), EggTime.GetCoinCost(0, "COMMON", 0.99f));

        game.Grab();
        game.CloseAllPopups();
        // The payment is a random 20 to 40 percent of the price. The lower bound is cut to a whole
        // number because coins are whole.
        Assert.InRange(game.Player.GetCoins() - coins, (int)(0.2 * cost), 0.4 * cost);
        Assert.Equal((4, 0), (Preferences.GetInt("Coin"), interstitials));

        game.Grab(game.Items[0]);
        Assert.Equal((0, 1), (Preferences.GetInt("Coin"), interstitials));
    }

    [Fact]
    public void AGemIsPaidOnceAndIsGoneAfterARestart()
    {
        using var game = Machines.Holding([Machines.Gem(), Machines.Egg(1.5f)]);
        var gems = game.Profile.premiumCurrency;
        game.Grab();
        game.Restart();

        Assert.True(Assert.Single(game.UntilMainScene().Items).isEgg);
        // Exactly one more: neither lost by the restart nor paid again.
        Assert.Equal(gems + 1, game.Profile.premiumCurrency);
    }

    [Fact]
    public void AnEggMovesFromTheMachineToANestForGood()
    {
        using var game = Machines.Holding([Machines.Egg(), Machines.Coin(1.5f)]);
        game.Grab();
        Assert.Equal(1, Preferences.GetInt("Egg"));
        game.Restart();

        Assert.True(Assert.Single(game.UntilMainScene().Items).isCoin);
        Assert.Equal("EGG_001", game.Player.GetSlotContent(0)?.element);
    }

    [Fact]
    public void WithEveryNestTakenAnEggDropsBackAndQuorvinSaysWhy()
    {
        using var game = Machines.Holding([Machines.Egg()], player =>
        {
            player.GrantEgg("EGG_001", 0);
            // An hour left on the timer keeps the nest occupied throughout the test.
            player.SetTimerForEggAtIndex(0, Clock.Now.Plus(TimeSpan.FromHours(1)));
        });
        game.Grab();
        game.Wait(0.5);

        Assert.Contains("nest is full", GameDriver.TextOf("FloatingMessage"));
        // An egg that finds no nest does not count as caught.
        Assert.Equal(0, Preferences.GetInt("Egg"));
        game.UntilItemsRest();
        Assert.True(Assert.Single(game.Items).Place().Y < -1);
        game.UntilGone("FloatingMessage", timeout: 4);
    }

    [Fact]
    public void APinataPaysForEachTapOnlyWhileHeldAndThenBursts()
    {
        using var game = Machines.Holding([Machines.Pinata()]);
        var pinata = game.Items[0];
        // Read now, since the entity is gone once the pinata bursts.
        var taps = pinata.usesAmount.value;
        TapPays(expected: false);

        game.Grab();
        game.UntilVisible("ArrowIndicator", timeout: 1);
        // While the pinata is held the button does nothing, but steering still works and carries
        // it along.
        game.Tap("GrabButton");
        game.SteerTo(1);
        Assert.True(game.Claw.isInteractingPhase);
        Assert.Equal(1, pinata.Place().X, tolerance: 0.2);
        // A held pinata is listed with an empty type, which a load skips, so it cannot return with
        // its taps restored.
        Assert.Equal("", ItemsHelper.GetItems()[0].itemType);

        for (var tap = 0; tap < taps; tap++)
        {
            TapPays(expected: true);
        }

        Assert.True(game.Claw.isMovingPhase);
        Assert.Empty(game.Items);
        Assert.Null(GameDriver.Find("ArrowIndicator"));
        Assert.NotNull(GameDriver.Find("PinataBurst"));
        game.UntilGone("PinataBurst", timeout: 3);

        void TapPays(bool expected)
        {
            // Coins and gems are added up because a tap may pay in either.
            var before = game.Player.GetCoins() + game.Profile.premiumCurrency;
            game.TapItem(pinata);
            Assert.Equal(expected, game.Player.GetCoins() + game.Profile.premiumCurrency > before);
        }
    }

    [Fact]
    public void ATappedPinataDroppedByAHatChangeDoesNotComeBackFull()
    {
        using var game = Machines.Holding([Machines.Pinata(), Machines.Pinata(1.5f)]);
        game.Grab();
        game.TapItem(game.Items[0]);
        Machines.Wear("hat_001");
        game.Wait(1);
        Assert.Equal(2, game.Items.Count);

        game.Restart();
        // Both lay in the machine before the restart, but the tapped one is not restored, or its
        // taps could be had again.
        Assert.Single(game.UntilMainScene().Items);
    }

    [Fact]
    public void ASpeechBubbleStaysOnTheScreenForItsWholeLifeAndGivesWayToTheNext()
    {
        using var game = Machines.Holding([Machines.Coin()]);
        Machines.Game.CreateFloatingMessage(new TextKey("first"), game.Claw).AddLifeTime(12);
        game.Wait(0.5);
        Machines.Game.CreateFloatingMessage(new TextKey("second"), game.Claw).AddLifeTime(12);

        // The ends of the rail push the bubble furthest towards the screen's edges, and the steps
        // near the middle cover both sides of it.
        foreach (var x in new[] { -9, -0.2f, 0.2f, 9 })
        {
            game.SteerTo(x);
            var bubble = Assert.Single(GameDriver.FindAll("FloatingMessage/Bubble")).Transform.WorldBounds;
            Assert.True(Camera.WorldToViewport(bubble.Min).X >= 0 && Camera.WorldToViewport(bubble.Max).X <= 1);
        }

        Assert.Equal("second", GameDriver.TextOf("FloatingMessage"));
    }
}
