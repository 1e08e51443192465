namespace Gearloft.Engine.Scenes;

// One transform serves the world and the widgets: under a parent without a size the anchors have no effect.
public sealed partial class Node
{
    private bool stale = true;
    private Matrix3x2 toWorld;
    private Vector2 size;

    /// <summary>The corner of the parent's rectangle, in fractions, that this rectangle's bottom left follows.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The same for the top right. Where the anchors differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle, in fractions, that the position, rotation and scale refer to.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size beyond the span of the anchors: simply the size when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>Depth away from the viewer. It only decides between things of equal sorting layer and order.</summary>
    public float LocalZ { get; set; }

    public float Z
    {
        get => LocalZ + (Holder?.Z ?? 0);
        set => LocalZ = value - (Holder?.Z ?? 0);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in the world; under a <see cref="ScreenCanvas"/> that is its screen point.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Holder?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Holder?.Rotation ?? 0);
        set => LocalRotation = value - (Holder?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Holder?.WorldScale ?? Vector2.One);

    /// <summary>The direction of the node's x axis in the world.</summary>
    public Vector2 Right => Maths.Direction(Rotation);

    public Vector2 Size
    {
        get
        {
            Measure();
            return size;
        }

        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle around the node's own pivot.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The rectangle in the world; under a <see cref="ScreenCanvas"/>, on the screen.</summary>
    public Rect WorldRect => Rect.Transform(ToWorld);

    public Matrix3x2 ToWorld
    {
        get
        {
            Measure();
            return toWorld;
        }
    }

    private Vector2 AnchorSpan => Holder is null ? default : (AnchorMax - AnchorMin) * Holder.Size;

    private Vector2 AnchorPoint => Holder is null ? default : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Holder.Pivot) * Holder.Size;

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : Vector2.Zero;

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current != value)
        {
            current = value;
            Invalidate();
        }
    }

    // A node is measured only after its parent, so below a stale node everything is stale already.
    private void Invalidate()
    {
        if (stale)
        {
            return;
        }

        stale = true;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    private void Measure()
    {
        if (!stale)
        {
            return;
        }

        var local = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        }

        local.Translation = LocalPosition;
        size = SizeDelta + AnchorSpan;
        toWorld = Holder is null ? local : local * Holder.ToWorld;
        stale = false;
    }
}
