/*
 * Sets fields of Data or Statistics directly, calls an operation on User, a block or a record, and
 * checks both the result and what must stay as it was. Analytics events are collected in Heard,
 * one list shared by the tests and emptied before each. The device and the challenge state are
 * static, so the tests that change them put them back in a finally block.
 */
using static Gearloft.Game.Features.Boosters.BoosterSystem_Manager;

namespace Gearloft.Game.Tests.Player;

/// <summary>The player-state records and the small operations of its store, at their edges.</summary>
public class PlayerStateTests : StoreTest
{
    // The analytics listeners are for the whole run.
    private static readonly Analytics Heard = new();

    static PlayerStateTests() => LogManager.AddListener_Func(Heard);

    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before each one, while the static
    /// constructor adds the listener just once.
    /// </summary>
    public PlayerStateTests() => Heard.Clear();

    [Fact]
    public void A_new_game_starts_with_one_half_loaded_line_and_nothing_open()
    {
        Assert.Equal([0, 0, 0, 0], Data.myBlockList.Select(block => block.supplyLv));
        // Three of the six slots are loaded from the start, which leaves room for exactly three
        // more pieces.
        Assert.Equal([new(0, 1), new(0, 1), new(0, 1), MatStruct_C.None, MatStruct_C.None, MatStruct_C.None], Data.myBlockList[0].matStructArr);
        Assert.All(Data.myBlockList, block => Assert.Equal(5, block.myZoneClassList.Count(zone => !zone.IsUnlock)));
        Assert.Equal((0, 0), (Data.unlockProductIDArr[0], Data.unlockProductOrderIDArr[0]));
        // A stage of -1 marks a product that is not open, while 0 is already the first stage of an
        // open one.
        Assert.All(Data.unlockProductIDArr[1..].Concat(Data.unlockProductOrderIDArr[1..]), stage => Assert.Equal(-1, stage));
        Assert.Equal((1, 0, 1, true, -1), (Data.factoryLv, Data.nowCoin.GetInt(), Data.moneyBonus, Data.isNotifi, Data.dailyRewardID));
        Assert.Equal(Now.AddDays(-3), Data.dailyRewardTime);
        User.SyncToBonusMoney();
        Assert.Equal(1, User.GetMoneyBonus_Func());
    }

    [Fact]
    public void A_full_transporter_and_a_zone_out_of_range_take_nothing()
    {
        var block = Data.myBlockList[0];
        for (var piece = 0; piece < 3; piece++)
        {
            block.SetCarLoad(new MatStruct_C(1, 2), out _);
        }

        // ToArray takes a copy. Compared with the live array itself, the check below could not
        // fail.
        var full = block.matStructArr.ToArray();
        block.SetCarLoad(new MatStruct_C(4, 4), out var slot);
        Assert.Equal(-1, slot);
        Assert.Equal(full, block.matStructArr);

        // Zones run from 0 to 4 and blocks from 0 to 3, so these are the nearest indexes outside.
        // The lookups answer with false or null and do not throw.
        Assert.False(block.TryGetMyZoneClass_Func(5, out var beyond));
        Assert.False(block.TryGetMyZoneClass_Func(-1, out var before));
        Assert.Equal((null, null), (beyond, before));
        Assert.Equal((null, null), (User.GetUserBlock_Func(-1), User.GetUserBlock_Func(4)));
    }

    [Fact]
    public void The_belt_holds_more_pieces_every_25_supply_levels()
    {
        var block = Data.myBlockList[1];
        block.supplyLv = 24;
        var at24 = block.GetSupply_MaxCount();
        block.supplyLv = 25;
        // The one level from 24 to 25 adds five pieces.
        Assert.Equal((30, 35), (at24, block.GetSupply_MaxCount()));
    }

    [Fact]
    public void A_card_at_the_top_level_needs_nothing_more_and_two_experience_cover_only_the_first_level()
    {
        Assert.Equal(5000, MyMachine_C.GetLvToExp(15));
        Assert.All(Enumerable.Range(0, 4), grade => Assert.Equal(0, MyMachine_C.GetNeedUpgTooth(15, grade)));
        // The arguments are ID, level, experience and count, so this is card 0 at level 1 with 2
        // experience.
        Assert.Equal(1, new MyMachine_C(0, 1, 2, 0).GetCheckMaxTunningLv());
    }

    [Fact]
    public void A_purse_pays_what_it_holds_and_refuses_more_without_a_change()
    {
        User.AddMoney_Func(new UnitS(70));
        Assert.True(User.Sub_Coin(new UnitS(70)));
        Assert.True(User.GetMoney_Func().IsZero());

        User.Add_Gem(49);
        // The purse is one gem short, and the payment is refused as a whole, not taken in part.
        Assert.False(User.Sub_Gem(50, GemType.manager_hire));
        Assert.Equal(49, User.GetGem());
        // The list holds what was heard since the test began, so neither the coins nor the added
        // gems sent an event.
        Assert.Equal(["gearloft_diamond manager_hire 3"], Heard);

        var silent = new SilentPrice();
        User.AddListener_CheckMoney_Func(silent, true);
        // SilentPrice answers false when asked for its price, so there is nothing to compare and
        // no result is reported, although the coins changed.
        User.AddMoney_Func(new UnitS(5));
        Assert.Equal(0, silent.Results);
    }

    [Fact]
    public void A_cleared_challenge_doubles_the_money_bonus_at_its_last_level()
    {
        Data.nowChallegeLv = 30;
        User.SyncToBonusMoney();
        Assert.Equal(2, GameSystem_Manager.goldenMedalToBonusMoney);
    }

    [Fact]
    public void Only_the_next_block_can_be_bought_and_opening_a_product_opens_those_before_it()
    {
        User.AddMoney_Func(UnitS.From(1e30));
        var money = User.GetMoney_Func().ToDouble();
        // With this much money it is the order of the blocks and not the price that decides, and
        // the balance must stay as it was.
        Assert.Equal(BlockLock.UnlockState.NotNextBlock, User.BuyBlock(2));
        Assert.Equal(money, User.GetMoney_Func().ToDouble());

        User.ProductSetLv(2, 4);
        User.UnlockProduct_Func(3);
        // Opening product 3 also opens product 1 at stage 0, but leaves product 2 at the 4 it
        // already had. Product 4 stays closed at -1.
        Assert.Equal([0, 0, 4, 0, -1], Data.unlockProductOrderIDArr[..5]);
    }

    [Fact]
    public void A_cleared_slot_waits_its_time_whatever_opens_meanwhile_and_a_slot_beyond_the_three_is_empty()
    {
        User.ClearQuest(2);
        // A higher level and a new product could offer new quests, but they must not cut short the
        // wait of the cleared slot.
        User.SetFactoryLv_Func(300);
        User.UnlockProduct_Func(6);
        Now = Now.AddMinutes(179);
        User.SyncQuest(false);
        Assert.True(User.GetQuest(2).IsQuestDelay());
        // The wait is 180 minutes: at 179 the slot is still held back, and this minute frees it.
        Now = Now.AddMinutes(1);
        Assert.True(User.GetQuest(2).IsNewPassible());

        var slots = Data.questArr.ToArray();
        // An index beyond the array gives an empty quest and must leave the three stored ones as
        // they are.
        Assert.True(User.GetQuest(5).IsNull());
        Assert.Equal(slots, Data.questArr);
    }

    [Fact]
    public void A_booster_runs_from_now_and_a_challenge_holds_the_speed_booster_at_five_seconds()
    {
        User.AddBoosterTime_Func(BoosterType.Speed, 100);
        // The second call replaces the first and does not add to it, so 600 seconds remain and not
        // 700.
        User.AddBoosterTime_Func(BoosterType.Speed, 600);
        User.AddBoosterTime_Func(BoosterType.MoneyBonus, 60);
        Assert.Equal(TimeSpan.FromSeconds(600), User.GetBoosterRemainTime_Func(BoosterType.Speed));

        SetChallenge(true);
        try
        {
            // During a challenge the speed booster reads 5 seconds instead of 600, while the money
            // bonus keeps its 60.
            Assert.Equal((5, 60), (User.GetBoosterRemainTime_Func(BoosterType.Speed).TotalSeconds, User.GetBoosterRemainTime_Func(BoosterType.MoneyBonus).TotalSeconds));
        }
        finally
        {
            SetChallenge(false);
        }
    }

    [Fact]
    public void A_new_game_may_start_a_challenge_and_opens_the_roulette_at_level_120()
    {
        _ = new RVSystem.Adapter_Default { aBtestType_rvSystem = RVSystem.ABtestType_RVSystem.Original };
        Assert.True(User.IsChallengePassible());

        Data.factoryLv = 119;
        Assert.False(User.IsReadyRoulette());
        Data.factoryLv = 120;
        Assert.True(User.IsReadyRoulette());
    }

    [Fact]
    public void Using_a_free_box_that_is_not_there_changes_nothing_and_writes_nothing()
    {
        // Four seconds of play let the waiting saves be written, so that the text taken next is
        // settled.
        Play(4);
        var stored = PlayerText;
        Assert.False(User.UseFreeBox_Func(1));
        // The player text ends with the latest time seen, so a write made after this step would
        // show as a difference.
        Play(0.125);
        Assert.Equal(stored, PlayerText);
    }

    [Fact]
    public void Playing_time_counts_in_whole_hours()
    {
        Statistics.playTime = 3599;
        Assert.Equal(0, Statistics.GetGa_Int_NowCount(6));
        Statistics.playTime = 3600;
        Assert.Equal(1, Statistics.GetGa_Int_NowCount(6));
    }

    [Fact]
    public void Taps_earn_their_first_grade_at_a_thousand_and_then_ask_for_ten_times_more()
    {
        Statistics.tap = 999;
        Assert.False(Statistics.CheckRewardable_Func(0));
        Statistics.tap = 1000;
        Assert.Equal((true, 10), (Statistics.CheckRewardable_Func(0), Statistics.Reward_Func(0)));
        Assert.Equal(10_000, AchieveManager.GetAchieveRequireClearValue_Func(0, Statistics.GetProgressStep_Func(0)));
    }

    [Fact]
    public void Rewarded_ads_are_reported_at_their_milestones_only()
    {
        Statistics.adView = 24;
        // Setting 24 goes through the same property as the steps under test, so anything heard
        // from it is dropped first.
        Heard.Clear();
        Statistics.adView++;
        Statistics.adView = 201;

        // The count of 25 sends the running count and an event of its own, while 201 sends only
        // the running count.
        Assert.Equal(["ad_view_count 25", "ad_view_25", "ad_view_count 201"], Heard);
    }

    [Fact]
    public void A_company_sale_earns_at_least_a_point_a_level_and_without_steps_a_straight_line()
    {
        var rebirth = DataBase_Manager.Instance.rebirth;
        // A gap of 0 means no steps, which leaves base times level plus the starting points, with
        // 1 point as the floor.
        rebirth.eachLevelGap = 0;
        Assert.Equal(
            Math.Max(1, rebirth.levelBaseArr[0] * 300 + rebirth.startPointArr[0]),
            User.GetValToCredit(300, UserManager.RebirthType.Factory));
    }

    [Fact]
    public void A_Chinese_system_counts_as_agreed_on_a_new_game()
    {
        var device = PlatformServices.Device;
        PlatformServices.Device = new Chinese();
        try
        {
            Assert.True(User.GetAgree());
        }
        finally
        {
            PlatformServices.Device = device;
        }

        // With the former device back the answer is false again, so the earlier yes came from the
        // language and was not kept.
        Assert.False(User.GetAgree());
    }

    [Fact]
    public void Only_the_first_company_sale_clears_the_opening_lessons()
    {
        Data.tutorialStepDic = new() { [25] = true };
        // The sale goes by this count, so it must be set first. At 1 the sale adds lessons 1 to 18
        // beside the existing 25, and at 2 it leaves the removed lesson 3 out.
        Statistics.rebirth = 1;
        Data.SetCompanySale(0, new UnitS());
        Assert.Equal([.. Enumerable.Range(1, 18), 25], Data.tutorialStepDic.Keys.Order());

        Data.tutorialStepDic.Remove(3);
        Statistics.rebirth = 2;
        Data.SetCompanySale(0, new UnitS());
        Assert.False(Data.tutorialStepDic.ContainsKey(3));
    }

    [Fact]
    public void A_card_s_extra_copies_are_not_saved()
    {
        Data.myMachineList = [new(3, 9, 1200, 2)];
        SaveSystem_Manager.SaveAll();
        // The stored card has ID, level and experience but no place for its count, so the 2 comes
        // back as 0.
        Assert.Contains("/MyMachineList;MyMachine_ID(3)MyMachine_Level(9)MyMachine_Exp(1200)!/", PlayerText);

        Restart();
        Assert.Equal((3, 9, 1200, 0), (Data.myMachineList[0].machineID, Data.myMachineList[0].level, Data.myMachineList[0].exp, Data.myMachineList[0].count));
    }

    // A run is started by its scene, which this test does without.
    private static void SetChallenge(bool isOn) =>
        typeof(ChallengeMainUI).GetProperty(nameof(ChallengeMainUI.IsChallengeState))!.SetValue(null, isOn);

    private sealed class SilentPrice : UserManager.CompareMoney
    {
        public int Results { get; private set; }

        /// <summary>
        /// Returning false tells the purse that there is no price to check, whatever the out value
        /// holds.
        /// </summary>
        public override bool TryCheckMoney_Func(out UnitS _checkerMoney)
        {
            _checkerMoney = new UnitS();
            return false;
        }

        public override void MoneyCompareResult_Func(bool _isResultEnoghMoney) => Results++;
    }

    private sealed class Chinese : IDevice
    {
        public SystemLanguage Language => SystemLanguage.ChineseSimplified;

        public string Model => "";

        public string OperatingSystem => "";

        public bool IsOnline => false;

        public string DataFolder => "";

        public void Alert(string title, string message, Action? closed = null) { }
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected lines. Each custom event
    /// becomes one line with its parts joined by spaces, and the other notifications are dropped.
    /// </summary>
    private sealed class Analytics : List<string>, LogManager.Iadapter_LogManager
    {
        public void SetRewardVidioComplete() { }

        public void SetInterstitialClicked() { }

        public void SetCustom(string _eventName) => Add(_eventName);

        public void SetCustom(string _eventName, int _val) => Add($"{_eventName} {_val}");

        public void SetCustom(string _eventName, string _parma, int _val) => Add($"{_eventName} {_parma} {_val}");

        public void SetCustom(string _eventName, object[] args) => Add($"{_eventName} {string.Join(' ', args)}");

        public void SetIAP(StoreProduct? product) { }

        public void SetUserProperties() { }
    }
}
