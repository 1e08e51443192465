/*
 * Fills a DataManager by working out Balance's formulas once for each entry. Rows builds the
 * tables with two indices out of Row, and ByFactoryLevel turns Row's entry into a level. Balance's
 * arrays limit the sizes: max_block_count may not exceed its four block prices, nor
 * MatResData.maxLv its six stages.
 */
namespace Gearloft.Content.Data;

/// <summary>Samples the balance curves into the tables that the game looks up.</summary>
public static class BalanceTables
{
    // The hammer variants under test are weaker, and the last makes up for it with cheaper levels.
    private const double WeakHammer = 0.75;
    private const double WeakerHammer = 0.5;
    /// <summary>
    /// Scales a price that is already rounded, then rounds to whole units again: level 10 costs 32,
    /// which gives 25.6 and so 26.
    /// </summary>
    private const double CheaperLevels = 0.8;

    /// <summary>In the tables by level, entry 0 belongs to level 1.</summary>
    public static DataManager Create() => new()
    {
        supplyCosts = Rows(ConstDatas.max_block_count, SupplyFigrue.supply_max_lv, (block, entry) => Balance.SupplyPrice(block, entry + 1)),
        machineCosts = Rows(ConstDatas.max_block_count, MachineFigure.machin_max_lv, (block, entry) => Balance.ZonePrice(block, entry + 1)),
        machineDps = Rows(MachineData.maxCardGradeCount, MachineFigure.machin_max_lv, (grade, entry) => Balance.MachineDps(grade, entry + 1)),
        itemHP = Rows(Balance.Products, MatResData.maxLv, Balance.HitPoints),
        itemReward = Rows(Balance.Products, MatResData.maxLv, Balance.Coin),
        hammerPower = ByFactoryLevel(Balance.HammerPower),
        hammerPower_abtest_A = ByFactoryLevel(level => Balance.HammerPower(level) * WeakHammer),
        hammerPower_abtest_B = ByFactoryLevel(level => Balance.HammerPower(level) * WeakerHammer),
        hammerCost = ByFactoryLevel(Balance.FactoryPrice),
        hammerCost_abtest_A = ByFactoryLevel(level => Math.Round(Balance.FactoryPrice(level) * CheaperLevels)),
        boxCost = Row(ConstDatas.base_box_max_count, Balance.BoxPrice),
        supplySpeed = [.. Enumerable.Range(0, Balance.Products).Select(Balance.SupplySeconds)],
        goldenGoal = Row(ConstDatas.golden_max_lv, Balance.ChallengeGoal),
        goldenPPM = [.. Enumerable.Range(0, ConstDatas.golden_max_lv).Select(Balance.ChallengeRate)],
    };

    private static UnitS[] ByFactoryLevel(Func<int, double> amount) => Row(DataBase_Manager.Factory.MaxLevel, entry => amount(entry + 1));

    /// <summary>
    /// Passes the entry on unshifted, so a formula given directly counts from 0: the first box
    /// price is BoxPrice(0), which comes to 36.
    /// </summary>
    private static UnitS[] Row(int length, Func<int, double> amount) =>
        [.. Enumerable.Range(0, length).Select(entry => UnitS.From(amount(entry)))];

    /// <summary>
    /// The first index picks the block, grade or product, the second the level or stage within it.
    /// </summary>
    private static UnitArry[] Rows(int count, int length, Func<int, int, double> amount) =>
        [.. Enumerable.Range(0, count).Select(row => new UnitArry(0) { items = Row(length, entry => amount(row, entry)) })];
}
