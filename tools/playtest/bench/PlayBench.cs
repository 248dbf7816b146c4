using System.Diagnostics;

namespace Quorvin.Playtest;

/// <summary>The figures that one sitting with a complete profile gives.</summary>
internal sealed class PlayBench : IDisposable
{
    private readonly OffscreenWindow window = new();
    private readonly GameDriver game;

    public PlayBench()
    {
        game = GameDriver.AfterTutorial(player => player.Complete());
        game.Host.Window = window;
        game.Reopen().UntilItemsRest();
        game.CloseAllPopups();
    }

    public double IdleBytesPerFrame()
    {
        game.Wait(5);
        return window.Record(() => game.Wait(30)).Average(frame => frame.Bytes);
    }

    /// <summary>The medians of the game's frames and of the bare loop's, which take turns so that both meet the same computer.</summary>
    public (double Game, double Bare) FrameMilliseconds()
    {
        List<double> played = [], bare = [];
        for (var round = 0; round < 12; round++)
        {
            played.AddRange(window.Record(() => game.SteerTo(round % 2 == 0 ? 1.2f : -1.2f)).Select(frame => frame.Milliseconds));
            bare.AddRange(BareLoop.Play(50));
        }

        return (Median(played), Median(bare));
    }

    /// <summary>Enters every world through the selector, and looks at its toys.</summary>
    public void VisitAllWorlds()
    {
        foreach (var machine in Machine.GetAll())
        {
            game.TravelTo(machine);
            game.UntilItemsRest();
            game.Tap("CollectionButton");
            game.Wait(1);
            game.CloseAllPopups();
        }
    }

    /// <summary>The median, over saves, of all the frames from the request to the end of the write, less what such frames cost anyway.</summary>
    public double SaveMilliseconds()
    {
        // Undrawn frames cost so little and so evenly that the save stands out.
        game.Host.Window = null;
        var usual = Median(Enumerable.Range(0, 200).Select(_ => TimedFrame()));
        return Median(Enumerable.Range(0, 41).Select(_ =>
        {
            var began = Stopwatch.GetTimestamp();
            game.Player.SavePlayer();
            var cost = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            while (game.Player.IsSaving)
            {
                cost += Math.Max(0, TimedFrame() - usual);
            }

            return cost;
        }));
    }

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private double TimedFrame()
    {
        Workers.FinishAll();
        var began = Stopwatch.GetTimestamp();
        game.Frames();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
