/*
 * Announces the claw's phases to its behaviours. Each system pairs the adding of one phase flag
 * with the group of entities that listen for it, and Notify calls the listener's method without
 * saying which entity changed. The behaviours answer by moving or animating the claw, and some of
 * them set the flag of the next phase.
 */
namespace Quorvin.Play;

public sealed class NotifyGrabbingPhaseListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.game, GameMatcher.GrabbingPhase), contexts.game.GetGroup(GameMatcher.GrabbingPhaseListener))
{
    /// <summary>
    /// The flag is checked again because it may have been removed, or the claw marked for
    /// destruction, since the trigger fired.
    /// </summary>
    protected override bool Filter(Entity entity) => entity.isGrabbingPhase && !entity.isDestroy;

    protected override void Notify(Entity listener) => listener.grabbingPhaseListener.value?.GrabbingPhase();
}

/// <summary>
/// GrabBehaviour sets this phase once its grab time is over, and ReturnClawBehaviour answers by
/// lifting the claw.
/// </summary>
public sealed class NotifyReturningPhaseListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.game, GameMatcher.ReturningPhase), contexts.game.GetGroup(GameMatcher.ReturningPhaseListener))
{
    // A claw replaced by a hat change in the frame in which it begins to rise must not lift its successor.
    protected override bool Filter(Entity entity) => entity.isReturningPhase && !entity.isDestroy;

    protected override void Notify(Entity listener) => listener.returningPhaseListener.value?.ReturningPhase();
}

public sealed class NotifyFallingPhaseListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.game, GameMatcher.FallingPhase), contexts.game.GetGroup(GameMatcher.FallingPhaseListener))
{
    protected override bool Filter(Entity entity) => entity.isFallingPhase && !entity.isDestroy;

    protected override void Notify(Entity listener) => listener.fallingPhaseListener.value?.FallingPhase();
}

/// <summary>
/// A newly made claw starts with this flag, so its listeners can be told without a preceding phase.
/// </summary>
public sealed class NotifyMovingPhaseListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.game, GameMatcher.MovingPhase), contexts.game.GetGroup(GameMatcher.MovingPhaseListener))
{
    protected override bool Filter(Entity entity) => entity.isMovingPhase && !entity.isDestroy;

    protected override void Notify(Entity listener) => listener.movingPhaseListener.value?.MovingPhase();
}

/// <summary>
/// Movement treats this phase like the moving one; only the animation differs, showing the claw as
/// holding.
/// </summary>
public sealed class NotifyInteractivePhaseListenersSystem(Contexts contexts) : NotifyListenersSystem(
    Trigger.Added(contexts.game, GameMatcher.InteractingPhase), contexts.game.GetGroup(GameMatcher.InteractingPhaseListener))
{
    protected override bool Filter(Entity entity) => entity.isInteractingPhase && !entity.isDestroy;

    protected override void Notify(Entity listener) => listener.interactingPhaseListener.value?.InteractingPhase();
}
