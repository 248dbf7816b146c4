using System.Diagnostics;
using SkiaSharp;

namespace Quorvin.Playtest;

/// <summary>What one frame cost the main thread, and how many pictures it had to go without.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes, int MissingPictures);

/// <summary>Draws and mixes every frame as the real window does without a graphics card, into memory.</summary>
public sealed class OffscreenWindow : IAudioOutput, IDisposable
{
    public static readonly SKImageInfo Format = new(540, 960, SKColorType.Bgra8888);

    private readonly SKSurface surface = SKSurface.Create(Format);
    private readonly float[] sound;
    private readonly Action draw;
    private Renderer renderer = new();
    private IAudioFeed? feed;
    private Run? shown;

    public OffscreenWindow()
    {
        sound = new float[2 * SampleRate / 60];
        draw = () => _ = IsWatched() && renderer.Draw(surface.Canvas, Format.Rect, holdsLastFrame: true);
    }

    public event Action<FrameCost>? Played;

    /// <summary>Asked when a frame is ready to be drawn; a long walk may leave out those that it does not measure.</summary>
    public Func<bool> IsWatched { get; init; } = () => true;

    public int SampleRate => 44100;

    public void Connect(IAudioFeed feed) => this.feed = feed;

    public void Play(Run run)
    {
        if (run != shown)
        {
            renderer.Dispose();
            (renderer, shown) = (new Renderer(), run);
        }

        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        run.Step(HeadlessRun.FrameSeconds, draw);
        var took = Stopwatch.GetElapsedTime(began);
        Played?.Invoke(new FrameCost(took.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, renderer.Missing));

        // Painting gets the rest of the frame's time, as in a real window; time with nothing to do is skipped.
        feed?.Read(sound);
        renderer.AwaitPainting(TimeSpan.FromSeconds(HeadlessRun.FrameSeconds) - took);

        // A real frame never waits for a worker, but the next frame of a lockstep run would.
        Workers.FinishAll();
    }

    /// <summary>The costs of the frames that are played meanwhile.</summary>
    public List<FrameCost> Record(Action play)
    {
        List<FrameCost> frames = [];
        Played += frames.Add;
        play();
        Played -= frames.Add;
        return frames;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
