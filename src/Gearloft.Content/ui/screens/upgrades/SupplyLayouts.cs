/*
 * Lays out the supply machine's two popups: one sells levels, the other lets the player choose a
 * product. Both are docked to the right with a light dim. Levels uses the shared pieces from
 * LevelUpPieces, while Chooser starts with an empty list and gives its popup a template from which
 * to make the product rows.
 */
namespace Gearloft.Content.Ui.Screens.Upgrades;

/// <summary>A supply machine's two popups. They keep to the right, and leave the machine in view.</summary>
public static class SupplyLayouts
{
    private const float Dim = 0.3f;

    public static Node Levels()
    {
        var popup = new UI_MachineSupply { isTopPopup = true };
        // The step selector and buy button share the Offer holder, so that gobj_UgBtn can show or
        // hide them together.
        return Kit.Popup(popup, dim: Dim, window: Kit.Dialog("UI/SupplyMachine", 684, 560, popup.Close,
            Kit.PictureCard(Ramp.Teal, Kit.Picture("events/offer_supply"), Kit.Title().Named("Level").Out(out popup.text_level)).Box(28, 22, 190, 196),
            Kit.Stat("UI/SupplyTimeSaved", out popup.text_speed, out popup.text_speed_ug).Box(236, 22, 420, 54),
            Kit.Stat("UI/SupplyCapacity", out popup.text_max, out popup.text_max_ug).Named("Capacity").Box(236, 84, 420, 54),
            Kit.Caption("UI/SupplyHint", 19).Wrapped().Box(236, 148, 420, 70),
            Kit.Caption().Band(240, 30, 28).Out(out popup.text_bonus),
            LevelUpPieces.PreviewBar(Ramp.Green, out popup.rectLvBar, out popup.rectLvBarUg).Band(274, 32, 28),
            Kit.Holder("Offer",
                LevelUpPieces.StepSelector(popup).Dock(Side.BottomLeft, 28, 50),
                LevelUpPieces.BuyButton(popup, popup.Btn_Upgrade, out popup.text_AddLv, out popup.money).Dock(Side.BottomRight, 28, 28))
                .Out(out popup.gobj_UgBtn)).Dock(Side.Right, 36));
    }

    public static Node Chooser()
    {
        // ProductRow is passed as a method rather than called, so each run of it makes a row with
        // its own SupplyItem and image array.
        var popup = new UI_SupplyManaging { isTopPopup = true, PF_Item = new Template(ProductRow) };
        return Kit.Popup(popup, dim: Dim, window: Kit.Dialog("UI/ChooseProduct", 684, 664, popup.Close,
            Kit.ScrollDown(new Node("Products").Out(out popup.contentRect)).Fill(10, 0, 10, 16)).Dock(Side.Right, 36));
    }

    private static Node ProductRow()
    {
        var item = new SupplyItem
        {
            onoffColor = [Ramp.Teal.Bottom, Ramp.Gold.Bottom],
            selectMarks = [Art.Icon("swap"), Art.Icon("check")],
            img_Items = new Image[MatResData.maxLv],
        };
        // This query is lazy: the image slots are filled only when the row below walks through it,
        // and a second walk would build new pictures and overwrite them. Six stages of 78 with
        // gaps of 6 take exactly the 498 of their box, so a higher maxLv needs more room.
        var stages = Enumerable.Range(0, item.img_Items.Length)
            .Select(stage => Kit.Well(Kit.Picture(null, 0).Fill(6).Out(out item.img_Items[stage])).Sized(78, 92));

        // The product card and the locked card cover the same area, and neither is hidden here.
        // The item receives them as content and unlock, so that it can switch between them.
        return new Node("Product").Pivoted(0.5f, 1).Band(0, SupplyItem.Height).Attach(item).With(
            Kit.Card(Ramp.Cream,
                Kit.Panel(Plates.Rounded,
                    Kit.Title(size: 27).AlignLeft().Fill(16, 0, 150, 0).Out(out item.localize_Name),
                    Kit.Row(6, Kit.Icon("clock", 32), Kit.Title(size: 24).Hugging(100).Out(out item.text_Time))
                        .Gathered(Side.Right).Sized(140, 40).Dock(Side.Right, 14)).Band(12, 56, 12).Out(out item.spr_Title),
                Kit.Row(6, stages).Box(14, 82, 498, 92),
                Kit.Key("Select", Ramp.Green.Key, item.Btn_SelectThis, Kit.Icon("check", 52).Out(out item.img_SelectMark)).Sized(92, 92).Dock(Side.BottomRight, 14, 16)
                    .Out(out item.btnSelect).Out(out item.img_Select)).Fill(16, 0, 16, 0).Out(out item.content),
            Kit.Card(Ramp.Dark, Kit.Icon("lock", 68).Dock(Side.Top, 0, 32), Kit.Title().Band(112, 44, 20).Out(out item.text_UnlockLv))
                .Fill(16, 0, 16, 0).Out(out item.unlock));
    }
}
