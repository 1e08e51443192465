/*
 * Builds the popup in which a reward is claimed. The prize card stacks one layout per kind of
 * reward, and the space below stacks three button layouts: a plain claim, an offer to multiply,
 * and a claim after the multiplying. UI_Reward_Manager gets a reference to each layout, to the
 * labels inside them and to the button calls, so it can choose what shows.
 */
using Gearloft.Content.Services;
using Gearloft.Content.Ui.Screens.Shop;

namespace Gearloft.Content.Ui.Screens.Rewards;

/// <summary>The popup in which a reward is claimed.</summary>
public static class RewardLayout
{
    /// <summary>
    /// Sprites box_0 to box_3 are loaded in this order, so a grade is its index in boxSpriteArr.
    /// </summary>
    private const int BoxGrades = 4;

    public static Node Build()
    {
        var popup = new UI_Reward_Manager { boxSpriteArr = [.. Enumerable.Range(0, BoxGrades).Select(grade => Art.Get($"boxes/box_{grade}"))] };
        // The six prizes occupy the same place, so they are meant to be shown one at a time. The
        // rays, at 620, are far taller than the 296 band, and the ClipRect cuts them at the card's
        // edge.
        var prize = Kit.Card(Ramp.Purple,
            Kit.Rays(620).At(0, 36),
            Prize(Kit.Picture("events/offer_cash"), Amounts.Money(out popup.moneyPrintClass, 42)).Out(out popup.contentObj_Money),
            Prize(Kit.Icon("gem"), Count(out popup.gemTxt)).Out(out popup.contentObj_Gem),
            Prize(Kit.Picture(null, 0).Out(out popup.boxImg), Count(out popup.boxTxt)).Out(out popup.contentObj_Box),
            Prize(Kit.Icon("oil"), Count(out popup.oilTxt)).Out(out popup.contentObj_Oil),
            Prize(Kit.Icon("tooth"), Count(out popup.toothTxt)).Out(out popup.contentObj_Tooth),
            Prize(Kit.Icon("credit"), Count(out popup.creditTxt)).Out(out popup.contentObj_Credit)).Attach(new ClipRect());

        // Across the 640 dialog the card ends at 120, the advert button runs from 132 to 378 and
        // the oil button from 390 to 612, with gaps of 12. The plain claim below calls the same
        // handler as the single Claim button.
        var offer = Kit.Holder("Offer",
            Kit.Card(Ramp.Gold, Kit.Title(size: 34).Out(out popup.multipleTxt)).Box(28, 0, 92, 72).Rocking(4),
            AdButton.Create("Multiply", "UI/Multiply", UIBtn_Ads.RewardType.secondType, popup.CallBtn_ShowAD_Func, out popup.uiBtnAds).Box(132, 0, 246, 72),
            Kit.Button("UseOil", "oil", "UI/UseOneOil", popup.CallBtn_UseOil_Func, Ramp.Orange, 222).Dock(Side.TopRight, 28)
                .With(Kit.Tag(null, Ramp.Dark).Sized(64, 30).Dock(Side.TopRight, -8, -14).Out(out popup.oilHaveQuantityTxt)),
            Kit.Button("ClaimPlain", "UI/ClaimPlain", popup.CallBtn_OnRewardNormal_Func).Sized(260, 60).Dock(Side.Bottom));

        // The dialog gets null where other popups pass Close, so the way out offered here is
        // through the claim buttons.
        return Kit.Popup(popup, Kit.Dialog("UI/RewardTitle", Ramp.Gold, 640, 580, null,
            prize.Band(22, 296, 28),
            Kit.Holder("Buttons",
                ClaimButton("Claim", popup.CallBtn_OnRewardNormal_Func).Out(out popup.normalLayoutGroupObj),
                offer.Out(out popup.adLayoutGroupObj),
                ClaimButton("ClaimMultiplied", popup.CallBtn_OnRewardAD_Func).Out(out popup.adRewardDoneObj)).Fill(0, 338, 0, 22)).At(0, -30));
    }

    /// <summary>
    /// The picture is resized here, which is why the box picture can be created with size 0.
    /// </summary>
    private static Node Prize(Node picture, Node amount) => Kit.Holder("Prize", picture.Sized(190, 170).At(0, 42).Bobbing(6), amount.Band(204, 80, 20));

    private static Node Count(out Label count) => Kit.Title(size: 52).Named("Amount").Out(out count);

    private static Node ClaimButton(string name, Action onClick) => Kit.Button(name, "UI/Claim", onClick).Sized(320, 92).At(0, 0).Pulsing(0.03f);
}
