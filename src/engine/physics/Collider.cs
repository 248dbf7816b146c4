using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Quorvin.Engine.Physics;

/// <summary>Two colliders have begun to touch.</summary>
public readonly record struct Contact(Collider Own, Collider Other);

/// <summary>The solid shape of its object, in world units whatever the object's scale. Without a rigid body it is a wall.</summary>
public abstract class Collider : Component
{
    public const string DefaultLayer = "Default";

    private RigidBody body = null!;
    private Fixture? fixture;

    /// <summary>Raised after the physics step in which another collider came to touch this one.</summary>
    public event Action<Contact>? OnContact;

    public Vector2 Offset { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Bounciness { get; init; }

    /// <summary>Decides what it collides with (see <see cref="PhysicsScene.LetCollide"/>) and which queries find it.</summary>
    public string Layer
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            // The library asks whether two shapes may collide only when they first come near.
            field = value;
            if (fixture is not null)
            {
                Detach();
                Attach();
            }
        }
    } = DefaultLayer;

    internal void Touch(Collider other)
    {
        if (IsRunning)
        {
            OnContact?.Invoke(new Contact(this, other));
        }
    }

    protected override void OnCreate() => body = Get<RigidBody>() ?? Object.Add(RigidBody.Immovable());

    protected override void OnEnable() => Attach();

    protected override void OnDisable() => Detach();

    private protected abstract Shape CreateShape();

    private protected Shape Polygon(IEnumerable<Vector2> corners) =>
        new PolygonShape(new Vertices(corners.Select(corner => (corner + Offset).ToLibrary())), density: 1);

    private void Attach()
    {
        var shape = CreateShape();
        shape.Density = body.Mass / shape.MassData.Area;
        fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounciness };
        body.Body.Add(fixture);
    }

    private void Detach()
    {
        body.WakeNeighbours();
        if (body.Body.BodyType == BodyType.Dynamic)
        {
            body.Body.Awake = true;
        }

        body.Body.Remove(fixture);
        fixture = null;
    }
}

public sealed class CircleCollider : Collider
{
    public required float Radius { get; init; }

    private protected override Shape CreateShape() => new CircleShape(Radius, density: 1) { Position = Offset.ToLibrary() };
}

public sealed class BoxCollider : Collider
{
    public required Vector2 Size { get; init; }

    private protected override Shape CreateShape() =>
        Polygon([-Size / 2, new(Size.X / 2, -Size.Y / 2), Size / 2, new(-Size.X / 2, Size.Y / 2)]);
}

/// <summary>The convex shape around its corners.</summary>
public sealed class PolygonCollider : Collider
{
    public const int MostCorners = 16;

    public required IReadOnlyList<Vector2> Corners { get; init; }

    private protected override Shape CreateShape() => Polygon(Corners);
}
