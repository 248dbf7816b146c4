namespace Quorvin.Services;

/// <summary>A plainer splash, with a loading text, that reaches the main scene through the loading scene. No scene carries it.</summary>
public sealed class SplashController : Component
{
    public required Label loadingText;
    public required PopupFreeDiskSpaceController PopupFreeSpace;
    public float ellipsisAnimationWaitTime = 0.15f;

    private bool freeSpaceWarn;

    public void DismissFreeSpaceWarn() => freeSpaceWarn = false;

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        SplashSteps.TakeFirstRun();
        var ellipsis = StartRoutine(SplashSteps.AnimateEllipsis(loadingText, loadingText.Text, ellipsisAnimationWaitTime));
        yield return GatedComponent.Gate;
        ellipsis.Stop();
        freeSpaceWarn = SplashSteps.WarnOfLowDisk(PopupFreeSpace);
        yield return Wait.Until(() => !freeSpaceWarn);
        Log.Info("44444");
        LoadingSceneManager.LoadScene(SceneNames.Main);
    }
}
