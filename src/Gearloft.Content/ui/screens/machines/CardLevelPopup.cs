/*
 * Builds the card level popup: a stage for the machine's picture, lines for level and power, a
 * warning caption and the upgrade button. The stage holds a single-picture view and a
 * before-and-after view in the same space, and the maximum-level title shares the button's place,
 * so the popup object gets a reference to each. Celebration adds the burst and ring that its
 * Animator plays over the stage.
 */
namespace Gearloft.Content.Ui.Screens.Machines;

/// <summary>The popup that raises a card's level, showing the machine's next look when the level brings one.</summary>
internal static class CardLevelPopup
{
    public static Node Build()
    {
        var popup = new UI_MachineTunring { isUsingTopBar = true, img_Machines2 = new Image[2] };
        // Celebration comes last among the children so that its ring and sparks lie over the
        // pictures. In img_Machines2 slot 0 is the smaller picture left of the arrow and slot 1
        // the larger one right of it.
        var stage = Kit.Card(Ramp.Dark,
            Kit.Rays(230).At(0, 0),
            Kit.Holder("One", Kit.Picture(null, 196).Out(out popup.img_Machine)).Out(out popup.oneImage),
            Kit.Row(26,
                    Kit.Picture(null, 170).Out(out popup.img_Machines2[0]),
                    Kit.Icon("arrow_right", 52),
                    Kit.Picture(null, 204).Out(out popup.img_Machines2[1]))
                .Out(out popup.twoImage),
            Celebration(popup));
        return Kit.Popup(popup, Kit.Dialog(null, Ramp.Purple, 640, 604, popup.Close,
                stage.Band(16, 232, 24),
                Line("UI/CardLevel", out popup.text_Lv).Band(258, 50, 24),
                Line("UI/CardPower", out popup.text_Power).Band(314, 50, 24),
                Kit.Caption(size: 20).Tinted(Palette.Alert).Band(370, 32, 24).Out(out popup.text_Lacking),
                Kit.Title("UI/MaxLevel", 32).Sized(300, 100).Dock(Side.Bottom, 0, 20).Out(out popup.gobj_MaxLv),
                Kit.PriceButton("LevelUp", "UI/CardLevelUp", "tooth", popup.Btn_Upgrade, out popup.text_Tooth, out popup.toothPrice, width: 340).Dock(Side.Bottom, 0, 20)
                    .Out(out popup.gobj_Btn).Out(out popup.btn_Upgrade))
            .Dock(Side.Bottom, 0, 14).Out(out popup.text_Name));
    }

    // Dark, because the next level's figure comes in bright green.
    private static Node Line(string term, out Label value) =>
        Kit.Panel(Plates.Shade,
            Kit.Title(term, 22).AlignLeft().Fill(18, 0, 370, 0),
            Kit.Title(size: 26).Sized(350, 50).Dock(Side.Right, 14).Out(out value));

    private static Node Celebration(UI_MachineTunring popup)
    {
        // The ring's growth and fade both end at this time, so it vanishes just as it reaches full
        // size.
        const float length = 0.5f;
        var stars = new Emitter
        {
            Sprites = [Art.Get("effects/spark")],
            Tints = [Palette.Money, Color.White, Palette.BrightGain],
            Burst = 28,
            Speed = (200, 560),
            Size = (20, 42),
            Drag = 3,
            Unscaled = true,
        };
        var ring = Kit.Picture(Art.Get("effects/ring"), 120).Tinted(Palette.Money.WithAlpha(0));
        // Idle is the default clip and holds the ring at zero alpha. Play fires the sparks at once
        // and grows the 120-wide ring from half size to three times, 60 to 360, while it fades
        // from 1 to 0; ending at zero matches Idle, so nothing jumps afterwards.
        popup.celebration = new Animator { Unscaled = true }
            .Add(new Clip("Idle", 1).Fade(ring.Get<Image>(), (0, 0)), isDefault: true)
            .Add(new Clip("Play", length)
                .Event(0, stars.Play)
                .Scale(ring, (0, 0.5f), (length, 3, Ease.OutCubic))
                .Fade(ring.Get<Image>(), (0, 1), (length, 0)));
        return Kit.Holder("Celebration", ring).Attach(stars).Attach(popup.celebration);
    }
}
