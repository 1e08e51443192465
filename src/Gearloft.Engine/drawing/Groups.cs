namespace Gearloft.Engine.Drawing;

/// <summary>A root for widgets that covers the screen, above the world. Higher sorting orders lie on top.</summary>
public sealed class ScreenCanvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>A node with a canvas, placed so that positions below it are screen points.</summary>
    public static Node Create(string name, int sortingOrder = 0)
    {
        var node = new Node(name) { Pivot = Vector2.Zero, SizeDelta = Screen.Size };
        node.Add(new ScreenCanvas { SortingOrder = sortingOrder });
        return node;
    }
}

/// <summary>Draws a branch of the world as one thing, in tree order, on its own node's layer.</summary>
public sealed class SortingGroup : Element;

/// <summary>Fades a branch and decides whether the pointer reaches it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the branch's words keep their own look through this group's fade, so that they stay readable.</summary>
    public bool SparesWords { get; set; }

    /// <summary>When false the branch still stops the pointer, but no handler in it is called.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through the branch.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts off, for the eye and the pointer, whatever its branch has outside the node's rectangle.</summary>
public sealed class ClipRect : Component;
