namespace Quorvin.Engine.Scenes;

/// <summary>
/// A named node of a scene, with a place and any number of components. A new object is only a description:
/// it comes alive when it is put under a live parent or into a scene.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private static readonly RunLocal<Queue<SceneObject>> Doomed = new(() => []);

    private bool active = true;
    private bool doomed;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Propagate();
        }
    }

    /// <summary>Whether it and all its ancestors are active, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False from the moment the object or an ancestor is told to be destroyed.</summary>
    public bool IsAlive => !doomed && Parent is not { IsAlive: false };

    /// <summary>
    /// Lifts this object and its children out of the tree's drawing order: higher numbers are drawn later and touched first.
    /// Objects without one follow their parent; a root without one has 0.
    /// </summary>
    public int? SortOrder { get; set; }

    public string Path => $"{Parent?.Path}/{Name}";

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    SceneObject ISceneNode.Object => this;

    internal List<SceneObject> ChildList { get; } = [];

    internal List<Component> ComponentList { get; } = [];

    internal Scene? RootOf { get; private set; }

    private List<SceneObject>? Siblings => Parent?.ChildList ?? RootOf?.RootList;

    /// <summary>Makes an empty live object at the root of the active scene.</summary>
    public static SceneObject Spawn(string name)
    {
        var spawned = new SceneObject(name);
        spawned.MoveTo(SceneDirector.ActiveScene);
        return spawned;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        component.CreateIfDue();
        component.Reconcile();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Moves it under another object, or to the root of its scene. Its local placement is kept unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        var world = keepWorldPlacement ? Transform.ToWorld : default;
        Relink(parent, parent is null ? Scene ?? SceneDirector.ActiveScene : null);
        if (keepWorldPlacement)
        {
            Transform.Match(world);
        }

        Propagate();
    }

    /// <summary>Makes it a root object of the scene.</summary>
    public void MoveTo(Scene scene)
    {
        Relink(null, scene);
        Propagate();
    }

    /// <summary>Makes it a root object that outlives every scene change.</summary>
    public void KeepAcrossScenes() => MoveTo(SceneDirector.Kept);

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the object and its children at the end of this frame's updates.</summary>
    public void Destroy()
    {
        if (!doomed)
        {
            doomed = true;
            Doomed.Value.Enqueue(this);
        }
    }

    public void Destroy(float afterSeconds)
    {
        if (IsAlive)
        {
            SceneDirector.Timekeeper.After(Wait.Seconds(afterSeconds), Destroy);
        }
    }

    public void DestroyChildren() => ChildList.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal static void DestroyDoomed()
    {
        while (Doomed.Value.TryDequeue(out var next))
        {
            next.DestroyNow();
        }
    }

    internal void DestroyNow()
    {
        doomed = true;
        Active = false;
        GetAllInChildren<Component>(includeInactive: true, includeDoomed: true).ForEach(component => component.End());
        Relink(null, null);
    }

    internal void Forget(Component component) => ComponentList.Remove(component);

    internal void Relink(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        RootOf = scene;
        Siblings?.Add(this);
    }

    /// <summary>Tells the components of these trees of any change in whether they are active.</summary>
    internal static void Propagate(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? affected = null;
        foreach (var tree in trees)
        {
            tree.MarkActive(ref affected);
        }

        affected?.ForEach(component => component.CreateIfDue());
        affected?.ForEach(component => component.Reconcile());
    }

    private void Propagate() => Propagate(this);

    private void MarkActive(ref List<Component>? affected)
    {
        var now = active && (Parent?.IsActiveInScene ?? RootOf is not null);
        if (now == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = now;
        (affected ??= []).AddRange(ComponentList);
        foreach (var child in ChildList)
        {
            child.MarkActive(ref affected);
        }
    }
}
