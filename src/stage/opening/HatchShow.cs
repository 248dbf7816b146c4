/*
 * Plays the hatching each time the popup announces a toy. With an egg, Begin dresses the shell and
 * starts Knock, which ends in Burst; without one it goes straight to Reveal. Burst is also what a
 * tap calls, so the skipped and the full show end alike. The same objects serve every show, so
 * each start has to stop old routines and tweens and put back what the last one moved.
 */
namespace Quorvin.Stage;

/// <summary>The big moment: the egg is knocked three times, cracks and bursts, and the toy's card springs out. A tap skips to the burst.</summary>
internal sealed class HatchShow : Component
{
    private const int Knocks = 3;
    private const float KnockSeconds = 0.32f;
    private const float FlightSeconds = 0.55f;

    public required CollectEggController Popup { get; init; }

    /// <summary>Holds the whole egg, its crack and the area that takes the skipping tap.</summary>
    public required SceneObject Waiting { get; init; }

    public required Image Shell { get; init; }

    public required Image Crack { get; init; }

    public required Image TopHalf { get; init; }

    public required Image BottomHalf { get; init; }

    public required SceneObject Beams { get; init; }

    /// <summary>Its confetti flies whenever it appears.</summary>
    public required SceneObject Card { get; init; }

    public required ParticleEmitter Shards { get; init; }

    /// <summary>
    /// Reveal switches off Waiting, and the area that takes the tap with it, so a second tap can't
    /// burst the egg again.
    /// </summary>
    public void Burst()
    {
        // After a tap Knock would otherwise run on and burst the egg a second time.
        StopAllRoutines();
        Fling(TopHalf, new Vector2(380, 760), -70);
        Fling(BottomHalf, new Vector2(-300, -860), 40);
        Shards.Play();
        Reveal();
    }

    protected override void OnEnable()
    {
        // Each enabling adds one handler and the matching disabling removes it, so a reopened
        // popup doesn't begin the show twice for one toy.
        Popup.ToyShown += Begin;
        WhenDisabled(() => Popup.ToyShown -= Begin);
    }

    private static void Fling(Image half, Vector2 to, float turn)
    {
        half.Object.Active = true;
        // The last flight left the half far off, turned and transparent.
        half.At(0, 0).Turned(0).Alpha = 1;
        half.Transform.TweenAnchoredPosition(to, FlightSeconds).Eased(Ease.OutQuad);
        half.Transform.TweenRotation(turn, FlightSeconds);
        // The cubic ease keeps the half solid for most of its flight: halfway through, only an
        // eighth of it has faded.
        half.TweenAlpha(0, FlightSeconds).Eased(Ease.InCubic).Then(() => half.Hidden());
    }

    private void Begin(Egg? egg)
    {
        // A toy announced while the last one's stars are still counting starts afresh.
        StopAllRoutines();
        Card.Active = false;
        if (egg is null)
        {
            Reveal();
            return;
        }

        Shell.Sprite = Sprite.Load(egg.assetPath);
        TopHalf.Hidden().Sprite = new ShellHalf(Shell.Sprite, IsTop: true);
        BottomHalf.Hidden().Sprite = new ShellHalf(Shell.Sprite, IsTop: false);
        Crack.FillAmount = 0;
        Waiting.Active = true;
        // The beams reach full size just as the knocks end, after 3 × 0.32 = 0.96 seconds.
        GrowBeams(from: 0.3f, to: 1, Knocks * KnockSeconds);
        StartRoutine(Knock());
    }

    private IEnumerator<Wait> Knock()
    {
        for (var knock = 1; knock <= Knocks; knock++)
        {
            // Each knock is harder and to the other side: 9, -13, then 17 degrees, with the shell
            // 4, 8, then 12 percent wider and as much flatter. The tweens then spring it upright
            // before the next.
            Shell.Turned((knock % 2 == 0 ? -1 : 1) * (5 + (4 * knock))).Scaled(1 + (0.04f * knock), 1 - (0.04f * knock));
            Shell.Transform.TweenRotation(0, KnockSeconds).Eased(Ease.OutBack);
            Shell.Transform.TweenScale(1, KnockSeconds).Eased(Ease.OutBack);
            Crack.TweenFill((float)knock / Knocks, KnockSeconds / 3);
            Shards.Emit(knock);
            Sfx.Play(Sounds.EggCrack, pitch: 0.85f + (0.12f * knock));
            yield return Wait.Seconds(KnockSeconds);
        }

        Burst();
    }

    private void Reveal()
    {
        Waiting.Active = false;
        Card.Active = true;
        // A tween still running on the card would fight the spring for its scale.
        Tween.KillAll(Card.Transform);
        Card.Scaled(0.3f).Transform.TweenScale(1, 0.35f).Eased(Ease.OutBack);
        GrowBeams(from: 1, to: 1.7f, 0.4f).Then(() => Beams.Active = false);
        Sfx.Play(Sounds.EggHatching);
        StartRoutine(CountStars());
    }

    private Tween GrowBeams(float from, float to, float seconds)
    {
        var fader = Beams.Require<CanvasGroup>();
        Tween.KillAll(fader);
        Tween.KillAll(Beams.Transform);
        (Beams.Active, fader.Alpha) = (true, 1);
        // Only the burst grows the beams past full size, and only then do they fade; during the
        // knocks they stop at 1 and stay opaque.
        if (to > 1)
        {
            fader.TweenAlpha(0, seconds);
        }

        return Beams.Scaled(from).Transform.TweenScale(to, seconds);
    }

    private IEnumerator<Wait> CountStars()
    {
        // The list makes the query run now, so all the stars shrink to nothing before the wait.
        // Left lazy, each would stay visible until its own turn.
        var stars = Popup.rgc.stars.Children.Where(star => star.Active).Select(star => star.Scaled(0)).ToList();
        yield return Wait.Seconds(0.3f);
        foreach (var (index, star) in stars.Index())
        {
            star.Transform.TweenScale(1, 0.5f).Eased(Ease.OutElastic);
            Sfx.Play(Sounds.Pop, pitch: 1 + (0.15f * index));
            yield return Wait.Seconds(0.13f);
        }
    }
}
