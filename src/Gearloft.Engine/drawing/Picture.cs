namespace Gearloft.Engine.Drawing;

/// <summary>A graphic that shows a sprite.</summary>
public abstract class Picture : Graphic
{
    private const int OutlineCopies = 8;

    public Sprite? Sprite { get; set; }

    public Material? Material { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Repeats the art over the graphic's size in place of stretching it.</summary>
    public bool Tiled { get; set; }

    internal override bool IsBlank => Sprite is null;

    /// <summary>The length of an art unit in the node's units.</summary>
    private protected abstract float ArtUnit { get; }

    internal override void Draw(Painter painter)
    {
        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        if (painter.IsOutlinePass)
        {
            painter.Silhouette(Material!.OutlineColor.WithAlpha(Material.OutlineColor.A * Alpha));
            for (var i = 0; i < OutlineCopies; i++)
            {
                painter.Place(flip * Matrix3x2.CreateTranslation(Maths.Direction(360f * i / OutlineCopies) * Material.OutlineWidth));
                DrawSprite(painter);
            }

            return;
        }

        if (FlipX || FlipY)
        {
            painter.Place(flip);
        }

        painter.Tint(Color, Material);
        DrawSprite(painter);
    }

    internal override Rect Opaque(float detail)
    {
        if (Sprite is null || Color.A < 1 || ShownRect is not { IsEmpty: false } rect)
        {
            return default;
        }

        var opaque = Sprite.Opaque(rect, ArtUnit, Tiled && Sprite is VectorSprite, detail);
        return FlipX || FlipY ? opaque.Transform(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1)) : opaque;
    }

    /// <summary>Where the sprite is drawn whole, before any flip; empty if only part of it is.</summary>
    private protected abstract Rect ShownRect { get; }

    private protected abstract void DrawSprite(Painter painter);

    private protected void DrawIn(Painter painter, Rect rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        if (Tiled && Sprite is VectorSprite art)
        {
            art.DrawTiled(painter, rect, ArtUnit, Material?.TextureOffset ?? default);
        }
        else
        {
            Sprite!.Draw(painter, rect, ArtUnit);
        }
    }
}

/// <summary>A sprite in the world, around its own pivot.</summary>
public sealed class SpriteRenderer : Picture
{
    private Vector2? size;

    /// <summary>The size in world units: the sprite's own until one is set, to which it is then stretched, sliced or tiled.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldSize ?? default;
        set => size = value;
    }

    public override Rect Bounds => Unflipped.Transform(Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));

    private protected override float ArtUnit => 1 / Sprite!.PixelsPerUnit;

    private Rect Unflipped => Sprite is null ? default : new(-Sprite.Pivot * Size, (Vector2.One - Sprite.Pivot) * Size);

    private protected override Rect ShownRect => Unflipped;

    private protected override void DrawSprite(Painter painter) => DrawIn(painter, Unflipped);
}
