namespace Gearloft.Engine.Simulation;

/// <summary>
/// A shape for queries, triggers and contacts, on its node's layer. A solid one on a node without a <see cref="Body"/>
/// is an immovable obstacle; a node has at most one solid collider.
/// </summary>
public abstract class Collider : Component
{
    private const int MostTouches = 16;

    private Collider[]? touching;
    private Collider[]? touchedBefore;

    /// <summary>A trigger is found by queries and reports touches, but pushes nothing.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set; }

    public float Friction { get; set; } = 0.4f;

    public float Bounce { get; set; }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Rect Bounds => Rect.Around(WorldShape.Center, WorldShape.HalfSize * 2).Grow(WorldShape.Radius);

    /// <summary>Raised after the physics step in which another collider, on a layer that this one meets, begins to overlap it.</summary>
    public event Action<Collider>? Touched;

    internal bool IsListening => Touched is not null;

    /// <summary>The shape around the node, scaled but not turned.</summary>
    internal abstract Shape LocalShape { get; }

    internal abstract Shape WorldShape { get; }

    protected override void OnEnable()
    {
        Physics.Colliders.Add(this);
        if (!IsTrigger && Node.Find<Body>() is null)
        {
            Node.Add(new Body { Type = BodyType.Static });
        }
    }

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        touching?.AsSpan().Clear();
    }

    internal void ReportTouches()
    {
        var before = touching ?? new Collider[MostTouches];
        touching = touchedBefore ?? new Collider[MostTouches];
        touchedBefore = before;
        Array.Clear(touching);
        var count = Physics.Overlap(WorldShape, touching, Physics.MaskOf(Node.Layer));
        for (var i = 0; i < count && IsActiveAndEnabled; i++)
        {
            if (touching[i] is { } other && other != this && Array.IndexOf(touchedBefore, other) < 0)
            {
                Log.Guard(Touched, other);
            }
        }
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape LocalShape => new(Offset * Node.WorldScale, default, Radius * MathF.Abs(Node.WorldScale.X));

    internal override Shape WorldShape
    {
        get
        {
            var matrix = Node.ToWorld;
            return new(Vector2.Transform(Offset, matrix), default, Radius * new Vector2(matrix.M11, matrix.M12).Length());
        }
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape LocalShape => new(Offset * Node.WorldScale, Vector2.Abs(Size * Node.WorldScale) / 2, 0);

    internal override Shape WorldShape
    {
        get
        {
            var bounds = Rect.Around(Offset, Size).Transform(Node.ToWorld);
            return new(bounds.Center, bounds.Size / 2, 0);
        }
    }
}
