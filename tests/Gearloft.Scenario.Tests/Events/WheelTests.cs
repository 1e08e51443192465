/*
 * Drives the two prize wheels through simulated play and checks that the prize shown is the prize
 * paid. Each test starts a session, spins or leaves a wheel, then compares the wheel's own figure
 * with the change in the player's goods. Code that reads game state runs through play.Inside,
 * while clicks and waits go through the play object itself.
 */
namespace Gearloft.Scenario.Tests.Events;

public sealed class WheelTests
{
    [Fact]
    public void The_ad_wheel_s_first_spin_doubles_and_the_back_key_loses_nothing()
    {
        using var play = EventSteps.Start(From.Late, EventSteps.Classic).Quiet();
        play.Click("WheelNotice", 15).Wait(1).Back().Click("WheelNotice").Click("Ad").WatchAd().Click("Spin").Back()
            .Expect("x200", 12).Click("SpinAgain").Until(() => UI_Roulette.main.nowRouletteState == RouletteState.Finish, 12);

        // Arguments run left to right, so the slot under the needle is read before Collect takes
        // the prize.
        Assert.Equal(play.Inside(() => UnderNeedle(UI_Roulette.main.uiRouletteItems)), Collect(play));
        Assert.Equal(2, play.Inside(() => AchieveManager.Instance.rouletteCount));
        Assert.False(play.Inside(() => UserManager.Instance.IsReadyRoulette()));
    }

    [Fact]
    public void Every_slot_of_the_free_wheel_stops_under_the_needle_and_pays_what_it_shows()
    {
        using var play = EventSteps.Start(From.Mid).Quiet();
        foreach (var slot in Enumerable.Range(0, play.Inside(() => UI_SimpleRoulette.main.uiRouletteItems.Length)))
        {
            play.Inside(() =>
            {
                foreach (var (index, item) in UI_SimpleRoulette.main.uiRouletteItems.Index())
                {
                    // With weight 1 on one slot and 0 on the others, the draw can only land on the
                    // slot under test.
                    item.rouletteItemData._pickPercentageAmount = index == slot ? 1 : 0;
                }

                UI_SimpleRoulette.main.Active_Func();
            });
            play.Click("Spin").Until(() => UI_SimpleRoulette.main.nowRouletteState == RouletteState.Finish, 12);
            Assert.Equal(0, play.Inside(() => Tilt(UI_SimpleRoulette.main.uiRouletteItems[slot])), 20.6);

            Assert.Equal(play.Inside(() => UnderNeedle(UI_SimpleRoulette.main.uiRouletteItems)), Collect(play));
        }
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("UI_SimpleRoulette/Close")]
    public void Leaving_a_paid_spin_untaken_draws_it_at_once_and_pays_its_prize(string way)
    {
        using var play = EventSteps.Start(From.Mid).Quiet();
        play.Inside(() => UI_SimpleRoulette.main.Active_Func());
        // Goods are counted before the one-second wait and spins after it, so the later spins + 1
        // shows that leaving is what counts the draw.
        var (before, spins) = (Goods(play), play.Wait(1).Inside(() => AchieveManager.Instance.rouletteCount));

        (way == "Back" ? play.Back() : play.Click(way)).Wait(1);
        Assert.False(play.Inside(() => UI_SimpleRoulette.main.IsShow));
        var prize = play.Inside(() => UI_SimpleRoulette.main.Picked!.GetRewardAmount());
        play.Click(play.CanClick("ClaimPlain") ? "ClaimPlain" : "UI_Reward_Manager/Claim").Wait(1);
        Assert.Equal((prize, spins + 1), (Goods(play) - before, play.Inside(() => AchieveManager.Instance.rouletteCount)));
    }

    /// <summary>Takes the prize and tells how many goods it added.</summary>
    private static int Collect(Play play)
    {
        var before = Goods(play);
        // CanClick is evaluated after the Collect click and the wait, so it sees whichever claim
        // button has appeared by then.
        play.Click("Collect").Wait(1).Click(play.CanClick("ClaimPlain") ? "ClaimPlain" : "UI_Reward_Manager/Claim").Wait(1);
        return Goods(play) - before;
    }

    /// <summary>
    /// The remainder lies between -180 and 180, so full turns drop out: a rotation of 710 gives
    /// -10, hence a tilt of 10.
    /// </summary>
    private static float Tilt(UIRouletteItem slot) => MathF.Abs(MathF.IEEERemainder(slot.Node.Rotation, 360));

    /// <summary>
    /// The least tilted slot wins, and its text loses its first character before parsing: "x200"
    /// becomes 200.
    /// </summary>
    private static int UnderNeedle(UIRouletteItem[] slots) => slots.MinBy(Tilt)!.rewardAmountText.Text[1..].ToInt();

    private static int Goods(Play play) => play.Inside(() =>
    {
        var user = UserManager.Instance;
        // Summing every kind lets one difference measure a prize of any of them, provided nothing
        // else changes these balances in between.
        return user.GetGem() + user.GetTooth() + user.GetCredit_Func() + Enumerable.Range(0, 4).Sum(user.GetFreeBoxNum_Func);
    });
}
