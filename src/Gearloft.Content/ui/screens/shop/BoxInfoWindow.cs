/*
 * Builds the window that describes a box and offers to open it. A lit showcase stands on the left,
 * with the card and part counts and a note on the right. Below them four buttons fill one space:
 * money, gems, free and advert. The first three call Btn_OpenBox and the advert one calls its own
 * handler, while UI_ShopBoxInfo holds the references that tell them apart.
 */
using Gearloft.Content.Ui.Hud.Boxes;

namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>What a box holds, and its price.</summary>
internal static class BoxInfoWindow
{
    /// <summary>
    /// The holder spans 416 to 746, which leaves 28 on either side of the 386-wide column above it.
    /// </summary>
    private const float ButtonWidth = 330;

    public static Node Build()
    {
        // adBtnStateControl has to exist before GiftButton is called below, since it is handed
        // over there.
        var info = new UI_ShopBoxInfo
        {
            isUsingTopBar = true,
            spr_Top = BoxLooks.Lids,
            spr_Bot = BoxLooks.Bases,
            color_Lights = [.. BoxLooks.Ramps.Select(ramp => ramp.Top)],
            spr_BtnMoney_OnOff = [Ramp.Green.Key, Ramp.Grey.Key],
            adBtnStateControl = new(),
        };
        // The light is built before the clip because Glow fades info.img_Light, which Out fills
        // here. As the default clip, Glow brings the rays in over 0.6 while they spin; at 400 they
        // overrun the 340 by 360 card and are clipped.
        var light = Kit.Picture(Art.Get("boxes/rays"), 400).Spinning(-18).Out(out info.img_Light);
        var glow = new Clip("Glow", 0.6f).Fade(info.img_Light, (0, 0), (0.6f, 1));
        var showcase = Kit.Card(Ramp.Dark, Kit.Holder("Stage",
            light.Attach(new Animator { Unscaled = true }.Add(glow, isDefault: true)),
            BoxLooks.Box(out info.img_Bot, out info.img_Top, out info.img_Top_RibbonObj).Scaled(1.3f).Bobbing(6),
            BoxLooks.Twinkle(Ramp.Purple.Top).Out(out info.gobj_Particle2),
            BoxLooks.Twinkle(Ramp.Gold.Top).Out(out info.gobj_Particle3)).Fill(6).Attach(new ClipRect()));

        // Only the money key hands out its button and face, to go with the green and grey pair in
        // spr_BtnMoney_OnOff.
        Node[] buttons =
        [
            Kit.Key("OpenForMoney", Ramp.Green.Key, info.Btn_OpenBox, OpenWord(), Amounts.Money(out info.money, 30, isPrice: true).Band(44, 52))
                .Out(out info.gobj_Btn_Money).Out(out info.btn_Money).Out(out info.img_BtnMoney),
            Kit.Key("OpenForGems", Ramp.Green.Key, info.Btn_OpenBox, OpenWord(), Amounts.Of("gem", out info.setIconGem).Band(48, 44))
                .Out(out info.gobj_Btn_Gem),
            BoxShelf.FreeButton(info.Btn_OpenBox, out info.freeCount).Out(out info.gobj_Btn_Free),
            BoxShelf.GiftButton(info.adBtnStateControl, info.CallBtn_ShowAD_Func),
        ];
        return Kit.Popup(info, Kit.Dialog(null, 800, 490, info.Close,
            showcase.Box(26, 24, 340, 360),
            Holding("cards", "Shop/CardPoints", out info.text_MachineCount).Box(388, 24, 386, 80),
            Holding("tooth", "UI/Part", out info.text_ToothCount).Box(388, 114, 386, 80),
            Kit.Sentence(size: 22).Tinted(Ramp.Purple.Bottom).Box(388, 200, 386, 68).Out(out info.gobj_Etc).Out(out info.text_Etc),
            Kit.Holder("Open", buttons.Select(button => button.Fill())).Box(416, 276, ButtonWidth, 108)).Out(out info.text_BoxName));
    }

    private static Node OpenWord() => Kit.Title("Shop/Open", 28).Band(10, 36, 14);

    /// <summary>
    /// In a well 386 wide the caption runs from 82 to 246 and the figure from 246 to 370, so they
    /// meet without overlapping. Widening one means narrowing the other.
    /// </summary>
    private static Node Holding(string icon, string term, out Label amount) =>
        Kit.Well(
            Kit.Icon(icon, 58).Dock(Side.Left, 12),
            Kit.Caption(term, 22).Wrapped().AlignLeft().Fill(82, 4, 140, 4),
            Kit.Heading(size: 30).AlignRight().Fill(246, 0, 16, 0).Out(out amount));
}
