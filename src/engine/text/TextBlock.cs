namespace Quorvin.Engine.Text;

/// <summary>A text and the box it has to fit. It takes no size above <paramref name="Ceiling"/>, which is one of the steps down from its font size.</summary>
internal readonly record struct TextRequest(string Text, string Language, float FontSize, Vector2 Box, bool Wraps, float Ceiling = float.PositiveInfinity);

/// <summary>A text broken into lines at the largest size that fits its box.</summary>
internal sealed record TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 6;

    private TextBlock(TextRequest request, float fontSize, List<string> lines)
    {
        Request = request;
        FontSize = fontSize;
        Texts = lines;
        Lines = lines.ConvertAll(line => Shaper.Shape(line, request.Language));
        LineHeight = fontSize * Leading(request.Text);
        Size = new Vector2(Lines.Max(line => line.Width) * fontSize, HeightOf(Lines.Count, request.Text) * fontSize);
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public float LineHeight { get; }

    public List<ShapedText> Lines { get; }

    /// <summary>The characters of each line.</summary>
    public List<string> Texts { get; }

    public Vector2 Size { get; }

    public static TextBlock Fit(TextRequest request)
    {
        for (var size = request.FontSize; ; size *= ShrinkStep)
        {
            if (size > request.Ceiling)
            {
                continue;
            }

            // Whole phrases come first. Breaking inside a Thai one reads even worse than somewhat smaller letters.
            var mayBreakPhrases = !IsThai(request.Text) || size < request.FontSize * 0.88f;
            if ((TryFit(request, size, withinPhrases: false) ?? (mayBreakPhrases ? TryFit(request, size, withinPhrases: true) : null)) is { } block)
            {
                return block;
            }
        }
    }

    public bool Equals(TextBlock? other) => Request == other?.Request;

    public override int GetHashCode() => Request.GetHashCode();

    private static TextBlock? TryFit(TextRequest request, float size, bool withinPhrases)
    {
        var (lines, widest) = Wrap(request, request.Box.X / size, withinPhrases);
        var fits = widest * size <= request.Box.X && HeightOf(lines.Count, request.Text) * size <= request.Box.Y;
        return fits || size < SmallestSize ? new TextBlock(request, size, Balanced(request, lines, widest, withinPhrases)) : null;
    }

    private static bool IsThai(string text) => text.AsSpan().ContainsAnyInRange('\u0E00', '\u0E7F');

    // Thai stacks marks above and below its letters.
    private static float Leading(string text) => IsThai(text) ? 1.36f : 1.22f;

    private static float HeightOf(int lines, string text) => 1 + ((lines - 1) * Leading(text));

    /// <summary>Narrows the text for as long as it needs no more lines, so that no word is left alone on the last.</summary>
    private static List<string> Balanced(TextRequest request, List<string> lines, float widest, bool withinPhrases)
    {
        while (lines.Count > 1 && Wrap(request, widest * 0.98f, withinPhrases) is var narrower && narrower.Lines.Count == lines.Count && narrower.Widest < widest)
        {
            (lines, widest) = narrower;
        }

        return lines;
    }

    private static (List<string> Lines, float Widest) Wrap(TextRequest request, float room, bool withinPhrases)
    {
        List<string> lines = [];
        var widest = 0f;
        foreach (var paragraph in request.Text.Split('\n'))
        {
            var (line, width) = ("", 0f);
            foreach (var piece in request.Wraps ? LineBreaks.Split(paragraph, request.Language, withinPhrases) : [paragraph])
            {
                var inked = Shaper.Shape(piece.TrimEnd(), request.Language).Width;
                if (line.Length > 0 && width + inked > room)
                {
                    lines.Add(line.TrimEnd());
                    (line, width) = ("", 0);
                }

                widest = Math.Max(widest, width + inked);
                (line, width) = (line + piece, width + Shaper.Shape(piece, request.Language).Width);
            }

            lines.Add(line.TrimEnd());
        }

        return (lines, widest);
    }
}
