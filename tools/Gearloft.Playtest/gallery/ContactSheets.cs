/*
 * Splits the names of all art into pages of 50 and photographs each page as a scene that holds
 * nothing but a grid of labelled pictures.
 */
using Gearloft.Content.UiKit;

namespace Gearloft.Playtest.Gallery;

/// <summary>Pages of all the art, drawn by the engine as the game draws it.</summary>
internal static class ContactSheets
{
    private const int Columns = 10;
    private const int Rows = 5;

    [Tour(From.New)]
    public static void AllArt(Play play)
    {
        // Chunk keeps a short last page: 120 names give 3 pages, the last with 20.
        var pages = play.Inside(() => Art.Names.Chunk(Columns * Rows).Count());
        foreach (var page in Enumerable.Range(0, pages))
        {
            play.Inside(() => Show(page)).Shot($"art/sheet-{page + 1:00}", 0.1);
        }
    }

    private static void Show(int page)
    {
        var cells = Art.Names.Chunk(Columns * Rows).ElementAt(page).Select(name => Kit.Holder(name,
            Kit.Picture(Art.Get(name), 116).Dock(Side.Top, 0, 4),
            Kit.Heading(size: 12).Says(name).Set<Label>(label => label.MinFontSize = 4).Band(122, 18)));
        // The same scene name is registered again for every page, so Load must follow Register to
        // show the new cells.
        Stage.Register("ContactSheet", scene => scene.With(
            ScreenCanvas.Create("Sheet", int.MaxValue).With(Kit.Panel(Ramp.Steel.Wash), Kit.Grid(Columns, 126, 142, 2, cells))));
        Stage.Load("ContactSheet");
    }
}
