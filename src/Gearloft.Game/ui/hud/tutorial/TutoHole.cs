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

    // The finger's width at its tip, and the share of the way to the hand's far corner where the hand grows wider than it.
    private const float FingerWidth = 30;
    private const float BodyStart = 0.3f;

    // Where the far corner of the hand's art lies from its tip, as low as the tap's bob takes it, and the tip's place
    // where there is no room by the edge.
    private static readonly Vector2 HandEnd = new(95, -135);
    private static readonly Vector2 NearMiddle = new(14, -18);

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
    /// The hand's turn and its finger's tip, as <see cref="HandRotation"/> and <see cref="FingerTip"/> give them, unless the
    /// hand would then lie over words: then the first spot on the target's edge, beside its middle or beside its words, at
    /// the usual turn or another, from which the hand keeps on the screen and off all the words near it, or failing that
    /// off the target's own.
    /// </summary>
    /// <param name="words">The extent of the letters that the target carries, on the screen; none for a target without words.</param>
    /// <param name="around">The extents of the other words on the screen near the target.</param>
    public static (float Rotation, Vector2 Tip) Pointing(Rect target, float handRotation, Rect? words, IReadOnlyList<Rect> around)
    {
        var usual = (handRotation, FingerTip(target, handRotation));
        List<Rect> own = words is { } ink ? [ink] : [];
        foreach (var avoided in new[] { [.. own, .. around], own })
        {
            if (!Hides(target, handRotation, usual.Item2, avoided))
            {
                return usual;
            }

            foreach (var rotation in new[] { handRotation, 0, 90, -90 }.Distinct())
            {
                foreach (var tip in Tips(target, rotation, words))
                {
                    if (Screen.Rect.Contains(target.Center + tip + Turn(HandEnd, rotation)) && !Hides(target, rotation, Turn(tip, -rotation), avoided))
                    {
                        return (rotation, Turn(tip, -rotation));
                    }
                }
            }
        }

        return usual;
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
        return tips.Concat(beside.Select(x => new Vector2(x, across)));
    }

    /// <summary>Whether the hand, turned so and with its finger's tip there in its own turned frame, lies over the words.</summary>
    private static bool Hides(Rect target, float handRotation, Vector2 tipInHand, List<Rect> words) => words.Exists(word => Hides(target, handRotation, tipInHand, word));

    private static bool Hides(Rect target, float handRotation, Vector2 tipInHand, Rect words)
    {
        var (tip, reach) = (target.Center + Turn(tipInHand, handRotation), Turn(HandEnd, handRotation));
        var body = new Rect(Vector2.Min(tip + (BodyStart * reach), tip + reach), Vector2.Max(tip + (BodyStart * reach), tip + reach));
        return body.Overlaps(words) || Rect.Around(tip, new Vector2(FingerWidth)).Overlaps(words)
            || Rect.Around(tip + (BodyStart / 2 * reach), new Vector2(FingerWidth)).Overlaps(words);
    }

    private static Vector2 Turn(Vector2 point, float degrees) => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));

    public static TutoHole Around(Rect target) => new(target.Center, target.Size + new Vector2(MarginShare * Screen.Width));
}
