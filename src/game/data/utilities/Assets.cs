/*
 * Finds resources by path for the type asked for, and makes or destroys the scene objects built
 * from templates.
 */
namespace Quorvin.Data;

/// <summary>Templates, pictures and sounds by resource path.</summary>
public static class Assets
{
    /// <summary>
    /// T is compared exactly, so a base type such as object matches no branch and gives null.
    /// </summary>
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
