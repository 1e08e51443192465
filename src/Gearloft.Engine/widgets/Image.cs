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

    /// <summary>Where the art is drawn in the node's rectangle, once kept to its proportions.</summary>
    public Rect ArtRect => Sprite is null ? default : Fitted;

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
            ClipToSector(painter.Canvas, Painter.ToSkia(rect));
        }
        else
        {
            painter.Canvas.ClipRect(Painter.ToSkia(shown));
        }

        DrawIn(painter, rect);
        painter.Canvas.Restore();
    }

    /// <summary>
    /// Cuts to the share clockwise from the top that <see cref="FillAmount"/> gives. Within the image the cut has straight
    /// sides only, so it is a polygon of a few sides around the image: the renderer cuts a convex one in its shader, where
    /// an arc would need a mask drawn apart each frame. Past half the turn the cut is concave, so what is left out, then
    /// convex, is cut away instead.
    /// </summary>
    /// <param name="rect">The image's rectangle on the canvas.</param>
    private void ClipToSector(SKCanvas canvas, SKRect rect)
    {
        using var sector = Sector(rect, FillAmount, out var operation);
        canvas.ClipPath(sector, operation, antialias: true);
    }

    /// <summary>The cut of <see cref="ClipToSector"/> for a share of the turn, and how to cut with it.</summary>
    internal static SKPath Sector(SKRect rect, float share, out SKClipOperation operation)
    {
        var (from, to) = share <= 0.5f ? (0f, share) : (share, 1f);
        operation = share <= 0.5f ? SKClipOperation.Intersect : SKClipOperation.Difference;
        using var builder = new SKPathBuilder();
        var center = new SKPoint(rect.MidX, rect.MidY);

        // Far enough that the chords between the corners still pass outside the image.
        var reach = 2 * MathF.Sqrt(rect.Width * rect.Width + rect.Height * rect.Height);
        builder.MoveTo(center);
        for (var turn = from; ; turn = MathF.Min(to, MathF.Floor(turn * 8 + 1) / 8))
        {
            var angle = float.Tau * turn;
            builder.LineTo(center.X + reach * MathF.Sin(angle), center.Y - reach * MathF.Cos(angle));
            if (turn >= to)
            {
                break;
            }
        }

        builder.Close();
        return builder.Detach();
    }
}
