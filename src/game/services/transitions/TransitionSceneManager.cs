/*
 * Swaps the active scene for another while a separately loaded curtain scene covers the screen.
 * The routine loads the curtain additively, waits for it to close, saves and unloads the old
 * scene, then loads the target and merges the curtain into it. LoadingAnimationController, found
 * on a curtain root, closes the curtain on starting and opens it when the routine calls.
 */
namespace Quorvin.Services;

/// <summary>Changes the scene behind a curtain, so that no empty frame is ever seen.</summary>
public sealed class TransitionSceneManager : Singleton<TransitionSceneManager>
{
    /// <summary>
    /// The routine waits by time, not for a signal from the animation, so a longer closing
    /// animation needs a larger value. Both waits together add 0.98 seconds to each change.
    /// </summary>
    public const float ClosingSeconds = 0.29f;
    public const float OpeningSeconds = 0.69f;

    public bool isTransitioning { get; private set; }

    public void DoTransitionToScene(string sceneToLoad) => StartRoutine(LoadAsync(sceneToLoad));

    /// <summary>The transition's steps. They outlast the old scene, so they run on this manager. A second one meanwhile does nothing.</summary>
    public IEnumerator<Wait> LoadAsync(string sceneToLoad)
    {
        if (isTransitioning)
        {
            yield break;
        }

        isTransitioning = true;
        var leaving = SceneDirector.ActiveScene;
        yield return Wait.Frame;

        var curtain = SceneDirector.Load(SceneNames.LoadingAnimation, LoadMode.Additive);
        yield return Wait.Until(() => curtain.IsDone);
        yield return Wait.Seconds(ClosingSeconds);

        // Runs before the unload, while the old scene still exists.
        PreExitScene();
        var unload = SceneDirector.Unload(leaving);
        yield return Wait.Until(() => unload.IsDone);

        // Taken before the merge, which puts these roots among the target's own; the cleanup below
        // can then destroy the curtain alone.
        var curtainRoots = curtain.Scene.Roots;
        var target = SplashSteps.LoadHeld(sceneToLoad);
        SceneDirector.ActiveScene = curtain.Scene;
        yield return Wait.Until(() => target.Progress >= SceneOperation.Prepared);
        target.AllowActivation = true;
        yield return Wait.Until(() => target.IsDone);

        SceneDirector.Merge(curtain.Scene, target.Scene);
        yield return Wait.For(SplashSteps.UntilPainted());
        // Without a controller on any root nothing animates, but the wait and cleanup still
        // follow.
        curtainRoots.Select(root => root.Get<LoadingAnimationController>()).FirstOrDefault(found => found is not null)?.DoTransitionOutAnimation();
        yield return Wait.Seconds(OpeningSeconds);
        Array.ForEach(curtainRoots, root => root.Destroy());
        isTransitioning = false;
    }

    public void PreExitScene()
    {
        PlayerManager.Instance.SavePlayer();
        MachineManager.Instance.lastQueriedTimeLimitedMachine = 0;
        MinigameHost.ResetInScene();
    }
}

/// <summary>Closes the transition scene's curtain when it starts, and opens it when told.</summary>
public sealed class LoadingAnimationController : Component
{
    public required PopupLoadingTransitionController transitionController;

    public void DoTransitionOutAnimation() => transitionController.DoTransitionOutAnimation();

    protected override void OnEnable() => transitionController.Init(null, null);

    protected override void OnStart() => transitionController.DoTransitionInAnimation();
}
