/*
 * Draws frames with Skia directly into the memory of SDL's window surface. Draw asks for that
 * memory each time: while it is the same as before, the renderer adds to the last frame and
 * Present hands over the changed patches. After a resize or Invalidate the wrapper is made anew,
 * and the whole window is painted and handed over.
 */
namespace Quorvin.Desktop.Window;

/// <summary>Draws on the processor, straight into the window's pixels, and hands the system only what has changed.</summary>
internal sealed unsafe class SurfaceCanvas : IWindowCanvas
{
    /// <summary>
    /// The length of the span that the renderer fills, and of the array that its answer is copied
    /// to.
    /// </summary>
    private const int MostPatches = 64;

    private readonly SDL_Window* window;
    private SKSurface? surface;
    /// <summary>
    /// The memory that the surface was made for. Any difference in address or size means that it
    /// must not be drawn in any more.
    /// </summary>
    private (nint Address, int Width, int Height) pixels;

    public SurfaceCanvas(SDL_Window* window)
    {
        this.window = window;

        // These two can show plain pixels; going through a software OpenGL instead would cost several times as much.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            // SDL reads this when it first creates the window's surface, so it has to be set
            // before the first Draw.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public string Name => "the processor";

    public void Invalidate()
    {
        surface?.Dispose();
        // Having no surface sends the next Draw down the path that paints everything.
        surface = null;
    }

    public void Draw(Renderer renderer)
    {
        // Fetched for every frame, since SDL replaces the surface when the window changes size,
        // and the old memory goes with it.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            throw new CannotPlayException($"The window cannot be drawn in: {SDL_GetError()}");
        }

        var viewport = new Letterbox(new SKSizeI(target->w, target->h)).Viewport;
        if (surface is not null && pixels == (target->pixels, target->w, target->h))
        {
            // False means that nothing changed, and then nothing is handed over.
            if (renderer.Draw(surface.Canvas, viewport, holdsLastFrame: true))
            {
                Present(renderer);
            }

            return;
        }

        Invalidate();
        pixels = (target->pixels, target->w, target->h);
        // Wraps SDL's pixels without copying them. The pitch is the length of a row in bytes,
        // which may be more than the visible pixels need.
        surface = SKSurface.Create(new SKImageInfo(target->w, target->h, ColorTypeOf(target->format)), target->pixels, target->pitch);
        // The bars around the viewport are painted only here; later frames count on them still
        // being in the memory.
        surface.Canvas.Clear(Letterbox.Bars);
        renderer.Draw(surface.Canvas, viewport);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// Frees only the wrapper. The pixels belong to the window, which GameWindow destroys
    /// afterwards.
    /// </summary>
    public void Dispose() => Invalidate();

    /// <summary>
    /// SDL names these 32-bit formats from the highest byte down, and Skia in the order of memory.
    /// On a little-endian processor XRGB is stored as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new CannotPlayException($"The display's colour format, {format}, cannot be drawn in."),
    };

    /// <summary>
    /// Skia's edges 10 and 30 become x 10 and width 20.
    /// </summary>
    private static SDL_Rect ToPatch(SKRectI area) => new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };

    private void Present(Renderer renderer)
    {
        Span<SKRectI> changed = stackalloc SKRectI[MostPatches];
        var patches = stackalloc SDL_Rect[MostPatches];
        // Must follow the Draw whose changes it reports; only the first count entries of the span
        // are used.
        var count = renderer.PatchesToHandOver(changed);
        for (var i = 0; i < count; i++)
        {
            patches[i] = ToPatch(changed[i]);
        }

        SDL_UpdateWindowSurfaceRects(window, patches, count);
    }
}
