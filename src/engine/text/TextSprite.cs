using SkiaSharp;

namespace Quorvin.Engine.Text;

/// <summary>Laid-out text in its colours.</summary>
internal sealed record TextSprite(TextBlock Block, Color Fill, Color Rim, float Alignment) : Sprite
{
    // All as fractions of the font size.
    private const float Baseline = 0.87f;
    private const float RimWidth = 0.24f;
    private const float ExtraWeight = 0.03f;

    /// <summary>Room around the block for the rim, accents and descenders.</summary>
    public float Margin => MathF.Ceiling(Block.FontSize * 0.5f);

    /// <summary>What the letters cover, their rim included, from the block's upper left corner downwards.</summary>
    public static SKRect InkOf(TextBlock block, float alignment, bool rimmed)
    {
        var ink = SKRect.Empty;
        var baseline = block.FontSize * Baseline;
        foreach (var line in block.Lines)
        {
            var inked = Shaper.InkOf(line);
            var left = (block.Size.X - (line.Width * block.FontSize)) * alignment;
            var placed = new SKRect(inked.Left * block.FontSize, inked.Top * block.FontSize, inked.Right * block.FontSize, inked.Bottom * block.FontSize);
            placed.Offset(left, baseline);
            ink = inked.IsEmpty ? ink : ink.IsEmpty ? placed : SKRect.Union(ink, placed);
            baseline += block.LineHeight;
        }

        // A stroke reaches half its width beyond the outline of the glyph.
        ink.Inflate(block.FontSize * (rimmed ? RimWidth : ExtraWeight) / 2, block.FontSize * (rimmed ? RimWidth : ExtraWeight) / 2);
        return ink;
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
        if (Rim.A > 0)
        {
            (paint.Color, paint.StrokeWidth) = (Rim.ToSkia(), Block.FontSize * RimWidth);
            PaintLines(canvas, paint, _ => paint.StrokeWidth);
        }

        // The rounded face is light even in its bold cut; the others are heavy enough.
        paint.Color = Fill.ToSkia();
        PaintLines(canvas, paint, typeface => typeface.FamilyName == "Comfortaa" ? Block.FontSize * ExtraWeight : 0);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint, Func<SKTypeface, float> strokeWidth)
    {
        var baseline = Margin + (Block.FontSize * Baseline);
        foreach (var line in Block.Lines)
        {
            var left = Margin + ((Block.Size.X - (line.Width * Block.FontSize)) * Alignment);
            foreach (var run in line.Runs)
            {
                using var font = new SKFont(run.Typeface, Block.FontSize) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(run.Glyphs, font, Array.ConvertAll(run.Places, place => new SKPoint(place.X * Block.FontSize, place.Y * Block.FontSize)));
                using var blob = builder.Build();
                paint.StrokeWidth = strokeWidth(run.Typeface);
                if (blob is not null)
                {
                    canvas.DrawText(blob, left, baseline, paint);
                }
            }

            baseline += Block.LineHeight;
        }
    }
}
