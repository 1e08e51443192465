namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The shop's window: tabs in the title bar, an awning, and four pages in one sideways scroll.</summary>
internal static class ShopWindow
{
    public const float CardWidth = 228;

    // Wider than half the screen, or the tabs could not follow the scroll.
    private const float PageWidth = 1232;
    private const float CardHeight = 400;

    // How far a card's title and line keep from its sides: their letters and outline stay as far inside the card's
    // outline as its picture does, however long the words of a language.
    private const float WordsMargin = 18;

    public static Node Build()
    {
        var shop = new UI_Shop_Manager
        {
            Order = CreationOrder.BeforeStartUp,
            isUsingTopBar = true,
            isBackdrop = true,
            categoryBtnStateColorArr = [Ramp.Gold.Top, Color.Hex(0x8FB4EE)],
            boxShopClass = new(),
            packageShopClass = new(),
            gemShopClass = new(),
            etcShopClass = new(),
        };
        var odds = Kit.Button("Odds", "Shop/Odds", shop.OnClickChanceToObtain, Ramp.Blue).Set<Label>(label => label.FontSize = 20);
        shop.shopClassRTrf =
        [
            Page(0, shop.boxShopClass, "Shop/BoxesHint", BoxShelf.Cards(shop.boxShopClass))
                .With(odds.Sized(150, 46).Dock(Side.BottomRight, 22, 12), BareShelves(shop)),
            Page(1, shop.packageShopClass, "Shop/PackagesHint", PackageShelf.Cards(shop.packageShopClass)),
            Page(2, shop.gemShopClass, "Shop/GemsHint", GemShelves.Packs(shop.gemShopClass)),
            Page(3, shop.etcShopClass, "Shop/SuppliesHint", GemShelves.Supplies(shop.etcShopClass)),
        ];
        shop.scrollContentRTrf = new Node("Pages").Sized(PageWidth * shop.shopClassRTrf.Length, 0).With(shop.shopClassRTrf);

        var window = Kit.Dialog("Shop/Title", PageWidth + 8, 612, shop.CallBtn_Close_Func,
                Kit.ScrollAcross(shop.scrollContentRTrf).Fill(4, 0, 4, 8).Out(out shop.scrollRect),
                Kit.Panel(Art.Get("shop/awning")).Set<Image>(awning => awning.Tiled = true).Band(0, 48, 4))
            .Set<Label>(title => title.Node.Box(30, 6, 230, 66).AlignLeft())
            .With(Kit.Row(10,
                Tab("Boxes", "boxes/box_0", shop.boxShopClass),
                Tab("Packages", "icons/gift", shop.packageShopClass),
                Tab("Gems", "icons/gem", shop.gemShopClass),
                Tab("Supplies", "icons/oil", shop.etcShopClass)).Box(270, 10, 880, 60));
        shop.scrollRect.Moved += shop.CallScroll_Func;

        var root = Kit.Popup(shop, window.Dock(Side.Bottom, 0, 8));
        shop.gobjInner.With(PackagePanel.Build(out shop.packagePurchaseClass));
        return root;
    }

    /// <summary>A thing on a shelf: its name, its picture, and below them what it holds and its price. The whole card is a button.</summary>
    public static Node Card(string name, Ramp ramp, Node title, Sprite picture, Action onClick, params IEnumerable<Node> below) =>
        Kit.Key(name, ramp.Card, onClick,
                // One band for one line or two, held off the card's top edge by the same margin as its sides, and a
                // little gap above the picture so that two lines do not rest on it.
                title.Wrapped().Band(12, 52, WordsMargin),
                Kit.Panel(Plates.Glass,
                    Kit.Picture(Art.Get("boxes/rays"), 172).Spinning(-12),
                    Kit.Panel(picture).Fill(4, 8, 4, 8)).Band(70, 172, 12))
            .Do(card => card.Children[0].With(below)).Sized(CardWidth, CardHeight);

    /// <summary>Puts a node between a card's picture and its price.</summary>
    public static Node Contents(this Node node) => node.Band(246, 68, WordsMargin);

    public static Node PriceSlot(this Node node) => node.Band(318, 70, 12);

    private static Node Page(int place, UI_Shop_Script page, string hintTerm, IEnumerable<Node> cards)
    {
        var node = Kit.Holder(page.GetType().Name, Kit.Row(12, cards).Band(58, CardHeight), Kit.Caption(hintTerm).Band(470, 40, 190));
        (node.AnchorMax, node.Pivot, node.SizeDelta) = (Vector2.UnitY, new Vector2(0, 0.5f), new Vector2(PageWidth, 0));
        node.AnchoredPosition = new Vector2(place * PageWidth, 0);
        return node.Attach(page);
    }

    /// <summary>Keeps the lone crate company during the opening lessons.</summary>
    private static Node BareShelves(UI_Shop_Manager shop)
    {
        var note = Kit.Holder("Note",
            Kit.Card(Ramp.Orange, Kit.Picture("people/foreman").Dock(Side.Bottom, 0, 3)).Box(170, 130, 270, 256),
            Kit.Well(
                Kit.Row(4, Enumerable.Range(BoxKind.Advanced, 3).Select(kind => Kit.Picture(Art.Get($"boxes/box_{kind}"), 104))).Band(16, 110),
                Kit.Sentence("Shop/MoreSoon").Band(130, 110, 20)).Box(792, 130, 360, 256)).Hidden();
        var follow = new Clip("Follow", 1, loop: true).Drive(_ => note.SetActive(shop.isTutorialFlag_Hide));
        return Kit.Holder("BareShelves", note).Attach(new Animator { Unscaled = true }.Add(follow, isDefault: true));
    }

    private static Node Tab(string name, string art, UI_Shop_Script page)
    {
        var tab = page.btnClass = new Category_BtnElem_Script();
        return Kit.Key(name, Ramp.White.Key, tab.CallBtn_Func,
            Kit.Row(6, Kit.Picture(Art.Get(art), 40), Kit.Title($"Shop/{name}", 24).Hugging(146)))
            .Sized(210, 58).Tinted(Color.Hex(0x8FB4EE)).Out(out tab.thisImg).Attach(tab);
    }
}
