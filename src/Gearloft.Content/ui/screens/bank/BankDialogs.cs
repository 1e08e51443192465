/*
 * Builds the investment dialog and the sale dialog for the bank. Both methods create the script,
 * return it through the out parameter so that the caller can reach it, and return the node tree
 * itself. Labels and rows store themselves in the script's fields, and clicks call its methods.
 * Invest also ties a number field to the script, while Sale leaves the placing of its rows to the
 * script.
 */
namespace Gearloft.Content.Ui.Screens.Bank;

/// <summary>The two popups that open from the bank: investing credits and selling the company.</summary>
public static class BankDialogs
{
    public static Node Invest(out Bank_Credit_Use_Script made)
    {
        // The local isn't redundant: C# forbids a lambda to capture an out parameter, and the
        // EditEnded handler below needs the script.
        var popup = made = new Bank_Credit_Use_Script { increaseColor = Ramp.Green.Top };
        var window = Kit.Dialog("Bank/InvestTitle", Ramp.Purple, 720, 520, popup.CallBtn_Close_Func,
            Kit.PictureCard(Ramp.Purple, Kit.Picture(Art.Get("bank/vault"), 0)).Box(26, 22, 230, 212),
            Kit.Sentence("Bank/InvestDesc", 21).Box(274, 18, 420, 60),
            Kit.Well(
                Kit.Caption("Bank/MoneyBonus").Band(6, 26, 10),
                Kit.Heading(size: 32).Box(10, 36, 170, 48).Out(out popup.currentMoneyBonusQunantityTxt),
                Kit.Icon("arrow_right").Box(188, 38, 44, 44).Out(out popup.increaseImg),
                Kit.Heading(size: 36).Tinted(Palette.Gain).Named("BonusAfter").Box(240, 36, 170, 48)
                    .Out(out popup.afterMoneyBonusQunantityTxt))
                .Box(274, 82, 420, 94),
            Kit.Well(
                Kit.Caption("Bank/YourCredits").AlignLeft().Fill(16, 0, 220, 0),
                Kit.Price("credit", out popup.currentHaveCreditQuantityTxt, 26, 150).Gathered(Side.Right).Dock(Side.Right, 16))
                    .Box(274, 184, 420, 50),
            Kit.Row(12,
                Step("Fewer", "−", popup.CallBtnDecrease_Func),
                Kit.Input("Quantity", out var input, digitsOnly: true).Sized(240, 60),
                Step("More", "+", popup.CallBtn_Increase_Func),
                Kit.Button("All", "Bank/All", popup.CallBtn_Max_Func, Ramp.Blue).Sized(130, 60)).Band(256, 60),
            Kit.Button("InvestConfirm", "credit", "Bank/Invest", popup.CallBtn_Use_Func, width: 320).Dock(Side.Bottom, 0, 28)
                .Out(out Button invest));
        // Nine digits allow at most 999,999,999, which still fits an int; a tenth could pass its
        // limit of 2,147,483,647.
        input.MaxLength = 9;
        // The new text is ignored here, and the script is merely told that editing has ended; it
        // is given the field itself through useCreditControl.
        input.EditEnded += _ => popup.CallInputField_Func();
        popup.useCreditControl = new(input, invest);
        return Kit.Popup(popup, window);
    }

    public static Node Sale(out Bank_Rebirth_Info_Script made)
    {
        // Needs the local for the same reason as Invest: the two sale buttons use lambdas.
        var popup = made = new Bank_Rebirth_Info_Script();
        // The two sale buttons have the same size and place and differ in what they pass to
        // CallBtn_Sale_Func, false for the plain sale and true for the one with an advert. The
        // script holds both, as only one can be seen there at a time.
        var window = Kit.Dialog("Bank/SaleTitle", Ramp.Orange, 860, 560, popup.Close,
            Kit.PictureCard(Ramp.Orange, Kit.Picture(Art.Get("bank/briefcase"), 0)).Box(26, 26, 270, 230),

            // The popup spreads the rows itself, measuring up from this holder's middle.
            Kit.Holder("Offer",
                OfferRow("Bank/SaleCredits", "credit", out popup.addCreditTxt).Out(out popup.elemRTrf_Credit),
                OfferRow("Bank/SaleAdBonus", "credit", out popup.credit_AD_Txt).Out(out popup.elemRTrf_Credit_AD),
                OfferRow("Bank/SaleRoomBonus", "credit", out popup.credit_Bonus_Txt).Out(out popup.elemRTrf_Credit_Bonus),
                OfferRow("Bank/StartMoney", "coin", out popup.startMoneyTxt).Out(out popup.elemRTrf_StartingMoney)).Box(314, 104, 520, 200),
            Kit.Sentence("Bank/SaleTerms", 22).Band(272, 86, 40),
            Kit.Button("SignSale", "Bank/SignSale", () => popup.CallBtn_Sale_Func(false)).Sized(360, 80).Dock(Side.Bottom, 0, 28)
                .Out(out popup.saleBtn_Normal),
            Kit.Button("SignSaleWithAd", "ad", "Bank/SignSale", () => popup.CallBtn_Sale_Func(true), Ramp.Blue, 360).Sized(360, 80)
                .Dock(Side.Bottom, 0, 28).Out(out popup.saleBtn_ADs));
        return Kit.Popup(popup, window);
    }

    /// <summary>
    /// Takes the sign as literal text through Says, while OfferRow below passes a term to its
    /// caption.
    /// </summary>
    private static Node Step(string name, string sign, Action onClick) =>
        Kit.Key(name, Ramp.Blue.Key, onClick, Kit.Title(size: 38).Says(sign)).Sized(60);

    /// <summary>
    /// The columns don't meet in the 520 width: the caption ends at 250, the amount runs from 254
    /// to 456, and the icon starts at 464. The rows all begin at the holder's middle, on top of one
    /// another, until the script spreads them.
    /// </summary>
    private static Node OfferRow(string term, string currency, out Label amount) =>
        Kit.Well(
            Kit.Caption(term, 23).AlignLeft().Fill(16, 0, 270, 0),
            Kit.Heading(size: 30).AlignRight().Fill(254, 2, 64, 2).Out(out amount),
            Kit.Icon(currency, 44).Dock(Side.Right, 12)).Sized(520, 53).At(0, 0);
}
