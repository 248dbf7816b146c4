/*
 * Drives the claw's body by phase. The phase listeners prepare the body and the palm's layer, and
 * the physics step then pushes it: sideways by the entity's direction while moving or interacting,
 * downward while falling. A fall ends by contact or by time, and both ways lead through
 * StopFalling, which starts the grabbing phase. The direction is cleared each frame, so the
 * steering has to set it anew for as long as the finger is down.
 */
namespace Quorvin.Play;

/// <summary>Pushes the claw's body along the rail, and down until it touches something or its time is up.</summary>
public sealed class ClawMovementBehaviour : BaseBehaviour, IGrabButtonPressed, IMovingPhaseListener, IFallingPhaseListener, IInteractingPhaseListener
{
    /// <summary>The build index of the loading animation, in which the claw hangs still.</summary>
    private const int PinnedScene = 5;

    private static readonly Vector2 PinnedPosition = new(0, 1.5f);

    private RigidBody _rigidBody2d = null!;
    private Collider palm = null!;
    /// <summary>
    /// MaxValue means that no fall is being timed: the elapsed time is then negative and never
    /// reaches the limit.
    /// </summary>
    private DateTime timeStartFalling = DateTime.MaxValue;

    public float speed { get; init; } = 1;

    public float fallSpeed { get; init; } = 1;

    public double secondsFalling { get; init; } = 1.7f;

    public override void Init() =>
        Entity.AddGrabButtonPressedListener(this).AddMovingPhaseListener(this).AddFallingPhaseListener(this).AddInteractingPhaseListener(this);

    public void GrabButtonPressed()
    {
    }

    public void MovingPhase()
    {
        // StopFalling left the body kinematic, and a kinematic body does not respond to the forces
        // of the physics step.
        _rigidBody2d.IsKinematic = false;
        _rigidBody2d.Velocity = Vector2.Zero;
        palm.Layer = MachineLayers.MovingClaw;
    }

    public void InteractingPhase() => MovingPhase();

    public void FallingPhase()
    {
        _rigidBody2d.Velocity = Vector2.Zero;
        palm.Layer = MachineLayers.GrabbingClaw;
        Entity.direction.value.Y = -1;
        timeStartFalling = Clock.Now;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rigidBody2d = Object.Require<RigidBody>();
        palm = Object.Require<Collider>();
        palm.OnContact += _ => Land();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsLinked)
        {
            return;
        }

        if (Object.Scene?.BuildIndex == PinnedScene)
        {
            Transform.LocalPosition = PinnedPosition;
        }

        if (Entity.isMovingPhase || Entity.isInteractingPhase)
        {
            _rigidBody2d.AddForce(Entity.direction.value * speed);
        }
        else if (Entity.isFallingPhase)
        {
            _rigidBody2d.AddForce(-Vector2.UnitY * fallSpeed);
        }

        if ((Clock.Now - timeStartFalling).TotalSeconds >= secondsFalling)
        {
            StopFalling();
        }
    }

    // Cleared after all of a frame's physics steps, so that the claw is as fast at 30 frames a second as at 60.
    protected override void OnUpdate()
    {
        if (IsLinked)
        {
            Entity.direction.value = Vector2.Zero;
        }
    }

    private void Land()
    {
        // Contacts outside a fall are ignored. Since StopFalling ends the phase, a second contact
        // of the same fall does not repeat the sound.
        if (!IsLinked || !Entity.isFallingPhase)
        {
            return;
        }

        StopFalling();
        Sfx.Play(Sounds.Claw);
    }

    private void StopFalling()
    {
        _rigidBody2d.IsKinematic = true;
        Entity.IsFallingPhase(false).IsGrabbingPhase(true);
        // The time check in the physics step does not look at the phase, so a start time left here
        // would force the claw back into grabbing on each later step.
        timeStartFalling = DateTime.MaxValue;
    }
}
