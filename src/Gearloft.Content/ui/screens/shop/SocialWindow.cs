/*
 * Builds the popup that invites the player to follow a channel, and holds the channel names that
 * the shop's supplies page also uses. A channel is known by its position in Channels, so the
 * buttons, the icons and the ids passed to the page agree only while that order is kept.
 */
namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The invitation to follow a social channel.</summary>
internal static class SocialWindow
{
    /// <summary>In the order of <see cref="SNS_Type"/>.</summary>
    public static readonly string[] Channels = ["Video", "Friends", "Photos"];

    /// <summary>
    /// Art names are in lower case: Video becomes shop/social_video.
    /// </summary>
    public static Sprite Icon(string channel) => Art.Get($"shop/social_{channel.ToLowerInvariant()}");

    public static Node Build()
    {
        var popup = new UI_Induce { isUsingTopBar = true, spr_Btns = [.. Channels.Select(Icon)] };
        // The dialog gets no close action of its own; a close button is added below instead, so
        // that the popup can hold it in gobj_CloseBtn.
        return Kit.Popup(popup, Kit.Dialog("Shop/Follow", Ramp.Purple, 560, 520, null,
                Kit.Holder("Reward",
                    Kit.Rays(420),
                    Kit.Heading("Shop/FollowThanks", 26).Band(318, 40, 24),
                    Kit.Button("Collect", "Event/Collect", popup.Close).Sized(240, 60).Dock(Side.Bottom, 0, 14)).Out(out popup.gobj_Light),
                Kit.Picture("shop/gems_1").With(Kit.Title(size: 38).Band(136, 48).Out(out popup.text_GemCount)).Out(out popup.rectGem),
                Kit.Sentence().Band(208, 110, 40).Out(out popup.gobj_DescText).Out(out popup.text_Desc),
                Kit.Key("Follow", Ramp.Green.Key, popup.Btn_GoLink,
                        Kit.Row(10, Kit.Picture(null, 52).Out(out popup.img_Btn), Kit.Title("Shop/Visit", 28).Hugging(210)))
                    .Sized(310, 84).Dock(Side.Bottom, 0, 28).Out(out popup.gobj_SubscribeBtn))
            .With(Kit.CloseButton(popup.Close).Dock(Side.TopRight, 14, 11).Out(out popup.gobj_CloseBtn)));
    }
}
