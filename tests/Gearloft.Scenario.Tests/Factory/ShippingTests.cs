/*
 * Scenario tests for what follows once pieces leave the belt: loading, transporters, payment,
 * flying coins, the earnings meter and the sums that rise over the view. Most of them push pieces
 * straight into the first block's shipment with Load, six to a transporter load, so no belt has to
 * run. Time passes only through Wait and similar calls, and the state is then sampled inside the
 * game.
 */
using static Gearloft.Scenario.Tests.Factory.Line;

namespace Gearloft.Scenario.Tests.Factory;

public class ShippingTests
{
    [Fact]
    public void EveryLoadIsPaidOnceHoweverTheTransporterIsInterrupted()
    {
        // Eight loads in one frame bring the first transporters round again before they have left.
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() => Load(8 * 6)).Wait(2);
        // Load ships its pieces at stage 3, so 48 of them must earn exactly 48 stage 3 prices. A
        // load lost or paid twice would move the ratio away from 1.
        Assert.Equal(1, play.Inside(() => Purse / PriceOf(48, stage: 3)), 0.001);

        play.Inside(() => SetMoney(0)).Inside(() => Load(6 + 2));
        Assert.Equal(0, play.Inside(() => Purse));
        // The restart comes while the full load is still unpaid. Afterwards its six pieces are
        // paid for, and the two that made no full load are still aboard.
        play.Restart();
        Assert.Equal(1, play.Inside(() => Purse / PriceOf(6, stage: 3)), 0.001);
        Assert.Equal(2, play.Inside(() => Block(0).MyBlockClass.GetLoadedMaterialNum_Func()));
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.5)]
    [InlineData(0.8)]
    public void ATransporterSentOnBeforeItHasArrivedKeepsBehindTheOneAheadAndDrivesInSolid(double secondsApart)
    {
        // A fast belt fills a load while its transporter is still driving in.
        using var play = Play.From(From.Mid).Inside(Halt).Wait(1);
        // Findings are gathered over the whole run and asserted at the end. Being sets, they keep
        // an identical finding once.
        var met = new SortedSet<string>();
        var faint = new SortedSet<string>();
        for (var load = 0; load < 3; load++)
        {
            play.Inside(() => Load(6));
            // A look every 0.05 seconds, so 0.2 seconds between loads gives about four. The last
            // load is watched for two seconds to see its transporter through.
            for (var waited = 0.0; waited < (load == 2 ? 2 : secondsApart); waited += 0.05)
            {
                play.Wait(0.05).Inside(() =>
                {
                    var drawn = DrawList.Collect();

                    // The next one never shows up see-through over the factory's front, left of the hopper.
                    var hopper = Camera.Main!.WorldToScreen(Block(0).shipmentClass.transporterGroupTrf.Position).X;
                    foreach (var body in drawn.Where(placed => placed.Alpha is > 0.05f and < 0.9f && placed.Element.Node.Name == "body"
                        && placed.Element.Node.IsWithin(Block(0).shipmentClass.transporterGroupTrf) && placed.VisibleRect.Min.X < hopper))
                    {
                        faint.Add($"{body.VisibleRect} at {body.Alpha:0.00}");
                    }

                    // Takes one visible body rectangle for each active transporter, so that a
                    // transporter is never compared with itself.
                    var bodies = Block(0).shipmentClass.transporterGroupTrf.Children
                        .Where(transporter => transporter.ActiveSelf)
                        .Select(transporter => drawn.Where(placed => placed.Alpha > 0.05f && placed.Element is SpriteRenderer && placed.Element.Node.Name == "body"
                            && placed.Element.Node.IsWithin(transporter)).Select(placed => placed.VisibleRect).ToList())
                        .Where(rects => rects.Count > 0).Select(rects => rects[0]).ToList();
                    foreach (var (a, b) in bodies.SelectMany((a, i) => bodies.Skip(i + 1).Select(b => (a, b))).Where(pair => pair.a.Overlaps(pair.b)))
                    {
                        met.Add($"{a} {b}");
                    }
                });
            }
        }

        Assert.True(met.Count == 0, $"{met.Count} times, first {met.FirstOrDefault()}");
        Assert.True(faint.Count == 0, $"{faint.Count} times faint, first {faint.FirstOrDefault()}");
    }

    [Fact]
    public void TheSellButtonRestsForASecondAndTheMeterAveragesTenSeconds()
    {
        // Waiting eleven seconds first lets earlier earnings drop out of the ten second average.
        using var play = Play.From(From.Mid).Inside(Halt).Wait(11).Inside(() =>
        {
            Load(1);
            Block(0).shipmentClass.CallBtn_Sell_Func();
            Load(1);
            Block(0).shipmentClass.CallBtn_Sell_Func();
        }).Wait(5);
        // The second press falls in the same callback as the first, within the button's rest, so
        // its piece stays loaded.
        Assert.Equal(1, play.Inside(() => Block(0).MyBlockClass.GetLoadedMaterialNum_Func()));
        // One sale spread over ten seconds reads as a tenth of the purse. Seven seconds later the
        // sale is about twelve seconds old and the meter is back at zero.
        Assert.Equal(0.1, play.Inside(() => Player.GetAverageEarnMoney_Func().ToDouble() / Purse), 0.001);
        Assert.Equal("+$0/s", play.Wait(7).Text("MoneyPerSecond"));
    }

    [Fact]
    public void A_sales_coins_stay_out_of_sight_while_a_popup_stands_over_the_factory()
    {
        // The coins spring in the world, which lies under every popup: over one they would show cut by its edge.
        using var play = Play.From(From.Mid).Inside(Halt).Wait(1);
        // Coins are in flight only for a while, so the peak over four seconds is taken instead of
        // a single look.
        int MostCoinsInFlight()
        {
            var most = 0;
            for (var waited = 0.0; waited < 4; waited += 0.1)
            {
                most = Math.Max(most, play.Wait(0.1).Inside(() => Block(0).shipmentClass.pSystem.InFlight));
            }

            return most;
        }

        play.Inside(() => Load(6));
        // Shows that a load does send up coins when nothing covers the factory, without which the
        // zero below would prove nothing.
        Assert.True(MostCoinsInFlight() > 0);

        play.Inside(() => Block(0).machineZones[1].Btn_Upgrade()).Wait(0.5).Inside(() => Load(6));
        Assert.Equal(0, MostCoinsInFlight());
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
                // One unit of slack on each side keeps rounding at the edge from failing the test.
                var screen = Screen.Rect.Grow(1);
                return (letters.Count, string.Join(", ", letters.Where(text => !screen.Contains(text.Box.Min) || !screen.Contains(text.Box.Max))));
            });
            // Three texts are expected, two from the money effect and one from the drone's. The
            // count matters because an empty list would have nothing outside either.
            Assert.Equal((3, ""), (texts, outside));
        }
    }
}
