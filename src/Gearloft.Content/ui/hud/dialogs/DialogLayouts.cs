/*
 * Builds the two general message popups, an alert to be dismissed and a question to be answered.
 * Each method makes its popup object, hands it the labels and parts to fill, and ties the buttons
 * to its methods. Foreman draws the portrait card on the left of both.
 */
namespace Gearloft.Content.Ui.Hud.Dialogs;

/// <summary>The alert and the question, both told by the foreman.</summary>
public static class DialogLayouts
{
    public static Node Alert()
    {
        var alert = new UI_Alert();
        var icon = Kit.Picture(null, 110).Out(out alert.img_Content3);
        // A click outside hides the alert just as Ok does. The rays are 240 across in a card 196
        // high, so the ClipRect is needed to cut them off at its edge.
        return Kit.Popup(alert, onOutside: alert.Hide, window: Kit.Dialog("UI/Notice", 700, 410, null,
            Foreman("people/foreman"),
            Kit.Card(Ramp.Dark,
                Kit.Rays(240).At(0, 36).Out(out alert.gobj_Light),
                Kit.Column(4,
                    Kit.Title(size: 27).Wrapped().Sized(404, 112).Out(out alert.text_Content),
                    icon,
                    Kit.Title(size: 22).Wrapped().Sized(404, 64).Out(out alert.text_Content2))).Attach(new ClipRect()).Box(226, 22, 448, 196),
            Kit.Button("Ok", "UI/Ok", alert.Hide).Dock(Side.Bottom, 0, 22)));
    }

    public static Node Confirm()
    {
        var confirm = new UI_Confirm();
        // Two button rows lie on the same band, and the popup shows the one it needs through
        // gobj_Base or gobj_Custom. Ok and First both answer Confirm(0) and Second answers
        // Confirm(1), so the caller sees the number and not the row. The custom buttons start
        // without text.
        return Kit.Popup(confirm, Kit.Dialog("UI/Question", 700, 410, confirm.Close,
            Foreman("people/foreman_think"),
            Kit.Well(Kit.Sentence(size: 26).Fill(16).Out(out confirm.text_Content)).Box(226, 22, 448, 196),
            Kit.Row(24,
                Kit.Button("Cancel", "UI/Cancel", confirm.Cancel, Ramp.Grey),
                Kit.Button("Confirm", "UI/Ok", () => confirm.Confirm(0))).Band(238, 72).Out(out confirm.gobj_Base),
            Kit.Row(24,
                Kit.Button("First", null, () => confirm.Confirm(0), Ramp.Blue).Out(out confirm.text_custom_confirm_0),
                Kit.Button("Second", null, () => confirm.Confirm(1)).Out(out confirm.text_custom_confirm_1)).Band(238, 72).Out(out confirm.gobj_Custom)));
    }

    private static Node Foreman(string art) => Kit.Card(Ramp.Teal, Kit.Picture(art).Sized(166, 181).Dock(Side.Bottom, 0, 1)).Box(26, 22, 184, 196);
}
