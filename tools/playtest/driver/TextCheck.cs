using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Quorvin.Engine.Text;

namespace Quorvin.Playtest;

/// <summary>Finds the texts on the screen that a player could not read, or would misread.</summary>
public static partial class TextCheck
{
    private const float SmallestLegibleSize = 28;

    // The letters of a line do not quite reach the edges of its area.
    private const float Tolerance = 2;

    // Letters closer than this to the edge of a shape, inside it or beside it, look squeezed against it.
    private const float RoomToShapes = 10;

    public static IEnumerable<string> Faults()
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var glass = GameDriver.Find("Game Views") is { } views ? ScreenReport.OnScreen(views) : screen;
        var labels = ScreenReport.Visible().Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.Enabled && label.Text.Length > 0).ToList();
        var shapes = ScreenReport.Visible().Where(node => IsPanel(node) && node.Get<Image>() is null or { Enabled: true, Alpha: > 0 }).ToList();
        var drawn = ScreenReport.Visible().Select((node, order) => (node, order)).ToDictionary(each => each.node, each => each.order);
        var illegible =
            from label in labels
            let area = Letters(label)
            let fault = Unfinished().IsMatch(label.Text) ? "is not a finished text"
                : label.FittedSize < SmallestLegibleSize ? $"is only {label.FittedSize:0.0} high"
                : Cuts(screen, area) ? "leaves the screen"
                : Around(label).FirstOrDefault(IsPanel) is { } panel && !Holds(ScreenReport.OnScreen(panel), area) ? $"leaves {panel.Name}"
                : IsSpeech(label) && Around(label).FirstOrDefault(IsPanel) is { } bubble && !Holds(glass, ScreenReport.OnScreen(bubble)) ? "leaves the machine's glass"
                : Around(label).FirstOrDefault(node => IsFixedMask(node) && Cuts(ScreenReport.OnScreen(node), area)) is { } mask ? $"is cut off by {mask.Name}"
                : Crowding(label, shapes, drawn) is { } shape ? $"touches {shape.Name}"
                : labels.SkipWhile(other => other != label).Skip(1).FirstOrDefault(above => Clash(label, above)) is { } neighbour ? $"overlaps \"{neighbour.Text}\""
                : LoneShortWord(label) is { } word ? $"leaves \"{word}\" alone at a line's end"
                : LatinPunctuation(label) is { } mark ? $"has Latin \"{mark}\" in Chinese text"
                : null
            where fault is not null
            select $"\"{label.Text}\" at {label.Object.Path} {fault}";
        return illegible.Concat(PastTheirEnd(labels)).Concat(UnderToasts(labels)).Concat(ClosesBeneath());
    }

    /// <summary>"7/5" reads as a count that has run past its end.</summary>
    private static IEnumerable<string> PastTheirEnd(List<Label> labels) =>
        from label in labels
        let count = Count().Match(label.Text)
        where count.Success && long.Parse(count.Groups[1].Value, CultureInfo.InvariantCulture) > long.Parse(count.Groups[2].Value, CultureInfo.InvariantCulture)
        select $"\"{label.Text}\" at {label.Object.Path} counts past its end";

    /// <summary>A toast may pass over the machine and the popups, but not over the world's name or a popup's title.</summary>
    private static IEnumerable<string> UnderToasts(List<Label> labels) =>
        from toast in ScreenReport.Visible().Where(node => node.Get<FloatingNotifyBehaviour>() is not null)
        from title in labels.Where(label => label.Object.Name is "Title" or "WorldName")
        where Meet(ScreenReport.OnScreen(toast), Letters(title))
        select $"\"{title.Text}\" at {title.Object.Path} is covered by {toast.Name}";

    /// <summary>Only the topmost popup can be closed by a tap, so only its close button shows.</summary>
    private static IEnumerable<string> ClosesBeneath()
    {
        var opened = PopupManager.InstanceOrNull?.Opened ?? [];
        return
            from popup in opened.SkipLast(1)
            where popup.closeButton is { } close && GameDriver.IsVisible(close)
            select $"the close button of {popup.Object.Name} shows beneath {opened[^1].Object.Name}";
    }

    private static Rect Letters(Label label) => ScreenReport.OnScreen(label.TextArea.Transformed(label.Transform.ToWorld)).Grown(-Tolerance);

    /// <summary>
    /// The shape whose edge the letters come too close to: the one that they sit on, or one beside them.
    /// A single line may fill the height of the pill that it is in, and a shape drawn over all of the letters hides them.
    /// </summary>
    private static SceneObject? Crowding(Label label, List<SceneObject> shapes, Dictionary<SceneObject, int> drawn)
    {
        var holder = Around(label).FirstOrDefault(IsPanel);
        var ink = ScreenReport.OnScreen(label.InkArea.Transformed(label.Transform.ToWorld));
        return holder is null ? null : shapes.FirstOrDefault(shape =>
            (shape == holder || (Holder(shape) == holder && !shape.IsWithin(label.Object) && !(drawn[shape] > drawn[label.Object] && Holds(ScreenReport.OnScreen(shape), ink))))
            && RoomBetween(ink, shape, label.LineCount > 1) < RoomToShapes);
    }

    private static float RoomBetween(Rect ink, SceneObject shape, bool severalLines)
    {
        var (inside, outside) = (Inside(shape), ScreenReport.OnScreen(shape));
        if (!inside.Contains(ink.Center))
        {
            return Math.Max(Math.Max(outside.Min.X - ink.Max.X, ink.Min.X - outside.Max.X), Math.Max(outside.Min.Y - ink.Max.Y, ink.Min.Y - outside.Max.Y));
        }

        var (below, above) = (ink.Min - inside.Min, inside.Max - ink.Max);
        return Math.Min(Math.Min(below.X, above.X), severalLines ? Math.Min(below.Y, above.Y) : float.MaxValue);
    }

    private static SceneObject? Holder(SceneObject shape)
    {
        var node = shape.Parent;
        while (node is not null && !IsPanel(node))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>Where a shape is filled, inside its outline and above its lip.</summary>
    private static Rect Inside(SceneObject shape)
    {
        var box = ScreenReport.OnScreen(shape);
        if (shape.Get<Image>()?.Sprite is not Stage.Plate plate)
        {
            return box;
        }

        var lip = plate.Shade.A > 0 ? plate.ShadeDepth : 0;
        return new Rect(box.Min + new Vector2(plate.Outline, plate.Outline + lip), box.Size - new Vector2(2 * plate.Outline, (2 * plate.Outline) + lip));
    }

    private static IEnumerable<SceneObject> Around(Label label)
    {
        for (var node = label.Object.Parent; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>What the machine's characters say belongs inside the glass, beside them, and not over the cabinet.</summary>
    private static bool IsSpeech(Label label) => Around(label).Any(node => node.Get<FloatingMessageBehaviour>() is not null);

    private static bool IsPanel(SceneObject node) => node.Name == "Panel" || node.Get<Image>()?.Sprite is Stage.Plate or NineSlice;

    // What a list cuts off, the player can scroll into view.
    private static bool IsFixedMask(SceneObject node) => node.Get<Mask>() is not null && node.Get<ScrollList>() is null;

    /// <summary>A notice on a panel of its own may hide a text, but then all of it.</summary>
    private static bool Clash(Label below, Label above) =>
        Layer(below) == Layer(above) && Meet(Letters(below), Letters(above))
        && !(Around(above).FirstOrDefault(IsPanel) is { } cover && !below.Object.IsWithin(cover) && Holds(ScreenReport.OnScreen(cover), Letters(below)));

    /// <summary>A popup, a canvas or a prize in flight may pass over the texts of another.</summary>
    private static SceneObject Layer(Label label) =>
        Around(label).First(node => node.Get<PopupBaseController>() is not null || node.Parent is null or { Name: "Flights" });

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static bool Meet(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static bool Cuts(Rect window, Rect area) => Meet(window, area) && !Holds(window, area);

    [GeneratedRegex(@"^[a-z0-9]+(_[a-z0-9]+)+$|\{\d|<[A-Za-z ]+>")]
    private static partial Regex Unfinished();

    /// <summary>A word of one or two letters that ends a line with more of its text below. These languages read it with the next word.</summary>
    private static string? LoneShortWord(Label label) => Fonts.Language is "es" or "fr" or "pt" or "ru"
        ? label.Lines.SkipLast(1).Select(line => ShortWordAtTheEnd().Match(line)).FirstOrDefault(found => found.Success)?.Groups["word"].Value
        : null;

    /// <summary>Three full stops or a straight quote, or an ellipsis or a curly quote that a face other than the Chinese one draws.</summary>
    private static string? LatinPunctuation(Label label)
    {
        if (!Fonts.Language.StartsWith("zh", StringComparison.Ordinal) || !label.Text.EnumerateRunes().Any(IsHan))
        {
            return null;
        }

        var chinese = Fonts.FaceOf(label.Text.EnumerateRunes().First(IsHan).Value);
        return ChineseMarks().Matches(label.Text).Select(mark => mark.Value).FirstOrDefault(mark => Fonts.FaceOf(mark[0]) != chinese);
    }

    private static bool IsHan(Rune character) => character.Value is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF);

    // A unit after its number, as in "100 MB", is no such word.
    [GeneratedRegex(@"(?:^|(?<!\d) )(?<word>[¿¡«""“„(]*\p{L}{1,2})$")]
    private static partial Regex ShortWordAtTheEnd();

    [GeneratedRegex(@"\.{3}|[""'…‥“”‘’]")]
    private static partial Regex ChineseMarks();

    [GeneratedRegex(@"^\s*(\d+)\s*/\s*(\d+)\b")]
    private static partial Regex Count();
}
