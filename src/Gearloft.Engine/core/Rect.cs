/*
 * Keeps a rectangle as two corners and derives everything else from them; nothing puts the corners
 * in order, so Max may lie below Min, which IsEmpty reports.
 */
namespace Gearloft.Engine.Core;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>
    /// Rectangles that lie apart give an inverted result, not an exception: x spans 0..2 and 5..6
    /// become 5..2, which is empty.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values stop turns and flips from cancelling extents: 4 by 2 turned by 90
        // degrees (M12 = 1, M21 = -1) becomes 2 by 4.
        var size = new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height));
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
