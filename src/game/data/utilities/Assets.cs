namespace Quorvin.Data;

/// <summary>Templates, pictures and sounds by resource path.</summary>
public static class Assets
{
    public static T? GetAsset<T>(string assetName) where T : class =>
        (typeof(T) == typeof(Template) ? Template.Find(assetName)
        : typeof(T) == typeof(Sprite) ? Sprite.Find(assetName)
        : typeof(T) == typeof(AudioClip) ? (object?)AudioClip.Load(assetName)
        : null) as T;

    public static SceneObject Clone(Template obj) => obj.Instantiate();

    public static SceneObject Instantiate(string assetName) => Clone(Template.Load(assetName));

    public static void Destroy(SceneObject obj) => obj.Destroy();

    public static void Destroy(SceneObject obj, float delay) => obj.Destroy(delay);
}

/// <summary>Whether a rectangle is on the screen, judged by its corners.</summary>
public static class RendererExtensions
{
    public static bool IsFullyVisibleFrom(this Transform rect) => CountCornersVisibleFrom(rect) == 4;

    public static bool IsVisibleFrom(this Transform rect) => CountCornersVisibleFrom(rect) > 0;

    private static int CountCornersVisibleFrom(Transform rect)
    {
        var (min, max) = (rect.Rect.Min, rect.Rect.Max);
        Vector2[] corners = [min, max, new(min.X, max.Y), new(max.X, min.Y)];
        return corners.Count(corner => new Rect(Vector2.Zero, Screen.Size).Contains(Camera.WorldToScreen(rect.PointToWorld(corner))));
    }
}
