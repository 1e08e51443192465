namespace Gearloft.Game.Player;

/// <summary>
/// The player-state store, through which the player's progress is read and changed.
/// This file: its life cycle, play time, absence and offline income.
/// </summary>
public sealed partial class UserManager : MonoSave<UserManager>
{
    private const int LeastIdleMoney = 5;
    private const int LastYearWithoutInstallTime = 2017;

    // Anything longer between two frames is the computer asleep or the game minimised: an absence, not play.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(1);

    private UserData_C userData = null!;

    public UserData_C accessPurposeOnlyTest => userData;

    protected override string KeyText => "UserData_Mirvane";

    // The store outlives the factory scene, whose parts are told of changes only while they exist.
    private static UI_TopSystem_Manager? TopBar => Live(UI_TopSystem_Manager.Instance);

    private static BlockSystem_Manager? Blocks => Live(BlockSystem_Manager.Instance);

    private static BoosterSystem_Manager? Boosters => Live(BoosterSystem_Manager.Instance);

    private static AchieveManager Statistics => AchieveManager.Instance;

    /// <summary>How many first blocks the factory is worth while the player is away.</summary>
    public static float IdleShare(int lastBlock) => 0.9f + 0.25f * lastBlock;

    /// <summary>
    /// Loads the player and holds the calendar at the latest moment the save has seen, so that a clock set back between
    /// runs pays nothing again and lengthens no wait. The last visit counts too, for saves from before that mark.
    /// </summary>
    public override void Load_Func()
    {
        userData = SaveSystem_Manager.Instance.Load_UserData_Func();
        Calendar.NotBefore(Max(userData.latestSeenTime, userData.lastJoinTime));
    }

    public void Init_GameStart_Func() => isRebirthBoostActivated = userData.factoryLv > 1;

    /// <summary>Whole minutes since the player last played. Asking ends the absence.</summary>
    public int TotalLeaveMin()
    {
        var now = Calendar.Now;
        var minutes = (int)(now - userData.lastJoinTime).TotalMinutes;
        userData.lastJoinTime = now;
        return minutes;
    }

    public int GetMin_MaxIdleMoneyTime() =>
        ConstDatas.idle_money_reward_max_minutes_base + (IsPackagePurchase_Offline ? ConstDatas.idle_money_reward_max_minutes_pack_offline : 0);

    /// <summary>
    /// What the factory earns in so many minutes, one stage below the best it has made, as the long form shows it: every
    /// reward counted in minutes of income grants the figure the player reads, and its offers multiply that figure. The
    /// result is the shared scratch.
    /// </summary>
    public UnitS GetIdleMoney_Func(int _min, bool _isIncludeToBonus)
    {
        var best = GetLastMat();
        var (product, stage) = best.materialOrderID <= 1
            ? (Math.Max(best.productID - 1, 0), MatResData.LastStage)
            : (best.productID, best.materialOrderID - 1);
        var interval = userData.myBlockList[0].GetSupplyInterval(product);
        var lines = IdleShare(Math.Max(userData.myBlockList.FindLastIndex(block => block.isUnlock), 0));

        var income = UnitS.StaticUnitS.SetValue(DataManager.main.GetCoin(product, stage)).C_Mul(1 / interval * lines * _min * 60);
        if (income.IsUnder(LeastIdleMoney))
        {
            income.SetValue(LeastIdleMoney, 0);
        }

        return (_isIncludeToBonus ? income.C_Mul(GetMoneyBonus_Func()) : income).SetRoundShown();
    }

    /// <summary>Whole days since the first start. Saves without that date count a day for each daily reward taken.</summary>
    public int GetLastDateAfterInstall()
    {
        if (userData.installTime.Year <= LastYearWithoutInstallTime)
        {
            Store(ref userData.installTime, Calendar.Now.AddDays(-userData.dailyRewardID));
        }

        return Math.Max((Calendar.Now - userData.installTime).Days, 0);
    }

    /// <summary>For the developer panel.</summary>
    public void TempAdd() => Add_Gem(15000, true, false);

    /// <summary>For the developer panel.</summary>
    public void TempAdd2() => userData.nowCoin.SetValue(100, 25);

    protected override void OnUpdate() => CountPlayTime();

    protected override void SaveComplete_Func()
    {
        base.SaveComplete_Func();
        CountPlayTime();
        userData.latestSeenTime = Max(userData.latestSeenTime, Calendar.Now);
        SaveSystem_Manager.Instance.Save_Func(userData);
    }

    private static DateTime Max(DateTime one, DateTime other) => one > other ? one : other;

    private static TPart? Live<TPart>(TPart? part)
        where TPart : Component => part.IsLive() ? part : null;

    // The stamp follows the clock frame by frame, and stays put over a gap until the return check has paid for it.
    private void CountPlayTime()
    {
        if (!OnManager.isEndChecking)
        {
            return;
        }

        var played = Calendar.Now - userData.lastJoinTime;
        if (played > TimeSpan.Zero && played <= LongestFrame)
        {
            Statistics.playTime += played.TotalSeconds;
            userData.lastJoinTime += played;
        }
    }
}
