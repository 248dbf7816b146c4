namespace Quorvin.Play;

/// <summary>Carries grabbed items along with the claw, and hands them back to gravity when they are let go.</summary>
public sealed class ProcessGrabbedSystem : IExecuteSystem
{
    private readonly GameContext game;
    private readonly Group held;

    public ProcessGrabbedSystem(Contexts contexts)
    {
        game = contexts.game;
        held = game.GetGroup(Matcher.AllOf(GameMatcher.Grabbed, GameMatcher.RigidBody2D, GameMatcher.Item, GameMatcher.View));
        held.OnEntityAdded += (item, _) => SetHeld(item, true);
        held.OnEntityRemoved += (item, _) => SetHeld(item, false);
    }

    public void Execute()
    {
        if (held.Count == 0 || game.playerEntity is not { hasGrabbingPosition: true } claw)
        {
            return;
        }

        foreach (var item in held.Entities)
        {
            item.view.value.position = claw.grabbingPosition.value.Position;
        }
    }

    private static void SetHeld(Entity item, bool isHeld)
    {
        if (!item.hasView || !item.hasRigidBody2D)
        {
            return;
        }

        item.rigidBody2D.value.IsKinematic = isHeld;
        item.rigidBody2D.value.FreezeRotation = isHeld;
    }
}

/// <summary>Does nothing per entity, and is in no host's list: the claw's own body does the falling.</summary>
public sealed class ProcessFallSpeedSystem(Contexts contexts) : IExecuteSystem
{
    public Group Falling { get; } = contexts.game.GetGroup(Matcher.AllOf(GameMatcher.FallSpeed, GameMatcher.Position));

    public void Execute()
    {
    }
}
