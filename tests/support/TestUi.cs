namespace Quorvin.Tests;

/// <summary>Small scenes for the engine's tests. Places are in design pixels from the middle of the parent.</summary>
internal static class TestUi
{
    public static SceneObject LiveCanvas(int sortOrder = 0)
    {
        var canvas = Canvas.Create("Canvas", sortOrder);
        canvas.MoveTo(SceneDirector.ActiveScene);
        return canvas;
    }

    public static SceneObject Box(this SceneObject parent, float width = 200, float height = 200, float x = 0, float y = 0)
    {
        var box = new SceneObject("Box") { Transform = { SizeDelta = new(width, height), AnchoredPosition = new(x, y) } };
        box.SetParent(parent);
        return box;
    }

    public static Vector2 OnScreen(float x = 0, float y = 0) => (Screen.DesignSize / 2) + new Vector2(x, y);

    /// <summary>Presses at the first point, moves through the others a frame at a time, and lifts at the last.</summary>
    public static void Stroke(this HeadlessRun game, params Vector2[] path)
    {
        Touchscreen.Press(path[0]);
        foreach (var point in path)
        {
            Touchscreen.Move(point);
            game.Frames();
        }

        Touchscreen.Release(path[^1]);
        game.Frames();
    }
}
