namespace Quorvin.Engine.Entities;

/// <summary>Entities in the order in which they came, so that a run plays out the same every time.</summary>
internal sealed class EntitySet
{
    private readonly HashSet<Entity> members = [];
    private readonly List<Entity> ordered = [];
    private Entity[]? snapshot;

    public int Count => ordered.Count;

    /// <summary>A copy that later changes leave alone. It is made anew only after a change.</summary>
    public Entity[] Snapshot => snapshot ??= ordered.ToArray();

    public bool Contains(Entity entity) => members.Contains(entity);

    public bool Add(Entity entity)
    {
        if (!members.Add(entity))
        {
            return false;
        }

        ordered.Add(entity);
        snapshot = null;
        return true;
    }

    public bool Remove(Entity entity)
    {
        if (!members.Remove(entity))
        {
            return false;
        }

        ordered.Remove(entity);
        snapshot = null;
        return true;
    }

    public void Clear()
    {
        members.Clear();
        ordered.Clear();
        snapshot = null;
    }
}
