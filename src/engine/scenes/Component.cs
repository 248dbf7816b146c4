namespace Quorvin.Engine.Scenes;

/// <summary>
/// A behaviour or a look of a scene object. It is created and enabled when its object first becomes active in a scene,
/// and starts before its first update. An error in a handler is logged and the frame goes on.
/// </summary>
public abstract partial class Component : ISceneNode
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool hasRoutines;
    private Action? disableCleanup;
    private Action? destroyCleanup;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    /// <summary>A disabled component gets no updates and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>False from the moment the component or its object is told to be destroyed.</summary>
    public bool IsAlive => !IsGone && owner is { IsAlive: true };

    /// <summary>Whether it is enabled on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The component as a graphic, or null: the renderer asks every component of the scene in every frame, and a cast costs more.</summary>
    internal Drawing.Graphic? AsGraphic { get; private protected set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Runs the steps up to their first wait now, and the rest in later frames. Deactivating the object ends them.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsGone || !Object.IsActiveInScene)
        {
            Log.Error($"{Object.Path}: {GetType().Name} cannot start a routine on an inactive object.");
            var refused = new Routine(this, steps);
            refused.Stop();
            return refused;
        }

        hasRoutines = true;
        return Run.Current.Loop.Routines.Start(this, steps);
    }

    /// <summary>Does something after a wait, as a routine of this component.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            Run.Current.Loop.Routines.StopAllOf(this);
        }
    }

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        End();
        Object.Forget(this);
    }

    /// <summary>Undoes something, usually a subscription, when the component is next disabled.</summary>
    protected void WhenDisabled(Action cleanup) => disableCleanup += cleanup;

    /// <summary>Undoes something, usually a subscription, when the component is destroyed.</summary>
    protected void WhenDestroyed(Action cleanup) => destroyCleanup += cleanup;

    /// <summary>Once, with every scene-set value in place. All components that come alive together are created before any is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored. A quit is always preceded by a pause.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }
}
