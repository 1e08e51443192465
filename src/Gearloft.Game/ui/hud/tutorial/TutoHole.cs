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
        var along = Math.Sign(reach.X) * Math.Min(FingerAlong * target.Width, FingerMostAlong);
        var across = Math.Sign(reach.Y) * (target.Height / 2 - Math.Min(FingerInset * target.Height, FingerMostInset));
        var side = new Vector2(Math.Sign(reach.X) * (target.Width / 2 - Math.Min(FingerInset * target.Width, FingerMostInset)), 0);
        Vector2[] tips = handRotation == 0
            ? [new(along, across), new(-along, across), side, -side]
            : [side, new(along, across), new(-along, across), -side];
        foreach (var tip in tips)
        {
            if (Screen.Rect.Contains(target.Center + tip + reach))
            {
                return Turn(tip, -handRotation);
            }
        }

        return NearMiddle;
    }

    private static Vector2 Turn(Vector2 point, float degrees) => Vector2.Transform(point, Matrix3x2.CreateRotation(degrees * MathF.PI / 180));

    public static TutoHole Around(Rect target) => new(target.Center, target.Size + new Vector2(MarginShare * Screen.Width));
}
