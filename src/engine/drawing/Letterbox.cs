using SkiaSharp;

namespace Quorvin.Engine.Drawing;

/// <summary>The largest rectangle of the design's proportions, in the middle of a window of this many pixels.</summary>
public readonly record struct Letterbox(SKSizeI Window)
{
    /// <summary>What fills the window beside or above and below the game.</summary>
    public static readonly SKColor Bars = new(0x17, 0x10, 0x33);

    public SKRectI Viewport
    {
        get
        {
            var size = Screen.DesignSize * MathF.Min(Window.Width / Screen.DesignSize.X, Window.Height / Screen.DesignSize.Y);
            var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
            return SKRectI.Create((Window.Width - width) / 2, (Window.Height - height) / 2, width, height);
        }
    }

    private Vector2 LowerLeft => new(Viewport.Left, Viewport.Bottom);

    private Vector2 PixelsPerDesignPixel => new Vector2(Viewport.Width, -Viewport.Height) / Screen.DesignSize;

    /// <summary>From the window's pixels, counted from its upper left corner, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - LowerLeft) / PixelsPerDesignPixel;

    public Vector2 ToPixels(Vector2 screen) => LowerLeft + (screen * PixelsPerDesignPixel);
}
