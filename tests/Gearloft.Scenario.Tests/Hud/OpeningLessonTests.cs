using System.Runtime.CompilerServices;

namespace Gearloft.Scenario.Tests.Hud;

public sealed class OpeningLessonTests
{
    [Theory]
    [InlineData("Variants.Rewarded=4", false)]
    [InlineData("Variants.Rewarded=0", true)]
    public void A_new_player_is_led_from_the_first_rock_to_a_working_factory(string variant, bool teachesBoosters)
    {
        using var play = Play.From(From.New, variant).Enrol();
        List<string> places = [];

        // The hand points only at what is on screen. The back key is tried at every step: it must not take away a bubble or a popup that the lesson needs. The purse is
        // emptied as the first truck is loaded and again after the tea tin's gift, so that the levels bought next are paid by
        // those two alone (and the little that sells meanwhile).
        play.FollowLessons(() => Pupil.HasGraduated, place =>
        {
            places.Add(place);
            if (place is "Mission_FullTruck-2" or "Mission_Upgrade_Supply-1")
            {
                var kept = place == "Mission_FullTruck-2" ? 0 : 50;
                play.Inside(() =>
                {
                    UserManager.Instance.Sub_Coin(new UnitS().SetValue(UserManager.Instance.GetMoney_Func()), false, true);
                    UserManager.Instance.AddMoney_Func(new UnitS(kept), false, true);
                });
            }

            play.Wait(1);
            Assert.True(play.Inside(() => !UI_TutoHand.main.IsShow() || UI_TutoHand.main.ScreenTarget is not { } target || target.ActiveInHierarchy), place);

            // The ring holds its target and the hand keeps off the words beside it, both whole on the screen.
            var overlay = LessonOverlay.Faults(play);
            Assert.True(overlay.Length == 0, $"{place}: {string.Join("; ", overlay)}");

            // While the foreman speaks of a discovery his bubble lies where its close button is: the button waits for his last step.
            if (place.StartsWith("DiscoveryNewItem-", StringComparison.Ordinal))
            {
                Assert.True((place == "DiscoveryNewItem-2") == play.Inside(() => UI_NewItem.main.gobjBtn.ActiveInHierarchy), place);
            }
            play.Back();
        });

        Assert.Subset(places.ToHashSet(), new HashSet<string> { "Machine_Action-2", "Mission_FullTruck-2", "Mission_Upgrade_Supply-1" });
        Assert.Equal(teachesBoosters, places.Contains("Booster_Speed-2"));
        Assert.Equal([2, 2, 2, 1], play.Inside(() => new[]
        {
            UserManager.Instance.FactoryLv, FirstBlock.supplyLv, FirstBlock.myZoneClassList[0].zoneLevel, AchieveManager.Instance.hire,
        }));
        Assert.Equal(teachesBoosters ? 2 : 0, play.Inside(() => AchieveManager.Instance.BoosterMoney + AchieveManager.Instance.BoosterSpeed));
        AssertGraduated(play);
    }

    [Fact]
    public void A_player_who_fits_the_second_machine_alone_needs_no_help()
    {
        using var play = Play.From(From.New).Enrol().FollowLessons(() => TutoManager.main.isNewMachineMission);
        play.Inside(() => UserManager.Instance.AddMoney_Func(new UnitS(30), true, true));
        play.Click("Shop").Click("Box0").Click("OpenForMoney").Click("UI_BoxOpen/Close").Click("UI_Shop_Manager/Close")
            .Click("AddMachine").Click("InstallMachine4");

        // A discovery that waits for the same popup to close must not take the mission's place, nor lose its own.
        play.Inside(() => UI_NewItem.main.Show(0, 4)).Click("UI_MachineInfo/Close").Expect("Two machines on one belt");
        Assert.False(play.Inside(() => UI_NewItem.main.IsShow));
        play.FollowLessons(() => UI_NewItem.main.IsShow, place => Assert.DoesNotContain("Compulsion", place), mostMoves: 300);
        AssertGraduated(play.FollowLessons(() => Pupil.HasGraduated));
    }

    [Fact]
    public void The_foreman_names_the_price_that_the_shop_asks_for_the_first_crate()
    {
        using var play = Play.From(From.New).Enrol().FollowLessons(() => Pupil.Place == "Mission_Mechin_Buy-0");
        var price = play.Inside(() => DataManager.main.GetNormalBoxCostByBuyCount_Func(UserManager.Instance.GetBoxBuyCount_Func(BoxKind.Normal)).ToString());
        play.Expect($"in a crate for ${price}.");
    }

    [Fact]
    public void The_first_lesson_replayed_does_not_leave_time_standing()
    {
        using var play = Play.From(From.New).Enrol();
        play.Inside(() => UserManager.Instance.ProductSetLv(0, 1));
        play.FollowLessons(() => Pupil.Place == "Mission_FullTruck-1", mostMoves: 300);
        Assert.Equal(1, play.Inside(() => Time.Scale));
    }

    [Fact]
    public void A_player_who_only_watches_the_truck_is_thanked_at_its_first_sale()
    {
        using var play = Play.From(From.New).Enrol().FollowLessons(() => Pupil.Place == "Mission_FullTruck-1", mostMoves: 300);
        HashSet<int> trucks = [];
        play.Until(() => trucks.Add(RuntimeHelpers.GetHashCode(BlockSystem_Manager.Instance.GetBlockController_Func(0)!.CurrentTransporter)) is var _
            && Pupil.Place == "Mission_FullTruck-3", seconds: 90);

        // The one that stood there at first, and the one that came in when it sold.
        Assert.Equal(2, trucks.Count);
    }

    internal static void AssertGraduated(Play play)
    {
        play.FollowLessons(() => Pupil.HasGraduated && CameraSystem_Manager.openTotalPopup == 0 && !TutoManager.main.IsGuiding);
        Assert.True(play.Inside(() => FirstBlock.myZoneClassList[0].machineID == 0 && FirstBlock.myZoneClassList[1].machineID == 4));
        Assert.Equal(1, play.Inside(() => Time.Scale));
        Assert.All(["Factory", "Shop", "UpgradeSupply", "UpgradeZone"], button => Assert.True(play.CanClick(button), $"{button}\n{play.Look()}"));
    }

    private static MyBlock_C FirstBlock => BlockSystem_Manager.Instance.GetBlockController_Func(0)!.MyBlockClass;
}
