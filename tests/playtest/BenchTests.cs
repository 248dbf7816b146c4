/*
 * Checks two figures that an offscreen window's recording gives for a frame: CPU time and pixels
 * handed over. One test slips a known load onto another thread in mid-frame, the other steers the
 * game with and without whole repaints. Both make the window the host's own, let the run settle,
 * and only then call Record.
 */
using SkiaSharp;

namespace Quorvin.Tests.Playtest;

/// <summary>What the benchmark's window measures is what a player's computer pays.</summary>
public sealed class BenchTests
{
    [Fact]
    public void AFrameCountsWhatOtherThreadsDidForIt()
    {
        var worked = TimeSpan.Zero;
        Action? duringTheFrame = null;
        using var window = new OffscreenWindow
        {
            IsWatched = () =>
            {
                duringTheFrame?.Invoke();
                // Cleared after its first use, so that the load runs once however often the window
                // is asked.
                duringTheFrame = null;
                return true;
            },
        };
        using var run = new HeadlessRun(new HeadlessHost { Window = window });
        run.Frames(2);

        // Spin counts its own thread's CPU time, not elapsed time, so the comparison holds even if
        // the worker is paused.
        duringTheFrame = () => Workers.Start(() => worked = Spin(TimeSpan.FromMilliseconds(40)));
        var frame = Assert.Single(window.Record(() => run.Frames()));

        Assert.True(frame.CpuMilliseconds >= worked.TotalMilliseconds, $"The frame took {frame.CpuMilliseconds} ms, and its worker alone {worked.TotalMilliseconds} ms.");
    }

    [Fact]
    public void TheYardstickHandsOverTheWholeWindowAndTheGameWhatChanged()
    {
        using var window = new OffscreenWindow(new SKSizeI(270, 480));
        using var game = GameDriver.AfterTutorial(player => player.Complete());
        game.Host.Window = window;
        game.UntilItemsRest();

        // The first frame in a new window is whole.
        var steered = window.Record(() => game.SteerTo(1.2f));
        window.RepaintsWhole = true;
        var whole = window.Record(() => game.SteerTo(-1.2f));

        Assert.All(whole, frame => Assert.Equal(270 * 480, frame.PixelsHandedOver));
        // Half the window is 64,800 of its 129,600 pixels.
        Assert.InRange(steered.Skip(1).Average(frame => frame.PixelsHandedOver), 1, 270 * 480 / 2);
    }

    private static TimeSpan Spin(TimeSpan time)
    {
        var began = CpuClock.Thread;
        while (CpuClock.Thread - began < time)
        {
        }

        return CpuClock.Thread - began;
    }
}
