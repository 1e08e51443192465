namespace Gearloft.Engine.Widgets;

/// <summary>Sizes its node or places its active children at the end of each frame, inner layouts before outer ones.</summary>
public abstract class Layout : Component
{
    private static readonly List<Layout> Active = [];
    private int depth;

    /// <summary>Arranges everything now, for code that needs the result within the frame.</summary>
    public static void ArrangeAll()
    {
        foreach (var layout in Active)
        {
            Log.Guard(static active => active.Arrange(), layout);
        }
    }

    public abstract void Arrange();

    /// <summary>Puts a child's centre at a point measured right and down from the parent's top left.</summary>
    private protected static void Put(Node child, Vector2 center)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.AnchoredPosition = new Vector2(center.X, -center.Y) + (child.Pivot - new Vector2(0.5f)) * child.SizeDelta;
    }

    protected override void OnEnable()
    {
        depth = 0;
        for (var node = Node; node is not null; node = node.Holder)
        {
            depth++;
        }

        var place = 0;
        while (place < Active.Count && Active[place].depth > depth)
        {
            place++;
        }

        Active.Insert(place, this);
    }

    protected override void OnDisable() => Active.Remove(this);
}

/// <summary>Lines children up in a row or a column, at their own sizes.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room kept at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather, in fractions from the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Makes the node as wide as its children need.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public override void Arrange()
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var needed = -along * Spacing;
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf)
            {
                needed = Vector2.Max(needed + along * (child.SizeDelta + new Vector2(Spacing)), across * child.SizeDelta);
            }
        }

        var fitted = needed + 2 * Padding;
        if (FitWidth || FitHeight)
        {
            Node.Size = new Vector2(FitWidth ? fitted.X : Node.Size.X, FitHeight ? fitted.Y : Node.Size.Y);
        }

        var corner = Padding + (Node.Size - fitted) * Alignment;
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf)
            {
                Put(child, corner + child.SizeDelta / 2 + across * (needed - child.SizeDelta) * Alignment);
                corner += along * (child.SizeDelta + new Vector2(Spacing));
            }
        }
    }
}

/// <summary>Puts children in rows of equal cells, centred in the node, and makes the node as tall as the rows.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>Room kept above the first row and below the last.</summary>
    public float Padding { get; set; }

    public bool FitHeight { get; set; } = true;

    public override void Arrange()
    {
        var pitch = CellSize + Spacing;
        var corner = new Vector2((Node.Size.X - Columns * pitch.X + Spacing.X) / 2, Padding);
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf)
            {
                child.SizeDelta = CellSize;
                Put(child, corner + new Vector2(count % Columns, count / Columns) * pitch + CellSize / 2);
                count++;
            }
        }

        if (FitHeight)
        {
            var rows = (count + Columns - 1) / Columns;
            Node.Size = Node.Size.WithY(MathF.Max(0, rows * pitch.Y - Spacing.Y) + 2 * Padding);
        }
    }
}

/// <summary>Makes its node as wide as the text of its <see cref="Label"/>, up to a limit beyond which the text shrinks.</summary>
public sealed class TextFitter : Layout
{
    public float MaxWidth { get; set; } = Screen.Width;

    public override void Arrange() => Node.Size = Node.Size.WithX(MathF.Min(MaxWidth, Node.Get<Label>().PreferredWidth));
}
