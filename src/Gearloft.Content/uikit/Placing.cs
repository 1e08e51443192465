namespace Gearloft.Content.UiKit;

public enum Side
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Chainable steps that place a node and wire it to the game. The pivot stays in the middle, so things pop and turn in place.</summary>
public static class Placing
{
    /// <summary>What a text or a price keeps from the screen's edge, as the top bar's corner buttons do.</summary>
    public const float ScreenMargin = 12;

    /// <summary>A rectangle measured as on paper: x right and y down from the parent's top left.</summary>
    public static Node Box(this Node node, float x, float y, float width, float height) => node.Sized(width, height).Dock(Side.TopLeft, x, y);

    public static Node Sized(this Node node, float width, float height)
    {
        node.AnchorMin = node.AnchorMax = (node.AnchorMin + node.AnchorMax) / 2;
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>From the parent's middle (in the world, its pivot), with y up.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.AnchorMin = node.AnchorMax = new Vector2(0.5f);
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>
    /// Puts a sized node against a side of its parent, x and y inwards from it; along an axis on which the side is in
    /// the middle, they count right and down.
    /// </summary>
    public static Node Dock(this Node node, Side side, float x = 0, float y = 0)
    {
        var anchor = new Vector2((int)side % 3 / 2f, 1 - (int)side / 3 / 2f);
        node.AnchorMin = node.AnchorMax = anchor;
        node.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 0 ? y : -y) + (node.Pivot - anchor) * node.SizeDelta;
        return node;
    }

    public static Node Fill(this Node node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static Node Fill(this Node node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + node.Pivot * node.SizeDelta;
        return node;
    }

    /// <summary>A strip as wide as the parent less a margin at each side, that far down from its top.</summary>
    public static Node Band(this Node node, float y, float height, float margin = 0)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.UnitY, Vector2.One);
        node.SizeDelta = new Vector2(-2 * margin, height);
        node.AnchoredPosition = new Vector2(margin, -y - height) + node.Pivot * node.SizeDelta;
        return node;
    }

    /// <summary>Set it before placing the node.</summary>
    public static Node Pivoted(this Node node, float x, float y) => node.Do(it => it.Pivot = new Vector2(x, y));

    public static Node Scaled(this Node node, float scale) => node.Do(it => it.LocalScale = new Vector2(scale));

    public static Node Turned(this Node node, float degrees) => node.Do(it => it.LocalRotation = degrees);

    public static Node Named(this Node node, string name) => node.Do(it => it.Name = name);

    public static Node Hidden(this Node node) => node.Do(it => it.SetActive(false));

    /// <summary>Puts the node and all below it on an object layer.</summary>
    public static Node OnLayer(this Node node, string layer)
    {
        node.Layer = Layers.Number(layer);
        foreach (var child in node.Children)
        {
            child.OnLayer(layer);
        }

        return node;
    }

    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static Node Attach(this Node node, Component component) => node.Do(it => it.Add(component));

    /// <summary>Hands the node to a field.</summary>
    public static Node Out(this Node node, out Node target) => target = node;

    /// <summary>Hands the first component of the field's type, on the node or below it, to that field.</summary>
    public static Node Out<T>(this Node node, out T target) where T : Component
    {
        target = node.First<T>();
        return node;
    }

    /// <summary>Adjusts the first component of a type on the node or below it.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : Component => node.Do(it => change(it.First<T>()));

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Makes the node a button, without any look, or adds a handler to the button that it is.</summary>
    public static Node OnClick(this Node node, Action handler) => node.Do(it => (it.Find<Button>() ?? it.Add<Button>()).Clicked += handler);

    public static Node Do(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    private static T First<T>(this Node node) where T : Component =>
        node.FindAll<T>(includeInactive: true).FirstOrDefault() ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
}
