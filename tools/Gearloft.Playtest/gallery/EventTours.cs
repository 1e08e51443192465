/*
 * Walks through the boosters, visitors, prize wheels and timed challenges, taking a picture at
 * each stage. Tours call the game's managers to make an event appear at once, or wait for its
 * button, and then go on with clicks as a player would. Where an outcome takes time, the tour
 * waits on the game's own state with Until, so that the next picture is not taken early.
 */
using Gearloft.Content.Features.Boosters;

namespace Gearloft.Playtest.Gallery;

internal static class EventTours
{
    private const string Classic = "Variants.Rewarded=0";

    /// <summary>
    /// Everything on offer is put up before the first picture. The money and hammer offers are then
    /// taken in turn, each waiting for its effect to show in the game's state.
    /// </summary>
    [Tour(From.Mid)]
    public static void FloatingOffers(Play play) => play
        .Inside(() => FBoosterManager.main.btnBox.Show(15)).Inside(() => FBoosterManager.main.ShowBtn_NoAds())
        .Inside(() => DroneDirect.main.SpawnDrone()).Inside(() => HammerBoosterDirect.main.SpawnHammer())
        .Shot("events-offers", 5).Click("MoneyOffer").Click("HouseAd/Continue").Until(() => FBoosterManager.main.isMoneyBooster)
        .Shot("events-money-starts").Click("FlyingHammer").Click("HouseAd/Continue").Until(() => UI_BoostHammer.main.IsShow)
        .Shot("events-hammer-free").Click("Free").Shot("events-boosts-running", 2);

    [Tour(From.Mid, Classic)]
    public static void FixedBoosters(Play play) => play
        .Inside(() => BoosterSystem_Manager.Instance.RecommendClass_Money.Activation_Func()).Shot("events-booster-buttons")
        .Click("MoneyBooster").Shot("events-money-offer").Click("Oil")
        .Click("SpeedBooster").Shot("events-speed-offer", 1.5).Back().Shot("events-booster-running", 2);

    [Tour(From.Late, Classic)]
    public static void ClassicVisitors(Play play) => play
        .Inside(() => Drone.main.SpawnDrone()).Click("FlyingDrone").Shot("events-drone").Click("Oil").Shot("events-drone-paid", 0.8).Back()
        .Inside(() => { AchieveManager.Instance.hammer = 1; }).Inside(() => HammerBoostManager.main.SpawnHammer())
        .Click("FlyingHammer").Shot("events-hammer-offer").Back();

    /// <summary>
    /// Claim and the wheel's Ready_Double state are each waited for, up to 15 and 12 seconds, as
    /// both come in the game's own time.
    /// </summary>
    [Tour(From.Late, Classic, "Variants.Ufos=1")]
    public static void UfosAndWheel(Play play) => play
        .Shot("events-notices", 12).Click("UfoNotice").Shot("events-ufo-offer").Click("Oil").Shot("events-ufo-paid", 0.8).Click("Go")
        .Wait(3).Click("Ufo").Shot("events-ufo-wave", 0.3).Click("UI_Reward_Manager/Claim", 15)
        .Click("WheelNotice").Shot("events-wheel", 1).Click("Ad").Click("HouseAd/Continue").Click("Spin")
        .Until(() => UI_Roulette.main.nowRouletteState == RouletteState.Ready_Double, 12).Shot("events-wheel-double", 1);

    [Tour(From.Mid)]
    public static void FreeWheel(Play play) => play
        .Inside(() => UI_SimpleRoulette.main.Active_Func()).Shot("events-free-wheel").Click("Spin")
        .Until(() => UI_SimpleRoulette.main.nowRouletteState == RouletteState.Finish, 12).Shot("events-free-wheel-won");

    /// <summary>
    /// Adding a whole GoalMoney to the earnings 20 seconds into the run meets the goal whatever was
    /// earned before, so the result that Until waits for is a win.
    /// </summary>
    [Tour(From.Late)]
    public static void Challenge(Play play) => play
        .Click("Challenge").Shot("challenge-start").Click("Next").Shot("challenge-locked")
        .Click("Previous").Click("Previous").Shot("challenge-cleared").Click("Next").Click("UI_Challenge/Start").Click("HouseAd/Continue")
        .Until(() => ChallengeMainUI.IsChallengeState).Shot("challenge-countdown").Shot("challenge-run", 20)
        .Inside(() => ChallengeMainUI.main.CurrentEarnTotalMoney.C_Add(ChallengeMainUI.main.GoalMoney))
        .Until(() => UI_ChallengeResult.main.IsShow, 50).Shot("challenge-won", 3.2).Click("Continue").Shot("challenge-prize", 0.8)
        .Click("Collect").Shot("challenge-earnings").Back().Click("Challenge").Shot("challenge-wait");

    /// <summary>
    /// The opposite of Challenge: the goal is raised by 100,000 during the run, so that it is
    /// missed and the result is a loss.
    /// </summary>
    [Tour(From.Mid)]
    public static void LostChallenge(Play play) => play
        .Inside(() => UI_Challenge.main.Show()).Shot("challenge-first").Click("UI_Challenge/Start")
        .Shot("challenge-first-run", 16).Inside(() => ChallengeMainUI.main.GoalMoney.C_Add(100_000))
        .Until(() => UI_ChallengeResult.main.IsShow, 55).Shot("challenge-lost", 3.2);

    [Tour(From.Late)]
    public static void Spares(Play play) => play
        .Inside(() =>
        {
            var door = SpareDoor.Template.Instantiate<BoostSupply>();
            // Both lambdas below share this local: one reports the time left, the other sets it
            // again from the seconds it is given. It starts 4 seconds ahead, so the picture at 2
            // seconds still finds about 2 seconds to go.
            var reopens = Calendar.Now.AddSeconds(4);
            door.Node.Position = new Vector2(0, 3);
            door.AtUnlockBlock(0, _ => { }, () => reopens - Calendar.Now, seconds => reopens = Calendar.Now.AddSeconds(seconds));
        })
        .Shot("events-spare-door", 2).Click("SpareDoorButton").Shot("events-supply-offer").Click("Free").Shot("events-spare-door-boost", 3)
        .Wait(120).Inside(() => UI_RAP.main.Show_RAP()).Shot("events-promotion");
}
