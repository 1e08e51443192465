namespace Gearloft.Game.Features.Tutorial;

// The targets that are made when the scene starts, which the lessons' content therefore cannot name.
public sealed partial class TutoManager
{
    private void BindTargets()
    {
        var block = FirstBlock;
        var supply = block.GetMachineSupply_Func();
        var firstZone = block.GetMachineZoneClass_Func(0)!;
        var secondZone = block.GetMachineZoneClass_Func(1)!;

        BindTransporter(TutoType.Mission_FullTruck, block);
        Bind(TutoType.Mission_Machine_Install, 0, firstZone.AddMachineBtnTrf, firstZone.Btn_AddMachine);
        Bind(TutoType.Machine_Action, 2, firstZone.actionBtnTrf, firstZone.Btn_Action);
        Bind(TutoType.Mission_Expansion_Zone, 3, block.BreakBrickBtnTrf, block.Btn_BreakBrick);
        Bind(TutoType.Next_Machine_Install_Compulsion2, 0, secondZone.AddMachineBtnTrf, secondZone.Btn_AddMachine);
        Bind(TutoType.Mission_Upgrade_Supply, 1, supply.UpgradeBtnTrf, supply.Btn_Upgrade);
        Bind(TutoType.Upgrade_Machine, 1, firstZone.UpgradeBtnObj, firstZone.Btn_Upgrade);
        Bind(TutoType.Hire_Manager, 3, block.AddCharBtnTrf, block.CharItem.Btn_Char);
        Bind(TutoType.New_Product, 2, supply.SupplyBtnTrf, supply.Btn_Supply);

        // The next line speaks of the supply machine: the view brings it in first, as the first view of the hall has it.
        Lesson(TutoType.New_Product).steps[0].AddAction_Func(CameraSystem_Manager.Instance.FrameFactoryForLesson);

        var booster = supply.boostSupply;
        Lesson(TutoType.Booster_Supply).steps[1].AddAction_Func(booster.OpenDoor_Func);
        Bind(TutoType.Booster_Supply, 3, booster.GetBtnTrf_CallTuto_Func(), booster.CallBtn_ShowBoostSupplyUI);

        BindTransporter(TutoType.New_Block_Train, Block(1));
        BindTransporter(TutoType.New_Block_Ship, Block(2));
        BindTransporter(TutoType.New_Block_Plane, Block(3));

        Bind(TutoType.BossRoom_SecondStuff, 0, BossRoomSystem_Manager.Instance.GetStuff_Func(StuffType.Normal_Desk).Node);
        var offer = UI_StuffPurchase_Manager.main.GetPurchaseStuffClass_Func(BossRoomType.Normal).GetStuffPurchaseSelectionClass_Func(0);
        var buyOffer = Lesson(TutoType.BossRoom_SecondStuff).steps[3];
        buyOffer.rect = offer.GetPurhcaseBtnRTrf_Func();
        buyOffer.AddAction_Func(offer.CallBtn_PurchaseDia_Func);
    }

    // The truck that the step shows is the one at the belt's end when it plays: the first may have sold and gone by then.
    private void BindTransporter(TutoType type, Block_Script block)
    {
        Bind(type, 1, block.GetTutoTrf_FirstTransporter_Func());
        Lesson(type).steps[1].findTrans = () => block.CurrentTransporter;
    }

    private void Bind(TutoType type, int stepIndex, Node target, Action? press = null)
    {
        var step = Lesson(type).steps[stepIndex];
        step.trans = target;
        step.finalAction += press;
    }
}
