namespace Quorvin.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Its place in the catalog, or -1.</summary>
    public int BuildIndex { get; }

    /// <summary>A copy of the list of its root objects.</summary>
    public SceneObject[] Roots => [.. RootList];

    internal List<SceneObject> RootList { get; } = [];
}

public enum LoadMode
{
    /// <summary>Replaces every open scene.</summary>
    Alone,

    Additive,
}

/// <summary>A scene being loaded or unloaded.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Prepared = 0.9f;

    internal SceneOperation(Scene scene, IEnumerable<float> steps)
    {
        Scene = scene;
        Steps = steps.GetEnumerator();
    }

    public Scene Scene { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal IEnumerator<float> Steps { get; }
}
