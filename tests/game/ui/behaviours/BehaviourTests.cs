/*
 * Runs small animation behaviours on one spawned object and checks where they leave it. Each test
 * adds a behaviour to the shared subject, lets game time pass and reads its active flag, position,
 * alpha, rotation or colour. The waits are chosen to fall inside or after an animation, so
 * changing a duration can break them.
 */
namespace Quorvin.Tests.Ui;

public sealed class BehaviourTests : IDisposable
{
    private readonly HeadlessRun game = new();
    private readonly SceneObject subject = SceneObject.Spawn("Subject");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.1)]
    [InlineData(null)]
    public void AToastEndsAtHomeWhetherItIsDismissedDuringItsEntranceOrByItself(double? dismissedAfter)
    {
        subject.Add<EnterAnimationBehaviour>();
        var exit = subject.Add<DismissAnimationBehaviour>();
        // With null the toast is left alone: it must still be there after 2.1 seconds and gone
        // 0.35 seconds later.
        game.Wait(dismissedAfter ?? 2.1);
        Assert.True(subject.Active);
        if (dismissedAfter is not null)
        {
            exit.Dismiss();
            game.Frames(3);
            // A second dismissal during the exit must neither restart it nor shift the resting
            // position.
            exit.Dismiss();
        }

        game.Wait(0.35);
        Assert.Equal((false, Vector2.Zero), (subject.Active, subject.Transform.LocalPosition));
    }

    [Fact]
    public void AFadeInOvertakesAFadeOutAndAPartialFadeTakesTheFadeOutsTime()
    {
        var fade = subject.Add<FadeCanvasGroupBehaviour>();
        fade.DoFadeOut();
        game.Wait(0.1);
        fade.DoFadeIn();
        game.Wait(1);
        var group = subject.Require<CanvasGroup>();
        // The interrupted fade-out must not switch the object off later, once the fade-in has
        // taken over.
        Assert.Equal((true, 1), (subject.Active, group.Alpha));

        fade.DoFade(0.5f, overrideDuration: 0.05f);
        game.Wait(0.1);
        // Had the override of 0.05 seconds been used, alpha would already be 0.5 after 0.1
        // seconds.
        Assert.InRange(group.Alpha, 0.55, 0.99);

        fade.DoFade(0);
        game.Wait(0.4);
        Assert.False(subject.Active);
    }

    [Fact]
    public void QuarterTurnsKeepTheirDirectionAndTheirPaceAfterASecondShowing()
    {
        subject.Add(new RotateAnimationBehaviour { objectToRotate = subject.Transform, rotationDuration = 0.5f });
        subject.Active = false;
        subject.Active = true;
        game.Wait(0.75);

        foreach (var expected in (int[])[-90, -180, -270, 0, -90])
        {
            // Angles are compared modulo 360, so -360 matches the expected 0, with half a degree
            // of tolerance.
            Assert.Equal(0, MathF.IEEERemainder(subject.Transform.Rotation - expected, 360), 0.5);
            game.Wait(1);
        }
    }

    [Fact]
    public void AStoppedBlinkLeavesTheOriginalColour()
    {
        var image = subject.Add<Image>();
        var blink = subject.Add(new BlinkingColorBehaviour { imageToBlink = image, originalColor = Color.White, blinkColor = Color.Hex(0xff0000) });
        game.Wait(0.1);
        Assert.NotEqual(Color.White, image.Color);

        blink.StopBlinking();
        game.Wait(0.3);
        Assert.Equal(Color.White, image.Color);
    }
}
