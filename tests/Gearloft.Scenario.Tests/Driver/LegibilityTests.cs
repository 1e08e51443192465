/*
 * Builds small canvases by hand and compares what Legibility.Look reports with the exact findings
 * expected. Most tests pair a layout that must be reported with a near twin that must not, so a
 * rule made too strict fails as surely as one made too lax. The helpers at the end make the nodes,
 * and the order of their calls matters, since a later sibling is drawn over an earlier one. The
 * engine is static, so it is reset before and after each test.
 */
namespace Gearloft.Scenario.Tests.Driver;

/// <summary>Small screens, each built on an empty engine, on which the gallery's eye must see a fault or none.</summary>
public sealed class LegibilityTests : IDisposable
{
    private static readonly PanelSprite Solid = new(Color.White, Color.White);

    private readonly Node canvas;

    public LegibilityTests()
    {
        // Clears the nodes left by an earlier test, which Look would otherwise find as well.
        Runtime.Reset();
        canvas = ScreenCanvas.Create("Canvas");
        canvas.SetParent(null);
    }

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void Texts_meet_where_their_letters_do_not_where_their_rectangles_do()
    {
        // Both rectangles span the middle of the screen; only the letters of the lower pair reach into it.
        Text("Apart", "Left", 400, 60, TextAlign.Left).AnchoredPosition = new Vector2(-100, 100);
        // The upper rectangles share 200 units, from -100 to 100, but their letters are aligned to
        // the far ends, -300 and 300.
        Text("Aside", "Right", 400, 60, TextAlign.Right).AnchoredPosition = new Vector2(100, 100);
        // This rectangle runs from -220 to 20 and the next from -100 to 140. Aligned towards each
        // other, the letters end at 20 and begin at -100, so they cross.
        Text("Near", "Copper Ore", 240, 60, TextAlign.Right).AnchoredPosition = new Vector2(-100, -100);
        Text("Far", "Wire Coil", 240, 60, TextAlign.Left).AnchoredPosition = new Vector2(20, -100);

        Assert.Equal(["overlapping_texts: Near \"Copper Ore\" meets Far \"Wire Coil\""], Findings());
    }

    [Fact]
    public void A_text_is_cut_off_by_the_screens_edge_and_by_an_opaque_picture_drawn_after_it()
    {
        // Centred at 20 and 200 wide, the rectangle begins at -80, left of the screen.
        Text("Edge", "Gears 120", 200, 40).Position = new Vector2(20, 600);
        Text("Behind", "Gears 120", 200, 40).Position = new Vector2(640, 360);
        // Covers 670 to 730 of a rectangle that spans 540 to 740, so a part of the words stays
        // readable and the rest does not.
        Picture("Lid", 60, 60, Solid).Position = new Vector2(700, 360);
        Text("Hidden", "Gears 120", 200, 40).Position = new Vector2(640, 200);
        // Covers the text completely, from 490 to 790. No finding is expected, since a text wholly
        // out of sight is not a half-read one.
        Picture("Cover", 300, 80, Solid).Position = new Vector2(640, 200);
        Text("Shaded", "Gears 120", 200, 40).Position = new Vector2(640, 500);
        // Lies just as the lid does, but at an alpha of 0.6 the words show through, so it does not
        // count as cutting them off.
        Picture("Shade", 60, 60, Solid, alpha: 0.6f).Position = new Vector2(700, 500);

        Assert.Equal(["cut_off: Behind \"Gears 120\" is partly under Lid", "cut_off: Edge \"Gears 120\" runs off the screen"], Findings());
    }

    [Fact]
    public void A_clip_cuts_a_text_off_unless_it_is_a_scroll_views_that_the_text_scrolls_in()
    {
        foreach (var (name, x, scrolls) in new[] { ("Box", 300f, false), ("List", 900f, true) })
        {
            var view = Picture(name, 300, 100, Solid);
            view.Add(new ClipRect());
            view.Position = new Vector2(x, 360);
            var content = Child(view, "Content", 300, 400);
            if (scrolls)
            {
                // The one difference between the two views. A text in scrolling content can be
                // brought into sight, so being clipped is no fault there.
                view.Add(new ScrollView { Content = content });
            }

            // The view spans 310 to 410 in height and the row 390 to 430, so the clip cuts through
            // the row's middle.
            Text($"{name}Row", "Copper Ingot", 260, 40, parent: content).Position = new Vector2(x, 410);
        }

        Assert.Equal(["cut_off: Box/Content/BoxRow \"Copper Ingot\" is cut by the clip of Box"], Findings());
    }

    [Fact]
    public void A_text_may_lie_on_its_own_button_but_not_across_another_picture()
    {
        var button = Picture("Buy", 240, 80, Solid);
        button.Add(new Button());
        Text("Price", "$3,660", 200, 60, parent: button);
        var icon = Picture("Gem", 40, 40, Solid);
        icon.Position = new Vector2(640, 200);
        // The text's rectangle and the icon both begin at 620, and the text is not the icon's
        // child, so the meeting is reported. The price is exempt because it belongs to the button
        // beneath it.
        Text("Count", "x100", 120, 40).Position = new Vector2(680, 200);

        Assert.Equal(["overlapping_texts: Count \"x100\" lies across Gem"], Findings());
    }

    [Fact]
    public void A_count_on_the_corner_of_its_own_cards_picture_is_meant_so_but_not_one_across_its_middle()
    {
        // Both texts reach past their picture; only the first sits on its corner.
        foreach (var (name, x, off, words) in new[] { ("Corner", 300f, 40f, "x25"), ("Middle", 900f, 0f, "x25000") })
        {
            var card = Child(canvas, name, 160, 160);
            card.Position = new Vector2(x, 360);
            Picture($"{name}Art", 120, 120, Solid, card).Position = new Vector2(x, 360);
            // The corner text is moved 40 both ways from the picture's centre, whose half width is
            // 60. The middle one stays centred and is longer than its picture is wide.
            Text($"{name}Count", words, 160, 40, parent: card).Position = new Vector2(x + off, 360 - off);
        }

        // Look must report both texts, and just once each, since a repeated name would make
        // ToDictionary throw. Intended.Reason then separates them: a reason for the accepted one,
        // null for the real fault.
        var reasons = Legibility.Look().ToDictionary(found => found.Subject.Name, found => Intended.Reason("daily-reward", found));
        Assert.Equal(["CornerCount", "MiddleCount"], reasons.Keys.Order());
        Assert.NotNull(reasons["CornerCount"]);
        Assert.Null(reasons["MiddleCount"]);
    }

    [Fact]
    public void A_button_is_cut_off_by_another_pieces_picture_over_it_but_not_by_its_own_layouts()
    {
        var hud = Child(canvas, "Hud", 1280, 720);
        var (shop, offers) = (Child(hud, "Shop", 1280, 720), Child(hud, "Offers", 1280, 720));
        var button = Picture("Buy", 240, 80, Solid, shop);
        button.Add(new Button());
        button.Position = new Vector2(400, 360);
        // The button spans 280 to 520. This picture hides 50 units at its right end and the bubble
        // 50 at its left, so the sizes are equal and only the owner decides: the product shares
        // the button's parent, the bubble comes from a sibling piece.
        Picture("Product", 60, 60, Solid, shop).Position = new Vector2(500, 360);
        Picture("Bubble", 60, 60, Solid, offers).Position = new Vector2(300, 360);

        Assert.Equal(["cut_off: Hud/Shop/Buy (button) is partly under Hud/Offers/Bubble"], Findings());
    }

    [Fact]
    public void What_lies_behind_a_popups_dimmer_is_not_looked_at()
    {
        Text("Under", "Gears 120", 200, 40).Position = new Vector2(640, 360);
        Text("Over", "Ore 45", 200, 40).Position = new Vector2(660, 360);
        // The two texts are 20 apart and would be reported as overlapping. Drawn last and over the
        // whole screen, the dimmer takes them out of the search, although it is translucent.
        Picture("Dimmer", 1280, 720, Solid, alpha: 0.6f);

        Assert.Empty(Findings());
    }

    [Fact]
    public void A_text_fitted_to_its_card_keeps_clear_of_the_cards_sides_but_a_tag_may_hug_its_figure()
    {
        var outlined = new PanelSprite(Color.White, Color.White) { OutlineWidth = 3 };
        // On a card 220 wide, a title of 214 leaves 3 on each side, which is just the outline's
        // width, while 170 leaves 25.
        foreach (var (name, x, width) in new[] { ("Tight", 300f, 214f), ("Roomy", 900f, 170f) })
        {
            var card = Picture(name, 220, 120, outlined);
            card.Position = new Vector2(x, 400);
            Text($"{name}Title", "Legendary Box", width, 50, parent: card).Position = new Vector2(x, 400);
        }

        var tag = Picture("Tag", 100, 50, outlined);
        tag.Position = new Vector2(640, 150);
        var count = Text("Count", "x25", 100, 44, parent: tag);
        count.SizeDelta = new Vector2(count.Get<Label>().PreferredWidth, 44);
        // The tag is sized from its text, with 4 to spare on each side. That is as close as a
        // fitted title might come, but here the picture follows the words, so it is allowed.
        tag.SizeDelta = new Vector2(count.SizeDelta.X + 8, 50);
        count.Position = tag.Position;

        Assert.Equal(["cut_off: Tight/TightTitle \"Legendary Box\" touches the side of Tight"], Findings());
    }

    private static Node Child(Node parent, string name, float width, float height)
    {
        var node = new Node(name) { SizeDelta = new Vector2(width, height) };
        node.SetParent(parent);
        return node;
    }

    /// <summary>
    /// Sorted, so the expected lists do not depend on the order in which Look finds things.
    /// </summary>
    private static string[] Findings() => [.. Legibility.Look().Select(found => $"{found.Kind}: {found.What}").Order()];

    private Node Text(string name, string text, float width, float height, TextAlign align = TextAlign.Center, Node? parent = null)
    {
        var node = Child(parent ?? canvas, name, width, height);
        node.Add(new Label { Text = text, Align = align, FontSize = 36 });
        return node;
    }

    private Node Picture(string name, float width, float height, Sprite sprite, Node? parent = null, float alpha = 1)
    {
        var node = Child(parent ?? canvas, name, width, height);
        node.Add(new Image { Sprite = sprite, PreserveAspect = false, Alpha = alpha });
        return node;
    }
}
