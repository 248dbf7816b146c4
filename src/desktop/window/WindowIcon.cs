/*
 * Paints the Icons/App sprite onto a 128-pixel square and hands such a bitmap to SDL as the
 * window's icon; Paint gives null without that sprite, and otherwise its caller owns the bitmap.
 */
namespace Quorvin.Desktop.Window;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap? Paint(string contentFolder)
    {
        if (Sprite.FindIn(contentFolder, "Icons/App") is not { } sprite)
        {
            return null;
        }

        using var painted = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        sprite.Paint(canvas, new Vector2(Side));

        // ReadPixels converts the canvas's premultiplied colours to the straight alpha of this
        // bitmap.
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        return icon;
    }

    public static void Apply(SDL_Window* window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, so the icon must outlive it.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
