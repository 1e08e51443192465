using Gearloft.Engine.Text;
using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>
/// Draws, under the first frames, each kind of thing that the renderer draws, in each state for which a graphics driver
/// builds code of its own. A software driver builds that code when a kind is first drawn, in tens of milliseconds each
/// where its disk cache is cold, and so the first popup or zoom to need a new kind would stall its frame. Each frame
/// rehearses one way of placing with one paint, hands it to the driver, and is then drawn over it whole. On a canvas in
/// memory it changes nothing and costs a few milliseconds once.
/// </summary>
internal static class Rehearsal
{
    // Widgets drawn at their own size on whole pixels; art scaled off the pixels; art turned.
    private static readonly (SKMatrix Place, bool Stretched)[] Placings =
    [
        (SKMatrix.CreateTranslation(40, 40), false),
        (SKMatrix.CreateScale(1.37f, 1.37f).PostConcat(SKMatrix.CreateTranslation(40.3f, 40.6f)), true),
        (SKMatrix.CreateScale(0.83f, 0.83f).PostConcat(SKMatrix.CreateRotation(0.3f)).PostConcat(SKMatrix.CreateTranslation(60.5f, 30.25f)), true),
    ];

    // Opaque and fading, each plain and through a colour matrix, as the painter's tints, flashes and greys are.
    private static readonly (byte Alpha, bool Tinted)[] Paints = [(255, false), (128, false), (255, true), (128, true)];

    private static int next;
    private static bool firstShown;
    private static Props? props;

    public static bool IsOver => next >= Placings.Length * Paints.Length;

    /// <summary>From the frame after the next one, as at the start of the process.</summary>
    public static void Restart()
    {
        props?.Dispose();
        (props, next, firstShown) = (null, 0, false);
    }

    /// <summary>Rehearses the next act, if one is left, and hands it to the driver before the frame is drawn.</summary>
    /// <param name="gpu">The canvas's graphics context, which is handed each act; none for a canvas in memory.</param>
    public static void Act(SKCanvas canvas, GRContext? gpu)
    {
        // The first frame shows the game as soon as it can.
        if (!firstShown || IsOver)
        {
            firstShown = true;
            return;
        }

        props ??= new Props();
        var (place, stretched) = Placings[next / Paints.Length];
        var (alpha, tinted) = Paints[next % Paints.Length];
        next++;

        var saved = canvas.Save();
        canvas.SetMatrix(place);
        props.Draw(canvas, alpha, tinted, stretched);
        canvas.RestoreToCount(saved);
        gpu?.Flush();

        if (IsOver)
        {
            props.Dispose();
            props = null;
        }
    }

    /// <summary>
    /// What the acts draw with: art with clear edges and opaque art, held as the game's rasters are and so moved to graphics
    /// memory when first drawn, and letters. A driver builds apart for pictures whose sides are powers of two, so each
    /// picture comes in four shapes.
    /// </summary>
    private sealed class Props : IDisposable
    {
        private static readonly SKSizeI[] Shapes = [new(24, 24), new(32, 24), new(24, 32), new(32, 32)];

        private readonly Raster[] art;
        private readonly TextBlock words = new();
        private readonly SKPaint paint = new();
        private readonly SKPaint letters = new() { IsAntialias = true };
        private readonly SKPaint outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 3 };
        private readonly SKColorFilter tint = SKColorFilter.CreateColorMatrix(
            [0.5f, 0, 0, 0, 0.2f, 0, 0.5f, 0, 0, 0.2f, 0, 0, 0.5f, 0, 0.2f, 0, 0, 0, 1, 0]);

        // A radial fill's two cuts: to a share under half the turn, and away from what is left of one over half.
        private readonly (SKPath Path, SKClipOperation Operation)[] sectors;

        public Props()
        {
            art = [.. Shapes.SelectMany(static shape => (Raster[])[new(Round(shape), SKRect.Create(1, 1), 1), new(Solid(shape), SKRect.Create(1, 1), 1)])];
            words.Set(new TextRequest("Gearloft 0123", "en", Font.Black, 18, 18, Vector2.Zero, false, new Vector2(0.5f)));
            sectors = [.. new[] { 0.3f, 0.7f }.Select(static share => (Image.Sector(SKRect.Create(0, 140, 24, 24), share, out var operation), operation))];
        }

        public void Draw(SKCanvas canvas, byte alpha, bool tinted, bool stretched)
        {
            paint.Color = SKColors.White.WithAlpha(alpha);
            paint.ColorFilter = tinted ? tint : null;
            letters.Color = outline.Color = SKColors.Black.WithAlpha(alpha);

            // Whole, as nine slices, and as tiles, as the painter draws them.
            canvas.Save();
            foreach (var raster in art)
            {
                var image = raster.Image;
                var size = new SKSize(image.Width, image.Height);
                if (stretched)
                {
                    size = new SKSize(size.Width * 1.27f, size.Height * 1.27f);
                }

                canvas.DrawImage(image, SKRect.Create(size), Painter.Smooth, paint);
                var middle = new SKRectI(image.Width / 2, image.Height / 2, image.Width / 2 + 1, image.Height / 2 + 1);
                canvas.DrawImageNinePatch(image, middle, SKRect.Create(0, 40, size.Width * 3, size.Height), SKFilterMode.Linear, paint);
                paint.Shader = raster.Tiles ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);
                canvas.DrawRect(SKRect.Create(0, 80, size.Width * 2, size.Height), paint);
                paint.Shader = null;
                canvas.Translate(size.Width * 3, 0);
            }

            canvas.Restore();

            // A flat box, and a label with its outline.
            canvas.DrawRect(SKRect.Create(0, 120, 30, 30), paint);
            foreach (var (blob, _) in words.Runs)
            {
                canvas.DrawText(blob, 60, 130, outline);
                canvas.DrawText(blob, 60, 130, letters);
            }

            // Cut to a sector, as a radial fill is, and to a rectangle off the pixels, as a bar's fill is.
            foreach (var (path, operation) in sectors)
            {
                canvas.Save();
                canvas.ClipPath(path, operation, antialias: true);
                canvas.DrawImage(art[0].Image, SKRect.Create(0, 140, 24, 24), Painter.Smooth, paint);
                canvas.Restore();
            }

            canvas.Save();
            canvas.ClipRect(SKRect.Create(30.5f, 140.5f, 11.3f, 20.2f));
            canvas.DrawImage(art[1].Image, SKRect.Create(30, 140, 24, 24), Painter.Smooth, paint);
            canvas.Restore();
        }

        public void Dispose()
        {
            Array.ForEach(art, static raster => raster.Free());
            words.Release();
            Array.ForEach(sectors, static sector => sector.Path.Dispose());
            tint.Dispose();
            outline.Dispose();
            letters.Dispose();
            paint.Dispose();
        }

        private static SKImage Round(SKSizeI shape) => Raster.Paint(shape.Width, shape.Height, canvas =>
        {
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
            canvas.DrawOval(SKRect.Create(1, 1, shape.Width - 2, shape.Height - 2), fill);
        });

        private static SKImage Solid(SKSizeI shape) => Raster.Paint(shape.Width, shape.Height, static canvas => canvas.Clear(SKColors.SteelBlue));
    }
}
