/*
 * Edits the player's data directly to bring a test save to a wanted state. Most buttons pass their
 * edit to Change, which applies it and then saves through UserManager; the boss room buttons edit
 * and save their own store instead. Some work on what others leave behind, such as installing
 * cards into open zones, so Btn_MaxData runs them in an order that fills each list before it is
 * used.
 */
namespace Gearloft.Game.Devtools.Panel;

// The buttons that wipe or fill the stores. No screen is refreshed: the panel comes before any of them.
public sealed partial class TestUI
{
    private const int MachineCount = 28;
    private const int ManagerCount = 20;
    private const int ReachableProducts = 15;

    private static UserData_C Player => UserManager.Instance.accessPurposeOnlyTest;

    private static UserData_BossRoom_Manager BossRooms => UserData_BossRoom_Manager.Instance;

    private static IEnumerable<MyBlock_C> OpenBlocks => Player.myBlockList.Where(block => block.isUnlock);

    private static IEnumerable<MyZone_C> OpenZones => OpenBlocks.SelectMany(block => block.myZoneClassList).Where(zone => zone.IsUnlock);

    /// <summary>Enough for the top level with whichever boxes the player has, so that the start-up's repair leaves the card alone.</summary>
    private static int TopExperience => Enumerable.Range(0, MyMachine_C.maxLv).Sum(MyMachine_C.GetLvToExp);

    public void Btn_Reset()
    {
        UserManager.Instance.ResetData();
        AchieveManager.Instance.ResetData();
        BossRooms.ResetData();
    }

    public void Btn_AddGems() => UserManager.Instance.TempAdd();

    public void Btn_AddMoney() => Change(UserManager.Instance.TempAdd2);

    public void Btn_AddOil() => Change(() => Player.nowOil += 100);

    public void Btn_AddTooth() => Change(() => Player.nowTooth += 10000);

    public void Btn_FactoryLV() => Change(() => Player.factoryLv = 1600);

    public void CallBtn_TutoClear_Rebirth_Func() => ClearLessons(16);

    public void CallBtn_TutoClearAll_Func() => ClearLessons(26);

    public void CallBtn_BossRoom_FullPoint_Func()
    {
        BossRooms.AddBuissnessPoint_Func(999, _isMaxOver: true);
        BossRooms.Save_Func(true);
    }

    public void CallBtn_BossRoom_FullStuff_Func()
    {
        BossRooms.GetMyBossRoom_Func(BossRoomType.Normal).UnlockRoom_Func();
        // Walks the enum in steps of 100 with both ends included, so a piece whose value is off
        // that step would be passed over.
        for (var stuff = StuffType.Normal_Desk; stuff <= StuffType.Normal_Safe; stuff += 100)
        {
            BossRooms.UnlockSutff_Func(BossRoomType.Normal, stuff);
            BossRooms.GetMyStuff_Func(BossRoomType.Normal, stuff).SetLevel_Func(10);
        }

        BossRooms.Save_Func(true);
    }

    /// <summary>
    /// Replaces the whole list with new cards, ids 0 to 27, so the progress of the earlier ones is
    /// lost.
    /// </summary>
    public void Btn_AllMachine() => Change(() => Player.myMachineList = [.. Enumerable.Range(0, MachineCount).Select(id => new MyMachine_C(id))]);

    public void Btn_AllMachineGetExp() => Change(() => Player.myMachineList.ForEach(card => card.exp = TopExperience));

    public void Btn_AllMachineMaxTunning() =>
        Change(() => Player.myMachineList.ForEach(card => (card.level, card.exp) = (MyMachine_C.maxLv, TopExperience)));

    public void Btn_AllOpenBlockZone() => Change(() =>
    {
        Player.myBlockList = [.. Enumerable.Range(0, ConstDatas.max_block_count).Select(id => new MyBlock_C(id))];
        foreach (var block in Player.myBlockList)
        {
            block.UnlockBlock_Func();
            block.myZoneClassList.ForEach(zone => zone.Unlock_Func());
        }
    });

    public void Btn_OpenZoneMaxLv() => Change(() =>
    {
        OpenBlocks.ToList().ForEach(block => block.SetUpgrade(800));
        OpenZones.ToList().ForEach(zone => zone.SetUpgrade(1200));
    });

    public void Btn_AutoInstall() => Change(() =>
    {
        // Empties the zones of locked blocks too, so that no card keeps an old place beside its
        // new one.
        Player.myBlockList.ForEach(block => block.myZoneClassList.ForEach(zone => zone.UninstallMachine_Func()));
        // Pairs in list order and stops at the shorter side: with 30 open zones and 28 cards, the
        // last two zones stay empty.
        foreach (var (zone, card) in OpenZones.Zip(Player.myMachineList))
        {
            zone.InstallMachine_Func(card.machineID);
        }
    });

    public void Btn_AllManager() => Change(() => Player.myCharList = [.. Enumerable.Range(0, ManagerCount).Reverse().Select(id => new MyChar_C(id))]);

    /// <summary>
    /// Pairs managers with open blocks by place in the list, and those left over get -1. After
    /// Btn_AllManager, whose list runs from id 19 down to 0, five open blocks go to managers 19 to
    /// 15.
    /// </summary>
    public void Btn_AutoManager() => Change(() => Player.myCharList =
        [.. Player.myCharList.Select((manager, place) => new MyChar_C(manager.charID, OpenBlocks.ElementAtOrDefault(place)?.blockID ?? -1))]);

    public void Btn_AllFindProducts() => Change(() =>
    {
        // Sets entries 0 to 14 and leaves later ones as they are; Array.Fill throws if the array
        // is shorter than 15.
        Array.Fill(Player.unlockProductIDArr, MatResData.maxLv, 0, ReachableProducts);
        Array.Fill(Player.unlockProductOrderIDArr, MatResData.maxLv, 0, ReachableProducts);
    });

    public void Btn_SetBackDay() => Change(() =>
    {
        Player.lastJoinTime = Player.package_Premium_RewardTime = Calendar.Now.AddDays(-1);
        // Goes back one more day with each press, whereas the two times above are set from the
        // present. The floor of 0 is needed because DateTime throws on negative ticks.
        Player.package_Premium_PurchaseTime = new DateTime(Math.Max(0, Player.package_Premium_PurchaseTime.Ticks - TimeSpan.TicksPerDay));
    });

    public void Btn_MaxData()
    {
        // The order matters: the reset comes first, cards come before their tuning, open blocks
        // before the zone upgrades, both before Btn_AutoInstall, and the managers' list and open
        // blocks before Btn_AutoManager.
        Action[] steps =
        [
            Btn_Reset, CallBtn_TutoClearAll_Func, Btn_AddGems, Btn_AddMoney, Btn_AddOil, Btn_AddTooth, Btn_AllMachine, Btn_AllMachineMaxTunning,
            Btn_FactoryLV, Btn_AllOpenBlockZone, Btn_OpenZoneMaxLv, Btn_AutoInstall, Btn_AllManager, Btn_AutoManager, Btn_AllFindProducts,
            CallBtn_BossRoom_FullStuff_Func, CallBtn_BossRoom_FullPoint_Func,
        ];
        Array.ForEach(steps, step => step());
        AchieveManager.Instance.Save_Func(true);
        Player.creditQuantity = 99999;
        UserManager.Instance.Save_Func(true);
    }

    private static void ClearLessons(int last) => Change(() =>
    {
        Player.isIntro = true;
        for (var id = 1; id <= last; id++)
        {
            UserManager.Instance.SetClearTutorial(id);
        }
    });

    /// <summary>
    /// If the change throws, no save follows, though what it had already altered stays in memory.
    /// </summary>
    private static void Change(Action change)
    {
        change();
        UserManager.Instance.Save_Func(false);
    }
}
