/*
 * Scene changes go through two routes here. LoadScene stores the target's name in run-wide state
 * and opens the loading scene, where OnStart reads that name and passes it to
 * TransitionSceneManager. LoadAsync instead loads a scene itself behind the fading canvas, then
 * unloads whichever scene loadedScene names.
 */
namespace Quorvin.Services;

/// <summary>The way to a scene that first replaces everything with the loading scene, whose component this is.</summary>
public sealed class LoadingSceneManager : Component
{
    private static readonly RunLocal<string?> sceneToLoad = new();
    private static readonly RunLocal<string?> loadedScene = new();

    public required CanvasGroup _canvasGroup;
    public float fadeTime = 0.25f;
    public float ellipsisAnimationWaitTime = 0.15f;

    public static void LoadScene(string levelName)
    {
        // Must be set before the loading scene starts, since OnStart finds its target only here.
        sceneToLoad.Value = levelName;
        SceneDirector.Load(SceneNames.Loading);
        loadedScene.Value = SceneNames.Loading;
    }

    public static void LoadSceneAndClean(string levelName)
    {
        PopupManager.InstanceOrNull?.Clear();
        LoadScene(levelName);
    }

    /// <summary>Loads a scene directly, without the curtain.</summary>
    public IEnumerator<Wait> LoadAsync(string scene, LoadMode loadMode)
    {
        yield return Wait.Frame;
        var operation = SceneDirector.Load(scene, loadMode);
        // Holds the prepared scene back until the canvas has had fadeTime to cover the screen.
        operation.AllowActivation = false;
        yield return Wait.Seconds(fadeTime);
        yield return Wait.Until(() => operation.Progress >= SceneOperation.Prepared);
        FadeOut();
        yield return Wait.Seconds(fadeTime);
        operation.AllowActivation = true;
        yield return Wait.Until(() => operation.IsDone);
        if (SceneDirector.GetScene(loadedScene.Value ?? "") is { } previous)
        {
            SceneDirector.Unload(previous);
        }

        // Recorded last, so that the lookup above still finds the old scene and the next LoadAsync
        // unloads this one.
        loadedScene.Value = scene;
    }

    public void FadeIn() => _canvasGroup.TweenAlpha(1, fadeTime);

    /// <summary>The screen stays covered to the end: the next scene is not there yet.</summary>
    public void FadeOut() => FadeIn();

    public IEnumerator<Wait> DrawTextEllipsis(Label text, string originalText) => SplashSteps.AnimateEllipsis(text, originalText, ellipsisAnimationWaitTime);

    protected override void OnStart()
    {
        if (sceneToLoad.Value is { } target)
        {
            TransitionSceneManager.Instance.DoTransitionToScene(target);
        }
    }
}
