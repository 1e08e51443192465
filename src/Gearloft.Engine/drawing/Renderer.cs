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

    /// <summary>How many elements the last frame drew: those that something opaque hides are left out.</summary>
    public static int Drawn { get; private set; }

    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        Raster.Gpu = canvas.Context as GRContext;
        frame++;
        Rehearsal.Act(canvas, Raster.Gpu);
        var list = collected = DrawList.Collect();
        DrawList.Shown();
        Screen.DrawnToPixels = Screen.ToPixels(pixelWidth, pixelHeight);
        Occlusion.Find(list, Screen.DrawnToPixels);

        // What was not on screen in the last frame, such as a popup that opens or a whole new scene, may need art never
        // painted: workers paint it side by side first, so that it shows whole at once rather than piece by piece. Art
        // that arrives still transparent, as a popup does before it fades in, is painted while the frames go on.
        if (VectorSprite.PaintsAhead && Newcomers(list) is var (any, showing) && any)
        {
            if (nowhere is null || nowhereSize != new SKSizeI(pixelWidth, pixelHeight))
            {
                nowhere?.Dispose();
                (nowhere, nowhereSize) = (new SKNoDrawCanvas(pixelWidth, pixelHeight), new SKSizeI(pixelWidth, pixelHeight));
            }

            RasterCache.PaintAllAhead(GatherNewcomers, waits: showing);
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
        var drawn = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var placed = list[i];

            // What is hidden counts as unseen, so that it is painted ahead like a newcomer when it comes out again.
            if (Occlusion.IsHidden(i))
            {
                continue;
            }

            if (onlyNewcomers ? !IsNewcomer(placed) : !placed.Shows)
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

            DrawElement(canvas, placed, toPixels, Occlusion.Parts(i));
            drawn++;
            if (!onlyNewcomers)
            {
                placed.Element.SeenInFrame = frame;
            }
        }

        canvas.RestoreToCount(saved);
        if (!onlyNewcomers)
        {
            Drawn = drawn;
        }
    }

    /// <param name="parts">Pixel rectangles to which the drawing is cut, around what lies hidden; none to draw it whole.</param>
    private static void DrawElement(SKCanvas canvas, in Placed placed, in Matrix3x2 toPixels, ReadOnlySpan<SKRectI> parts)
    {
        if (parts.IsEmpty)
        {
            Painter.Begin(canvas, placed, toPixels);
            Log.Guard(static element => element.Draw(Painter), placed.Element);
            return;
        }

        foreach (var part in parts)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(part);
            Painter.Begin(canvas, placed, toPixels);
            Log.Guard(static element => element.Draw(Painter), placed.Element);
            canvas.Restore();
        }
    }

    /// <summary>Whether anything in the list was not on screen in the last frame, and whether any of that shows.</summary>
    private static (bool Any, bool Showing) Newcomers(List<Placed> list)
    {
        var any = false;
        for (var i = 0; i < list.Count; i++)
        {
            if (IsNewcomer(list[i]) && !Occlusion.IsHidden(i))
            {
                if (list[i].Shows)
                {
                    return (true, true);
                }

                any = true;
            }
        }

        return (any, false);
    }

    private static bool IsNewcomer(in Placed placed) => !placed.Element.IsBlank && placed.Element.SeenInFrame < frame - 1;

    private static SKRect PixelRect(Rect rect, in Matrix3x2 toPixels)
    {
        var (min, max) = rect.Transform(toPixels);
        return rect.IsEmpty ? SKRect.Empty : new SKRect(MathF.Round(min.X), MathF.Round(min.Y), MathF.Round(max.X), MathF.Round(max.Y));
    }
}
