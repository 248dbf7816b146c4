/*
 * Starts SDL's video, opens the window and picks the canvas that fills it: OpenGL where a graphics
 * card can be used, otherwise a SurfaceCanvas on a second, plain window. Draw is called for each
 * frame, shows the window the first time and leaves the drawing to the canvas with the shared
 * renderer. ToScreen and FromScreen translate between the system's window units and the game's
 * screen. Disposing the window also shuts SDL down, so whatever else uses SDL must be disposed
 * before it.
 */
namespace Quorvin.Desktop.Window;

/// <summary>The one window. It stays hidden until it has a frame to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorvin";

    private const int UsualHeight = 960;

    // Leaves room for the title bar.
    private const float MostOfTheDesktop = 0.92f;

    private readonly Renderer renderer = new();
    private readonly IWindowCanvas canvas;
    /// <summary>
    /// Null once the icon has been applied, so that this happens only once.
    /// </summary>
    private Task<SKBitmap?>? pendingIcon;
    private bool shown;

    public GameWindow(SKSizeI? chosenSize, Task<SKBitmap?> icon, ILogSink log)
    {
        StartVideo();
        pendingIcon = icon;
        var size = chosenSize ?? SizeForTheDisplay();
        if (OpenGlCanvas.IsWorthTrying)
        {
            // The attributes are read when a window is created, so they must be set before Create.
            OpenGlCanvas.Prepare();
            Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        }

        if (Handle is not null && OpenGlCanvas.TryCreate(Handle) is { } accelerated)
        {
            canvas = accelerated;
        }
        else
        {
            // The window made for OpenGL is of no use to the other canvas, so a new one is created
            // without that flag.
            SDL_DestroyWindow(Handle);
            Handle = Create(size, 0);
            canvas = Handle is not null ? new SurfaceCanvas(Handle) : throw new CannotPlayException($"The window cannot be opened: {SDL_GetError()}");
        }

        // A window that opens smaller than 180x320 gets its own size as the minimum: 90x160 stays
        // 90x160, while 540x960 may shrink to 180x320.
        SDL_SetWindowMinimumSize(Handle, Math.Min(size.Width, 180), Math.Min(size.Height, 320));
        log.Write(LogLevel.Info, $"Drawing {size.Width}x{size.Height} on {canvas.Name}.");
    }

    public SDL_Window* Handle { get; }

    private Letterbox Letterbox
    {
        get
        {
            // Asked anew at each use, so that a resized window is measured correctly.
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(new SKSizeI(width, height));
        }
    }

    /// <summary>From the units in which the system tells the pointer's place, which may be larger than pixels, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    /// <summary>
    /// The reverse of ToScreen. With a density of 2, pixel 200 is unit 100.
    /// </summary>
    public Vector2 FromScreen(Vector2 screen) => Letterbox.ToPixels(screen) / SDL_GetWindowPixelDensity(Handle);

    public void Invalidate() => canvas.Invalidate();

    public void Draw()
    {
        // Looks without waiting, so a slow icon never holds up a frame. If painting failed or gave
        // null, this never matches and the window goes without.
        if (pendingIcon is { IsCompletedSuccessfully: true, Result: { } icon })
        {
            WindowIcon.Apply(Handle, icon);
            icon.Dispose();
            pendingIcon = null;
        }

        if (!shown)
        {
            shown = true;
            SDL_ShowWindow(Handle);
        }

        canvas.Draw(renderer);
    }

    public void Dispose()
    {
        // The canvas goes before the window it draws in, and SDL itself last.
        renderer.Dispose();
        canvas.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The hints come before SDL_Init, which already acts on some of them, such as the choice
        // of driver.
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Leaves the signals to QuitSignals, which would otherwise compete with SDL's own
        // handlers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With this extension a quick click arrives twice under a window manager that replays clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Looking for Wayland where there is none prints an error of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display there may still be a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new CannotPlayException("There is no display to open a window on.");
        }
    }

    private static SKSizeI SizeForTheDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        // An unknown scale is reported as 0 and is raised to 1.
        var height = UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
        {
            // Fits a 9:16 window into the desktop. With 1920x1040 usable and a scale of 1, the
            // height is the least of 960, 956.8 and 3413.3.
            height = Math.Min(height, Math.Min(desktop.h * MostOfTheDesktop, desktop.w * 16f / 9));
        }

        // Counting in whole units keeps the shape exactly 9:16: 956.8 gives a unit of 59, and so
        // 531x944.
        var unit = Math.Max(1, (int)(height / 16));
        return new SKSizeI(9 * unit, 16 * unit);
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
