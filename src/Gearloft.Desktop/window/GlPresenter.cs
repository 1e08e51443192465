using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gearloft.Desktop.Window;

/// <summary>Draws on the window's OpenGL context.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    // The renderer keeps textures that nothing holds any longer, to use again, up to a large budget. Those unused this
    // long go back: the art's rasters stay for as long as they are drawn, so what goes is what freed rasters and passing
    // effects left, which over an hour of play would otherwise hold tens of megabytes.
    private const long UnusedForMilliseconds = 10_000;
    private const int PurgeEveryFrames = 150;

    // Letters are drawn from shapes made once and scaled, rather than made anew at every size on the screen: a popup
    // growing in then makes none.
    private static readonly SKSurfaceProperties Props = new(SKSurfacePropsFlags.UseDeviceIndependentFonts, SKPixelGeometry.Unknown);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private long presented;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRGlInterface functions, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.functions = functions;
        this.context = context;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // Under GLX every name resolves, EGL's too, and calling one of those crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            functions?.Dispose();
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // The loop keeps its own pace; waiting for the display as well would stall a covered window.
        SDL_GL_SetSwapInterval(0);
        return new GlPresenter(window, gl, functions, context);
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (target?.Width != width || target.Height != height)
        {
            surface?.Dispose();
            target?.Dispose();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, Props);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
        if (++presented % PurgeEveryFrames == 0)
        {
            context.PurgeUnusedResources(UnusedForMilliseconds);
        }
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
