namespace BossRoom;

/// <summary>What a piece of furniture improves. The two codes that have sizes are totals, which no piece carries itself.</summary>
public enum StuffBenefitType
{
    CreditIncrease = 1000,
    CreditIncrease_Small = 1010,
    CreditIncrease_Medium = 1020,
    CreditIncrease_Large = 1030,
    MoneyBoosterBonus = 2000,
    MoneyBoosterBonus_Small = 2010,
    MoneyBoosterBonus_Medium = 2020,
    MoneyBoosterBonus_Large = 2030,
    ChallangeRewardIncrease = 3000,
    UpgradeCostDecrease_SupplyMachine = 4100,
    UpgradeCostDecrease_Factory = 4200,
    UpgradeCostDecrease_ManufactureMachine = 4300,
}
