/*
 * Pins the text for the seconds saved by supply level: a plain 0 at level 1, and one decimal at
 * the others.
 */
namespace Gearloft.Game.Tests.Factory.Supply;

public class SupplyFigureTests
{
    [Theory]
    [InlineData(1, "0")]
    [InlineData(2, "0.1")]
    [InlineData(12, "1.1")]
    [InlineData(101, "9.9")]
    [InlineData(800, "79.1")]
    public void TheSecondsSavedShowOneDecimalAtMost(int level, string shown)
    {
        var figure = new SupplyFigrue();
        figure.SetInfo(new MyBlock_C(0) { supplyLv = level }, 0);

        Assert.Equal(shown, figure.GetStr_SupplySpd());
    }
}
