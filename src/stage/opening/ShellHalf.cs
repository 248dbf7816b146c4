using SkiaSharp;

namespace Quorvin.Stage;

/// <summary>The part of an egg's picture above or below its crack. It relies on all eggs having one shape.</summary>
internal sealed record ShellHalf(Sprite Egg, bool IsTop) : Sprite
{
    public override Vector2 NaturalSize => Egg.NaturalSize;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var edge = IsTop ? 0 : size.Y;
        using var half = ShellCrack.Through([.. ShellCrack.Corners(size), new SKPoint(size.X, edge), new SKPoint(0, edge)]);
        canvas.Save();
        canvas.ClipPath(half, antialias: true);
        Egg.Paint(canvas, size);
        canvas.Restore();
        new ShellCrack().Paint(canvas, size);
    }
}
