namespace Quorvin.Tests.Playtest;

/// <summary>Short runs of what <c>./playtest kills</c> and <c>./playtest soak</c> do at length.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeAndRecentProfile() => HardKills.Survive(kills: 4, seed: 1);

    [Fact]
    public void AProcessKilledAfterItsStartFilledTheMachineLeavesThatFill() => FillKills.Survive(kills: 4, seed: 1);

    [Fact]
    public void NothingPilesUpOverSceneChanges()
    {
        using var game = GameDriver.AfterTutorial(player => player.Complete());
        new Soak(game, TextWriter.Null).Play(sceneChanges: 16, minutes: 0, weighsMemory: false);
    }

    [Fact]
    public void TheSoakNoticesASubscriptionThatOutlivesItsScene()
    {
        using var game = GameDriver.AfterTutorial(player => player.Complete());
        PopupBaseController.OnPopupToggling += (_, popup) => PopupBaseController.OnPopupClose += () => GC.KeepAlive(popup);

        var error = Assert.Throws<PlaytestException>(() => new Soak(game, TextWriter.Null).Play(sceneChanges: 16, minutes: 0, weighsMemory: false));
        Assert.Contains("objects has grown", error.Message);
    }

    /// <summary>
    /// A class of its own, so that it runs beside the others: each of its victims takes a second to start, and a code left used and
    /// unpaid may take a dozen of its sixteen kills to show.
    /// </summary>
    public sealed class GiftCodes
    {
        [Fact]
        public void AProcessKilledJustAfterTakingAGiftCodeNeverLeavesItUsedAndUnpaid() => GrantKills.Survive(kills: 16, seed: 1);
    }
}
