using SkiaSharp;

namespace Quorvin.Tests;

/// <summary>A picture whose painting waits for the gate, and then comes out red; it counts the paintings that have begun.</summary>
/// <param name="Key">Tells copies apart, so that each is a picture of its own.</param>
internal sealed record LateSprite(ManualResetEventSlim Gate, int[]? Begun = null, float Key = 0) : Sprite
{
    internal override bool IsSlow => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (Begun is not null)
        {
            Interlocked.Increment(ref Begun[0]);
        }

        Gate.Wait();
        canvas.Clear(SKColors.Red);
    }
}
