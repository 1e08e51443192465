/*
 * Builds the later part of the lesson list as data: each lesson is a type with an array of steps,
 * made with the helpers from Steps. Targets are looked up while the arrays are built, whereas a
 * step's finalAction is only stored for later. LessonsContent therefore calls Write in the wiring
 * pass, when the other areas have added their popups, and sorts the result together with the
 * opening lessons.
 */
using Gearloft.Content.Ui.Hud.Dialogs;
using static Gearloft.Content.Features.Tutorial.Steps;
using static Gearloft.Game.Features.Tutorial.TutoType;
using MenuType = Gearloft.Game.Ui.Screens.Menu.UI_BottomSystem_Manager.MenuType;

namespace Gearloft.Content.Features.Tutorial;

/// <summary>The lessons that come as the factory grows: quests, products, the supply boost, new blocks, the company sale and the office.</summary>
internal static class LaterLessons
{
    /// <summary>
    /// Both halves are built in full here, so a single missing popup throws and no list is made.
    /// </summary>
    public static TutoData[] Write(MainScene scene) => [.. Growth(scene), .. AfterTheSale(scene)];

    /// <summary>
    /// No lesson here sets a successor. Clears need not be on the last step: New_Product counts as
    /// done once the second product is chosen, and the closing of the popup and the last speech
    /// still follow.
    /// </summary>
    private static TutoData[] Growth(MainScene scene) =>
    [
        Lesson(Test, Say("Test")),

        Lesson(Quest_First,
            Say("Quest_0", Face.Happy),
            Press(scene.Get<UI_Quest>().items[0].Node, "Quest_1").Clears()),

        Lesson(New_Product,
            Say("Product_0", Face.Happy),
            Say("Product_1"),
            PointAtBound().Reveals(),
            Special(TutoStep.ChooseSecondProduct).Clears(),
            Close(scene.Get<UI_SupplyManaging>()),
            Say("Product_2")),

        Lesson(Booster_Supply,
            Say("SupplyBoost_0", Face.Thinking),
            Say("SupplyBoost_1"),
            Say("SupplyBoost_2", Face.Happy),
            PointAtBound(size: 0.6f).Clears()),

        Lesson(Company_Sale,
            Say("Sale_0", Face.Happy),
            Say("Sale_1"),
            Press(scene.MenuButton(MenuType.Factory_Bank)),
            SayOf(scene.Get<UI_Bank_Manager>().rebirthClass.Node, "Sale_2", Face.Happy, releases: true).Clears()),

        NewBlock(New_Block_Train, "Train_0"),
        NewBlock(New_Block_Ship, "Ship_0"),
        NewBlock(New_Block_Plane, "Plane_0"),
    ];

    /// <summary>
    /// Term puts "Tuto/" before each key, so "Train_0" becomes "Tuto/Train_0" and the shared
    /// pointer line becomes "Tuto/Tuto_NewBlock_0"; the repeated word belongs to the key.
    /// </summary>
    private static TutoData NewBlock(TutoType type, string greeting) =>
        Lesson(type, Say(greeting, Face.Happy), PointAtBound("Tuto_NewBlock_0", size: 1.8f), Say("Tuto_NewBlock_1").Clears());

    private static TutoData[] AfterTheSale(MainScene scene)
    {
        // Get throws when the scene has no such component, so a missing screen shows up during
        // wiring, not in the middle of a lesson.
        var bank = scene.Get<UI_Bank_Manager>();
        var floors = scene.Get<UI_Elevator_Manager>();
        var unlock = scene.Get<UI_BossRoomUnlock_Manager>();
        var shop = scene.Get<UI_StuffPurchase_Manager>();
        var furniture = scene.MenuButton(MenuType.BossRoom_StuffPurchase);

        // Steps written out with their own finalAction call a method directly where Press would
        // click a button. The room unlock alone names a successor, BossRoom_FirstStuff. In
        // Use_Credit the spending step clears the lesson, yet its speech and the closing of the
        // bank come after it.
        return
        [
            Lesson(Use_Credit,
                Say("Credit_0", Face.Happy),
                Press(scene.MenuButton(MenuType.Factory_Bank)),
                Press(bank.creditClass.Node.FindAll<Button>(includeInactive: true).First().Node),
                Press(bank.creditClass.useClass.useCreditControl.useBtn.Node).Clears(),
                SayOf(bank.creditClass.moneyBonusCard, "Credit_1", Face.Happy),
                Close(bank)),

            // The elevator's own button would only ask for this lesson again.
            Lesson(BossRoom_Elevator,
                Say("Elevator_0", Face.Happy),
                new TutoStep { trans = scene.Get<ElevatorSystem_Manager>().onElevatorImageGobj, size = 1.8f, finalAction = floors.Show },
                Press(floors.floorElemArr.Single(floor => floor.floorType == ElevatorSystem_Manager.FloorType.BossRoom).floorBtn.Node).Clears()),

            Lesson(BossRoom_UnlockNormalRoom,
                Say("Office_0"),
                new TutoStep { rect = unlock.unlockBtn.Node, finalAction = unlock.CallTuto_UnlockNormalRoom_Func }.Clears()).Then(BossRoom_FirstStuff),

            Lesson(BossRoom_FirstStuff,
                Say("Furniture_0", Face.Thinking),
                Press(furniture),
                Press(shop.stuffPurchaseArr[0].gachaElemClass.thisBtn.Node),
                Press(shop.confirmClass.btn_BP.Node).Clears()),

            Lesson(BossRoom_SecondStuff,
                PointAtBound("Sofa_0", size: 1.8f),
                Say("Sofa_1", Face.Happy),
                Press(furniture),
                PointAtBound(),
                new TutoStep { rect = shop.confirmClass.purchaseBtnObj_Dia, finalAction = shop.confirmClass.CallTuto_Purchase_Func }.Clears()),

            Lesson(BossRoom_IntroduceOtherRoom,
                Say("Rooms_0", Face.Happy),
                Say("Rooms_1").Clears()),
        ];
    }
}
