/*
 * Plays tweens, sequences and an animator on one scene object and compares its height, its scale
 * and the callbacks heard at chosen moments. The test class is built anew for every test, so
 * target and heard start fresh. Time passes through game.Wait, and the expected heights follow
 * from the linear easing that Rise sets.
 */
namespace Quorvin.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run exists before Target is spawned.
    /// </summary>
    private readonly HeadlessRun game = new();
    private readonly Transform target = SceneObject.Spawn("Target").Transform;
    private readonly List<string> heard = [];

    private float Height => target.LocalPosition.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        // Neighbouring samples lie 0.001 apart in time and must differ by less than 0.05, so a
        // step in a curve shows up. Values between the ends may leave the range from 0 to 1.
        Assert.All(typeof(Ease).GetFields(), field =>
        {
            var values = Enumerable.Range(0, 1001).Select(step => ((Easing)field.GetValue(null)!)(step / 1000f)).ToArray();
            Assert.Equal(0, values[0], 0.001);
            Assert.Equal(1, values[^1], 0.001);
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.05, field.Name);
        });
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereItsTargetThenIsAndEndsOnce()
    {
        Rise(30, 1).Delayed(0.5f).Then(() => heard.Add("end"));
        game.Wait(0.25);
        // The target is moved during the delay. One second in, the tween is half done, and 10 +
        // (30 - 10) / 2 gives 20, whereas a start taken at creation, from height 0, would give 15.
        target.LocalPosition = new(0, 10);

        game.Wait(0.75);
        Assert.Equal(20, Height, 0.5);

        game.Wait(2);
        Assert.Equal(30, Height);
        Assert.Equal(["end"], heard);
    }

    [Fact]
    public void OnlyCompletingRunsTheCompletion()
    {
        // The three tweens end in three ways: killed, completed at once, and cut off by the
        // destruction of their object. Only the second moves the target, to 20, and runs its
        // callback.
        Rise(10, 1).Then(() => heard.Add("killed"));
        Tween.KillAll(target);
        Rise(20, 1).Then(() => heard.Add("completed"));
        Tween.CompleteAll(target);
        Rise(30, 1).Then(() => heard.Add("destroyed"));
        target.Object.Destroy();
        game.Wait(2);

        Assert.Equal(20, Height);
        Assert.Equal(["completed"], heard);
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderAndJoinedOnesTogether()
    {
        // The rise takes the first second and the pause lasts until 1.5. The fall then runs until
        // 2.5 beside the joined scaling, which lasts until 3.5. At 2 the fall is half done, and
        // the scale is a quarter of the way from 1 to 3, so 1.5.
        new Sequence(target)
            .Append(Rise(10, 1))
            .AppendAction(() => heard.Add($"at {Height}"))
            .AppendPause(0.5f)
            .Append(Rise(0, 1))
            .Join(target.TweenScale(3, 2).Eased(Ease.Linear))
            .Then(() => heard.Add($"scale {target.Scale.X}"));

        game.Wait(2);
        Assert.Equal(5, Height, 0.3);
        Assert.Equal(1.5, target.Scale.X, 0.05);
        Assert.Equal(["at 10"], heard);

        game.Wait(1.6);
        Assert.Equal(["at 10", "scale 3"], heard);
    }

    [Fact]
    public void ARepeatingSequenceWaitsForTheLoopsOfItsStepEachTime()
    {
        // A swing of two loops goes up for one second and down for one, so the action hears height
        // 0 after two seconds. The outer loop then plays both steps again, four seconds in all.
        new Sequence(target).Append(Rise(10, 1).Looping(2, swing: true)).AppendAction(() => heard.Add($"at {Height}")).Looping(2);

        for (var round = 0; round < 2; round++)
        {
            game.Wait(1.5);
            Assert.Equal(5, Height, 0.5);
            Assert.Equal(round, heard.Count);
            game.Wait(0.5);
            Assert.Equal(0, Height, 0.5);
        }

        game.Wait(1);
        Assert.Equal(["at 0", "at 0"], heard);
        Assert.False(Tween.IsAnyPlaying(target));
    }

    [Fact]
    public void AFailingCompletionIsLoggedWithItsObjectAndTheOthersPlayOn()
    {
        // The error is provoked on purpose and the run has to go on after it, to show that the
        // other tween still reaches 10.
        game.StopsAtFirstError = false;
        target.TweenScale(2, 0.1f).Then(() => throw new InvalidOperationException());
        Rise(10, 0.5f);
        game.Wait(1);

        Assert.StartsWith("/Target", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal(10, Height);
    }

    [Fact]
    public void AnAnimatorPosesFromTheRestingPlaceAndGoesOnToTheNextState()
    {
        target.LocalPosition = new(0, 100);
        // The pose adds to the position, so it must start from the resting 100 in every frame.
        // Halfway that gives 105, while sums piling up from frame to frame would go far beyond it.
        var animator = target.Object.Add(new Animator(target.Object).Still("Idle").Once("Hop", 1, t => target.AnchoredPosition += new Vector2(0, 10 * t), then: "Idle"));

        animator.Play("Hop");
        game.Wait(0.5);
        Assert.Equal(105, Height, 0.3);

        game.Wait(0.6);
        Assert.Equal(("Idle", 100), (animator.CurrentState, Height));
    }

    private Tween Rise(float to, float seconds) => target.TweenLocalY(to, seconds).Eased(Ease.Linear);
}
