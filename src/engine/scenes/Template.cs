namespace Quorvin.Engine.Scenes;

/// <summary>A recipe for an object that is made at run time, as often as needed.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <summary>The template at a resource path, if there is one.</summary>
    public static Template? Find(string? path) => string.IsNullOrEmpty(path) ? null : Run.Current.Catalog.FindTemplate(path);

    /// <summary>The template at a resource path, which must exist.</summary>
    public static Template Load(string? path) => Find(path) ?? throw new ArgumentException($"There is no template at \"{path}\".", nameof(path));

    /// <summary>Builds the object without bringing it to life, to be a part of a layout.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Name = name + "(Clone)";
        return built;
    }

    /// <summary>Makes a live instance under the parent, or at the root of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = Build();
        instance.SetParent(parent);
        return instance;
    }
}
