/*
 * Holds the clocks and counters behind the player's timed extras. Booster, challenge and roulette
 * times are stored as the moment they end, while the daily reward and the ad box store the moment
 * of the last claim; both kinds are compared with Calendar.Now. A free challenge start sets a new
 * wait, and diamond starts raise a count that prices the next retry until a free start or a clear
 * zeroes it. Checking_DailyReward turns a running id into a day of the cycle and passes the grant
 * on to the currency or box methods.
 */
using static Gearloft.Game.Player.Records.MyBox_C;

namespace Gearloft.Game.Player;

// The times and counts of the boosters, the golden challenge, the daily reward, the roulette, the boxes and the lessons.
public sealed partial class UserManager
{
    private const int RouletteLevel = 120;
    private const int RouletteWaitHours = 3;
    /// <summary>
    /// Added to the end of a running speed booster at each challenge start, to make up for time
    /// spent in the challenge.
    /// </summary>
    private const int SpeedSecondsKeptByChallenge = 50;

    /// <summary>
    /// A fixed figure shown in place of the real speed time, so the booster never appears to run
    /// out while a challenge is on.
    /// </summary>
    private static readonly TimeSpan SpeedLeftDuringChallenge = TimeSpan.FromSeconds(5);

    public DateTime DailyRewardTime => userData.dailyRewardTime;

    public DateTime AdRewardBox_WatchTime => userData.adRewardBox_WatchTime;

    /// <summary>Sets the booster's end from now; what was left of it is not added.</summary>
    public void AddBoosterTime_Func(BoosterSystem_Manager.BoosterType _boosterType, int _addSec)
    {
        // Types other than MoneyBonus and Speed have no stored end, so for them nothing changes.
        var end = Calendar.Now.AddSeconds(_addSec);
        if (_boosterType == BoosterSystem_Manager.BoosterType.MoneyBonus)
        {
            Store(ref userData.moneyBoostTime, end);
        }
        else if (_boosterType == BoosterSystem_Manager.BoosterType.Speed)
        {
            Store(ref userData.speedBoostTime, end);
        }
    }

    /// <summary>
    /// Negative once a booster has ended, so callers must test for more than zero. The guarded
    /// Speed case has to stand before the plain one to be reached.
    /// </summary>
    public TimeSpan GetBoosterRemainTime_Func(BoosterSystem_Manager.BoosterType _boosterType) => _boosterType switch
    {
        BoosterSystem_Manager.BoosterType.MoneyBonus => userData.moneyBoostTime - Calendar.Now,
        BoosterSystem_Manager.BoosterType.Speed when ChallengeMainUI.IsChallengeState => SpeedLeftDuringChallenge,
        BoosterSystem_Manager.BoosterType.Speed => userData.speedBoostTime - Calendar.Now,
        _ => TimeSpan.Zero,
    };

    /// <summary>
    /// Both kinds of start extend a running speed booster, save and count as a challenge played;
    /// only the free one starts a new wait.
    /// </summary>
    public void StartChallenge(bool _isDia)
    {
        if (_isDia)
        {
            userData.challengeGoldDiaCount++;
        }
        else
        {
            // In minutes, growing by challenge_add_delay for each level cleared and capped below
            // at challenge_max_delay. At level 0 it is the base delay alone.
            var wait = ConstDatas.challenge_base_delay + ConstDatas.challenge_add_delay * userData.nowChallegeLv;
            userData.challengeGoldDiaCount = 0;
            userData.challengeGoldTime = Calendar.Now.AddMinutes(Math.Min(wait, ConstDatas.challenge_max_delay));
        }

        // The pattern also fails when there is no booster system in the scene, so no null check is
        // needed.
        if (Boosters is { IsBoosterOn_Speed: true })
        {
            userData.speedBoostTime = userData.speedBoostTime.AddSeconds(SpeedSecondsKeptByChallenge);
        }

        Save_Func();
        Statistics.challenge++;
    }

    public int GetChallengeLimitTime() => ConstDatas.base_challenge_time;

    /// <summary>The level to play: the last one again once all are cleared.</summary>
    public int GetNowChallengeLv() => Math.Min(userData.nowChallegeLv, ConstDatas.golden_max_lv - 1);

    /// <summary>
    /// Equals golden_max_lv once all levels are cleared, where GetNowChallengeLv stops one lower;
    /// compare the two to tell a replay from a first clear.
    /// </summary>
    public int GetRealChallengeLv() => userData.nowChallegeLv;

    public void SetClearChallenge()
    {
        userData.challengeGoldDiaCount = 0;
        // Capped at golden_max_lv, one above the last playable level, so replaying that level
        // doesn't push the number further.
        Store(ref userData.nowChallegeLv, Math.Min(userData.nowChallegeLv + 1, ConstDatas.golden_max_lv));
    }

    /// <summary>
    /// A player who has not started a challenge yet may play whatever the stored time says.
    /// </summary>
    public bool IsChallengePassible() => userData.challengeGoldTime <= Calendar.Now || Statistics.challenge <= 0;

    public int GetChallengeRetryNeedDiamond() => ConstDatas.GetChallengeRetryDia(userData.challengeGoldDiaCount);

    public TimeSpan GetChallengeRetryTime() => userData.challengeGoldTime - Calendar.Now;

    /// <summary>The grant that follows saves.</summary>
    public void SetDailyReward_Func(int _setRewardID) => (userData.dailyRewardID, userData.dailyRewardTime) = (_setRewardID, Calendar.Now);

    public int GetDailyRewardID_Func() => userData.dailyRewardID;

    /// <summary>Grants the day's reward without a popup.</summary>
    public void Checking_DailyReward()
    {
        // Goes by calendar date, not by 24 hours: a claim at 23:50 allows another at 00:10.
        if (DailyRewardTime.Date == Calendar.Now.Date || FactoryLv < ConstDatas.daily_reward_first_lv)
        {
            UI_PremiumDirection_Script.main.Activation_Func(false);
            return;
        }

        // Moves the id and the date on before the grant, so a second call on the same date stops
        // at the check above.
        SetDailyReward_Func(userData.dailyRewardID + 1);
        // The id keeps counting and only the remainder picks the day: in a cycle of 7, id 9 is day
        // 2 and pays Advanced boxes.
        var day = userData.dailyRewardID % ConstDatas.daily_reward_howDays;
        // The lambdas bring methods with different optional parameters to one shape, so a single
        // call below can pass the day's amount.
        Action<int> grant = day switch
        {
            0 or 3 => gems => Add_Gem(gems),
            1 or 5 => teeth => AddTooth(teeth),
            2 => boxes => AddFreeBox((int)BoxGradeType.Advanced, boxes),
            4 => oil => AddOil(oil),
            _ => boxes => AddFreeBox((int)BoxGradeType.Legendary, boxes),
        };
        grant(ConstDatas.daily_reward_count[day]);
    }

    /// <summary>The variants with a floating roulette offer have no timed roulette.</summary>
    public bool IsReadyRoulette() =>
        RVSystem.Adapter.Instance.GetABtestType_Func()
            is not (RVSystem.ABtestType_RVSystem.New_BoosterAndETC or RVSystem.ABtestType_RVSystem.All)
        && (Statistics.IsRebirthed || FactoryLv >= RouletteLevel)
        && userData.rouletteTime <= Calendar.Now;

    public void SetUseRoulette()
    {
        Statistics.rouletteCount++;
        userData.rouletteTime = Calendar.Now.AddHours(RouletteWaitHours);
    }

    /// <summary>
    /// Pass false for _isSave when the caller saves afterwards. The shop alert is refreshed after
    /// the count has changed, and only while the bottom bar exists.
    /// </summary>
    public void AddFreeBox(int _boxIdx, int _count, bool _isSave = true)
    {
        userData.myBoxArr[_boxIdx].freeBoxNum += _count;
        Live(UI_BottomSystem_Manager.Instance)?.CheckShopAlert_FreeBox_Func();
        SaveIf(_isSave);
    }

    public int GetFreeBoxNum_Func(int _boxIdx) => userData.myBoxArr[_boxIdx].freeBoxNum;

    /// <summary>
    /// Boxes of the AdReward grade are left out, so holding only those gives false.
    /// </summary>
    public bool GetFreeBoxHave_Func() =>
        Array.Exists(userData.myBoxArr, box => box.freeBoxNum > 0 && box.boxGradeType != BoxGradeType.AdReward);

    /// <summary>
    /// Takes one box and returns true, or returns false and changes nothing when none is left, so
    /// the count can't drop below zero here.
    /// </summary>
    public bool UseFreeBox_Func(int _boxIdx)
    {
        var box = userData.myBoxArr[_boxIdx];
        if (box.freeBoxNum <= 0)
        {
            return false;
        }

        Store(ref box.freeBoxNum, box.freeBoxNum - 1);
        return true;
    }

    public void AddBoxBuyCount(int _boxIdx) => Store(ref userData.myBoxArr[_boxIdx].boxBuyCount, GetBoxBuyCount_Func(_boxIdx) + 1);

    public int GetBoxBuyCount_Func(int _boxIdx) => userData.myBoxArr[_boxIdx].boxBuyCount;

    public void AdRewardBox_Get_Func() => Store(ref userData.adRewardBox_WatchTime, Calendar.Now);

    /// <summary>
    /// A lesson is done when its id is a key; the stored bool isn't read.
    /// </summary>
    public bool CheckTutorial(int _tutoID) => userData.tutorialStepDic.ContainsKey(_tutoID);

    public bool CheckTutorial(TutoType _tutoType) => CheckTutorial(TutoManager.GetTutoIdx(_tutoType));

    /// <summary>
    /// Marks a lesson done and writes it at once, not with the next timed write: a game closed in between would otherwise
    /// begin the finished lesson again, and the foreman repeat lines already read.
    /// </summary>
    public void SetClearTutorial(int _tutoID)
    {
        // TryAdd fails for a lesson already done, so repeated calls cause no further immediate
        // writes.
        if (userData.tutorialStepDic.TryAdd(_tutoID, true))
        {
            Save_Func(true);
        }
    }

    public void SetClearTutorial(TutoType _tutoType) => SetClearTutorial(TutoManager.GetTutoIdx(_tutoType));
}
