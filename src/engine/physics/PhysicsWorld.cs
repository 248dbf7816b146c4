using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using LibraryContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quorvin.Engine.Physics;

/// <summary>
/// The run's one simulation. Only circles and polygons are used: the library's chain shapes share scratch state
/// between worlds, and so between runs on different threads.
/// </summary>
internal sealed class PhysicsWorld
{
    private static readonly RunLocal<PhysicsWorld> PerRun = new(() => new PhysicsWorld());

    private readonly List<RigidBody> bodies = [];
    private readonly List<(Collider A, Collider B)> newContacts = [];
    private readonly HashSet<(string, string)> collidingLayers = [(Collider.DefaultLayer, Collider.DefaultLayer)];

    // With fewer rounds, a pile that has been rebuilt from its saved places slips before it holds.
    private SolverIterations iterations = new()
    {
        VelocityIterations = 40,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    // The library's default of eight corners makes a rounded shape lie on a flat side.
    static PhysicsWorld() => Settings.MaxPolygonVertices = PolygonCollider.MostCorners;

    private PhysicsWorld()
    {
        World.ContactManager.ContactFilter = (a, b) => collidingLayers.Contains((ColliderOf(a).Layer, ColliderOf(b).Layer));
        World.ContactManager.BeginContact = NoteContact;
        FrameLoop.Hook(FramePhase.Simulation, Step);
        FrameLoop.Hook(FramePhase.AfterPhysics, Show);
    }

    public static PhysicsWorld Current => PerRun.Value;

    public World World { get; } = new(new LibraryVector(0, -9.81f));

    public static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;

    public void Add(RigidBody body)
    {
        bodies.Add(body);
        World.Add(body.Body);
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        World.Remove(body.Body);
    }

    public void LetCollide(string a, string b)
    {
        collidingLayers.Add((a, b));
        collidingLayers.Add((b, a));
    }

    /// <summary>Moves each body to where its transform has been put since it was last shown.</summary>
    public void FollowTransforms()
    {
        foreach (var body in bodies)
        {
            body.FollowTransform();
        }
    }

    private void Step()
    {
        foreach (var body in bodies)
        {
            body.BeginStep();
        }

        // A step in which nothing is awake changes nothing, and a still machine would otherwise pay for one in every frame.
        if (IsAsleep())
        {
            return;
        }

        World.Step(Time.PhysicsStep, ref iterations);

        // The world is locked during its step, so handlers hear of contacts only now.
        try
        {
            foreach (var (a, b) in newContacts)
            {
                a.Touch(b);
                b.Touch(a);
            }
        }
        finally
        {
            newContacts.Clear();
        }
    }

    private bool IsAsleep()
    {
        foreach (var body in bodies)
        {
            if (body.Body is { Enabled: true, Awake: true, BodyType: not BodyType.Static })
            {
                return false;
            }
        }

        return true;
    }

    private void Show()
    {
        var blend = Time.PhysicsBlend;
        foreach (var body in bodies)
        {
            body.Show(blend);
        }
    }

    private bool NoteContact(LibraryContact contact)
    {
        newContacts.Add((ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB)));
        return true;
    }
}

internal static class LibraryVectors
{
    public static LibraryVector ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromLibrary(this LibraryVector vector) => new(vector.X, vector.Y);
}
