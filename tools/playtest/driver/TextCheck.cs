using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvin.Playtest;

/// <summary>Finds the texts on the screen that a player could not read, or would misread.</summary>
public static partial class TextCheck
{
    private const float SmallestLegibleSize = 28;

    // The letters of a line do not quite reach the edges of its area.
    private const float Tolerance = 2;

    public static IEnumerable<string> Faults()
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var labels = ScreenReport.Visible().Select(node => node.Get<Label>()).OfType<Label>().Where(label => label.Enabled && label.Text.Length > 0).ToList();
        return Illegible(screen, labels).Concat(PastTheirEnd(labels)).Concat(UnderToasts(labels)).Concat(ClosesBeneath());
    }

    private static IEnumerable<string> Illegible(Rect screen, List<Label> labels) =>
        from label in labels
        let area = Letters(label)
        let fault = Unfinished().IsMatch(label.Text) ? "is not a finished text"
            : label.FittedSize < SmallestLegibleSize ? $"is only {label.FittedSize:0.0} high"
            : Cuts(screen, area) ? "leaves the screen"
            : Around(label).FirstOrDefault(IsPanel) is { } panel && !Holds(ScreenReport.OnScreen(panel), area) ? $"leaves {panel.Name}"
            : Around(label).FirstOrDefault(node => IsFixedMask(node) && Cuts(ScreenReport.OnScreen(node), area)) is { } mask ? $"is cut off by {mask.Name}"
            : labels.SkipWhile(other => other != label).Skip(1).FirstOrDefault(above => Clash(label, above)) is { } neighbour ? $"overlaps \"{neighbour.Text}\""
            : null
        where fault is not null
        select $"\"{label.Text}\" at {label.Object.Path} {fault}";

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

    [GeneratedRegex(@"^\s*(\d+)\s*/\s*(\d+)\b")]
    private static partial Regex Count();
}
