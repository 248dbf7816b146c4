using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>A picture of pixels, such as a capture of the screen or a downloaded PNG or JPEG.</summary>
public sealed record BitmapSprite : Sprite
{
    private const int LongestSide = 4096;

    private readonly SKImage image;

    private BitmapSprite(SKImage image) => this.image = image;

    public override Vector2 NaturalSize => new(image.Width, image.Height);

    internal override bool IsSlow => true;

    /// <summary>Null for bytes that are no picture, or one that is too large to hold.</summary>
    public static Sprite? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { Width: <= LongestSide, Height: <= LongestSide } image ? new BitmapSprite(image) : null;

    public override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
