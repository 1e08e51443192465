using BoosterType = Gearloft.Game.Features.Boosters.BoosterSystem_Manager.BoosterType;

namespace Gearloft.Content.Features.Boosters;

/// <summary>
/// The top right of the factory screen, under the counters: the floating offers or the two fixed buttons in a row, and the
/// running boosts' clocks under the money's rate. They keep to the sky above the hall, clear of the level tags, the shed's sign and
/// its sell button.
/// </summary>
public static class BoosterHud
{
    private const float ButtonSide = 82;
    private const float RowTop = 82;
    private const float RightEdge = 1266;
    private const float SlotStep = ButtonSide + 26;
    private const int FixedSlots = 2;

    // A pill is as wide as its caption reads, so that short times such as "2 min" leave a gap to the next slot's pill.
    private const float PillPadding = 9;

    // The time pill may be wider than its bubble, to hold the longest caption. The bubble grows by a tenth as it pops in, and
    // its face by six hundredths more under the pointer, so the pill sits this much left of the bubble's middle, and at
    // its largest the first slot's pill still ends inside the screen's right edge.
    private const float PillWidth = 108;
    private const float LargestPulse = 1.1f * 1.06f;
    private const float PillInset = (PillWidth / 2) - ((ScreenWidth - RightEdge + (ButtonSide / 2) - 2) / LargestPulse);
    private const float ScreenWidth = 1280;

    /// <summary>The row's slots from the right: the offers take the first three, the visitors' notices the next two.</summary>
    public const int NoticeSlot = 3;

    public static void Build(MainScene scene, BoostFlares flares)
    {
        var floating = new FBoosterManager { Order = CreationOrder.BeforeStartUp, boostEffectMoney = flares.Money, boostEffectSpeed = flares.Speed };
        var hub = scene.Manager(new BoosterSystem_Manager { Order = CreationOrder.BeforeStartUp, FBooster = floating });
        var hammerTime = scene.Manager(new UI_BoostHammerRemain());

        scene.Hud.With(
            Shelf("FloatingOffers", yieldsToPopups: true, FloatingOffers(floating)),
            Shelf("Boosters", yieldsToPopups: false,
                Kit.Holder("FixedButtons",
                    FixedButton(BoosterType.MoneyBonus, "MoneyBooster", "money_boost", Ramp.Gold, "Boost/MoneyTip", 0, out var money).InSlot(0),
                    FixedButton(BoosterType.Speed, "SpeedBooster", "speed", Ramp.Blue, "Boost/SpeedTip", 1, out var speed).InSlot(1))
                    .Out(out hub.gobj_LegacyBooster)),

            // Away while a popup is open: a zoomed view puts the boost sign where the clocks stand.
            Shelf("BoostClocks", yieldsToPopups: true,
                Kit.Row(14,
                    HammerClock(hammerTime),
                    BoosterClock("SpeedTime", "speed", out floating.SpeedTime),
                    BoosterClock("MoneyTime", "money_boost", out floating.MoneyTime)).Gathered(Side.Right).Box(ClocksRight - 338, 134, 338, 34)));
        hub.boosterUiClassArr = [money, speed];
    }

    /// <summary>A part of the screen that shows only in the factory, outside a challenge.</summary>
    public static Node Shelf(string name, bool yieldsToPopups, params Node[] children)
    {
        var shelf = new OfferShelf { yieldsToPopups = yieldsToPopups, offers = Kit.Holder("Shown", children) };
        shelf.buttons = [.. Slots(shelf.offers)];
        return Kit.Holder(name, shelf.offers).Attach(shelf);

        // The row's slots, which a visitor flies past in the sky.
        static IEnumerable<Group> Slots(Node node) =>
            node.Find<Group>() is { } slot ? [slot] : node.Children.SelectMany(Slots);
    }

    /// <summary>
    /// Where the clocks end on the right: under the money's rate, clear of the boost sign on the hall's left and of the
    /// row's slots on the right.
    /// </summary>
    private const float ClocksRight = 745;

    public static Node InSlot(this Node button, int slot) =>
        button.Box(RightEdge - ButtonSide - (SlotStep * slot), RowTop, ButtonSide, ButtonSide).Attach(new Group());

    // The money offers exclude each other, and so do the three that take turns.
    private static Node FloatingOffers(FBoosterManager manager)
    {
        static Node Duration(out Label text) => Kit.Title(size: 19).Out(out text);

        manager.btnMoneyStep1 = new() { type = FBoosterType.MoneyStep1 };
        manager.btnMoneyStep2 = new() { type = FBoosterType.MoneyStep2 };
        manager.btnSpd = new() { type = FBoosterType.Speed };
        manager.btnBox = new() { type = FBoosterType.Box };
        manager.btnRoulette = new() { type = FBoosterType.Roulette };
        manager.btnNoAds = new() { type = FBoosterType.NoAds };
        return Kit.Holder(nameof(FBoosterManager),
            Bubble(manager.btnMoneyStep1, "MoneyOffer", Art.Icon("money_boost"), Ramp.Gold, Duration(out manager.textMoneyStep1)).InSlot(0),
            Bubble(manager.btnMoneyStep2, "MoreMoneyOffer", Art.Icon("money_boost"), Ramp.Orange, Duration(out manager.textMoneyStep2))
                .InSlot(0),
            Bubble(manager.btnSpd, "SpeedOffer", Art.Icon("speed"), Ramp.Blue, Duration(out manager.textSpd)).InSlot(1),
            Bubble(manager.btnBox, "BoxOffer", Art.Get("boxes/box_0"), Ramp.Green, Kit.Title("Boost/Box", 19)).InSlot(1),
            Bubble(manager.btnRoulette, "SpinOffer", Art.Icon("roulette"), Ramp.Purple, Kit.Title("Boost/Spin", 19)).InSlot(1),
            Bubble(manager.btnNoAds, "NoAdsOffer", Art.Icon("no_ads"), Ramp.Red, Kit.Title("Boost/NoAds", 19)).InSlot(2)).Attach(manager);
    }

    private static Node Bubble(FBoosterBtn button, string name, Sprite picture, Ramp ramp, Node caption)
    {
        var face = Kit.Holder("Bubble",
            Kit.Picture(Art.Get("events/timer_ring"), ButtonSide - 5).Tinted(ramp.Top).Out(out Image ring),
            Kit.Picture(picture, ButtonSide * 0.6f).At(0, 3).Rocking(5),
            Kit.Panel(ramp.Pill, caption.Hugging(PillWidth - (2 * PillPadding))).Attach(new StackLayout { FitWidth = true, Padding = new(PillPadding, 0) })
                .Sized(PillWidth, 28).Dock(Side.Bottom, -PillInset, -6));
        if (button.type != FBoosterType.NoAds)
        {
            face.With(Kit.Icon("ad", 36).Dock(Side.TopLeft, -6, -4).Turned(12));
        }

        ring.FillMethod = FillMethod.Radial;
        (button as FBoosterBtnLimitTime)?.imgBtn = ring;
        var key = Kit.Key(name, Art.Get("events/bubble"), button.CallBtn_Action, face).Fill().Bobbing(3);
        // It pops in and then hops twice, so that a player busy with the belt notices an offer that stays only a while.
        var popIn = new Clip("Show", 1.3f).Scale(key, (0, 0), (0.35f, 1, Ease.OutBack))
            .MoveY(face, (0, 0), (0.5f, 0), (0.65f, 16, Ease.OutQuad), (0.8f, 0, Ease.InQuad), (0.9f, 0), (1.02f, 8, Ease.OutQuad), (1.14f, 0, Ease.InQuad));
        return new Node(button.type.ToString()).Attach(button).Attach(new Animator { Unscaled = true }.Add(popIn, isDefault: true))
            .With(key).Hidden();
    }

    private static Node FixedButton(BoosterType type, string name, string icon, Ramp ramp, string tip, int slot, out UI_Booster_Script script)
    {
        var button = script = new UI_Booster_Script { boosterType = type, recommendClass = new BoosterRecommend_Script() };
        var key = Kit.Key(name, ramp.Key, button.CallBtn_Func,
            Kit.Icon(icon, 54).Dock(Side.Top, 0, 6),
            Kit.Picture(Art.Get("effects/spark"), 30).Dock(Side.TopRight, 2, 2).Pulsing(0.5f).Out(out button.thisShiny),
            Kit.Title(size: 22).Says("x2").Band(56, 26, 4).Out(out button.boosterTxt),
            Kit.Title(size: 22).Tinted(Palette.BrightGain).Band(56, 26, 4).Out(out button.remainTime_TMP))
            .Fill().Out(out button.thisBtn).Out(out button.thisImg);

        // Away for the length of the "Hide" clip, and then back as soon as the button may return. It shrinks away rather
        // than sliding off, since a neighbour in the row stands where it would slide.
        var away = DataBase_Manager.ABTestBoost.timeNextShow;
        button.uiAnimator = new Animator()
            .Add(new Clip("Show", 0.3f).Scale(key, (0, 0), (0.3f, 1, Ease.OutBack)).AtEnd(button.PlayUIAnimationIdle))
            .Add(new Clip("Idle", 1.2f, loop: true).Rotate(key, (0, 0), (0.1f, 5), (0.3f, -5), (0.4f, 0)))
            .Add(new Clip("Hide", away).Scale(key, (0, 1), (0.3f, 0, Ease.InBack)).Rotate(key, (0, 0)).AtEnd(button.ReturnWhenShowable));
        return new Node(type.ToString()).Attach(button).Attach(button.recommendClass).Attach(button.uiAnimator).With(
            Kit.Panel(Ramp.Green.Card).Fill(-6).Out(out button.outlineObj), key, Recommendation(button.recommendClass, tip, slot));
    }

    private static Node Recommendation(BoosterRecommend_Script recommend, string tip, int slot)
    {
        var bubble = Kit.Holder("Bubble",
            Kit.Card(Ramp.Cream, Kit.Sentence(tip, 21).Fill(12, 4, 26, 4)),
            Kit.Icon("arrow_right", 36).Tinted(Palette.Money).Dock(Side.Right, -18));
        recommend.boosterAnim = new Animator()
            .Add(new Clip("On", 0.25f).Scale(bubble, (0, 0), (0.25f, 1, Ease.OutBack)))
            .Add(new Clip("Idle", 0.9f, loop: true).MoveX(bubble, (0, 0), (0.45f, -10), (0.9f, 0)).AtEnd(recommend.CallAni_Idle_Func))
            .Add(new Clip("Off", 0.2f).Scale(bubble, (0, 1), (0.2f, 0, Ease.InBack)).AtEnd(recommend.CallAni_End_Func))
            .Then("On", "Idle")
            .When("Idle", "Off", "Off", true);
        // Left of the whole row, in the sky, rather than over the neighbour or the hall's level tags below.
        return new Node("Tip").Sized(220, 62).Dock(Side.Left, -242 - (SlotStep * (FixedSlots - 1 - slot))).Attach(recommend.boosterAnim).With(bubble).Hidden().Out(out recommend.boosterObj);
    }

    private static Node Clock(string name, string icon, out Label time) =>
        Kit.Panel(Plates.Slate, Kit.Title(size: 21).Tinted(Palette.BrightGain).Fill(30, 0, 6, 0).Out(out time), Kit.Icon(icon, 38).Dock(Side.Left, -8))
            .Named(name).Sized(102, 34).Attach(new Group()).Hidden();

    private static Node BoosterClock(string name, string icon, out FBoosterTime clock)
    {
        clock = new FBoosterTime();
        return Clock(name, icon, out clock.textTime).Attach(clock);
    }

    private static Node HammerClock(UI_BoostHammerRemain remain)
    {
        var badge = remain.badge = Clock("HammerTime", "hammer", out remain.timeText);
        remain.badgeAnim = new Animator()
            .Add(new Clip("Show", 0.3f).Scale(badge, (0, 0), (0.3f, 1, Ease.OutBack)), isDefault: true)
            .Add(new Clip("Hide", 0.3f).Scale(badge, (0, 1), (0.3f, 0, Ease.InBack)));
        return badge.Attach(remain.badgeAnim);
    }
}
