/*
 * Colours for the screens' shapes and texts: single ones in Palette, pairs in Hue. Plate.Of takes
 * a hue's Base as the fill and its Shade as the lip, and PushButton makes its face from the one
 * and its edge from the other. Hues read many of their colours from Palette, so a change there
 * reaches the pairs too.
 */
namespace Quorvin.Stage;

/// <summary>A colour and its shade.</summary>
public readonly record struct Hue(Color Base, Color Shade)
{
    /// <summary>Confirms and buys.</summary>
    public static readonly Hue Green = new(Palette.Green, Color.Hex(0x3fa35f));

    /// <summary>Secondary actions.</summary>
    public static readonly Hue Sky = new(Palette.Sky, Color.Hex(0x4f9fe6));

    /// <summary>The machine's main action, and ribbons.</summary>
    public static readonly Hue Coral = new(Palette.Coral, Color.Hex(0xd9476b));
    public static readonly Hue Marigold = new(Palette.Marigold, Color.Hex(0xf0952e));
    public static readonly Hue Orange = new(Color.Hex(0xff9d57), Color.Hex(0xe0702f));
    public static readonly Hue Teal = new(Palette.Teal, Color.Hex(0x2a9c9c));
    /// <summary>
    /// Here the palette's colour is the shade, while in the other hues it is the base wherever one
    /// is used.
    /// </summary>
    public static readonly Hue Violet = new(Color.Hex(0x8d7bd6), Palette.Violet);
    public static readonly Hue Cream = new(Palette.Cream, Color.Hex(0xf2d9b8));
    public static readonly Hue Paper = new(Palette.Paper, Color.Hex(0xf0cfa0));
}

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3b2544);
    public static readonly Color SoftInk = Color.Hex(0x7a6284);
    public static readonly Color Cream = Color.Hex(0xfff6e6);
    public static readonly Color Paper = Color.Hex(0xffe9c7);
    public static readonly Color Coral = Color.Hex(0xff6b81);
    public static readonly Color Marigold = Color.Hex(0xffc247);
    public static readonly Color Teal = Color.Hex(0x43c6b7);
    public static readonly Color Green = Color.Hex(0x6fcf7a);
    public static readonly Color Sky = Color.Hex(0x7cd0ff);
    public static readonly Color Violet = Color.Hex(0x6a55b8);
    public static readonly Color Dusk = Color.Hex(0x2f2260);
    public static readonly Color Night = Color.Hex(0x1d1238);

    /// <summary>
    /// Stands below the colours it lists because static fields are initialised in the order they
    /// are written; above them it would pick up unset values.
    /// </summary>
    public static readonly IReadOnlyList<Color> Party = [Coral, Marigold, Teal, Green, Sky, Hue.Violet.Base];
}
