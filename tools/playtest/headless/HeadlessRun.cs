using Quorvin.Stage;

namespace Quorvin.Playtest;

/// <summary>
/// The engine on a manual clock with an empty scene, stepped as fast as it goes. Any logged error that is not
/// taken from the host by the end of the next frame fails it.
/// </summary>
public class HeadlessRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>The longest step that the game takes at once; after a longer frame it runs slow.</summary>
    public const float LongestFrameSeconds = 0.1f;

    private readonly Catalog catalog;
    private Run? run;

    public HeadlessRun(HeadlessHost? host = null, Catalog? catalog = null)
    {
        Host = host ?? new HeadlessHost();
        this.catalog = catalog ?? StageCatalog.Create();
        run = new Run(Host.ToHost(), this.catalog);
    }

    public HeadlessHost Host { get; }

    public Run Run => run ?? throw new PlaytestException("The game has quit.");

    /// <summary>Off for a test that expects errors over several frames and takes them from the host afterwards.</summary>
    public bool StopsAtFirstError { get; set; } = true;

    /// <summary>Over all restarts.</summary>
    public long FramesPlayed { get; private set; }

    private float HurriedFrameSeconds => Host.Window is null ? LongestFrameSeconds : FrameSeconds;

    public void Frames(int count = 1) => Play(count, FrameSeconds);

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds));

    public void Until(Func<bool> condition, double timeout = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(condition, timeout, what, FrameSeconds);

    /// <summary>
    /// Plays on in frames of the longest step, as a slow computer would, for a wait that only time ends: what moves meanwhile moves
    /// in fewer and longer steps. A window is drawn at its own pace.
    /// </summary>
    public void Hurry(double seconds) => Play((int)Math.Ceiling(seconds / HurriedFrameSeconds), HurriedFrameSeconds);

    /// <inheritdoc cref="Hurry(double)"/>
    public void Hurry(Func<bool> condition, double timeout = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(condition, timeout, what, HurriedFrameSeconds);

    /// <summary>Jumps the clock without playing the time between. At the end of the calendar it stops.</summary>
    public void Skip(TimeSpan time) => Host.Now = Host.Now.Plus(time);

    /// <summary>Minimises the window for a while.</summary>
    public void Pause(TimeSpan time)
    {
        Run.SetPaused(true);
        Skip(time);
        Run.SetPaused(false);
    }

    /// <summary>Quits as closing the window does.</summary>
    public void Quit()
    {
        run?.Dispose();
        run = null;
    }

    /// <summary>Quits, and starts again on the same data folder.</summary>
    public virtual void Restart()
    {
        Quit();
        Host.Seed = unchecked((Host.Seed * 31) + 7);
        run = new Run(Host.ToHost(), catalog);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
        Host.Dispose();
        ThrowOnLoggedError();
    }

    private void Play(int count, float frameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Now = Host.Now.Plus(TimeSpan.FromSeconds(frameSeconds));
            if (Host.Window is { } window)
            {
                window.Play(Run);
            }
            else
            {
                Run.Step(frameSeconds);
            }

            FramesPlayed++;
            if (StopsAtFirstError)
            {
                ThrowOnLoggedError();
            }
        }
    }

    private void Until(Func<bool> condition, double timeout, string what, float frameSeconds)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * frameSeconds > timeout)
            {
                throw new PlaytestException($"Waited {timeout} s in vain for: {what}");
            }

            Play(1, frameSeconds);
        }
    }

    private void ThrowOnLoggedError()
    {
        if (!Host.Errors.IsEmpty)
        {
            throw new PlaytestException("The game logged an error: " + string.Join('\n', Host.TakeErrors()));
        }
    }
}
