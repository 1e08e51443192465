namespace Gearloft.Engine.Drawing;

/// <summary>A picture that a <see cref="SpriteRenderer"/> or an <see cref="Image"/> can show.</summary>
public abstract class Sprite
{
    /// <summary>Art units in one world unit, unless the art says otherwise.</summary>
    public const float WorldPixelsPerUnit = 50;

    /// <summary>The natural size in art units, which are screen units on a canvas.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>In fractions from the bottom left.</summary>
    public virtual Vector2 Pivot => new(0.5f);

    public virtual float PixelsPerUnit => WorldPixelsPerUnit;

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>Whether it is made to fill any rectangle, rather than to keep its proportions.</summary>
    internal virtual bool Stretches => false;

    /// <param name="painter">Set up for the element that shows the sprite.</param>
    /// <param name="rect">Where, in that element's units.</param>
    /// <param name="artUnit">The length of an art unit there, for edges that do not stretch.</param>
    internal abstract void Draw(Painter painter, Rect rect, float artUnit = 1);

    /// <summary>The part of a rectangle, as it would be drawn now, that the sprite covers with full opacity; empty if unknown.</summary>
    /// <param name="tiled">Whether the art is repeated over the rectangle rather than stretched.</param>
    internal virtual Rect Opaque(Rect rect, float artUnit, bool tiled, float detail) => default;
}
