namespace Gearloft.Content.Factory;

/// <summary>Small makers that the factory's templates share.</summary>
internal static class Props
{
    public static Sprite[] Series(string prefix, int count) => [.. Enumerable.Range(0, count).Select(index => Art.Get($"{prefix}_{index}"))];

    public static Sprite[] PerBlock(string name) => Series($"factory/{name}", FactoryLayout.Blocks);

    /// <summary>Art repeated to the right from its top left corner.</summary>
    public static Node Strip(string art, float left, float top, float width, string sortingLayer, int order = 0) =>
        Kit.WorldTiles(art, width, Art.Get(art).WorldSize.Y, sortingLayer, order).At(left, top);

    /// <summary>A sprite in the world that can be pressed.</summary>
    public static Node Button(string name, string art, Action onClick, SfxType sound = SfxType.none) =>
        Kit.WorldSprite(art, "GUI").Named(name).Attach(new GUI_Btns { invokeMethod = onClick, sfxIdx = sound });

    /// <summary>A text in the world that shrinks to stay within a box.</summary>
    public static Node Readout(string? term, float size, float width, float height, string sortingLayer, int order) =>
        Kit.WorldText(term, size, sortingLayer, order).Sized(width, height).Set<Label>(label => label.MinFontSize = 12);

    public static Node Puffs(Emitter emitter, string sortingLayer, int order = 0) =>
        new Node("Puffs").Attach(emitter).Sorted(sortingLayer, order).Do(_ => emitter.Sprites = [Art.Get("effects/puff")]);

    /// <summary>
    /// Shows the node's words, signs or buttons whole or not at all: never cut by the screen's edge, nor under a widget while
    /// the view is zoomed. A price keeps the kit's margin from the edge as well, as the screens' own figures do.
    /// </summary>
    public static Node ShownWhole(this Node node, float edgeRoom = 0)
    {
        var group = new Group();
        return node.Attach(group).Attach(new WholeOrHidden { group = group, edgeRoom = edgeRoom });
    }

    /// <summary>Wraps a node in a holder that shows it only while the condition holds.</summary>
    public static Node ShownWhile(this Node node, Func<bool> condition) => Kit.Holder(node.Name, node).Attach(new Watcher(node, condition));

    /// <summary>
    /// Stands a level tag's words at x beside the tag's upgrade arrow, and at alone while the arrow is not shown yet (as
    /// before the lesson that brings it), so that they sit in the middle of the pill rather than left of an empty space.
    /// </summary>
    public static Node BesideArrow(this Node words, Node arrow, float x, float alone) => words.Attach(new ShiftedByArrow(arrow, x, alone));

    private sealed class ShiftedByArrow(Node arrow, float beside, float alone) : Component
    {
        protected override void OnLateUpdate()
        {
            var x = arrow.ActiveSelf ? beside : alone;
            if (Node.AnchoredPosition.X != x)
            {
                Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
            }
        }
    }

    private sealed class Watcher(Node target, Func<bool> condition) : Component
    {
        protected override void OnLateUpdate() => target.SetActive(condition());
    }
}
