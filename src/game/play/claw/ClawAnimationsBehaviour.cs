namespace Quorvin.Play;

/// <summary>Opens and closes the arms as the claw's phase changes.</summary>
public sealed class ClawAnimationsBehaviour : BaseBehaviour, IGrabbingPhaseListener, IFallingPhaseListener, IMovingPhaseListener, IInteractingPhaseListener
{
    public required Animator _animator { get; init; }

    // The claw's own listener slots are taken, so these go on a child entity.
    public override void Init() =>
        Entity.Context.CreateEntity()
            .AddGrabbingPhaseListener(this)
            .AddFallingPhaseListener(this)
            .AddMovingPhaseListener(this)
            .AddInteractingPhaseListener(this)
            .AddParentEntityId(Entity.entityId.value);

    public void GrabbingPhase() => _animator.Play("Claw_01_Close");

    public void FallingPhase() => _animator.Play("Claw_01_Open");

    public void MovingPhase() => _animator.Play("Claw_01_Idle");

    public void InteractingPhase() => _animator.Play("Claw_01_holding");
}
