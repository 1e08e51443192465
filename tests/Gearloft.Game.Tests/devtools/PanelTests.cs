/*
 * Drives the developer panel's buttons and checks what they do to the player's saved state. The
 * buttons act directly on Data and the save, so the tests arrange that state, press a button and
 * read it back. The save text travels through the panel's input field in both directions.
 */
using Gearloft.Game.Devtools.Panel;
using Gearloft.Game.Tests.Player;

namespace Gearloft.Game.Tests.Devtools;

public sealed class PanelTests : StoreTest
{
    private readonly TestUI panel = new()
    {
        ip_SaveData = new Node().Add<InputField>(),
        gobj_SaveData = new Node(),
    };

    [Fact]
    public void Everything_makes_a_late_game_that_outlives_the_next_start()
    {
        panel.Btn_MaxData();
        Restart();
        // Both the restart and this repair run before the checks, so the generated state must be
        // one that neither of them alters.
        User.FixMachineBug();

        Assert.Equal(28, Data.myMachineList.Count);
        Assert.All(Data.myMachineList, card => Assert.Equal(MyMachine_C.maxLv, card.level));
        Assert.Equal(Enumerable.Range(0, 20), Data.myBlockList.SelectMany(block => block.myZoneClassList).Select(zone => zone.machineID));
        Assert.Equal([19, 18, 17, 16], Enumerable.Range(0, 4).Select(User.GetCharInBlock));
        Assert.Equal((1600, 99999, 15000, 999), (Data.factoryLv, Data.creditQuantity, User.GetGem(), BossFloor.BuissnessPoint));
    }

    [Fact]
    public void The_machines_and_managers_go_in_block_order_and_pass_over_what_is_locked()
    {
        panel.Btn_AllOpenBlockZone();
        // Locks the whole second block through its supply and only the first zone of the third.
        Data.myBlockList[1].supplyLv = 0;
        Data.myBlockList[2].myZoneClassList[0].zoneLevel = 0;
        Data.myMachineList = [new(4), new(5), new(6), new(7), new(8), new(9), new(10)];
        Data.myCharList = [.. Enumerable.Range(0, 6).Select(id => new MyChar_C(id, 3))];

        panel.Btn_AutoInstall();
        panel.Btn_AutoManager();

        // Five zones to a block: the first takes machines 4 to 8, the second is skipped, and the
        // third starts at its second zone with 9 and 10, where the machines run out. Likewise the
        // managers go to blocks 0, 2 and 3, and the rest stay at -1.
        int[] expected = [4, 5, 6, 7, 8, -1, -1, -1, -1, -1, -1, 9, 10, -1, -1, -1, -1, -1, -1, -1];
        Assert.Equal(expected, Data.myBlockList.SelectMany(block => block.myZoneClassList).Select(zone => zone.IsUnlock ? zone.machineID : -1));
        Assert.Equal([0, 2, 3, -1, -1, -1], Data.myCharList.Select(manager => manager.assignBlockID));
    }

    [Fact]
    public void Back_a_day_moves_the_times_back_even_from_a_date_never_set()
    {
        // The default date is the earliest one there is, so taking a day from it would throw; it
        // must be left as it is.
        Data.package_Premium_PurchaseTime = default;
        panel.Btn_SetBackDay();

        Assert.Equal((Now.AddDays(-1), Now.AddDays(-1), default), (Data.lastJoinTime, Data.package_Premium_RewardTime, Data.package_Premium_PurchaseTime));
    }

    [Fact]
    public void The_save_text_is_stored_only_when_it_would_load()
    {
        User.AddOil(7);
        User.Save_Func(true);
        panel.Btn_ShowSaveData();
        var shown = panel.ip_SaveData.Text;
        Assert.Equal(PlayerText, shown);

        // Trailing junk, a text cut in half and an empty text must each be refused without
        // touching the stored save.
        foreach (var damaged in new[] { shown + "junk((", shown[..(shown.Length / 2)], "" })
        {
            panel.ip_SaveData.Text = damaged;
            panel.Btn_SetSaveData();
            Assert.Equal(shown, PlayerText);
        }

        // A well-formed entry added at the end is accepted and takes effect, while the oil saved
        // earlier is kept.
        panel.ip_SaveData.Text = shown + "factoryLv;50/";
        panel.Btn_SetSaveData();
        Assert.Equal((50, 7), (Data.factoryLv, Data.nowOil));
    }
}
