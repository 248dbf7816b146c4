/*
 * Moves following entities in two steps. One system copies the target's view position into the
 * follower's position component; the other reacts to a new position component and writes it to the
 * view. A follower reaches its place only once both have run.
 */
namespace Quorvin.Play;

/// <summary>Keeps a follower on its target, and ends it when the target is gone.</summary>
public sealed class FollowTargetSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group followers = contexts.game.GetGroup(Matcher.AllOf(GameMatcher.FollowTarget, GameMatcher.View, GameMatcher.TargetEntityId));

    public void Execute()
    {
        foreach (var follower in followers.Entities)
        {
            if (contexts.game.GetEntityWithId(follower.targetEntityId.value) is { hasView: true } target)
            {
                follower.ReplacePosition(target.view.value.position);
            }
            else
            {
                // A target that exists but has no view counts as gone too. Dropping the follow
                // flag takes the follower out of the group.
                follower.IsFollowTarget(false).IsDestroy(true);
            }
        }
    }
}

/// <summary>Moves a view to its entity's new position.</summary>
public sealed class RenderPositionSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.Position))
{
    /// <summary>
    /// An entity positioned before it has a view is skipped here, until its position is set again.
    /// </summary>
    protected override bool Filter(Entity entity) => entity.hasPosition && entity.hasView;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var entity in entities)
        {
            entity.view.value.position = entity.position.value;
        }
    }
}
