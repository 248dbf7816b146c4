using System.Diagnostics;
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>Keeps painted sprites within a memory budget, and paints in the background what a frame has no time for.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LargestSide = 4096;
    // The kept picture of the screen takes one more.
    private const int ScreensKept = 8;

    // The budget is looked at before each picture, so one picture must not be able to spend many times it.
    private const int LargestOwnPainting = 128 * 128;
    private static readonly TimeSpan OwnPaintingPerFrame = TimeSpan.FromMilliseconds(1);
    private static readonly int MostPainters = Math.Clamp(Environment.ProcessorCount - 1, 1, 3);
    private static readonly TaskFactory Painters = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MostPainters).ConcurrentScheduler);

    // While something waits for its pictures, such as a popup that is opening, those that the screen does not lack are painted in the
    // background at this pace, on a screen of 540 x 960 and more in proportion to the side of a larger one, so that those frames
    // leave the most of their time to the game.
    private const float PacedPixels = 540 * 960;
    private static readonly TimeSpan PacedPaintingPerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Dictionary<(Sprite, Vector2, SKSizeI), Raster> rasters = [];
    private readonly List<Task> paintings = [];
    private readonly List<(Raster Raster, TaskCompletionSource<SKImage> Done)> queued = [];
    private readonly Lock pace = new();
    private TimeSpan painted;
    private TimeSpan credit;
    private TimeSpan allowance = PacedPaintingPerFrame;
    private int painters;
    private int rushed;
    private int pacedPainters = 1;
    private bool hurries;
    private long frame;
    private long bytes;

    /// <summary>Whether the background paints at a pace, rather than all that it is given at once.</summary>
    public bool IsPaced
    {
        get;
        set
        {
            if (field != value)
            {
                lock (pace)
                {
                    field = value;
                    StartPainters();
                }
            }
        }
    }

    /// <summary>Whether nothing is painted before it is drawn, which then takes as long as it takes.</summary>
    public bool PaintsOnDemand { get; set; }

    public static SKSizeI PixelsFor(Vector2 size, float density) =>
        new(Math.Clamp((int)MathF.Round(size.X * density), 1, LargestSide), Math.Clamp((int)MathF.Round(size.Y * density), 1, LargestSide));

    public Raster Get(Sprite sprite, Vector2 size, SKSizeI pixels)
    {
        if (!rasters.TryGetValue((sprite, size, pixels), out var raster))
        {
            rasters.Add((sprite, size, pixels), raster = new Raster(this, sprite, size, pixels));
            bytes += raster.Bytes;
            if (!PaintsOnDemand)
            {
                Paint(raster);
            }
        }

        return raster;
    }

    /// <summary>Marks it as in use, and tells whether it can be drawn in this frame.</summary>
    public bool Use(Raster raster)
    {
        raster.LastUsed = frame;
        if (raster.Painting is { IsCompleted: true } painting)
        {
            raster.Painting = null;
            raster.Image = painting.IsCompletedSuccessfully ? painting.Result : null;
            if (painting.Exception is { } error)
            {
                Log.Exception(error.GetBaseException());
            }
        }

        return raster.Image is not null || PaintsOnDemand;
    }

    /// <summary>Has the background paint all that it has been given at once, and waits for it, but no longer than this.</summary>
    public void AwaitPainting(TimeSpan patience)
    {
        if (paintings.Count > 0 && patience > TimeSpan.Zero)
        {
            lock (pace)
            {
                hurries = true;
                StartPainters();
            }

            Task.WaitAny([Task.WhenAll(paintings)], patience);
        }
    }

    public void EndFrame(SKSizeI screen)
    {
        var budget = 4L * screen.Width * screen.Height * ScreensKept;
        if (bytes > budget)
        {
            Trim(budget * 3 / 4);
        }

        frame++;
        painted = TimeSpan.Zero;
        paintings.RemoveAll(painting => painting.IsCompleted);
        lock (pace)
        {
            // What a picture took beyond the allowance is paid back in the next frames, but no saving is carried over.
            var side = MathF.Sqrt(Math.Max(1, screen.Width * screen.Height / PacedPixels));
            (allowance, pacedPainters) = (PacedPaintingPerFrame * side, Math.Min(MostPainters, (int)MathF.Round(side)));
            credit = TimeSpan.FromTicks(Math.Max(credit.Ticks, -2 * allowance.Ticks)) + allowance;
            credit = credit > allowance ? allowance : credit;
            hurries = false;
            StartPainters();
        }
    }

    public void Dispose()
    {
        frame++;
        Trim(0);
    }

    private void Paint(Raster raster)
    {
        if (raster.Sprite.IsSlow || painted > OwnPaintingPerFrame || raster.Pixels.Width * raster.Pixels.Height > LargestOwnPainting)
        {
            var done = new TaskCompletionSource<SKImage>(TaskCreationOptions.RunContinuationsAsynchronously);
            paintings.Add(raster.Painting = done.Task);
            lock (pace)
            {
                queued.Add((raster, done));
                StartPainters();
            }

            return;
        }

        var began = Stopwatch.GetTimestamp();
        raster.Image = raster.Paint();
        painted += Stopwatch.GetElapsedTime(began);
    }

    /// <summary>Has a picture that the frame goes without painted before the others, and at once.</summary>
    public void Rush(Raster raster)
    {
        lock (pace)
        {
            var at = queued.FindIndex(rushed, entry => entry.Raster == raster);
            if (at >= 0)
            {
                var entry = queued[at];
                queued.RemoveAt(at);
                queued.Insert(rushed++, entry);
                StartPainters();
            }
        }
    }

    // Whether the queue may be painted now, beyond the frame's allowance.
    private bool IsUrgent => hurries || rushed > 0 || !IsPaced;

    /// <summary>Puts painters to the queue while the frame's allowance lasts, or all of them to what a frame goes without.</summary>
    private void StartPainters()
    {
        for (; queued.Count > painters && painters < (IsUrgent ? MostPainters : pacedPainters) && (IsUrgent || credit > TimeSpan.Zero); painters++)
        {
            Painters.StartNew(PaintQueued);
        }
    }

    private void PaintQueued()
    {
        while (true)
        {
            (Raster Raster, TaskCompletionSource<SKImage> Done) next;
            lock (pace)
            {
                if (queued.Count == 0 || !(IsUrgent || credit > TimeSpan.Zero))
                {
                    painters--;
                    return;
                }

                next = queued[0];
                queued.RemoveAt(0);
                rushed = Math.Max(0, rushed - 1);
            }

            // One that has been let go meanwhile is not worth its time.
            if (next.Raster.IsDropped)
            {
                next.Done.SetCanceled();
                continue;
            }

            var began = Stopwatch.GetTimestamp();
            try
            {
                next.Done.SetResult(next.Raster.Paint());
            }
            catch (Exception error)
            {
                next.Done.SetException(error);
            }

            lock (pace)
            {
                credit -= Stopwatch.GetElapsedTime(began);
            }
        }
    }

    private void Trim(long target)
    {
        var dropped = false;
        foreach (var (key, raster) in rasters.Where(entry => entry.Value.LastUsed < frame).OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= target)
            {
                break;
            }

            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Painting?.ContinueWith(painted => painted.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            raster.Image?.Dispose();
            (raster.Image, raster.Painting, raster.IsDropped) = (null, null, true);
            dropped = true;
        }

        if (dropped)
        {
            PictureMemory.Dropped();
        }
    }
}
