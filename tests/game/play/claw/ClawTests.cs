/*
 * Drives the claw by touch in a headless game and checks steering, the phases of a grab and how
 * well it hits. Each test builds a machine with known items, presses or taps, lets frames pass and
 * then reads the claw's entity. A grab runs through falling, grabbing, returning and reward before
 * the claw can be moved again, and controls used in between must have no effect.
 */
namespace Quorvin.Tests.Play;

public sealed class ClawTests
{
    private static readonly Vector2 LeftOfLever = GameDriver.FromFractions(0.64f, 0.74f);
    private static readonly Vector2 RightOfLever = GameDriver.FromFractions(0.66f, 0.74f);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheClawCrossesTheBoxInTwoToThreeSecondsAtAnyFrameRate(int framesPerSecond)
    {
        using var game = Machines.Holding([Machines.Coin()]);
        // -9 lies far beyond the rail, so the claw stops at its left end. The right end is taken
        // to be the mirror image of it.
        game.SteerTo(-9);
        var left = game.Claw.Place().X;

        Touchscreen.Press(RightOfLever);
        var frames = 0;
        // The cap of 1000 frames keeps a stuck claw from hanging the test. Even at 144 frames per
        // second that is almost seven seconds, so the range check below then fails.
        for (; game.Claw.Place().X < -left - 0.02f && frames < 1000; frames++)
        {
            game.Run.Step(1f / framesPerSecond);
        }

        Assert.InRange((float)frames / framesPerSecond, 2.2, 2.6);
    }

    [Fact]
    public void OnlyATouchThatBeginsOnTheLeverSteersAndTheClawStopsSoonAfterIt()
    {
        using var game = Machines.Holding([Machines.Coin()]);
        var stick = GameDriver.Find("Stick")!.Transform;
        // This touch begins away from the lever and only slides onto it, so nothing may move.
        game.Drag(0.5f, 0.6f, 0.7f, 0.74f, holdSeconds: 0.5);
        Assert.Equal((0, 0), (game.Claw.Place().X, stick.Rotation));

        Touchscreen.Press(LeftOfLever);
        game.Wait(0.6);
        var releasedAt = game.Claw.Place().X;
        Assert.True(releasedAt < -0.5);
        Assert.Equal(20, stick.Rotation, tolerance: 0.01);

        Touchscreen.Cancel();
        game.Wait(0.4);
        game.Drag(0.5f, 0.6f, 0.2f, 0.6f, holdSeconds: 0.5);
        // The claw may coast a little after the touch ends, but the half-second drag off the lever
        // must add nothing.
        Assert.InRange(releasedAt - game.Claw.Place().X, 0, 0.25);
        Assert.Equal(0, stick.Rotation, tolerance: 0.01);
    }

    [Fact]
    public void AfterASteerTheClawSoonSwaysExactlyAsOneThatNeverMoved()
    {
        long frames = 0;
        // The steered run must come first: it sets the frame count that the idle run then plays up
        // to. Both claws are sampled at the same age, which an exact comparison of their sway
        // needs.
        var steered = Sway(steers: true);
        Assert.Equal(Sway(steers: false), steered);

        // Four seconds after the lever is let go, as the other claw idles for as long.
        List<float> Sway(bool steers)
        {
            using var game = Machines.Holding([Machines.Coin()]);
            if (steers)
            {
                game.SteerTo(-1);
                frames = game.FramesPlayed + 240;
            }

            game.Frames((int)(frames - game.FramesPlayed));
            var figure = game.Claw.view.value.Object.SelfAndDescendants().First(node => node.Name == "Quorvin").Transform;
            return [.. Enumerable.Range(0, 30).Select(_ =>
            {
                game.Frames();
                return figure.Rotation;
            })];
        }
    }

    [Theory]
    [InlineData(-2.03f)]
    [InlineData(2.03f)]
    public void TheSmallestItemCanBeTakenFromACornerOfTheFloor(float corner)
    {
        using var game = Machines.Holding([Machines.Gem(corner)]);
        game.Grab(game.Items[0]);

        Assert.Empty(game.Items);
    }

    [Fact]
    public void AGrabPassesThroughEachPhaseOnceAndIgnoresTheControlsMeanwhile()
    {
        using var game = Machines.Holding([Machines.Coin(2)]);
        var rest = game.Claw.Place();
        List<string> phases = [];
        // The claw is already in its moving phase here, so that phase is recorded only when the
        // claw comes back to it.
        foreach (var phase in new[] { GameMatcher.FallingPhase, GameMatcher.GrabbingPhase, GameMatcher.ReturningPhase, GameMatcher.RewardPhase, GameMatcher.MovingPhase })
        {
            Machines.Game.GetGroup(phase).OnEntityAdded += (_, flag) => phases.Add(flag.GetType().Name.Replace("PhaseComponent", ""));
        }

        game.Tap("GrabButton");
        // The drag and the second tap fall within the grab. If either were obeyed, the claw would
        // rest elsewhere or the phases would repeat.
        game.Drag(0.65f, 0.74f, 0.9f, 0.74f, holdSeconds: 1.5);
        game.Tap("GrabButton");
        game.Wait(6);

        Assert.Equal(["Falling", "Grabbing", "Returning", "Reward", "Moving"], phases);
        Assert.Equal(0, Vector2.Distance(rest, game.Claw.Place()), tolerance: 0.01);
        Assert.Single(game.Items);
        Assert.DoesNotContain(Contexts.sharedInstance.input.Entities, entity => entity.hasCollision || entity.isGrabButtonPressed);
    }

    [Fact]
    public void AHatChangedAsTheClawBeginsToRiseLeavesTheNewClawReadyToDrop()
    {
        using var game = Machines.Holding([Machines.Coin(2)]);
        var rest = game.Claw.Place();
        var rewards = 0;
        Machines.Game.GetGroup(GameMatcher.RewardPhase).OnEntityAdded += (_, _) => rewards++;
        // The hat changes inside the event that starts the return, while that phase change is
        // still being handled.
        Machines.Game.GetGroup(GameMatcher.ReturningPhase).OnEntityAdded += (_, _) => Machines.Wear("hat_005");

        game.Tap("GrabButton");
        game.Until(() => game.Claw.entityId.value.EndsWith("hat_005", StringComparison.Ordinal));
        game.Wait(2.5);
        // The old claw's grab is dropped with it: the new one can move, and no reward phase was
        // entered.
        Assert.Equal((true, 0), (game.Claw.isMovingPhase, rewards));

        game.Tap("GrabButton");
        game.Wait(0.6);
        Assert.True(game.Claw.Place().Y < rest.Y - 0.5, $"The new claw stayed at {game.Claw.Place().Y}, from {rest.Y}.");
    }

    [Fact]
    public void AFallThatTouchesNothingEndsByItself()
    {
        using var game = Machines.Holding([Machines.Coin(2)]);
        // With the cable's end inactive nothing reports a touch, so only the time limit, between
        // 1.6 and 1.75 seconds, can end the fall.
        SceneObject.Find("CableEnd")!.Active = false;
        game.Tap("GrabButton");

        game.Wait(1.6);
        Assert.True(game.Claw.isFallingPhase);
        game.Wait(0.15);
        Assert.True(game.Claw.isGrabbingPhase);
    }

    [Fact]
    public void AGrabAimedAtAnItemOnTopOfThePileTakesItNineTimesInTen()
    {
        var (grabs, hits) = (0, 0);
        for (var seed = 1; seed <= 5; seed++)
        {
            using var game = Machines.Filled(seed);

            // What lies against the glass, beyond the ends of the rail, the claw cannot hang over: it takes that from the side.
            game.SteerTo(-9);
            var leftmost = game.Claw.Place().X;
            game.SteerTo(9);
            var rightmost = game.Claw.Place().X;
            // The count runs on across seeds, so a machine that runs out of targets early leaves
            // its share to the next: if the first stops at 9, the second goes on to 24.
            for (; grabs < seed * 12; grabs++)
            {
                // Moving items would make both the choice of target and its position stale.
                game.UntilItemsRest();
                if (game.Items.FindAll(item => IsUncovered(item) && item.Place().X >= leftmost && item.Place().X <= rightmost) is not { Count: > 0 } targets)
                {
                    break;
                }

                var target = Rng.Pick(targets);
                game.SteerTo(target.Place().X + Rng.Range(-0.08f, 0.08f));
                game.Tap("GrabButton");
                game.Until(() => game.Claw.isReturningPhase);
                // Judged as the return begins, before the item is removed below.
                hits += target.isGrabbed ? 1 : 0;

                // Taken away before it pays, so that no popup gets in the way.
                Machines.Game.GetGroup(GameMatcher.Grabbed).SingleEntity?.isDestroy = true;
                game.Until(() => game.Claw.isMovingPhase);
            }
        }

        Assert.True(hits >= 0.9 * grabs, $"{hits} of {grabs} grabs took the item aimed at.");
    }

    /// <summary>Whether nothing lies over the middle of the item, for the width of a finger.</summary>
    private static bool IsUncovered(Entity item) => new[] { -0.12f, 0, 0.12f }.All(offset =>
        PhysicsScene.Raycast(new(item.Place().X + offset, 3), -Vector2.UnitY, 9, [MachineLayers.Item])?.Object == item.view.value.Object);
}
