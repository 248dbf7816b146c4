namespace Quorvin.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// The first active object with this name ("Title"), with a path that ends like this ("Panel/Title"),
    /// or with exactly this path from a root ("/Canvas/Panel/Title").
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var starts = path.StartsWith('/') ? SceneDirector.AllRoots : SceneDirector.AllRoots.SelectMany(root => root.SelfAndDescendants());
        return starts
            .Where(start => start.Name == parts[0])
            .Select(start => start.Descend(parts.AsSpan(1)))
            .FirstOrDefault(found => found is { IsActiveInScene: true, IsAlive: true });
    }

    /// <summary>The first component of the type on an active object of any scene.</summary>
    public static T? FindFirst<T>() where T : class =>
        SceneDirector.AllRoots.Where(root => root.active).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. SceneDirector.AllRoots.SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The child, active or not, at a name or a path below this object.</summary>
    public SceneObject? Child(string path) => Descend(path.Split('/', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The object's first component of the type, if it has one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The object's first component of the type; lacking one is a fault in the layout.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks on this object first, then through everything below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = doomed ? null : Get<T>();
        for (var i = 0; found is null && !doomed && i < ChildList.Count; i++)
        {
            found = includeInactive || ChildList[i].active ? ChildList[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive, includeDoomed: false);

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.ChildList.Count - 1; i >= 0; i--)
            {
                pending.Push(next.ChildList[i]);
            }
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    private List<T> GetAllInChildren<T>(bool includeInactive, bool includeDoomed) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject next)
        {
            if ((includeInactive || next.active) && (includeDoomed || !next.doomed))
            {
                found.AddRange(next.ComponentList.OfType<T>());
                next.ChildList.ForEach(Collect);
            }
        }
    }

    private SceneObject? Descend(ReadOnlySpan<string> names)
    {
        if (names.IsEmpty)
        {
            return this;
        }

        var name = names[0];
        return ChildList.Find(child => child.Name == name && !child.doomed)?.Descend(names[1..]);
    }
}
