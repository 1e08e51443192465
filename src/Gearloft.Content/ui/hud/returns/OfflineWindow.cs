/*
 * Builds the report of money earned while away, with two ways to double it: oil or an advert. The
 * report is a separate holder inside a clipped view, handed to the script as rectInner so that it
 * can be moved. The buttons lie outside that view and call the script's methods.
 */
using Gearloft.Content.Ui.Screens.Shop;

namespace Gearloft.Content.Ui.Hud.Returns;

/// <summary>What the night shift earned.</summary>
internal static class OfflineWindow
{
    public static Node Build()
    {
        var popup = new UI_IdleMoney();
        // Kept in a local because the clip added at the end scales this very node.
        var amount = Amounts.Money(out popup.idleMoney, 50).Band(232, 78, 30);

        // The cheer waits above the clipped body until doubling moves the report down.
        popup.rectInner = Kit.Holder("Report",
            Kit.Title("Return/Doubled", 44).Tinted(Palette.BrightGain).Band(-72, 68, 30).Pulsing(),
            Kit.Panel(Art.Get("returns/night")).Band(12, 190),
            Kit.Caption("Return/Earned", 22).Band(204, 30, 24).Out(out popup.text_Earned),
            amount,
            Kit.Bar(out popup.slider_min, Ramp.Blue, Kit.Title(size: 20).Out(out popup.text_min)).Band(314, 32, 70));
        // Oil is 264 wide and centred at -140, so it spans -272 to -8. The advert button is given
        // no offset here; its node goes to the script as rect_BtnAdview.
        var root = Kit.Popup(popup, Kit.Dialog("Return/Title", 640, 620, null,
            Kit.Holder("View", popup.rectInner).Attach(new ClipRect()),
            Kit.Holder("Doubling",
                Kit.Key("Oil", Ramp.Orange.Key, popup.Btn_Oil,
                        Kit.Row(8, Kit.Icon("oil", 42), Kit.Title("Return/Double", 27).Hugging(170)),
                        Kit.Tag(null, Ramp.Dark).Sized(70, 30).Dock(Side.TopRight, -6, -12).Out(out popup.text_OilCount))
                    .Sized(264, 72).At(-140, 0).Out(out popup.gobj_BtnOil),
                AdButton.Create("Double", "Return/Double", UIBtn_Ads.RewardType.idlem, popup.Btn_DoubleReward, out _)
                    .Sized(264, 72).Out(out popup.rect_BtnAdview)).Band(364, 72).Out(out popup.gobj_Btn),
            Kit.Button("Collect", "Return/Collect", popup.CallBtn_Close_Func).Sized(264, 72).Dock(Side.Bottom, 0, 22)));

        // Added after Kit.Popup, since animInner must exist by now. The amount jumps to 1.4 times
        // its size in 0.15 s, then settles.
        popup.animInner!.Add(new Clip("Play", 0.6f).Scale(amount, (0, 1), (0.15f, 1.4f), (0.6f, 1, Ease.OutBack)));
        return root;
    }
}
