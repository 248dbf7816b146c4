/*
 * Times a fixed drawing load straight on a Skia surface, to set beside the engine's own frames.
 * Play has Paint turn each sprite into an image of its final size first, then draws the same
 * layers and grid of coins every frame and times each frame on its own.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quorvin.Playtest;

/// <summary>The yardstick: two full-window pictures and 100 sprites, 25 of them turning, with no engine around them.</summary>
internal static class BareLoop
{
    private const int Side = 72;

    /// <summary>The milliseconds of each frame.</summary>
    public static List<double> Play(int frames)
    {
        using var surface = SKSurface.Create(OffscreenWindow.Format);
        using var back = Paint("Machine_0001/Wall", OffscreenWindow.Format.Size);
        using var front = Paint("Machine_0001/Cabinet", OffscreenWindow.Format.Size);
        using var sprite = Paint("Items/Coin", new SKSizeI(Side, Side));
        var canvas = surface.Canvas;
        List<double> times = [];
        for (var frame = 0; frame < frames; frame++)
        {
            // The clock starts after the images are made, so loading and scaling them never
            // counts.
            var began = Stopwatch.GetTimestamp();
            canvas.DrawImage(back, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(front, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < 100; i++)
            {
                var turns = i % 4 == 0;
                canvas.Save();
                // Ten to a row: sprite 37 stands in column 7 of row 3, at 395, 345.
                canvas.Translate(45 + (i % 10 * 50), 75 + (i / 10 * 90));
                canvas.RotateDegrees(turns ? frame + i : 0);
                // Drawing from minus half the side puts the sprite's middle on the origin, so it
                // turns about its centre.
                canvas.DrawImage(sprite, -Side / 2, -Side / 2, turns ? new SKSamplingOptions(SKFilterMode.Linear) : SKSamplingOptions.Default);
                canvas.Restore();
            }

            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return times;
    }

    private static SKImage Paint(string path, SKSizeI size)
    {
        using var surface = SKSurface.Create(OffscreenWindow.Format.WithSize(size));
        Sprite.Load(path).Paint(surface.Canvas, new Vector2(size.Width, size.Height));
        // The image outlives the surface it was painted on, and the caller must dispose of it.
        return surface.Snapshot();
    }
}
