using System.Diagnostics;
using SkiaSharp;

namespace Quorvin.Playtest;

/// <summary>Frames played at 60 Hz: the processor time of all threads and the time that went by, and what each frame cost.</summary>
internal sealed record Stretch(TimeSpan Cpu, TimeSpan Elapsed, List<FrameCost> Frames)
{
    /// <summary>The share of one core that the whole process took, as a system monitor shows it.</summary>
    public double CpuShare => Cpu / Elapsed;

    /// <summary>All threads' time for each frame, that of the painters and the collector too.</summary>
    public double CpuPerFrame => Cpu.TotalMilliseconds / Frames.Count;

    public static Stretch operator +(Stretch one, Stretch other) => new(one.Cpu + other.Cpu, one.Elapsed + other.Elapsed, [.. one.Frames, .. other.Frames]);
}

/// <summary>The figures that one sitting with a complete profile gives.</summary>
internal sealed class PlayBench : IDisposable
{
    private const double SecondsMeasured = 20;
    private const int SteeringRounds = 12;

    private readonly OffscreenWindow window;
    private readonly GameDriver game;

    public PlayBench(SKSizeI size)
    {
        window = new OffscreenWindow(size);
        game = GameDriver.AfterTutorial(player => player.Complete());
        game.Host.Window = window;
        game.Reopen().UntilItemsRest();
        game.CloseAllPopups();
    }

    /// <summary>The main scene with nothing to do: the claw hangs still and the items lie at rest.</summary>
    public Stretch Idle()
    {
        // Long enough for the runtime to have compiled what the frames run, as it has when a player looks at the machine.
        game.Wait(30);
        return Paced(() => game.Wait(SecondsMeasured));
    }

    /// <summary>The store, once it has opened and its pictures are painted.</summary>
    public Stretch StoreOpen()
    {
        game.Tap("StoreButton");
        game.Wait(2);
        var open = Paced(() => game.Wait(SecondsMeasured));
        game.CloseAllPopups();
        return open;
    }

    /// <summary>
    /// The claw steered across the machine, and the same steering with every frame drawn whole. The two take turns, so that both meet
    /// the same computer, and each goes as often one way as the other, so that both see the same motion.
    /// </summary>
    public (Stretch Steered, Stretch Whole) Steering()
    {
        var steered = new Stretch(TimeSpan.Zero, TimeSpan.Zero, []);
        var whole = steered;
        var side = -1.2f;
        game.SteerTo(side);

        // Every crossing goes the other way, and the yardstick takes the second and the third of every four.
        for (var crossing = 0; crossing < 2 * SteeringRounds; crossing++)
        {
            side = -side;
            window.RepaintsWhole = crossing % 4 is 1 or 2;
            var stretch = Paced(() => game.SteerTo(side));
            (steered, whole) = window.RepaintsWhole ? (steered, whole + stretch) : (steered + stretch, whole);
        }

        window.RepaintsWhole = false;
        return (steered, whole);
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

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private Stretch Paced(Action play)
    {
        window.IsPaced = true;
        var (began, spent) = (Stopwatch.GetTimestamp(), CpuClock.Process);
        var frames = window.Record(play);
        var stretch = new Stretch(CpuClock.Process - spent, Stopwatch.GetElapsedTime(began), frames);
        window.IsPaced = false;
        return stretch;
    }

    private double TimedFrame()
    {
        Workers.FinishAll();
        var began = Stopwatch.GetTimestamp();
        game.Frames();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
