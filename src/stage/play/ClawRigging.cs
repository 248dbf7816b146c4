namespace Quorvin.Stage;

/// <summary>Pays the cable out as the claw sinks, and lets Quorvin swing on it as the trolley starts and stops.</summary>
internal sealed class ClawRigging(Transform cable, Transform trolley, Transform figure) : BaseBehaviour
{
    private const float LeanPerSpeed = -5.5f;
    private const float IdleSway = 1.5f;
    private const float Stiffness = 60;
    private const float Friction = 5;

    // Degrees, and degrees a second, below which the swinging has died away; else it would go on unseen for half a minute.
    private const float Settled = 0.02f;

    private readonly float restLength = cable.SizeDelta.Y;
    private RigidBody body = null!;
    private float lean;
    private float swing;

    public override void Init() => body = Object.Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (!IsLinked)
        {
            return;
        }

        var wanted = body.Velocity.X * LeanPerSpeed;
        swing += (((wanted - lean) * Stiffness) - (swing * Friction)) * Time.Delta;
        lean += swing * Time.Delta;
        if (MathF.Abs(wanted) < Settled && MathF.Abs(lean) < Settled && MathF.Abs(swing) < Settled)
        {
            (lean, swing) = (0, 0);
        }
    }

    protected override void OnUpdate() =>
        figure.Rotation = lean + (swing * Time.PhysicsBlend * Time.PhysicsStep) + (IdleSway * Motion.Wave(Time.Now / 3.4f));

    protected override void OnLateUpdate()
    {
        if (IsLinked && Entity.hasIdlePosition)
        {
            cable.SizeDelta = cable.SizeDelta with { Y = restLength + ((Entity.idlePosition.value.Y - Transform.Position.Y) * Camera.PixelsPerUnit) };
            trolley.AnchoredPosition = trolley.AnchoredPosition with { Y = cable.SizeDelta.Y };
        }
    }
}
