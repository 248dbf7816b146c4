namespace Quorvin.Play;

/// <summary>The entity, its view and its children are removed at the end of the frame.</summary>
[Game, Pools]
public sealed class DestroyComponent : IComponent;

/// <summary>The key of the primary index: the claw's template path, or an item's creation index.</summary>
[Game, Pools]
public sealed class EntityIdComponent : IComponent
{
    public string value = "";
}

/// <summary>The owner with which this entity is destroyed.</summary>
[Game]
public sealed class ParentEntityIdComponent : IComponent
{
    public string value = "";
}

/// <summary>Seconds until the entity is destroyed.</summary>
[Game]
public sealed class LifeTimeComponent : IComponent
{
    public float value;
}

/// <summary>Seconds until the entity can be used again.</summary>
[Game]
public sealed class CooldownComponent : IComponent
{
    public float value;
}
