namespace Quorvin.Engine.Entities;

/// <summary>A lookup that a context keeps under a name.</summary>
public interface IEntityIndex
{
    /// <summary>Stops following the context and lets go of every entity.</summary>
    void Deactivate();
}

/// <summary>Finds the one member of a group that has a key.</summary>
public sealed class PrimaryEntityIndex<TKey> : IEntityIndex where TKey : notnull
{
    private readonly Dictionary<TKey, Entity> byKey = [];
    private readonly Group group;
    private readonly Func<Entity, IComponent?, TKey> keyOf;

    /// <param name="group">The entities to index.</param>
    /// <param name="keyOf">Reads the key. It is given the component that changed, because a leaving entity no longer has it.</param>
    public PrimaryEntityIndex(Group group, Func<Entity, IComponent?, TKey> keyOf)
    {
        this.group = group;
        this.keyOf = keyOf;
        foreach (var entity in group.Entities)
        {
            Enter(entity, null);
        }

        group.OnEntityAdded += Enter;
        group.OnEntityRemoved += Leave;
    }

    public Entity? Find(TKey key) => byKey.GetValueOrDefault(key);

    public void Deactivate()
    {
        group.OnEntityAdded -= Enter;
        group.OnEntityRemoved -= Leave;
        foreach (var entity in byKey.Values)
        {
            entity.Release(this);
        }

        byKey.Clear();
    }

    private void Enter(Entity entity, IComponent? component)
    {
        var key = keyOf(entity, component);
        if (!byKey.TryAdd(key, entity))
        {
            throw new EntityException($"The key '{key}' of {entity} already belongs to {byKey[key]}.");
        }

        entity.Retain(this);
    }

    private void Leave(Entity entity, IComponent component)
    {
        var key = keyOf(entity, component);
        if (Find(key) != entity)
        {
            return;
        }

        byKey.Remove(key);
        entity.Release(this);
    }
}
