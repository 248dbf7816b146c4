/*
 * Rebinds an animator first and disables it afterwards, leaving it stopped.
 */
namespace Quorvin.Ui;

public static class AnimatorHelper
{
    public static void RewindAndStop(Animator animator)
    {
        animator.Rebind();
        animator.Enabled = false;
    }
}
