using static Gearloft.Scenario.Tests.Factory.Line;

namespace Gearloft.Scenario.Tests.Factory;

public class CameraTests
{
    [Fact]
    public void TheArrowsGoToTheNextBlockOnTheirSide()
    {
        using var play = Play.From(From.Mid).Inside(Halt);
        // The first block's four zones are longer than the view, which rests at the supply machine's end, left of the block's
        // point or right of it as its hall grows: the arrows count from the block that the view is on either way.
        const float firstBlock = 1.85f;
        (float From, bool Right, float To)[] cases =
        [
            (-2, true, 36.5f), (firstBlock, true, 36.5f), (36, true, 71.5f), (106, true, 106),
            (1, false, 1), (20, false, firstBlock), (36, false, firstBlock), (112, false, 71.5f),
        ];
        foreach (var (from, right, to) in cases)
        {
            // An arrow with no block its way is greyed and cannot be pressed, and the view stays.
            var arrow = right ? "NextBlock" : "PreviousBlock";
            play.Inside(() => View.proCamera.MoveInstantly(new Vector2(from, 0))).Wait(0.2);
            Assert.Equal(from != to, play.CanClick(arrow));
            if (from != to)
            {
                play.Click(arrow).Wait(1.2);
            }

            Assert.Equal(to, play.Inside(() => View.GetCameraXPos_Func()), 0.01);
        }
    }

    [Fact]
    public void OverlappingZoomsAndPunchesEndAtTheRestingView()
    {
        using var play = Play.From(From.Mid).Inside(Halt);
        var size = play.Inside(() => View.ThisCamera.Size);
        foreach (var isNextZone in (bool[])[false, true])
        {
            play.Inside(() => View.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Machine, Vector2.Zero, isNextZone))
                .Wait(0.5);
        }

        play.Inside(() => View.ReturnOrgPos_Anim()).Wait(0.25);
        for (var punch = 0; punch < 3; punch++)
        {
            play.Inside(() => View.SetShake(0.9f)).Wait(0.03);
        }

        play.Wait(0.5);
        Assert.Equal((size, 0, true), play.Inside(() => (View.ThisCamera.Size, View.GetCameraPos_Func().Y, View.proCamera.Enabled)));
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(30, 30f)]
    public void SteppingToTheNextMachineReturnsToTheViewThatShowsIt(float nextX, float? returnX)
    {
        using var play = Play.From(From.Mid).Inside(Halt);
        var arrival = play.Inside(() => View.GetCameraXPos_Func());
        play.Inside(() => View.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Machine, new Vector2(1, 0), false)).Wait(0.5)
            .Inside(() => View.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Machine, new Vector2(nextX, 0), true)).Wait(0.5)
            .Inside(() => View.ReturnOrgPos_Anim()).Wait(0.6);
        Assert.Equal(returnX ?? arrival, play.Inside(() => View.GetCameraXPos_Func()), 0.01);
    }

    [Theory]
    [InlineData(From.New)]
    [InlineData(From.Mid)]
    [InlineData(From.Late)]
    public void TheFirstViewCutsNoTagSignOrButtonAtTheScreensEdge(From from)
    {
        using var play = FirstView(from);

        // The supply machine shows whole; the shed with its truck does too, or, in a hall longer than the view, runs on past
        // the right edge, so that no sky shows there while the hall goes on at the left. A hall that fits shows both its
        // walls whole, the chimneys on them too.
        var (supplyCut, shedCut, shedRunsOn, wallsCut) = play.Inside(() => (SupplyCut(), ShedCut(), ShedRunsOffRight(), WallsCut()));
        Assert.True(supplyCut == "", supplyCut);
        Assert.True(shedCut == "" || shedRunsOn, shedCut);
        Assert.True(wallsCut == "" || shedRunsOn, wallsCut);
        var cut = play.Inside(EdgeCut);
        Assert.True(cut == "", cut);
    }

    /// <summary>
    /// A hall that fits the view rests with its shed whole, the transporter at it too: the second block's train reaches
    /// further past the wall than the first block's truck.
    /// </summary>
    [Fact]
    public void AHallThatFitsTheViewRestsWithItsTransporterWhole()
    {
        using var play = FirstView(From.Mid).Inside(() => SetMoney(137_200)).Click("NextBlock").Wait(1.2).Click("BuyBlock").Wait(1.5);
        play.Inside(() => View.proCamera.MoveInstantly(new Vector2(Block(1).GetBlockPosX_Func() - 12, 0)))
            .Inside(() => View.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Machine, Block(1).machineZones[0].Node.Position, false))
            .Wait(0.6).Inside(() => View.ReturnOrgPos_Anim()).Wait(0.8);
        var (isBought, shedCut) = play.Inside(() => (Block(1).isUnlock, ShedCut(1)));
        Assert.True(isBought);
        Assert.True(shedCut == "", shedCut);
    }

    /// <summary>
    /// A drag along the hall pans the view the way it was dragged, at the base size and zoomed in, and the resting rule
    /// does not take it back, as it did where the nearest framing with nothing cut at the edges lay behind the drag's start.
    /// </summary>
    [Theory]
    [InlineData(From.Mid, 0)]
    [InlineData(From.Mid, 5)]
    [InlineData(From.Late, 5)]
    public void ADragAlongTheHallPansTheViewThatWay(From from, int notches)
    {
        using var play = FirstView(from).Scroll(640, 333, notches).Wait(1.5);
        var start = play.Inside(() => View.GetCameraXPos_Func());
        var towardsSupply = play.Drag(467, 300, 717, 300).Wait(1.5).Inside(() => View.GetCameraXPos_Func());
        var back = play.Drag(717, 300, 467, 300).Wait(1.5).Inside(() => View.GetCameraXPos_Func());
        Assert.True(start - towardsSupply > 1.5f, $"dragged from {start} to {towardsSupply}");
        Assert.True(back - towardsSupply > 1.5f, $"dragged back from {towardsSupply} to {back}");
    }

    /// <summary>
    /// Wherever the player leaves the view, by a drag, the wheel or the arrows, and whatever a popup did with it, the view
    /// comes to rest cutting no tag, sign or button of the factory at the screen's edge, inside the camera's bounds.
    /// </summary>
    [Theory]
    [InlineData(From.Mid, "left then popup")]
    [InlineData(From.Mid, "wheel then popup")]
    [InlineData(From.Mid, "drag")]
    [InlineData(From.Mid, "arrows")]
    [InlineData(From.Late, "left then popup")]
    [InlineData(From.Late, "drag")]
    [InlineData(From.Late, "wheel out")]
    [InlineData(From.New, "right then popup")]
    [InlineData(From.New, "knock-through then popup")]
    [InlineData(From.New, "two knock-throughs")]
    [InlineData(From.Mid, "knock-through")]
    [InlineData(From.Mid, "pieces at the edges")]
    [InlineData(From.Mid, "supply popup")]
    [InlineData(From.Late, "machine popup")]
    public void TheViewComesToRestWithNothingCutAtTheScreensEdge(From from, string move)
    {
        using var play = FirstView(from);
        var popup = () => play.Inside(() => View.ZoomInLeftTarget_Func(CameraSystem_Manager.ZoomInLeftTargetType.Machine, Block(0).machineZones[0].Node.Position, false))
            .Wait(0.6).Inside(() => View.ReturnOrgPos_Anim()).Wait(0.8);
        switch (move)
        {
            case "left then popup":
                play.Inside(() => View.proCamera.MoveInstantly(new Vector2(-2, 0)));
                popup();
                break;
            case "right then popup":
                play.Inside(() => View.proCamera.MoveInstantly(new Vector2(4, 0)));
                popup();
                break;
            case "two knock-throughs":
                play.Inside(() => SetMoney(1e9));
                for (var wall = 1; wall <= 2; wall++)
                {
                    play.Inside(() => Block(0).Btn_BreakBrick()).Wait(0.6).Inside(() => UI_BreakBrick.main.Btn_Buy()).Wait(1.5);
                }

                // The hall of three zones is longer than the view: the view stays where the player works.
                Assert.Equal((2, ""), play.Inside(() => (Block(0).unlockZoneID, SupplyOutOfSight())));
                break;
            case "knock-through then popup":
                play.Inside(() => SetMoney(1e9)).Inside(() => Block(0).Btn_BreakBrick()).Wait(0.6).Inside(() => UI_BreakBrick.main.Btn_Buy()).Wait(1.5);
                Assert.Equal(1, play.Inside(() => Block(0).unlockZoneID));
                popup();
                break;
            case "wheel then popup":
                play.Scroll(80, 360, 5).Wait(1);
                popup();
                break;
            case "wheel out":
                play.Scroll(1200, 360, -3).Wait(1.5);
                break;
            case "drag":
                play.Drag(300, 520, 700, 520).Wait(1.5);
                break;
            case "arrows":
                play.Click("NextBlock").Wait(1.2).Click("PreviousBlock").Wait(1.2);
                break;
            case "pieces at the edges":
                play.Inside(() =>
                {
                    var (x, half) = (View.GetCameraXPos_Func(), View.ThisCamera.View.Width / 2);
                    foreach (var at in (float[])[x - half + 0.1f, x + half - 0.1f])
                    {
                        var piece = Supply.TutoSupply();
                        piece.SetPos(new Vector2(at, -1.66f));
                        piece.SetState(Material_Script.MatState.Stop);
                    }
                }).Wait(0.1);
                break;
            case "supply popup":
                play.Inside(() => Supply.Btn_Upgrade()).Wait(0.8);
                break;
            case "machine popup":
                play.Inside(() => UI_MachineInfo.main.Show(Block(0).machineZones[0], false)).Wait(0.8);
                break;
            case "knock-through":
                play.Inside(() => SetMoney(1e9)).Inside(() => View.proCamera.MoveInstantly(new Vector2(-3, 0)))
                    .Inside(() => Block(0).Btn_BreakBrick()).Wait(0.6).Click("Buy").Wait(1.5);
                break;
        }

        var (cut, x, least, most) = play.Inside(() =>
        {
            var half = View.ThisCamera.View.Width / 2;
            var walls = ShedRunsOffRight() ? "" : WallsCut();
            return (string.Join(", ", ((string[])[EdgeCut(), walls]).Where(seen => seen != "")), View.GetCameraXPos_Func(),
                View.proCamera.LeftBoundary + half, View.proCamera.RightBoundary - half);
        });
        Assert.True(cut == "", $"{cut} at {x}");
        Assert.InRange(x, least - 0.01f, most + 0.01f);
    }

    /// <summary>
    /// The factory's words, buttons and the elevator's floor sign that the screen's left or right edge cuts, a piece's hit
    /// points too. The elevator's doors are scenery, which a zoomed view cuts as it does the walls.
    /// </summary>
    private static string EdgeCut() => string.Join(", ", DrawList.Collect()
        .Where(placed => !placed.IsUi && placed.Alpha > 0 && (placed.Element == ElevatorSystem_Manager.Instance.floorLedSRend
            || (!placed.Element.Node.Path.Contains("/Shaft/Cabin/", StringComparison.Ordinal)
                && (placed.Element is Button && placed.Element.Node.Find<SpriteRenderer>() is not null || placed.Element is Label { Text.Length: > 0 }))))
        .Select(placed => (placed.Element.Node.Path, Rect: placed.Element.Bounds.Transform(placed.ToScreen)))
        .Where(seen => seen.Rect.Overlaps(Screen.Rect) && (seen.Rect.Min.X < Screen.Rect.Min.X || seen.Rect.Max.X > Screen.Rect.Max.X))
        .Select(seen => seen.Path));

    [Theory]
    [InlineData(From.Mid)]
    [InlineData(From.Late)]
    public void TheBoostClocksStandClearOfTheHallAndGoWithAZoomedView(From from)
    {
        using var play = Play.From(from).Wait(2).Inside(() =>
        {
            UserManager.Instance.AddBoosterTime_Func(BoosterSystem_Manager.BoosterType.MoneyBonus, 3600);
            UserManager.Instance.AddBoosterTime_Func(BoosterSystem_Manager.BoosterType.Speed, 3600);
            UI_BoostHammerRemain.main.SetTimer(600);
        }).Wait(1.5);
        var clocks = play.Inside(() => ClockRects().Count);
        Assert.Equal(3, clocks);
        var met = play.Inside(() =>
        {
            // The roof's boost sign is a picture with its word painted on.
            var world = DrawList.Collect()
                .Where(placed => !placed.IsUi && (placed.Element is Label { Text.Length: > 0 } or Button || placed.Element.Node.Path.Contains("/Booster/", StringComparison.Ordinal)))
                .Select(placed => (placed.Element.Node.Path, Rect: placed.VisibleRect)).ToList();
            return string.Join(", ", ClockRects().SelectMany(clock => world.Where(seen => seen.Rect.Overlaps(clock)).Select(seen => seen.Path)));
        });
        Assert.True(met == "", met);

        play.Inside(() => BlockSystem_Manager.Instance.GetBlockController_Func(0)!.supplyMachineClass.Btn_Upgrade()).Wait(0.6);
        Assert.Equal(0, play.Inside(() => ClockRects().Count));

        static List<Rect> ClockRects() => DrawList.Collect()
            .Where(placed => placed.IsUi && placed.Element is Label { Text.Length: > 0 } && placed.Element.Node.Path.Contains("BoostClocks", StringComparison.Ordinal))
            .Select(placed => placed.VisibleRect).ToList();
    }

    [Fact]
    public void AViewZoomedOntoTheFirstMachineLeavesTheBoostSignUncutAndClearOfTheMoney()
    {
        using var play = ToSupply(Play.From(From.Mid));
        play.Inside(() => UI_MachineInfo.main.Show(Block(0).machineZones[0], false)).Wait(1);
        var met = play.Inside(() =>
        {
            var drawn = DrawList.Collect().Where(placed => placed.Alpha > 0).ToList();
            var money = drawn.Single(placed => placed.Element.Node == UI_TopSystem_Manager.Instance.textMP_Main.Node).VisibleRect;
            return string.Join(", ", drawn
                .Where(placed => !placed.IsUi && placed.Element.Node.Path.Contains("Block0/SupplyMachine/View/Booster", StringComparison.Ordinal))
                .Select(placed => (placed.Element.Node.Path, Rect: placed.Element.Bounds.Transform(placed.ToScreen)))
                .Where(seen => seen.Rect.Overlaps(Screen.Rect) && (!Screen.Rect.Contains(seen.Rect.Min) || !Screen.Rect.Contains(seen.Rect.Max) || seen.Rect.Overlaps(money)))
                .Select(seen => seen.Path));
        });
        Assert.True(met == "", met);
    }

    [Fact]
    public void ClosingTheProductChoiceLeavesTheSupplyPopupsTopBar()
    {
        using var play = Play.From(From.Mid).Wait(1);
        static SupplyMachine_Script Supply() => BlockSystem_Manager.Instance.GetBlockController_Func(0)!.supplyMachineClass;
        (bool Quests, bool MoneyLeft) Bar() => play.Inside(() => (UI_TopSystem_Manager.Instance.uiQuestClass.Node.ActiveInHierarchy, UI_TopSystem_Manager.Instance.gobj_UI_BarLeft.ActiveSelf));
        play.Inside(() => Supply().Btn_Upgrade()).Wait(0.5).Inside(() => Supply().Btn_Supply()).Wait(0.5).Back().Wait(0.6);
        Assert.Equal((false, true), Bar());
        play.Back().Wait(0.6);
        Assert.Equal((true, false), Bar());
    }

    private static Play FirstView(From from) => from == From.New ? Play.From(from).Enrol().Wait(2) : Play.From(from).Wait(2);

    [Fact]
    public void EverythingThatWaitsForThePopupsRunsOnceInItsTurn()
    {
        using var play = Play.From(From.Mid);
        var order = play.Inside(() =>
        {
            var log = "";
            CameraSystem_Manager.Callback_Popup opensAnother = () =>
            {
                log += "a";
                View.SetUIPopup(true);
            };
            View.SetUIPopup(true);
            CameraSystem_Manager.SetNextFunc(opensAnother);
            CameraSystem_Manager.SetNextFunc(opensAnother);
            CameraSystem_Manager.SetNextFunc(() => log += "b");
            for (var close = 0; close < 2; close++)
            {
                log += "|";
                View.SetUIPopup(false);
            }

            return log;
        });
        Assert.Equal("|a|b", order);
    }

    /// <summary>
    /// A zoomed view, by a machine's popup or by the wheel, shows each machine's level tag whole or not at all: none is cut
    /// by the screen's edge, none lies under the popup's window or the money's rate.
    /// </summary>
    [Theory]
    [InlineData("popup", From.Mid)]
    [InlineData("popup", From.Late)]
    [InlineData("wheel", From.Mid)]
    [InlineData("wheel", From.Late)]
    public void AZoomedViewShowsEachLevelTagWholeOrNotAtAll(string zoom, From from)
    {
        using var play = Play.From(from).Wait(6);
        if (zoom == "popup")
        {
            play.Click("UpgradeZone").Wait(1);
        }
        else
        {
            play.Scroll(640, 360, 12).Wait(1.5);
        }

        Assert.True(play.Inside(() => View.IsViewZoomed));

        var cut = play.Inside(() =>
        {
            var placed = DrawList.Collect();
            var widgets = placed.Where(item => item.IsUi && item.Element.Node.Name is "Panel" or "MoneyPerSecond" && item.Alpha > 0)
                .Where(item => item.Element.Node.Name == "MoneyPerSecond" || item.Element.Node.IsWithin(UI_MachineInfo.main.Node))
                .Select(item => item.VisibleRect).ToList();
            return placed.Where(item => !item.IsUi && item.Alpha >= 0.2f && item.Element is Image { Sprite: VectorSprite { Name: "zones/level_tag" } })
                .Select(item => item.Element.Bounds.Transform(item.ToScreen))
                .Where(tag => tag.Min.X < 0 || tag.Max.X > Screen.Width || tag.Max.Y > Screen.Height
                    || widgets.Exists(widget => widget.Intersect(tag) is { IsEmpty: false }))
                .Select(tag => $"a tag at {tag.Min.X:0}..{tag.Max.X:0}, {tag.Min.Y:0}..{tag.Max.Y:0}").ToArray();
        });
        Assert.Empty(cut);
    }

    [Fact]
    public void AMachinesDialStandsClearOfItsLevelTag()
    {
        using var play = Play.From(From.Mid).Wait(1);
        var overlaps = play.Inside(() => BlockSystem_Manager.Instance.GetBlockController_Func(0)!.machineZones.Select(zone =>
        {
            var tag = zone.gobj_GUI.FindAll<Image>(includeInactive: true).First(picture => picture.Sprite is VectorSprite { Name: "zones/level_tag" });
            var dial = zone.mTime.thisSpr;
            var (face, plate) = (dial.Bounds.Transform(dial.Node.ToWorld), tag.Bounds.Transform(tag.Node.ToWorld));
            return face.Max.X < plate.Min.X || face.Max.Y < plate.Min.Y || face.Min.X > plate.Max.X || face.Min.Y > plate.Max.Y;
        }).ToArray());
        Assert.All(overlaps, Assert.True);
    }
}
