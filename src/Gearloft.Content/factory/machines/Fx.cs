/*
 * Makes sprite renderers and emitters on the particle layer. The presets start from Particles and
 * set their values through With, and each call makes a new emitter, so a caller can adjust its own
 * without touching another's.
 */
namespace Gearloft.Content.Factory.Machines;

/// <summary>The pictures and particles that machines and the effect rings share. All draw in front of the ore.</summary>
internal static class Fx
{
    private static int Layer => Layers.SortingId("Particle");

    public static SpriteRenderer Picture(Node parent, string art) =>
        Node.Create(art, parent).Add(new SpriteRenderer { Sprite = Art.Get($"effects/{art}"), SortingLayer = Layer });

    /// <summary>
    /// Takes the whole art path, unlike Picture, because icons are used as particles too.
    /// </summary>
    public static Emitter Particles(string art) => new() { Sprites = [Art.Get(art)], SortingLayer = Layer, SortingOrder = 1 };

    public static Emitter Sparks((float, float)? angle = null) => Particles("effects/spark").With(sparks =>
    {
        sparks.Tints = [Color.Hex(0xFFE36B), Color.Hex(0xFFAE45), Color.White];
        (sparks.Burst, sparks.Angle, sparks.Speed, sparks.Gravity) = (5, angle ?? (20, 160), (3, 6), 14);
        (sparks.Life, sparks.Size, sparks.EndScale) = ((0.2f, 0.4f), (0.2f, 0.34f), 0.4f);
    });

    /// <summary>
    /// Wider strips get more puffs: the default 0.9 gives 3 + 1 = 4 and 2.6 gives 3 + 5 = 8, as the
    /// cast drops the fraction.
    /// </summary>
    public static Emitter Dust(float width = 0.9f) => Particles("effects/puff").With(dust =>
    {
        dust.Color = Color.White.WithAlpha(0.8f);
        (dust.Burst, dust.Area, dust.Angle, dust.Speed, dust.Drag) = (3 + (int)(2 * width), new Vector2(width, 0.1f), (0, 180), (1, 2.4f), 4);
        (dust.Life, dust.Size, dust.EndScale, dust.Spin) = ((0.25f, 0.45f), (0.22f, 0.36f), 1.6f, (-90, 90));
    });

    /// <summary>Small things that float up or sink down across a strip.</summary>
    public static Emitter Drift(string art, float width, bool rise) => Particles($"effects/{art}").With(drift =>
    {
        (drift.Burst, drift.Area, drift.Angle) = (6, new Vector2(width, 0.2f), rise ? (60, 120) : (255, 285));
        (drift.Speed, drift.Life, drift.Size) = ((1, 2.2f), (0.35f, 0.6f), (0.2f, 0.36f));
    });

    /// <summary>
    /// Runs the change at once on the same emitter, so in a chain the last value set wins.
    /// </summary>
    public static Emitter With(this Emitter emitter, Action<Emitter> change)
    {
        change(emitter);
        return emitter;
    }
}
