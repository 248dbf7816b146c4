using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvin.Playtest;

/// <summary>What is on the screen, in words.</summary>
public static partial class ScreenReport
{
    private const float SmallestLegibleSize = 24;

    /// <summary>Every visible object, with its text and its rectangle in design pixels from the upper left corner.</summary>
    public static IEnumerable<string> Tree() => Visible().Select(node =>
    {
        var box = OnScreen(node);
        var place = string.Create(CultureInfo.InvariantCulture, $"[{box.Min.X:0} {Screen.Height - box.Max.Y:0} {box.Width:0}x{box.Height:0}]");
        var text = node.Get<Label>() is { } label ? $" \"{label.Text.ReplaceLineEndings(@"\n")}\"" : "";
        return $"{new string(' ', 2 * (node.Path.Count('/') - 1))}{node.Name} {place}{text}";
    });

    /// <summary>The visible texts that show a raw key or a placeholder, or that had to shrink too far.</summary>
    public static IEnumerable<string> TextFaults() =>
        from label in Visible().Select(node => node.Get<Label>()).OfType<Label>()
        where label.Enabled && label.Text.Length > 0
        let fault = Unfinished().IsMatch(label.Text) ? "is not a finished text"
            : label.FittedSize < SmallestLegibleSize ? $"is only {label.FittedSize:0} high"
            : null
        where fault is not null
        select $"\"{label.Text}\" at {label.Object.Path} {fault}";

    private static IEnumerable<SceneObject> Visible() => SceneDirector.AllRoots.SelectMany(root => root.SelfAndDescendants()).Where(GameDriver.IsVisible);

    private static Rect OnScreen(SceneObject node) =>
        Rect.Between(Camera.WorldToScreen(node.Transform.WorldBounds.Min), Camera.WorldToScreen(node.Transform.WorldBounds.Max));

    [GeneratedRegex(@"^[a-z0-9]+(_[a-z0-9]+)+$|\{\d")]
    private static partial Regex Unfinished();
}
