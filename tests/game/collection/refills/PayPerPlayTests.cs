/*
 * Checks that a paid play costs five coins, taken together with the drop of the claw, and that its
 * button exists just under the debugging configuration.
 */
namespace Quorvin.Tests.Collection;

public sealed class PayPerPlayTests
{
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    public void ThePriceIsTakenExactlyWhenTheClawDrops(int coins, bool duringRefill, bool drops)
    {
        using var game = GameDriver.AfterTutorial(player => player.player.coins = coins, configure: GameDriver.Debugging);
        game.UntilItemsRest();
        game.Tap("PayPerPlayButton");
        game.Wait(0.5);
        // The refill begins after the popup has opened, so accepting must check the machine again.
        // Five coins would suffice, yet none are taken and the popup stays.
        if (duringRefill)
        {
            Machines.Refill();
        }

        game.Tap("AcceptButton");
        Assert.Equal((drops ? 0 : coins, drops, drops), (game.Player.GetCoins(), game.Claw.isFallingPhase, game.TopPopup is null));
    }

    [Fact]
    public void AnOrdinaryGameHasNoButtonForIt()
    {
        using var game = GameDriver.AfterTutorial();
        Assert.Null(GameDriver.Find("PayPerPlayButton"));
    }
}
