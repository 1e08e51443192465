/*
 * Fills the HUD and popup layers in one pass and passes the objects that two areas share. The
 * flares go to the booster HUD and then one by one to the booster popups, and the wheel notice
 * sits on the shelf but is also handed to Wheels.ForAd. Both must exist before the popups are
 * made.
 */
using Gearloft.Content.Features.Boosters;
using Gearloft.Content.Ui.Hud.Challenge;
using Gearloft.Content.Ui.Hud.OfferScreens;
using Gearloft.Content.Ui.Hud.Roulette;

namespace Gearloft.Content.Features.Events;

/// <summary>The boosters, the visitors, the challenge and the roulettes.</summary>
public static class EventsContent
{
    public static void Build(MainScene scene)
    {
        var flares = BoostFlares.Build(scene);
        BoosterHud.Build(scene, flares);
        // Adds the money label at once, but leaves the flyers to the wiring pass, because they
        // hang from the camera.
        Visitors.Build(scene);

        var ufoNotice = new Btn_UFONoti();
        var wheelNotice = new Btn_RouletteNoti();
        scene.Hud.With(
            BoosterHud.Shelf("Notices", yieldsToPopups: false,
                Notice("UfoNotice", "ufo", Ramp.Teal, ufoNotice).InSlot(BoosterHud.NoticeSlot),
                Notice("WheelNotice", "roulette", Ramp.Purple, wheelNotice).InSlot(BoosterHud.NoticeSlot + 1)),
            ChallengeHud.Create());

        scene.Popups.With(
            BoostPopups.Money(flares.Money),
            BoostPopups.Speed(flares.Speed),
            BoostPopups.Hammer(flares.Hammer),
            BoostPopups.Supply(flares.Supply),
            VisitorPopups.Drone(),
            VisitorPopups.Ufo(),
            VisitorPopups.UfoBackPlate(),
            VisitorPopups.Promotion(),
            ChallengeChooser.Create(),
            ChallengeResults.Verdict(),
            ChallengeResults.Earnings(),
            Wheels.ForAd(wheelNotice),
            Wheels.Free());
    }

    /// <summary>
    /// The node is named after the runtime type, so the two notices get different names although
    /// both arrive as Btn_Noti.
    /// </summary>
    private static Node Notice(string name, string icon, Ramp ramp, Btn_Noti notice) =>
        new Node(notice.GetType().Name).Attach(notice).With(
            Kit.Key(name, ramp.Key, notice.CallBtn_ShowUI, Kit.Icon(icon, 60).Rocking(7)).Fill().With(Kit.Badge()).Out(out notice.innerGobj));
}
