namespace Gearloft.Game.Ui.Hud.Tutorial;

/// <summary>The square that the tutorial's overlay leaves open around a target, in screen units.</summary>
public readonly record struct TutoHole(Vector2 Center, float Side)
{
    private const float MarginShare = 0.07f;

    public Rect Rect => Rect.Around(Center, new Vector2(Side));

    /// <summary>Turns the hand so that it stays on the screen at the bottom edge and in the top right corner.</summary>
    public float HandRotation => (Center / Screen.Size) switch
    {
        { Y: < 0.2f } => 90,
        { X: > 0.9f, Y: > 0.85f } => -90,
        _ => 0,
    };

    public static TutoHole Around(Rect target) => new(target.Center, Math.Max(target.Width, target.Height) + MarginShare * Screen.Width);
}
