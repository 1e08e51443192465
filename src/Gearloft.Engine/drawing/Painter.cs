using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>The canvas set up for one element: origin at its pivot, in its units, but with y down as the canvas likes it.</summary>
internal sealed class Painter
{
    // Pictures are rasterised at few scales, this far apart, so that zooms and pops do not redraw them each frame.
    internal const float DetailStep = 1.43f;
    private const int MostFilters = 1024;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    // Without mipmaps. Art is painted near the scale at which it is drawn, so only art that an animation shrinks for a
    // moment is drawn much smaller than its raster; and a raster's mipmaps cost the software renderer a copy of it at its
    // first such use, a hitch where a zoom or a popup brings much new art at once.
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKColor Tint, SKColor Flash, bool Grey), SKColorFilter> filters = [];
    private Matrix3x2 elementToPixels;
    private Matrix3x2 toPixels;
    private bool snaps;

    public SKCanvas Canvas { get; private set; } = null!;

    public SKPaint Paint { get; } = new();

    /// <summary>The alpha inherited from groups.</summary>
    public float Alpha { get; private set; }

    /// <summary>Pixels in one local unit at which to rasterise: the true scale, steadied against animation.</summary>
    public float Detail { get; private set; }

    public bool IsOutlinePass { get; private set; }

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public void Begin(SKCanvas canvas, in Placed placed, in Matrix3x2 screenToPixels)
    {
        (Canvas, Alpha, IsOutlinePass, snaps) = (canvas, placed.Alpha, placed.IsOutline, placed.IsUi);
        elementToPixels = placed.ToScreen * screenToPixels;
        Place(Matrix3x2.Identity);
        Detail = DetailOf(placed, elementToPixels, screenToPixels);
    }

    /// <summary>The <see cref="Detail"/> of an element drawn through these transforms.</summary>
    public static float DetailOf(in Placed placed, in Matrix3x2 elementToPixels, in Matrix3x2 screenToPixels)
    {
        var rest = placed.RestScale * screenToPixels.M11;
        var zoom = placed.IsUi ? 1 : Camera.Main!.PixelsPerUnit / Sprite.WorldPixelsPerUnit;
        var growth = new Vector2(elementToPixels.M21, elementToPixels.M22).Length() / rest;
        return rest / zoom * StepUp(zoom) * (growth > 1.15f ? StepUp(growth) : 1);
    }

    /// <summary>Draws what follows through a further transform within the element.</summary>
    public void Place(in Matrix3x2 local)
    {
        var m = toPixels = FlipY * local * elementToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void Tint(Color color, Material? material = null)
    {
        Paint.Color = Color.White.WithAlpha(color.A * Alpha).ToSkia();
        var key = (color.WithAlpha(1).ToSkia(), (material?.Flash ?? Color.Clear).ToSkia(), material?.Greyscale ?? false);
        Paint.ColorFilter = key is (var tint, { Alpha: 0 }, false) && tint == SKColors.White ? null : Filter(key);
    }

    /// <summary>Draws only the shape of what follows, in one colour.</summary>
    public void Silhouette(Color color)
    {
        Paint.Color = Color.White.WithAlpha(color.A * Alpha).ToSkia();
        Paint.ColorFilter = Filter((SKColors.White, color.WithAlpha(1).ToSkia(), false));
    }

    public void DrawImage(SKImage image, SKRect dest)
    {
        Canvas.DrawImage(image, Snapped(dest), Smooth, Paint);
    }

    /// <summary>Fills a rectangle with the paint's colour, its edges on whole pixels like an image's, so that the two meet without a seam.</summary>
    public void DrawRect(SKRect dest) => Canvas.DrawRect(Snapped(dest), Paint);

    /// <summary>Stretches the middle of an image that has that many pixels to a local unit, and keeps its edges.</summary>
    public void DrawSliced(SKImage image, SKRectI middle, SKRect dest, float pixelsPerUnit)
    {
        dest = Snapped(dest);
        Canvas.Save();
        Canvas.Scale(1 / pixelsPerUnit);
        var pixels = SKRect.Create(dest.Left * pixelsPerUnit, dest.Top * pixelsPerUnit, dest.Width * pixelsPerUnit, dest.Height * pixelsPerUnit);
        Canvas.DrawImageNinePatch(image, middle, pixels, SKFilterMode.Linear, Paint);
        Canvas.Restore();
    }

    private static float StepUp(float scale) => MathF.Pow(DetailStep, MathF.Ceiling(MathF.Log(scale, DetailStep) - 0.1f));

    /// <summary>
    /// Upright widgets have their edges on whole pixels, which keeps them sharp, and leaves no seam between two that meet
    /// when the window's pixels are not whole units.
    /// </summary>
    private SKRect Snapped(SKRect dest)
    {
        if (!snaps || toPixels.M12 != 0 || toPixels.M11 == 0 || toPixels.M22 == 0)
        {
            return dest;
        }

        var (min, max) = (Vector2.Transform(new Vector2(dest.Left, dest.Top), toPixels), Vector2.Transform(new Vector2(dest.Right, dest.Bottom), toPixels));
        var (toMin, toMax) = (Vector2.Round(min) - min, Vector2.Round(max) - max);
        return new SKRect(dest.Left + toMin.X / toPixels.M11, dest.Top + toMin.Y / toPixels.M22,
            dest.Right + toMax.X / toPixels.M11, dest.Bottom + toMax.Y / toPixels.M22);
    }

    private SKColorFilter Filter((SKColor Tint, SKColor Flash, bool Grey) key)
    {
        if (filters.TryGetValue(key, out var filter))
        {
            return filter;
        }

        if (filters.Count >= MostFilters)
        {
            filters.Values.ToList().ForEach(static old => old.Dispose());
            filters.Clear();
        }

        SKColorF tint = key.Tint, flash = key.Flash;
        ReadOnlySpan<float> tints = [tint.Red, tint.Green, tint.Blue], flashes = [flash.Red, flash.Green, flash.Blue];
        ReadOnlySpan<float> luminance = [0.3f, 0.59f, 0.11f];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                matrix[row * 5 + column] = (key.Grey ? luminance[column] : row == column ? 1 : 0) * tints[row] * (1 - flash.Alpha);
            }

            matrix[row * 5 + 4] = flashes[row] * flash.Alpha;
        }

        matrix[18] = 1;
        return filters[key] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
