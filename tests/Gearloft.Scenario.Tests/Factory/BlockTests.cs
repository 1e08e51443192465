using static Gearloft.Scenario.Tests.Factory.Line;

namespace Gearloft.Scenario.Tests.Factory;

public class BlockTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheProductButtonLeavesTheSupplyDisplayClear(bool zoomed)
    {
        using var play = ToSupply(Play.From(From.Mid));
        if (zoomed)
        {
            play.Inside(() => BlockSystem_Manager.Instance.GetBlockController_Func(0)!.supplyMachineClass.Btn_Upgrade()).Wait(0.6);
        }

        var met = play.Inside(() =>
        {
            var list = DrawList.Collect();
            Rect Of(string name) => list.Last(placed => placed.Element.Node.Path.EndsWith("Block0/SupplyMachine/" + name, StringComparison.Ordinal)).VisibleRect;
            return Of("View/Tags/ChangeProduct").Overlaps(Of("View/Body/Supply")) ? $"{Of("View/Tags/ChangeProduct")} {Of("View/Body/Supply")}" : "";
        });
        Assert.True(met == "", met);
    }

    [Fact]
    public void AZoneAndABlockAreBoughtAtTheirPricesAndKept()
    {
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() => SetMoney(17_149));
        Assert.Equal(3.31838373888e18, play.Inside(() => BlockSystem_Manager.Instance.GetNewMachineCost(3, 4).ToDouble()), 1e4);

        // The wall's own price reads as the popup that sells the zone does, not in a short form of its own.
        Assert.Equal("$17,150", play.Inside(() => Block(0).gobjBreakBtn.Get<NextZonePrice>().priceText.Text));
        play.Click("Expand").Expect("$17,150").Wait(0.5);
        Assert.False(play.CanClick("UI_BreakBrick/Buy"));
        play.Inside(() => SetMoney(17_150)).Click("UI_BreakBrick/Buy").Wait(0.5);
        Assert.Equal((5, 0.0, false), play.Inside(() => (Block(0).GetUnlockZoneNum_Func(), Purse, Block(0).gobjBreakBtn.ActiveSelf)));

        // The wall moved out by a zone; the view stays on the supply machine and the machines, and the hall runs on past its edge.
        var (supplyCut, shedRunsOn) = play.Wait(2).Inside(() => (SupplyCut(), ShedRunsOffRight()));
        Assert.True(supplyCut == "" && shedRunsOn, supplyCut);

        play.Click("NextBlock").Wait(1.2).Click("BuyBlock").Wait(1);
        Assert.False(play.Inside(() => Block(1).isUnlock));
        play.Inside(() => SetMoney(137_200)).Click("BuyBlock").Restart();
        Assert.Equal((5, 1, 0.0), play.Inside(() => (Block(0).GetUnlockZoneNum_Func(), Block(1).GetUnlockZoneNum_Func(), Purse)));
    }

    [Fact]
    public void APlotsSignAnswersAClickAsItsButtonDoesOrSaysWhatComesFirst()
    {
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() => SetMoney(137_200));
        bool AlertOpen() => play.Inside(() => UI_Alert.main.IsShow);

        // The plot after the next one is not for sale yet: its sign says what comes first.
        play.Inside(() => Block(2).blockLock.Btn_Sign()).Wait(0.5);
        Assert.True(AlertOpen());
        Assert.False(play.Inside(() => Block(2).isUnlock));
        play.Back().Wait(0.5);

        play.Click("NextBlock").Wait(1.2).Click("ForSaleSign").Wait(1);
        Assert.Equal((true, false, 0.0), play.Inside(() => (Block(1).isUnlock, Block(2).isUnlock, Purse)));
    }

    [Fact]
    public void TheWallsPriceStandsClearOfTheScreensEdgeAndOfTheSellSignBelowIt()
    {
        // Four zones leave the resting view no margin for the price beside the supply machine: it gives way there, and the
        // button stays. Dragged to the wall, it shows.
        using var play = Play.From(From.Mid).Wait(1);
        var seen = new List<(float[] Price, bool Button, float SignTop)>();
        foreach (var dragged in (bool[])[false, true])
        {
            if (dragged)
            {
                play.Drag(900, 300, 600, 300).Wait(1.5);
            }

            seen.Add(play.Inside(() =>
            {
                var drawn = DrawList.Collect();
                Rect[] BoxesOf(Node holder, Func<Element, bool> pick) => [.. drawn
                    .Where(placed => placed.Alpha > 0 && pick(placed.Element) && Under(placed.Element.Node, holder))
                    .Select(placed => placed.Element.Bounds.Transform(placed.ToScreen))];
                static bool Under(Node? node, Node holder) => node is not null && (node == holder || Under(node.Parent, holder));
                var sign = Block(0).shipmentClass.Node.Children.Single(child => child.Name == "Sell");
                var price = BoxesOf(Block(0).gobjBreakBtn, element => element is Label);
                float[] shown = price.Length == 0 ? [] : [price[0].Min.X, price[0].Max.X, price[0].Min.Y, Screen.Width - Gearloft.Content.UiKit.Placing.ScreenMargin];
                return (shown, BoxesOf(Block(0).breakBrickBtnTrf, element => element is SpriteRenderer && element.Node == Block(0).breakBrickBtnTrf).Length == 1,
                    BoxesOf(sign, element => element is SpriteRenderer).Single().Max.Y);
            }));
        }

        Assert.All(seen, view => Assert.True(view.Button && (view.Price is [] || (view.Price[0] >= Gearloft.Content.UiKit.Placing.ScreenMargin && view.Price[1] <= view.Price[3])),
            $"the button shown: {view.Button}, the price from {string.Join(" to ", view.Price)}"));

        // The screen's y runs up. Pressed close together, the wall's price reads as the sale's.
        var (foot, sell) = (seen[1].Price[2], seen[1].SignTop);
        Assert.True(foot - sell >= 24, $"The price's foot is at {foot} and the sign's top at {sell}.");
    }

    /// <summary>The wall's price rides on its button, which a new factory keeps hidden until the lesson that knocks the wall through reveals it.</summary>
    [Fact]
    public void TheWallsPriceHidesWithItsButtonUntilTheLessonRevealsIt()
    {
        using var play = Play.From(From.New).Enrol();
        var shown = new List<bool>();
        foreach (var place in (string[])["Mission_Expansion_Zone-2", "Mission_Expansion_Zone-3"])
        {
            play.FollowLessons(() => Pupil.Place == place).Wait(0.5);
            shown.Add(play.Inside(() => Sight.Labels().Exists(label => label.Node.IsWithin(Block(0).gobjBreakBtn) && label.PlainText.Contains('$'))));
        }

        Assert.Equal([false, true], shown);
    }

    [Fact]
    public void APlotsRibbonStaysUnderTheMoneysRateWithTheViewZoomedIn()
    {
        using var play = Play.From(From.Mid).Click("NextBlock").Wait(1.2).Scroll(640, 360, 10).Wait(1.5);
        var (rateFoot, ribbonTop) = play.Inside(() =>
        {
            var drawn = DrawList.Collect().Where(placed => placed.Alpha > 0 && !placed.VisibleRect.IsEmpty).ToList();
            float Edge(Func<Label, bool> pick, Func<Rect, float> edge) =>
                edge(drawn.Single(placed => placed.Element is Label label && pick(label)).VisibleRect);
            return (Edge(label => label.Text.StartsWith("+$", StringComparison.Ordinal) && label.Text.EndsWith("/s", StringComparison.Ordinal), rect => rect.Min.Y),
                Edge(label => label.Text == "FOR SALE", rect => rect.Max.Y));
        });

        // The screen's y runs up.
        Assert.True(rateFoot > ribbonTop, $"The rate's foot is at {rateFoot} and the ribbon's words reach {ribbonTop}.");
    }

    [Fact]
    public void TheWallsButtonStandsClearBelowTheSkysRowOfOffers()
    {
        // The view may be scrolled to put the button under any slot of the row, so the gap is kept in height alone.
        using var play = Play.From(From.Mid).Wait(1);
        var (row, expand) = play.Inside(() =>
        {
            var drawn = DrawList.Collect().Where(placed => placed.Alpha > 0 && !placed.VisibleRect.IsEmpty).ToList();
            var rowFoot = drawn.Where(placed => placed.IsUi && placed.Element.Node.Path.Contains("/FloatingOffers/", StringComparison.Ordinal))
                .Min(placed => placed.VisibleRect.Min.Y);
            var buttonTop = drawn.Single(placed => placed.Element is SpriteRenderer && placed.Element.Node == Block(0).breakBrickBtnTrf).VisibleRect.Max.Y;
            return (rowFoot, buttonTop);
        });

        // The screen's y runs up. Both bob a little, so pressed closer the pill under an offer touches the button.
        Assert.True(row - expand >= 10, $"The row's foot is at {row} and the button's top at {expand}.");
    }

    [Fact]
    public void ASupplyBoostSurvivesARestartAndThenCoolsDown()
    {
        using var play = ToSupply(Play.From(From.Late)).Click("SupplyBoost").Click("UI_BoostSupply/Free").Wait(10).Restart(minutesLater: 0.25);
        ToSupply(play).Until(() => Supply.boostSupply.isBoostActive, 4).Expect("/100");
        Assert.InRange(play.Inside(() => Supply.SupplyInterval_Calc), 0, 0.5);

        play.Until(() => !Supply.boostSupply.isBoostActive, 36).Expect("14:5").Expect("/50");
        Assert.False(play.CanClick("SupplyBoost"));
    }

    [Fact]
    public void ALockedBoostSaysWhatItOpensAndTheFactoryLevelThatOpensIt()
    {
        using var play = ToSupply(Play.From(From.Mid));
        foreach (var target in new[] { "BoostLock", "BoostSign", "BoostHousing" })
        {
            play.Click(target).Expect("Opens at factory level 80").Expect("the supply boost").Click("UI_Alert/Ok").Wait(0.5);
        }

        // The whole housing is the sign: its rim above the hatch, the display's far end past the word and the stripe under it.
        var (left, bottom, width, height) = play.Inside(() =>
        {
            var rect = DrawList.Collect().Last(placed => placed.Element.Node.Path.EndsWith("Booster/factory/booster_housing", StringComparison.Ordinal)).VisibleRect;
            return (rect.Min.X, rect.Min.Y, rect.Width, rect.Height);
        });
        foreach (var (across, up) in new[] { (0.3f, 0.85f), (0.93f, 0.5f), (0.75f, 0.2f), (0.04f, 0.5f) })
        {
            play.Click(left + width * across, Screen.Height - (bottom + height * up)).Expect("Opens at factory level 80").Click("UI_Alert/Ok").Wait(0.5);
        }

        // A click at the hatch's very edge, which the hatch shrinks away from while pressed, is still the hatch's.
        play.ClickHeld(left + width * 0.065f, Screen.Height - (bottom + height * 0.5f)).Expect("Opens at factory level 80").Click("UI_Alert/Ok").Wait(0.5);

        Assert.False(play.CanClick("UI_BoostSupply/Free"));
    }

    [Fact]
    public void TheArrowTowardsNoBlockLooksUnavailable()
    {
        using var play = Play.From(From.Mid);
        for (var tries = 0; tries < 3 && play.CanClick("PreviousBlock"); tries++)
        {
            play.Click("PreviousBlock").Wait(1.5);
        }

        Assert.False(play.CanClick("PreviousBlock"));
        Assert.True(play.CanClick("NextBlock"));
    }

    [Fact]
    public void AManagerStartsIdleMachinesAndRests()
    {
        using var play = Play.From(From.Mid);
        var started = play.Inside(() => AchieveManager.Instance.actionMachine);
        play.Until(() => Block(0).charItem.type == CharActionType.Rest, 120);
        Assert.True(play.Inside(() => AchieveManager.Instance.actionMachine) >= started + 3);
        play.Until(() => Block(0).charItem.type == CharActionType.Work, 30);
    }
}
