using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>Paints the draw list on the host's canvas.</summary>
internal static class Renderer
{
    private static readonly Painter Painter = new();

    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Raster.Gpu = canvas.Context as GRContext;
        if (RasterCache.PaintsWhole && VectorSprite.PaintsAhead)
        {
            using var nowhere = new SKNoDrawCanvas(pixelWidth, pixelHeight);
            RasterCache.PaintAllAhead(() => Paint(nowhere, pixelWidth, pixelHeight));
        }

        Paint(canvas, pixelWidth, pixelHeight);
        RasterCache.EndFrame();
    }

    private static void Paint(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var toPixels = Screen.ToPixels(pixelWidth, pixelHeight);
        var clip = Screen.Rect;
        var saved = canvas.Save();
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(PixelRect(clip, toPixels));
        canvas.DrawColor((Camera.Main?.Background ?? Color.Black).ToSkia());
        foreach (var placed in DrawList.Collect())
        {
            if (placed.Alpha <= 0 || placed.Element.IsBlank || placed.Element is Graphic { Alpha: <= 0 })
            {
                continue;
            }

            if (placed.Clip != clip)
            {
                clip = placed.Clip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(PixelRect(clip, toPixels));
            }

            Painter.Begin(canvas, placed, toPixels);
            Log.Guard(static element => element.Draw(Painter), placed.Element);
        }

        canvas.RestoreToCount(saved);
    }

    private static SKRect PixelRect(Rect rect, in Matrix3x2 toPixels)
    {
        var (min, max) = rect.Transform(toPixels);
        return rect.IsEmpty ? SKRect.Empty : new SKRect(MathF.Round(min.X), MathF.Round(min.Y), MathF.Round(max.X), MathF.Round(max.Y));
    }
}
