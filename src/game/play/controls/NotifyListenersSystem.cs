namespace Quorvin.Play;

/// <summary>Calls every listener of one kind once in each frame in which its trigger went off.</summary>
public abstract class NotifyListenersSystem(Trigger trigger, Group listeners) : ReactiveSystem(trigger)
{
    protected abstract void Notify(Entity listener);

    protected sealed override void Execute(List<Entity> entities)
    {
        foreach (var listener in listeners.Entities)
        {
            // An earlier listener may have removed this one, and the view of a replaced claw must not act for the new one.
            if (listeners.Matcher.Matches(listener) && !IsLeaving(listener))
            {
                Notify(listener);
            }
        }
    }

    private static bool IsLeaving(Entity listener) => listener.Context is GameContext && listener.isDestroy;
}
