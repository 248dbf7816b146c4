using Quorvin.Engine.Text;

namespace Quorvin.Engine.Ui;

/// <summary>A text that wraps and shrinks to fit its object's rectangle. It is never cut off.</summary>
public sealed class Label : Graphic
{
    private TextBlock? block;
    private TextSprite? sprite;
    private RasterSlot slot;
    private TextBlock? largestAlike;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The size it has when there is room.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>From 0 for the left or lower edge to 1 for the right or upper edge.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;

    /// <summary>
    /// The texts that it shows in turn, such as the names of one kind of thing. It takes the largest size at which the longest of them
    /// fits, so that its size does not jump from one to the next.
    /// </summary>
    public IReadOnlyList<string> Alike
    {
        get;
        set => (field, largestAlike) = (value ?? [], null);
    } = [];

    /// <summary>The colour of the rim around the letters; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>The size it had to take to fit.</summary>
    public float FittedSize => Block(Transform.Size).FontSize;

    /// <summary>The text as it is broken into lines.</summary>
    public IReadOnlyList<string> Lines => Block(Transform.Size).Texts;

    /// <summary>The part of its object's rectangle that the letters take.</summary>
    public Rect TextArea => AreaIn(Transform.Rect);

    /// <summary>How many lines the text takes at the size it had to take.</summary>
    public int LineCount => Block(Transform.Size).Lines.Count;

    /// <summary>The part of its object's rectangle that the ink of the letters covers, rim and all.</summary>
    public Rect InkArea
    {
        get
        {
            var area = TextArea;
            var ink = TextSprite.InkOf(Block(Transform.Size), Alignment.X, Outline.A > 0);
            return new Rect(new Vector2(area.Min.X + ink.Left, area.Max.Y - ink.Bottom), new Vector2(ink.Width, ink.Height));
        }
    }

    /// <summary>Where a caret before the character at this index stands, along a single line.</summary>
    internal float OffsetOf(int index)
    {
        var laid = Block(Transform.Size);
        return Transform.Rect.Min.X + ((Transform.Size.X - laid.Size.X) * Alignment.X) + (Shaper.Shape(Text[..index], laid.Request.Language).Width * laid.FontSize);
    }

    internal override void Draw(in Brush brush)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var laid = Block(brush.Rect.Size);
        var ink = Color.WithAlpha(1);
        if (sprite is null || !ReferenceEquals(sprite.Block, laid) || (sprite.Fill, sprite.Rim, sprite.Alignment) != (ink, Outline, Alignment.X))
        {
            sprite = new TextSprite(laid, ink, Outline, Alignment.X);
        }

        brush.Draw(sprite, AreaIn(brush.Rect).Grown(sprite.Margin), Color.White.WithAlpha(Alpha), Material.Normal, ref slot);
    }

    private Rect AreaIn(Rect box)
    {
        var size = Block(box.Size).Size;
        return new Rect(box.Min + ((box.Size - size) * Alignment), size);
    }

    private TextBlock Block(Vector2 box)
    {
        var request = new TextRequest(Text, Fonts.Language, FontSize, box, Wraps, SizeOfAlike(box));
        return block?.Request == request ? block : block = TextBlock.Fit(request);
    }

    private float SizeOfAlike(Vector2 box)
    {
        if (Alike.Count == 0)
        {
            return float.PositiveInfinity;
        }

        // Kept as the block of the text that had to take the smallest size, which says for what box and language it was found.
        if (largestAlike?.Request is not { } known || (known.Language, known.FontSize, known.Box, known.Wraps) != (Fonts.Language, FontSize, box, Wraps))
        {
            largestAlike = SmallestAlike(box);
        }

        return largestAlike!.FontSize;
    }

    // Apart, since a method whose lambda takes its argument makes a closure each time it is called, which is every frame.
    private TextBlock SmallestAlike(Vector2 box) =>
        Alike.Select(text => TextBlock.Fit(new TextRequest(text, Fonts.Language, FontSize, box, Wraps))).MinBy(fitted => fitted.FontSize)!;
}
