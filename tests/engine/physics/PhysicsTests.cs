/*
 * Runs physics scenarios in a headless game and checks where bodies end up and what queries
 * return. Each test creates its HeadlessRun first, because Floor, Ball and the static scene calls
 * take no game argument and act on the current one. The floor's top lies at y = 0 and balls have a
 * radius of 0.5, so a ball at rest sits at y = 0.5.
 */
namespace Quorvin.Tests.Engine;

public sealed class PhysicsTests
{
    [Fact]
    public void ABallLandsOnceSleepsAndFallsAgainWhenTheFloorGoes()
    {
        using var game = new HeadlessRun();
        var floor = Floor();
        var ball = Ball(new(0, 2));
        List<Collider> touched = [];
        ball.OnContact += contact => touched.Add(contact.Other);

        game.Until(() => ball.Get<RigidBody>()!.IsAsleep, timeout: 3);
        Assert.Equal([floor], touched);
        Assert.Equal(0.5, ball.Transform.Position.Y, tolerance: 0.02);

        // The ball is asleep by now, so removing its support has to wake it.
        floor.Enabled = false;
        game.Wait(1);
        Assert.True(ball.Transform.Position.Y < -3);
    }

    [Fact]
    public void LayersDecideWhatCollidesEvenWhenChangedAtRest()
    {
        using var game = new HeadlessRun();
        // Ghost is given no such pairing, so its ball drops through the floor. The balls are 4
        // apart and cannot touch each other.
        PhysicsScene.LetCollide("Solid", Collider.DefaultLayer);
        Floor();
        var solid = Ball(new(-2, 1), "Solid");
        var ghost = Ball(new(2, 1), "Ghost");

        game.Wait(2);
        Assert.True(solid.Transform.Position.Y > 0);
        Assert.True(ghost.Transform.Position.Y < -3);

        solid.Layer = "Ghost";
        game.Wait(1);
        Assert.True(solid.Transform.Position.Y < -3);
    }

    [Fact]
    public void AKinematicBodyGoesWhereItIsPutAndWhatLayOnItFalls()
    {
        using var game = new HeadlessRun();
        Floor();
        // The centres are 1 apart, exactly two radii, so the balls start as a touching stack.
        var lower = Ball(new(0, 0.5f));
        var upper = Ball(new(0, 1.5f));
        game.Until(() => upper.Get<RigidBody>()!.IsAsleep, timeout: 3);

        lower.Get<RigidBody>()!.IsKinematic = true;
        lower.Transform.Position = new(3, 3);
        game.Wait(1);

        Assert.Equal(new Vector2(3, 3), lower.Transform.Position);
        Assert.Equal(0.5, upper.Transform.Position.Y, tolerance: 0.02);
    }

    [Fact]
    public void QueriesSeeObjectsWhereTheyWereJustPut()
    {
        using var game = new HeadlessRun();
        var far = Ball(new(1.2f, 0), "Toys");
        var near = Ball(new(9, 9), "Other");
        var corner = Ball(new(1.2f, 1.2f), "Toys");
        // No frame runs between this move and the queries, so they must pick up the new position
        // themselves.
        near.Transform.Position = new(-0.7f, 0);

        // Corner's centre is about 1.70 away, leaving its edge at 1.20, outside the circle,
        // although its bounding box reaches within 0.99. Near precedes far despite being spawned
        // later.
        Assert.Equal([near, far], PhysicsScene.OverlapCircle(Vector2.Zero, 1));
        // A zero direction still finds the collider that contains the starting point.
        Assert.Same(corner, PhysicsScene.Raycast(new(1.3f, 1.3f), Vector2.Zero, 100, ["Toys"]));
        Assert.Null(PhysicsScene.OverlapPoint(new(-0.7f, 0), ["Toys"]));
        Assert.Same(far, PhysicsScene.Raycast(new(-5, 0), Vector2.UnitX, 100, ["Toys"]));
        // Far's edge is at x = 0.7, which is 5.7 from the start, so a ray of length 5 falls short.
        Assert.Null(PhysicsScene.Raycast(new(-5, 0), Vector2.UnitX, 5, ["Toys"]));
    }

    [Fact]
    public void MotionIsDrawnEvenlyBetweenSteps()
    {
        using var game = new HeadlessRun();
        var body = SceneObject.Spawn("Puck").Add(new RigidBody { UsesGravity = false, Velocity = new(6, 0) });
        game.Frames(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.X;
            game.Frames();
            // At 6 units per second, 0.1 per frame means frames of 1/60 second.
            Assert.Equal(0.1, body.Transform.Position.X - before, tolerance: 0.001);
        }
    }

    [Fact]
    public void APileFallsTheSameWayOnEveryThread()
    {
        var piles = Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4).Select(_ =>
        {
            // The run is created inside the query so that each pile has its own game on the thread
            // that simulates it.
            using var game = new HeadlessRun();
            Floor();
            // Heights rise by 1.1, more than a diameter, so no balls overlap at first; ball 4
            // starts at (0.3, 5.4). ToList spawns them all before the wait.
            var balls = Enumerable.Range(0, 12).Select(i => Ball(new(i % 3 * 0.3f, 1 + (i * 1.1f)))).ToList();
            game.Wait(3);
            return balls.ConvertAll(ball => ball.Transform.Position);
        }).ToList();

        Assert.All(piles, pile => Assert.Equal(piles[0], pile));
    }

    private static BoxCollider Floor() => SceneObject.Spawn("Floor").Add(new BoxCollider { Size = new(40, 1), Offset = new(0, -0.5f) });

    private static CircleCollider Ball(Vector2 position, string layer = Collider.DefaultLayer)
    {
        var ball = SceneObject.Spawn("Ball");
        ball.Transform.Position = position;
        ball.Add<RigidBody>();
        return ball.Add(new CircleCollider { Radius = 0.5f, Layer = layer });
    }
}
