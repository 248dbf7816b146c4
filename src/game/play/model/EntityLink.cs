/*
 * Lets code that has only a scene object, such as the result of a raycast, reach the entity behind
 * it. The extension methods find or add the component and hand over to it, and each Link holds one
 * Retain that the matching Unlink releases.
 */
namespace Quorvin.Play;

/// <summary>Ties a scene object to its entity, and keeps the entity from being recycled while the object lives.</summary>
public sealed class EntityLink : Component
{
    public Entity? entity { get; private set; }

    public Context? context { get; private set; }

    public void Link(Entity entity, Context context)
    {
        // Linking over a live link would lose the old entity without releasing it, so the caller
        // has to unlink first.
        if (this.entity is not null)
        {
            throw new EntityException($"EntityLink is already linked to {this.entity}!");
        }

        this.entity = entity;
        this.context = context;
        entity.Retain(this);
    }

    public void Unlink()
    {
        if (entity is null)
        {
            throw new EntityException("EntityLink is already unlinked!");
        }

        entity.Release(this);
        entity = null;
        context = null;
    }
}

/// <summary>Links and unlinks scene objects.</summary>
public static class EntityLinkExtension
{
    public static EntityLink? GetEntityLink(this SceneObject owner) => owner.Get<EntityLink>();

    public static EntityLink Link(this SceneObject owner, Entity entity, Context context)
    {
        // Unlink leaves the component on its object, so a later link reuses it.
        var link = owner.GetEntityLink() ?? owner.Add(new EntityLink());
        link.Link(entity, context);
        return link;
    }

    public static void Unlink(this SceneObject owner) =>
        (owner.GetEntityLink() ?? throw new EntityException("EntityLink is already unlinked!")).Unlink();
}
