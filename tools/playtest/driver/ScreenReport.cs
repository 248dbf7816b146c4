using System.Globalization;

namespace Quorvin.Playtest;

/// <summary>What is on the screen, in words.</summary>
public static class ScreenReport
{
    /// <summary>Every visible object, with its text and its rectangle in design pixels from the upper left corner.</summary>
    public static IEnumerable<string> Tree() => Visible().Select(node =>
    {
        var box = OnScreen(node);
        var place = string.Create(CultureInfo.InvariantCulture, $"[{box.Min.X:0} {Screen.Height - box.Max.Y:0} {box.Width:0}x{box.Height:0}]");
        var text = node.Get<Label>() is { } label ? $" \"{label.Text.ReplaceLineEndings(@"\n")}\"" : "";
        return $"{new string(' ', 2 * (node.Path.Count('/') - 1))}{node.Name} {place}{text}";
    });

    internal static IEnumerable<SceneObject> Visible() => SceneDirector.AllRoots.SelectMany(root => root.SelfAndDescendants()).Where(GameDriver.IsVisible);

    internal static Rect OnScreen(SceneObject node) => OnScreen(node.Transform.WorldBounds);

    internal static Rect OnScreen(Rect inWorld) => Rect.Between(Camera.WorldToScreen(inWorld.Min), Camera.WorldToScreen(inWorld.Max));
}
