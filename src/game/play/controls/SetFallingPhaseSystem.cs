namespace Quorvin.Play;

/// <summary>Drops a moving claw when the grab button is pressed. In any other phase, and during a refill, the press is lost.</summary>
public sealed class SetFallingPhaseSystem(Contexts contexts) : ReactiveSystem(Trigger.Added(contexts.input, InputMatcher.GrabButtonPressed))
{
    private readonly Group resets = contexts.game.GetGroup(GameMatcher.IsReseting);

    protected override bool Filter(Entity entity) => entity.isGrabButtonPressed;

    protected override void Execute(List<Entity> entities)
    {
        foreach (var press in entities)
        {
            contexts.input.DestroyEntity(press);
        }

        if (resets.Count == 0 && contexts.game.playerEntity is { isMovingPhase: true } claw)
        {
            claw.IsMovingPhase(false).IsFallingPhase(true);
        }
    }
}
