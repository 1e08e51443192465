/*
 * Plays challenge runs to a defeat, to wins and to a restart in the middle, and checks that money,
 * gems, level and the factory come out right. Open shows the challenge window, Win forces a run to
 * its goal, and AssertFactoryAtWork confirms that normal play has resumed. Balances are read just
 * before the step that pays, so each check covers that payment alone.
 */
namespace Gearloft.Scenario.Tests.Events;

public sealed class ChallengeTests
{
    [Fact]
    public void A_challenge_is_lost_retried_for_gems_and_won_and_the_factory_goes_on()
    {
        using var play = EventSteps.Start(From.Mid);
        // Opens and closes an alert during the run. Closing it must not bring back the factory's
        // own buttons, so the shop stays out of reach.
        Open(play).Click("UI_Challenge/Start").Wait(5).Inside(() => UI_Alert.main.Show("UI/GemLack")).Wait(1).Back().Wait(1);
        Assert.False(play.CanClick("Shop"));
        play.Quiet().Expect("Not this time", 50).Back().Click("Continue");

        var (money, earned) = (play.Money(), play.Inside(() => ChallengeMainUI.main.CurrentEarnTotalMoney.ToDouble()));
        play.Click("Oil").Click("Collect");
        Assert.Equal(money + earned, play.Money(), 1.0);
        Assert.Equal(0, Level(play));

        var gems = play.Gems();
        Win(Open(play).Click("Retry")).Expect("x30").Click("Collect").Wait(1).Back();
        // A retry costs 100 gems and the first win pays 30, a net loss of 70, while the level goes
        // from 0 to 1.
        Assert.Equal((gems - 100 + 30, 1), (play.Gems(), Level(play)));

        Win(Open(play).Click("Retry")).Click("Collect").Wait(1).Back();
        // The third win brings a medal and no gems, so the gem reward must be hidden.
        Win(Open(play).Click("Retry")).Expect("A new medal");
        Assert.False(play.Inside(() => UI_ChallengeResult.main.gobj_Reward_Gem.ActiveSelf));
        play.Click("Collect").Wait(1).Back();

        AssertFactoryAtWork(play);
    }

    [Fact]
    public void Closing_the_game_in_a_run_pays_what_was_earned_and_leaves_the_factory_whole()
    {
        using var play = EventSteps.Start(From.Mid);
        // The factory is not quieted here, because the run has to earn money by itself for the
        // restart to pay out.
        Open(play).Click("UI_Challenge/Start").Wait(30);
        var (money, earned) = (play.Money(), play.Inside(() => ChallengeMainUI.main.CurrentEarnTotalMoney.ToDouble()));
        Assert.True(earned > 0);

        Assert.Equal(money + earned, play.Restart().Money(), 1.0);
        AssertFactoryAtWork(play);

        // Leaves exactly 99 gems, one short of the price of a retry. The alert must appear with no
        // gem taken and no run begun.
        play.Inside(() => UserManager.Instance.Sub_Gem(UserManager.Instance.GetGem() - 99, GemType.cash));
        Open(play).Click("Retry").Until(() => UI_Alert.main.IsShow);
        Assert.Equal((99, false), (play.Gems(), play.Inside(() => ChallengeMainUI.IsChallengeState)));
    }

    private static Play Open(Play play) => play.Wait(1).Inside(() => UI_Challenge.main.Show());

    private static int Level(Play play) => play.Inside(() => UserManager.Instance.GetRealChallengeLv());

    private static Play Win(Play play) =>
        play.Wait(5).Inside(() => ChallengeMainUI.main.CurrentEarnTotalMoney.C_Add(ChallengeMainUI.main.GoalMoney))
            .Expect("Goal reached!", 50).Click("Continue");

    private static void AssertFactoryAtWork(Play play)
    {
        // The count is taken after the window has had time to close, and must then rise within 90
        // seconds. Buttons that merely look right would not prove that the factory sells again.
        var sales = play.Wait(2).Inside(() => AchieveManager.Instance.sales);
        Assert.True(play.CanClick("Shop"));
        Assert.False(play.Inside(() => BoosterSystem_Manager.Instance.IsBoosterOn_Speed));
        play.Until(() => AchieveManager.Instance.sales > sales, 90);
    }
}
