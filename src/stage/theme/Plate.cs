/*
 * Paints a rounded shape with Skia from back to front: the whole box in the lip's colour, the face
 * over it, then gloss, outline and seam. The factories and init properties only set values, and
 * Paint works out the geometry from the size it is given. The steps share one SKPaint, so each
 * relies on the style and width set before it.
 */
using SkiaSharp;

namespace Quorvin.Stage;

/// <summary>The rounded, outlined shape behind every panel, tile and button. It fills any rectangle.</summary>
public sealed record Plate(Color Fill, float Radius) : Sprite
{
    /// <summary>A radius that makes a pill or a circle.</summary>
    public const float Round = 10_000;

    public float Outline { get; init; } = 8;

    public Color OutlineColor { get; init; } = Palette.Ink;

    /// <summary>The colour of a lip along its lower edge.</summary>
    public Color Shade { get; init; }

    public float ShadeDepth { get; init; } = 12;

    public bool Gloss { get; init; }

    /// <summary>How far inside the edge a dashed seam runs; 0 for none.</summary>
    public float Seam { get; init; }

    public static Plate Of(Hue hue, float radius) => new(hue.Base, radius) { Shade = hue.Shade };

    public static Plate Flat(Color fill, float radius) => new(fill, radius) { Outline = 0 };

    /// <summary>An outline around nothing.</summary>
    public static Plate Ring(Color color, float width, float radius) => new(Color.Clear, radius) { Outline = width, OutlineColor = color };

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // A stroke straddles its path, so half the outline comes off each side: at 200 by 100 with
        // an outline of 8, the box runs from 4 to 196 and from 4 to 96.
        var box = SKRect.Inflate(SKRect.Create(size.X, size.Y), -Outline / 2, -Outline / 2);
        // Caps Round at half the shorter side, such as 46 for a box 92 high.
        var radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);
        var face = box with { Bottom = box.Bottom - (Shade.A > 0 ? ShadeDepth : 0) };
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        Draw(box, radius, Shade);
        Draw(face, radius, Fill);

        paint.Style = SKPaintStyle.Stroke;
        if (Gloss)
        {
            var (inset, y) = (Math.Min(radius * 0.8f, box.Width * 0.3f), box.Top + Math.Min(20, box.Height * 0.2f));
            (paint.Color, paint.StrokeWidth) = (Color.White.WithAlpha(0.45f).ToSkia(), Math.Min(9, box.Height * 0.1f));
            canvas.DrawLine(box.Left + inset, y, box.Right - inset, y, paint);
        }

        paint.StrokeWidth = Outline;
        // Skia draws a stroke of width 0 as a hairline, so having no outline takes a clear colour
        // too.
        Draw(box, radius, Outline > 0 ? OutlineColor : Color.Clear);
        if (Seam > 0)
        {
            using var dashes = SKPathEffect.CreateDash([8, 11], 0);
            (paint.PathEffect, paint.StrokeWidth) = (dashes, 4);
            // Follows the face to stay off the lip; a radius of 64 with a seam of 28 gives corners
            // of 43.
            Draw(SKRect.Inflate(face, -Seam, -Seam), Math.Max(8, radius - (Seam * 0.75f)), Palette.Ink.WithAlpha(0.4f));
        }

        void Draw(SKRect rect, float corner, Color color)
        {
            paint.Color = color.ToSkia();
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }
}
