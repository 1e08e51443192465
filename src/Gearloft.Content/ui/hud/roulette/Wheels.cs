/*
 * Builds the advert wheel and the free wheel from tables of slots. ForAd and Free choose a script
 * and a table, and Window makes the parts they share: the wheel, the spin and collect steps and
 * the dialog. The steps lie on top of one another and start hidden, and the script holds their
 * holders. ForAd adds two more steps and afterwards extends the list of punch targets that Window
 * has set.
 */
using Gearloft.Content.Services;
using Gearloft.Content.Ui.Hud.OfferScreens;
using Prize = Gearloft.Game.Ui.Hud.Roulette.RouletteRewardType;

namespace Gearloft.Content.Ui.Hud.Roulette;

/// <summary>The two prize wheels. Slots are listed clockwise from the top, and their weights add up to 100.</summary>
public static class Wheels
{
    /// <summary>
    /// The columns are prize, amount, weight and weight on the second spin. Both weight columns
    /// must add up to 100: 10 + 24 + 24 + 15 + 14 + 5 + 6 + 2, and 0 + 26 + 28 + 16 + 18 + 5 + 6 +
    /// 1. Double weighs 0 the second time, so its share is spread over other slots.
    /// </summary>
    private static readonly Slot[] AdSlots =
    [
        new(Prize.Double, 0, 10, 0),
        new(Prize.Tooth, 50, 24, 26),
        new(Prize.Gem, 25, 24, 28),
        new(Prize.Advanced_box, 1, 15, 16),
        new(Prize.Credit, 1, 14, 18),
        new(Prize.Spuer_Box, 1, 5, 5),
        new(Prize.Gem, 100, 6, 6),
        new(Prize.Legend_Box, 1, 2, 1),
    ];

    /// <summary>
    /// These give no second weight, so it falls back to 0.
    /// </summary>
    private static readonly Slot[] FreeSlots =
    [
        new(Prize.Tooth, 25, 26),
        new(Prize.Gem, 10, 26),
        new(Prize.Legend_Box, 1, 1),
        new(Prize.Credit, 1, 12),
        new(Prize.Tooth, 75, 11),
        new(Prize.Gem, 50, 8),
        new(Prize.Spuer_Box, 1, 4),
        new(Prize.Advanced_box, 1, 12),
    ];

    public static Node ForAd(Btn_RouletteNoti notice)
    {
        var popup = new UI_Roulette { btn_RouletteNoti = notice };
        // Both buttons are made before the call to Window, because their steps are passed into it.
        var watch = AdButton.Create("Ad", "Boost/Watch", UIBtn_Ads.RewardType.roulette, popup.Btn_StartRoulette_RV, out _);
        var again = Kit.Button("SpinAgain", "Roulette/Again", popup.Btn_StartRoulette_OneMore, Ramp.Gold);
        var root = Window(popup, "Roulette/Title", Ramp.Red, "ad", AdSlots,
            Step("Roulette/Offer", watch).Out(out popup.panelRVGobj),
            Step("Roulette/DoubleChance", again).Out(out popup.panelOneMoreGobj));
        // Must follow Window, which assigns a fresh array holding only spin and collect.
        popup.punchTargets = [.. popup.punchTargets, watch, again];
        return root;
    }

    public static Node Free() => Window(new UI_SimpleRoulette(), "Roulette/FreeTitle", Ramp.Purple, "free", FreeSlots);

    private static Node Window<T>(T popup, string title, Ramp ramp, string look, Slot[] slots, params Node[] moreSteps)
        where T : RouletteWheel<T>, new()
    {
        var spin = Kit.Button("Spin", "Roulette/Spin", popup.Btn_StartRoulette_SpinBtn);
        var collect = Kit.Button("Collect", "Event/Collect", popup.CallBtn_Recive);
        // Replaces whatever array was there, so further targets have to be appended by the caller.
        popup.punchTargets = [spin, collect];
        var side = Kit.Holder("Side",
            Kit.Picture(Art.Get("people/foreman_happy"), 200).Dock(Side.Top, 0, 4),
            Speech("Roulette/EverySlot"),
            Step("Roulette/Ready", spin).Out(out popup.panelSpinGobj),
            Step("Roulette/Won", collect).With(OfferKit.Confetti(out var confetti).At(-470, 160)).Out(out popup.panelReciveGobj)).With(moreSteps);
        // The confetti belongs to the hidden Won step, so it bursts when that step is shown, not
        // when the window is built.
        confetti.PlayOnEnable = true;

        // Low enough to stand below the top bar, so that its title does not cut through the money.
        var window = Kit.Dialog(title, ramp, 1000, 600, popup.CallBtn_Close_Func,
            OfferKit.Showcase(Ramp.Dark, Wheel(popup, look, slots).Scaled(0.86f).At(0, -6)).Box(22, 16, 580, 490),
            side.Box(622, 16, 356, 490));
        // Takes the first button found in the dialog as the close button, so no other button may
        // come before it in the search. First throws if there is none.
        popup.closeBtnGobj = window.FindAll<Button>().First().Node;
        return Kit.Popup(popup, window);
    }

    private static Node Speech(string term) => Kit.Card(Ramp.White, Kit.Sentence(term, 26).Fill(18, 10, 18, 10)).Band(210, 150);

    private static Node Step(string term, Node button) => Kit.Holder("Step", Speech(term), button.Sized(300, 84).Dock(Side.Bottom, 0, 14)).Hidden();

    private static Node Wheel<T>(T popup, string look, Slot[] slots)
        where T : RouletteWheel<T>, new()
    {
        // Angles run backwards to put the slots clockwise: of eight, index 1 gets 360 - 45 = 315
        // and index 2 gets 270. The remainder turns index 0's 360 into 0. The spread builds the
        // items once, so the next line places the same ones.
        popup.uiRouletteItems = [.. slots.Select((slot, index) => SlotAt(slot, (360 - 360f * index / slots.Length) % 360))];
        popup.rouletteTrans = Kit.Picture($"events/wheel_{look}").With(popup.uiRouletteItems.Select(item => item.Node));

        var rim = Kit.PictureRig($"events/wheel_rim_{look}", out var parts);
        // The even bulbs show for the first 0.4 s of the loop and the odd ones for the rest, so
        // they blink in turn.
        rim.Attach(new Animator { Unscaled = true }.Add(
            new Clip("Idle", 0.8f, loop: true).Show(parts["bulbs_even"], 0, 0.4f).Show(parts["bulbs_odd"], 0.4f), isDefault: true));

        var needle = Kit.Picture("events/wheel_needle").Pivoted(0.5f, 0.69f).At(0, 254);
        var flick = new Clip("Play", 0.22f).Rotate(needle, (0, 24), (0.22f, 0, Ease.OutBack));
        popup.uiRouletteNeedle = new UIRouletteNeedle { thisAnim = new Animator().Add(flick) };
        return new Node("Wheel").With(popup.rouletteTrans, rim, needle.Attach(popup.uiRouletteNeedle).Attach(popup.uiRouletteNeedle.thisAnim));
    }

    private static UIRouletteItem SlotAt(Slot slot, float angle)
    {
        var item = new UIRouletteItem
        {
            rouletteItemData = new()
            {
                itemType = slot.Prize,
                rewardAmount = slot.Amount,
                _pickPercentageAmount = slot.Weight,
                _pickPercentageAmountDouble = slot.SecondSpinWeight,
            },
        };
        // The face sits 150 out from its parent's middle, so turning the parent in the return
        // below swings it round the hub to its slot.
        item.face = new Node("Face").At(0, 150).With(
            PictureOf(slot.Prize).At(0, 16),
            Kit.Title(size: 26).Sized(84, 34).At(0, -38).Out(out item.rewardAmountText));
        return new Node(slot.Prize.ToString()).Turned(angle).With(item.face).Add(item);
    }

    /// <summary>
    /// Double has no arm of its own and lands in the default, which any prize added later would
    /// also do, showing "x2".
    /// </summary>
    private static Node PictureOf(Prize prize) => prize switch
    {
        Prize.Gem => Kit.Icon("gem", 66),
        Prize.Tooth => Kit.Icon("tooth", 66),
        Prize.Credit => Kit.Icon("credit", 66),
        Prize.Advanced_box => Kit.Picture(Art.Get("boxes/box_1"), 80),
        Prize.Spuer_Box => Kit.Picture(Art.Get("boxes/box_2"), 80),
        Prize.Legend_Box => Kit.Picture(Art.Get("boxes/box_3"), 80),
        _ => Kit.Title(size: 58).Says("x2").Sized(100, 76),
    };

    private readonly record struct Slot(Prize Prize, int Amount, int Weight, int SecondSpinWeight = 0);
}
