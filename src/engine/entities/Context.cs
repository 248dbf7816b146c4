namespace Quorvin.Engine.Entities;

/// <summary>A family of entities that share one table of components. It creates, groups, destroys and recycles them.</summary>
public class Context
{
    private readonly EntitySet living = new();
    private readonly EntitySet destroyedButRetained = new();
    private readonly Stack<Entity> spareEntities = new();
    private readonly Stack<IComponent>?[] spareComponents;
    private readonly Dictionary<Matcher, Group> groups = [];
    private readonly List<Group>[] groupsByComponent;
    private readonly Dictionary<string, IEntityIndex> indices = [];
    private int created;

    public Context(string name, IReadOnlyList<string> componentNames, IReadOnlyList<Type> componentTypes)
    {
        Name = name;
        ComponentNames = componentNames;
        ComponentTypes = componentTypes;
        spareComponents = new Stack<IComponent>?[componentTypes.Count];
        groupsByComponent = [.. componentTypes.Select(_ => new List<Group>())];
    }

    public string Name { get; }

    public IReadOnlyList<string> ComponentNames { get; }

    public IReadOnlyList<Type> ComponentTypes { get; }

    public int TotalComponents => ComponentTypes.Count;

    public int Count => living.Count;

    /// <summary>The living entities, oldest first. The context may be changed while they are walked.</summary>
    public Entity[] Entities => living.Snapshot;

    public Entity CreateEntity()
    {
        var entity = spareEntities.TryPop(out var spare) ? spare : new Entity(this);
        entity.Begin(created++);
        entity.Retain(this);
        living.Add(entity);
        return entity;
    }

    public void DestroyEntity(Entity entity)
    {
        if (!living.Remove(entity))
        {
            throw new EntityException($"{entity} is not a living entity of {this}.");
        }

        entity.End();
        destroyedButRetained.Add(entity);
        entity.Release(this);
    }

    /// <summary>Destroys every entity. Whatever retains entities must have let go of them first.</summary>
    public void DestroyAllEntities()
    {
        foreach (var entity in Entities)
        {
            if (entity.IsAlive)
            {
                DestroyEntity(entity);
            }
        }

        if (destroyedButRetained.Count > 0)
        {
            throw new EntityException($"{this} still has retained entities: {string.Join<Entity>(", ", destroyedButRetained.Snapshot)}.");
        }
    }

    /// <summary>Leaves the context as it was when new.</summary>
    public void Reset()
    {
        ClearGroups();
        DestroyAllEntities();
        created = 0;
    }

    /// <summary>The group of the entities that match. Equal matchers share one group.</summary>
    public Group GetGroup(Matcher matcher)
    {
        if (groups.TryGetValue(matcher, out var group))
        {
            return group;
        }

        group = new Group(matcher, Entities);
        groups.Add(matcher, group);
        foreach (var index in matcher.Indices)
        {
            groupsByComponent[index].Add(group);
        }

        return group;
    }

    /// <summary>Empties and forgets every group; those still held elsewhere stay empty and silent.</summary>
    public void ClearGroups()
    {
        foreach (var group in groups.Values)
        {
            group.Dissolve();
        }

        groups.Clear();
        foreach (var watchers in groupsByComponent)
        {
            watchers.Clear();
        }
    }

    public void AddEntityIndex(string name, IEntityIndex index)
    {
        if (!indices.TryAdd(name, index))
        {
            throw new EntityException($"{this} already has an entity index named {name}.");
        }
    }

    public IEntityIndex? FindEntityIndex(string name) => indices.GetValueOrDefault(name);

    public void RemoveEntityIndices()
    {
        foreach (var index in indices.Values)
        {
            index.Deactivate();
        }

        indices.Clear();
    }

    public override string ToString() => Name;

    // A slot gets its pool when it is first drawn from, so the shared instances of flags are never pooled.
    internal IComponent? TakeSpare(int index) => (spareComponents[index] ??= new()).TryPop(out var spare) ? spare : null;

    internal void KeepSpare(int index, IComponent component) => spareComponents[index]?.Push(component);

    internal void Recycle(Entity entity)
    {
        if (!destroyedButRetained.Remove(entity))
        {
            throw new EntityException($"{entity} was released by {this} while it was alive.");
        }

        spareEntities.Push(entity);
    }

    internal void ComponentAddedOrRemoved(Entity entity, int index, IComponent component)
    {
        // By position, because a handler may ask for a new group.
        var watchers = groupsByComponent[index];
        for (var i = 0; i < watchers.Count; i++)
        {
            watchers[i].Review(entity, component);
        }
    }

    internal void ComponentReplaced(Entity entity, int index, IComponent previous, IComponent current)
    {
        var watchers = groupsByComponent[index];
        for (var i = 0; i < watchers.Count; i++)
        {
            watchers[i].Reenter(entity, previous, current);
        }
    }
}
