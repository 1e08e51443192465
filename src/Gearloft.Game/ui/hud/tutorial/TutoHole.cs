namespace Gearloft.Game.Ui.Hud.Tutorial;

/// <summary>
/// The opening that the tutorial's overlay leaves around a target, in screen units: the target with a margin all round,
/// so that a wide button's light does not spill over the words above and below it.
/// </summary>
public readonly record struct TutoHole(Vector2 Center, Vector2 Size)
{
    private const float MarginShare = 0.07f;
    private const float FingerAlong = 0.25f;
    private const float FingerMostAlong = 56;
    private const float FingerInset = 0.15f;
    private const float FingerMostInset = 8;

    // A hole drawn in for the words beside it keeps its target's corners at most this share of the way out to its rim,
    // or as far as the usual hole has them, and at least this margin all round; it is tried a step of margin at a time.
    private const float CornerLight = 0.943f;
    private const float LeastMargin = 10;
    private const float MarginStep = 2;

    // How far inside its box a line's letters lie.
    private const float WordLeading = 4;

    // The clear space between a target and the inner edge of its ring.
    private const float RingGap = 4;

    // The clear space that a ring keeps from the screen's edge.
    private const float EdgeRoom = 2;

    // How far outside its target's edge the finger rests when it touches the rim.
    private const float RimOut = 2;

    // How many turns of the hand are tried around a target's rim, evenly spread over the whole turn.
    private const int SlantSteps = 16;

    // The finger's width at its tip.
    private const float FingerWidth = 30;

    // The hand's art is drawn leaning by so many degrees, and bobs down by so much as it taps.
    private const float Lean = 18;
    private const float Bob = 16;

    // Where the far corner of the hand's art lies from its tip, as low as the tap's bob takes it, and the tip's place
    // where there is no room by the edge.
    private static readonly Vector2 HandEnd = new(95, -135);
    private static readonly Vector2 NearMiddle = new(14, -18);

    // The hand's art in its own frame, the tip at the origin, upright: the finger, the palm with the thumb, and the cuff.
    private static readonly Rect[] HandArt = [new(new(-12, -57), new(12, 0)), new(new(-31, -90), new(53, -29)), new(new(-6, -108), new(50, -84))];

    public Rect Rect => Rect.Around(Center, Size);

    /// <summary>Turns the hand so that it stays on the screen at the bottom edge and in the top right corner.</summary>
    public float HandRotation => (Center / Screen.Size) switch
    {
        { Y: < 0.2f } => 90,
        { X: > 0.9f, Y: > 0.85f } => -90,
        _ => 0,
    };

    /// <summary>
    /// Where the finger's tip goes in the hand's own turned frame: on the target's edge that the hand reaches away from,
    /// beside its middle, so that the hand hides no letter of the label that a button carries in its middle (a hand turned
    /// sideways touches the side edge first, to keep off the words above); elsewhere on the edge when the hand would
    /// leave the screen, even the near side edge of a button in a corner, and near the middle only when there is no room.
    /// </summary>
    public static Vector2 FingerTip(Rect target, float handRotation)
    {
        var reach = Turn(HandEnd, handRotation);
        foreach (var tip in Tips(target, handRotation, words: null))
        {
            if (Screen.Rect.Contains(target.Center + tip + reach))
            {
                return Turn(tip, -handRotation);
            }
        }

        return NearMiddle;
    }

    /// <summary>
    /// The hand's turn and its finger's tip: of the spots on the target's edge, beside its middle or beside its words, at
    /// the usual turn (<see cref="HandRotation"/> and <see cref="FingerTip"/>) or another, the first from which the whole
    /// hand keeps on the screen and covers the fewest words: first the target's own, then those near it, then the target's pictures.
    /// </summary>
    /// <param name="own">The extents of the words that the target carries, each on its own, on the screen.</param>
    /// <param name="around">The extents of the other words on the screen near the target.</param>
    /// <param name="pictures">The extents of the pictures that the target carries, which the hand keeps off where it can, last.</param>
    public static (float Rotation, Vector2 Tip) Pointing(Rect target, float handRotation, IReadOnlyList<Rect> own, IReadOnlyList<Rect> around, IReadOnlyList<Rect>? pictures = null)
    {
        pictures ??= [];
        var words = own.Count == 0 ? (Rect?)null : own.Aggregate((all, word) => all.Union(word));
        var poses = new[] { (handRotation, FingerTip(target, handRotation)) }.Concat(
            from rotation in new[] { handRotation, 0, 90, -90, 180 }.Distinct()
            from tip in Tips(target, rotation, words)
            select (rotation, Turn(tip, -rotation))).Concat(
            // Last, from outside the rim at a slant, for a small button in a corner whose cross and neighbours' words
            // leave the hand no room square to it: at every eighth of a half turn, from spots an eighth of a side apart.
            from step in Enumerable.Range(0, SlantSteps)
            let rotation = step * 360f / SlantSteps is var turn && turn > 180 ? turn - 360 : turn
            from tip in RimAround(target)
            select (rotation, Turn(tip, -rotation)));

        return poses.MinBy(pose => (OffScreen(target, pose.Item1, pose.Item2), Covered(target, pose.Item1, pose.Item2, own), Covered(target, pose.Item1, pose.Item2, around),
            Covered(target, pose.Item1, pose.Item2, pictures)));
    }

    /// <summary>How much of the words the hand, turned so and with its finger's tip there in its own turned frame, lies over: the sum of their shares covered.</summary>
    public static float Covered(Rect target, float handRotation, Vector2 tipInHand, IReadOnlyList<Rect> words)
    {
        var covered = 0f;
        foreach (var word in words)
        {
            var share = Parts(target, handRotation, tipInHand).Max(part => part.Intersect(word) is { IsEmpty: false } overlap ? overlap.Width * overlap.Height : 0);
            covered += share / MathF.Max(word.Width * word.Height, 1);
        }

        return covered;
    }

    /// <summary>The whole hand's extent on the screen, turned so and with its finger's tip there in its own turned frame.</summary>
    public static Rect HandExtent(Rect target, float handRotation, Vector2 tipInHand) =>
        Parts(target, handRotation, tipInHand).Aggregate((all, part) => all.Union(part));

    /// <summary>The hand's finger, palm and cuff on the screen, each apart, which lie closer round the hand than its whole extent.</summary>
    public static List<Rect> HandParts(Rect target, float handRotation, Vector2 tipInHand) => [.. Parts(target, handRotation, tipInHand)];

    /// <summary>
    /// The ring around a target whose corners have the given radius: a rounded box, or a disc around a disc, a gap
    /// clear of the target all round, drawn tighter on a side where the screen's edge leaves no room for the whole ring,
    /// so that all of it is seen, even as it swells.
    /// </summary>
    /// <param name="width">How thick the ring is drawn, inwards from its edge.</param>
    /// <param name="swell">How much larger the ring grows at the top of its beat, around its middle.</param>
    /// <param name="frame">The inside of the window that holds the target, such as a popup's, whose border the ring keeps within.</param>
    /// <param name="beside">The words and badges beside the target, which the ring holds whole or passes clear of, drawn
    /// tighter on their side, as far in as the target's own edge.</param>
    public static (Rect Rect, float Radius) Ring(Rect target, float corner, float width, float swell = 1, Rect? frame = null, IReadOnlyList<Rect>? beside = null)
    {
        var radius = Math.Min(corner, Math.Min(target.Width, target.Height) / 2) + RingGap + width;
        var whole = target.Grow(RingGap + width);
        var room = Screen.Rect.Grow(-EdgeRoom);
        if (frame is { } inside && inside.Grow(-EdgeRoom).Intersect(room) is { IsEmpty: false } framed)
        {
            room = framed;
        }

        var bounds = room;
        var swollen = Rect.Around(whole.Center, whole.Size * Math.Max(swell, 1));
        var held = whole.Grow(-width);
        foreach (var mark in beside ?? [])
        {
            if (mark.IsEmpty || !mark.Overlaps(swollen) || (held.Contains(mark.Min) && held.Contains(mark.Max)))
            {
                continue;
            }

            // The side on which the mark lies furthest out from the target is the one drawn in.
            var (left, right, below, above) = (target.Min.X - mark.Max.X, mark.Min.X - target.Max.X, target.Min.Y - mark.Max.Y, mark.Min.Y - target.Max.Y);
            var most = Math.Max(Math.Max(left, right), Math.Max(below, above));
            if (most <= 0)
            {
                continue;
            }

            if (most == left)
            {
                room = new Rect(new Vector2(Math.Max(room.Min.X, Math.Min(mark.Max.X + EdgeRoom, target.Min.X)), room.Min.Y), room.Max);
            }
            else if (most == right)
            {
                room = new Rect(room.Min, new Vector2(Math.Min(room.Max.X, Math.Max(mark.Min.X - EdgeRoom, target.Max.X)), room.Max.Y));
            }
            else if (most == below)
            {
                room = new Rect(new Vector2(room.Min.X, Math.Max(room.Min.Y, Math.Min(mark.Max.Y + EdgeRoom, target.Min.Y))), room.Max);
            }
            else
            {
                room = new Rect(room.Min, new Vector2(room.Max.X, Math.Min(room.Max.Y, Math.Max(mark.Min.Y - EdgeRoom, target.Max.Y))));
            }
        }

        var rect = whole.Intersect(room);

        // A ring drawn tighter on one side no longer swells about the same middle, so its room is found from the tighter ring.
        for (var pass = 0; pass < 2; pass++)
        {
            var spill = rect.Size * (Math.Max(swell, 1) - 1) / 2;
            rect = whole.Intersect(new Rect(room.Min + spill, room.Max - spill));
        }

        // Drawn in for a word beside it, the ring still holds all of its target that the screen shows.
        if (room != bounds && target.Intersect(bounds) is { IsEmpty: false } shown)
        {
            rect = rect.Union(shown);
        }

        return (rect, Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2));
    }

    // How much of the hand lies outside the screen.
    private static float OffScreen(Rect target, float handRotation, Vector2 tipInHand)
    {
        var hand = HandExtent(target, handRotation, tipInHand);
        var inside = hand.Intersect(Screen.Rect);
        return hand.Width * hand.Height - (inside.IsEmpty ? 0 : inside.Width * inside.Height);
    }

    /// <summary>Where on the target's edge the finger may touch, in screen units from its middle, in the order tried; those beside its words last.</summary>
    private static IEnumerable<Vector2> Tips(Rect target, float handRotation, Rect? words)
    {
        var reach = Turn(HandEnd, handRotation);
        var along = Math.Sign(reach.X) * Math.Min(FingerAlong * target.Width, FingerMostAlong);
        var across = Math.Sign(reach.Y) * (target.Height / 2 - Math.Min(FingerInset * target.Height, FingerMostInset));
        var side = new Vector2(Math.Sign(reach.X) * (target.Width / 2 - Math.Min(FingerInset * target.Width, FingerMostInset)), 0);
        Vector2[] tips = handRotation == 0
            ? [new(along, across), new(-along, across), side, -side]
            : [side, new(along, across), new(-along, across), -side];
        var edge = target.Width / 2 - Math.Min(FingerInset * target.Width, FingerMostInset);
        var beside = (words is { } ink ? new[] { ink.Max.X + FingerWidth, ink.Min.X - FingerWidth } : []).Select(x => x - target.Center.X).Where(x => Math.Abs(x) <= edge);
        // Last, the side edges' middles on the target's rim, for a target whose picture fills it, as a close button's cross does.
        var rimSide = new Vector2(Math.Sign(reach.X) * ((target.Width / 2) + RimOut), 0);
        Vector2[] rim = [rimSide, -rimSide];
        return tips.Concat(beside.Select(x => new Vector2(x, across))).Concat(rim);
    }

    // The middles of the target's sides, its corners and the eighths between, just outside its rim.
    private static IEnumerable<Vector2> RimAround(Rect target)
    {
        var half = (target.Size / 2) + new Vector2(RimOut);
        float[] along = [0, -0.5f, 0.5f, -0.25f, 0.25f, -0.75f, 0.75f, -1, 1];
        return (from x in along from y in new[] { -1f, 1f } select new Vector2(x * half.X, y * half.Y))
            .Concat(from y in along[..^2] from x in new[] { -1f, 1f } select new Vector2(x * half.X, y * half.Y));
    }

    /// <summary>The hand's finger, palm and cuff on the screen, as boxes that hold them wherever the tap's bob takes them.</summary>
    private static IEnumerable<Rect> Parts(Rect target, float handRotation, Vector2 tipInHand)
    {
        var tip = target.Center + Turn(tipInHand, handRotation);
        foreach (var part in HandArt)
        {
            var leaning = Bound(part, Lean);
            var turned = Bound(new Rect(leaning.Min - new Vector2(0, Bob), leaning.Max), handRotation);
            yield return new Rect(turned.Min + tip, turned.Max + tip);
        }
    }

    private static Rect Bound(Rect box, float degrees) => box.Transform(Rotation(degrees));

    private static Vector2 Turn(Vector2 point, float degrees) => Vector2.Transform(point, Rotation(degrees));

    private static Matrix3x2 Rotation(float degrees) => Matrix3x2.CreateRotation(degrees * MathF.PI / 180);

    public static TutoHole Around(Rect target) => new(target.Center, target.Size + new Vector2(MarginShare * Screen.Width));

    /// <summary>
    /// The hole around a target beside which words stand: the usual one, or, where its light falls on some of those
    /// words, the one nearest to it in shape that lights the fewest, drawn in above and below and widened to keep the
    /// target's corners as well lit as the usual hole has them, as a wide button under a line of words needs.
    /// </summary>
    /// <param name="beside">The words near the target, on the screen; those that lie on the target are its own.</param>
    public static TutoHole Around(Rect target, IReadOnlyList<Rect> beside)
    {
        var usual = Around(target);
        var words = beside.Where(word => !word.Overlaps(target)).Select(word => word.Grow(-WordLeading)).ToList();
        var lit = words.Count(usual.Lights);
        if (lit == 0)
        {
            return usual;
        }

        var half = target.Size / 2;
        var margin = (usual.Size.Y - target.Size.Y) / 2;
        var corner = half / (usual.Size / 2);
        var mostOut = Math.Max(corner.LengthSquared(), CornerLight * CornerLight);
        var best = usual;
        for (var down = margin - MarginStep; down >= LeastMargin; down -= MarginStep)
        {
            var across = mostOut - ((half.Y / (half.Y + down)) * (half.Y / (half.Y + down)));
            if (across <= 0)
            {
                break;
            }

            var hole = new TutoHole(target.Center, 2 * new Vector2(Math.Max(half.X / MathF.Sqrt(across), half.X + LeastMargin), half.Y + down));
            var count = words.Count(hole.Lights);
            if (count < lit)
            {
                (best, lit) = (hole, count);
            }
        }

        return best;
    }

    /// <summary>Whether any of a box lies within the hole's ellipse.</summary>
    public bool Lights(Rect box)
    {
        var off = (Vector2.Clamp(Center, box.Min, box.Max) - Center) / (Size / 2);
        return !box.IsEmpty && off.LengthSquared() < 1;
    }
}
