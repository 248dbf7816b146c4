/*
 * Carries a caught pinata from its arrival in the claw to its last tap. The first system makes the
 * pinata interactable and puts the claw into its interacting phase, and the second flags a tapped
 * entity as used. UsePinataSystem answers that flag by paying and lowering the count, and the last
 * system reacts to the count.
 */
namespace Quorvin.Play;

/// <summary>Keeps a grabbed pinata in the claw, to be tapped.</summary>
public sealed class ProcessGrabbedPinataSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.RewardPhase))
{
    private readonly Group pinatas = contexts.game.GetGroup(Matcher.AllOf(GameMatcher.Grabbed, GameMatcher.Pinata));

    protected override void Execute(List<Entity> entities)
    {
        if (pinatas.Count == 0)
        {
            return;
        }

        foreach (var claw in entities)
        {
            // ProcessRewardPhaseSystem has just given this claw the moving phase, which is taken
            // back here, so this system must run after that one.
            claw.IsMovingPhase(false).IsInteractingPhase(true);
        }

        foreach (var pinata in pinatas.Entities)
        {
            // A use flag left over would, together with the interactable flag, count as a tap and
            // pay at once.
            pinata.IsUse(false).IsInteractable(true);
        }
    }
}

/// <summary>Uses the interactable entity under a touch that has just begun.</summary>
public sealed class UseOnTouchBeganSystem(Contexts contexts, string[] usableLayers) : ReactiveSystem(Trigger.Added(contexts.input, InputMatcher.TouchBegan))
{
    private readonly Group usable = contexts.game.GetGroup(GameMatcher.UseOnTouchBegan);

    protected override bool Filter(Entity entity) => entity.hasTouchBegan && usable.Count > 0;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var touch in entities)
        {
            // A direction of zero turns the ray into a test of the touched point alone.
            var hit = PhysicsScene.Raycast(Camera.ScreenToWorld(touch.touchBegan.value), Vector2.Zero, 100, usableLayers);
            if (hit?.Object.GetEntityLink()?.entity is { isUseOnTouchBegan: true, isInteractable: true } target)
            {
                target.isUse = true;
            }
        }
    }
}

/// <summary>Removes an item whose uses have run out, and frees the claw that held it.</summary>
public sealed class ConsumeItemWithUsesSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.game, GameMatcher.UsesAmount))
{
    /// <summary>
    /// With two uses, the first tap leaves 1 and is ignored here; the second leaves 0 and passes.
    /// </summary>
    protected override bool Filter(Entity entity) => entity.hasUsesAmount && entity.usesAmount.value <= 0;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var item in entities)
        {
            item.isDestroy = true;
        }

        if (contexts.game.playerEntity is { isInteractingPhase: true } claw)
        {
            claw.IsInteractingPhase(false).IsMovingPhase(true);
        }
    }
}
