/*
 * Takes a rectangle's four local corners to the world and then to the screen, and counts those
 * that land within it.
 */
namespace Quorvin.Data;

/// <summary>Whether a rectangle is on the screen, judged by its corners.</summary>
public static class RendererExtensions
{
    public static bool IsFullyVisibleFrom(this Transform rect) => CountCornersVisibleFrom(rect) == 4;

    public static bool IsVisibleFrom(this Transform rect) => CountCornersVisibleFrom(rect) > 0;

    private static int CountCornersVisibleFrom(Transform rect)
    {
        var (min, max) = (rect.Rect.Min, rect.Rect.Max);
        // Each corner is converted by itself, so a turned rectangle is judged correctly.
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        return corners.Count(corner => new Rect(Vector2.Zero, Screen.Size).Contains(Camera.WorldToScreen(rect.PointToWorld(corner))));
    }
}
