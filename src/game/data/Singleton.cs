namespace Quorvin.Data;

/// <summary>The base of a manager that exists once per run: found in a scene, or else made on first use and kept.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>The one instance. It is null once that has been destroyed, so code that runs during the quit uses <see cref="InstanceOrNull"/>.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>The one instance, or null while the application is quitting.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            var state = Current.Value;
            if (state.ApplicationIsQuitting)
            {
                return null;
            }

            lock (state.Lock)
            {
                return state.Instance ??= SceneObject.FindFirst<T>() ?? CreateHolder();
            }
        }
    }

    protected sealed override void OnDestroy() => Current.Value.ApplicationIsQuitting = true;

    private static T CreateHolder()
    {
        // Only the partner's namespace is a part of a manager's name; ours merely follow the folders.
        var name = typeof(T).Namespace!.StartsWith("Quorvin", StringComparison.Ordinal) ? typeof(T).Name : typeof(T).FullName;
        var holder = new SceneObject("(singleton) " + name);
        holder.KeepAcrossScenes();
        return holder.Add<T>();
    }

    private sealed class State
    {
        public Lock Lock { get; } = new();

        public T? Instance { get; set; }

        public bool ApplicationIsQuitting { get; set; }
    }
}
