/*
 * Measures absence, the daily reward and running waits when Now jumps back a day between two runs.
 * Now is the clock a test sets, while Calendar.Now is the time the game goes by, and the two part
 * when Now is set back. A test plays, saves, moves Now and then calls Return, in that order,
 * because the next run knows only what was saved.
 */
using Gearloft.Game.Features.Bossroom;
using static Gearloft.Game.Features.Boosters.BoosterSystem_Manager;

namespace Gearloft.Game.Tests.Player;

/// <summary>The computer's clock set back between two runs of one save, and then put right.</summary>
public class ClockBetweenRunsTests : StoreTest
{
    /// <summary>
    /// The lambdas reach User and BossFloor only when called, so Left reads the wait as it stands
    /// after Restart.
    /// </summary>
    private static readonly Dictionary<string, (Action Start, Func<TimeSpan> Left)> Waits = new()
    {
        ["speed boost"] = (() => User.AddBoosterTime_Func(BoosterType.Speed, 300), () => User.GetBoosterRemainTime_Func(BoosterType.Speed)),
        ["challenge"] = (() => User.StartChallenge(false), () => User.GetChallengeRetryTime()),
        ["boss room offers"] = (() => BossFloor.SetReplaced_Func(Calendar.Now.AddMinutes(30)), () => BossRoomSystem_Manager.ReplaceInterval.RemainTime),
    };

    public static TheoryData<string> WaitNames => [.. Waits.Keys];

    [Fact]
    public void A_clock_set_back_pays_no_absence_nor_a_new_day_and_the_true_clock_then_pays_only_the_real_gap()
    {
        var rewarded = Now;
        Return();
        User.SetDailyReward_Func(0);
        Play(10 * 60);
        SaveSystem_Manager.SaveAll();

        Now = Now.AddDays(-1);
        Assert.Equal(0, Return());
        Assert.Equal(User.DailyRewardTime.Date, Calendar.Now.Date);
        Play(60);
        SaveSystem_Manager.SaveAll();

        // Of the 41 minutes since the reward, 10 + 1 were played, which leaves 30 of absence.
        Now = rewarded.AddMinutes(10 + 1 + 30);
        Assert.Equal(30, Return());
        Assert.Equal(User.DailyRewardTime.Date, Calendar.Now.Date);
    }

    [Theory]
    [MemberData(nameof(WaitNames))]
    public void No_wait_grows_over_a_clock_set_back(string wait)
    {
        var (start, left) = Waits[wait];
        start();
        Play(1);
        var before = left();
        SaveSystem_Manager.SaveAll();

        Now = Now.AddDays(-1);
        Return();

        // The wait may lose up to a second over the restart, but it must not gain any.
        Assert.InRange(left(), before - TimeSpan.FromSeconds(1), before);
    }

    /// <summary>Starts the game again on the clock as it stands, and measures the absence as the return check does.</summary>
    private static int Return()
    {
        Restart();
        var minutes = User.TotalLeaveMin();
        OnManager.isEndChecking = true;
        return minutes;
    }
}
