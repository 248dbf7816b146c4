using System.Runtime.InteropServices;

namespace Quorvin.Desktop.Window;

/// <summary>Draws whole frames on the graphics card.</summary>
internal sealed unsafe class OpenGlCanvas : IWindowCanvas
{
    private const uint RendererName = 0x1F01;
    private const int StencilBits = 8;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private SKSurface? surface;
    private SKSizeI size;

    private OpenGlCanvas(SDL_Window* window, SDL_GLContextState* context, GRContext graphics, string name)
    {
        this.window = window;
        this.context = context;
        this.graphics = graphics;
        Name = name;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>False where there surely is no graphics card, which saves loading a large software driver only to turn it down.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    public string Name { get; }

    /// <summary>Says what the next window needs in order to be drawn in this way.</summary>
    public static void Prepare() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null unless the window's driver is real hardware that can draw for us.</summary>
    public static OpenGlCanvas? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        if (getString is not null && Marshal.PtrToStringUTF8(getString(RendererName)) is { } name && !IsSoftware(name))
        {
            using var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } graphics)
            {
                return new OpenGlCanvas(window, context, graphics, name);
            }
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Invalidate()
    {
        surface?.Dispose();
        surface = null;
    }

    public void Draw(Renderer renderer)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || size != new SKSizeI(width, height))
        {
            Invalidate();
            size = new SKSizeI(width, height);
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new CannotPlayException($"The window cannot be drawn in with {Name}.");
        }

        surface.Canvas.Clear(Letterbox.Bars);
        renderer.Draw(surface.Canvas, new Letterbox(size).Viewport);
        graphics.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Invalidate();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsSoftware(string name) => Array.Exists(SoftwareDrivers, driver => name.Contains(driver, StringComparison.OrdinalIgnoreCase));

    // Under X11 every name gets an address, even that of an EGL function which would crash when called.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
