/*
 * Builds the opening lessons as data and links most of them by type through Then, which only
 * stores the successor's type. The first chain runs from DiscoveryNewItem to Mission_Mechin_Buy,
 * the second from Mission_Machine_Install to Hire_Manager, which hands over to Quest_First in
 * LaterLessons. The two compulsion lessons are a side path that joins the second chain again at
 * Mission_Upgrade_Supply. Because targets are read from finished popups, Write has to run in the
 * wiring pass.
 */
using Gearloft.Content.Ui.Hud.Dialogs;
using static Gearloft.Content.Features.Tutorial.Steps;
using static Gearloft.Game.Features.Tutorial.TutoType;
using MenuType = Gearloft.Game.Ui.Screens.Menu.UI_BottomSystem_Manager.MenuType;

namespace Gearloft.Content.Features.Tutorial;

/// <summary>
/// A new player's first minutes, in the order of play. A lesson without a successor ends with a popup open, and that popup
/// starts the next. A speech comes before every menu button that is revealed, because the menu is laid out when a popup closes.
/// </summary>
internal static class OpeningLessons
{
    /// <summary>
    /// Close finds its button now and throws if the popup has none whose name ends in "Close".
    /// Press looks for its button only when its action runs, takes the first active and enabled one
    /// under the target, and does nothing if there is none.
    /// </summary>
    public static TutoData[] Write(MainScene scene)
    {
        var newItem = scene.Get<UI_NewItem>();
        var factory = scene.Get<UI_FactoryInfo>();
        var machine = scene.Get<UI_MachineInfo>();
        var supply = scene.Get<UI_MachineSupply>();
        var managers = scene.Get<UI_Manager>();
        // Kept for the actions of the two booster speeches as well: each switches the boosters on
        // before the next step points at a booster button.
        var boosters = scene.Get<BoosterSystem_Manager>();
        var shop = scene.MenuButton(MenuType.Factory_Shop);
        // Needed beyond the box lookup, since the second purchase adds this popup's NoneAnimHide
        // to its last step.
        var shopPopup = scene.Get<UI_Shop_Manager>();
        // Both purchase lessons point at this first box, so reordering the shop's boxes would
        // change what the player is told to buy.
        var normalBox = shopPopup.boxShopClass.boxElemClassArr[0].Node;
        var buyBox = scene.Get<UI_ShopBoxInfo>().gobj_Btn_Money;

        // Exactly one entry may have the given type; Single throws on none or on two, while the
        // lessons are being built.
        Node BoosterButton(BoosterSystem_Manager.BoosterType type) => boosters.boosterUiClassArr.Single(it => it.boosterType == type).thisBtn.Node;

        // With adjusts a step after its helper has made it, for fields the helper does not take.
        // DiscoveryNewItem sets rect and portrait this way, since SayOf offers only SpeakOfTarget
        // and SpeakAndRelease, not the frozen kind. Where Clears stands before Close, as in
        // Factory_Lv_Up, the lesson is already done when the popup is still open, so a restart at
        // that point does not ask for the upgrade again.
        return
        [
            Lesson(GreetingAndTap,
                Say("Greeting_0", Face.Happy),
                Say("Greeting_1"),
                Special(TutoStep.TapProduct, "Greeting_2").With(step => step.size = 0.6f).Clears()),

            // Time stands still when this begins, so its first step must be one that does not wait.
            Lesson(DiscoveryNewItem,
                Special(TutoStep.SpeakOfTargetFrozen, "Discovery_0").With(step => (step.rect, step.portrait) = (newItem.items[1].Node, (int)Face.Happy)),
                Special(TutoStep.SpeakAndRelease, "Discovery_1").Clears(),
                Close(newItem).Reveals()).Then(Mission_FullTruck),

            Lesson(Mission_FullTruck,
                Say("Truck_0"),
                PointAtBound("Truck_1", size: 1.8f),
                Special(TutoStep.Mission),
                Say("Truck_2", Face.Happy).Clears()).Then(Factory_Lv_Up),

            Lesson(Factory_Lv_Up,
                Say("FactoryLevel_0"),
                Press(scene.MenuButton(MenuType.Factory_FactoryInfo)).Reveals(),
                Press(factory.btn_Upg.Node, "FactoryLevel_1").Clears(),
                Close(factory)).Then(Mission_Mechin_Buy),

            Lesson(Mission_Mechin_Buy,
                Say("FirstBox_0", Face.Thinking),
                Special(TutoStep.Mission),
                Say("FirstBox_1", Face.Happy),
                Press(shop).Reveals(),
                Press(normalBox),
                Press(buyBox).Clears()),

            Lesson(Mission_Machine_Install,
                PointAtBound("Install_0").Reveals(),
                Special(TutoStep.ChooseFirstMachine).Clears(),
                Close(machine)).Then(Machine_Action),

            Lesson(Machine_Action,
                Say("Action_0", Face.Happy),
                Say("Action_1"),
                PointAtBound("Action_2").Clears()).Then(Mission_Expansion_Zone),

            Lesson(Mission_Expansion_Zone,
                Say("Expand_0", Face.Thinking),
                Special(TutoStep.Mission),
                Say("Expand_1", Face.Happy),
                PointAtBound().Reveals(),
                Press(scene.Get<UI_BreakBrick>().btn_Buy.Node).Clears()).Then(Next_Machine_Install),

            Lesson(Next_Machine_Install,
                Say("SecondMachine_0"),
                Special(TutoStep.Mission),
                Say("SecondMachine_1", Face.Happy)).Then(Mission_Upgrade_Supply),

            // The shop closes behind the box, because the next lesson waits for all popups to be gone.
            Lesson(Next_Machine_Install_Compulsion,
                Say("SecondBox_0", Face.Happy),
                Press(shop),
                Press(normalBox),
                Press(buyBox).With(step => step.AddAction_Func(shopPopup.NoneAnimHide)).Clears()),

            Lesson(Next_Machine_Install_Compulsion2,
                PointAtBound("SecondInstall_0"),
                Special(TutoStep.ChooseSecondMachine).Clears(),
                Close(machine)).Then(Mission_Upgrade_Supply),

            Lesson(Mission_Upgrade_Supply,
                Special(TutoStep.Mission),
                PointAtBound("Supply_0").Reveals(),
                Press(supply.btn_Upg.Node).Clears(),
                Close(supply)).Then(Upgrade_Machine),

            Lesson(Upgrade_Machine,
                Say("MachineLevel_0"),
                PointAtBound().Reveals(),
                Press(machine.btn_Upg.Node).Clears(),
                Close(machine)).Then(Booster_Money),

            Lesson(Booster_Money,
                Say("MoneyBoost_0").With(step => step.finalAction = () => boosters.SetBoosterEnable_Func(true)),
                Press(BoosterButton(BoosterSystem_Manager.BoosterType.MoneyBonus)),

                // The free boost closes its popup, so there is nothing left to close.
                Press(scene.Get<UI_BoostMoney>().payment.gobj_BtnFree!).Clears()).Then(Booster_Speed),

            Lesson(Booster_Speed,
                Say("SpeedBoost_0", Face.Happy).With(step => step.finalAction = () => boosters.SetBoosterEnable_Func(true)),
                Press(BoosterButton(BoosterSystem_Manager.BoosterType.Speed)),
                Press(scene.Get<UI_BoostSpeed>().payment.gobj_BtnFree!).Clears()).Then(Hire_Manager),

            Lesson(Hire_Manager,
                Say("Manager_0", Face.Thinking),
                Say("Manager_1"),
                Say("Manager_2", Face.Happy),
                PointAtBound(size: 0.5f).Reveals(),
                Press(managers.gobj_Free).Clears(),
                Close(managers),
                Say("Manager_3", Face.Happy)).Then(Quest_First),
        ];
    }
}
