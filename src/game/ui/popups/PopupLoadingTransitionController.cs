/*
 * Covers a scene change in two timed halves: one container is shown and then the other, with a
 * callback at the end of each wait. Init supplies both callbacks, and DoAllAnimations starts the
 * routine that reads each of them only when its wait is over.
 */
namespace Quorvin.Ui;

/// <summary>The curtain that covers a change of scene.</summary>
public sealed class PopupLoadingTransitionController : PopupBaseController
{
    public required SceneObject transitionInContainer;
    public required SceneObject transitionOutContainer;
    public float waitingTime = 0.25f;

    private Action? onTransitionIn;
    private Action? onTransitionOut;

    public void Init(Action? onTransitionIn, Action? onTransitionOut) => (this.onTransitionIn, this.onTransitionOut) = (onTransitionIn, onTransitionOut);

    public void DoAllAnimations() => StartRoutine(Transition());

    public void DoTransitionInAnimation() => (transitionInContainer.Active, transitionOutContainer.Active) = (true, false);

    public void DoTransitionOutAnimation() => (transitionInContainer.Active, transitionOutContainer.Active) = (false, true);

    private IEnumerator<Wait> Transition()
    {
        DoTransitionInAnimation();
        yield return Wait.Seconds(waitingTime);
        // Invoked before the containers swap, so its work is done behind the first one. With a
        // waitingTime of 0.25, the callbacks come roughly 0.25 and 0.5 seconds after the start.
        onTransitionIn?.Invoke();
        DoTransitionOutAnimation();
        yield return Wait.Seconds(waitingTime);
        onTransitionOut?.Invoke();
    }
}
