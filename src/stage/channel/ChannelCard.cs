namespace Quorvin.Stage;

/// <summary>A card over the whole screen, which stays until it has played or is closed. It keeps the touches until it has faded.</summary>
internal sealed class ChannelCard : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly CanvasGroup fade = new() { Alpha = 0.5f };
    private float played;
    private bool isOver;

    /// <summary>Raised once, with whether it played to its end.</summary>
    public event Action<bool>? Finished;

    public event Action? Gone;

    public float Seconds { get; init; } = float.PositiveInfinity;

    public float Progress => Math.Min(1, played / Seconds);

    /// <summary>Gives it an object that covers the screen.</summary>
    public ChannelCard Showing(string name, SceneObject panel) =>
        this.OnNew(name).Filling().With(fade, new HitArea()).Holding(Picture.Wash(Palette.Night.WithAlpha(0.94f)), panel);

    public void CloseEarly() => Finish(playedOut: false);

    protected override void OnCreate()
    {
        Sfx.Play(Sounds.Whoosh);
        fade.TweenAlpha(1, FadeSeconds);
    }

    protected override void OnUpdate()
    {
        played += Time.Delta;
        if (played >= Seconds)
        {
            Finish(playedOut: true);
        }
    }

    private void Finish(bool playedOut)
    {
        if (isOver)
        {
            return;
        }

        isOver = true;
        Sfx.Play(playedOut ? Sounds.Sparkle : Sounds.ClosePopup);
        Tween.KillAll(fade);
        fade.TweenAlpha(0, FadeSeconds).Then(() =>
        {
            Object.Destroy();
            Gone?.Invoke();
        });
        Finished?.Invoke(playedOut);
    }
}
