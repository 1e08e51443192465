using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>A rounded box of any size with a vertical gradient. Lengths are in art units. Share instances: each keeps its own rasters.</summary>
public sealed class PanelSprite(Color top, Color bottom) : Sprite
{
    public Color Top { get; } = top;

    public Color Bottom { get; } = bottom;

    /// <summary>The corners' radius; it never exceeds half the height, so a large one makes a pill.</summary>
    public float Radius { get; init; }

    public bool SquareBottom { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>A thicker outline along the bottom, which makes the box stand out like a key.</summary>
    public float Lip { get; init; }

    /// <summary>The strength of the highlight along the top.</summary>
    public float Gloss { get; init; }

    public override Vector2 Size => new(100);

    internal override bool Stretches => true;

    private bool IsFlat => Radius == 0 && OutlineWidth == 0 && Top == Bottom;

    internal override void Draw(Painter painter, Rect rect, float artUnit = 1)
    {
        if (IsFlat)
        {
            var tint = painter.Paint.Color;
            painter.Paint.Color = Top.WithAlpha(Top.A * tint.Alpha / 255).ToSkia();
            painter.DrawRect(Painter.ToSkia(rect));
            painter.Paint.Color = tint;
            return;
        }

        // The gradient is vertical, so one narrow raster for each height serves every width above its own.
        var size = Vector2.Max(Vector2.Round(rect.Size / artUnit), Vector2.One);
        var radius = RadiusFor(size);
        size.X = MathF.Min(size.X, 2 * MathF.Ceiling(radius + OutlineWidth + 6));
        var scale = MathF.Min(painter.Detail * artUnit, 4096 / size.Y);
        if (RasterCache.Find(this, scale, size) is not { } raster)
        {
            // A frame that only gathers what it lacks has workers paint it; any other paints it now, being small.
            if (RasterCache.IsGathering)
            {
                PaintAhead(size, radius, scale);
                return;
            }

            raster = RasterCache.Keep(this, Rasterise(size, radius, scale));
        }

        var image = raster.Image;
        var middle = new SKRectI(image.Width / 2, 0, image.Width / 2 + 1, image.Height);
        painter.DrawSliced(image, middle, Painter.ToSkia(rect), image.Height / rect.Height);
    }

    internal override Rect Opaque(Rect rect, float artUnit, bool tiled, float detail)
    {
        if (Top.A < 1 || Bottom.A < 1 || (OutlineWidth > 0 && OutlineColor.A < 1))
        {
            return default;
        }

        if (IsFlat)
        {
            return rect;
        }

        // A corner's arc is this far in from both edges at its middle; one more unit leaves out the smoothed edge.
        var size = rect.Size / artUnit;
        var radius = RadiusFor(size);
        var inset = (radius * (1 - MathF.Sqrt(0.5f)) + 1) * artUnit;
        return new Rect(rect.Min + new Vector2(inset, SquareBottom ? artUnit : inset), rect.Max - new Vector2(inset));
    }

    /// <summary>The corners' radius on a box of that size in art units.</summary>
    private float RadiusFor(Vector2 size) => MathF.Min(Radius, MathF.Min(size.X / 2, SquareBottom ? size.Y : size.Y / 2));

    // Apart from the method above, whose every call would otherwise make the closure.
    private void PaintAhead(Vector2 size, float radius, float scale) => RasterCache.PaintAhead(this, () => Rasterise(size, radius, scale), size);

    private Raster Rasterise(Vector2 size, float radius, float scale)
    {
        var pixelHeight = Math.Max(1, (int)MathF.Round(size.Y * scale));
        var exact = pixelHeight / size.Y;
        var pixelWidth = Math.Max(1, (int)MathF.Round(size.X * exact));
        var image = Raster.Paint(pixelWidth, pixelHeight, canvas =>
        {
            canvas.Scale(exact);
            PaintBox(canvas, SKRect.Create(pixelWidth / exact, size.Y), radius);
        });
        return new Raster(image, SKRect.Create(1, 1), scale, size);
    }

    private void PaintBox(SKCanvas canvas, SKRect box, float radius)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = OutlineColor.ToSkia() };
        if (OutlineWidth > 0)
        {
            Fill(box, radius);
        }

        var face = new SKRect(OutlineWidth, OutlineWidth, box.Right - OutlineWidth, box.Bottom - OutlineWidth - Lip);
        var faceRadius = MathF.Max(0, radius - OutlineWidth);
        using var ramp = SKShader.CreateLinearGradient(
            new(0, face.Top), new(0, face.Bottom), [Top.ToSkia(), Bottom.ToSkia()], SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader, paint.BlendMode) = (SKColors.White, ramp, SKBlendMode.Src);
        Fill(face, faceRadius);

        var inset = 2 + faceRadius * 0.4f;
        var shine = SKRect.Create(face.Left + inset, face.Top + 3, face.Width - 2 * inset, MathF.Min(face.Height * 0.22f, 9));
        (paint.Color, paint.Shader, paint.BlendMode) = (Color.White.WithAlpha(Gloss).ToSkia(), null, SKBlendMode.SrcOver);
        canvas.DrawRoundRect(shine, shine.Height / 2, shine.Height / 2, paint);

        void Fill(SKRect rect, float corner)
        {
            using var shape = new SKRoundRect();
            var (upper, lower) = (new SKPoint(corner, corner), SquareBottom ? default : new SKPoint(corner, corner));
            shape.SetRectRadii(rect, [upper, upper, lower, lower]);
            canvas.DrawRoundRect(shape, paint);
        }
    }
}
