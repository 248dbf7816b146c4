/*
 * Holds the line along which an egg breaks, in the coordinates of a 160 by 192 egg, and scales it
 * to the size being drawn. Paint strokes it as the crack, and ShellHalf closes the same corners
 * into its clip, so the drawn crack and the torn edges match.
 */
using SkiaSharp;

namespace Quorvin.Stage;

/// <summary>The zigzag along which an egg breaks, to be drawn over the egg's picture.</summary>
internal sealed record ShellCrack : Sprite
{
    private static readonly Vector2 EggSize = new(160, 192);
    private static readonly Vector2[] Zigzag = [new(15, 98), new(36, 112), new(56, 88), new(78, 114), new(100, 86), new(122, 110), new(145, 96)];

    public override Vector2 NaturalSize => EggSize;

    /// <summary>
    /// Adds a point on each side edge, level with the zigzag's end, so that a clip made from the
    /// corners spans the full width.
    /// </summary>
    public static SKPoint[] Corners(Vector2 size) =>
        [new(0, Scaled(Zigzag[0], size).Y), .. Zigzag.Select(corner => Scaled(corner, size)), new(size.X, Scaled(Zigzag[^1], size).Y)];

    /// <summary>
    /// The caller owns the path and has to dispose of it.
    /// </summary>
    public static SKPath Through(SKPoint[] points, bool close = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close);
        return builder.Detach();
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Leaves out the two edge points, which lie outside the zigzag, so that the ink stops at
        // its ends.
        using var line = Through(Corners(size)[1..^1], close: false);
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6 * size.X / EggSize.X,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            Color = Palette.Ink.ToSkia(),
        };
        canvas.DrawPath(line, ink);
    }

    private static SKPoint Scaled(Vector2 corner, Vector2 size) => new(corner.X * size.X / EggSize.X, corner.Y * size.Y / EggSize.Y);
}
