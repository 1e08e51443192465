/*
 * Builds the two popups that follow a challenge run. Verdict holds two panels in one dialog, the
 * result and the prize, and its animator has a clip for each stage: waiting, announcing and moving
 * on to the prize. Earnings is an offer built from OfferKit's pieces, where an ad can be watched
 * for more before the money is collected. Figures and Prize build parts of the verdict and fill
 * the fields of its popup.
 */
using Gearloft.Content.Ui.Hud.OfferScreens;

namespace Gearloft.Content.Ui.Hud.Challenge;

/// <summary>The popups after a run: the verdict with a cleared level's prize, and the earnings.</summary>
public static class ChallengeResults
{
    public static Node Verdict()
    {
        var popup = new UI_ChallengeResult();
        // This group is attached to the figures and faded by the clips, so they can stay dim at
        // 0.25 until the verdict is announced.
        var figures = new Group();
        popup.gobj_Panel_Result = Kit.Holder("Result",
            OfferKit.Showcase(Ramp.Purple,
                ChallengeHud.Medal(out popup.img_Golden).At(0, 62),
                Kit.Bar(out popup.bar, Ramp.Gold, Kit.Title(size: 26).Out(out popup.text_Percent)).Band(324, 44, 22),
                Kit.Holder("Mark",
                    Kit.Title("Challenge/Won", 40).Tinted(Palette.BrightGain).Out(out popup.gobj_Succ),
                    Kit.Title("Challenge/Lost", 40).Tinted(Palette.BrightAlert).Out(out popup.gobj_Failed)).Band(256, 60, 14).Out(out var mark))
                .Box(24, 22, 410, 390),
            Figures(popup).Box(452, 22, 424, 390).Attach(figures),
            Kit.Button("Continue", "Challenge/Continue", popup.Btn_Okay).Sized(280, 72).Dock(Side.Bottom, 0, 22).Out(out var onward));
        popup.gobj_Panel_Reward = Prize(popup, out var prize);

        // A start of float.MaxValue is never reached, so that Show keeps its node hidden for the
        // whole clip. Show holds back the mark and the Continue button, Play brings them in, and
        // Hide takes the result panel away. AnimResult is called from both Play and Hide, so it
        // has to serve either stage.
        popup.resultAnim = new Animator { Unscaled = true }
            .Add(new Clip("Show", 1).Show(mark, float.MaxValue).Show(onward, float.MaxValue).Fade(figures, (0, 0.25f)))
            .Add(new Clip("Play", 0.8f)
                .Show(mark, 0).Scale(mark, (0, 2.2f), (0.3f, 1, Ease.OutBack))
                .Fade(figures, (0.1f, 0.25f), (0.4f, 1))
                .Show(onward, 0.5f).Scale(onward, (0.5f, 0.5f), (0.8f, 1, Ease.OutBack))
                .Event(0.15f, popup.AnimResult))
            .Add(new Clip("Hide", 0.5f)
                .Show(popup.gobj_Panel_Result, float.MaxValue)
                .Scale(prize, (0, 0), (0.5f, 1, Ease.OutBack))
                .Event(0.1f, popup.AnimResult));
        // The dialog gets no close action, which leaves Continue and Collect as its buttons for
        // moving on.
        return Kit.Popup(popup, Kit.Dialog("Challenge/Result", Ramp.Gold, 900, 604, null,
            popup.gobj_Panel_Result, popup.gobj_Panel_Reward, OfferKit.Confetti(out popup.pSystem)).Attach(popup.resultAnim));
    }

    public static Node Earnings()
    {
        var popup = new UI_ChallengeRewardMoney();
        var prize = OfferKit.Amount(out popup.idleMoney).Band(40, 96, 16);
        var picture = Kit.Holder("Picture",
            ChallengeHud.Medal(out popup.img_Goldens).Scaled(0.8f).At(0, 42),
            Kit.Picture("events/offer_cash").Scaled(0.8f).At(0, -70));
        // The payment buttons and Collect lie in the same footer. Upgrade's Idle clip hides
        // Collect, and its Play clip brings it in after 0.3 seconds.
        var footer = Kit.Holder("Footer",
            OfferKit.Payment(popup, UIBtn_Ads.RewardType.clgdb, AdButton.Gain("Ad/Prize", Kit.Title(size: 32).Says("x2")), out popup.payment),
            Kit.Button("Collect", "Event/Collect", popup.Close).Out(out var leave));
        // Prize and leave are passed twice, once inside the window and once for Upgrade to
        // animate. They must be the same nodes, or the clips would move something that is not on
        // screen.
        return OfferKit.Upgrade(popup,
            OfferKit.Window("Challenge/Earnings", Ramp.Orange, popup.Close, picture, footer,
                prize, OfferKit.Pitch("Challenge/Paid", 25).Band(150, 110, 24)),
            prize, leave);
    }

    /// <summary>
    /// The two main rows need 104 + 8 + 104, or 216, and fit the card's 280. With hits and bonus
    /// the column grows to 356, so the popup is handed both the extra group and the card itself.
    /// </summary>
    private static Node Figures(UI_ChallengeResult popup) => Kit.Holder("Figures",
        Kit.Card(Ramp.Dark, Kit.Column(8,
            Kit.Stat("Challenge/Goal", out popup.text_targetGoal).Sized(388, 104),
            Kit.Stat("Challenge/Earned", out popup.text_nowMoney).Sized(388, 104),
            Kit.Column(8,
                Kit.Stat("Challenge/Hits", out popup.hitsTxt).Sized(388, 62),
                Kit.Stat("Challenge/Bonus", out popup.bonusTxt).Sized(388, 62)).Sized(388, 132).Out(out popup.extraResultTxtGroupObj)))
            .Sized(424, 280).Out(out popup.resultBgImgRTrf));

    /// <summary>
    /// The panel starts hidden, and the Hide clip scales only its inner holder, returned through
    /// prize, so the popup must switch the panel on. Gems and medal lie over each other there, each
    /// with its own field for the popup to show.
    /// </summary>
    private static Node Prize(UI_ChallengeResult popup, out Node prize) => Kit.Holder("Prize",
        OfferKit.Showcase(Ramp.Teal,
            Kit.Title("Challenge/Prize", 34).Band(12, 48, 20),
            Kit.Holder("Prizes",
                Kit.Holder("Gems", Kit.Icon("gem", 170).At(0, 14), Kit.Title(size: 58).Band(292, 76).Out(out popup.text_Reward_Gem))
                    .Out(out popup.gobj_Reward_Gem),
                Kit.Holder("Medal",
                    ChallengeHud.Medal(out popup.img_Reward_Golden).At(0, 12),
                    OfferKit.Pitch(size: 28).Band(308, 72, 30).Out(out popup.text_Reward_Golden)).Out(out popup.gobj_Reward_Golden))
                .Out(out prize)).Band(22, 390, 24),
        Kit.Button("Collect", "Event/Collect", popup.Btn_Okay2).Sized(280, 72).Dock(Side.Bottom, 0, 22)).Hidden();
}
