namespace Quorvin.Stage;

/// <summary>Labels in the game's voice. With a key, a label shows that key's text; without one, its controller fills it.</summary>
public static class Texts
{
    /// <summary>Large ink on cream.</summary>
    public static Label Heading(TextKey? key = null) => Make("Heading", key, 58, Palette.Ink).Sized(720, 76);

    /// <summary>Ink on cream, with room for three lines.</summary>
    public static Label Body(TextKey? key = null) => Make("Body", key, 40, Palette.Ink).Sized(720, 150);

    /// <summary>Soft ink on cream, with room for two lines.</summary>
    public static Label Caption(TextKey? key = null) => Make("Caption", key, 34, Palette.SoftInk).Sized(720, 84);

    /// <summary>Ink on cream, in a size and a box of the caller's choosing.</summary>
    public static Label Ink(float fontSize, TextKey? key = null) => Make("Text", key, fontSize, Palette.Ink).Sized(400, fontSize * 1.3f);

    /// <summary>Cream with an ink rim, for any coloured ground.</summary>
    public static Label Rimmed(float fontSize, TextKey? key = null)
    {
        var label = Ink(fontSize, key).Tinted(Palette.Cream);
        label.Outline = Palette.Ink;
        return label;
    }

    /// <summary>A count or a time in cream, for an ink pill.</summary>
    public static Label Digits(float fontSize) => Ink(fontSize).Named("Digits").Tinted(Palette.Cream).OnOneLine();

    /// <summary>The text of a popup's ribbon.</summary>
    public static Label Title(TextKey? key = null) => Rimmed(60, key).Named("Title");

    /// <summary>From 0 for flush left to 1 for flush right.</summary>
    public static Label Aligned(this Label label, float x)
    {
        label.Alignment = label.Alignment with { X = x };
        return label;
    }

    /// <summary>Shrinks rather than wraps, as numbers and countdowns should.</summary>
    public static Label OnOneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>Takes one size for all the texts of these keys, such as the names of every hat, rather than a size for each.</summary>
    public static Label SizedAlike(this Label label, Func<IEnumerable<string>> keys) => label.With(new SizedAlike { keys = keys });

    /// <summary>For what is the same in every language, such as "x2".</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    private static Label Make(string name, TextKey? key, float fontSize, Color color)
    {
        var label = new Label { FontSize = fontSize, Color = color }.OnNew(name);
        return key is not { } shown ? label : label.With(new LocalizeMe { textToLocalize = shown.Value });
    }
}
