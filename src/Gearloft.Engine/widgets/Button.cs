namespace Gearloft.Engine.Widgets;

/// <summary>
/// An unseen area that stops the pointer: the node's rectangle or, on a node without a size, its <see cref="SpriteRenderer"/>.
/// </summary>
public class HitArea : Element
{
    public HitArea() => Hittable = true;

    public override Rect Bounds => SortedAs is SpriteRenderer sprite ? sprite.Bounds : Node.Rect;

    internal override Element SortedAs => Node.Size == default && Node.Find<SpriteRenderer>() is { } sprite ? sprite : this;
}

/// <summary>A hit area that is clicked by a press and a release on it, with no drag between them.</summary>
public class Button : HitArea, IClickHandler
{
    /// <summary>When false the button still stops the pointer, but does not click.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && Pointer.Hovered == this;

    public bool IsPressed => IsHovered && Pointer.Pressed == this;

    /// <summary>The first image on or below the button, whose sprite code swaps to show a state.</summary>
    public Image Face => field ??= Node.FindAll<Image>(includeInactive: true).First();

    public event Action? Clicked;

    /// <summary>Clicks the button as the pointer would.</summary>
    public virtual void OnClick()
    {
        if (Interactable)
        {
            Log.Guard(Clicked);
        }
    }
}

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public bool IsOn { get; set; }

    public override void OnClick()
    {
        if (Interactable)
        {
            IsOn = !IsOn;
            base.OnClick();
        }
    }
}
