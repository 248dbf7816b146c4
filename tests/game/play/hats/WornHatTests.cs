/*
 * Wears hats on the claw and checks what each does when tapped or when a grab ends, by the coins
 * paid, the clips played and the music's level. Hats change through Machines.Wear, or are set on
 * the player before the machine starts.
 */
namespace Quorvin.Tests.Play;

public sealed class WornHatTests
{
    private static float TuneLevel => AudioManager.Instance.masterMixer!.GetDecibels(AudioManager.MusicParameters[0]);

    [Fact]
    public void EveryHatCanBeWornAndLeavesNothingBehind()
    {
        using var game = Machines.Holding([Machines.Coin(), Machines.Coin(1)]);
        var entities = Machines.Game.Count;
        foreach (var hat in Hat.GetAllHats())
        {
            // Going back to one hat first makes nearly every pass a real change. Whatever a hat
            // fails to clean up adds to the entity count compared at the end.
            Machines.Wear("hat_005");
            Machines.Game.CreateEntity().AddCreatePlayer(hat.minigameAsset);
            game.Wait(0.2);
            game.Tap(0.5f, 0.27f);
            game.Wait(0.2);
            Assert.Equal(hat.minigameAsset, game.Claw.entityId.value);
        }

        Assert.Equal(entities, Machines.Game.Count);
    }

    [Fact]
    public void ThePiggyBankPaysOnceInThreeSeconds()
    {
        using var game = Wearing("HAT_022");
        List<bool> paid = [];
        // The taps come at about 0, 2.5 and 3.1 seconds. The third pays, so the refused second tap
        // does not start the wait again.
        foreach (var pause in new[] { 0, 2.5, 0.6 })
        {
            game.Wait(pause);
            var coins = game.Player.GetCoins();
            game.Tap("Quorvin/Hat");
            paid.Add(game.Player.GetCoins() > coins);
        }

        Assert.Equal([true, false, true], paid);
    }

    [Fact]
    public void TheHeadphonesReplaceTheTuneUntilTheyAreTakenOff()
    {
        using var game = Wearing("HAT_014");
        game.Tap("Quorvin/Hat");
        game.Wait(1);
        Assert.Contains("HatDance", PlayedClips.Names);
        Assert.Equal(Decibels.Silence, TuneLevel);

        Machines.Wear("hat_000");
        game.Wait(1);
        Assert.Equal(0, TuneLevel);
    }

    /// <summary>
    /// A coin at 0 hangs under the resting claw and is caught, while one at 2 is out of its reach.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void TheChickCheersACatchButNotAMiss(float coinAt, bool cheers)
    {
        using var game = Wearing("HAT_021", coinAt);
        game.Grab();

        Assert.Equal(cheers, PlayedClips.Names.Contains("Chirp"));
    }

    private static GameDriver Wearing(string hat, float coinAt = 0) => Machines.Holding([Machines.Coin(coinAt)], player =>
    {
        // The hat is granted before it is chosen, so the player owns what is worn.
        player.GrantHat(hat);
        player.SetCurrentHat(hat);
    });
}
