using System.Diagnostics;
using System.Runtime;
using SkiaSharp;

namespace Quorvin.Playtest;

/// <summary>
/// What one frame cost: the main thread's time from input to the hand-off; the processor time of all threads until the next frame,
/// and how much of that the runtime spent compiling code; the hand-off of its pixels, and how many it handed over; what the main
/// thread allocated; and how many pictures it had to go without.
/// </summary>
public readonly record struct FrameCost(
    double Milliseconds, double CpuMilliseconds, double CompilingMilliseconds, double HandOffMilliseconds, long PixelsHandedOver, long Bytes, int MissingPictures);

/// <summary>Draws and mixes every frame as the real window does without a graphics card, into memory.</summary>
public sealed class OffscreenWindow : IAudioOutput, IDisposable
{
    private const int MostPatches = 64;
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(HeadlessRun.FrameSeconds);

    private readonly SKSurface surface;
    private readonly SKPixmap drawn;
    private readonly SKBitmap shown;
    private readonly SKRectI[] patches = new SKRectI[MostPatches];
    private readonly SKRectI viewport;
    private readonly float[] sound;
    private readonly Action draw;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Renderer renderer = new();
    private IAudioFeed? feed;
    private Run? current;
    private TimeSpan nextFrame;
    private TimeSpan handOff;
    private long handedOver;
    private bool wasPaced;

    /// <param name="size">The window's pixels; 540 x 960 by default.</param>
    public OffscreenWindow(SKSizeI? size = null)
    {
        Size = size ?? new SKSizeI(540, 960);
        var format = new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888);
        surface = SKSurface.Create(format);
        surface.Canvas.Clear(Letterbox.Bars);
        drawn = surface.PeekPixels();
        shown = new SKBitmap(format);
        viewport = new Letterbox(Size).Viewport;
        sound = new float[2 * SampleRate / 60];
        draw = Draw;
    }

    public event Action<FrameCost>? Played;

    public SKSizeI Size { get; }

    /// <inheritdoc cref="Renderer.IsPrepared"/>
    public bool IsPrepared => renderer.IsPrepared;

    /// <summary>Asked when a frame is ready to be drawn; a long walk may leave out those that it does not measure.</summary>
    public Func<bool> IsWatched { get; init; } = () => true;

    /// <summary>Done before each frame, and not counted in it.</summary>
    public Action BeforeFrame { get; init; } = () => { };

    /// <summary>Whether each frame waits for the next tick of 60 Hz, as the real window does, instead of following at once.</summary>
    public bool IsPaced { get; set; }

    /// <summary>Whether each frame is drawn whole, as if the window had lost the last one.</summary>
    public bool RepaintsWhole { get; set; }

    public int SampleRate => 44100;

    public void Connect(IAudioFeed feed) => this.feed = feed;

    public void Play(Run run)
    {
        if (run != current)
        {
            renderer.Dispose();
            (renderer, current) = (new Renderer(), run);
        }

        BeforeFrame();
        var (began, allocated, spent, compiled) = (clock.Elapsed, GC.GetAllocatedBytesForCurrentThread(), CpuClock.Process, JitInfo.GetCompilationTime());
        (handOff, handedOver) = (TimeSpan.Zero, 0);
        run.Step(HeadlessRun.FrameSeconds, draw);
        var took = clock.Elapsed - began;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // A real window mixes on a thread of its own, which counts among all threads all the same.
        feed?.Read(sound);
        if (IsPaced)
        {
            WaitForNextFrame(began);
        }
        else
        {
            // Painting gets the rest of the frame's time, as in a real window; time with nothing to do is skipped.
            renderer.AwaitPainting(FrameTime - took);
        }

        // A real frame never waits for a worker, but the next frame of a lockstep run would.
        Workers.FinishAll();
        wasPaced = IsPaced;
        Played?.Invoke(new FrameCost(
            took.TotalMilliseconds,
            (CpuClock.Process - spent).TotalMilliseconds,
            (JitInfo.GetCompilationTime() - compiled).TotalMilliseconds,
            handOff.TotalMilliseconds,
            handedOver,
            bytes,
            renderer.Missing));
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
        drawn.Dispose();
        surface.Dispose();
        shown.Dispose();
    }

    private void Draw()
    {
        if (IsWatched() && renderer.Draw(surface.Canvas, viewport, holdsLastFrame: !RepaintsWhole))
        {
            var began = Stopwatch.GetTimestamp();
            HandOver();
            handOff = Stopwatch.GetElapsedTime(began);
        }
    }

    // The real window hands the system the changed patches of its pixels, or their bounds when there are many, and the system copies
    // them to the screen. This is that copy.
    private void HandOver()
    {
        var count = renderer.PatchesToHandOver(patches);
        foreach (var area in patches.AsSpan(0, count))
        {
            drawn.ReadPixels(shown.Info.WithSize(area.Width, area.Height), shown.GetAddress(area.Left, area.Top), shown.RowBytes, area.Left, area.Top);
            handedOver += (long)area.Width * area.Height;
        }
    }

    // Frames are due at fixed moments, as in the real loop, so a late waking is made up for and a slow frame is not.
    private void WaitForNextFrame(TimeSpan began)
    {
        if (!wasPaced)
        {
            nextFrame = began;
        }

        var now = clock.Elapsed;
        nextFrame += FrameTime;
        if (nextFrame > now)
        {
            Thread.Sleep(nextFrame - now);
        }
        else
        {
            nextFrame = now;
        }
    }
}
