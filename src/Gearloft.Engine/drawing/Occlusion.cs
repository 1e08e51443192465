using SkiaSharp;

namespace Gearloft.Engine.Drawing;

/// <summary>
/// Finds what an opaque picture later in the draw list hides, so that it need not be drawn. A renderer without a graphics
/// card pays for every pixel: the factory's wall hides most of its sky, and a popup's window most of the factory.
/// </summary>
internal static class Occlusion
{
    private const int MostCovers = 8;

    // In pixels. A small cover hides little; an element is drawn in parts only around a large hidden area, since each
    // part is a draw of its own.
    private const int LeastCover = 96 * 96;
    private const int LeastSaving = 128 * 128;

    private static readonly List<(int Index, SKRectI Rect)> Covers = [];
    private static readonly List<SKRectI> AllParts = [];
    private static (int First, int Count)[] shown = [];

    /// <summary>Whether the last list that was looked at has anything hidden, wholly or in part.</summary>
    public static bool HidesAny { get; private set; }

    /// <summary>Looks at a collected list as it is about to be drawn.</summary>
    public static void Find(List<Placed> list, in Matrix3x2 toPixels)
    {
        HidesAny = false;
        Covers.Clear();
        AllParts.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { IsOutline: false, Alpha: >= 1, Shows: true } placed && CoverOf(placed, toPixels) is { } cover)
            {
                Keep(i, cover);
            }
        }

        if (Covers.Count == 0)
        {
            return;
        }

        if (shown.Length < list.Count)
        {
            shown = new (int, int)[list.Count * 2];
        }

        for (var i = 0; i < list.Count; i++)
        {
            shown[i] = Look(i, list[i], toPixels);
            HidesAny |= shown[i].Count != 0;
        }
    }

    /// <summary>Whether the entry at that place in the list is wholly hidden.</summary>
    public static bool IsHidden(int index) => HidesAny && shown[index].Count < 0;

    /// <summary>The pixel rectangles to which the entry is to be drawn, or none if it is to be drawn whole.</summary>
    public static ReadOnlySpan<SKRectI> Parts(int index) =>
        HidesAny && shown[index] is { Count: > 0 } parts
            ? System.Runtime.InteropServices.CollectionsMarshal.AsSpan(AllParts).Slice(parts.First, parts.Count)
            : default;

    private static SKRectI? CoverOf(in Placed placed, in Matrix3x2 toPixels)
    {
        // Only an upright picture keeps an upright rectangle opaque.
        if (MathF.Abs(placed.ToScreen.M12) > 1e-5f || MathF.Abs(placed.ToScreen.M21) > 1e-5f)
        {
            return null;
        }

        var opaque = placed.Element.Opaque(Painter.DetailOf(placed, placed.ToScreen * toPixels, toPixels));
        if (opaque.IsEmpty || opaque.Transform(placed.ToScreen).Intersect(placed.Clip) is not { IsEmpty: false } seen)
        {
            return null;
        }

        // Inward to whole pixels, and one more for the smoothing of the picture's edge.
        var (min, max) = seen.Transform(toPixels);
        var cover = new SKRectI((int)MathF.Ceiling(min.X) + 1, (int)MathF.Ceiling(min.Y) + 1, (int)MathF.Floor(max.X) - 1, (int)MathF.Floor(max.Y) - 1);
        return cover.Width * cover.Height >= LeastCover ? cover : null;
    }

    /// <summary>Holds the largest covers only.</summary>
    private static void Keep(int index, SKRectI cover)
    {
        if (Covers.Count < MostCovers)
        {
            Covers.Add((index, cover));
            return;
        }

        var smallest = 0;
        for (var i = 1; i < Covers.Count; i++)
        {
            smallest = Area(Covers[i].Rect) < Area(Covers[smallest].Rect) ? i : smallest;
        }

        if (Area(cover) > Area(Covers[smallest].Rect))
        {
            Covers[smallest] = (index, cover);
        }
    }

    /// <returns>A count of -1 if hidden, 0 to draw whole, or the parts that are to be drawn.</returns>
    private static (int First, int Count) Look(int index, in Placed placed, in Matrix3x2 toPixels)
    {
        // Outlines and strokes reach a little beyond an element's bounds, as the draw list's culling allows for.
        var reach = placed.Element.Bounds.Transform(placed.ToScreen).Grow(DrawList.CullMargin).Intersect(placed.Clip);
        if (reach.IsEmpty)
        {
            return default;
        }

        var (min, max) = reach.Transform(toPixels);
        var box = new SKRectI((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        var (best, bestArea) = (SKRectI.Empty, 0);
        foreach (var (coverIndex, cover) in Covers)
        {
            if (coverIndex <= index)
            {
                continue;
            }

            if (cover.Contains(box))
            {
                return (0, -1);
            }

            var hidden = SKRectI.Intersect(cover, box);
            if (Area(hidden) > bestArea)
            {
                (best, bestArea) = (hidden, Area(hidden));
            }
        }

        if (bestArea < LeastSaving)
        {
            return default;
        }

        // What is left around the hidden rectangle: the bands above and below it, and the two sides between them.
        var first = AllParts.Count;
        Add(new SKRectI(box.Left, box.Top, box.Right, best.Top));
        Add(new SKRectI(box.Left, best.Bottom, box.Right, box.Bottom));
        Add(new SKRectI(box.Left, best.Top, best.Left, best.Bottom));
        Add(new SKRectI(best.Right, best.Top, box.Right, best.Bottom));
        return AllParts.Count == first ? (0, -1) : (first, AllParts.Count - first);

        static void Add(SKRectI part)
        {
            if (part.Width > 0 && part.Height > 0)
            {
                AllParts.Add(part);
            }
        }
    }

    private static int Area(SKRectI rect) => rect.Width > 0 && rect.Height > 0 ? rect.Width * rect.Height : 0;
}
