/*
 * Refills the machine by countdown, by coins, by the free offer and by video, and checks that each
 * fills it once and survives closing or leaving the game. Machines.Holding starts a game with a
 * few known items, far below what IsFull accepts, so a full machine proves that a refill took
 * place. The four-second waits let the items fall before they are counted. Skip moves the clock,
 * while Wait lets the game run.
 */
namespace Quorvin.Tests.Collection;

public sealed class RefillTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountdownRefillsOnceAndStartsAgainAlsoWhenItRanOutWhileTheGameWasClosed(bool closed)
    {
        using var game = Machines.Holding([Machines.Coin()]);
        var refills = game.Player.GetCurrentMachineResets();
        game.Tap("RefillButton");
        // Two hours cover many countdowns, yet the number of resets may rise by one only.
        game.Skip(TimeSpan.FromHours(2));
        if (closed)
        {
            game.Reopen();
        }

        game.Wait(0.6);
        Assert.Equal("Filling…", GameDriver.TextOf("RefillTime"));
        // During the filling the button must not open the popup. The check also shows that the
        // popup opened earlier has closed.
        game.Tap("RefillButton");
        Assert.Null(game.TopPopup);

        game.Wait(4);
        Assert.StartsWith("04:5", GameDriver.TextOf("RefillTime"));
        Assert.Equal((true, refills + 1), (IsFull(game), game.Player.GetCurrentMachineResets()));

        // The message is over, and a change of language must not bring it back over the count.
        LocalizationManager.Instance.ChangeLanguage(nameof(Localization.French));
        Assert.StartsWith("04:5", GameDriver.TextOf("RefillTime"));
    }

    [Fact]
    public void ARefillThatFallsDueWhileTheSceneIsBeingLeftIsKept()
    {
        using var game = Machines.Holding([Machines.Coin()]);
        SceneObject.FindFirst<GameController>()!.ResetMinigame();
        // The refill falls due after the controller was reset and before the main scene is loaded
        // again, so it has to be carried over to the new scene.
        game.Skip(TimeSpan.FromHours(1));
        game.Wait(1);
        TransitionSceneManager.Instance.DoTransitionToScene("MainScene");
        game.Wait(6);
        Assert.True(IsFull(game));
    }

    [Theory]
    [InlineData(1, 120, 120)]
    [InlineData(1, 119, 120)]
    [InlineData(0, 30, 30)]
    public void APaidRefillCostsLessWhenEmptyAndNothingWhenItCannotBePaid(int items, int coins, int price)
    {
        using var game = Machines.Holding([.. Enumerable.Repeat(Machines.Coin(), items)], player => player.player.coins = coins);
        game.Tap("RefillButton");
        Assert.Equal($"{price}", GameDriver.TextOf("PopupResetMachine/PayButton"));
        game.Tap("PopupResetMachine/PayButton");
        game.Wait(4);

        var paid = coins >= price;
        Assert.Equal((paid ? 0 : coins, paid), (game.Player.GetCoins(), IsFull(game)));
        Assert.Equal(!paid, GameDriver.Find("PopupResetMachine") is not null);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(30, true)]
    [InlineData(0, false)]
    [InlineData(30, false)]
    public void APaidRefillOutlastsQuittingOrLeavingWhileItFalls(int frames, bool quits)
    {
        // The balance covers exactly one refill. Ending at 0 coins with a full machine means the
        // payment was kept and the items were not lost.
        using var game = Machines.Holding([Machines.Coin()], player => player.player.coins = 120);
        game.Tap("RefillButton");
        game.Tap("PopupResetMachine/PayButton");
        // The interruption comes right after payment, two frames later or thirty frames later, so
        // that the state is tested at different stages of the fall.
        game.Frames(frames);
        if (!quits)
        {
            game.OpenWorldSelector();
        }

        game.Reopen().Wait(4);
        Assert.Equal((0, true), (game.Player.GetCoins(), IsFull(game)));
    }

    [Fact]
    public void EmptyingTheMachineEarnsOneFreeRefillEver()
    {
        using var game = Machines.Holding([Machines.Gem(), Machines.Gem(1.2f)]);
        var coins = game.Player.GetCoins();
        game.Grab();
        game.CloseAllPopups();
        // The first grab leaves one of the two gems, which brings the message but not yet the
        // arrow; that needs an empty machine.
        Assert.Contains("one left", GameDriver.TextOf("FloatingMessage"));
        Assert.Null(GameDriver.Find("FreeRefillArrow"));

        game.Grab(game.Items[0]);
        game.CloseAllPopups();
        game.UntilVisible("FreeRefillArrow", timeout: 1);
        game.Tap("RefillButton");
        Assert.Null(GameDriver.Find("PopupResetMachine/PayButton"));
        game.Tap("PopupResetMachine/FreeButton");
        game.Wait(4);
        Assert.Equal((true, coins), (IsFull(game), game.Player.GetCoins()));

        // The machine is emptied a second time after a restart. No arrow appears and the price is
        // the 30 coins of an empty machine, so the free refill is remembered as used.
        game.Reopen().GrabLastCoin();
        game.CloseAllPopups();
        Assert.Null(GameDriver.Find("FreeRefillArrow"));
        game.Tap("RefillButton");
        Assert.Equal("30", GameDriver.TextOf("PopupResetMachine/PayButton"));
    }

    [Fact]
    public void OnlyAWatchedVideoRefillsAndItsCoolDownOutlastsARestart()
    {
        using var game = Machines.Holding([Machines.Coin()]);
        game.Tap("RefillButton");
        game.Channel.Availability[ChannelQuery.Video] = false;
        // The popup is not reopened between attempts, so it must stay open after an unavailable or
        // unfinished video.
        TapVideo(refills: false);
        game.Channel.Availability[ChannelQuery.Video] = true;
        game.Channel.ScriptVideo(watched: false);
        TapVideo(refills: false);
        game.Channel.ScriptVideo(watched: true);
        TapVideo(refills: true);

        game.Reopen();
        // Moves the stored end of the cool-down four minutes earlier, leaving less than a minute.
        // The further minute skipped below then brings the button back while the popup is open.
        game.Player.SetAdMachineCooldown(null, game.Player.GetAdMachineCooldown().Plus(TimeSpan.FromMinutes(-4)));
        game.Tap("RefillButton");
        game.Wait(0.5);
        Assert.StartsWith("00:", GameDriver.TextOf("VideoCooldown"));
        Assert.Null(GameDriver.Find("PopupResetMachine/VideoButton"));

        game.Skip(TimeSpan.FromMinutes(1));
        game.UntilVisible("PopupResetMachine/VideoButton", timeout: 1);
        Assert.Null(GameDriver.Find("VideoCooldown"));

        void TapVideo(bool refills)
        {
            game.Tap("PopupResetMachine/VideoButton");
            game.Wait(4);
            Assert.Equal(refills, IsFull(game));
        }
    }

    [Theory]
    [InlineData("0001")]
    [InlineData("0007")]
    public void ThePopupShowsTheEggsOfTheCurrentWorld(string world)
    {
        using var game = GameDriver.AfterTutorial(player => player.player.currentMachine = "MACHINE_" + world);
        game.Tap("RefillButton");
        var shown = GameDriver.Find("PopupResetMachine/Delivery")!.Children.Where(child => child.Name == "Egg").Select(egg => egg.GetInChildren<Image>()!.Sprite);
        string[] rarities = ["Common", "Rare", "Epic", "Legendary"];
        // Equivalence ignores the order, but strict mode rejects extra eggs, so each of the four
        // rarities must appear once with the picture of this world.
        Assert.Equivalent(rarities.Select(rarity => Sprite.Load($"Machine_{world}/Egg{rarity}")), shown, strict: true);
    }

    // A fill is eighteen draws, less the pinatas that a new player has not earned.
    private static bool IsFull(GameDriver game) => game.Items.Count is >= 14 and <= 18;
}
