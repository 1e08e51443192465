/*
 * Opens the native window through SDL, passes its input to a listener and shows what a caller
 * draws. TryOpen starts SDL and picks a presenter: OpenGL where a context can be made, otherwise
 * drawing in memory. After that, PumpEvents turns SDL events into listener calls, and Draw borrows
 * a canvas from the presenter, lets the caller fill it and presents it. Pointer positions are
 * scaled to pixels on the way, so input and drawing share one coordinate space. Dispose shuts down
 * SDL as a whole, so nothing here may be used afterwards.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gearloft.Desktop.Window;

/// <summary>The native window: a surface to draw on and a source of input. It knows no game and keeps no pace.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int IconPixels = 128;
    /// <summary>
    /// The share of the usable desktop that the window may fill when its scaled size would not fit.
    /// </summary>
    private const float MostOfTheDesktop = 0.94f;

    // About a minute of play.
    private const int GiveBackEveryFrames = 1800;

    private readonly SDL_Window* window;
    private readonly IPresenter presenter;
    /// <summary>
    /// Counts presented frames only; frames skipped in Draw do not bring the next GiveBack nearer.
    /// </summary>
    private long drawn;

    /// <summary>
    /// Takes over both the window and the presenter, which Dispose releases. The window arrives
    /// hidden and is shown last, once something can draw on it. Without SDL_StartTextInput no text
    /// events would come, and Typed would hear only pastes.
    /// </summary>
    private GameWindow(SDL_Window* window, IPresenter presenter)
    {
        this.window = window;
        this.presenter = presenter;
        SDL_SetWindowMinimumSize(window, Width / 2, Height / 2);
        SDL_StartTextInput(window);
        SDL_ShowWindow(window);
    }

    public bool IsAccelerated => presenter is GlPresenter;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels of the drawing surface to one unit of the window's coordinates, which the system's pointer uses.</summary>
    public float PixelDensity => Math.Max(SDL_GetWindowPixelDensity(window), 0.01f);

    /// <summary>Has the game close at once when the system's session ends, as Windows then ends the process.</summary>
    public void CloseWhenSessionEnds(Action close) => SessionEnd.Watch(window, close);

    /// <returns>Null when there is no display to open it on.</returns>
    public static GameWindow? TryOpen(string title)
    {
        // Hints are set before SDL_Init, which reads some of them as it starts. They leave
        // interrupt signals to the process rather than turning them into quit events, let the
        // click that focuses the window count as a click too, and allow the screen saver that SDL
        // otherwise holds off.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            // Needed even where SDL_Init succeeded, since a driver that shows nothing has been
            // started by then.
            SDL_Quit();
            return null;
        }

        GlPresenter.RequestFormat();
        var window = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null)
        {
            // A failed TryCreate has already released its own context, so only the window remains
            // to be destroyed.
            if (GlPresenter.TryCreate(window) is { } gl)
            {
                return new GameWindow(window, gl);
            }

            SDL_DestroyWindow(window);
        }

        // A fresh window without the OpenGL flag, because RasterPresenter draws through the
        // window's surface, which SDL does not combine with OpenGL.
        window = Create(title, 0);
        return window is null ? null : new GameWindow(window, new RasterPresenter(window));
    }

    /// <param name="render">Makes the picture at a width and a height.</param>
    public void SetIcon(Func<int, int, SKBitmap> render)
    {
        // The bitmap that render returns is disposed here, so render must hand over one that
        // nobody else keeps.
        using var picture = render(IconPixels, IconPixels);
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = picture.PeekPixels();
        // Converts whatever pixel format render chose into straight-alpha BGRA, which is how
        // ARGB8888 lies in memory on a little-endian machine.
        pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var icon = RasterPresenter.Wrap(bitmap, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, icon);
        // The surface only borrows the bitmap's pixels, so it goes before the bitmap does. SDL
        // keeps its own copy of the icon.
        SDL_DestroySurface(icon);
    }

    /// <param name="draw">Given a canvas and its size in pixels.</param>
    public void Draw(Action<SKCanvas, int, int> draw)
    {
        var (width, height) = PixelSize;
        // A window without area, or a presenter with no canvas, skips the frame: draw is not
        // called and nothing is presented.
        if (width > 0 && height > 0 && presenter.Begin(width, height) is { } canvas)
        {
            draw(canvas, width, height);
            presenter.Present();
            if (++drawn % GiveBackEveryFrames == 0)
            {
                _ = NativeHeap.GiveBack();
            }
        }
    }

    /// <summary>Hands over all waiting events, having waited up to <paramref name="wait"/> for the first.</summary>
    public void PumpEvents(IWindowListener listener, TimeSpan wait = default)
    {
        SDL_Event next;
        // Rounding up keeps a wait of 0.4 ms from becoming 0, which would return at once and make
        // the caller spin. Only the first event is waited for; the rest are polled until the queue
        // is empty.
        for (bool any = SDL_WaitEventTimeout(&next, (int)Math.Ceiling(wait.TotalMilliseconds)); any; any = SDL_PollEvent(&next))
        {
            Dispatch(next, listener);
        }
    }

    public void Dispose()
    {
        // The presenter goes first, as its OpenGL context belongs to the window. SDL_Quit also
        // ends the audio subsystem, so a SoundDevice has to be disposed before this.
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL reports a scale of 0 when it cannot tell, and the lower bound of 1 covers that.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop) && (Width * scale > desktop.w || Height * scale > desktop.h))
        {
            // At scale 1.5 the window would be 1920 by 1080. On a usable desktop of 1920 by 1040
            // that is too tall, so the scale becomes 0.94 * min(1.5, 1.444) = 1.358 and the window
            // 1737 by 977. On a small desktop the result may fall below 1.
            scale = MostOfTheDesktop * Math.Min((float)desktop.w / Width, (float)desktop.h / Height);
        }

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)(Width * scale), (int)(Height * scale), flags);
    }

    private void Dispatch(in SDL_Event e, IWindowListener listener)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y, listener);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                // The position is sent before the button, so that the listener handles the press
                // or release where it happened.
                MovePointer(e.button.x, e.button.y, listener);
                listener.PointerButton(e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A wheel that moves only sideways still scrolls, with its sign turned.
                listener.Scrolled(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            // Repeats are dropped, so holding Escape goes back one step only. Enter and Backspace
            // below do let repeats through.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                listener.BackPressed();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                listener.EnterPressed();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                listener.BackspacePressed();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_V && IsCommandHeld(e.key.mod):
                listener.Typed(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                listener.Typed(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                listener.FocusChanged(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A minimised window may come back maximised, so that event also counts as no longer
            // minimised.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                listener.MinimisedChanged(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                listener.CloseRequested();
                break;
        }
    }

    private static bool IsCommandHeld(SDL_Keymod keys) => (keys & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void MovePointer(float x, float y, IWindowListener listener)
    {
        // At a density of 2, the window position (100, 50) becomes the pixel (200, 100).
        listener.PointerMoved(x * PixelDensity, y * PixelDensity);
    }
}
