namespace Quorvin.Ui;

/// <summary>Shows its target only in some scenes, or only outside them.</summary>
public sealed class ToggleChildObjectBySceneBehaviour : ToggleChildObjectBehaviour
{
    public IReadOnlyList<string> scenesOfInterest = [];
    public bool activateGOInThatScene = true;

    protected override void OnStart() => After(
        Wait.Until(() => !TransitionSceneManager.Instance.isTransitioning),
        () => objectToToggle?.Active = scenesOfInterest.Contains(SceneDirector.ActiveScene.Name) == activateGOInThatScene);
}
