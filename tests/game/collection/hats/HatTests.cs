/*
 * Plays through the hat selector, the spin machine and the popup for a received hat, checking
 * wallet, ownership, worn hat and badge after simulated taps. The tests start from InSelector or
 * AtGacha, which build on InMenu, or directly from GameDriver.AfterTutorial. Some then bypass the
 * screen to grant hats, spend gems, script videos or change the language. Game state is reached
 * through singletons such as PopupManager and HatManager, so a GameDriver has to be running before
 * those are asked. The waits matter: a tap or lookup made too early would meet a screen that is
 * still changing.
 */
namespace Quorvin.Tests.Collection;

/// <summary>Hats are bought, won and worn by taps alone.</summary>
public sealed class HatTests
{
    /// <summary>
    /// The spin tests count ownership within this set, so a hat owned from elsewhere does not
    /// disturb them. Its length also sets the number of spins in the sold-out test.
    /// </summary>
    private static readonly string[] GachaHats = ["HAT_010", "HAT_011", "HAT_012", "HAT_013", "HAT_020", "HAT_021"];

    /// <summary>
    /// Looked up again on each access, since tests close and reopen the popup and a kept reference
    /// could point at the earlier one.
    /// </summary>
    private static PopupHatSelectorController Selector => PopupManager.Require<PopupHatSelectorController>();

    private static bool HasBadge => NotificationButtonManager.Instance.HasBeenNotified(NotificationButtonManager.NotifyButtons.HATS);

    [Fact]
    public void ABoughtHatIsPaidAfterTheConfirmationAndWornAfterARestart()
    {
        // HAT_002 costs 200: 250 coins leave 50. Cancelling first has to leave all 250 and no hat,
        // which shows that BuyButton alone takes nothing.
        using var game = InSelector(coins: 250);
        Select(game, "HAT_002");
        game.Tap("BuyButton");
        game.Tap("CancelButton");
        Assert.Equal((250, false), (game.Profile.coins, game.Player.HasHat("HAT_002")));

        game.Tap("BuyButton");
        game.Tap("ConfirmButton");
        game.Tap("PopupGetHat/WearButton");
        game.Wait(0.5);
        // The count reads 2 although one hat was bought, because the player already owns one at
        // the start.
        Assert.Equal((50, "2/24"), (game.Profile.coins, GameDriver.TextOf("HatCount")));
        Assert.Equal("MiniGame/Claw/hat_002", game.Claw.prefabName.value);
        Assert.NotNull(GameDriver.Find("Worn"));
        // Wearing the hat straight from the popup leaves no badge, in contrast to the next test,
        // where the popup is dismissed.
        Assert.False(HasBadge);

        game.Reopen();
        Assert.Equal("MiniGame/Claw/hat_002", game.Claw.prefabName.value);
    }

    [Fact]
    public void AHatLeftUnwornLightsTheBadgeAndTheButtonsFollowItsWearing()
    {
        using var game = InSelector();
        Select(game, "HAT_001");
        game.Tap("FreeButton");
        // Escape dismisses the popup without wearing the hat. The hat stays owned, and that unworn
        // state is what lights the badge.
        game.Press(Key.Escape);
        game.UntilGone("PopupGetHat");
        Assert.True(HasBadge);

        game.Tap("WearButton");
        Assert.Equal("HAT_001", game.Profile.currentHat);
        Assert.Null(GameDriver.Find("WearButton"));
        Assert.NotNull(GameDriver.Find("Worn"));
    }

    [Theory]
    [InlineData(999, 999, false)]
    [InlineData(1000, 0, true)]
    public void TheHatWithAStoreProductCostsAThousandGems(int gems, int left, bool owned)
    {
        // 999 gems are one short, so the balance stays at 999 and the hat is not given. Exactly
        // 1000 is enough and leaves 0.
        using var game = InSelector(gems: gems);
        game.Tap("Page2");
        Select(game, "HAT_023");
        game.Tap("PremiumButton");
        Assert.Equal((left, owned), (game.Profile.premiumCurrency, game.Player.HasHat("HAT_023")));
    }

    [Fact]
    public void ASwipeTurnsOnePageHoweverOftenTheSelectorWasOpened()
    {
        using var game = InSelector();
        // Closing and opening the selector once more before swiping would expose a swipe handler
        // registered per opening, as one drag would then turn two pages.
        game.Press(Key.Escape);
        game.Tap("MenuHats");
        game.Tap("Page0");
        // A drag to the right raises the page number and a drag to the left lowers it. From page 0
        // the expected run is 0, 1, 2, 2, 1, so the first and fourth drags push against an end and
        // must change nothing.
        foreach (var (from, to, page) in new[] { (0.8f, 0.2f, 0), (0.2f, 0.8f, 1), (0.2f, 0.8f, 2), (0.2f, 0.8f, 2), (0.8f, 0.2f, 1) })
        {
            game.Drag(from, 0.22f, to, 0.22f);
            Assert.Equal(page, Selector.currentPage);
        }
    }

    [Fact]
    public void OnlyTheHatsOfAPageThatWasLookedAtCountAsSeen()
    {
        // The selector opens on the page holding HAT_007, while HAT_016 sits on Page2, which this
        // test does not visit. After reopening, the first page has lost its marks and Page2 keeps
        // its own.
        using var game = InSelector(hats: ["HAT_007", "HAT_016"]);
        Assert.NotNull(GameDriver.Find("HAT_007/NewMark"));
        game.Press(Key.Escape);
        game.Tap("MenuHats");
        game.Wait(0.5);
        Assert.Null(GameDriver.Find("HAT_007/NewMark"));
        Assert.Null(GameDriver.Find("Page1/NewMark"));
        Assert.NotNull(GameDriver.Find("Page2/NewMark"));
    }

    [Fact]
    public void APaidSpinPaysWhateverIsPressedMeanwhile()
    {
        using var game = AtGacha(gems: 25, tickets: 7);
        // The spin costs 5 of the 7 tickets. The inputs that follow try to close the popup, turn
        // the page by button and by swipe, and start a second spin with gems, all while the first
        // is running.
        game.Tap("TicketSpinButton");
        game.Press(Key.Escape);
        game.Tap("PopupHatSelector/CloseButton");
        game.Tap("Page1");
        game.Tap("GemSpinButton");
        game.Drag(0.2f, 0.4f, 0.8f, 0.4f);
        game.UntilVisible("PopupGetHat");
        Assert.Equal(("Your tickets: 2", 2), (GameDriver.TextOf("HatGacha/TicketCount"), GameDriver.FindAll("TicketsButton/OwnedTickets/Ticket").Count()));

        game.Tap("PopupGetHat/WearButton");
        game.Wait(3);
        // The 25 gems would have paid for one more spin, so finding them untouched proves that the
        // GemSpinButton tap was ignored.
        Assert.Equal((25, 2), (game.Profile.premiumCurrency, game.Player.GetInGameCurrencyAmount("tickets")));
        // Assert.Single returns the one match, so this checks both that exactly one machine hat
        // was won and that it is the hat being worn.
        Assert.Equal(game.Profile.currentHat, Assert.Single(GachaHats, game.Player.HasHat));
        Assert.NotNull(GameDriver.Find($"{game.Profile.currentHat}/Selected"));
    }

    [Fact]
    public void ACrashDuringAPaidSpinKeepsItsHat()
    {
        using var game = AtGacha(tickets: 5);
        game.Tap("TicketSpinButton");
        game.Wait(1);
        // The selector still being on top proves that the crash comes before the prize popup.
        // Without this check a faster spin could let the test pass without covering the
        // interrupted case.
        Assert.Equal("PopupHatSelector", game.TopPopup);
        game.CrashAndRestart();
        game.UntilMainScene();
        Assert.Single(GachaHats, game.Player.HasHat);
        Assert.Equal(0, game.Player.GetInGameCurrencyAmount("tickets"));
    }

    [Fact]
    public void GemsSpinUntilTheMachineIsSoldOut()
    {
        using var game = AtGacha(gems: 200);
        // With 200 gems and no tickets, neither the video nor the ticket button is offered. The
        // video button turns up in the next test, once the gems have dropped to 24.
        Assert.Null(GameDriver.Find("VideoSpinButton"));
        Assert.Null(GameDriver.Find("TicketSpinButton"));
        // Six spins at 25 gems take 150 of the 200 and leave 50. As six spins must yield all six
        // hats, a single repeated hat would fail the ownership check below.
        foreach (var _ in GachaHats)
        {
            game.Tap("GemSpinButton");
            game.Tap("PopupGetHat/CloseButton");
        }

        Assert.All(GachaHats, hat => Assert.True(game.Player.HasHat(hat), hat));
        Assert.Equal(50, game.Profile.premiumCurrency);
        Assert.NotNull(GameDriver.Find("SoldOut"));
        Assert.Null(GameDriver.Find("GemSpinButton"));
    }

    [Fact]
    public void GemsThatWentDuringTheSpinWinNothingAndOnlyAWholeVideoDoes()
    {
        using var game = AtGacha(gems: 25);
        game.Tap("GemSpinButton");
        // Spending one gem mid-spin leaves 24, less than the price of 25. The spin then has to end
        // without a hat and without a charge, which is why 24 is still the balance at the end.
        game.Player.SpendGems(1);
        game.Wait(3);
        // Two failed videos come first: one that is unavailable and one that is broken off. Each
        // wait outlasts the attempt, so a hat granted late would still be caught.
        game.Channel.Availability[ChannelQuery.Video] = false;
        game.Tap("VideoSpinButton");
        game.Wait(4);
        game.Channel.Availability[ChannelQuery.Video] = true;
        game.Channel.ScriptVideo(false);
        game.Tap("VideoSpinButton");
        game.Wait(4);
        Assert.DoesNotContain(GachaHats, game.Player.HasHat);

        game.Channel.ScriptVideo(true);
        game.Tap("VideoSpinButton");
        game.UntilVisible("PopupGetHat");
        Assert.Single(GachaHats, game.Player.HasHat);
        Assert.Equal(24, game.Profile.premiumCurrency);
    }

    [Fact]
    public void QueuedHatsShowOneAfterAnotherAndADuplicatePaysInstead()
    {
        using var game = GameDriver.AfterTutorial();
        // Two rewards granted in one call queue two popups. The first hat, HAT_010, is put on; the
        // second is left through AllHatsButton, so HAT_010 stays worn and the selector ends up on
        // top.
        RewardManager.Instance.RewardPlayer([.. Reward.GetRewardsById("REWARD_HAT_GACHA").Take(2)], true);
        game.Tap("PopupGetHat/WearButton");
        game.Wait(0.5);
        game.Tap("AllHatsButton");
        game.UntilGone("PopupGetHat");
        Assert.Equal(("HAT_010", "PopupHatSelector"), (game.Profile.currentHat, game.TopPopup));

        // Coins and gems are added together because the duplicate may pay in either. HAT_011 is
        // already owned from the queue, so granting it again must raise the sum without another
        // hat popup.
        var wealth = game.Profile.coins + game.Profile.premiumCurrency;
        HatManager.Instance.GrantHat(HatManager.Instance.GetHat("HAT_011")!, grantHat: true);
        Assert.NotEqual("PopupGetHat", game.TopPopup);
        Assert.True(game.Profile.coins + game.Profile.premiumCurrency > wealth);
    }

    [Fact]
    public void AHatReceivedAmongTheWorldsIsWornThereAndBackAtTheMachine()
    {
        using var game = GameDriver.AfterTutorial();
        game.Tap("WorldButton");
        // The list pattern matches when the world selector is the sole loaded scene, so the hat is
        // not granted halfway through the transition.
        game.Until(() => SceneDirector.Scenes is [{ Name: SceneNames.WorldSelector }]);
        game.Wait(1);
        HatManager.Instance.GrantHat(HatManager.Instance.GetHat("HAT_015")!, grantHat: true);
        game.Tap("PopupGetHat/WearButton");
        game.UntilGone("PopupGetHat");
        game.Tap("BackButton");
        game.UntilMainScene();

        Assert.NotNull(GameDriver.Find("Hat/hat_015_part"));
        game.Tap("Hat");
        game.UntilGone("Hat/hat_015_part");
    }

    [Fact]
    public void EveryHatsNameTakesOneSizeAlsoAfterAChangeOfLanguage()
    {
        using var game = InSelector();
        Assert.Single(NameSizes(game));

        LocalizationManager.Instance.ChangeLanguage("Russian");
        Assert.Single(NameSizes(game));
    }

    /// <summary>
    /// Selects twelve hats in turn and keeps the distinct fitted sizes of the name label, so one
    /// element means one size for all. The spread runs the taps at once, and a second call
    /// therefore measures afresh in the new language.
    /// </summary>
    private static float[] NameSizes(GameDriver game) =>
        [.. Enumerable.Range(0, 12).Select(hat =>
        {
            Select(game, $"HAT_{hat:000}");
            return GameDriver.Find("HatName")!.Require<Label>().FittedSize;
        }).Distinct()];

    private static GameDriver InMenu(int coins, int gems, int tickets, string[] hats)
    {
        var game = GameDriver.AfterTutorial(player =>
        {
            (player.player.coins, player.player.premiumCurrency) = (coins, gems);
            player.GiveInGameCurrency("tickets", tickets);
            // The hats go straight into the owned list, past the granting code, so no popup opens
            // and they still count as new.
            player.GetOwnedHats().AddRange(hats);
        });
        game.Tap("MenuButton");
        return game;
    }

    private static GameDriver InSelector(int coins = 0, int gems = 0, string[]? hats = null)
    {
        var game = InMenu(coins, gems, 0, hats ?? []);
        game.Tap("MenuHats");
        game.Wait(0.5);
        return game;
    }

    private static GameDriver AtGacha(int gems = 0, int tickets = 0)
    {
        var game = InMenu(0, gems, tickets, []);
        // Five tickets pay for a spin, and from there on the menu is entered through GoSpinButton;
        // with fewer, TicketsButton leads to the machine.
        game.Tap(tickets >= 5 ? "GoSpinButton" : "TicketsButton");
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// A tap in the grid just selects the hat. Buying or wearing takes a separate button, which the
    /// short wait gives time to appear.
    /// </summary>
    private static void Select(GameDriver game, string hat)
    {
        game.Tap("HatGrid/" + hat);
        game.Wait(0.3);
    }
}
