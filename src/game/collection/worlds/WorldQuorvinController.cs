/*
 * Moves Quorvin between his resting place, a point out of sight and the entry into a machine. Init
 * supplies the callback and notes the resting place; GoToMachine then plays the entry and invokes
 * the callback when its time is up. ComeBack must follow before he can be sent again. The
 * isAnimating flag is raised when he rises or enters, and lowered when a move or the entry ends.
 */
namespace Quorvin.Collection;

/// <summary>Quorvin in the world selector: he makes way for popups, and leads the way into the chosen machine.</summary>
public sealed class WorldQuorvinController : Component
{
    public const float EnterSeconds = 0.79f;

    private const float RiseSeconds = 0.39f;
    private const float ReturnSeconds = 0.19f;

    private static readonly Vector2 OutOfSight = new(0, 6.5f);

    public required Transform currentQuorvinView;
    public required Animator currentQuorvinAnimator;
    public SceneObject? tinyQuorvinContainer;

    private Action? onGoingToMachine;
    private Vector2? restingPosition;
    private bool goingToMachine;

    public bool isAnimating { get; private set; }

    public void Init(Action onGoingToMachine)
    {
        this.onGoingToMachine = onGoingToMachine;
        // Only the first call notes the position, so a later Init made while he is out of sight
        // cannot replace it.
        restingPosition ??= currentQuorvinView.Position;
    }

    public void GoToMachine()
    {
        // The flag stays set after the entry has finished, until ComeBack clears it, so repeated
        // calls start no second entry.
        if (!goingToMachine)
        {
            isAnimating = goingToMachine = true;
            StartRoutine(QuorvinEnterMachine());
        }
    }

    public IEnumerator<Wait> QuorvinEnterMachine()
    {
        Tween.KillAll(currentQuorvinView);
        currentQuorvinAnimator.Enabled = true;
        tinyQuorvinContainer?.Active = true;
        yield return Wait.Seconds(EnterSeconds);
        isAnimating = false;
        onGoingToMachine?.Invoke();
    }

    /// <summary>Undoes <see cref="GoToMachine"/>, so that he can be sent to another machine.</summary>
    public void ComeBack()
    {
        goingToMachine = false;
        currentQuorvinAnimator.Rebind();
        currentQuorvinAnimator.Enabled = false;
        tinyQuorvinContainer?.Active = false;
    }

    public void ShowQuorvin(bool show)
    {
        if (show)
        {
            SetQuorvinAtNormalStance();
        }
        else
        {
            PlayQuorvinGoingUpAnimation();
        }
    }

    public void PlayQuorvinGoingUpAnimation()
    {
        isAnimating = true;
        MoveTo(OutOfSight, RiseSeconds);
    }

    /// <summary>
    /// Before Init there is no resting position, and he then stays where he is.
    /// </summary>
    public void SetQuorvinAtNormalStance() => MoveTo(restingPosition ?? currentQuorvinView.Position, ReturnSeconds);

    private void MoveTo(Vector2 position, float seconds)
    {
        Tween.KillAll(currentQuorvinView);
        currentQuorvinView.TweenPosition(position, seconds).Then(() => isAnimating = false);
    }
}
