using nkast.Aether.Physics2D.Dynamics;

namespace Gearloft.Engine.Simulation;

/// <summary>
/// The 2D world. The physics library resolves solid contacts; triggers and overlap queries are answered here,
/// from where the nodes are now, and allocate nothing.
/// </summary>
public static class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    // Gravity is applied body by body, so that each can scale it.
    internal static readonly World World = new(nkast.Aether.Physics2D.Common.Vector2.Zero);
    internal static readonly List<Body> Bodies = [];
    internal static readonly List<Collider> Colliders = [];

    private static readonly int[] Ignored = new int[32];
    private static readonly List<Collider> Listeners = [];

    /// <summary>Raised with true before the library's step and with false after it, for a host that measures.</summary>
    public static event Action<bool>? Stepping;

    /// <summary>Whether two layers collide and trigger each other; all do until told otherwise. Set it before bodies exist.</summary>
    public static void SetCollides(int layerA, int layerB, bool collides)
    {
        Ignored[layerA] = collides ? Ignored[layerA] & ~(1 << layerB) : Ignored[layerA] | 1 << layerB;
        Ignored[layerB] = collides ? Ignored[layerB] & ~(1 << layerA) : Ignored[layerB] | 1 << layerA;
    }

    /// <summary>Writes the colliders on the mask's layers that overlap the circle, as many as fit, and returns their number.</summary>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider> results, int layerMask) =>
        Overlap(new Shape(center, default, radius), results, layerMask);

    /// <summary>The first collider that overlaps the circle, if any.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, int layerMask)
    {
        Collider found = null!;
        return OverlapCircle(center, radius, new Span<Collider>(ref found), layerMask) > 0 ? found : null;
    }

    /// <summary>The same for an upright box.</summary>
    public static int OverlapBox(Vector2 center, Vector2 size, Span<Collider> results, int layerMask) =>
        Overlap(new Shape(center, size / 2, 0), results, layerMask);

    internal static int MaskOf(int layer) => ~Ignored[layer];

    internal static void Step()
    {
        foreach (var body in Bodies)
        {
            body.BeforeStep();
        }

        Stepping?.Invoke(true);
        World.Step(Time.PhysicsStep);
        Stepping?.Invoke(false);
        foreach (var body in Bodies)
        {
            body.AfterStep();
        }

        // Handlers switch colliders on and off, so the walk is over a copy.
        Listeners.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.IsListening)
            {
                Listeners.Add(collider);
            }
        }

        Listeners.ForEach(static collider => collider.ReportTouches());
    }

    internal static void ShowInterpolated(bool show)
    {
        foreach (var body in Bodies)
        {
            body.ShowInterpolated(show);
        }
    }

    internal static int Overlap(in Shape area, Span<Collider> results, int layerMask)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count == results.Length)
            {
                break;
            }

            if ((layerMask & 1 << collider.Node.Layer) != 0 && area.Overlaps(collider.WorldShape))
            {
                results[count++] = collider;
            }
        }

        return count;
    }
}

/// <summary>An upright box with rounded corners: a plain box without a radius, a circle without half sizes.</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 HalfSize, float Radius)
{
    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Max(Vector2.Abs(Center - other.Center) - HalfSize - other.HalfSize, Vector2.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}
