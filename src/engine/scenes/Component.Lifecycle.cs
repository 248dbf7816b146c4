/*
 * Carries a component through its life by comparing a few flags with its present circumstances, so
 * that asking again when nothing has changed sends no message. CreateIfDue has to come before
 * Reconcile can enable anything, because a component runs only once it is created. Reconcile
 * queues the first start, which StartIfDue carries out later, and End disables before it destroys.
 * Messages reach the handlers through Deliver.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvin.Engine.Scenes;

internal enum Message
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}

public abstract partial class Component
{
    // Most components are pictures and texts: only those that handle a per-frame message are sent it.
    private static readonly ConcurrentDictionary<Type, (bool PhysicsStep, bool Update, bool LateUpdate)> Handlers = [];

    private bool created;

    internal bool HasStarted { get; private set; }

    internal bool IsGone { get; private set; }

    internal static void Broadcast(Message message)
    {
        foreach (var component in SceneObject.FindAll<Component>())
        {
            if (component.created && !component.IsGone)
            {
                component.Deliver(message);
            }
        }
    }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"This {GetType().Name} is already on {owner.Path}.");

    internal void CreateIfDue()
    {
        if (created || IsGone || owner is not { IsActiveInScene: true })
        {
            return;
        }

        // Set before the message goes out, so that a nested call from OnCreate returns early.
        // Whether the component is enabled plays no part here.
        created = true;
        var loop = Run.Current.Loop;
        var handles = Handlers.GetOrAdd(GetType(), type =>
            (Overrides(type, nameof(OnPhysicsStep)), Overrides(type, nameof(OnUpdate)), Overrides(type, nameof(OnLateUpdate))));
        (handles.PhysicsStep ? loop.PhysicsSteps : null)?.Add(this);
        (handles.Update ? loop.Updates : null)?.Add(this);
        (handles.LateUpdate ? loop.LateUpdates : null)?.Add(this);
        Deliver(Message.Create);
    }

    /// <summary>Sends the enable or disable message if the component's circumstances have changed.</summary>
    internal void Reconcile()
    {
        var active = !IsGone && owner is { IsActiveInScene: true };
        if (IsRunning != (created && active && enabled))
        {
            // Flipped before the message, so a nested call compares with the new state and does
            // not send it twice.
            IsRunning = !IsRunning;
            if (IsRunning && !HasStarted)
            {
                Run.Current.Loop.QueueStart(this);
            }

            Deliver(IsRunning ? Message.Enable : Message.Disable);
        }

        // Merely disabling a component leaves its routines going.
        if (IsGone || owner is not { IsActiveInScene: true })
        {
            StopAllRoutines();
        }
    }

    internal void StartIfDue()
    {
        // Checked again because the component may have been disabled since it was queued, or
        // queued twice by going off and on.
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Deliver(Message.Start);
        }
    }

    internal void End()
    {
        if (IsGone)
        {
            return;
        }

        // With this set, Reconcile finds the component inactive: a running one gets Disable, loses
        // its routines and only then gets Destroy. One never created gets neither message, only
        // its destroy cleanup.
        IsGone = true;
        Reconcile();
        if (created)
        {
            Deliver(Message.Destroy);
        }
        else
        {
            RunOnce(ref destroyCleanup);
        }
    }

    internal void Deliver(Message message)
    {
        try
        {
            switch (message)
            {
                case Message.Create: OnCreate(); break;
                case Message.Enable: OnEnable(); break;
                case Message.Start: OnStart(); break;
                case Message.PhysicsStep: OnPhysicsStep(); break;
                case Message.Update: OnUpdate(); break;
                case Message.LateUpdate: OnLateUpdate(); break;
                case Message.Disable: RunOnce(ref disableCleanup); OnDisable(); break;
                case Message.Destroy: RunOnce(ref destroyCleanup); OnDestroy(); break;
                case Message.Pause or Message.Resume: OnPauseChanged(message == Message.Pause); break;
                case Message.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            // Not rethrown, so one failing handler does not keep Broadcast from reaching the other
            // components.
            Log.Exception(error, owner);
        }
    }

    private static void RunOnce(ref Action? cleanup)
    {
        var due = cleanup;
        // Cleared before the call, so a cleanup that throws or leads back here is not run again.
        cleanup = null;
        due?.Invoke();
    }

    private static bool Overrides(Type type, string handler) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
