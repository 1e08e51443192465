/*
 * Plays the boost offers and buttons through the game's own screens and checks how long each boost
 * runs, when it is offered again and what a restart keeps. The tests begin from a saved stage of
 * progress through EventSteps.Start, and Quiet stops the factory where its work would disturb
 * them. Remaining times are checked as ranges because game time passes while clicks and ads run.
 * Clicks drive the play, while Inside reads or sets the game's state directly.
 */
using BoosterType = Gearloft.Game.Features.Boosters.BoosterSystem_Manager.BoosterType;

namespace Gearloft.Scenario.Tests.Events;

public sealed class BoosterTests
{
    [Fact]
    public void The_money_offers_start_and_extend_a_boost_and_never_shorten_one()
    {
        using var play = EventSteps.Start(From.Mid).Quiet();
        // The ad is closed early. WatchAd waits 1.5 seconds for a reward, so after 2 seconds a
        // wrongly given boost would show.
        play.Click("MoneyOffer").Click("HouseAd/Close").Wait(2);
        Assert.False(play.Inside(() => BoosterSystem_Manager.Instance.IsBoosterOn_Money));
        play.Back();

        play.Click("MoneyOffer").WatchAd();
        Assert.InRange(play.MoneyBoostLeft(), 297, 300);
        Assert.False(play.Wait(50).CanClick("MoreMoneyOffer"));
        play.Click("MoreMoneyOffer", 15).WatchAd();
        // The extension adds 900 seconds to what is left. Of the first 300 about 60 to 80 have run
        // by then, which leaves 220 to 240.
        Assert.InRange(play.MoneyBoostLeft(), 900 + 220, 900 + 240);
        Assert.True(play.Restart().Inside(() => BoosterSystem_Manager.Instance.IsBoosterOn_Money));

        play.Inside(() => UserManager.Instance.AddBoosterTime_Func(BoosterType.MoneyBonus, 0)).Until(() => Sight.Reach("MoneyOffer") is not null);
        // The offer is on the screen when a boost of 700 seconds starts behind it. It must go
        // within about a second, or a click could put its shorter 300 seconds in place of the
        // longer boost.
        play.Inside(() => BoosterSystem_Manager.Instance.ActivatingBooster_Func(BoosterType.MoneyBonus, 700)).Wait(1.1);
        Assert.False(play.CanClick("MoneyOffer"));
    }

    [Fact]
    public void The_first_slots_time_pill_stays_on_screen_at_the_largest_the_bubble_grows()
    {
        using var play = EventSteps.Start(From.Mid).Quiet();
        play.Until(() => Sight.Reach("MoneyOffer") is not null);
        var right = play.Inside(() =>
        {
            // The bubble overshoots as it pops in, and its face swells under the pointer.
            var pill = FBoosterManager.main.textMoneyStep1.Node.Parent!;
            // The face lies inside the offer, so the two scales set below multiply: 1.1 times 1.06
            // makes the pill about 1.17 times its size. Setting and measuring share one Inside
            // call, so no frame can animate the scales back in between.
            var face = Ancestor(pill, "Face");
            var key = Ancestor(face, "MoneyOffer");
            (key.LocalScale, face.LocalScale) = (new Vector2(1.1f), new Vector2(1.06f));
            return DrawList.Collect().Single(placed => placed.Element.Node == pill && placed.Element is Image).VisibleRect.Max.X;
        });

        Assert.True(right <= Screen.Width - 1, $"The pill's right end is at {right}.");

        // Climbs until the name matches. The name must exist above the node, or the climb runs
        // past the root into a null reference.
        static Node Ancestor(Node node, string name) => node.Name == name ? node : Ancestor(node.Parent!, name);
    }

    [Fact]
    public void Neighbouring_time_pills_leave_room_between_them()
    {
        using var play = EventSteps.Start(From.Mid).Quiet();
        // The speed offer comes later than the money offer, hence the long limit. The half second
        // lets both stand before they are measured.
        play.Until(() => Sight.Reach("MoneyOffer") is not null && Sight.Reach("SpeedOffer") is not null, 70).Wait(0.5);
        var gap = play.Inside(() =>
        {
            static Rect Pill(Label caption) =>
                DrawList.Collect().Single(placed => placed.Element.Node == caption.Node.Parent && placed.Element is Image).VisibleRect;
            // The left end of the money pill less the right end of the speed pill, which stands to
            // its left. An overlap would give a negative gap.
            return Pill(FBoosterManager.main.textMoneyStep1).Min.X - Pill(FBoosterManager.main.textSpd).Max.X;
        });

        Assert.True(gap >= 8, $"The pills are {gap} apart.");
    }

    [Fact]
    public void The_timed_offers_take_turns_and_the_fifth_box_waits_for_tomorrow()
    {
        using var play = EventSteps.Start(From.Mid).Quiet();
        play.Inside(() =>
        {
            UserManager.Instance.SetFactoryLv_Func(60);
            // Uses the same keys as the game's own counter. Three boxes are counted here and a
            // fourth is taken by clicking, so the next would be the fifth.
            var boxes = new DailyCount("etcrvbox", "etcrvboxTime");
            for (var taken = 0; taken < 3; taken++)
            {
                boxes.AddOne();
            }
        });

        play.Click("SpeedOffer", 65).WatchAd();
        Assert.True(play.Inside(() => BoosterSystem_Manager.Instance.IsBoosterOn_Speed));
        play.Click("BoxOffer", 35).WatchAd().Click("Opening/Close", 15).Click("SpinOffer", 35).WatchAd();
        Assert.True(play.Inside(() => UI_SimpleRoulette.main.IsShow));

        // Waits for the speed offer and then 32 seconds more, so that the turn of the box offer
        // would have come if it were still allowed today.
        play.Restart().Quiet().Until(() => FBoosterManager.main.btnSpd.IsActived, 65).Wait(32);
        Assert.False(play.CanClick("BoxOffer"));
        Assert.True(play.CanClick("SpeedOffer"));
        // Restart takes minutes, so this returns a full day later, when the count must read zero.
        Assert.Equal(0, play.Restart(24 * 60).Inside(() => new DailyCount("etcrvbox", "etcrvboxTime").Today));
    }

    [Fact]
    public void The_fixed_buttons_sell_boosts_that_run_on_through_a_restart_and_end()
    {
        using var play = EventSteps.Start(From.Mid, EventSteps.Classic).Quiet();
        play.Click("MoneyBooster").Expect("200% for 30 minutes").Click("Ad").WatchAd();
        Assert.InRange(play.MoneyBoostLeft(), 1797, 1800);
        play.Click("SpeedBooster").Click("Oil").Wait(1);
        Assert.Equal(2, play.Oil());

        // Two and a half minutes away leave the speed boost with 20 to 29 seconds, so it can be
        // seen running on and then ending within the 35 seconds below.
        play.Restart(2.5).Quiet();
        Assert.StartsWith("00:2", play.Text("SpeedBooster"));
        Assert.False(play.CanClick("SpeedBooster"));
        play.Until(() => !BoosterSystem_Manager.Instance.IsBoosterOn_Speed, 35).Expect("Speed things up!")
            .Until(() => BoosterSystem_Manager.Instance.CheckRecommnedDeactive_Func());
        Assert.True(play.CanClick("SpeedBooster"));
    }

    [Fact]
    public void In_the_trial_variants_levels_raise_the_factor_and_an_unwanted_button_leaves_and_returns()
    {
        using var play = EventSteps.Start(From.Mid, EventSteps.Classic, "Variants.MoneyBoost=1", "Variants.BoostDisplay=1").Quiet();
        Assert.Equal("450%", play.Text("MoneyBooster"));

        // Opening the offer and backing out counts as not wanting it. The button is gone a second
        // later, and the next Click succeeds only once it has come back.
        play.Click("MoneyBooster").Wait(1).Back().Wait(1);
        Assert.False(play.CanClick("MoneyBooster"));
        play.Click("MoneyBooster").Expect("450% for 30 minutes").Click("Oil");
        Assert.InRange(play.MoneyBoostLeft(), 1798, 1800);
    }

    [Fact]
    public void The_spare_door_boosts_for_a_minute_and_then_cools_down()
    {
        using var play = EventSteps.Start(From.Late).Quiet();
        play.Inside(() =>
        {
            var door = Content.Features.Boosters.SpareDoor.Template.Instantiate<BoostSupply>();
            var reopens = DateTime.MinValue;
            door.Node.Position = new Vector2(0, 3);
            // The door asks the first function how long it stays shut and tells the second how
            // many seconds to shut for; both share reopens. Starting from MinValue the remaining
            // time is negative, so the door begins open.
            door.AtUnlockBlock(0, _ => { }, () => reopens - Calendar.Now, seconds => reopens = Calendar.Now.AddSeconds(seconds));
        });

        // The boost lasts a minute, so after 58 seconds it must still be on. The cool-down that
        // follows shows just under 15 minutes.
        play.Click("SpareDoorButton").Click("UI_BoostSupply/Free").Wait(58);
        Assert.True(play.Inside(() => Stage.Find<BoostSupply>()!.isBoostActive));
        play.Expect("OverHit").Expect("14:5");
        Assert.False(play.CanClick("SpareDoorButton"));
    }
}
