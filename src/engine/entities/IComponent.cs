namespace Quorvin.Engine.Entities;

/// <summary>A piece of an entity's state. A component without fields is a flag.</summary>
public interface IComponent;

/// <summary>Base of the attributes that say in which contexts a component may be used.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ContextAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks a component that at most one entity of a context carries; the context gets accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UniqueAttribute : Attribute;

/// <summary>A misuse of the entity model. It is a programming error, so nothing catches it.</summary>
public sealed class EntityException(string message, string? hint = null)
    : InvalidOperationException(hint is null ? message : $"{message}\n{hint}");
