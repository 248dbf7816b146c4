namespace Quorvin.Services;

/// <summary>Shows the logo for a moment, and has the game's data loaded meanwhile.</summary>
public sealed class LogoAnimation : Component
{
    private const float Seconds = 2.5f;

    protected override void OnStart()
    {
        After(Wait.RealSeconds(Seconds), () => SceneDirector.Load(SceneNames.Login));

        // Only once the logo is up: reading the tables takes longer than a frame.
        After(Wait.Seconds(0.9f), () => _ = InitializationManager.Instance);
    }
}

/// <summary>Makes the logo smaller on a very tall screen.</summary>
public sealed class LogoAuto : Component
{
    public required Transform logoTransform;

    public static float GetScreenScale() => (float)Screen.Height / Screen.Width;

    public void SetLogo()
    {
        var ratio = GetScreenScale();
        logoTransform.SizeDelta -= new Vector2(0, ratio > 2 ? 300 : MathF.Abs(ratio - 2) < 0.01f ? 200 : 0);
    }

    protected override void OnCreate()
    {
        Log.Info(logoTransform.Rect.Size);
        SetLogo();
        Log.Info(logoTransform.Rect.Size);
    }
}
