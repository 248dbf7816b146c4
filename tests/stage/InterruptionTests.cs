/*
 * Drives whole games through badly timed events and checks that nothing is lost, gained twice or
 * opened by mistake. The tests prepare a player, act through taps and videos, then quit, restart
 * or tap again. State is read back from the player or the profile afterwards.
 */
namespace Quorvin.Tests.Stage;

/// <summary>A click, the end of the game or a change of the clock comes at the worst moment.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void AClockSetBackLengthensNoEggRefillOrStoreWaitAndRepeatsNoDay()
    {
        using var game = GameDriver.AfterTutorial(player =>
        {
            player.SettleIn(toys: 6);
            player.StoreEgg(0, "EGG_004", secondsLeft: 60);
        });
        game.OpenChest("NormalChestButton");
        game.Tap("StoreButton");
        game.WatchVideo("gem_4_99/BuyButton");
        game.Player.SetAdMachineCooldown(null, game.Host.Now.Plus(TimeSpan.FromMinutes(2)));
        // Taken before quitting, as the waits are measured against a clock that is about to move
        // 400 days back.
        var before = Waits(game);

        game.Quit();
        game.Skip(TimeSpan.FromDays(-400));
        game.Reopen();
        // A wait may lose up to 15 seconds to the reopening but must not grow: an egg with 60
        // seconds left must show 45 to 60.
        Assert.All(before.Zip(Waits(game)), wait => Assert.InRange(wait.Second, wait.First - 15, wait.First));
        Assert.False(game.Player.IsAbleToClaimDailyChest());
        game.Tap("StoreButton");
        game.Wait(0.5);
        game.WatchVideo("gem_4_99/BuyButton");
    }

    [Fact]
    public void ARefillThatIsCutShortInItsFirstFrameStillFillsTheMachine()
    {
        using var game = GameDriver.AfterTutorial();
        game.GrabLastCoin();
        // No frame runs between this and the restart, so the refill is interrupted at its very
        // start.
        SceneObject.FindFirst<ResetMachineTimerController>()!.ResetMachine();
        game.Restart();
        Assert.Equal(18, game.UntilMainScene().Items.Count);
    }

    [Theory]
    [InlineData("TicketsButton", "PopupHatSelector")]
    [InlineData("PopupMenu/CloseButton", null)]
    public void TheSecondHalfOfADoubleClickReachesNothingNew(string button, string? popupOnTop)
    {
        using var game = GameDriver.AfterTutorial(player => player.GiveGems(100));
        game.Tap("MenuButton");
        game.Wait(0.5);
        // Found before the first tap, since that tap may take the button away. The second tap goes
        // to the same point, whatever lies there by then.
        var point = GameDriver.TouchPoint(GameDriver.Find(button)!)!.Value;
        game.TapAt(point);
        game.Frames(3);
        game.TapAt(point);
        game.Wait(4);
        // The 100 gems must be untouched, which shows that the second tap bought nothing.
        Assert.Equal((SceneNames.Main, popupOnTop, 100), (SceneDirector.ActiveScene.Name, game.TopPopup, game.Profile.premiumCurrency));
    }

    /// <summary>
    /// Seconds left for the egg in slot 0, the machine's refill and the ad machine, in an order
    /// that lets two calls be paired.
    /// </summary>
    private static double[] Waits(GameDriver game) => Array.ConvertAll(
        [game.Player.GetSlotContent(0)!.time, game.Player.GetTImeToResetMachine(), game.Player.GetAdMachineCooldown()],
        end => (end - game.Host.Now).TotalSeconds);
}
