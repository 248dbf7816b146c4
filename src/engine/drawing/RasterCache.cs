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
    private static readonly TaskFactory Painters =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, 3)).ConcurrentScheduler);

    private readonly Dictionary<(Sprite, Vector2, SKSizeI), Raster> rasters = [];
    private readonly List<Task> paintings = [];
    private TimeSpan painted;
    private long frame;
    private long bytes;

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
            raster.Image = painting.IsFaulted ? null : painting.Result;
            if (painting.Exception is { } error)
            {
                Log.Exception(error.GetBaseException());
            }
        }

        return raster.Image is not null || PaintsOnDemand;
    }

    /// <summary>Waits for the background painting, but no longer than this.</summary>
    public void AwaitPainting(TimeSpan patience)
    {
        if (paintings.Count > 0 && patience > TimeSpan.Zero)
        {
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
            paintings.Add(raster.Painting = Painters.StartNew(raster.Paint));
            return;
        }

        var began = Stopwatch.GetTimestamp();
        raster.Image = raster.Paint();
        painted += Stopwatch.GetElapsedTime(began);
    }

    private void Trim(long target)
    {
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
        }
    }
}
