namespace Quorvin.Engine.Ui;

/// <summary>Shows a sprite in its object's rectangle, keeping a picture's proportions. Without a sprite it is a plain colour.</summary>
public sealed class Image : Graphic
{
    private RasterSlot slot;

    public Sprite? Sprite { get; set; }

    public Material Material { get; set; }

    /// <summary>
    /// For a plain colour that dims the screen behind a dialog: while it shows, what lies beneath it is drawn as it was when it
    /// appeared, as one picture, however that goes on moving.
    /// </summary>
    public bool Veils { get; init; }

    /// <summary>How much of it shows from the left, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(in Brush brush)
    {
        var area = brush.Rect;
        if (Sprite is { NaturalSize: { X: > 0, Y: > 0 } natural })
        {
            area = Rect.Around(area.Center, natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y));
        }

        var filled = area with { Size = area.Size * new Vector2(FillAmount, 1) };
        if (Sprite is null)
        {
            brush.Fill(filled, Color, Veils);
        }
        else
        {
            (FillAmount < 1 ? brush.ClippedTo(filled) : brush).Draw(Sprite, area, Color, Material, ref slot);
        }
    }
}
