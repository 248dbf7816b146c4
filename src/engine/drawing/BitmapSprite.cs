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

    // Scaled from the nearer of its halvings: blending two of them as well looks the same, and takes several times as long.
    private static readonly SKSamplingOptions Scaled = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Null for bytes that are no picture, or one that is too large to hold. The bytes are decoded where it is first painted.</summary>
    public static Sprite? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { Width: <= LongestSide, Height: <= LongestSide } image ? new BitmapSprite(image) : null;

    /// <summary>Like <see cref="Decode"/>, but decodes the bytes at once, so that a worker can spare a painter that.</summary>
    public static Sprite? DecodeNow(byte[] file)
    {
        if (Decode(file) is not BitmapSprite { image: var encoded })
        {
            return null;
        }

        using (encoded)
        {
            return encoded.ToRasterImage(ensurePixelData: true) is { } decoded ? new BitmapSprite(decoded) : null;
        }
    }

    public override void Paint(SKCanvas canvas, Vector2 size) => canvas.DrawImage(image, SKRect.Create(size.X, size.Y), Scaled);
}
