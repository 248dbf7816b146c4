using nkast.Aether.Physics2D.Dynamics;

namespace Quorvin.Engine.Physics;

/// <summary>
/// Moves its object by the simulation, with the shape of the collider beside it. Writing to the transform teleports
/// the body. Its ancestors may be moved, but not turned or scaled.
/// </summary>
public sealed class RigidBody : Component
{
    private Pose previous;
    private Pose shown;

    // The simulated place that the transform was last given whole, rather than partway from the step before.
    private Pose? written;

    public float Mass { get; init; } = 1;

    public bool UsesGravity { get => !Body.IgnoreGravity; init => Body.IgnoreGravity = !value; }

    /// <summary>The share of its speed that the body loses in a second, taken off a little in each step.</summary>
    public float LinearDamping { get => Body.LinearDamping; init => Body.LinearDamping = value; }

    public float AngularDamping { get => Body.AngularDamping; init => Body.AngularDamping = value; }

    /// <summary>A kinematic body pushes others, but neither forces nor contacts move it. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get => Body.BodyType == BodyType.Kinematic;
        set
        {
            if (value == IsKinematic)
            {
                return;
            }

            WakeNeighbours();
            Body.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
            if (value)
            {
                Body.ResetDynamics();
            }
        }
    }

    public bool FreezeRotation { get => Body.FixedRotation; set => Body.FixedRotation = value; }

    public Vector2 Velocity { get => Body.LinearVelocity.FromLibrary(); set => Body.LinearVelocity = value.ToLibrary(); }

    public bool IsAsleep => !Body.Awake;

    internal Body Body { get; private init; } = new() { BodyType = BodyType.Dynamic };

    private Pose Simulated => new(Body.Position.FromLibrary(), float.RadiansToDegrees(Body.Rotation));

    private Pose Placed => new(Transform.Position, Transform.Rotation);

    /// <summary>Pushes the body during the next physics step.</summary>
    public void AddForce(Vector2 force)
    {
        if (force != Vector2.Zero)
        {
            Body.ApplyForce(force.ToLibrary());
        }
    }

    /// <summary>The steady force under which the damped body ends up at this speed.</summary>
    public float ForceFor(float speed) => speed * Mass * LinearDamping / (1 - (LinearDamping * Time.PhysicsStep));

    internal static RigidBody Immovable() => new() { Body = new Body() };

    internal void FollowTransform()
    {
        if (Placed != shown)
        {
            Teleport();
        }
    }

    internal void BeginStep()
    {
        FollowTransform();
        previous = Simulated;
    }

    /// <summary>Puts the transform between the last two steps, so that motion is smooth at any frame rate.</summary>
    internal void Show(float blend)
    {
        FollowTransform();
        if (Body.BodyType == BodyType.Static || !IsRunning)
        {
            return;
        }

        // A body at rest, whose transform already shows it there, is left alone: working out its place from the world's costs
        // more than anything else a still machine does with its bodies.
        var current = Simulated;
        if (current == previous && current == written)
        {
            return;
        }

        Transform.Position = previous.Position + ((current.Position - previous.Position) * blend);
        Transform.Rotation = previous.Degrees + ((current.Degrees - previous.Degrees) * blend);
        (shown, written) = (Placed, current == previous ? current : default(Pose?));
    }

    /// <summary>A sleeping body would otherwise hang in the air when its support goes.</summary>
    internal void WakeNeighbours()
    {
        for (var edge = Body.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.BodyType == BodyType.Dynamic)
            {
                edge.Other.Awake = true;
            }
        }
    }

    protected override void OnCreate() => PhysicsWorld.Current.Add(this);

    protected override void OnEnable()
    {
        Body.Enabled = true;
        Teleport();
    }

    protected override void OnDisable()
    {
        WakeNeighbours();
        Body.Enabled = false;
    }

    protected override void OnDestroy() => PhysicsWorld.Current.Remove(this);

    private void Teleport()
    {
        previous = shown = Placed;
        WakeNeighbours();
        Body.SetTransform(shown.Position.ToLibrary(), float.DegreesToRadians(shown.Degrees));
        if (Body.BodyType != BodyType.Static)
        {
            Body.Awake = true;
        }
    }

    private readonly record struct Pose(Vector2 Position, float Degrees);
}
