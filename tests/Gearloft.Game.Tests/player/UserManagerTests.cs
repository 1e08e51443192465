/*
 * Drives the player's store through saving, a company sale, income, payment, managers, machine
 * cards, quests and challenges. Each test starts from the new player that StoreTest loads, sets up
 * state through User or directly in Data, and reads the outcome from User, Statistics or the
 * stored text. Tests that need product or machine tables add a node for them first, as StoreTest
 * supplies just the boss-room data. Where fields of Data are set directly, SyncToBonusMoney has to
 * run before income is read.
 */
using System.Globalization;

namespace Gearloft.Game.Tests.Player;

public class UserManagerTests : StoreTest
{
    [Fact]
    public void Changes_inside_the_window_share_one_trailing_write()
    {
        Play(1);
        User.AddOil(1);
        User.AddOil(1);
        // The first request at 1 was written at once and opened a window to 4; at exactly 4 the
        // second still waits.
        Play(3);
        Assert.Contains("/nowOil;1/", PlayerText);

        // Play rounds this up to one whole frame, which takes the time past the window's end.
        Play(0.1);
        Assert.Contains("/nowOil;2/", PlayerText);
    }

    [Fact]
    public void A_write_after_sleep_neither_erases_the_absence_nor_counts_it_as_play()
    {
        OnManager.isEndChecking = true;
        Play(10);
        // No frame runs during these 90 minutes, which is how a sleeping computer looks to the
        // game.
        Now = Now.AddMinutes(90);
        SaveSystem_Manager.SaveAll();
        Assert.Equal(90, User.TotalLeaveMin());

        Now = Now.AddMinutes(-5);
        Play(1);
        // Ten seconds were played before the gap; neither the 90 minutes nor the clock set back by
        // five may change that figure.
        Assert.Equal(10, Statistics.playTime, 3);
    }

    [Fact]
    public void A_company_sale_is_stored_whole_at_once_and_saving_goes_on()
    {
        var oldSceneHeard = 0;
        Stage.Register("Rebirth_2", _ => { });
        User.SetFactoryLv_Func(100);
        User.ProductSetLv(2, 3);
        User.HierManager(7, true, true);
        User.SetChar_Change(0, 0);
        User.GetUserBlock_Func(0).SetUpgrade(60);
        User.AddListener_FactroyLv_Func(_ => oldSceneHeard++, false);
        Assert.Equal(25 + 4 + 20, User.GetRebirthPoint_Func());

        User.CompanySale(20, new UnitS(5000));
        // No frame has run since the sale, so both texts must have been written by the call itself
        // and not by a trailing write.
        Assert.Contains("/factoryLv;1/creditRating;20/", PlayerText);
        Assert.Contains("/Achieve_rebirth;1/", StoredText(AchieveManager.PlayerPrefsKey_Renewal));

        User.SetFactoryLv_Func(2);
        // Four seconds outlast the three-second window, so level 2 is stored the ordinary way
        // before Restart drops what is in memory.
        Play(4);
        Restart();
        // The level set after the sale and the 5000 passed to it are back, no block is unlocked,
        // and the listener added before the sale heard of no level change.
        Assert.Equal((2, 5000, 0, 0), (User.FactoryLv, User.GetMoney_Func().GetInt(), User.GetUnlockBlockCount_Func(), oldSceneHeard));
        Assert.Equal((-1, 3), (User.GetConceptToLastLv(2), User.GetUnlockProductOrderID_Func(2)));
        // The manager stays hired but loses the place: block 0 answers -1 for nobody.
        Assert.Equal((7, -1), (User.GetChar(0).charID, User.GetCharInBlock(0)));
        Assert.Equal(Enumerable.Range(1, 18), Data.tutorialStepDic.Keys);
        Assert.Equal(125, DataBase_Manager.Instance.rebirth.UnlockConditionLv);
        Assert.False(User.ProductSetLv(2, 3));
    }

    /// <summary>
    /// The coins of row r run from 10r to 10r + 5. Product 3 at stage 2 sells item 1 of its own
    /// row, 31; at stage 1 it falls back to the last item of row 2, 25. Product 0 has no row before
    /// it and takes the last item of its own, 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 5 * 0.9)]
    [InlineData(3, 2, 1, 31 * 0.9)]
    [InlineData(3, 1, 3, 25 * 1.4)]
    public void Offline_income_sells_one_stage_below_the_best(int product, int stage, int blocks, double perPiece)
    {
        static UnitS[] Coins(int row) => [.. Enumerable.Range(10 * row, 6).Select(coin => new UnitS(coin))];
        Node.Create("Tables").Add(new DataManager
        {
            supplySpeed = [2, 2, 2, 2],
            itemReward = [.. Enumerable.Range(0, 4).Select(row => new UnitArry(0) { items = Coins(row) })],
        });
        User.ProductSetLv(product, stage);
        Data.myBlockList.Take(blocks).ToList().ForEach(block => block.UnlockBlock_Func());
        (Data.factoryLv, Data.moneyBonus, Data.nowChallegeLv) = (1, 3, 30);
        User.SyncToBonusMoney();

        // Ten minutes at a supplySpeed of 2 make 600 / 2 = 300 pieces, so the first case gives 4.5
        // * 300 = 1350. Passing true yields six times as much, and the tolerance grows with it.
        Assert.Equal(perPiece * 300, User.GetIdleMoney_Func(10, false).ToDouble(), 1.0);
        Assert.Equal(perPiece * 300 * 6, User.GetIdleMoney_Func(10, true).ToDouble(), 6.0);
    }

    [Fact]
    public void Income_of_minutes_is_the_figure_shown_so_that_its_multiples_read_as_the_shown_figure_times_the_factor()
    {
        Node.Create("Tables").Add(new DataManager
        {
            supplySpeed = [3, 3, 3, 3],
            itemReward = [.. Enumerable.Range(0, 4).Select(row => new UnitArry(0) { items = [.. Enumerable.Range(0, 6).Select(coin => new UnitS(7 + coin))] })],
        });
        User.ProductSetLv(1, 1);
        (Data.factoryLv, Data.moneyBonus, Data.nowChallegeLv) = (7, 3, 13);
        User.SyncToBonusMoney();

        static long Read(string text) => long.Parse(text.TrimStart('$').Replace(",", ""), CultureInfo.InvariantCulture);
        foreach (var minutes in Enumerable.Range(1, 60))
        {
            var shown = new UnitS().SetValue(User.GetIdleMoney_Func(minutes, true));
            foreach (var factor in new[] { 2, 3, 5 })
            {
                // The product is formed in a new object, since shown is needed again for the next
                // factor. A hidden fraction would surface here: 10.6 shown as 10 reads as 50 when
                // taken five times, but the product would be 53.
                Assert.Equal(factor * Read(shown.ToStringLong()), Read(new UnitS().SetValue(shown).C_Mul(factor).ToStringLong()));
            }

            Assert.Equal(Read(shown.ToStringLong()), shown.ToDouble());
        }
    }

    [Fact]
    public void A_price_is_paid_only_when_covered_and_its_listener_hears_of_every_change()
    {
        var price = new Price(50);
        User.AddListener_CheckMoney_Func(price, true);
        User.AddMoney_Func(new UnitS(50));

        Assert.False(User.Sub_Coin(new UnitS(51)));
        Assert.True(User.Sub_Coin(new UnitS(50)));
        // The answers come on registration with nothing held, after the 50 arrive and after they
        // are paid; the refused 51 adds none.
        Assert.Equal([false, true, false], price.Answers);
        Assert.Equal((0, 50), (User.GetMoney_Func().GetInt(), Statistics.GetSMoney().GetInt()));
    }

    [Fact]
    public void Managers_cost_gems_are_limited_and_work_one_to_a_block()
    {
        User.Add_Gem(49);
        Assert.Equal(UserManager.TooFewGems, User.HierManager(0, true, false));
        // With true as the last argument no gems are needed, and 30 tries end at 25 hired.
        Assert.Equal(25, Enumerable.Range(0, 30).Count(id => User.HierManager(id, true, true) == UserManager.Hired));

        User.SetChar_Change(0, 1);
        User.SetChar_Change(3, 1);
        Assert.True(User.GetChar(0).IsUnassign());
        Assert.Equal(3, User.GetCharInBlock(1));

        User.SetChar_Sell(3);
        // 49 gems and 10 for the manager sold make 59, so neither the refused hire nor the 25 free
        // ones took any.
        Assert.Equal((-1, 59), (User.GetCharInBlock(1), User.GetGem()));
    }

    [Fact]
    public void Cards_sort_by_grade_stop_at_the_top_level_and_fall_back_to_what_their_experience_covers()
    {
        // Created for what its constructor does; the object itself is not used here.
        _ = new BoxSystem.Adapter_Default { aBtestType_boxSystem = BoxSystem.ABtestType_BoxSystem.Original };
        Node.Create("Machines").Add(new MachineData { infos = [new() { cardGrade = 2 }, new()] });
        User.AddTooth(100_000);
        Assert.Equal([true, true, false], [User.SetAddMyMachine(0, 50_000), User.SetAddMyMachine(1, 4), User.SetAddMyMachine(1, 6)]);
        Assert.Equal([1, 0], Data.myMachineList.Select(card => card.machineID));

        var upgrades = 0;
        // The bound of 20 ends the loop even if the top level were not respected.
        for (; upgrades < 20 && User.GetMyMachine(0).IsUpgrade(); upgrades++)
        {
            User.SetUpgradeMachine(0, 10);
        }

        User.SetUpgradeMachine(0, 10);
        // Fourteen upgrades lead from level 1 to 15 and cost 14 * 10, which leaves 100,000 - 140 =
        // 99,860. The extra call at the top level takes nothing.
        Assert.Equal((14, 15, 99_860), (upgrades, User.GetMyMachine(0).level, User.GetTooth()));

        User.GetMyMachine(1).level = 5;
        User.FixMachineBug();
        // Card 1 holds 4 + 6 = 10 experience, which covers level 3 but not the 5 set above; card 0
        // with its 50,000 keeps level 15.
        Assert.Equal((3, 15), (User.GetMyMachine(1).level, User.GetMyMachine(0).level));
    }

    [Fact]
    public void The_first_quests_follow_their_script_and_wait_for_the_second_product()
    {
        User.ProductSetLv(0, 3);
        Assert.True(User.GetQuest(0).IsNull());

        User.SetClearTutorial(TutoType.Upgrade_Machine);
        User.SyncQuest(false);
        User.CheckQuest_AddMaterial_Func(new MatStruct_C(0, 2));
        User.CheckQuest_AddMaterial_Func(new MatStruct_C(0, 5));
        Assert.Equal((1, 9), (User.GetQuest(0).collectCount, User.GetQuest(0).needCount));

        Statistics.questClear = 2;
        User.ClearQuest(0);
        Assert.True(User.GetQuest(0).IsQuestDelay());
        Play(10);
        User.SyncQuest(false);
        Assert.True(User.GetQuest(0).IsNewPassible());

        User.SetFactoryLv_Func(40);
        User.UnlockProduct_Func(1);
        // No SyncQuest follows the unlock, so the waiting slot must have been filled by the two
        // calls above.
        Assert.Equal(new MatStruct_C(1, 1), User.GetQuest(0).needMat);
    }

    [Fact]
    public void A_damaged_count_of_cleared_quests_leaves_the_first_slot_empty()
    {
        var achievements = AchieveManager.PlayerPrefsKey_Renewal;
        Prefs.SetString(achievements, EncryptionByPhrase.Encrypt("Achieve_QuestClear;-1/", UserManager.SealedKey_Renewal));
        Restart();
        User.ProductSetLv(0, 3);
        User.SetClearTutorial(TutoType.Upgrade_Machine);

        User.SyncQuest(true);
        // The slot is still open for a new quest, and StoreTest.Dispose adds the check that no
        // error was logged.
        Assert.True(User.GetQuest(0).IsNewPassible());
    }

    [Fact]
    public void Later_quests_are_drawn_from_the_last_products()
    {
        User.ProductSetLv(4, 2);
        var drawn = new SortedSet<(int, int, int)>();
        // Five results are possible. If they were equally likely, 200 draws would miss one with a
        // chance of about 5 * 0.8^200, below 10^-18.
        for (var draw = 0; draw < 200; draw++)
        {
            User.NewQuest(1);
            var quest = User.GetQuest(1);
            drawn.Add((quest.needMat.productID, quest.needMat.materialOrderID, quest.needCount));
        }

        Assert.Equal([(1, 5, 400), (2, 5, 100), (3, 5, 50), (4, 1, 50), (4, 2, 30)], drawn);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(30, 360)]
    public void Only_a_free_challenge_moves_the_next_free_one(int cleared, int minutes)
    {
        Data.nowChallegeLv = cleared;
        User.StartChallenge(false);
        Now = Now.AddMinutes(1);
        User.StartChallenge(true);

        Assert.False(User.IsChallengePassible());
        // The free start set the next one 20 minutes ahead, of which 19 remain a minute later; had
        // the paid start moved it, 20 would remain.
        Assert.Equal((TimeSpan.FromMinutes(minutes - 1), 200), (User.GetChallengeRetryTime(), User.GetChallengeRetryNeedDiamond()));

        User.SetClearChallenge();
        // A clear raises level 0 to 1 but leaves 30 at 30, and the price is 100 afterwards.
        Assert.Equal((Math.Min(cleared + 1, 30), 100), (User.GetRealChallengeLv(), User.GetChallengeRetryNeedDiamond()));
    }

    /// <summary>
    /// Asks for a fixed amount and records the answers in the order in which they come.
    /// </summary>
    private sealed class Price(int amount) : UserManager.CompareMoney
    {
        public List<bool> Answers { get; } = [];

        public override bool TryCheckMoney_Func(out UnitS _checkerMoney)
        {
            _checkerMoney = new UnitS(amount);
            return true;
        }

        public override void MoneyCompareResult_Func(bool _isResultEnoghMoney) => Answers.Add(_isResultEnoghMoney);
    }

    [Theory]
    [InlineData(Currency.Gem)]
    [InlineData(Currency.Tooth)]
    [InlineData(Currency.Oil)]
    [InlineData(Currency.Credit)]
    public void A_price_is_covered_by_as_much_as_is_held_and_not_by_less(Currency currency)
    {
        Action<int> add = currency switch
        {
            Currency.Gem => amount => User.Add_Gem(amount),
            Currency.Tooth => amount => User.AddTooth(amount),
            Currency.Oil => amount => User.AddOil(amount),
            _ => User.AddCredit,
        };
        var held = currency switch
        {
            Currency.Gem => User.GetGem(),
            Currency.Tooth => User.GetTooth(),
            Currency.Oil => User.GetOil(),
            _ => User.GetCredit_Func(),
        };
        // Tops up to exactly 1500 whatever a new player already holds, so that 1500 meets the
        // limit and 1501 is one beyond it.
        add(1500 - held);

        Assert.Equal((true, false), (User.CanPay(currency, new UnitS(1500)), User.CanPay(currency, new UnitS(1501))));
    }
}
