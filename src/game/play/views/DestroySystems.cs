/*
 * Takes flagged entities apart in stages that depend on their order. Children are flagged first,
 * while the parent's id can still be read; then views are removed, while the entity still refers
 * to them; the entity itself goes last.
 */
namespace Quorvin.Play;

/// <summary>Takes an entity's children with it.</summary>
public sealed class DestroyEntityChildsSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.Destroy))
{
    private readonly Group children = contexts.game.GetGroup(GameMatcher.ParentEntityId);

    protected override bool Filter(Entity entity) => entity.hasEntityId && entity.isDestroy;

    protected override void Execute(List<Entity> entities)
    {
        Log.Info($"Execute : {entities.Count}");
        foreach (var child in children.Entities)
        {
            // If the parent with id "12" is flagged, each child that names "12" as its parent is
            // flagged too.
            if (entities.Exists(parent => parent.entityId.value == child.parentEntityId.value))
            {
                child.isDestroy = true;
            }
        }
    }
}

/// <summary>Removes the view of an entity that is about to be destroyed.</summary>
public sealed class DestroyViewSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.Destroy))
{
    protected override bool Filter(Entity entity) => entity.hasView && entity.isDestroy;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var entity in entities)
        {
            var view = entity.view.value.Object;
            // Unlinking gives back the link's hold on the entity, which would otherwise keep it
            // from being recycled.
            view.Unlink();
            view.Destroy();
            entity.RemoveView();
        }
    }
}

/// <summary>Destroys the entities that are still flagged at the end of the frame.</summary>
public sealed class DestroyEntitySystem(Contexts contexts)
    : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.Destroy), Trigger.Added(contexts.pools, PoolsMatcher.Destroy))
{
    /// <summary>
    /// An entity whose flag has been withdrawn by now is spared.
    /// </summary>
    protected override bool Filter(Entity entity) => entity.isDestroy;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var entity in entities)
        {
            // The list can mix game and pool entities, so each is destroyed through its own
            // context.
            entity.Context.DestroyEntity(entity);
        }
    }
}
