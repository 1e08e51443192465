/*
 * Supplies the preview bar, step selector and buy button shared by the factory and supply machine
 * popups. Each method builds nodes and also fills fields of the popup or out arguments, so the
 * popup script can update them later.
 */
using Gearloft.Content.Ui.Screens.Shop;

namespace Gearloft.Content.Ui.Screens.Upgrades;

/// <summary>The pieces that the popups which sell levels have in common.</summary>
public static class LevelUpPieces
{
    /// <summary>A bar with a paler stretch that shows how far the purchase would go.</summary>
    public static Node PreviewBar(Ramp ramp, out Image now, out Image after) =>
        Kit.Bar(out after, ramp, Kit.Panel(ramp.Fill).Fill(4).Out(out now)).Do(bar => bar.Children[0].Tinted(Color.White.WithAlpha(0.45f)));

    public static Node StepSelector<T>(LevelUpPopup<T> popup) where T : LevelUpPopup<T>, new()
    {
        string[] steps = ["x1", "x5", "x25"];
        popup.upg_onoff = [Ramp.Gold.Key, Ramp.Grey.Key];
        // The array must exist before the buttons are built, because each one writes its image
        // into its own slot.
        popup.img_upgTypes = new Image[steps.Length];
        // The click passes the position, not the amount, so x25 sends 2. Three buttons of 84 and
        // two gaps of 8 make 268; another step needs more width.
        return Kit.Row(8, steps.Select((step, i) =>
            Kit.Key(step, Ramp.Grey.Key, () => popup.Btn_ChangeUpgType(i), Kit.Title().Says(step)).Sized(84, 72).Out(out popup.img_upgTypes[i]))).Sized(268, 72);
    }

    public static Node BuyButton<T>(LevelUpPopup<T> popup, Action onBuy, out Label addedLevels, out Money price) where T : LevelUpPopup<T>, new()
    {
        popup.btn_onoff = [Ramp.Green.Key, Ramp.Grey.Key];
        return Kit.Key("Upgrade", Ramp.Green.Key, onBuy,
            Kit.Row(8, Kit.Title("UI/Upgrade", 28).Hugging(210), Kit.Title(size: 28).Hugging(70).Out(out addedLevels)).Band(6, 36),
            Amounts.Money(out price, 30, isPrice: true).Band(46, 58, 14)).Sized(324, 116).Out(out popup.btn_Upg).Out(out popup.img_BtnUpg);
    }
}
