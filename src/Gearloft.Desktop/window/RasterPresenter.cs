using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gearloft.Desktop.Window;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    /// <summary>Lends a BGRA bitmap's pixels to SDL. The caller destroys the surface.</summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);

    public SKCanvas? Begin(int width, int height)
    {
        if (bitmap?.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        return canvas;
    }

    public void Present()
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || bitmap is null)
        {
            return;
        }

        var picture = Wrap(bitmap, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(picture, null, screen, null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
