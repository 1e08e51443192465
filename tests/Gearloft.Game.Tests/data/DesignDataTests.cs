/*
 * Checks the price, power and reward lookups of DataManager and the design settings of
 * DataBase_Manager against small tables whose entries give away which index was read. The saved
 * purchase flag and box count in Data, together with the current adapter, steer the lookups, so a
 * test sets them before it asks for a value. Constructing an adapter is enough to make it the
 * current one, which is why the tests discard the object. Tests that install a variant of the
 * platform adapter put the default one back afterwards.
 */
using Gearloft.Game.Tests.Player;
using static Gearloft.Game.Services.Adapters.BoxSystem;

namespace Gearloft.Game.Tests.Data;

public class DesignDataTests : StoreTest
{
    /// <summary>
    /// Entry i holds i + 1, from 1 at index 0 to 1600 at index 1599, so an expected price names the
    /// index that was read.
    /// </summary>
    private static readonly UnitS[] OneMoreThanIndex = [.. Enumerable.Range(1, 1600).Select(price => new UnitS(price))];

    private readonly DataManager tables = Node.Create("Tables").Add(new DataManager
    {
        supplyCosts = [new(0) { items = OneMoreThanIndex }],
        machineCosts = [new(0) { items = OneMoreThanIndex }],
        boxCost = OneMoreThanIndex,
        goldenGoal = OneMoreThanIndex[..30],
        goldenPPM = [.. Enumerable.Range(1, 30).Select(factor => (float)factor)],
    });

    /// <summary>
    /// The tenth level is index 9, whose price of 10 becomes 0 with the package. Level 905 is first
    /// held to index 799, priced 800; being an eight-hundredth level it is then free, though 906 is
    /// no multiple of ten.
    /// </summary>
    [Theory]
    [InlineData(9, false, 10)]
    [InlineData(9, true, 0)]
    [InlineData(10, true, 11)]
    [InlineData(905, false, 800)]
    [InlineData(905, true, 0)]
    public void Levels_are_capped_and_the_factory_package_makes_every_tenth_free(int level, bool hasPackage, int price)
    {
        Data.isPackage_Factory_Purchase = hasPackage;
        Assert.Equal(price, tables.GetSupplyCost(0, level).GetInt());
    }

    /// <summary>
    /// Price is the table entry times a factor that depends on variant and count: Original with 1
    /// bought gives 2 * 15 = 30, with 5 bought 6 * 1.5 = 9. With 500 bought, 903 is 301 * 3, so the
    /// index stops at 300 while the experience goes on to 502.
    /// </summary>
    [Theory]
    [InlineData(ABtestType_BoxSystem.Original, 1, 30, 3)]
    [InlineData(ABtestType_BoxSystem.Original, 5, 9, 7)]
    [InlineData(ABtestType_BoxSystem.Original, 500, 903, 502)]
    [InlineData(ABtestType_BoxSystem.NewBox, 3, 4, 5)]
    [InlineData(ABtestType_BoxSystem.NewBox, 6, 14, 8)]
    [InlineData(ABtestType_BoxSystem.NewBoxExpensive, 199, 30_000, 75)]
    public void A_normal_box_grows_in_price_and_experience(ABtestType_BoxSystem variant, int bought, int price, int experience)
    {
        _ = new Adapter_Default { aBtestType_boxSystem = variant };
        // The price lookup takes the count as an argument, but the experience lookup reads it from
        // the saved box, so both must be given the same number.
        Data.myBoxArr[0].boxBuyCount = bought;

        Assert.Equal(price, tables.GetNormalBoxCostByBuyCount_Func(bought).GetInt());
        Assert.Equal(experience, ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func(0));
    }

    [Theory]
    [InlineData(ABtestType_BoxSystem.Original, 0, 10)]
    [InlineData(ABtestType_BoxSystem.Original, 2, 3)]
    [InlineData(ABtestType_BoxSystem.Original, 3, 4)]
    [InlineData(ABtestType_BoxSystem.Original, 4, 7.5)]
    [InlineData(ABtestType_BoxSystem.Original, 7, 16)]
    [InlineData(ABtestType_BoxSystem.Original, 10, 33)]
    [InlineData(ABtestType_BoxSystem.NewBox, 5, 6)]
    [InlineData(ABtestType_BoxSystem.NewBox, 154, 150 * 155)]
    [InlineData(ABtestType_BoxSystem.NewBox, 200, 150 * 201)]
    public void A_normal_box_costs_a_multiple_of_its_table_price(ABtestType_BoxSystem variant, int bought, double price)
    {
        _ = new Adapter_Default { aBtestType_boxSystem = variant };
        // Compared as a double because 5 * 1.5 = 7.5 has a fraction that a whole number could not
        // show.
        Assert.Equal(price, tables.GetNormalBoxCostByBuyCount_Func(bought).ToDouble());
    }

    [Fact]
    public void Machines_and_the_hammer_have_every_tenth_level_free_with_the_package_up_to_their_caps()
    {
        Data.isPackage_Factory_Purchase = true;
        Assert.Equal((0, 11), (tables.GetMachineCost(0, 9).GetInt(), tables.GetMachineCost(0, 10).GetInt()));

        var hammer = Node.Create("Hammer").Add(new DataManager { hammerCost = OneMoreThanIndex });
        // Levels 1600 and 5000 are held to index 1599, the 1600th level, before the package is
        // considered, so they are free too; without it they cost that last entry, 1600.
        Assert.Equal([0, 0, 0], new[] { 1599, 1600, 5000 }.Select(level => hammer.GetHammerCost(level).GetInt()));
        Data.isPackage_Factory_Purchase = false;
        Assert.Equal([1600, 1600], new[] { 1600, 5000 }.Select(level => hammer.GetHammerCost(level).GetInt()));
    }

    [Theory]
    [InlineData(3, 300, 2)]
    [InlineData(7, 100, 1)]
    public void The_hammer_variant_picks_its_power_and_cost_tables(int variant, int power, int cost)
    {
        _ = new HammerVariant(variant);
        try
        {
            // One-entry tables with distinct values, so the result alone tells which table was
            // chosen. Variant 3 takes power from B but cost from A, and 7 falls back to the plain
            // tables.
            UnitS[] Of(int value) => [new UnitS(value)];
            var hammer = Node.Create("Hammer").Add(new DataManager
            {
                hammerPower = Of(100),
                hammerPower_abtest_A = Of(200),
                hammerPower_abtest_B = Of(300),
                hammerCost = Of(1),
                hammerCost_abtest_A = Of(2),
            });

            Assert.Equal((power, cost), (hammer.GetHammerPower(1).GetInt(), hammer.GetHammerCost(0).GetInt()));
        }
        finally
        {
            // Runs even when the assertion fails, so that the variant does not stay current for
            // later tests.
            _ = new PlatformAdapter_Inagme_Manager.Adapter_Default();
        }
    }

    [Fact]
    public void A_golden_level_past_the_last_takes_the_last_goal_and_the_first_factor() =>
        Assert.Equal((30, 1f), (tables.GoldenLvToGoalMoney(45).GetInt(), tables.GoldenLvToPPM(45)));

    [Fact]
    public void A_template_keeps_its_settings_but_not_the_fixed_block_level_and_the_next_sale_comes_later_with_each()
    {
        var design = Node.Create("Design").Add(new DataBase_Manager { booster = { speed_baseTime = 100 } });
        design.Init_Func(0);

        Assert.Equal((100, 80), (design.booster.speed_baseTime, design.block.UnlockMinLv));
        // The levels fit 100 plus 25 for each earlier sale: 100 + 10 * 25 = 350 and 100 + 44 * 25
        // = 1200, where they stop growing.
        Assert.Equal([100, 350, 1200, 1200], new[] { 0, 10, 44, 60 }.Select(design.rebirth.SaleLevelAfter));

        design.material.specialMatHP_Min = 3;
        design.material.specialMatHP_Max = 5;
        // A hundred draws make it practically certain that each of the three values turns up, and
        // the sorted set puts them in order. The upper bound 5 is itself a possible result.
        var drawn = new SortedSet<int>();
        for (var draw = 0; draw < 100; draw++)
        {
            var health = new UnitS();
            design.material.SetSpecialMaterialHP_Func(ref health);
            drawn.Add(health.GetInt());
        }

        Assert.Equal([3, 4, 5], drawn);
    }

    [Fact]
    public void The_money_boost_variant_doubles_its_benefits_once_a_run()
    {
        var design = DataBase_Manager.Instance.bossRoom;
        design.benefitTableDataArr =
            [.. Enum.GetValues<StuffBenefitType>()
                .Select(type => new BenefitTableData_Type { benefitType = type, benefitTableData = { defaultValue = 1 } })];
        design.Init_Func();

        _ = new DoubledMoneyBoost();
        // Called twice on purpose: a second doubling would give 4 instead of 2. The credit benefit
        // has to stay at 1.
        design.ABTestMoneyBoostBonus();
        design.ABTestMoneyBoostBonus();
        _ = new PlatformAdapter_Inagme_Manager.Adapter_Default();

        Assert.Equal(2, design.GetBenefitTableData_Func(StuffBenefitType.MoneyBoosterBonus_Large).defaultValue);
        Assert.Equal(1, design.GetBenefitTableData_Func(StuffBenefitType.CreditIncrease_Small).defaultValue);
    }

    private sealed class HammerVariant(int value) : PlatformAdapter_Inagme_Manager.Adapter_Default
    {
        public override int GetHammerBalenceValueForABTest() => value;
    }

    private sealed class DoubledMoneyBoost : PlatformAdapter_Inagme_Manager.Adapter_Default
    {
        public override int ConstData_GetABTestValue_money_boost() => 1;
    }
}
