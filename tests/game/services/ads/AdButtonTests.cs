/*
 * Checks the balloon advertisement, which flies by on a timer, and the fixed button, which depends
 * on the player's egg slots. The tests start from a game after its tutorial, set the time of the
 * last flight or the player's belongings, and then let game time pass. The spawner's
 * secondsToSpawn is read directly, while payments are measured as a difference in the profile's
 * coins.
 */
namespace Quorvin.Tests.Services;

public sealed class AdButtonTests
{
    [Theory]
    [InlineData(null, 210)]
    [InlineData(180, 30)]
    [InlineData(500, 1)]
    public void TheBalloonsIntervalRunsFromTheLastFlight(int? secondsAgo, int wait)
    {
        using var game = GameDriver.AfterTutorial();
        // The wait is what is left of 210 seconds: 180 seconds ago leaves 30, and 500 seconds ago
        // is overdue but still gives 1. MinValue stands for no flight yet and gives the full 210,
        // not the overdue 1.
        game.Profile.timeOfLastFlyingAdSeen = secondsAgo is { } ago ? Clock.Now.PlusSeconds(-ago) : DateTime.MinValue;
        var spawner = SceneObject.FindFirst<FlyingAdSpawnerV2Controller>()!;
        spawner.UpdateWaitingTimeForNewAd();
        Assert.Equal(wait, spawner.secondsToSpawn);
    }

    [Theory]
    [InlineData(7, -1)]
    [InlineData(8, 1)]
    public void TheBalloonCrossesOnceFromTheSideThatItsWaitGives(int wait, int direction)
    {
        using var game = GameDriver.AfterTutorial();
        // For a wait of 7 this puts the last flight 203 seconds back, so that 7 of the 210 seconds
        // remain.
        game.Profile.timeOfLastFlyingAdSeen = Clock.Now.PlusSeconds(wait - 210);
        var spawner = SceneObject.FindFirst<FlyingAdSpawnerV2Controller>()!;
        spawner.UpdateWaitingTimeForNewAd();
        // The repeated call must not start a second countdown, or Assert.Single below would find
        // two balloons.
        spawner.UpdateWaitingTimeForNewAd();
        game.Hurry(wait + 1);
        var balloon = Assert.Single(GameDriver.FindAll("FlyingAd"));
        var from = balloon.Transform.Position.X;
        game.Hurry(13);
        Assert.Equal(direction, Math.Sign(balloon.Transform.Position.X - from));
        game.UntilGone("FlyingAd", timeout: 2);
        // With 194 to 195 left, 15 to 16 of the 210 seconds have run. That matches the seconds
        // since the balloon appeared, so the next interval counts from its launch and not from its
        // end.
        Assert.InRange(spawner.secondsToSpawn, 194, 195);
    }

    [Fact]
    public void TheRandomSpawnerHasAFirstWaitOfItsOwn()
    {
        using var game = GameDriver.AfterTutorial();
        var usual = SceneObject.FindFirst<FlyingAdSpawnerV2Controller>()!;
        // The second spawner borrows the spawn points and the prefab of the usual one, so both
        // send the same kind of balloon.
        var spawner = usual.Object.Add(new FlyingAdSpawnerController
        {
            leftSpawnPoints = usual.leftSpawnPoints,
            rightSpawnPoints = usual.rightSpawnPoints,
            adButtonPrefab = usual.adButtonPrefab,
        });
        game.Wait(1);
        Assert.Equal(90, spawner.secondsToSpawn);
        game.CatchBalloon();
        Assert.InRange(spawner.secondsToSpawn, 150, 269);
    }

    [Fact]
    public void ACaughtBalloonPaysOnceAndWithoutAVideo()
    {
        // A last flight an hour ago is longer than the interval, so the balloon is due almost at
        // once.
        using var game = GameDriver.AfterTutorial(player => player.player.timeOfLastFlyingAdSeen = Clock.Now.Plus(TimeSpan.FromHours(-1)));
        var coins = game.Profile.coins;
        // With no video to be had, the payment below proves that the catch itself earns the coins.
        game.Channel.Availability[ChannelQuery.Video] = false;
        game.CatchBalloon();
        Assert.Null(GameDriver.Find("FlyingAd"));
        game.Tap("PopupConfirmAdWatch/CollectButton");
        game.Wait(1);
        Assert.Equal("50", GameDriver.TextOf("PopupGetCoin/Amount"));
        game.CloseAllPopups();
        Assert.Equal(coins + 50, game.Profile.coins);
        game.Quit();
        Assert.Contains("FLYNG_AD_WATCHED", game.AnalyticsNames());
    }

    [Theory]
    [InlineData(9, 50)]
    [InlineData(10, 70)]
    public void TheFixedButtonPaysByTheToysOwnedWhileAllSlotsAreFull(int toys, int pay)
    {
        using var game = GameDriver.AfterTutorial(player => player.SettleIn(toys));
        game.Wait(6);
        Assert.Null(GameDriver.Find("FixedAdButton"));
        game.Player.FillSlots();
        // The filled slots are saved first so that the reopened game starts with them.
        game.Player.SavePlayerOnExit();
        game.Reopen();
        game.UntilVisible("FixedAdButton", timeout: 6);

        var coins = game.Profile.coins;
        game.Tap("FixedAdButton");
        game.Tap("PopupConfirmAdWatch/CollectButton");
        game.CloseAllPopups();
        Assert.Equal(coins + pay, game.Profile.coins);

        game.Player.UnlockSlot();
        // The button must go in the same call, as no frame runs before the check.
        EggManager.Instance.TriggerCheckOfNextFreeSlot();
        Assert.Null(GameDriver.Find("FixedAdButton"));
    }
}
