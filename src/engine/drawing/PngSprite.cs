using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>An encoded picture, such as a capture of the screen, stretched over any rectangle.</summary>
public sealed record PngSprite(byte[] Png) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var image = SKImage.FromEncodedData(Png);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
