using System.Text.RegularExpressions;

namespace Quorvin.Playtest;

/// <summary>Finds the texts on the screen that a player could not read.</summary>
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
        var labels = ScreenReport.Visible().Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.Enabled && label.Text.Length > 0).ToList();
        var shapes = ScreenReport.Visible().Where(node => IsPanel(node) && node.Get<Image>() is null or { Enabled: true, Alpha: > 0 }).ToList();
        var drawn = ScreenReport.Visible().Select((node, order) => (node, order)).ToDictionary(each => each.node, each => each.order);
        return
            from label in labels
            let area = Letters(label)
            let fault = Unfinished().IsMatch(label.Text) ? "is not a finished text"
                : label.FittedSize < SmallestLegibleSize ? $"is only {label.FittedSize:0.0} high"
                : Cuts(screen, area) ? "leaves the screen"
                : Around(label).FirstOrDefault(IsPanel) is { } panel && !Holds(ScreenReport.OnScreen(panel), area) ? $"leaves {panel.Name}"
                : Around(label).FirstOrDefault(node => IsFixedMask(node) && Cuts(ScreenReport.OnScreen(node), area)) is { } mask ? $"is cut off by {mask.Name}"
                : Crowding(label, shapes, drawn) is { } shape ? $"touches {shape.Name}"
                : labels.SkipWhile(other => other != label).Skip(1).FirstOrDefault(above => Clash(label, above)) is { } neighbour ? $"overlaps \"{neighbour.Text}\""
                : null
            where fault is not null
            select $"\"{label.Text}\" at {label.Object.Path} {fault}";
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
}
