/*
 * Builds the node trees for the visitors' offers and for a floating money label. A popup's script
 * object is created first; its controls then store themselves in its fields through out parameters
 * and take its methods as click handlers. Drone and Ufo end in OfferKit.Upgrade, which receives
 * the popup, its window, the node that shows the offer and the leave button. Promotion and
 * UfoBackPlate go straight to Kit.Popup, while MoneyLabel makes a plain node and hands its script
 * back to the caller.
 */
using Placement = Gearloft.Game.Services.Ads.UIBtn_Ads.RewardType;

namespace Gearloft.Content.Ui.Hud.OfferScreens;

/// <summary>The screens of the drone, the UFOs and the sponsor.</summary>
public static class VisitorPopups
{
    /// <summary>
    /// Both the clip's length and the last key of its rise and fade, so these end together, just as
    /// the clip hides the label.
    /// </summary>
    private const float LabelSeconds = 1.3f;

    public static Node Drone()
    {
        var popup = new UI_Drone();
        // Money and gems fill the same band; the popup receives the two holders separately as
        // gobj_Money and gobj_Gem.
        var prize = Kit.Holder("Prize",
            OfferKit.Amount(out popup.rewardMoney).Out(out popup.gobj_Money),
            Kit.Price("gem", out popup.text_Gem, 50).Out(out popup.gobj_Gem)).Band(40, 96, 16);
        // Has to come before the Upgrade call, because the out parameter here is what fills leave.
        var footer = Kit.Holder("Footer",
            OfferKit.Payment(popup, Placement.drone, Kit.Title(size: 34).Out(out popup.text_ADRewardMultiple), out popup.payment),
            Kit.Button("Collect", "Event/Collect", popup.Close).Out(out var leave));
        return OfferKit.Upgrade(popup,
            OfferKit.Window("Drone/Title", Ramp.Blue, popup.Close, Kit.Picture("events/offer_drone").Bobbing(4), footer,
                prize, OfferKit.Pitch("Drone/Delivered", 25).Band(150, 110, 24)),
            prize, leave);
    }

    public static Node Ufo()
    {
        var popup = new UI_UFO();
        var picture = Kit.Picture("events/offer_ufo").Bobbing(5);
        var footer = Kit.Holder("Footer",
            OfferKit.Payment(popup, Placement.ufo, Kit.Title("UI/ufo_ad_button", 27).Wrapped(), out popup.payment),
            Kit.Button("Go", "Ufo/Go", popup.Close).Out(out var leave));
        return OfferKit.Upgrade(popup,
            OfferKit.Window("UI/ufo_appear", Ramp.Teal, popup.Close, picture, footer, OfferKit.Pitch(size: 29).Fill(26).Out(out popup.text_describe)),
            picture, leave);
    }

    /// <summary>Has no dimmer, so that clicks reach the saucers.</summary>
    public static Node UfoBackPlate() => Kit.Popup(new UI_UFOBackPlate { popupSFX = -1 }, Kit.Holder("Plate"), dim: null);

    public static Node Promotion()
    {
        var popup = new UI_RAP
        {
            characterSpriteArr = [Art.Get("people/foreman_happy"), Art.Get("people/foreman"), Art.Get("people/foreman_think")],
        };
        var speaker = Kit.Picture(null, 250).Dock(Side.Bottom, 0, 3).Out(out popup.characterImg);
        popup.speechAnim = new Animator { Unscaled = true }
            .Add(new Clip("Play", 0.9f).MoveY(speaker, (0, 0), (0.15f, 10), (0.3f, 0), (0.45f, 10), (0.6f, 0), (0.75f, 6), (0.9f, 0)));
        // Gets null where the other windows pass popup.Close, so the wired way out is Collect,
        // which calls GetReward.
        var window = OfferKit.Window("Promotion/Title", Ramp.Orange, null, speaker,
            Kit.Holder("Footer", Kit.Button("Collect", "Event/Collect", popup.GetReward)),
            OfferKit.Pitch(size: 25).Band(14, 120, 20).Out(out popup.descriptionTxt),
            Kit.Money(size: 52).Band(140, 72, 16).Out(out popup.textMoney),
            Kit.Title(size: 23).Tinted(Ramp.Steel.Top).Band(222, 40, 16).Out(out popup.secTxt));
        return Kit.Popup(popup, window.Attach(popup.speechAnim));
    }

    /// <summary>An amount that pops up, rises and fades each time it is shown.</summary>
    public static Node MoneyLabel(out UIMoneyItem item)
    {
        const float climb = 70;
        // The script gets the same climb as the clip below, so a change to the constant reaches
        // both.
        item = new UIMoneyItem { rise = new(0, climb), swell = Factory.Effects.EffectRings.Swell };
        var group = new Group();
        var label = item.gobjThis = new Node("Label").Attach(group).Hidden().With(
            Kit.Money(size: 40).Sized(360, 52).Out(out item.mainText),
            Kit.Money(size: 22).Sized(360, 30).At(0, -34).Out(out item.subsText));
        // The label grows from 0.4 to full size in 0.2 s and climbs 70 over 1.3 s. It stays opaque
        // until 0.9 s, fades over the last 0.4 s, and then item.Hide runs.
        label.Attach(new Animator().Add(
            new Clip("Show", LabelSeconds)
                .Scale(label, (0, 0.4f), (0.2f, 1, Ease.OutBack))
                .MoveY(label, (0, 0), (LabelSeconds, climb, Ease.OutQuad))
                .Fade(group, (0.9f, 1), (LabelSeconds, 0))
                .AtEnd(item.Hide),
            isDefault: true));
        // The script sits on the outer node and the label, its gobjThis, inside it, so hiding the
        // label leaves the script's own node shown.
        return new Node("MoneyLabel").Attach(item).With(label);
    }
}
