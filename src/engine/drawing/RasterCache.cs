using System.Diagnostics;
using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>A sprite's pixels at one size.</summary>
internal sealed class Raster(RasterCache cache, Sprite sprite, Vector2 size, SKSizeI pixels)
{
    public RasterCache Cache => cache;

    public Sprite Sprite => sprite;

    public Vector2 Size => size;

    public SKSizeI Pixels => pixels;

    /// <summary>Null until it has been painted, and again once it has been dropped.</summary>
    public SKImage? Image { get; set; }

    /// <summary>The part of the image outside which every pixel is clear. Only that is worth drawing.</summary>
    public SKRectI Ink { get; private set; }

    public Task<SKImage>? Painting { get; set; }

    public bool IsDropped { get; set; }

    public long LastUsed { get; set; }

    public long Bytes => 4L * pixels.Width * pixels.Height;

    public SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        sprite.Paint(surface.Canvas, size);
        Ink = FindInk(surface);
        return surface.Snapshot();
    }

    private static SKRectI FindInk(SKSurface surface)
    {
        using var map = surface.PeekPixels();
        var all = map.GetPixelSpan<uint>();
        var (first, last) = (all.IndexOfAnyExcept(0u), all.LastIndexOfAnyExcept(0u));
        if (first < 0)
        {
            return SKRectI.Empty;
        }

        var ink = new SKRectI(map.Width, first / map.Width, 0, (last / map.Width) + 1);
        for (var y = ink.Top; y < ink.Bottom; y++)
        {
            var row = all.Slice(y * map.Width, map.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                (ink.Left, ink.Right) = (Math.Min(ink.Left, left), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1));
            }
        }

        return ink;
    }
}

/// <summary>Keeps painted sprites within a memory budget, and paints the slow ones in the background.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LargestSide = 4096;
    private const int ScreensKept = 16;
    private static readonly TimeSpan PatiencePerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Dictionary<(Sprite, Vector2, SKSizeI), Raster> rasters = [];
    private Task lastPainting = Task.CompletedTask;
    private TimeSpan waited;
    private long frame;
    private long bytes;

    /// <summary>Whether a frame waits for every sprite, however long that takes.</summary>
    public bool WaitsForAll { get; set; }

    public static SKSizeI PixelsFor(Vector2 size, float density) =>
        new(Math.Clamp((int)MathF.Round(size.X * density), 1, LargestSide), Math.Clamp((int)MathF.Round(size.Y * density), 1, LargestSide));

    public Raster Get(Sprite sprite, Vector2 size, SKSizeI pixels)
    {
        if (!rasters.TryGetValue((sprite, size, pixels), out var raster))
        {
            rasters.Add((sprite, size, pixels), raster = new Raster(this, sprite, size, pixels));
            bytes += raster.Bytes;
            if (sprite.IsSlow && !WaitsForAll)
            {
                lastPainting = raster.Painting = lastPainting.ContinueWith(_ => raster.Paint(), TaskScheduler.Default);
            }
            else
            {
                raster.Image = raster.Paint();
            }
        }

        return raster;
    }

    /// <summary>Marks it as in use, and tells whether it can be drawn in this frame.</summary>
    public bool Use(Raster raster)
    {
        raster.LastUsed = frame;
        if (raster.Painting is { } painting)
        {
            var began = Stopwatch.GetTimestamp();
            if (painting.IsCompleted || (waited < PatiencePerFrame && ((IAsyncResult)painting).AsyncWaitHandle.WaitOne(PatiencePerFrame - waited)))
            {
                raster.Painting = null;
                raster.Image = painting.IsFaulted ? null : painting.Result;
                if (painting.Exception is { } error)
                {
                    Log.Exception(error.GetBaseException());
                }
            }

            waited += Stopwatch.GetElapsedTime(began);
        }

        return raster.Image is not null;
    }

    public void EndFrame(SKSizeI screen)
    {
        var budget = 4L * screen.Width * screen.Height * ScreensKept;
        if (bytes > budget)
        {
            Trim(budget * 3 / 4);
        }

        frame++;
        waited = TimeSpan.Zero;
    }

    public void Dispose()
    {
        frame++;
        Trim(0);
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
