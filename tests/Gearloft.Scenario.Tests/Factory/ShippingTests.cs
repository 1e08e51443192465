using static Gearloft.Scenario.Tests.Factory.Line;

namespace Gearloft.Scenario.Tests.Factory;

public class ShippingTests
{
    [Fact]
    public void EveryLoadIsPaidOnceHoweverTheTransporterIsInterrupted()
    {
        // Eight loads in one frame bring the first transporters round again before they have left.
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() => Load(8 * 6)).Wait(2);
        Assert.Equal(1, play.Inside(() => Purse / PriceOf(48, stage: 3)), 0.001);

        play.Inside(() => SetMoney(0)).Inside(() => Load(6 + 2));
        Assert.Equal(0, play.Inside(() => Purse));
        play.Restart();
        Assert.Equal(1, play.Inside(() => Purse / PriceOf(6, stage: 3)), 0.001);
        Assert.Equal(2, play.Inside(() => Block(0).MyBlockClass.GetLoadedMaterialNum_Func()));
    }

    [Fact]
    public void TheSellButtonRestsForASecondAndTheMeterAveragesTenSeconds()
    {
        using var play = Play.From(From.Mid).Inside(Halt).Wait(11).Inside(() =>
        {
            Load(1);
            Block(0).shipmentClass.CallBtn_Sell_Func();
            Load(1);
            Block(0).shipmentClass.CallBtn_Sell_Func();
        }).Wait(5);
        Assert.Equal(1, play.Inside(() => Block(0).MyBlockClass.GetLoadedMaterialNum_Func()));
        Assert.Equal(0.1, play.Inside(() => Player.GetAverageEarnMoney_Func().ToDouble() / Purse), 0.001);
        Assert.Equal("+$0/s", play.Wait(7).Text("MoneyPerSecond"));
    }
}
