/*
 * Builds the furniture catalogue popup from the rooms in FurnitureCatalogue. Build makes a page
 * for each room, Page adds that room's tab to the shared row and stacks a Shelf for each grade,
 * and each level collects the scripts of the level below from its nodes. The entries are not built
 * here: the manager holds Entry as a template, and each shelf hands its script an empty grid to
 * put them in. One detail bubble serves the whole list and is told when the list scrolls.
 */
using Gearloft.Content.Features.Bossroom;

namespace Gearloft.Content.Ui.Screens.Bossroom;

/// <summary>The catalogue: a scrolling page for each room, with a shelf of pieces for each grade.</summary>
public static class CatalogueLayout
{
    private const float ListWidth = 1040;

    /// <summary>
    /// The order here is the order of the shelves from top to bottom and of gradeGroupArr in each
    /// page's script.
    /// </summary>
    private static readonly (StuffGrade Grade, Ramp Ramp)[] Grades =
        [(StuffGrade.Normal, Ramp.Green), (StuffGrade.Special, Ramp.Blue), (StuffGrade.Unique, Ramp.Purple)];

    public static void Build(MainScene scene)
    {
        var catalogue = new UI_StuffInfo_Manager { elemObj = new Template(Entry), isUsingTopBar = true };
        var tabs = Kit.Row(8).Gathered(Side.Left).Box(50, 12, 740, 54);
        // ToArray matters, because Page also adds a tab to the row. The pages are read twice
        // below, and a lazy query would build them again, with double tabs and with scripts that
        // belong to pages not on the screen.
        var pages = FurnitureCatalogue.Rooms.Select(room => Page(room, tabs)).ToArray();
        catalogue.stuffInfoClassArr = [.. pages.Select(page => page.Get<UI_StuffInfo_Script>())];
        var window = Kit.Dialog("BossRoom/Catalogue", 1140, 608, catalogue.CallBtn_Close_Func,
            tabs,
            Kit.ScrollDown(Kit.Column(0, pages).Out(out catalogue.scrollRTrf)).Fill(30, 76, 30, 14)
                .Set<ScrollView>(list => list.Moved += catalogue.OffDetail_Func),
            Bubble(out catalogue.detailClass)).Dock(Side.Bottom, 0, 12);
        scene.Popups.With(Kit.Popup(catalogue, window));
    }

    /// <summary>
    /// The tab and the page lie in different parts of the window; the page's script keeps the tab's
    /// script in categoryClass, which ties them together.
    /// </summary>
    private static Node Page(BossRoomType room, Node tabs)
    {
        var tab = new UI_StuffInfo_Category_Script { roomType = room };
        tabs.With(FurnitureParts.RoomTab(room, tab.CallBtn_Func, out tab.bgImg).Attach(tab));
        // Made into an array for the same reason as the pages: the shelves shown and the scripts
        // collected from them must be the same ones.
        var shelves = Grades.Select(grade => Shelf(grade.Grade, grade.Ramp)).ToArray();
        return Stack(8, shelves).Named($"{room}Page").Attach(new UI_StuffInfo_Script
        {
            roomType = room,
            categoryClass = tab,
            gradeGroupArr = [.. shelves.Select(shelf => shelf.Get<UI_StuffInfo_Grade_Script>())],
        });
    }

    /// <summary>
    /// The heading holds the stars, the title, the lock with its condition, and the count at the
    /// right end. The grid below starts empty and reaches the script as groupTrf.
    /// </summary>
    private static Node Shelf(StuffGrade grade, Ramp ramp)
    {
        var shelf = new UI_StuffInfo_Grade_Script { stuffGrade = grade };
        var heading = Kit.Card(ramp,
            FurnitureParts.Stars(out var stars, 30).Gathered(Side.Left).Dock(Side.Left, 12),
            Kit.Title().AlignLeft().Box(112, 0, 190, 46).Out(out shelf.titleTxt),
            Kit.Row(8,
                Kit.Icon("lock", 32).Out(out shelf.lockImg),
                Kit.Title(size: 21).Hugging(560).Out(out shelf.unlockConditionDescTxt)).Box(306, 0, 604, 46),
            Kit.Title().AlignRight().Box(914, 0, 110, 46).Out(out shelf.unlockStuffNumTxt)).Sized(ListWidth, 46);
        GradeStars.Show(stars, grade);
        // Six cells of 165 and five gaps of 10 make 1040, exactly ListWidth. Change one of these
        // and the others have to follow.
        return Stack(8, heading, Kit.Grid(6, 165, 140, 10).Sized(ListWidth, 0).Out(out shelf.groupTrf)).Attach(shelf);
    }

    /// <summary>
    /// The height of 0 is only a starting value, as FitHeight makes the column as tall as its
    /// children.
    /// </summary>
    private static Node Stack(float spacing, params IEnumerable<Node> children) =>
        Kit.Column(spacing, children).Sized(ListWidth, 0).Set<StackLayout>(stack => stack.FitHeight = true);

    /// <summary>
    /// Runs once for each entry made from the template, so each has its own script, picture and
    /// level label.
    /// </summary>
    private static Node Entry()
    {
        var entry = new UI_StuffInfo_Elem_Script();
        return Kit.Key("Entry", Ramp.White.Card, entry.CallBtn_Func,
            Kit.Picture(null, 0).Fill(14, 12, 14, 16).Out(out entry.stuffImg),
            Kit.Title(size: 22).AlignRight().Sized(120, 30).Dock(Side.BottomRight, 10, 4).Out(out entry.levelTxt)).Attach(entry);
    }

    /// <summary>
    /// The script sits on the outer node, while pivotRTrf is the card inside it, so the card can be
    /// placed without moving the node that carries the script.
    /// </summary>
    private static Node Bubble(out UI_StuffInfo_Detail_Script made)
    {
        var bubble = made = new UI_StuffInfo_Detail_Script();
        return new Node("Bubble").Attach(bubble).With(
            Kit.Card(Ramp.Dark,
                Kit.Money(size: 25).Band(8, 34, 14).Out(out bubble.titleTxt),
                Kit.Title(size: 20).Wrapped().Fill(14, 42, 14, 8).Out(out bubble.descTxt))
                .Named("Details").Sized(360, 90).OnClick(bubble.CallBtn_Func).Out(out bubble.pivotRTrf));
    }
}
