/*
 * Photographs the main screen, its popups and the lessons laid over it. The popup tours open a
 * window by a click or a direct call, take the picture and go Back, so that the next click meets a
 * clear screen. The lesson tours first bring the player to a point where a lesson is due, then let
 * FollowLessons play until a condition holds, with ShotOfStep naming each picture after the place
 * reached.
 */
using Gearloft.Content.UiKit;

namespace Gearloft.Playtest.Gallery;

internal static class HudTours
{
    [Tour(From.Mid)]
    public static void Hud(Play play) => play
        .Shot("hud-mid", 2).Click("ChallengeLock").Shot("alert-locked").Click("UI_Alert/Ok")
        .Inside(() => ElevatorSystem_Manager.Instance.CallBtn_Unlock_Func()).Shot("alert-elevator-locked").Click("UI_Alert/Ok")
        .Inside(() => UI_Alert.main.Show("UI/BuyComplete", Art.Icon("gem"), true)).Shot("alert-with-picture").Back()
        .Inside(() => UI_Confirm.main.Show("Tuto/Test", null)).Shot("confirm").Back()
        .Click("Factory").Click("UI_FactoryInfo/x5").Shot("factory-level").Back()
        .Click("Collection").Shot("collection").Back()
        .Wait(1.2).Click("UpgradeSupply").Shot("supply-level", 1).Back().Wait(1)
        .Click("ChangeProduct").Shot("supply-products", 1).Back().Wait(1)
        .Inside(() => UI_NewItem.main.Show(1, 3)).Shot("new-item", 3).Back()
        .Inside(() => UI_NewItem.main.Show(1, 5)).Shot("new-item-last", 3).Back()
        .Inside(() => UI_NewProduct.main.Show(3)).Shot("new-product");

    [Tour(From.Late)]
    public static void LateHud(Play play) => play
        .Shot("hud-late", 2).Click("Factory").Shot("factory-level-late").Back()
        .Click("Collection").Scroll(640, 400, -12).Shot("collection-late").Back()
        .Click("MenuToggle").Shot("hud-menu-closed");

    /// <summary>
    /// The three rewards are handed over at once but seen one by one: Claim on the money uncovers
    /// the box, and Claim on the box the gems. The last is not claimed but multiplied with oil.
    /// </summary>
    [Tour(From.Mid)]
    public static void Rewards(Play play) => play
        .Inside(() =>
        {
            UI_Reward_Manager.main.OnReward_Money_NormalLayout_Func(UnitS.From(4.2e12));
            UI_Reward_Manager.main.OnReward_Box_NormalLayout_Func(MachineGrade.Super, 2);
            UI_Reward_Manager.main.OnReward_Gem_AdLayout_Func(6, "reward_ad_spc_d", null, null, 3);
        })
        .Shot("reward-money").Click("UI_Reward_Manager/Claim").Shot("reward-box", 1).Click("UI_Reward_Manager/Claim")
        .Shot("reward-offer", 1).Click("UseOil").Shot("reward-multiplied");

    [Tour(From.New)]
    public static void OpeningLessons(Play play) => play.Enrol().FollowLessons(() => Pupil.HasGraduated, place => ShotOfStep(play, place));

    /// <summary>
    /// The sale leaves the Main scene; the restart waits for that, so that the next launch begins
    /// from the sold company.
    /// </summary>
    [Tour(From.Mid)]
    public static void OfficeLessons(Play play) => play
        .Inside(() => UserManager.Instance.CompanySale(12, new UnitS(500))).Until(() => Stage.SceneName != "Main").Restart()
        .FollowLessons(() => TutoManager.IsClear(TutoType.BossRoom_IntroduceOtherRoom), place => ShotOfStep(play, place));

    [Tour(From.Mid)]
    public static void GrowthLessons(Play play)
    {
        play.Inside(() =>
        {
            var player = UserManager.Instance.accessPurposeOnlyTest;
            // These two lessons are forgotten so that they can be taught again, and the level,
            // coins, product and quest count set below belong to the same preparation.
            player.tutorialStepDic.Remove(TutoManager.GetTutoIdx(TutoType.Quest_First));
            player.tutorialStepDic.Remove(TutoManager.GetTutoIdx(TutoType.New_Product));
            (player.factoryLv, player.nowCoin, player.myBlockList[0].supplyProductID) = (100, UnitS.From(1e9), 0);
            AchieveManager.Instance.questClear = 3;
        });

        // Each start finds the next lesson that is due: the quest, the product, the supply boost and the sale.
        for (var lesson = 0; lesson < 4; lesson++)
        {
            play.Restart().FollowLessons(() => !TutoManager.main.IsCurrentTutoHave, place => ShotOfStep(play, place));
        }

        play.Wait(1).Back().Click("NextBlock").Click("BuyBlock")
            .FollowLessons(() => TutoManager.IsClear(TutoType.New_Block_Train), place => ShotOfStep(play, place));
    }

    /// <summary>
    /// The first call has no picture callback, so pictures begin at Booster_Money-0 and stop at
    /// Hire_Manager-0.
    /// </summary>
    [Tour(From.New, "Variants.Rewarded=0")]
    public static void BoosterLessons(Play play) => play.Enrol()
        .FollowLessons(() => Pupil.Place == "Booster_Money-0")
        .FollowLessons(() => Pupil.Place == "Hire_Manager-0", place => ShotOfStep(play, place));

    private static void ShotOfStep(Play play, string place) => play.Shot($"lesson-{place}", 2.4);
}
