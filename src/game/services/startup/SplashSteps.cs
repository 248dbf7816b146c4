namespace Quorvin.Services;

/// <summary>The steps that the splash screens have in common.</summary>
internal static class SplashSteps
{
    private const string FirstRunKey = "IsAnalyticForNewPlayerSent";
    private const int DefaultRequiredMegabytes = 100;

    public static void PlayJingle(AudioSource? source)
    {
        if (SoundPreferences.MusicOn)
        {
            source?.PlayOneShot(source.Clip);
        }
    }

    /// <summary>True once on each device.</summary>
    public static bool TakeFirstRun()
    {
        var isFirst = Preferences.GetInt(FirstRunKey) == 0;
        if (isFirst)
        {
            Preferences.SetInt(FirstRunKey, 1);
        }

        return isFirst;
    }

    /// <summary>Opens the low-disk dialog if it is needed, and tells whether it was.</summary>
    public static bool WarnOfLowDisk(PopupFreeDiskSpaceController dialog)
    {
        var required = Config.FindInt("minimum_free_space_disk") ?? DefaultRequiredMegabytes;
        var isLow = App.Device.FreeSpaceMegabytes < required;
        if (isLow)
        {
            dialog.OpenPopup(required);
        }

        return isLow;
    }

    public static SceneOperation LoadHeld(string scene)
    {
        var load = SceneDirector.Load(scene, LoadMode.Additive);
        load.AllowActivation = false;
        return load;
    }

    public static IEnumerator<Wait> ShowProgress(SceneOperation load, Action<float> show)
    {
        while (load.Progress < SceneOperation.Prepared)
        {
            show(load.Progress);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Holds a cover until a frame drawn from now on has shown the scene behind it with all its pictures, so that none is seen to pop
    /// in. Where frames are not drawn, there is nothing to wait for.
    /// </summary>
    public static IEnumerator<Wait> UntilPainted()
    {
        var before = Screen.FramesWhole;
        yield return Wait.Until(() => !Screen.IsDrawn || Screen.FramesWhole > before);
    }

    public static IEnumerator<Wait> ShrinkAway(Transform logo)
    {
        for (var tenths = 1; tenths <= 10; tenths++)
        {
            logo.Scale = Vector2.Lerp(logo.Scale, Vector2.Zero, tenths / 10f);
            yield return Wait.PhysicsStep;
        }
    }

    public static IEnumerator<Wait> FadeAway(Graphic screen, float perStep)
    {
        while (screen.Alpha > 0)
        {
            screen.Alpha -= perStep;
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>The way on for a splash without a title picture.</summary>
    public static IEnumerator<Wait> LoadWithoutTitle(Transform logo, Graphic colorScreen)
    {
        var load = LoadHeld(SceneNames.Login);
        yield return Wait.For(ShowProgress(load, progress => Log.Info(progress)));
        yield return Wait.For(ShrinkAway(logo));
        load.AllowActivation = true;
        yield return Wait.For(FadeAway(colorScreen, 0.06f));
    }

    /// <summary>Adds up to three dots to a text, again and again.</summary>
    public static IEnumerator<Wait> AnimateEllipsis(Label text, string originalText, float secondsPerDot)
    {
        for (var dots = 1; ; dots = (dots + 1) % 4)
        {
            yield return Wait.Seconds(secondsPerDot);
            text.Text = originalText + new string('.', dots);
        }
    }
}
