/*
 * Draws one jigsaw piece as a vector sprite. At picks the four sides from a cell's place in its
 * grid, Outline walks them clockwise through AddSide, and Paint fills, dots and strokes the path.
 * The size given to Paint includes Margin on all four sides, so whoever shows the piece must make
 * its area that much larger than the cell.
 */
using SkiaSharp;

namespace Quorvin.Stage;

/// <summary>A dotted jigsaw piece. Each side has a tab (1), a socket (-1) or a straight edge (0).</summary>
internal sealed record JigsawPiece(Hue Hue, int Top, int Right, int Bottom, int Left) : Sprite
{
    /// <summary>The room around the piece's cell that its tabs reach into.</summary>
    public const float Margin = 56;

    /// <summary>The piece of a grid's cell. Tabs and sockets alternate like a chessboard's squares, so that neighbours lock.</summary>
    public static JigsawPiece At(int column, int row, int columns, int rows, Hue hue)
    {
        // The cell at column 0, row 0 gets 1 and thus a right side of -1. Its neighbour at column
        // 1 gets -1 and thus a left side of 1, so a tab meets a socket.
        var upright = (column + row) % 2 == 0 ? 1 : -1;
        return new JigsawPiece(hue, row == 0 ? 0 : upright, column == columns - 1 ? 0 : -upright, row == rows - 1 ? 0 : upright, column == 0 ? 0 : -upright);
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var outline = Outline(new Vector2(Margin), size - new Vector2(Margin));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round, Color = Hue.Shade.ToSkia() };
        canvas.DrawPath(outline, paint);

        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        // Inside the clip, the base colour is shifted up and to the left, which leaves the shade
        // below it visible as a rim at the lower right.
        canvas.Translate(-9, -12);
        paint.Color = Hue.Base.ToSkia();
        canvas.DrawPath(outline, paint);
        canvas.Translate(9, 12);
        paint.Color = Palette.Cream.WithAlpha(0.2f).ToSkia();
        PaintDots(canvas, size, paint);
        // The clip must go before the stroke, or it would cut off the outer half of the 7 wide
        // line.
        canvas.Restore();

        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 7, Palette.Ink.ToSkia());
        canvas.DrawPath(outline, paint);
    }

    private static void PaintDots(SKCanvas canvas, Vector2 size, SKPaint paint)
    {
        const float Step = 26;
        for (var row = 0; row * Step < size.Y; row++)
        {
            for (var x = row % 2 * Step; x < size.X; x += 2 * Step)
            {
                canvas.DrawCircle(x, row * Step, 5.5f, paint);
            }
        }
    }

    private static void AddSide(SKPathBuilder path, Vector2 from, Vector2 to, int bulge)
    {
        var along = Vector2.Normalize(to - from);
        // This points out of the piece only while the sides are walked clockwise: the top side
        // runs along (1, 0) and gives (0, -1), which is up. A bulge of 0 flattens the curves onto
        // the side, which makes a straight edge.
        var outward = new Vector2(along.Y, -along.X) * bulge;
        path.LineTo(Point(-24, 0));
        path.CubicTo(Point(-8, 0), Point(-26, 14), Point(-26, 26));
        // The tab's tip lies at 26 + 0.75 * 28 = 47. With half the stroke that is 50.5, which
        // still fits into Margin.
        path.CubicTo(Point(-26, 54), Point(26, 54), Point(26, 26));
        path.CubicTo(Point(26, 14), Point(8, 0), Point(24, 0));
        path.LineTo(to.X, to.Y);

        SKPoint Point(float x, float y)
        {
            var point = ((from + to) / 2) + (along * x) + (outward * y);
            return new SKPoint(point.X, point.Y);
        }
    }

    private SKPath Outline(Vector2 min, Vector2 max)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(min.X, min.Y);
        AddSide(path, min, new Vector2(max.X, min.Y), Top);
        AddSide(path, new Vector2(max.X, min.Y), max, Right);
        AddSide(path, max, new Vector2(min.X, max.Y), Bottom);
        AddSide(path, new Vector2(min.X, max.Y), min, Left);
        path.Close();
        return path.Detach();
    }
}
