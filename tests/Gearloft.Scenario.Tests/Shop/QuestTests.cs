/*
 * Plays through quests, orders and awards, and checks what they pay and what their pills and
 * windows show. Tests write progress straight into UserManager or AchieveManager, call SyncQuest
 * where the pill must follow, and then click as a player would. The award tests pass through the
 * house ad, whose Continue button earns the gems and whose Close button does not.
 */
namespace Gearloft.Scenario.Tests.Shop;

public sealed class QuestTests
{
    [Fact]
    public void A_finished_quest_pays_once_and_its_countdown_gives_way_to_the_next()
    {
        using var play = Play.From(From.Late);
        var gems = play.Inside(() => UserManager.Instance.GetGem());
        play.Inside(() =>
        {
            // The ref binds to the array's own element, so the write reaches the player's quest
            // and not a local copy.
            ref var quest = ref UserManager.Instance.accessPurposeOnlyTest.questArr[UI_Quest.GemSlot];
            quest.collectCount = quest.needCount;
            UI_Quest.main.SyncQuest();
        });

        // The second click on Quest1 comes after the reward is closed and must not pay again: the
        // gems rise by 12, not 24.
        play.Click("Quest1").Click("UI_QuestScript/Close").Click("Quest1").Wait(1);
        Assert.Equal(gems + 12, play.Inside(() => UserManager.Instance.GetGem()));
        // Only the start of the countdown is compared, as the rest runs on while the test plays.
        Assert.StartsWith("24:5", play.Text("Quest1"));

        play.Inside(() => UserManager.Instance.NewQuest(UI_Quest.GemSlot)).Inside(() => UI_Quest.main.SyncQuest()).Wait(3);
        // The slash belongs to the progress, as in 0/20, and shows that the countdown has gone.
        Assert.Contains("/", play.Text("Quest1"));
    }

    [Fact]
    public void The_closed_order_slot_says_when_orders_come_again_and_what_they_bring()
    {
        using var play = Play.From(From.Mid);
        // The lock is switched on by hand, so the test needs no save in which the slot is closed.
        play.Inside(() => UI_Quest.main.gobj_Lock.SetActive(true)).Click("QuestLock")
            .Expect("Opens at factory level 40").Expect("Customers will send orders again");
    }

    [Fact]
    public void Orders_filled_one_after_another_are_thanked_in_different_words()
    {
        using var play = Play.From(From.Late);
        // The quest and the pay stay the same and only the number of filled orders goes from 0 to
        // 2, so the words can differ through that number alone.
        var thanks = Enumerable.Range(0, 3).Select(filled => play.Inside(() =>
        {
            AchieveManager.Instance.questClear = filled;
            UI_QuestScript.main.ShowReward_Money(UserManager.Instance.GetQuest(UI_Quest.MoneySlot), new UnitS(5));
            return UI_QuestScript.main.text_ThanksMoney.Text;
        })).ToList();

        Assert.Equal(3, thanks.Distinct().Count());
        Assert.Equal("Just what I wanted! Here is your pay, and keep the change.", thanks[0]);
    }

    [Fact]
    public void Pieces_delivered_after_a_quest_is_met_leave_it_showing_full()
    {
        using var play = Play.From(From.Late);
        var need = play.Inside(() =>
        {
            ref var quest = ref UserManager.Instance.accessPurposeOnlyTest.questArr[UI_Quest.MoneySlot];
            // If 100 pieces were needed, 142 would be stored, and the pill must still read
            // 100/100.
            quest.collectCount = quest.needCount + 42;
            UI_Quest.main.SyncQuest();
            return quest.needCount;
        });

        Assert.Equal($"{need}/{need}", play.Text("Quest0"));
    }

    [Fact]
    public void An_open_order_counts_the_pieces_delivered_meanwhile_as_its_pill_does()
    {
        // The order is opened before the pieces arrive, so its window has to follow the count
        // while it is up.
        using var play = Play.From(From.Late).Click("Quest0").Wait(1);
        play.Inside(() =>
        {
            var quest = UserManager.Instance.GetQuest(UI_Quest.MoneySlot);
            UserManager.Instance.CheckQuest_AddMaterial_Func(quest.needMat);
            UserManager.Instance.CheckQuest_AddMaterial_Func(quest.needMat);
        });

        Assert.Equal(play.Text("Quest0"), play.Inside(() => UI_QuestScript.main.text_Nums.Text));
    }

    [Fact]
    public void A_player_who_skips_ads_sees_the_exchanged_quest_at_once()
    {
        using var play = Play.From(From.Late);
        // No ad is clicked away here: with ads skipped, the exchange must be done and the window
        // ready to close within the wait.
        play.Inside(() => UserManager.Instance.SetAllAdsSkip_Func()).Click("Quest2").Click("UI_QuestScript/Change").Wait(1);

        Assert.True(play.CanClick("UI_QuestScript/Close"));
    }

    [Fact]
    public void An_award_is_paid_only_for_an_ad_watched_to_its_end()
    {
        using var play = Play.From(From.Mid);
        // Closing the ad early must leave the 400 gems as they are, show an alert and take the
        // loading screen down.
        play.Click("Awards").Expect("1.50K / 1.00K").Expect("120 / 10").Click("Left/Claim").Click("HouseAd/Close").Wait(3);
        Assert.Equal(400, play.Inside(() => UserManager.Instance.GetGem()));
        Assert.True(play.Inside(() => UI_Alert.main.IsShow && !Loading.IsUp));

        // Back puts the alert away. The same award can then be claimed again, and the ad watched
        // to its end pays 10.
        play.Back().Click("Left/Claim").Click("HouseAd/Continue").Until(() => UserManager.Instance.GetGem() == 410);
    }

    [Fact]
    public void An_awards_gems_rise_and_fall_over_no_words_and_within_the_screen()
    {
        using var play = Play.From(From.Mid);
        play.Click("Awards").Expect("120 / 10").Click("Right/Claim").Click("HouseAd/Continue");
        // Kept in lists: what the game runs is a copy of the test's closure, whose lists are shared but whose counts are not.
        var (flights, met) = (new List<int>(), new List<string>());
        play.Until(() =>
        {
            // Works on what is drawn at each check. Elements with no alpha are dropped, since a
            // faded text cannot be covered, and the gems' bounds are brought to screen coordinates
            // before they are compared with the texts.
            var drawn = DrawList.Collect().Where(placed => placed.Alpha > 0).ToList();
            var gems = drawn.Where(placed => placed.Element is Emitter { InFlight: > 0 } && placed.Element.Node.Parent?.Name == "Gems")
                .Select(placed => placed.Element.Bounds.Transform(placed.ToScreen)).ToList();
            flights.Add(gems.Count);
            met.AddRange(from gem in gems
                         from text in drawn
                         where text.Element is Label { Text.Length: > 0 } && text.VisibleRect.Overlaps(gem)
                         select $"{((Label)text.Element).Text} under {gem}");
            // Both corners must lie on the screen, so a gem that is partly outside is reported
            // too.
            met.AddRange(gems.Where(gem => !Screen.Rect.Contains(gem.Min) || !Screen.Rect.Contains(gem.Max)).Select(gem => $"off screen: {gem}"));
            // Ends only once gems have been seen and none is left; the check for earlier flights
            // keeps it from ending before the first gem appears.
            return flights.Exists(count => count > 0) && gems.Count == 0;
        }, 4);

        // More than ten checks must have caught gems in flight, or the empty list below would
        // prove little.
        Assert.True(flights.Count(count => count > 0) > 10);
        Assert.Empty(met.Distinct());
    }

    [Fact]
    public void The_ad_watched_for_an_award_counts_at_once_on_the_ad_watching_award()
    {
        using var play = Play.From(From.Mid);
        // Three ads are set as already watched, so the award starts at 3 / 5 and the single ad
        // below must bring it to 4 / 5.
        play.Inside(() => { AchieveManager.Instance.AccessOnlyTest.adView = 3; });
        play.Click("Awards").Scroll(900, 360, -20).Expect("3 / 5").Click("Left/Claim").Click("HouseAd/Continue").Until(() => UserManager.Instance.GetGem() == 410);

        play.Expect("4 / 5", 1);
    }
}
