/*
 * Runs two routines side by side that meet at startFinished. OnStart begins RunChecks, which waits
 * for the data gate and checks the disk; LoadGame begins LoadBehindTitle, which loads the main
 * scene but holds it until the checks have passed. Without a title picture LoadGame instead
 * follows the shared path to the login scene, which does not wait for the checks.
 */
namespace Quorvin.Services;

/// <summary>The splash: it loads the main scene behind the title picture, and lets it start once the data is ready and the disk has room.</summary>
public sealed class UnifiedSplashScreen : Component
{
    public AudioSource? SplashSource;
    public required Image colorScreen;
    public CanvasGroup? gameSplashImage;
    public required Image progressBar;
    public required SceneObject progressBG;
    public required PopupFreeDiskSpaceController PopupFreeSpace;

    /// <summary>
    /// Set only by RunChecks. After a low-disk warning it stays false, so LoadBehindTitle never
    /// activates the main scene.
    /// </summary>
    private bool startFinished;

    public Image LogoRenderer => Object.Require<Image>();

    /// <summary>Called once, by the scene, as it starts.</summary>
    public void LoadGame() => StartRoutine(gameSplashImage is { } title ? LoadBehindTitle(title) : SplashSteps.LoadWithoutTitle(Transform, colorScreen));

    protected override void OnStart() => StartRoutine(RunChecks());

    private IEnumerator<Wait> RunChecks()
    {
        SplashSteps.PlayJingle(SplashSource);
        if (SplashSteps.TakeFirstRun())
        {
            Analytics.Send("TUTORIAL_0");
        }

        yield return Wait.Seconds(2.25f);
        NotificationManager.ClearAll();
        NotificationManager.CancelAll();
        yield return GatedComponent.Gate;

        // After a warning the start goes no further: the dialog's one button quits.
        startFinished = !SplashSteps.WarnOfLowDisk(PopupFreeSpace);
    }

    private IEnumerator<Wait> LoadBehindTitle(CanvasGroup title)
    {
        var load = SplashSteps.LoadHeld(SceneNames.Main);
        yield return Wait.Seconds(0.6f);
        title.Object.Active = true;
        Transform.Scale = new Vector2(1.08f);
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(SplashSteps.ShrinkAway(Transform));
        yield return Wait.For(SplashSteps.FadeAway(colorScreen, 0.1f));
        yield return Wait.For(SplashSteps.ShowProgress(load, progress => progressBar.FillAmount = progress));
        // ShowProgress ends without drawing the prepared value, so the bar glides there in 0.55
        // seconds, within the 0.6 second wait that follows.
        progressBar.TweenFill(SceneOperation.Prepared, 0.55f);
        yield return Wait.Seconds(0.6f);
        yield return Wait.Until(() => startFinished);

        progressBar.FillAmount = 1;
        load.AllowActivation = true;
        yield return Wait.Frame;
        progressBar.Object.Destroy();
        progressBG.Destroy();
        // The title stays opaque until the main scene has been drawn whole; fading sooner would
        // show it with pictures missing.
        yield return Wait.For(SplashSteps.UntilPainted());
        while (title.Alpha > 0)
        {
            // Scaled by frame time, so a full fade takes about half a second at any frame rate.
            title.Alpha -= 2 * Time.Delta;
            yield return Wait.Frame;
        }

        // Comes after the fade, because destroying the parent earlier would take the splash away
        // while it still covers the scene.
        SceneDirector.Merge(SceneDirector.Scenes[0], load.Scene);
        Object.Parent?.Destroy();
    }
}
