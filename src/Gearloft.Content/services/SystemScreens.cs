/*
 * Builds each service screen on a canvas of its own and reports the outcome through the caller's
 * callback. The windows share one pattern: create a SystemScreen, set its Back, build a dialogue
 * whose buttons call Back or Close, and pass it to PresentWindow. That method adds the dimmer and
 * the pop-in and goes on to Present, which ShowAd calls directly because a poster fills the
 * screen. Results are handed to Close as an action, so a screen is closed by the same call that
 * answers.
 */
namespace Gearloft.Content.Services;

/// <summary>The screens of the desktop's services. Each is built when wanted, above whatever scene is loaded.</summary>
public sealed class SystemScreens : ISystemScreens
{
    /// <summary>
    /// Higher than the loading overlay's 900 in ServicesContent.
    /// </summary>
    private const int AboveEverything = 1000;

    /// <summary>
    /// The callback is stored in the screen, and the layout fills in the screen's other fields
    /// before Present attaches it.
    /// </summary>
    public void ShowAd(AdFormat format, Action<bool> closed)
    {
        var screen = new HouseAdScreen { closed = closed };
        Present("HouseAd", screen, HouseAdLayout.Create(screen, format));
    }

    public void ConfirmPurchase(StoreProduct product, Action<bool> answered)
    {
        var screen = new SystemScreen();
        // Back is set after the screen exists, because it refers to it, and before the window is
        // built, because the buttons copy its value at that moment. Backing out, closing and
        // Cancel all answer false; only Confirm answers true.
        screen.Back = () => screen.Close(() => answered(false));

        // The store's own sheet, dark where the game's windows are blue, so that a price in real money is never taken
        // for one in the game's cash.
        PresentWindow("StoreSheet", screen, Kit.Dialog("Store/Title", Ramp.Dark, 700, 480, screen.Back,
            Kit.PictureCard(Ramp.Purple, Kit.Picture(PictureOf(product), 0)).Box(28, 24, 220, 190),
            Kit.Heading(product.TitleTerm, 36).AlignLeft().Box(272, 34, 400, 50),
            Kit.Sentence(product.DescriptionTerm).AlignLeft().Box(272, 88, 400, 66),
            Kit.Caption(size: 24).Says(Localization.Get("Store/Price").Replace("@", product.Price)).AlignLeft().Box(272, 162, 400, 36),
            Kit.Well(Kit.Icon("info", 36).Dock(Side.Left, 14), Kit.Sentence("Store/NoCharge").Fill(58, 2, 14, 2)).Band(230, 58, 28),
            Buttons(
                Kit.Button("Cancel", "UI/Cancel", screen.Back, Ramp.Grey),
                Kit.Button("Confirm", "Store/Confirm", () => screen.Close(() => answered(true))).Sized(300, 72))));
    }

    public void ShowAlert(string title, string message, Action? closed = null)
    {
        var screen = new SystemScreen();
        screen.Back = () => screen.Close(closed);
        // The dialogue has no close action of its own, so Ok is its only button, and it does the
        // same as Back. A caller without a callback passes null on to Close.
        PresentWindow("SystemAlert", screen, Kit.Dialog(null, 720, 390, null,
            Kit.Icon("info", 110).Dock(Side.TopLeft, 36, 50),
            Kit.Sentence(size: 25).Says(message).Box(166, 18, 522, 180),
            Buttons(Kit.Button("Ok", "UI/Ok", screen.Back))).Says(title));
    }

    public void ShowPage(string title, string text)
    {
        var screen = new SystemScreen();
        screen.Back = () => screen.Close();
        PresentWindow("Page", screen, Kit.Dialog(null, 1080, 640, screen.Back,
            Kit.Well(Kit.Sentence(size: 22).Says(text).AlignLeft().Set<Label>(label => (label.VerticalAlign, label.MinFontSize) = (0, 13))
                .Fill(20, 14, 20, 14)).Fill(28, 20, 28, 120),
            Buttons(Kit.Button("Ok", "UI/Ok", screen.Back))).Says(title));
    }

    /// <summary>
    /// The name column takes 260 of the 1000 and the others share the remaining 740, so four
    /// columns are 185 wide each. At least one column is needed for that division, and each row
    /// should have as many cells as there are columns, or it will not line up with the header.
    /// </summary>
    public void ShowTable(string title, string corner, IReadOnlyList<string> columns, IReadOnlyList<TableRow> rows, string note)
    {
        const float NameWidth = 260;
        const float RowHeight = 44;
        var screen = new SystemScreen();
        screen.Back = () => screen.Close();
        var cellWidth = (1000 - NameWidth) / columns.Count;
        // Used for the header and the rows alike, which keeps their columns aligned.
        Node Line(Node name, IEnumerable<Node> cells) =>
            Kit.Row(0, cells.Select(cell => cell.Sized(cellWidth, RowHeight)).Prepend(name.AlignLeft().Sized(NameWidth, RowHeight))).Sized(1000, RowHeight);
        // The added one is the header. Five rows give 6 * 48 = 288, which also sets the window's
        // height, 296 + 288 = 584, and pushes the note below the table.
        var tableHeight = (rows.Count + 1) * (RowHeight + 4);
        PresentWindow("Table", screen, Kit.Dialog(null, 1080, 296 + tableHeight, screen.Back,
            Kit.Column(4, rows.Select(row => Kit.Well(Line(Kit.Heading(size: 24).Says(row.Name), row.Cells.Select(cell => Kit.Heading(size: 24).Says(cell))))
                    .Sized(1024, RowHeight))
                .Prepend(Line(Kit.Heading(size: 20).Says(corner).Wrapped(), columns.Select(column => Kit.Caption(size: 22).Says(column))).Sized(1024, RowHeight)))
                .Band(20, tableHeight),
            Kit.Sentence(size: 20).Says(note).Band(30 + tableHeight, 76, 40),
            Buttons(Kit.Button("Ok", "UI/Ok", screen.Back))).Says(title));
    }

    public void ShowRating(RatingContent content, Action<RatingAction> answered)
    {
        var screen = new SystemScreen();
        // Backing out counts as postponing, the same answer that the layout's close button gives.
        screen.Back = () => screen.Close(() => answered(RatingAction.Postpone));
        // The layout knows nothing of the screen; this wrapper closes it on whatever action the
        // player picks.
        PresentWindow("Rating", screen, RatingLayout.Create(content, action => screen.Close(() => answered(action))));
    }

    public void ShowProfile(string titleTerm, IReadOnlyList<ProfileRow> rows, string? hintTerm = null)
    {
        // With a hint under them the rows grow no taller in all, so that the window still clears the top bar's money.
        const float HintHeight = 50;
        var rowHeight = hintTerm is null ? 76f : 66f;
        var screen = new SystemScreen();
        screen.Back = () => screen.Close();
        // Up to four rows stand in one wide column; from five on they are split over two narrower
        // ones.
        var columns = rows.Count > 4 ? 2 : 1;
        var width = columns == 1 ? 600 : 400;
        // Rounds up to whole lines: seven rows in two columns make (7 + 1) / 2 = 4 lines, which is
        // 4 * 88 = 352 without a hint and 4 * 78 = 312 with one.
        var gridHeight = (rows.Count + columns - 1) / columns * (rowHeight + 12);
        // Empty when there is no hint, so spreading it into the dialogue below adds nothing.
        var hint = hintTerm is null ? [] : new[] { Kit.Sentence(hintTerm, 21).Band(26 + gridHeight, HintHeight, 40) };
        // A row without a value lets its name run to 14 from the right edge; otherwise 180 is kept
        // free for the figure.
        PresentWindow("Profile", screen, Kit.Dialog(titleTerm,
            columns * (width + 12) + 44, gridHeight + 122 + (hintTerm is null ? 0 : HintHeight), screen.Back,
            [.. hint, Kit.Grid(columns, width, rowHeight, 12, rows.Select(row => Kit.Well(
                Kit.Icon(row.IsReached ? "trophy" : "lock", 50).Dock(Side.Left, 14),
                (row.IsReached ? Kit.Heading(row.Term, 24) : Kit.Caption(row.Term, 24)).AlignLeft()
                    .Fill(78, 0, row.Value == "" ? 14 : 180, 0),
                Kit.Heading(size: 32).Says(row.Value).AlignRight().Sized(160, 50).Dock(Side.Right, 18)))).Band(26, 0, 28)]));
    }

    /// <summary>
    /// Shared with RatingLayout, whose three rows land on the same spot because of this fixed size
    /// and docking.
    /// </summary>
    internal static Node Buttons(params Node[] buttons) => Kit.Row(16, buttons).Sized(660, 72).Dock(Side.Bottom, 0, 24);

    /// <summary>
    /// The switch applies to the Id alone, and the folder is put before its result. The two named
    /// products are matched first. A consumable is numbered by how many products of any type
    /// precede it in the catalogue, so the third entry gets gems_2, and reordering the catalogue
    /// changes the pictures. Anything else uses its Id as the picture's name.
    /// </summary>
    private static Sprite PictureOf(StoreProduct product) => Art.Get("shop/" + product.Id switch
    {
        "no_ads" => "pack_no_ads",
        "pack_premium_delivery" => "pack_premium",
        _ when product.Type == ProductType.Consumable =>
            $"gems_{PlatformServices.Store.Catalogue.TakeWhile(other => other != product).Count()}",
        var id => id,
    });

    private static void PresentWindow(string name, SystemScreen screen, Node window)
    {
        Kit.ClearOfTopBar(window);
        // One group is shared by the holder, which contains both dimmer and window, and by the
        // pop-in animation.
        var group = new Group();
        Present(name, screen, Kit.Holder("Inner", Kit.Dimmer(), window).Attach(group)
            .Attach(new Animator { Unscaled = true }.Add(Kit.PopIn(window, group), isDefault: true)));
    }

    /// <summary>
    /// The canvas outlives a change of scene, so it is the screen's Close that ends it, not the
    /// loading of another scene.
    /// </summary>
    private static void Present(string name, SystemScreen screen, Node content) =>
        ScreenCanvas.Create(name, AboveEverything).Attach(screen).With(content).KeepAcrossScenes();
}
