namespace Gearloft.Content.UiKit;

/// <summary>Boxes, pictures and the ways of arranging them.</summary>
public static partial class Kit
{
    /// <summary>An unseen holder that fills its parent until it is placed.</summary>
    public static Node Holder(string name, params IEnumerable<Node> children) => new Node(name).Fill().With(children);

    /// <summary>A box that fills its parent until it is placed. Clicks pass through it unless it is made <see cref="Solid"/>.</summary>
    public static Node Panel(Sprite? sprite, params IEnumerable<Node> children) => Holder("Panel", children).Attach(new Image { Sprite = sprite });

    /// <summary>Stops the pointer within the node's rectangle.</summary>
    public static Node Solid(this Node node) => node.Attach(new HitArea());

    public static Node Well(params IEnumerable<Node> children) => Panel(Plates.Well, children);

    public static Node Card(Ramp ramp, params IEnumerable<Node> children) => Panel(ramp.Card, children);

    /// <summary>A coloured card with a pale field for a picture, and room below it for a line of text.</summary>
    public static Node PictureCard(Ramp ramp, Node picture, Node? caption = null) =>
        Card(ramp, Panel(Plates.Glass, picture.Fill(8)).Fill(12, 12, 12, caption is null ? 12 : 44))
            .With(caption is null ? [] : [Holder("Caption", caption).Do(strip =>
            {
                (strip.AnchorMax, strip.SizeDelta, strip.AnchoredPosition) = (Vector2.UnitX, new(-20, 38), new(0, 24));
            })]);

    /// <summary>A picture that keeps its proportions within a square of that side; without a sprite, one that code fills in.</summary>
    public static Node Picture(Sprite? sprite, float side) => Panel(sprite).Named("Picture").Sized(side);

    /// <summary>A piece of art at its own size.</summary>
    public static Node Picture(string art) => Panel(Art.Get(art)).Named(art).Sized(Art.Get(art).Size.X, Art.Get(art).Size.Y);

    public static Node Icon(string name, float side = 40) => Picture(Art.Icon(name), side).Named(name);

    /// <summary>Its active children side by side at their own sizes, centred.</summary>
    public static Node Row(float spacing, params IEnumerable<Node> children) => Holder("Row", children).Attach(new StackLayout { Spacing = spacing });

    public static Node Column(float spacing, params IEnumerable<Node> children) =>
        Holder("Column", children).Attach(new StackLayout { Spacing = spacing, Vertical = true });

    /// <summary>Where a row's or column's children gather.</summary>
    public static Node Gathered(this Node stack, Side side) =>
        stack.Set<StackLayout>(layout => layout.Alignment = new Vector2((int)side % 3, (int)side / 3) / 2);

    /// <summary>Equal cells in rows. It hangs from its parent's top and is as tall as its rows.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, float spacing, params IEnumerable<Node> children) =>
        Holder("Grid", children).Pivoted(0.5f, 1).Band(0, 0)
            .Attach(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) });

    /// <summary>A list that scrolls up and down. The content is a <see cref="Grid"/>, a <see cref="Column"/> or any node with a height.</summary>
    public static Node ScrollDown(Node content)
    {
        content.Find<StackLayout>()?.FitHeight = true;
        return Scroller(content.Pivoted(0.5f, 1).Band(0, content.SizeDelta.Y), horizontal: false);
    }

    /// <summary>
    /// The same sideways, for a <see cref="Row"/> or any node with a width. The content's anchored x runs from 0 downwards.
    /// A strip that the game itself scrolls to what matters goes without the thumb, which would hang loose under it.
    /// </summary>
    public static Node ScrollAcross(Node content, bool withThumb = true)
    {
        content.Find<StackLayout>()?.FitWidth = true;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f));
        (content.SizeDelta, content.AnchoredPosition) = (content.SizeDelta.WithY(0), Vector2.Zero);
        return Scroller(content, horizontal: true, withThumb);
    }

    private static Node Scroller(Node content, bool horizontal, bool withThumb = true)
    {
        // The thumb runs short of the list's ends and off its edge, so that it stays inside a window's rounded corners.
        const float EndInset = 26;
        const float EdgeInset = 3;
        var view = new ScrollView { Content = content, Horizontal = horizontal };
        var scroller = Holder("Scroll", content).Attach(new ClipRect()).Solid().Attach(view);
        if (!withThumb)
        {
            return scroller;
        }

        var track = Holder("Track", Panel(Plates.Round).Tinted(Palette.Brown.WithAlpha(0.6f)).Attach(new ScrollThumb(view)));
        return scroller.With(horizontal ? track.Fill(EndInset, 0, EndInset, EdgeInset) : track.Fill(0, EndInset, EdgeInset, EndInset));
    }

    /// <summary>Shows where a list stands, and that there is more of it.</summary>
    private sealed class ScrollThumb(ScrollView view) : Component
    {
        private const float Thickness = 6;

        protected override void OnLateUpdate()
        {
            var share = MathF.Max(view.VisibleShare, 0.1f);
            var start = view.Progress * (1 - share);
            Node.Get<Image>().Enabled = view.Enabled && share < 0.99f;
            (Node.AnchorMin, Node.AnchorMax, Node.SizeDelta, Node.AnchoredPosition) = view.Horizontal
                ? (new Vector2(start, 0), new Vector2(start + share, 0), new Vector2(0, Thickness), new Vector2(0, Thickness / 2))
                : (new Vector2(1, 1 - start - share), new Vector2(1, 1 - start), new Vector2(Thickness, 0), new Vector2(-Thickness / 2, 0));
        }
    }
}
