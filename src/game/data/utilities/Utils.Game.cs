/*
 * Answers small questions for the game; the connection check also marks rewarded videos as
 * available.
 */
namespace Vosk7.Common;

public static partial class Utils
{
    /// <summary>The game needs no connection, so the answer is always yes.</summary>
    public static bool CheckForInternetConnection(string? url = null) => AdManager.Instance.rewardedVideoAvailability = true;

    public static void ResetMiniGame() => LoadingSceneManager.LoadScene(SceneNames.Splash);

    /// <summary>
    /// Playing ends at 95% of the length: 0.94 still counts, 0.95 does not.
    /// </summary>
    public static bool IsAnimatorPlaying(Animator animator) => animator.NormalizedTime < 0.95f;

    public static bool IsAnimatorPlaying(string stateName, Animator animator) => IsAnimatorPlaying(animator) && animator.CurrentState == stateName;
}
