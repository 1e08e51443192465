namespace Gearloft.Game.Framework;

/// <summary>Keeps a text that pops up, swells and rises whole on the screen when it starts near an edge.</summary>
public static class RisingText
{
    /// <summary>
    /// Where to start the text so that all of its way lies within the view. The labels are children of one node that is
    /// placed at the start; rise is how far that node climbs, swell how far it grows beyond its size on the way. Text
    /// whose way does not touch the view at all stays where it is: it belongs to something out of sight.
    /// </summary>
    public static Vector2 Start(Vector2 start, Rect view, Vector2 rise, float swell, params ReadOnlySpan<Label> labels)
    {
        if (labels.IsEmpty)
        {
            return start;
        }

        var letters = Letters(labels[0]);
        foreach (var label in labels[1..])
        {
            letters = letters.Union(Letters(label));
        }

        var way = letters.Union(new Rect(letters.Min + rise, letters.Max + rise));
        return start + Nudge(new Rect(start + way.Min * swell, start + way.Max * swell), view);
    }

    /// <summary>The least move that puts the box inside the view; none for a box outside it. A box wider than the view keeps its start.</summary>
    public static Vector2 Nudge(Rect box, Rect view) =>
        box.Overlaps(view) ? new Vector2(Axis(box.Min.X, box.Max.X, view.Min.X, view.Max.X), Axis(box.Min.Y, box.Max.Y, view.Min.Y, view.Max.Y)) : Vector2.Zero;

    private static float Axis(float min, float max, float low, float high) =>
        max - min >= high - low || min < low ? low - min : max > high ? high - max : 0;

    private static Rect Letters(Label label)
    {
        var bounds = label.Bounds;
        var offset = label.Node.LocalPosition;
        return new Rect(bounds.Min + offset, bounds.Max + offset);
    }
}
