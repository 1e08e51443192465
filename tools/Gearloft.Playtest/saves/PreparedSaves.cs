/*
 * Overwrites the loaded player's data and statistics with fixed values for one of two points in
 * the game, then saves everything. Mid and Late each call Reach first for level, money and
 * unlocked products, then Finish for the lessons, and Equip for each production line they set up.
 * Equip asks UserManager for the last unlocked product, so the unlocks must be in place by then.
 * Late also fills the boss rooms through Furnish, which works on a separate store.
 */
using Gearloft.Content.Data;

namespace Gearloft.Playtest.Saves;

/// <summary>Games in progress to start a playtest from. None of them greets the player with a popup.</summary>
public static class PreparedSaves
{
    private static UserData_C Player => UserManager.Instance.accessPurposeOnlyTest;

    private static AchieveData_C Statistics => AchieveManager.Instance.AccessOnlyTest;

    /// <summary>Turns the freshly loaded new game into the named one and saves it. Call it before the factory scene loads.</summary>
    public static void Apply(string name)
    {
        switch (name)
        {
            case "mid":
                Mid();
                break;
            case "late":
                Late();
                break;
            default:
                // An unknown name throws before anything is changed or saved.
                throw new ArgumentException($"There is no prepared save \"{name}\".");
        }

        SaveSystem_Manager.SaveAll();
    }

    /// <summary>Twenty minutes in: the opening lessons done, the second product running through four machines.</summary>
    private static void Mid()
    {
        Reach(level: 45, lastStage: 2, gems: 400, teeth: 150);
        // Two ranges are marked, so a lesson lying between them would stay unfinished.
        Finish(TutoType.GreetingAndTap, TutoType.Next_Machine_Install);
        Finish(TutoType.Next_Machine_Install_Compulsion, TutoType.Next_Machine_Install_Compulsion2);

        Player.myMachineList = [new(0, 2, 5, 0), new(1, 1, 7, 0), new(2, 1, 1, 0), new(4, 2, 4, 0), new(8, 1, 5, 0)];
        Player.myCharList = [new(0, 0)];
        Player.myBoxArr[0].boxBuyCount = 8;
        // The machines are ids from the list above, so each must be an owned card; card 2 is owned
        // but idle.
        Equip(block: 0, supply: 27, zoneLevel: 40, machines: [0, 4, 1, 8]);

        (Statistics.tap, Statistics.actionMachine, Statistics.upgrade, Statistics.sales) = (1500, 120, 230, 70);
        (Statistics.questClear, Statistics.hire, Statistics.tunring, Statistics.playTime) = (4, 1, 2, 20 * 60);
    }

    /// <summary>Two months in: every product, block, zone, room and theme open, every card owned and twenty machines at work.</summary>
    private static void Late()
    {
        const int Cards = 28;
        const int Zones = ConstDatas.max_block_to_zone_count;

        // This must precede the assignments below, since it sets nowOil to 3 and Late then raises
        // it to 12.
        Reach(level: 1400, lastStage: MatResData.LastStage, gems: 12_000, teeth: 6000);
        Finish(TutoType.GreetingAndTap, TutoType.New_Block_Plane);
        (Player.moneyBonus, Player.creditQuantity, Player.nowChallegeLv, Player.nowOil) = (38_000, 2400, 27, 12);

        // Levels cycle through 8, 9 and 10, while the third value climbs from 1500 for card 0 to
        // 2580 for card 27.
        Player.myMachineList = [.. Enumerable.Range(0, Cards).Select(id => new MyMachine_C(id, 8 + id % 3, 1500 + 40 * id, 0))];
        // The ids run 19, 17 and so on down to 5. The second value is the position while it is
        // below the number of blocks, and -1 for the rest.
        Player.myCharList = [.. Enumerable.Range(0, 8).Select(at => new MyChar_C(19 - 2 * at, at < ConstDatas.max_block_count ? at : -1))];
        foreach (var (box, bought) in Player.myBoxArr.Zip([275, 12, 6, 3]))
        {
            (box.boxBuyCount, box.freeBoxNum) = (bought, 1);
        }

        for (var block = 0; block < ConstDatas.max_block_count; block++)
        {
            // Each block takes its own run of ids from the top, so no card is used twice. With
            // five zones, block 0 gets 23 to 27 and block 1 gets 18 to 22. All blocks' zones
            // together must not exceed the number of cards.
            int[] machines = [.. Enumerable.Range(Cards - Zones * (block + 1), Zones)];
            // Later blocks lag slightly: block 3 has supply 700 and zones at 1030. HeaviestFactory
            // takes 100 off these zone levels, so they need that much room.
            Equip(block, supply: 715 - 5 * block, zoneLevel: 1060 - 10 * block, machines);
        }

        (Statistics.tap, Statistics.actionMachine, Statistics.upgrade, Statistics.sales) = (210_000, 60_000, 480_000, 52_000);
        (Statistics.questClear, Statistics.hire, Statistics.tunring, Statistics.playTime) = (420, 14, 220, 30 * 3600);
        (Statistics.rebirth, Statistics.challenge, Statistics.boostSpeed, Statistics.boostMoney) = (45, 70, 60, 40);
        Furnish();
    }

    /// <summary>
    /// Sets what both saves share. The consent, intro, daily reward and review fields are filled so
    /// that none of them brings up a popup at the start.
    /// </summary>
    private static void Reach(int level, int lastStage, int gems, int teeth)
    {
        (Player.isAgree, Player.isIntro, Player.nowTooth, Player.nowOil) = (true, true, teeth, 3);
        (Player.dailyRewardID, Player.dailyRewardTime, Player.reviewTime) = (0, Calendar.Now, Calendar.Now.AddDays(30));
        Player.nowGem_Secret.Value = gems;
        // The statistics keep their own highest level, which has to agree with the player's.
        Player.factoryLv = Statistics.maxFactoryLv = level;
        // Twenty times the price of the next factory level, so a test can buy at once. The
        // statistics get five times this sum.
        Player.nowCoin = UnitS.From(Balance.FactoryPrice(level) * 20);
        Statistics.sMoney = UnitS.From(Balance.FactoryPrice(level) * 100);

        // The count serves as a range of ids below, which holds as long as products unlock in the
        // order of their ids.
        var products = Enumerable.Range(0, Balance.Products).Count(id => FactoryFigure.GetProductUnlockFactoryLevel_Func(id) <= level);
        for (var product = 0; product < products; product++)
        {
            // Only the newest product is held at lastStage; with two unlocked in Mid, product 0 is
            // complete and product 1 stands at stage 2.
            Player.unlockProductIDArr[product] = product == products - 1 ? lastStage : MatResData.LastStage;
        }

        // All of these have been seen before, so that no discovery interrupts a test.
        Array.Fill(Player.unlockProductOrderIDArr, MatResData.LastStage, 0, products);
    }

    private static void Finish(TutoType first, TutoType last)
    {
        // Both ends are included, and the lessons follow the order of the enum's values, so
        // reordering TutoType changes what is finished.
        for (var lesson = first; lesson <= last; lesson++)
        {
            Player.tutorialStepDic[TutoManager.GetTutoIdx(lesson)] = true;
        }
    }

    private static void Equip(int block, int supply, int zoneLevel, int[] machines)
    {
        var record = Player.myBlockList[block];
        (record.supplyLv, record.supplyProductID) = (supply, UserManager.Instance.GetUnlockLastProductOrderID_Func());

        // The new game's starting load was sold long ago: what waits in the transporter is this line's own make.
        foreach (ref var piece in record.matStructArr.AsSpan())
        {
            // Empty slots stay empty. A piece keeps its materialOrderID and changes only its
            // product, which must already be set on the record above.
            if (piece.IsExist)
            {
                piece = new MatStruct_C(record.supplyProductID, piece.materialOrderID);
            }
        }
        // Zip stops at the shorter side, so zones beyond the given machines keep what the new game
        // gave them.
        foreach (var (zone, machine) in record.myZoneClassList.Zip(machines))
        {
            (zone.machineID, zone.zoneLevel) = (machine, zoneLevel);
        }
    }

    private static void Furnish()
    {
        var store = UserData_BossRoom_Manager.Instance;
        foreach (var design in DataBase_Manager.Instance.bossRoom.roomDataArr)
        {
            // The underscore ends the room's name, so that a room called A1 would not also collect
            // the pieces of A10.
            var pieces = Enum.GetValues<StuffType>().Where(type => type.ToString().StartsWith($"{design.roomType}_", StringComparison.Ordinal));
            var room = store.GetMyBossRoom_Func(design.roomType);
            // The last three kinds stay unowned, leaving something to win. Levels repeat 1, 2, 3,
            // and gachaCount is their sum: seven pieces give 1+2+3+1+2+3+1 = 13.
            room.myStuffList = [.. pieces.SkipLast(3).Select((type, at) => new MyStuff(type) { level = 1 + at % 3 })];
            (room.isUnlock, room.gachaCount) = (true, room.myStuffList.Sum(stuff => stuff.level));
            // Each pass overwrites both values, so those of the last design in the array remain,
            // with the points equal to the maximum.
            store.bpMaxByUnlockRoom = store.AccessOnlyTest.buissnessPoint = design.bpMaxByUnlockRoom;
        }
    }
}
