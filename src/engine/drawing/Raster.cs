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
