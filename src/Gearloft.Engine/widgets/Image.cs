using SkiaSharp;

namespace Gearloft.Engine.Widgets;

public enum FillMethod
{
    /// <summary>From the left. A panel grows, so that a bar keeps its round end; other art is uncovered.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in its node's rectangle. Panels and nine-sliced art fill it; other art keeps its proportions unless told not to.</summary>
public sealed class Image : Picture
{
    public bool PreserveAspect { get; set; } = true;

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMethod FillMethod { get; set; }

    internal override bool IsBlank => Sprite is null || FillAmount <= 0;

    private protected override float ArtUnit => 1;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    private protected override Rect ShownRect => FillAmount >= 1 ? Fitted : default;

    private Rect Fitted => PreserveAspect && !Tiled && !Sprite!.Stretches
        ? Rect.Around(Node.Rect.Center, Sprite.Size * MathF.Min(Node.Rect.Width / Sprite.Size.X, Node.Rect.Height / Sprite.Size.Y))
        : Node.Rect;

    private protected override void DrawSprite(Painter painter)
    {
        var rect = Fitted;
        if (FillAmount >= 1)
        {
            DrawIn(painter, rect);
            return;
        }

        var shown = rect with
        {
            Max = FillMethod == FillMethod.Vertical
                ? rect.Max.WithY(rect.Min.Y + rect.Height * FillAmount)
                : rect.Max.WithX(rect.Min.X + rect.Width * FillAmount),
        };
        if (FillMethod == FillMethod.Horizontal && Sprite!.Stretches)
        {
            DrawIn(painter, shown);
            return;
        }

        painter.Canvas.Save();
        if (FillMethod == FillMethod.Radial)
        {
            ClipToSector(painter.Canvas, Painter.ToSkia(rect.Grow(rect.Size.Length())));
        }
        else
        {
            painter.Canvas.ClipRect(Painter.ToSkia(shown));
        }

        DrawIn(painter, rect);
        painter.Canvas.Restore();
    }

    private void ClipToSector(SKCanvas canvas, SKRect oval)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(oval.MidX, oval.MidY);
        builder.ArcTo(oval, -90, 360 * FillAmount, false);
        builder.Close();
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
