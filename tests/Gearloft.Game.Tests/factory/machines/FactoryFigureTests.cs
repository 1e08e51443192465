/*
 * Pins the bonus percentage that FactoryFigure works out from the level alone, including the jump
 * from 208 to 314 at level 40.
 */
namespace Gearloft.Game.Tests.Factory.Machines;

public class FactoryFigureTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 5)]
    [InlineData(39, 208)]
    [InlineData(40, 314)]
    [InlineData(100, 1044)]
    [InlineData(1350, 131_419)]
    [InlineData(1600, 132_794)]
    public void TheMoneyBonusGrowsWithLevelsAndProductLines(int level, int percent) =>
        Assert.Equal(percent, new FactoryFigure { factoryLv = level }.Get_BonusMoney());
}
