/*
 * Splits text wherever the font chosen for a character changes, shapes each part with HarfBuzz at
 * one working size and scales the result down to size 1, so that callers can multiply it by any
 * font size. Shape caches by text and language, and InkOf later measures the same glyphs with the
 * font that shaping stored for their typeface. One lock guards both dictionaries, so ShapeAnew
 * must run only while it is held.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvin.Engine.Text;

/// <summary>Glyphs of one typeface, placed for a font size of 1.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places);

/// <summary>A piece of text as glyphs, for a font size of 1.</summary>
internal sealed record ShapedText(GlyphRun[] Runs, float Width);

/// <summary>Turns characters into placed glyphs, with ligatures, kerning and stacked marks.</summary>
internal static class Shaper
{
    private const float WorkingSize = 100;
    private const int PiecesKept = 4000;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<SKTypeface, (SKShaper Shaper, SKFont Font)> Shapers = [];
    private static readonly Dictionary<(string, string), ShapedText> Shaped = [];

    public static ShapedText Shape(string text, string language)
    {
        lock (Gate)
        {
            // The check comes before the lookup, so at 4001 entries even a known text is shaped
            // again.
            if (Shaped.Count > PiecesKept)
            {
                Shaped.Clear();
            }

            return Shaped.TryGetValue((text, language), out var known) ? known : Shaped[(text, language)] = ShapeAnew(text, language);
        }
    }

    /// <summary>The box around the ink of a shaped text, for a font size of 1, from the start of its baseline downwards.</summary>
    public static SKRect InkOf(ShapedText text)
    {
        var ink = SKRect.Empty;
        foreach (var run in text.Runs)
        {
            var bounds = new SKRect[run.Glyphs.Length];
            lock (Gate)
            {
                // Shapers is never emptied, so the typeface of a run made by ShapeAnew is found
                // here.
                Shapers[run.Typeface].Font.GetGlyphWidths(run.Glyphs, new float[run.Glyphs.Length], bounds, null);
            }

            for (var i = 0; i < bounds.Length; i++)
            {
                if (!bounds[i].IsEmpty)
                {
                    // Bounds are relative to the glyph's own origin and at size 100, while places
                    // are already at size 1: a left edge of 5 at place 1.2 lands at 1.25.
                    var glyph = SKRect.Create(run.Places[i].X + (bounds[i].Left / WorkingSize), run.Places[i].Y + (bounds[i].Top / WorkingSize), bounds[i].Width / WorkingSize, bounds[i].Height / WorkingSize);
                    ink = ink.IsEmpty ? glyph : SKRect.Union(ink, glyph);
                }
            }
        }

        return ink;
    }

    private static ShapedText ShapeAnew(string text, string language)
    {
        List<GlyphRun> runs = [];
        var width = 0f;
        foreach (var (typeface, piece) in SplitByTypeface(text, language))
        {
            if (!Shapers.TryGetValue(typeface, out var tools))
            {
                Shapers[typeface] = tools = (new SKShaper(typeface), new SKFont(typeface, WorkingSize));
            }

            // Starting at the width so far makes this run's points follow the previous run's, all
            // still at the working size.
            var result = tools.Shaper.Shape(piece, width, 0, tools.Font);
            // After shaping, HarfBuzz's codepoints hold glyph ids, not characters.
            runs.Add(new GlyphRun(
                typeface,
                Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(result.Points, point => new SKPoint(point.X / WorkingSize, point.Y / WorkingSize))));
            width += result.Width;
        }

        return new ShapedText([.. runs], width / WorkingSize);
    }

    private static IEnumerable<(SKTypeface, string)> SplitByTypeface(string text, string language)
    {
        var piece = new StringBuilder();
        SKTypeface? current = null;
        // Runes keep surrogate pairs whole, so the font is chosen for the full code point.
        foreach (var character in text.EnumerateRunes())
        {
            var typeface = Fonts.For(character.Value, language);
            if (current is not null && typeface != current)
            {
                yield return (current, piece.ToString());
                piece.Clear();
            }

            current = typeface;
            piece.Append(character.ToString());
        }

        if (current is not null)
        {
            yield return (current, piece.ToString());
        }
    }
}
