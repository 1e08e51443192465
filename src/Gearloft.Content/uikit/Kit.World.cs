namespace Gearloft.Content.UiKit;

/// <summary>Things in the world, measured in world units.</summary>
public static partial class Kit
{
    public static Node WorldSprite(Sprite? sprite, string sortingLayer = "Default", int order = 0) =>
        new Node((sprite as VectorSprite)?.Name ?? "Sprite").Attach(new SpriteRenderer { Sprite = sprite }).Sorted(sortingLayer, order);

    public static Node WorldSprite(string art, string sortingLayer = "Default", int order = 0) => WorldSprite(Art.Get(art), sortingLayer, order);

    /// <summary>Art repeated over an area.</summary>
    public static Node WorldTiles(string art, float width, float height, string sortingLayer = "Default", int order = 0) =>
        WorldSprite(art, sortingLayer, order).Set<SpriteRenderer>(renderer => (renderer.Tiled, renderer.Size) = (true, new(width, height)));

    /// <summary>Art in parts: a sprite for each of its groups, at rest, in rising sorting order.</summary>
    public static Node WorldRig(string art, out Dictionary<string, Node> parts, string sortingLayer = "Default", int firstOrder = 0)
    {
        parts = Art.Get(art).Parts.Index().ToDictionary(
            part => part.Item.Name,
            part => WorldSprite(part.Item, sortingLayer, firstOrder + part.Index)
                .Do(node => node.LocalPosition = part.Item.RestOffset / part.Item.PixelsPerUnit));
        return new Node(art).With(parts.Values);
    }

    /// <summary>The same on a canvas, at the art's own size.</summary>
    public static Node PictureRig(string art, out Dictionary<string, Node> parts)
    {
        var whole = Art.Get(art);
        parts = whole.Parts.ToDictionary(
            part => part.Name,
            part => Panel(part).Named(part.Name).Pivoted(part.Pivot.X, part.Pivot.Y).Fill());
        return new Node(art).Sized(whole.Size.X, whole.Size.Y).With(parts.Values);
    }

    /// <summary>Widgets in the world: below this node, lengths are art units, and things draw in tree order. Place and size them.</summary>
    public static Node WorldWidgets(string name, string sortingLayer, int order, params IEnumerable<Node> children) =>
        new Node(name).Attach(new SortingGroup()).Sorted(sortingLayer, order).Scaled(1 / Sprite.WorldPixelsPerUnit).With(children);

    /// <summary>Gives every element on the node itself a place in the world's drawing order.</summary>
    public static Node Sorted(this Node node, string sortingLayer, int order = 0)
    {
        foreach (var element in node.FindAll<Element>().Where(element => element.Node == node))
        {
            (element.SortingLayer, element.SortingOrder) = (Layers.SortingId(sortingLayer), order);
        }

        return node;
    }
}
