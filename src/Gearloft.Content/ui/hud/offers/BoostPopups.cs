/*
 * Builds the four boost offers, which share one frame and differ in their terms. Each method makes
 * its popup, hands it the flare and passes its title, colour, picture and ad placement to Offer.
 * Offer sets these into OfferKit's window with the payment buttons below. Money and Speed also
 * share Level, which adds the boost's level and progress to the terms.
 */
using Placement = Gearloft.Game.Services.Ads.UIBtn_Ads.RewardType;

namespace Gearloft.Content.Ui.Hud.OfferScreens;

/// <summary>The offers of the four boosts.</summary>
public static class BoostPopups
{
    /// <summary>
    /// The flare is not placed in the window but only handed to the popup. The ad button here
    /// carries a label that the popup fills, where the other three offers show the fixed text from
    /// Watch.
    /// </summary>
    public static Node Money(BoostEffect flare)
    {
        var popup = new UI_BoostMoney { boostEffect = flare };
        return Offer(popup, "Boost/MoneyTitle", Ramp.Green, "events/offer_money", Placement.bt_mny,
            AdButton.Gain("Ad/TruckPay", Kit.Title(size: 30).Out(out popup.text_ADView)),
            Level(popup, Kit.Sentence(size: 20).Out(out popup.text_next_level_desc)));
    }

    public static Node Speed(BoostEffect flare)
    {
        var popup = new UI_BoostSpeed { boostEffect = flare };
        return Offer(popup, "Boost/SpeedTitle", Ramp.Blue, "events/offer_speed", Placement.bt_spd, Watch(),
            Level(popup, Kit.Sentence("UI/BoostMoneyBonus", 20)));
    }

    public static Node Hammer(BoostEffect flare)
    {
        var popup = new UI_BoostHammer { boostEffect = flare };
        // The power figures end at 144, where the tag at 108 with its 36 stops, and the
        // description starts at 154. They have a holder of their own, so the popup can hide them
        // together.
        return Offer(popup, "Boost/HammerTitle", Ramp.Purple, "events/offer_hammer", Placement.hammer, Watch(),
            Kit.Holder("Power",
                Kit.Title("Boost/TapPower", 21).Tinted(Ramp.Steel.Top).Band(14, 28, 16),
                Kit.Row(12,
                    Kit.Title(size: 32).Hugging(150).Out(out popup.text_originalHammerDPS),
                    Kit.Icon("arrow_right", 32),
                    Kit.Money(size: 42).Hugging(170).Out(out popup.text_thorHammerDPS)).Band(44, 58),
                Kit.Tag(null, Ramp.Green).Sized(130, 36).Dock(Side.Top, 0, 108).Out(out popup.text_differenceHammerDPS))
                .Out(out popup.gameObjectInfoDPS),
            OfferKit.Pitch().Band(154, 110, 20).Out(out popup.text_description));
    }

    public static Node Supply(BoostEffect flare)
    {
        var popup = new UI_BoostSupply { boostEffect = flare };
        return Offer(popup, "Boost/SupplyTitle", Ramp.Teal, "events/offer_supply", Placement.supply, Watch(),
            OfferKit.Pitch(size: 30).Fill(26).Out(out popup.text_description));
    }

    private static Node Watch() => Kit.Title("Boost/Watch", 27);

    /// <summary>
    /// Passing Btn_Free makes Payment add a free button beside the ad and oil buttons; without it
    /// none is built. The terms are placed within the window's dark card, 426 by 280.
    /// </summary>
    private static Node Offer<T>(T popup, string title, Ramp ramp, string art, Placement placement, Node adText, params Node[] terms)
        where T : BoostOffer<T>, new() =>
        Kit.Popup(popup, OfferKit.Window(title, ramp, popup.Close, Kit.Picture(art).Bobbing(4),
            OfferKit.Payment(popup, placement, adText, out popup.payment, popup.Btn_Free), terms));

    /// <summary>
    /// The parts run down the card without touching: the description to 140, the level and its bar
    /// to 188, the hint from 198 to 264. The hint comes from the caller, since Money fills its own
    /// from code and Speed shows a fixed sentence.
    /// </summary>
    private static Node[] Level<T>(T popup, Node hint)
        where T : BoosterLevelOffer<T>, new() =>
    [
        OfferKit.Pitch().Band(14, 126, 20).Out(out popup.text_description),
        Kit.Money(size: 27).Box(16, 150, 92, 38).Out(out popup.text_lv),
        Kit.Bar(out popup.bar, Ramp.Gold, Kit.Title(size: 20).Out(out popup.text_count)).Box(112, 152, 290, 34),
        hint.Tinted(Ramp.Steel.Top).Band(198, 66, 22),
    ];
}
