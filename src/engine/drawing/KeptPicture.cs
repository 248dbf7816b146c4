using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>
/// The settled part of every tile, painted once beside the screen: what moves is then drawn over a copy of what lies under it,
/// instead of over all of that painted again.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private SKSurface? surface;
    private SKImage? image;
    private SKImageInfo info;
    private SKCanvas? fitted;

    public SKCanvas Canvas => surface!.Canvas;

    /// <summary>Makes it the size and kind of the canvas, and tells whether it was so already. A canvas that is not a surface in memory gets none.</summary>
    public bool Fit(SKCanvas target, out bool kept)
    {
        if (target == fitted && surface is not null)
        {
            return kept = true;
        }

        using var pixels = target.Context is null ? target.Surface?.PeekPixels() : null;
        if (pixels is null || pixels.Info.BytesSize64 == 0)
        {
            Dispose();
            return kept = false;
        }

        kept = surface is not null && pixels.Info == info;
        if (!kept)
        {
            Dispose();
            info = pixels.Info;
            surface = SKSurface.Create(info);
            using var own = surface.PeekPixels();

            // It shares the pixels, so that a copy never goes stale.
            image = SKImage.FromPixels(own);
        }

        fitted = target;
        return true;
    }

    /// <summary>Copies its pixels within the canvas's clip.</summary>
    public void CopyTo(SKCanvas target, SKPaint copy) => target.DrawImage(image!, 0, 0, SKSamplingOptions.Default, copy);

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, info, fitted) = (null, null, default, null);
    }
}
