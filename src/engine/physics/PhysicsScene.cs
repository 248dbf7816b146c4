using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibraryTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Quorvin.Engine.Physics;

/// <summary>The rules of the run's simulation, and questions about what lies where in it.</summary>
public static class PhysicsScene
{
    /// <summary>Lets a layer collide with others, itself included if it is named. At first only the default layer meets itself.</summary>
    public static void LetCollide(string layer, params ReadOnlySpan<string> others)
    {
        foreach (var other in others)
        {
            PhysicsWorld.Current.LetCollide(layer, other);
        }
    }

    /// <summary>The colliders that overlap a circle, those of the objects nearest to its centre first.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius)
    {
        var circle = new CircleShape(radius, density: 1);
        var circlePlace = new LibraryTransform(center.ToLibrary(), 0);
        return Search(center, radius, fixture =>
        {
            var place = fixture.Body.GetTransform();
            return Collision.TestOverlap(circle, 0, fixture.Shape, 0, ref circlePlace, ref place);
        });
    }

    /// <summary>The collider of one of the layers that covers a point.</summary>
    public static Collider? OverlapPoint(Vector2 point, IReadOnlyCollection<string> layers)
    {
        var probe = point.ToLibrary();
        return Search(point, 0, fixture => fixture.TestPoint(ref probe)).Find(collider => layers.Contains(collider.Layer));
    }

    /// <summary>The first collider of one of the layers along a ray, counting one that the ray starts in.</summary>
    public static Collider? Raycast(Vector2 origin, Vector2 direction, float length, IReadOnlyCollection<string> layers)
    {
        var nearest = OverlapPoint(origin, layers);
        if (nearest is not null || direction == Vector2.Zero || length <= 0)
        {
            return nearest;
        }

        const float PassThrough = -1;
        var end = origin + (Vector2.Normalize(direction) * length);
        PhysicsWorld.Current.World.RayCast(
            (fixture, _, _, fraction) =>
            {
                if (!layers.Contains(PhysicsWorld.ColliderOf(fixture).Layer))
                {
                    return PassThrough;
                }

                nearest = PhysicsWorld.ColliderOf(fixture);
                return fraction;
            },
            origin.ToLibrary(),
            end.ToLibrary());
        return nearest;
    }

    private static List<Collider> Search(Vector2 center, float reach, Func<Fixture, bool> test)
    {
        var world = PhysicsWorld.Current;
        world.FollowTransforms();

        List<Collider> found = [];
        world.World.QueryAABB(
            fixture =>
            {
                if (test(fixture))
                {
                    found.Add(PhysicsWorld.ColliderOf(fixture));
                }

                return true;
            },
            new AABB(center.ToLibrary(), 2 * reach, 2 * reach));
        return [.. found.OrderBy(collider => Vector2.DistanceSquared(collider.Transform.Position, center))];
    }
}
