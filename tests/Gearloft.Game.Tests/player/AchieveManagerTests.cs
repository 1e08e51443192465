/*
 * Drives the statistics store through its claims, its highest-level record and its speed-booster
 * level. Each test sets raw counters on Statistics first, then checks what the store derives from
 * them. Restart loads the stores again, so whatever is asserted after it had been stored.
 */
namespace Gearloft.Game.Tests.Player;

public class AchieveManagerTests : StoreTest
{
    [Fact]
    public void Each_claim_pays_one_grade_and_is_stored_together_with_its_gems()
    {
        Statistics.tap = 20_000;
        Statistics.SetSMoney(UnitS.From(1e25));

        Assert.Equal([10, 15, 0], Enumerable.Range(0, 3).Select(_ => Statistics.Reward_Func(0)));
        Assert.Equal([10, 15, 25, 50, 100, 0], Enumerable.Range(0, 6).Select(_ => Statistics.Reward_Func(AchieveManager.MoneyAchievement)));
        Assert.Equal(0, Statistics.Reward_Func(AchieveManager.maxCount));
        Assert.True(Statistics.IsCollectionRewardableToProduct_Func(3, 2, _isJustCheck: true));
        Assert.True(Statistics.IsCollectionRewardableToProduct_Func(3, 2, _isJustCheck: false));

        Restart();
        Assert.False(Statistics.IsCollectionRewardableToProduct_Func(3, 2, _isJustCheck: false));
        // The two tap grades give 10 + 15 and the five money grades 200, so the collection claim
        // accounts for the other 30 gems. The check-only call before it uses nothing up.
        Assert.Equal((255, 2), (User.GetGem(), Statistics.GetProgressStep_Func(0)));
    }

    [Fact]
    public void A_jump_in_level_records_only_the_milestone_reached()
    {
        Statistics.maxFactoryLv = 105;
        Statistics.maxFactoryLv = 85;

        Assert.Equal(105, Statistics.maxFactoryLv);
        Assert.Equal(["LV100"], Statistics.AccessOnlyTest.logTraking.Keys);
    }

    /// <summary>
    /// Level 5 starts at 14 uses and level 7 at 27, so 34 uses give level 7 with 7 over. At a cap
    /// of 5 the level stays while progress runs on: 35 - 14 = 21.
    /// </summary>
    [Theory]
    [InlineData(1, 57, 1, 1)]
    [InlineData(2, 57, 2, 0)]
    [InlineData(34, 57, 7, 7)]
    [InlineData(43, 57, 9, 0)]
    [InlineData(35, 5, 5, 21)]
    public void A_booster_levels_up_with_use(int uses, int cap, int level, int progress)
    {
        (Statistics.BoosterSpeed, DataBase_Manager.Instance.booster.speed_maxLv) = (uses, cap);
        Assert.Equal((level, progress), (Statistics.GetBoostSpeedNowLv(), Statistics.GetBoostSpeedLvToNowExp(level)));
    }
}
