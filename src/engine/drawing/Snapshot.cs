using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>What the screen shows at one moment. Taking it is quick; developing it is slow, and any thread may do that, once.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly Renderer renderer = new() { IsStill = true };
    private readonly Letterbox frame;
    private int spent;

    public Snapshot(int width = 1080, int height = 1920) => renderer.Collect((frame = new Letterbox(new(width, height))).Viewport);

    /// <summary>The picture as a PNG.</summary>
    public byte[] Develop()
    {
        Interlocked.Exchange(ref spent, 1);
        using var developing = renderer;
        using var surface = SKSurface.Create(new SKImageInfo(frame.Window.Width, frame.Window.Height));
        surface.Canvas.Clear(Letterbox.Bars);
        renderer.Show(surface.Canvas, frame.Viewport, holdsLastFrame: false);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>Lets go of a snapshot that was never developed; developing lets go of it too.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref spent, 1) == 0)
        {
            renderer.Dispose();
        }
    }
}
