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

    [Fact]
    public void RisingSumsStayWholeOnScreenWhenTheyStartAtItsEdges()
    {
        using var play = Play.From(From.Mid).Wait(1).Inside(() =>
        {
            var view = Camera.Main!.View;
            MoneyFxManager.main.Show("$46,200,000", "Million", new Vector2(view.Max.X - 0.1f, view.Max.Y - 0.3f));
            UI_DroneMoney.main.Show(new Vector2(view.Min.X + 0.1f, view.Min.Y + 0.1f), UnitS.From(76_000_000));
        });

        for (var look = 0; look < 5; look++)
        {
            var (texts, outside) = play.Wait(0.2).Inside(() =>
            {
                var letters = DrawList.Collect()
                    .Where(placed => placed.Element is Label { Text: not "" } && placed.Alpha > 0
                        && (placed.Element.Node.FindInParents<MoneyFxItem>() ?? (object?)placed.Element.Node.FindInParents<UIMoneyItem>()) is not null)
                    .Select(placed => (Text: ((Label)placed.Element).Text, Box: placed.Element.Bounds.Transform(placed.ToScreen))).ToList();
                var screen = Screen.Rect.Grow(1);
                return (letters.Count, string.Join(", ", letters.Where(text => !screen.Contains(text.Box.Min) || !screen.Contains(text.Box.Max))));
            });
            Assert.Equal((3, ""), (texts, outside));
        }
    }
}
