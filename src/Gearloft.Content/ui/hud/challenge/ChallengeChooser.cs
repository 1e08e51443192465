/*
 * Lays out the popup where a challenge level is picked and started, with the level's medal on the
 * left, its terms on the right and the ways to start below. Create makes the UI_Challenge and
 * passes it to Level and StartButtons, which fill its fields with the parts they build. The layout
 * writes in no level's figures and makes no choice between parts that share a place; both are left
 * to the popup, which also receives the clicks.
 */
using Gearloft.Content.Ui.Hud.OfferScreens;

namespace Gearloft.Content.Ui.Hud.Challenge;

/// <summary>The popup in which the challenge levels are browsed and a run is started.</summary>
public static class ChallengeChooser
{
    public static Node Create()
    {
        var popup = new UI_Challenge();
        // The right column ends level with the medal card, both at 382: 22 + 360 on the left, 310
        // + 72 on the right. The gem price and the medal's text share the reward well, and the
        // status line shares its band with the start buttons, so the popup has to choose between
        // them.
        return Kit.Popup(popup, Kit.Dialog("Challenge/Title", Ramp.Gold, 900, 596, popup.Close,
            Level(popup).Box(24, 22, 410, 360),
            Kit.Sentence("Challenge/Hint", 21).Box(452, 18, 424, 66),
            Kit.Stat("Challenge/Goal", out popup.text_GoalMoney).Box(452, 92, 424, 80),
            Kit.Stat("Challenge/Time", out popup.text_LimitTime).Box(452, 182, 424, 54),
            Kit.Stat("Challenge/Rate", out popup.text_PpM).Box(452, 246, 424, 54),
            Kit.Well(
                Kit.Caption("Challenge/Reward").AlignLeft().Box(16, 0, 130, 72),
                Kit.Price("gem", out popup.text_Reward_Dia, 32).Gathered(Side.Right).Dock(Side.Right, 16).Out(out popup.gobj_Reward_Dia),
                Kit.Heading("Challenge/MedalReward", 23).Wrapped().Tinted(Palette.Gain).AlignRight().Fill(150, 4, 16, 4)
                    .Out(out popup.gobj_Reward_Desc)).Box(452, 310, 424, 72),
            Kit.Caption(size: 25).Band(396, 100, 40).Out(out popup.text_Status),
            StartButtons(popup).Band(396, 100)));
    }

    private static Node Level(UI_Challenge popup)
    {
        // The dark picture over a locked level is 264 wide to cover the medal exactly, which is
        // 240 scaled by 1.1. Change one size and the other must follow.
        var emblem = new Node("Emblem").At(0, 28).With(
            ChallengeHud.Medal(out popup.img_Golden).Scaled(1.1f),
            Kit.Picture(Art.Get("events/medal_0"), 264).Tinted(Palette.Ink.WithAlpha(0.8f)).With(Kit.Icon("lock", 84).At(0, 12))
                .Out(out popup.gobj_Lock),
            Kit.Tag("Challenge/Cleared", Ramp.Green).Sized(170, 40).At(0, -84).Turned(8).Out(out popup.gobj_Clear));
        // The clip scales the whole emblem, so medal, lock and stamp pop up as one while the card,
        // the name and the arrows stand still.
        popup.goldenAnim = new Animator { Unscaled = true }
            .Add(new Clip("Show", 0.25f).Scale(emblem, (0, 0.7f), (0.25f, 1, Ease.OutBack)), isDefault: true);
        return OfferKit.Showcase(Ramp.Purple,
            emblem.Attach(popup.goldenAnim),
            Kit.Panel(Plates.Smoke, Kit.Title(size: 26).Fill(14, 0, 14, 0).Out(out popup.text_Golden)).Band(298, 46, 18),
            Kit.IconButton("Previous", "arrow_left", popup.Btn_Left, side: 56).Dock(Side.Left, 12, -26).Out(out popup.gobj_LeftArrow),
            Kit.IconButton("Next", "arrow_right", popup.Btn_Right, side: 56).Dock(Side.Right, 12, -26).Out(out popup.gobj_RightArrow));
    }

    /// <summary>
    /// The row is meant for one or two of its three parts at a time. All of them would take 300 +
    /// 280 + 280 and two gaps of 24, which is 908 and more than the dialog's 900.
    /// </summary>
    private static Node StartButtons(UI_Challenge popup) => Kit.Row(24,
        Kit.Key("Start", Ramp.Blue.Key, popup.CallBtn_ShowAD_Func,
            Kit.Row(10, Kit.Icon("ad", 48).Out(out popup.challengeTxtObj_ADsIcon), Kit.Title("Challenge/Start", 32).Hugging(210)),
            Kit.Tag("Boost/Free").Sized(120, 32).Dock(Side.TopRight, -18, -12).Out(out popup.challengeTxtObj_FreeDesc))
            .Sized(300, 80).Out(out popup.gobj_BtnChallenge),
        Kit.Well(
            Kit.Caption("Challenge/NextFree").Band(10, 30, 12),
            Kit.Row(8, Kit.Icon("clock", 36), Kit.Heading(size: 30).Hugging(180).Out(out popup.text_DelayTime)).Band(42, 42))
            .Named("Wait").Sized(280, 94).Out(out popup.gobj_BtnDelay),
        Kit.PriceButton("Retry", "Challenge/RetryNow", "gem", popup.Btn_ChanllengeDia, out popup.text_NeedDia, out popup.retryPrice, Ramp.Purple)
            .Sized(280, 96).Out(out popup.gobj_BtnDia));
}
