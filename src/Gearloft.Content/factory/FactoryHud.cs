/*
 * Makes the income meter, the arrows between blocks and the popup that sells a zone. The first two
 * are wrapped by ShownWhile, whose watcher sets their visibility anew in every late update from
 * IsFactoryInView. Each maker returns the node to place and passes out, or stores in its
 * component, the parts that other code has to reach.
 */
namespace Gearloft.Content.Factory;

/// <summary>The factory's own pieces of the screen.</summary>
internal static class FactoryHud
{
    private static bool IsFactoryInView =>
        ElevatorSystem_Manager.Instance.floorType == ElevatorSystem_Manager.FloorType.Factory
        && !CameraSystem_Manager.Instance.IsPopUpSomething;

    /// <summary>The money's rate, under the sky in which the visitors fly: as every word of the screen, it is drawn over them.</summary>
    public static Node Meter(out Label rate) =>
        Kit.Title(null, 24).Named("MoneyPerSecond").Tinted(Palette.BrightGain).Box(520, 97, 240, 32).Out(out rate)
            .ShownWhile(() => IsFactoryInView && !ChallengeMainUI.IsChallengeState);

    public static Node Arrows(CameraSystem_Manager camera, out Node group)
    {
        // The group goes out separately from the holder around it. The watcher switches only that
        // holder, so whoever receives the group can hide it without being overruled in the next
        // frame.
        group = Kit.Holder("Arrows", Arrow("PreviousBlock", "arrow_left", isRight: false), Arrow("NextBlock", "arrow_right", isRight: true));
        return Kit.Holder("BlockArrows", group).ShownWhile(() => IsFactoryInView);

        // On the factory floor an arrow with no block that way greys, rather than looking live and doing nothing.
        Node Arrow(string name, string icon, bool isRight) =>
            Kit.IconButton(name, icon, () => camera.CallBtn_ScrollBtn_Func(isRight), side: 68).Dock(Side.BottomRight, isRight ? 16 : 96, 16)
                .Do(arrow => arrow.Attach(new LiveWhile(arrow.Find<Button>()!, () =>
                    ElevatorSystem_Manager.Instance.floorType != ElevatorSystem_Manager.FloorType.Factory
                    || BlockSystem_Manager.Instance?.blockScrollClass.CanScroll(isRight) == true)));
    }

    private sealed class LiveWhile(Button button, Func<bool> live) : Component
    {
        /// <summary>
        /// Overwrites Interactable in every late update, so a value set elsewhere does not last.
        /// </summary>
        protected override void OnLateUpdate() => button.Interactable = live();
    }

    public static Node ZoneUnlockPopup()
    {
        var popup = new UI_BreakBrick { money = new Money { downSize = -10 }, isUsingTopBar = true };
        // The amount comes first because it yields the coin that Priced takes as its icon.
        // innerRect is caught before Priced, so it is the holder of the two texts and not what
        // Priced returns.
        var price = Kit.Holder("Price",
            Kit.CoinFigure(34, out popup.money.text_Main, out var coin, 230).Band(8, 42, 12),
            Kit.Money(null, 20).Band(48, 26, 12).Out(out popup.money.text_Sub)).Attach(popup.money).Out(out popup.money.innerRect)
            .Priced("coin", out var tag, icon: coin);
        popup.money.price = tag;
        // The close button and a press outside both call popup.Close; only the Buy key leads to
        // Btn_Buy.
        return Kit.Popup(popup, Kit.Dialog("Zone/UnlockTitle", 540, 480, popup.Close,
            Kit.Well(Kit.Picture("factory/zone_wall")).Band(20, 190, 28),
            Kit.Sentence("Zone/UnlockDesc").Band(218, 66, 32),
            Kit.Key("Buy", Ramp.Green.Key, popup.Btn_Buy, price).Sized(320, 84).Dock(Side.Bottom, 0, 24).Out(out popup.btn_Buy)),
            onOutside: popup.Close);
    }
}
