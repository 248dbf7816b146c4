namespace Quorvin.Engine.Entities;

/// <summary>Tells that an entity entered or left a group, and through which component.</summary>
public delegate void GroupChanged(Entity entity, IComponent component);

/// <summary>The entities of a context that match a matcher, kept up to date as their components change.</summary>
public sealed class Group
{
    private readonly EntitySet members = new();

    internal Group(Matcher matcher, IEnumerable<Entity> candidates)
    {
        Matcher = matcher;
        foreach (var entity in candidates.Where(matcher.Matches))
        {
            members.Add(entity);
        }
    }

    public event GroupChanged? OnEntityAdded;

    public event GroupChanged? OnEntityRemoved;

    public Matcher Matcher { get; }

    public int Count => members.Count;

    /// <summary>The members in the order in which they entered. The group may be changed while they are walked.</summary>
    public Entity[] Entities => members.Snapshot;

    /// <summary>The only member, or null when there is none.</summary>
    public Entity? SingleEntity => Count switch
    {
        0 => null,
        1 => Entities[0],
        _ => throw new EntityException($"{Matcher} should match one entity at most, but matches {string.Join<Entity>(", ", Entities)}."),
    };

    public override string ToString() => $"Group({Matcher})";

    internal void Review(Entity entity, IComponent component)
    {
        if (Matcher.Matches(entity))
        {
            if (members.Add(entity))
            {
                OnEntityAdded?.Invoke(entity, component);
            }
        }
        else if (members.Remove(entity))
        {
            OnEntityRemoved?.Invoke(entity, component);
        }
    }

    internal void Reenter(Entity entity, IComponent previous, IComponent current)
    {
        if (!members.Contains(entity))
        {
            return;
        }

        OnEntityRemoved?.Invoke(entity, previous);
        OnEntityAdded?.Invoke(entity, current);
    }

    internal void Dissolve()
    {
        OnEntityAdded = null;
        OnEntityRemoved = null;
        members.Clear();
    }
}
