using Gearloft.Game.Tests.Player;
using static Gearloft.Game.Services.Adapters.BoxSystem;

namespace Gearloft.Game.Tests.Data;

public class DesignDataTests : StoreTest
{
    private static readonly UnitS[] OneMoreThanIndex = [.. Enumerable.Range(1, 1600).Select(price => new UnitS(price))];

    private readonly DataManager tables = Node.Create("Tables").Add(new DataManager
    {
        supplyCosts = [new(0) { items = OneMoreThanIndex }],
        boxCost = OneMoreThanIndex,
    });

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
        Data.myBoxArr[0].boxBuyCount = bought;

        Assert.Equal(price, tables.GetNormalBoxCostByBuyCount_Func(bought).GetInt());
        Assert.Equal(experience, ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func(0));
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
        design.ABTestMoneyBoostBonus();
        design.ABTestMoneyBoostBonus();
        _ = new PlatformAdapter_Inagme_Manager.Adapter_Default();

        Assert.Equal(2, design.GetBenefitTableData_Func(StuffBenefitType.MoneyBoosterBonus_Large).defaultValue);
        Assert.Equal(1, design.GetBenefitTableData_Func(StuffBenefitType.CreditIncrease_Small).defaultValue);
    }

    private sealed class DoubledMoneyBoost : PlatformAdapter_Inagme_Manager.Adapter_Default
    {
        public override int ConstData_GetABTestValue_money_boost() => 1;
    }
}
