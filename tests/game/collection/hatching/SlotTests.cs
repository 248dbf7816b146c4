/*
 * Covers the slots in which grabbed eggs wait to hatch: filling them, keeping them over a restart,
 * buying more, and opening an egg early for coins. Each test builds its own game, in most cases
 * from a player whose eggs and gems are set up before it starts. Steps then go through taps and
 * grabs, and the results are read from both the scene and the profile. Time is moved by hand,
 * which matters because prices and timers follow the clock.
 */
using static Quorvin.Tests.HatchingSteps;

namespace Quorvin.Tests.Collection;

public sealed class SlotTests
{
    [Fact]
    public void AGrabbedEggTakesTheFreeSlotAndTheNextOneFallsBack()
    {
        using var game = WithToys(8, _ => { });
        var freeSlotReports = new List<bool>();
        // The handler collects what is reported about a next free slot. One grab must give one
        // report, and it is false because the egg took the last open slot.
        EggManager.Instance.hasNextFreeSlot += freeSlotReports.Add;
        game.UntilItemsRest();
        // The items already lying there are marked and then removed by the next frames, so the
        // single item at the end can only be the egg that fell back.
        game.Items.ForEach(item => item.isDestroy = true);
        game.Frames(2);

        GrabNewEgg("EGG_002");
        Assert.Equal("PopupSpeedUpEggHatching", game.TopPopup);
        Assert.Equal([false], freeSlotReports);
        game.Tap("PopupSpeedUpEggHatching/CloseButton");
        game.Wait(0.5);

        // With the open slot taken, this egg is not stored. It lands among the items again, and
        // the stored EGG_002 is not replaced.
        GrabNewEgg("EGG_003");
        game.UntilItemsRest();
        Assert.Equal("EGG_003", Assert.Single(game.Items).dataId.value);
        Assert.Equal(["EGG_002", null, null], game.Player.GetAllSlots().Select(slot => slot?.element));

        void GrabNewEgg(string id)
        {
            var egg = ItemsHelper.CreateEgg(Egg.GetEgg(id), Contexts.sharedInstance.game);
            // The egg has to come to rest before it is grabbed.
            game.UntilItemsRest();
            game.Grab(egg);
        }
    }

    [Fact]
    public void StoredEggsKeepTheirTimeAndBoostsOverARestart()
    {
        using var game = WithToys(8, player =>
        {
            // The three eggs are one still waiting with a boost, one finished five seconds ago,
            // and one whose id is unknown to the game.
            player.StoreEgg(0, "EGG_001", 600, "GUARANTEEDTOY");
            player.StoreEgg(1, "EGG_002", -5);
            player.StoreEgg(2, "EGG_WITHDRAWN", 600);
        });
        var finish = game.Player.GetSlotContent(0)!.time;
        game.Reopen();

        Assert.Equal(finish, game.Player.GetSlotContent(0)!.time);
        // Slightly less than 600 seconds remain, so the timer reads nine minutes and some seconds.
        Assert.StartsWith("09:", GameDriver.TextOf("Slot1/Timer"), StringComparison.Ordinal);
        Assert.NotNull(GameDriver.Find("Slot1/Crown"));
        Assert.NotNull(GameDriver.Find("Slot2/Ready"));
        // The egg with the unknown id does not occupy its place, so the third slot counts as free.
        Assert.Equal("Slot3", game.Player.GetFreeSlot());
    }

    /// <summary>
    /// The first egg's saved index is too high, negative or the same as the second egg's. In the
    /// last case the index is right, but only two slots are declared for three eggs.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "EGG_001")]
    [InlineData(-1, 3, "EGG_001")]
    [InlineData(1, 3, "EGG_001")]
    [InlineData(0, 2, "EGG_003")]
    public void AnEggSavedUnderAnotherSlotKeepsItsPlaceAndHidesNoOther(int firstIndex, int slots, string warnedOf)
    {
        using var game = WithToys(8, player =>
        {
            player.StoreEgg(0, "EGG_001", 600);
            player.StoreEgg(1, "EGG_002", -5);
            player.StoreEgg(2, "EGG_003", 600);
            (player.GetSlotContent(0)!.index, player.player.slotsAmount) = (firstIndex, slots);
        });

        string[] eggs = ["EGG_001", "EGG_002", "EGG_003"];
        // The scene shows as many slots as are declared, while the player keeps all three eggs
        // with their indices put back to 0, 1 and 2. The log names the egg concerned once, in the
        // last case the one that has no slot to show it.
        Assert.Equal(eggs[..slots], SlotsController.InScene!.Object.GetAllInChildren<SlotButtonController>().Select(slot => slot.Item?.eggDefinition.id));
        Assert.Equal(eggs, game.Player.GetAllSlots().Select(slot => slot?.element));
        Assert.Equal([0, 1, 2], game.Player.GetAllSlots().Select(slot => slot!.index));
        Assert.Single(game.Host.LogLines, line => line.Contains($"\"{warnedOf}\""));
    }

    [Fact]
    public void SlotsAreBoughtInOrderAndOnlyWithEnoughGems()
    {
        using var game = WithToys(2, player => player.GrantGems(24));
        // Tapping the lock of Slot3 still sells the second slot first, for 5 of the 24 gems.
        Buy("Slot3", price: "5");
        Assert.Null(GameDriver.Find("Slot2/Lock"));
        Assert.Equal((2, 19), (game.Profile.freeSlotsAmount, game.Profile.premiumCurrency));

        // The next slot costs 20 and 19 gems are left, so the purchase changes nothing. One more
        // gem makes it exactly affordable and brings the balance to 0.
        Buy("Slot3", price: "20");
        Assert.Equal((2, 19), (game.Profile.freeSlotsAmount, game.Profile.premiumCurrency));
        game.CloseAllPopups();

        game.Player.GrantGems(1);
        Buy("Slot3", price: "20");
        game.Reopen();
        Assert.Null(GameDriver.Find("Slots/Lock"));
        Assert.Equal((3, 0), (game.Profile.freeSlotsAmount, game.Profile.premiumCurrency));
        // Two entries for three attempts: the refused purchase is not reported.
        Assert.Equal(["SLOT_02_PURCHASED", "SLOT_03_PURCHASED"], game.AnalyticsNames().Where(name => name.StartsWith("SLOT", StringComparison.Ordinal)));

        void Buy(string slot, string price)
        {
            game.Tap(slot + "/Lock");
            Assert.Equal(price, GameDriver.TextOf("PopupBuySlot/BuyButton"));
            game.Tap("PopupBuySlot/BuyButton");
            // The popup closes after a refusal as well, so this wait holds for all three calls.
            game.UntilGone("PopupBuySlot");
        }
    }

    /// <summary>
    /// The offer appears while the one open slot is occupied. Opening the finished egg ends that,
    /// and so does buying a second slot, for which the 5 gems are just enough.
    /// </summary>
    [Theory]
    [InlineData("Slot1/Item")]
    [InlineData("Slot2/Lock", "PopupBuySlot/BuyButton")]
    public void TheOfferForFullSlotsGoesWhenAnEggIsOpenedOrASlotIsBought(params string[] taps)
    {
        using var game = WithToys(2, player =>
        {
            player.GrantGems(5);
            player.StoreEgg(0, "EGG_001", 0);
        });
        game.UntilVisible("FixedAdButton", timeout: 6);
        Array.ForEach(taps, name => game.Tap(name));
        Assert.Null(GameDriver.Find("FixedAdButton"));
    }

    [Fact]
    public void OpeningAtOnceNeedsTheCoinsAndCountsAsASpeedUp()
    {
        using var game = WithToys(2, player => player.StoreEgg(0, "EGG_002", 600));
        game.Profile.eggsOpenedAllTime = 10;
        // The task is put in by hand so that the test does not depend on which tasks were
        // assigned. It needs five speed-ups, so a single one does not complete it.
        game.Player.GetDailyTasksAssigned()["HURRY"] = new Quorvin.Data.Task { id = "HURRY", taskType = TaskTypes.SpeedUpEgg, taskAmount = 5 };
        game.Tap("Slot1/Item");
        game.Tap("OpenNowButton");
        // Ten coins are not enough: they stay, the egg stays, and the slot does not show it as
        // affordable.
        Assert.Equal(10, game.Profile.coins);
        Assert.NotNull(game.Player.GetSlotContent(0));
        Assert.Null(GameDriver.Find("Slot1/Affordable"));
        game.CloseAllPopups();

        game.Player.GrantCoins(9990);
        Assert.NotNull(GameDriver.Find("Slot1/Affordable"));
        game.Tap("Slot1/Item");
        game.Wait(0.5);
        var price = PopupSpeedUpEggHatchingController.InScene!.GetCoinCost();
        game.Tap("OpenNowButton");
        // The balance was 10 + 9990 = 10000. The price falls with the clock, so the amount charged
        // may be up to 15 below the one read just before the tap.
        Assert.InRange(10000 - game.Profile.coins, price - 15, price);
        Assert.Equal([CollectEggController.PopupName], PopupManager.Instance.Opened.Select(popup => popup.Name));
        Assert.Null(game.Player.GetSlotContent(0));
        // A count of 1 shows that the refused attempt was not taken as a speed-up.
        Assert.Equal(1, game.Player.GetDailyTasks()[TaskTypes.SpeedUpEgg]);
    }

    [Fact]
    public void ThePriceAndItsTintFollowTheClockWhileThePopupIsOpenAndThatPriceIsCharged()
    {
        using var game = WithToys(8, player => player.StoreEgg(0, "EGG_004", 3000));
        game.Tap("Slot1/Item");
        var opening = Price();
        // Ten of the 3000 seconds are left. The popup stays open, and the frames let it write the
        // lower price.
        game.Skip(TimeSpan.FromSeconds(2990));
        game.Frames(2);
        var later = PopupSpeedUpEggHatchingController.InScene!.GetCoinCost();
        Assert.InRange(later, 10, opening - 10);
        Assert.Equal(later, Price());

        // Granting the difference sets the balance to exactly the price shown. The tint must be
        // back to its original colour, and a final balance of 0 proves that this very price was
        // charged.
        game.Player.GrantCoins(later - game.Player.GetCoins());
        var popup = PopupSpeedUpEggHatchingController.InScene!;
        Assert.Equal(popup.coinCostTextTinter.originalColor, popup.priceText.Color);
        game.Tap("OpenNowButton");
        Assert.Equal(0, game.Profile.coins);
        Assert.Null(game.Player.GetSlotContent(0));

        static int Price() => int.Parse(GameDriver.TextOf("OpenNowButton"), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Progress is set to 1 before the key is pressed. It drops to 0 with the debug setting on and
    /// stays at 1 with it off.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheAKeyResetsTheTasksOnlyWhenDebugging(bool showDebugStuff, int progressAfter)
    {
        using var game = GameDriver.AfterTutorial(configure: host => host with { Settings = host.Settings with { ShowDebugStuff = showDebugStuff } });
        game.Player.GetDailyTasks()[TaskTypes.GrabEgg] = 1;
        game.Press(Key.A);
        Assert.Equal(progressAfter, game.Player.GetDailyTasks()[TaskTypes.GrabEgg]);
    }
}
