/*
 * Follows the visitors that cross the factory, drones, hammers and saucers, along with the
 * promotion popup. The first tests check drawing: they take the draw list, in which a later entry
 * is painted over an earlier one, and compare a drone's pieces with offers, signs and words. The
 * others play through rewards and measure them in deliveries, the money gained divided by the
 * worth of one delivery. Several stop the drone's routine to place it by hand, since it would
 * otherwise fly on between steps.
 */
namespace Gearloft.Scenario.Tests.Events;

public sealed class VisitorTests
{
    [Fact]
    public void A_drone_flying_behind_an_offer_shows_through_it_and_takes_the_click()
    {
        using var play = EventSteps.Start(From.Mid).Inside(() => FBoosterManager.main.btnBox.Show(15)).Wait(1);
        var offer = play.Inside(() => Sight.Reach("BoxOffer")!.Value);
        play.Inside(() =>
        {
            DroneDirect.main.SpawnDrone();
            Routines.Stop(DroneDirect.main.flyer);
            // Places the drone in the world at the point where the offer is clicked, so both lie
            // under the same pointer position.
            DroneDirect.main.flyer.Position = Camera.Main!.ScreenToWorld(offer);
        }).Wait(0.1);
        // Asks which element takes a click at that point. An offer that kept the click for itself
        // would give its own path here.
        var picked = play.Inside(() => DrawList.Pick(DrawList.Collect(), offer)?.Element.Node.Path ?? "");
        Assert.EndsWith("FlyingDrone", picked, StringComparison.Ordinal);
    }

    [Fact]
    public void A_drone_flies_behind_the_walls_button_and_its_price()
    {
        using var play = EventSteps.Start(From.Mid).Wait(1);
        var drawnOver = play.Inside(() =>
        {
            var wall = Factory.Line.Block(0);
            var found = new List<string>();
            foreach (var target in new[] { wall.breakBrickBtnTrf, wall.gobjBreakBtn.Find<NextZonePrice>()!.priceText.Node })
            {
                DroneDirect.main.SpawnDrone();
                Routines.Stop(DroneDirect.main.flyer);
                DroneDirect.main.flyer.Position = target.Position;
                var drawn = DrawList.Collect();
                // The place in the list is the order of painting. The sign must be drawn, since an
                // index of -1 would make the lookup below throw.
                var sign = drawn.FindIndex(placed => placed.Element.Node == target);
                var drone = drawn.FindLastIndex(placed => placed.Element.Node.IsWithin(DroneDirect.main.flyer) && placed.Element.Bounds.Transform(placed.ToScreen).Overlaps(drawn[sign].VisibleRect));
                // With the sign at 40 and the drone's last overlapping piece at 25, the drone is
                // behind and an empty name is added; at 45 the sign's name is added. No overlap
                // gives -1, which also passes.
                found.Add(drone > sign ? target.Name : "");
            }

            return string.Join(",", found.Where(name => name.Length > 0));
        });

        Assert.Equal("", drawnOver);
    }

    [Fact]
    public void Along_its_whole_flight_a_drone_lies_over_no_word_of_the_screen_or_the_world_and_crosses_no_level_tag_or_wall_price()
    {
        // The money offer and the box offer stand in the row where the drone flies, with their time and caption pills.
        using var play = EventSteps.Start(From.Mid)
            .Inside(() =>
            {
                FBoosterManager.main.btnMoneyStep1.Show();
                FBoosterManager.main.btnBox.Show(300);
            }).Wait(1);
        play.Inside(() =>
        {
            DroneDirect.main.SpawnDrone();
            Routines.Stop(DroneDirect.main.flyer);
        });
        // A set, so a word met at several steps is listed once in the failure message.
        var found = new SortedSet<string>();
        // Visits 65 positions, 0 to 1280 in steps of 20, each scaled to the real screen width
        // before it becomes a place in the world.
        for (var x = 0f; x <= 1280; x += 20)
        {
            // What stands in its way makes room a frame after it arrives.
            play.Inside(() => { var drone = DroneDirect.main.flyer; drone.Position = drone.Position with { X = Camera.Main!.ScreenToWorld(new Vector2(x * Screen.Width / 1280, 0)).X }; }).Wait(0.05);
            play.Inside(() =>
            {
                var drone = DroneDirect.main.flyer;
                var drawn = DrawList.Collect();
                var parts = drawn.Index().Where(placed => placed.Item.Element.Node.IsWithin(drone) && placed.Item.Alpha > 0).ToList();
                foreach (var (index, word) in drawn.Index().Where(placed => placed.Item.Element is Label { Text.Length: > 0 } && placed.Item.Alpha > 0))
                {
                    var rect = word.VisibleRect;
                    // A solid word may have the drone behind it, so overlap alone is not enough.
                    // For a word at 30, a piece at 12 passes and one at 45 is reported; if the
                    // word is faded, even the piece at 12 is reported, because the drone shows
                    // through the letters.
                    if (parts.Any(part => part.Item.VisibleRect.Overlaps(rect) && (part.Index > index || word.Alpha < 1)))
                    {
                        found.Add($"{word.Element.Node.Name} \"{((Label)word.Element).Text}\"");
                    }
                }

                // A level tag, its upgrade arrow and the wall's button and price neither lie under it nor over it.
                Node[] signs = [.. Stage.FindAll<MachineZone>().Select(zone => zone.gobj_GUI), .. Stage.FindAll<Block_Script>().Select(block => block.gobjBreakBtn)];
                foreach (var sign in drawn.Where(placed => placed.Alpha > 0 && signs.Any(placed.Element.Node.IsWithin)))
                {
                    // Painting order does not matter here. Only the drone's body counts: the first
                    // child's first child is left out, and Grow(-4) shrinks each piece so that a
                    // bare touch passes.
                    if (parts.Exists(part => part.Item.Element.Node.IsWithin(DroneDirect.main.innerTrans) && !part.Item.Element.Node.IsWithin(DroneDirect.main.innerTrans.Children.First().Children.First()) && part.Item.VisibleRect.Grow(-4).Overlaps(sign.VisibleRect)))
                    {
                        found.Add(Sight.ShortPath(sign.Element.Node));
                    }
                }
            });
        }

        var overWords = string.Join(", ", found);
        Assert.Equal("", overWords);
    }

    /// <summary>
    /// A larger camera size moves the screen's edges in the world, so the second row fails if the
    /// flight's ends suit the usual view alone.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1.4f)]
    public void A_drone_enters_and_leaves_whole_past_the_edges_and_crosses_none_of_the_screen_s_pictures_on_its_way(float zoom)
    {
        // The counters and the clocks along the top; the offers, which it passes behind, show it through.
        using var play = EventSteps.Start(From.Mid)
            .Inside(() =>
            {
                FBoosterManager.main.btnMoneyStep1.Show();
                FBoosterManager.main.btnBox.Show(300);
                Camera.Main!.Size *= zoom;
            }).Wait(1);
        var (whole, crossed) = play.Inside(() =>
        {
            var drone = DroneDirect.main;
            var glow = drone.innerTrans.Children.First().Children.First();
            Node[] hud = [UI_TopSystem_Manager.Instance.Node];
            var screen = new Rect(Vector2.Zero, Screen.Size);
            var whole = new List<bool>();
            var crossed = new SortedSet<string>();
            drone.SpawnDrone();
            // Steps the game by hand inside one Inside call, so each frame of the flight is
            // examined and none slips by between checks.
            while (drone.IsActive)
            {
                var drawn = DrawList.Collect();
                // Leaves out the glow and invisible pieces, and trims the rest by 8. Pieces that
                // come out empty are dropped, or they would distort the union taken below.
                var parts = drawn.Where(placed => placed.Element.Node.IsWithin(drone.innerTrans) && !placed.Element.Node.IsWithin(glow) && placed.Alpha > 0)
                    .Select(placed => placed.VisibleRect.Grow(-8)).Where(rect => !rect.IsEmpty).ToList();
                // Past the edges it may not be drawn at all.
                var outside = parts.Count == 0 || !parts.Aggregate((a, b) => a.Union(b)).Overlaps(screen);
                // Records the first frame only, when the drone must still be wholly beyond the
                // edge.
                if (whole.Count == 0)
                {
                    whole.Add(outside);
                }

                foreach (var picture in drawn.Where(placed => placed.Element is not Label && placed.Alpha > 0.05f && hud.Any(placed.Element.Node.IsWithin)))
                {
                    if (parts.Exists(part => part.Overlaps(picture.VisibleRect)))
                    {
                        crossed.Add(Sight.ShortPath(picture.Element.Node));
                    }
                }

                Seat.Step();
                // The step has just ended the flight, so outside still describes the last frame in
                // which the drone was there. That makes two entries in all, entering and leaving.
                if (!drone.IsActive)
                {
                    whole.Add(outside);
                }
            }

            return (whole, string.Join(", ", crossed));
        });

        Assert.Equal([true, true], whole);
        Assert.Equal("", crossed);
    }

    [Fact]
    public void The_direct_drone_and_hammer_come_by_themselves_and_pay_for_an_ad()
    {
        using var play = EventSteps.Start(From.Mid).Quiet();
        // The level is set before the money is read, because the worth of a delivery is asked for
        // again at each check and must stay the same in between.
        var money = play.Inside(() => UserManager.Instance.SetFactoryLv_Func(80)).Money();

        play.Click("FlyingDrone", 20).WatchAd().Click("UI_Reward_Manager/Claim");
        Assert.Equal(1, play.DeliveriesSince(money), 0.01);

        // Closed, the hammer that the ad paid for starts all the same.
        play.Click("FlyingHammer", 140).WatchAd().Back().Expect("00:59");
        // The clock showed 59 seconds, so the thunder must still be on after 57 more and off 3
        // seconds later.
        Assert.True(play.Wait(57).Inside(() => HammerManager.main.IsThor));
        Assert.False(play.Wait(3).Inside(() => HammerManager.main.IsThor));
    }

    [Fact]
    public void The_classic_drone_multiplies_its_delivery_and_a_declined_hammer_flies_on()
    {
        using var play = EventSteps.Start(From.Mid, EventSteps.Classic, "Variants.DroneBalance=1").Quiet();
        var money = play.Inside(() => UserManager.Instance.SetFactoryLv_Func(80)).Money();

        play.Click("FlyingDrone", 20).Expect("x8");
        Assert.Equal(1, play.DeliveriesSince(money), 0.01);
        play.Click("Ad").WatchAd().Click("Collect");
        // One delivery was paid at the click. Collecting after the ad brings the total to 8, so
        // the first is part of the multiple and not added to it.
        Assert.Equal(8, play.DeliveriesSince(money), 0.01);

        var gems = play.Gems();
        play.Inside(() => Drone.main.SpawnDrone(DroneType.Gem)).Click("FlyingDrone");
        Assert.Equal(gems + 5, play.Gems());

        // The offer is left open for 20 seconds and then declined. The hammer must take up its
        // flight again and finish it, or isHammerMove would stay true past the limit.
        play.Inside(() => { AchieveManager.Instance.hammer = 1; }).Click("FlyingHammer", 140).Wait(20).Back()
            .Until(() => !HammerBoostManager.main.isHammerMove, 20);
        play.Inside(() => HammerBoostManager.main.SpawnHammer()).Click("FlyingHammer").Click("Oil");
        Assert.Equal((true, false, 2), (play.Inside(() => HammerManager.main.IsThor), play.CanClick("FlyingHammer"), play.Oil()));
    }

    [Fact]
    public void The_hammer_offer_tells_a_late_factory_that_the_thunder_doubles_its_taps()
    {
        using var play = EventSteps.Start(From.Late, EventSteps.Classic).Quiet();
        play.Inside(() => { AchieveManager.Instance.hammer = 1; }).Inside(() => HammerBoostManager.main.SpawnHammer()).Click("FlyingHammer");

        // Compares the thunder's power with an ordinary tap, so the test does not depend on how
        // strong this late factory is. The offer's text must name the same factor.
        Assert.Equal(2, play.Inside(() => HammerManager.main.GetPowerThorHammer().ToDouble() / GameSystem_Manager.touchHammerPower.ToDouble()), 0.01);
        play.Expect("x2.0");
    }

    [Fact]
    public void A_paid_wave_starts_on_the_back_key_and_ends_once_after_its_last_launch()
    {
        using var play = EventSteps.Start(From.Mid, "Variants.Ufos=1").Quiet();
        var money = play.Money();

        // The first saucer is caught before the second is launched, which leaves the sky empty for a moment.
        play.Click("UfoNotice", 15).Click("Oil").Back().Inside(() => Stage.Find<UFO>()!.Btn_Touch());
        Assert.False(play.Inside(() => UI_Reward_Manager.main.IsShow));
        // The second and third saucers are caught here. The back key is pressed again while the
        // wave runs and must not end it.
        play.Wait(2).Back().Click("Ufo").Click("Ufo");
        Assert.Equal(3, play.DeliveriesSince(money), 0.01);

        play.Click("UI_Reward_Manager/Claim", 15).Wait(10);
        // Three catches paid 3 deliveries and the claim pays 3 more. The 10 seconds of waiting
        // would reveal a second ending that paid again.
        Assert.Equal(6, play.DeliveriesSince(money), 0.01);
        // A count above zero would mean that a popup was entered as open and never taken off
        // again.
        Assert.Equal(0, play.Inside(() => CameraSystem_Manager.openTotalPopup));
    }

    [Fact]
    public void Going_upstairs_cancels_a_wave_and_leaves_the_visitors_and_offers_behind()
    {
        using var play = EventSteps.Start(From.Late, "Variants.Ufos=1").Quiet();
        // The floor changes a second after the wave begins, and the 12 seconds that follow give
        // leftover launches time to show themselves.
        play.Click("UfoNotice", 15).Click("Ad").WatchAd().Click("Go").Wait(1)
            .Inside(() => ElevatorSystem_Manager.Instance.SetFloor_Func(ElevatorSystem_Manager.FloorType.BossRoom, false)).Wait(12);

        Assert.Equal(0, play.Inside(() => CameraSystem_Manager.openTotalPopup));
        Assert.DoesNotContain(["Ufo", "FlyingDrone", "MoneyOffer"], play.CanClick);
    }

    [Fact]
    public void The_promotion_counts_openings_and_not_the_seconds_it_is_open()
    {
        using var play = EventSteps.Start(From.Mid).Quiet();
        var money = play.Money();

        for (var showing = 0; showing < 4; showing++)
        {
            // Show_RAP is called twice in a row, yet four rounds must pay 4 deliveries, so the
            // second call may not count as another opening.
            play.Wait(120).Inside(() => UI_RAP.main.Show_RAP()).Inside(() => UI_RAP.main.Show_RAP())
                .Click("HouseAd/Close", 15).Click("UI_RAP/Collect").Click("UI_Reward_Manager/Claim");
        }

        Assert.Equal(4, play.DeliveriesSince(money), 0.01);
        // After four openings the promotion stays away, although 125 seconds is longer than the
        // pause that preceded each earlier one.
        Assert.False(play.Wait(125).Inside(() => UI_RAP.main.IsReadyRAP()));
    }
}
