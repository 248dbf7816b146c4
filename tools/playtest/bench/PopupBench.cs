using SkiaSharp;

namespace Quorvin.Playtest;

/// <summary>
/// A popup's first opening: its slowest frame on the main thread, its slowest in the processor time of all threads (the painters'
/// among them) with what the runtime spent compiling code in that frame, and the frames that lacked a picture.
/// </summary>
internal sealed record PopupOpening(string Name)
{
    public double WorstMilliseconds { get; set; }

    public double WorstCpuMilliseconds { get; set; }

    public double CompilingMilliseconds { get; set; }

    public int FramesIncomplete { get; set; }

    /// <summary>The worse of the two: a frame is as long as its main thread takes, and no shorter than the work that all threads did for it.</summary>
    public double Worst => Math.Max(WorstMilliseconds, WorstCpuMilliseconds);
}

/// <summary>The first openings of a walk through the gallery, and the most memory that the walk took.</summary>
internal sealed record PopupWalk(List<PopupOpening> Openings, double PeakMegabytes);

/// <summary>Walks the gallery with drawing on, and watches each popup's first half second at 60 Hz. It needs a fresh process.</summary>
internal sealed class PopupBench : IDisposable
{
    private const int FramesWatched = 30;

    // Another thread's work that a frame can leave behind unnoticed, and how long a walk waits for the rest of it.
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan MostSettling = TimeSpan.FromSeconds(2);

    private readonly OrderedDictionary<string, PopupOpening> openings = [];
    private readonly Dictionary<string, long> watchedUntil = [];
    private readonly OffscreenWindow window;
    private long frame;
    private TimeSpan othersBefore;

    private PopupBench(SKSizeI size)
    {
        window = new OffscreenWindow(size) { IsWatched = IsWatched, BeforeFrame = Settle };
        window.Played += Note;
    }

    public static PopupWalk Measure(SKSizeI size)
    {
        var bench = new PopupBench(size);
        using (bench)
        {
            var gallery = new Gallery("English") { Window = bench.window };
            foreach (var chapter in Gallery.Chapters)
            {
                chapter.Walk(gallery);
            }
        }

        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return new PopupWalk([.. bench.openings.Values], Math.Round(self.PeakWorkingSet64 / (1024.0 * 1024)));
    }

    public void Dispose() => window.Dispose();

    private IEnumerable<PopupOpening> Watched => openings.Values.Where(opening => frame < watchedUntil[opening.Name]);

    private bool IsWatched()
    {
        foreach (var popup in PopupManager.InstanceOrNull?.Opened ?? [])
        {
            if (openings.TryAdd(popup.Name, new PopupOpening(popup.Name)))
            {
                watchedUntil[popup.Name] = frame + FramesWatched;
            }
        }

        // Only the openings are played in real time; the walk between them is not measured, and would take long so.
        window.IsPaced = Watched.Any();

        // Between openings, a frame now and then keeps the renderer's pictures as a player would have them, and every frame while the
        // pictures or the kept scene are still coming, as a player's scene has them before a popup opens over it.
        return window.IsPaced || frame % 10 == 0 || !Screen.IsWhole || !window.IsPrepared;
    }

    /// <summary>
    /// Lets the other threads finish what the walk has given them, between openings. It plays seconds in a moment, and a popup would
    /// open while the game that it has just started still makes its sounds and compiles its code, which a player's game does behind
    /// its first scenes. It waits before a frame rather than within it, where the wait would count towards a popup that opens at the
    /// frame's end.
    /// </summary>
    private void Settle()
    {
        if (window.IsPaced)
        {
            return;
        }

        var waiting = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            var others = CpuClock.Process - CpuClock.Thread;
            var busy = others - othersBefore;
            othersBefore = others;
            if (busy < Quiet || waiting.Elapsed > MostSettling)
            {
                return;
            }

            Thread.Sleep(Glance);
        }
    }

    private void Note(FrameCost cost)
    {
        // A popup may also open after the drawing.
        IsWatched();
        foreach (var opening in Watched)
        {
            opening.WorstMilliseconds = Math.Max(opening.WorstMilliseconds, Math.Round(cost.Milliseconds, 2));
            if (cost.CpuMilliseconds > opening.WorstCpuMilliseconds)
            {
                opening.WorstCpuMilliseconds = Math.Round(cost.CpuMilliseconds, 2);
                opening.CompilingMilliseconds = Math.Round(cost.CompilingMilliseconds, 2);
            }

            opening.FramesIncomplete += Math.Sign(cost.MissingPictures);
        }

        frame++;
    }
}
