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
    public SKRectI Ink { get; private set; } = SKRectI.Create(pixels);

    /// <summary>Where the image's first pixel lies among the sprite's: the image keeps only the ink and a clear pixel around it.</summary>
    public SKPointI Origin { get; private set; }

    public Task<SKImage>? Painting { get; set; }

    public bool IsDropped { get; set; }

    public long LastUsed { get; set; }

    /// <summary>What the cache's budget counts for it: the whole rectangle, though the image keeps less where its edges are clear.</summary>
    public long Bytes => 4L * pixels.Width * pixels.Height;

    public SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        sprite.Paint(surface.Canvas, size);
        Ink = FindInk(surface);

        // The clear pixel keeps the ink's edges as they blend when the picture is scaled or turned.
        var whole = SKRectI.Create(pixels);
        var kept = SKRectI.Intersect(SKRectI.Inflate(Ink, 1, 1), whole);
        Origin = kept.Location;
        return kept == whole ? surface.Snapshot() : surface.Snapshot(kept);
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
