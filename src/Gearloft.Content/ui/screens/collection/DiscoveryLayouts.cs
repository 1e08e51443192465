/*
 * Builds two popups as trees of nodes, filling the fields of their UI objects through Out as the
 * trees are made. NewItem lays one StageBox per machine level along a sideways strip and ends it
 * with a CollectionTile; NewProduct shows the first stage large and the later ones in a row. Both
 * size their arrays from MatResData.maxLv, and both close through the button that calls
 * popup.Close.
 */
namespace Gearloft.Content.Ui.Screens.Collection;

/// <summary>The popups that celebrate a new stage and a new product line.</summary>
public static class DiscoveryLayouts
{
    private const float StripView = 980;

    public static Node NewItem()
    {
        // itemSize is negated to get the distance from one box to the next, so changing it moves
        // the boxes, the arrows and the strip's length together.
        const float Pitch = -UI_NewItem.itemSize;
        var popup = new UI_NewItem { items = [.. Enumerable.Range(0, MatResData.maxLv).Select(_ => StageBox())] };
        // One place more than the stages: the last stage's reveal stands the finished product beside the Collection,
        // where its line is now complete, rather than beside an empty third of the strip.
        var strip = new Node("Strip").Sized(StripView + Pitch * popup.items.Length, 0).Out(out popup.rectContent);
        // A box is 264 wide, so stage 0 starts at (980 - 264) / 2 = 358, the middle of the view.
        // Each later box starts one Pitch further on, so scrolling by stage * Pitch centres that
        // stage.
        foreach (var (stage, box) in popup.items.Index())
        {
            strip.With(box.Node.Dock(Side.Left, (StripView - box.Node.Size.X) / 2 + stage * Pitch));
            if (stage > 0)
            {
                // Half a pitch back from the box's centre is midway to the previous box; stage 0
                // has none before it and gets no arrow.
                box.Node.With(Kit.Icon("arrow_right", 44).At(-Pitch / 2, 0));
            }
        }

        var complete = CollectionTile();
        strip.With(complete.Dock(Side.Left, (StripView - complete.Size.X) / 2 + popup.items.Length * Pitch));

        return Kit.Popup(popup, Kit.Dialog("UI/NewItem", Ramp.Purple, StripView + 8, 540, null,
            Kit.ScrollAcross(strip, withThumb: false).Band(0, 352, 4).Out(out popup.scrollRect),
            Kit.Button("Close", "UI/Wonderful", popup.Close).Sized(280, 72).Dock(Side.Bottom, 0, 24).Out(out popup.gobjBtn)).At(0, 20));
    }

    public static Node NewProduct()
    {
        var popup = new UI_NewProduct { img_Products = new Image[MatResData.maxLv] };
        // The query is lazy: a well is built, and its slot in img_Products filled, as the sequence
        // is enumerated. Enumerating it twice would build a second set and leave the array
        // pointing at that one. Slot 0 is left to the large picture below.
        var laterStages = Enumerable.Range(1, MatResData.maxLv - 1).Select(stage =>
            Kit.Well(Kit.Picture(null, 78).Bobbing(3, 1.4f + 0.15f * stage).Out(out popup.img_Products[stage])).Sized(98, 104));

        return Kit.Popup(popup, Kit.Dialog("UI/NewProduct", Ramp.Purple, 880, 500, null,
            Kit.Card(Ramp.Gold,
                Kit.Rays(300, Color.White).At(0, 20),
                Kit.Picture(null, 160).At(0, 20).Rocking(5).Out(out popup.img_Products[0]),
                Kit.Title().Band(216, 40, 12).Out(out popup.text_ProductName)).Attach(new ClipRect()).Box(28, 26, 270, 270),
            Kit.Sentence(size: 28).Box(326, 30, 526, 140).Out(out popup.text_Desc),
            Kit.Row(9, laterStages).Box(326, 192, 526, 104),
            Kit.Button("Close", "UI/Wonderful", popup.Close).Sized(280, 72).Dock(Side.Bottom, 0, 24).Out(out popup.gobj_Btns)).At(0, -20));
    }

    private static Node CollectionTile() => new Node("Collection").Sized(264, 300).With(
        Kit.Card(Ramp.Gold,
            Kit.Rays(240, Color.White.WithAlpha(0.7f)).At(0, 34),
            Kit.Icon("collection", 150).At(0, 44),
            Kit.Title("UI/Menu_Collection", 27).Band(190, 38, 10)));

    private static UI_NewItemBox StageBox()
    {
        // The animator is made first because the tree attaches it, while its clip is added last
        // because it needs the nodes and images that building the tree hands out.
        var box = new UI_NewItemBox { innerAnim = new Animator { Unscaled = true } };
        var flash = Kit.Panel(Plates.Rounded).Out(out Image flashImage);
        var picture = Kit.Picture(null, 150).At(0, 44).Out(out box.img_Main);
        new Node("Stage").Sized(264, 300).Attach(box).Attach(box.innerAnim).With(
            Kit.Card(Ramp.Teal,
                Kit.Rays(240, Color.White.WithAlpha(0.7f)).At(0, 34),
                picture,
                Kit.Title(size: 27).Band(190, 38, 14).Out(out box.text_Name),
                Kit.Panel(Plates.Smoke, Kit.Row(6,
                    Kit.Icon("coin", 32),
                    Kit.Money(size: 26).Hugging(170).Out(out box.text_Money))).Band(232, 40, 18),
                Kit.Money(size: 18).Band(270, 24, 18).Out(out box.text_MoneySub),
                flash).Out(out box.innerGobj),
            Kit.Card(Ramp.Dark, Kit.Picture(Art.Get("hud/mystery"), 130)).Out(out box.lockGobj));

        // The card swells from 0.9 to 1.1 at 0.15 and settles at 1 by 0.4, while the picture grows
        // from nothing until 0.5 and the white flash is gone by 0.35.
        box.innerAnim.Add(new Clip("Play", 0.6f)
            .Scale(box.innerGobj, (0, 0.9f), (0.15f, 1.1f), (0.4f, 1))
            .Scale(picture, (0, 0), (0.5f, 1, Ease.OutBack))
            .Fade(flashImage, (0, 1), (0.35f, 0))
            .Event(0.01f, () => SFXManager.main.PlaySound_Func(SfxType.complete)));
        return box;
    }
}
