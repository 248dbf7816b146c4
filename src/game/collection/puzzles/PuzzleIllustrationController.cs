namespace Quorvin.Collection;

/// <summary>A puzzle's picture, which comes alive once it is uncovered.</summary>
public sealed class PuzzleIllustrationController : Component
{
    public required Animator animator;
    public required SceneObject confetti;

    public void EnableAnimation(bool shouldEnable, bool showConfetti)
    {
        animator.Enabled = shouldEnable;
        if (showConfetti)
        {
            ShowConfetti();
        }
    }

    public void ShowConfetti() => confetti.Active = true;

    // Or it would burst again whenever the page comes back into view.
    protected override void OnDisable() => confetti.Active = false;
}
