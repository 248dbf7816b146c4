/*
 * Turns a resting or moving touch into a sideways direction, which ClawMovementBehaviour applies
 * as a force.
 */
namespace Quorvin.Play;

/// <summary>Steers the claw toward the side of the lever on which the finger is.</summary>
public sealed class ClawMovementSystem(Contexts contexts)
    : ReactiveSystem(Trigger.Added(contexts.input, Matcher.AnyOf(InputMatcher.TouchStationary, InputMatcher.TouchMoved)))
{
    protected override bool Filter(Entity entity) => entity.hasTouchStationary || entity.hasTouchMoved;

    protected override void Execute(List<Entity> entities)
    {
        if (contexts.input.stickUsedEntity is not { } stick || contexts.game.playerEntity is not { } claw)
        {
            return;
        }

        if (!claw.isMovingPhase && !claw.isInteractingPhase)
        {
            return;
        }

        // EmitInputSystem makes at most one such touch per frame.
        var touch = entities[0];
        var finger = Camera.ScreenToViewport(touch.hasTouchStationary ? touch.touchStationary.value : touch.touchMoved.value);
        // Both places are in viewport units: a finger at 0.6 with the stick at 0.5 gives 1, and an
        // equal place gives -1.
        claw.ReplaceDirection(claw.direction.value with { X = finger.X > stick.viewportPosition.value.X ? 1 : -1 });
    }
}
