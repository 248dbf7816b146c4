/*
 * Loads the login scene beside the current one, shows the progress, then moves the current scene's
 * objects over and unloads the logo scene. LoadGame runs this whole path, while LoadWithoutTitle
 * uses the shared steps and moves nothing. Both hold the new scene back until its activation is
 * allowed.
 */
namespace Quorvin.Services;

/// <summary>A splash for the first scene of the build, which hands its objects on to the second. No scene carries it.</summary>
public sealed class SplashSceneLoader : Component
{
    public AudioSource? SplashSource;
    public required Image colorScreen;
    public required Image progressBar;
    public SceneObject? betaScreen;

    /// <summary>
    /// Set when LoadWithProgress begins, so that RunGameButton can release the same load; before
    /// that the button only hides the beta screen.
    /// </summary>
    private SceneOperation? load;

    public void LoadGame() => StartRoutine(LoadWithProgress());

    public void RunGameButton()
    {
        load?.AllowActivation = true;
        betaScreen?.Active = false;
    }

    public IEnumerator<Wait> LoadWithoutTitle()
    {
        yield return Wait.For(SplashSteps.LoadWithoutTitle(Transform, colorScreen));
        UnloadFirstScene();
    }

    protected override void OnStart() => SplashSteps.PlayJingle(SplashSource);

    private static void UnloadFirstScene()
    {
        if (SceneDirector.GetScene(SceneNames.Logo) is { } first)
        {
            SceneDirector.Unload(first);
        }
    }

    private IEnumerator<Wait> LoadWithProgress()
    {
        var next = load = SplashSteps.LoadHeld(SceneNames.Login);
        yield return Wait.Seconds(0.6f);
        Transform.Scale = new Vector2(1.08f);
        yield return Wait.Frame;
        yield return Wait.For(SplashSteps.ShowProgress(next, progress => progressBar.FillAmount = progress));
        yield return Wait.Frame;
        next.AllowActivation = true;
        // ShowProgress stops once the load is prepared and never shows the end, so the bar is
        // filled by hand.
        progressBar.FillAmount = 1;
        yield return Wait.Until(() => next.IsDone);

        // Whatever stays behind would go with the unloaded scene. Only this object's parent is
        // left there.
        foreach (var root in SceneDirector.ActiveScene.Roots.Where(root => root != Object.Parent))
        {
            root.MoveTo(next.Scene);
        }

        SceneDirector.ActiveScene = next.Scene;
        yield return Wait.Frame;
        UnloadFirstScene();
    }
}
