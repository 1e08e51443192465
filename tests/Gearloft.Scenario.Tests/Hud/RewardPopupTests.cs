/*
 * Queues several rewards on the popup at once, answers them by clicks and compares the balances
 * that result. Both tests start from the same saved stage, whose 400 gems, 150 teeth and 3 oils
 * underlie the expected totals, and read them back through Holdings.
 */
namespace Gearloft.Scenario.Tests.Hud;

public sealed class RewardPopupTests
{
    [Fact]
    public void No_reward_is_lost_to_the_back_key_a_second_reward_or_closing_the_game()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() =>
        {
            UI_Reward_Manager.main.OnReward_Gem_NormalLayout_Func(5);
            UI_Reward_Manager.main.OnReward_Tooth_AdLayout_Func(10, "roulette_db_tooth", null, null, 2);
            UI_Reward_Manager.main.OnReward_Box_NormalLayout_Func(MachineGrade.Super, 1);
        });

        play.Wait(1).Back().Click("UI_Reward_Manager/Claim").Click("UseOil").Expect("x20").Restart();

        // That is 400 + 5 gems, 150 + 10 × 2 teeth, 3 - 1 oils and the one box, all read after the
        // restart.
        Assert.Equal([405, 170, 2, 1], Holdings(play));
    }

    [Fact]
    public void An_ad_multiplies_the_reward_and_each_caller_hears_of_its_own_claim()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() =>
        {
            static void Note(string what) => Prefs.SetString("claims", Prefs.GetString("claims", "") + what);
            // Spending all three oils first leaves the ad as the way to multiply.
            UserManager.Instance.Sub_Oil(3);
            UI_Reward_Manager.main.OnReward_Gem_AdLayout_Func(5, "reward_ad_spc_d", () => Note("a"), factor => Note($"A{factor}"), 3);
            UI_Reward_Manager.main.OnReward_Tooth_AdLayout_Func(7, "reward_ad_spc_t", () => Note("b"), factor => Note($"B{factor}"), 4);
        });

        play.Click("Multiply").Click("HouseAd/Continue", 40).Click("ClaimMultiplied");
        play.Wait(1).TryClick("UseOil");
        play.Click("ClaimPlain").Wait(1);

        Assert.Equal([415, 157, 0, 0], Holdings(play));
        // Callbacks append in the order they run, so a stray or repeated one would lengthen the
        // string.
        Assert.Equal("A3b", play.Inside(() => Prefs.GetString("claims", "")));
    }

    private static int[] Holdings(Play play) => play.Inside(() =>
    {
        var player = UserManager.Instance;
        return new[] { player.GetGem(), player.GetTooth(), player.GetOil(), player.GetFreeBoxNum_Func(2) };
    });
}
