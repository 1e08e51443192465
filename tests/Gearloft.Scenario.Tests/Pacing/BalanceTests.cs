/*
 * Checks the balance of costs, powers and pacing, mostly on tables built without a running game.
 * The tests read single table entries, compare neighbouring levels, or let PacingModel play
 * through a stretch of the game and hold its results within ranges. Only the catalogue sizes need
 * a launched game, since those lists are loaded there.
 */
using Gearloft.Content.Data;
using Gearloft.Playtest.Pacing;

namespace Gearloft.Scenario.Tests.Pacing;

public class BalanceTests
{
    private static readonly DataManager Tables = BalanceTables.Create();

    [Fact]
    public void The_lessons_can_be_paid_for()
    {
        const int LessonGift = 50;
        var leastFirstTruck = MyBlock_C.StartingLoad * (Balance.Coin(0, 1) + Balance.Coin(0, 0));

        Assert.InRange(Tables.hammerCost[0].ToDouble(), 1, leastFirstTruck);
        // The gift must cover the supply and the machine together, and the lower bound of 2 leaves
        // room for at least one coin each.
        Assert.InRange(Tables.supplyCosts[0].items[0].ToDouble() + Tables.machineCosts[0].items[0].ToDouble(), 2, LessonGift);
    }

    [Fact]
    public void The_catalogues_and_tables_are_at_full_size()
    {
        // Single throws unless all rows have the same length, so the 6 holds for each of the 16
        // rows.
        Assert.Equal((16, 6), (Tables.itemHP.Length, Tables.itemHP.Select(row => row.items.Length).Distinct().Single()));
        Assert.Equal([1350, 1700], new[] { 15, 16 }.Select(FactoryFigure.GetProductUnlockFactoryLevel_Func));
        // Product 16 would open at level 1700, which must stay above the highest factory level.
        Assert.True(DataBase_Manager.Factory.MaxLevel < 1700);
        Assert.Equal((1600, 4, 30), (Tables.hammerPower.Length, Tables.machineDps.Length, Tables.goldenGoal.Length));

        using var play = Play.From(From.Mid);
        Assert.Equal((16, 28, 20, 3), play.Inside(() => (MatResData.main.infos.Length, MachineData.main.infos.Length, CharData.main.infos.Length,
            DataBase_Manager.Instance.bossRoom.roomDataArr.Length)));
        Assert.Equal([0, 1, 2, 3], play.Inside(() => MachineData.main.infos.Select(machine => machine.cardGrade).Distinct().Order().ToArray()));
    }

    [Fact]
    public void Every_level_adds_power_and_each_announced_milestone_adds_much_more()
    {
        AssertJumps(Tables.hammerPower, DataBase_Manager.Factory.Bonus_power_interval);
        Assert.All(Tables.machineDps, grade => AssertJumps(grade.items, MachineFigure.bonus_power_interval));
    }

    [Fact]
    public void The_opening_keeps_its_pace_and_every_kind_of_upgrade_counts()
    {
        var opening = PacingModel.PlayOpening();

        Assert.InRange(opening.Level40, 10, 25);
        Assert.InRange(opening.FirstSale, 40, 70);
        Assert.InRange(opening.SecondSale - opening.FirstSale, 5, opening.FirstSale);
        Assert.InRange(opening.LongestWait, 0, 120);
        // Leaving out one kind of upgrade must delay the first sale by more than a tenth: if it
        // normally falls at 50, it has to come after 55.
        Assert.All([Neglect.Machines, Neglect.Supply, Neglect.Clicks], neglect =>
            Assert.True(PacingModel.PlayOpening(neglect).FirstSale > 1.1 * opening.FirstSale, $"{neglect} hardly matter"));
    }

    [Fact]
    public void Half_an_hour_a_day_opens_everything_without_a_wall()
    {
        var game = PacingModel.PlayDaily();

        Assert.InRange(game.FourthBlock, 3, 14);
        Assert.InRange(game.LastProduct, 30, 90);
        Assert.Equal(0, game.LongestStall);
    }

    /// <summary>
    /// Levels count from 1, so a level's power stands at index level - 1. With an interval of 25,
    /// level 25 compares entries 24 and 23 and must gain more than 1.3 times, while level 26 must
    /// gain something but stay under 1.2. Level 1 has nothing to compare with.
    /// </summary>
    private static void AssertJumps(UnitS[] powers, int interval)
    {
        for (var level = 2; level <= powers.Length; level++)
        {
            var gain = powers[level - 1].ToDouble() / powers[level - 2].ToDouble();
            Assert.True(level % interval == 0 ? gain > 1.3 : gain is > 1 and < 1.2, $"Level {level} multiplies the power by {gain}.");
        }
    }
}
