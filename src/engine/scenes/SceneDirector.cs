namespace Quorvin.Engine.Scenes;

/// <summary>Loads, merges and unloads scenes. Loads and unloads take effect at the start of later frames.</summary>
public static class SceneDirector
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>The scene that new root objects go to.</summary>
    public static Scene ActiveScene
    {
        get => Current.Value.Active;
        set => Current.Value.Active = value;
    }

    /// <summary>The open scenes and those being loaded, in the order in which they were asked for.</summary>
    public static IReadOnlyList<Scene> Scenes => Current.Value.Open;

    /// <summary>The root objects of every scene, then the kept ones.</summary>
    public static IEnumerable<SceneObject> AllRoots => Scenes.Append(Kept).SelectMany(scene => scene.Roots);

    internal static Scene Kept => Current.Value.Kept;

    /// <summary>A component that lasts for the whole run, for the engine's own routines.</summary>
    internal static Component Timekeeper => Current.Value.Timekeeper ??= NewTimekeeper();

    public static Scene? GetScene(string name) => Current.Value.Open.FindLast(scene => scene.Name == name);

    public static SceneOperation Load(string name, LoadMode mode = LoadMode.Alone) => Load(Run.Current.Catalog.IndexOfScene(name), mode);

    public static SceneOperation Load(int buildIndex, LoadMode mode = LoadMode.Alone)
    {
        var (name, build) = Run.Current.Catalog.SceneAt(buildIndex);
        var scene = new Scene(name, buildIndex);
        Current.Value.Open.Add(scene);
        SceneOperation? operation = null;
        return operation = Begin(scene, Steps());

        IEnumerable<float> Steps()
        {
            var roots = build().ToArray();
            while (!operation!.AllowActivation)
            {
                yield return SceneOperation.Prepared;
            }

            if (mode == LoadMode.Alone)
            {
                Current.Value.Open.FindAll(open => open != scene).ForEach(Close);
                ActiveScene = scene;
            }

            // Every root is in place before any component is created, so that they can find each other.
            Array.ForEach(roots, root => root.Relink(null, scene));
            SceneObject.Propagate(roots);
        }
    }

    public static SceneOperation Unload(Scene scene)
    {
        return Begin(scene, Steps());

        IEnumerable<float> Steps()
        {
            Close(scene);
            yield break;
        }
    }

    /// <summary>Moves every object of one scene into another, which takes its place.</summary>
    public static void Merge(Scene source, Scene destination)
    {
        Array.ForEach(source.Roots, root => root.MoveTo(destination));
        if (ActiveScene == source)
        {
            ActiveScene = destination;
        }

        Current.Value.Open.Remove(source);
    }

    internal static void Advance()
    {
        var operations = Current.Value.Operations;
        for (int i = 0, count = operations.Count; i < count; i++)
        {
            var operation = operations[i];
            try
            {
                operation.IsDone = !Scenes.Contains(operation.Scene) || !operation.Steps.MoveNext();
            }
            catch (Exception error)
            {
                operation.IsDone = true;
                App.Fail($"The scene {operation.Scene.Name} could not be loaded: {error}");
            }

            operation.Progress = operation.IsDone ? 1 : operation.Steps.Current;
        }

        operations.RemoveAll(operation => operation.IsDone);
    }

    internal static void DestroyEverything()
    {
        // Managers are kept objects. They go last, so that everything else can still unsubscribe from them.
        Current.Value.Open.ToList().ForEach(Close);
        Close(Kept);
    }

    private static SceneOperation Begin(Scene scene, IEnumerable<float> steps)
    {
        var operation = new SceneOperation(scene, steps);
        Current.Value.Operations.Add(operation);
        return operation;
    }

    private static void Close(Scene scene)
    {
        while (scene.RootList is [var first, ..])
        {
            first.DestroyNow();
        }

        Current.Value.Open.Remove(scene);
        if (ActiveScene == scene)
        {
            ActiveScene = Scenes.Count > 0 ? Scenes[0] : Kept;
        }
    }

    private static Idle NewTimekeeper()
    {
        var holder = new SceneObject("(engine)");
        holder.KeepAcrossScenes();
        return holder.Add<Idle>();
    }

    private sealed class Idle : Component;

    private sealed class State
    {
        public State()
        {
            Active = new Scene("(start)", -1);
            Open = [Active];
        }

        public Scene Kept { get; } = new("(kept)", -1);

        public List<Scene> Open { get; }

        public List<SceneOperation> Operations { get; } = [];

        public Scene Active { get; set; }

        public Component? Timekeeper { get; set; }
    }
}
