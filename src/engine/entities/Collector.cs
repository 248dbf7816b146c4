/*
 * Listens to group events and keeps each affected entity until the next Clear. The constructor
 * subscribes at once, so a new collector is already gathering. Gathered entities are retained,
 * which keeps a destroyed one from being recycled while it waits in the list.
 */
namespace Quorvin.Engine.Entities;

/// <summary>What a collector watches for: entities entering a group, or leaving it.</summary>
public readonly record struct Trigger(Group Group, bool OnRemoval)
{
    public static Trigger Added(Context context, Matcher matcher) => new(context.GetGroup(matcher), OnRemoval: false);

    public static Trigger Removed(Context context, Matcher matcher) => new(context.GetGroup(matcher), OnRemoval: true);
}

/// <summary>Gathers the entities that set off its triggers, once each, and retains them until it is cleared.</summary>
public sealed class Collector
{
    private readonly Trigger[] triggers;
    private readonly List<Entity> gathered = [];

    public Collector(params Trigger[] triggers)
    {
        this.triggers = triggers;
        Activate();
    }

    public IReadOnlyList<Entity> Entities => gathered;

    public void Activate()
    {
        // Handlers come off first, so a repeated call cannot subscribe Gather twice for one
        // trigger.
        Unsubscribe();
        foreach (var (group, onRemoval) in triggers)
        {
            if (onRemoval)
            {
                group.OnEntityRemoved += Gather;
            }
            else
            {
                group.OnEntityAdded += Gather;
            }
        }
    }

    public void Deactivate()
    {
        Unsubscribe();
        Clear();
    }

    public void Clear()
    {
        foreach (var entity in gathered)
        {
            // Releasing the last hold recycles the entity but raises no group event, so the list
            // does not change during the walk.
            entity.Release(this);
        }

        gathered.Clear();
    }

    private void Unsubscribe()
    {
        foreach (var trigger in triggers)
        {
            trigger.Group.OnEntityAdded -= Gather;
            trigger.Group.OnEntityRemoved -= Gather;
        }
    }

    private void Gather(Entity entity, IComponent component)
    {
        // Retain throws on a second hold by the same owner, so repeats must stop here.
        if (gathered.Contains(entity))
        {
            return;
        }

        gathered.Add(entity);
        entity.Retain(this);
    }
}
