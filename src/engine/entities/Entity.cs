namespace Quorvin.Engine.Entities;

/// <summary>One thing in a context: a row of component slots, one for each component that the context knows.</summary>
public sealed class Entity
{
    private readonly IComponent?[] slots;
    private readonly List<object> owners = [];

    internal Entity(Context context)
    {
        Context = context;
        slots = new IComponent?[context.TotalComponents];
    }

    public Context Context { get; }

    /// <summary>How many entities the context had created before this one.</summary>
    public int CreationIndex { get; private set; }

    public bool IsAlive { get; private set; }

    public bool Has(int index) => slots[index] is not null;

    public T Get<T>(int index) where T : class, IComponent =>
        slots[index] as T ?? throw new EntityException($"{this} has no {typeof(T).Name} to read.");

    /// <summary>A spare component for the slot, to be filled in and then added or swapped in.</summary>
    public T Take<T>(int index) where T : class, IComponent, new() => Context.TakeSpare(index) as T ?? new T();

    public Entity Add(int index, IComponent component)
    {
        CheckFits(index, component);
        if (Has(index))
        {
            throw new EntityException($"{this} already has {Context.ComponentNames[index]}.");
        }

        slots[index] = component;
        Context.ComponentAddedOrRemoved(this, index, component);
        return this;
    }

    /// <summary>Adds or swaps the component. Groups see a swap as the entity leaving and entering again.</summary>
    public Entity Replace(int index, IComponent component)
    {
        if (slots[index] is not { } previous)
        {
            return Add(index, component);
        }

        CheckFits(index, component);
        slots[index] = component;
        Context.ComponentReplaced(this, index, previous, component);
        if (previous != component)
        {
            Context.KeepSpare(index, previous);
        }

        return this;
    }

    public Entity Remove(int index)
    {
        CheckAlive();
        if (!Has(index))
        {
            throw new EntityException($"{this} has no {Context.ComponentNames[index]} to remove.");
        }

        Vacate(index);
        return this;
    }

    /// <summary>Adds or removes a flag's shared instance. Writing the present state raises no event.</summary>
    public Entity SetFlag(int index, IComponent flag, bool value)
    {
        if (Has(index) == value)
        {
            return this;
        }

        return value ? Add(index, flag) : Remove(index);
    }

    /// <summary>Keeps the entity from being recycled, even once destroyed, until the owner releases it.</summary>
    public void Retain(object owner)
    {
        if (owners.Contains(owner))
        {
            throw new EntityException($"{this} is already retained by {owner}.");
        }

        owners.Add(owner);
    }

    public void Release(object owner)
    {
        if (!owners.Remove(owner))
        {
            throw new EntityException($"{this} is not retained by {owner}.");
        }

        if (owners.Count == 0)
        {
            Context.Recycle(this);
        }
    }

    public override string ToString() =>
        $"Entity_{CreationIndex}({string.Join(", ", Context.ComponentNames.Where((_, index) => Has(index)))})";

    internal void Begin(int creationIndex)
    {
        CreationIndex = creationIndex;
        IsAlive = true;
    }

    internal void End()
    {
        IsAlive = false;
        for (var index = 0; index < slots.Length; index++)
        {
            if (Has(index))
            {
                Vacate(index);
            }
        }
    }

    private void Vacate(int index)
    {
        var component = slots[index]!;
        slots[index] = null;
        Context.ComponentAddedOrRemoved(this, index, component);
        Context.KeepSpare(index, component);
    }

    private void CheckFits(int index, IComponent component)
    {
        CheckAlive();
        if (index >= slots.Length || Context.ComponentTypes[index] != component.GetType())
        {
            throw new EntityException($"{component.GetType().Name} does not belong in {Context}.");
        }
    }

    private void CheckAlive()
    {
        if (!IsAlive)
        {
            throw new EntityException($"{this} of {Context} has been destroyed.");
        }
    }
}
