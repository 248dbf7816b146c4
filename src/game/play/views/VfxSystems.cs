/*
 * Spawns effect entities when certain components are added to other entities. The base class
 * creates an entity at the source's view position and passes it to Describe, where the subclass
 * names the prefab; the subclasses also supply the trigger and the filter. The interactable effect
 * follows its source, while the other two stay where they began.
 */
namespace Quorvin.Play;

/// <summary>Plays an effect where an entity's view is. The effect gets its own view in the next frame.</summary>
public abstract class VfxSystem(Contexts contexts, Matcher trigger) : ReactiveSystem(Trigger.Added(contexts.game, trigger))
{
    protected abstract void Describe(Entity effect, Entity source);

    protected sealed override void Execute(List<Entity> entities)
    {
        foreach (var source in entities)
        {
            // Checked before the entity is created, so a source without a view leaves no
            // undescribed effect behind.
            if (source.hasView)
            {
                Describe(contexts.game.CreateEntity().AddPosition(source.view.value.position), source);
            }
        }
    }
}

public sealed class OnUseVfxSystem(Contexts contexts) : VfxSystem(contexts, GameMatcher.Use)
{
    protected override bool Filter(Entity entity) => entity.hasOnUseVfx;

    protected override void Describe(Entity effect, Entity source) => effect.AddPrefabName(source.onUseVfx.value);
}

public sealed class OnDestroyVfxSystem(Contexts contexts) : VfxSystem(contexts, Matcher.AllOf(GameMatcher.Destroy, GameMatcher.OnDestroyVfx))
{
    /// <summary>
    /// The source's view and prefab name are still read after this, so the system must run before
    /// destroyed entities are cleared away.
    /// </summary>
    protected override bool Filter(Entity entity) => entity.hasOnDestroyVfx && entity.isDestroy;

    protected override void Describe(Entity effect, Entity source) => effect.AddPrefabName(source.onDestroyVfx.value);
}

public sealed class OnInteractableVfxSystem(Contexts contexts) : VfxSystem(contexts, GameMatcher.Interactable)
{
    protected override bool Filter(Entity entity) => entity.hasOnInteractableVfx;

    protected override void Describe(Entity effect, Entity source) =>
        effect.AddPrefabName(source.onInteractableVfx.value).IsFollowTarget(true).AddTargetEntityId(source.entityId.value);
}
