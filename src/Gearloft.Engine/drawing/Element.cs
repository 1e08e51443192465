namespace Gearloft.Engine.Drawing;

/// <summary>
/// Something with a place in the drawing order, which can be drawn, hit by the pointer, or both. In the world the sorting
/// layer and order place it; under a <see cref="ScreenCanvas"/> or <see cref="SortingGroup"/>, its place in the tree does.
/// </summary>
public abstract class Element : Component
{
    /// <summary>An id from <see cref="Layers.SortingId"/>.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Whether the pointer stops here. The nearest handler on this node or above it then gets the press.</summary>
    public bool Hittable { get; set; }

    /// <summary>The extent around the node's pivot.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>The element whose sorting layer and order count for this one.</summary>
    internal virtual Element SortedAs => this;

    /// <summary>The last frame that had it on screen, drawn or fully transparent; 0 while none has.</summary>
    internal long SeenInFrame { get; set; }

    /// <summary>True when there is nothing to draw.</summary>
    internal virtual bool IsBlank => true;

    internal virtual void Draw(Painter painter) { }

    /// <summary>
    /// A rectangle in the node's units that drawing covers with full opacity, when nothing above makes it translucent;
    /// empty where there is none or it is not known.
    /// </summary>
    /// <param name="detail">As <see cref="Painter.Detail"/>.</param>
    internal virtual Rect Opaque(float detail) => default;
}

/// <summary>An element that shows something.</summary>
public abstract class Graphic : Element
{
    /// <summary>The colour of a text; for a picture, a tint that multiplies its own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
