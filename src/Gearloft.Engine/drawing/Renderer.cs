using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>Paints the draw list on the host's canvas.</summary>
internal static class Renderer
{
    private static readonly Painter Painter = new();

    // The gathering pass is kept, with its canvas, across frames: new elements arrive in most of them.
    private static readonly Action GatherNewcomers = static () => Paint(nowhere!, nowhereSize.Width, nowhereSize.Height, collected!, onlyNewcomers: true);

    private static SKNoDrawCanvas? nowhere;
    private static SKSizeI nowhereSize;
    private static List<Placed>? collected;

    // Above 0 from the start, so that an element never seen counts as new in the very first frame too.
    private static long frame = 1;

    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Raster.Gpu = canvas.Context as GRContext;
        frame++;
        var list = collected = DrawList.Collect();

        // What was not on screen in the last frame, such as a popup that opens or a whole new scene, may need art never
        // painted: workers paint it side by side first, so that it shows whole at once rather than piece by piece. Art
        // that arrives still transparent, as a popup does before it fades in, is painted while the frames go on.
        if (VectorSprite.PaintsAhead && list.Exists(static placed => IsNewcomer(placed)))
        {
            if (nowhere is null || nowhereSize != new SKSizeI(pixelWidth, pixelHeight))
            {
                nowhere?.Dispose();
                (nowhere, nowhereSize) = (new SKNoDrawCanvas(pixelWidth, pixelHeight), new SKSizeI(pixelWidth, pixelHeight));
            }

            RasterCache.PaintAllAhead(GatherNewcomers, waits: list.Exists(static placed => IsNewcomer(placed) && Shows(placed)));
        }

        Paint(canvas, pixelWidth, pixelHeight, list, onlyNewcomers: false);
        RasterCache.EndFrame();
    }

    private static void Paint(SKCanvas canvas, int pixelWidth, int pixelHeight, List<Placed> list, bool onlyNewcomers)
    {
        var toPixels = Screen.ToPixels(pixelWidth, pixelHeight);
        var clip = Screen.Rect;
        var saved = canvas.Save();
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(PixelRect(clip, toPixels));
        canvas.DrawColor((Camera.Main?.Background ?? Color.Black).ToSkia());
        foreach (var placed in list)
        {
            if (onlyNewcomers ? !IsNewcomer(placed) : !Shows(placed))
            {
                if (!onlyNewcomers)
                {
                    placed.Element.SeenInFrame = frame;
                }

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
            if (!onlyNewcomers)
            {
                placed.Element.SeenInFrame = frame;
            }
        }

        canvas.RestoreToCount(saved);
    }

    private static bool Shows(in Placed placed) =>
        placed.Alpha > 0 && !placed.Element.IsBlank && placed.Element is not Graphic { Alpha: <= 0 };

    private static bool IsNewcomer(in Placed placed) => !placed.Element.IsBlank && placed.Element.SeenInFrame < frame - 1;

    private static SKRect PixelRect(Rect rect, in Matrix3x2 toPixels)
    {
        var (min, max) = rect.Transform(toPixels);
        return rect.IsEmpty ? SKRect.Empty : new SKRect(MathF.Round(min.X), MathF.Round(min.Y), MathF.Round(max.X), MathF.Round(max.Y));
    }
}
