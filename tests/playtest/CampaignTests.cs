/*
 * Plays the campaign without a person and holds the times at which worlds open against the pacing
 * rules. The first test feeds the diary of a real run to Pacing.Faults, the second made-up
 * openings and waits.
 */
namespace Quorvin.Tests.Playtest;

public sealed class CampaignTests
{
    [Fact]
    public void ANewPlayerReachesTheSecondWorldAtAGoodPace()
    {
        using var game = new GameDriver();
        var diary = new Campaign(game, TextWriter.Null).Play(worlds: 2);

        Assert.Equal(["MACHINE_0001", "MACHINE_0002"], diary.Openings.Select(world => world.MachineId));
        Assert.Empty(Pacing.Faults(diary.Openings, diary.LongestEarlyWait));
    }

    [Theory]
    [InlineData(60, new[] { 0, 30, 90, 100 }, null)]
    [InlineData(61, new[] { 0, 10 }, "nothing to do for 61 s")]
    [InlineData(0, new[] { 0, 31 }, "only after 31.0 min")]
    [InlineData(0, new[] { 0, 10, 15, 26 }, "W3 took 11.0 min")]
    public void EachPacingRuleNamesWhatBrokeIt(int waitSeconds, int[] minutes, string? fault)
    {
        // The world bought after a day must add no fault. Minutes 0, 10, 15 and 26 give gaps of
        // 10, 5 and 11, and the 11 is W3's.
        var openings = minutes.Select((minute, index) => new Opening($"W{index}", ByToys: true, TimeSpan.FromMinutes(minute)))
            .Append(new Opening("Bought", ByToys: false, TimeSpan.FromDays(1)));

        var faults = Pacing.Faults(openings, TimeSpan.FromSeconds(waitSeconds)).ToList();

        // The null row leaves an empty list, so the check below does not run with a null text.
        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        Assert.All(faults, text => Assert.Contains(fault!, text, StringComparison.Ordinal));
    }
}
