namespace Gearloft.Game.Ui.Hud.Tutorial;

/// <summary>
/// Where the foreman's line stands beside the hole: by the target as a rule, but clear of the words on screen, since a
/// lesson mostly speaks of what is written next to what it points at.
/// </summary>
public static class PlateSpot
{
    private const float Gap = 12;

    // The hand swings out of the hole by this much from its centre.
    private const float HandReach = 145;

    private const float GridStep = 20;

    // A word cut into is nearly as bad as one hidden whole, and a short number can matter more than a long line.
    private const float CostOfTouching = 0.5f;

    // Hiding a word weighs this much more than hiding a button or a picture, which can be seen past.
    private const float CostOfText = 2;

    // Moving the plate a unit further from the hole weighs as much as covering this share of a button: a third of the
    // screen's width weighs about as much as hiding a word, so the line stays by what it speaks of over buttons and
    // pictures, and leaves it for a spot that spares words.
    private const float CostOfDistance = 0.003f;

    /// <summary>The spot beside the hole, above it when the hole is low on the screen and below it when high.</summary>
    public static Vector2 Beside(TutoHole hole, Vector2 plate)
    {
        var (half, rect) = (plate / 2, hole.Rect);
        var y = hole.Center.Y > Screen.Height / 2f
            ? Math.Min(rect.Min.Y - Gap, hole.Center.Y - HandReach) - half.Y
            : rect.Max.Y + Gap + half.Y;
        return OnScreen(new Vector2(hole.Center.X, y), plate);
    }

    /// <summary>
    /// The spot beside the hole if it covers no words; otherwise the spot, clear of the hole and the hand, that covers
    /// the fewest words and buttons for its distance.
    /// </summary>
    /// <param name="words">The extents of the letters and buttons on screen, the plate's own left out.</param>
    /// <param name="texts">Those of them that are words, which weigh more than a button or a picture.</param>
    public static Vector2 Choose(TutoHole hole, Vector2 plate, IReadOnlyList<Rect> words, IReadOnlyList<Rect>? texts = null)
    {
        texts ??= [];
        var beside = Beside(hole, plate);
        var besideCost = Covered(beside, plate, words) + (CostOfText * Covered(beside, plate, texts));
        if (besideCost == 0)
        {
            return beside;
        }

        var half = plate / 2;
        var keepClear = Rect.Around(hole.Center, new Vector2(hole.Size.X, Math.Max(hole.Size.Y, 2 * HandReach))).Grow(Gap);
        var (best, bestCost) = (beside, besideCost);
        for (var x = half.X; x <= Screen.Width - half.X; x += GridStep)
        {
            for (var y = half.Y; y <= Screen.Height - half.Y; y += GridStep)
            {
                var spot = new Vector2(x, y);
                if (Rect.Around(spot, plate).Overlaps(keepClear))
                {
                    continue;
                }

                var cost = Covered(spot, plate, words) + (CostOfText * Covered(spot, plate, texts)) + (CostOfDistance * Vector2.Distance(spot, beside));
                if (cost < bestCost)
                {
                    (best, bestCost) = (spot, cost);
                }
            }
        }

        return best;
    }

    /// <summary>
    /// The best of the plate's shapes, as its words set wide in few lines or narrow in more, each at its best spot: the
    /// first shape unless another's spot costs less, as a narrow plate fits a gap by the hole that a wide one does not.
    /// </summary>
    public static (int Shape, Vector2 Spot) ChooseShape(TutoHole hole, IReadOnlyList<Vector2> plates, IReadOnlyList<Rect> words, IReadOnlyList<Rect>? texts = null)
    {
        var (best, bestSpot, bestCost) = (0, Vector2.Zero, float.MaxValue);
        for (var shape = 0; shape < plates.Count; shape++)
        {
            var spot = Choose(hole, plates[shape], words, texts);
            var cost = Cost(hole, spot, plates[shape], words, texts);
            if (cost < bestCost)
            {
                (best, bestSpot, bestCost) = (shape, spot, cost);
            }
        }

        return (best, bestSpot);
    }

    /// <summary>
    /// What a plate at the spot costs: the words and buttons that it covers, and how far its nearest edge lies from the
    /// hole, which is the same measure for a plate of any shape.
    /// </summary>
    public static float Cost(TutoHole hole, Vector2 spot, Vector2 plate, IReadOnlyList<Rect> words, IReadOnlyList<Rect>? texts = null)
    {
        var (rect, near) = (Rect.Around(spot, plate), hole.Rect);
        var gap = Vector2.Max(Vector2.Max(near.Min - rect.Max, rect.Min - near.Max), Vector2.Zero).Length();
        return Covered(spot, plate, words) + (CostOfText * Covered(spot, plate, texts ?? [])) + (CostOfDistance * gap);
    }

    /// <summary>How much of the words a plate at the spot covers: for each, a share for touching it and its share covered.</summary>
    public static float Covered(Vector2 spot, Vector2 plate, IReadOnlyList<Rect> words)
    {
        var rect = Rect.Around(spot, plate);
        var covered = 0f;
        foreach (var word in words)
        {
            if (rect.Intersect(word) is { IsEmpty: false } overlap)
            {
                covered += CostOfTouching + overlap.Width * overlap.Height / (word.Width * word.Height);
            }
        }

        return covered;
    }

    /// <summary>The spot moved as little as it takes for the whole plate to be on screen.</summary>
    public static Vector2 OnScreen(Vector2 spot, Vector2 plate) => Vector2.Clamp(spot, plate / 2, Screen.Size - plate / 2);
}
