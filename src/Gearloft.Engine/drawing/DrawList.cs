namespace Gearloft.Engine.Drawing;

/// <summary>One element as it appears on the screen now.</summary>
public readonly record struct Placed(Element Element, Matrix3x2 ToScreen, Rect Clip, float Alpha)
{
    /// <summary>Whether it lies on a <see cref="ScreenCanvas"/> rather than in the world.</summary>
    public bool IsUi { get; init; }

    public bool Interactable { get; init; }

    public bool BlocksPointer { get; init; }

    /// <summary>Whether drawing it puts anything on the screen.</summary>
    internal bool Shows => Alpha > 0 && !Element.IsBlank && Element is not Graphic { Alpha: <= 0 };

    /// <summary>The part of its bounds that is not cut off.</summary>
    public Rect VisibleRect => Element.Bounds.Transform(ToScreen).Intersect(Clip);

    /// <summary>What of it hides whatever lies behind, on the screen: none for a glow or a shade that only tints.</summary>
    public Rect OpaqueRect => Element.Opaque(1).Transform(ToScreen).Intersect(Clip);

    /// <summary>Screen units in one of the element's units, before any scale that animation may have put on it.</summary>
    internal float RestScale { get; init; }

    /// <summary>This entry stands for the element's outline, which lies behind everything on its sorting layer.</summary>
    internal bool IsOutline { get; init; }

    public bool Covers(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Element.Bounds.Contains(Vector2.Transform(screenPoint, toLocal));
}

/// <summary>Everything on screen from back to front. Drawing and picking share it, so what is seen on top takes the click.</summary>
public static class DrawList
{
    // Outlines and strokes reach a little beyond an element's bounds.
    internal const float CullMargin = 16;

    private static readonly List<Placed> Found = [];
    private static readonly List<SortKey> Keys = [];
    private static readonly List<Placed> Sorted = [];

    // The frame after which the list was last drawn; none once it has been collected again for anything else.
    private static long shownAfterFrame = -1;

    /// <summary>Walks the stage. The list is reused by the next call.</summary>
    public static List<Placed> Collect()
    {
        Forget();
        Found.Clear();
        Keys.Clear();
        Sorted.Clear();
        var camera = Camera.Main;
        Visit(Stage.Root, new Branch
        {
            ToScreen = camera?.ToScreen ?? Matrix3x2.Identity,
            RestScale = camera?.PixelsPerUnit ?? 1,
            Mask = camera?.CullingMask ?? 0,
            Clip = Screen.Rect,
            Alpha = 1,
            WordAlpha = 1,
            Interactable = true,
            BlocksPointer = true,
        });
        Keys.Sort(static (a, b) => a.CompareTo(b));
        foreach (var key in Keys)
        {
            Sorted.Add(Found[key.Index]);
        }

        return Sorted;
    }

    /// <summary>Marks the list just collected as the one the screen now shows.</summary>
    internal static void Shown() => shownAfterFrame = Time.FrameCount;

    /// <summary>Says that the stage may have changed since the last picture, which then no longer stands for it.</summary>
    internal static void Forget() => shownAfterFrame = -1;

    /// <summary>
    /// The list as the last picture drew it, where no frame has played since and so nothing on the stage can have
    /// changed; otherwise the stage is walked anew. A click then lands on what the player saw, at no cost.
    /// </summary>
    internal static List<Placed> Seen() => shownAfterFrame >= 0 && shownAfterFrame == Time.FrameCount - 1 ? Sorted : Collect();

    /// <summary>The topmost element of a collected list that stops the pointer at a screen point.</summary>
    public static Placed? Pick(List<Placed> list, Vector2 screenPoint)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is { Element.Hittable: true, BlocksPointer: true, IsOutline: false } placed && placed.Covers(screenPoint))
            {
                return placed;
            }
        }

        return null;
    }

    private static void Visit(Node node, Branch branch)
    {
        branch.Z += node.LocalZ;
        foreach (var component in node.Components)
        {
            if (component.Enabled)
            {
                branch.Enter(component);
            }
        }

        if (branch.Group is null ? (branch.Mask & 1 << node.Layer) != 0 : branch.Mask != 0)
        {
            foreach (var component in node.Components)
            {
                if (component is Element { Enabled: true } element && (element.Hittable || !element.IsBlank))
                {
                    Add(element, branch);
                }
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf)
            {
                Visit(child, branch);
            }
        }
    }

    private static void Add(Element element, in Branch branch)
    {
        var toScreen = element.Node.ToWorld * branch.ToScreen;
        if (!element.Bounds.Transform(toScreen).Grow(CullMargin).Overlaps(branch.Clip))
        {
            return;
        }

        var placed = new Placed(element, toScreen, branch.Clip, element is Label ? branch.WordAlpha : branch.Alpha)
        {
            IsUi = branch.IsUi,
            Interactable = branch.Interactable,
            BlocksPointer = branch.BlocksPointer,
            RestScale = branch.RestScale,
        };
        var key = branch.Group ?? new SortKey(element.SortedAs.SortingLayer, element.SortedAs.SortingOrder, branch.Z, 0);
        if (element is Picture { Material.OutlineWidth: > 0 } && (branch.IsUi || Camera.Main!.DrawsOutlines))
        {
            Keys.Add(key with { Order = branch.Group is null ? int.MinValue : key.Order, Index = Found.Count });
            Found.Add(placed with { IsOutline = true });
        }

        Keys.Add(key with { Index = Found.Count });
        Found.Add(placed);
    }

    private readonly record struct SortKey(int Layer, int Order, float Z, int Index)
    {
        public int CompareTo(in SortKey other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Index.CompareTo(other.Index);
    }

    /// <summary>What a node inherits from its ancestors.</summary>
    private struct Branch
    {
        public Matrix3x2 ToScreen;
        public Rect Clip;
        public SortKey? Group;
        public float RestScale;
        public float Alpha;
        public float WordAlpha;
        public float Z;
        public int Mask;
        public bool IsUi;
        public bool Interactable;
        public bool BlocksPointer;

        public void Enter(Component component)
        {
            switch (component)
            {
                case ScreenCanvas canvas:
                    (ToScreen, RestScale, Mask, IsUi) = (Matrix3x2.Identity, 1, ~0, true);
                    Group = new SortKey(int.MaxValue, canvas.SortingOrder, 0, 0);
                    break;
                case SortingGroup group when Group is null:
                    Group = new SortKey(group.SortingLayer, group.SortingOrder, Z, 0);
                    RestScale *= MathF.Abs(group.Node.WorldScale.Y);
                    Mask &= 1 << group.Node.Layer;
                    break;
                case Group group:
                    Alpha *= group.Alpha;
                    WordAlpha *= group.SparesWords ? 1 : group.Alpha;
                    Interactable &= group.Interactable;
                    BlocksPointer &= group.BlocksPointer;
                    break;
                case ClipRect:
                    Clip = Clip.Intersect(component.Node.WorldRect.Transform(ToScreen));
                    break;
            }
        }
    }
}
