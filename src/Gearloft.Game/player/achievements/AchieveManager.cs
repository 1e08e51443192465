/*
 * Turns the counts in achieveData into gems and booster levels. A claim goes from Reward_Func to
 * CheckRewardable_Func, which compares the count with the goal of the next unpaid grade, and then
 * to Pay, which adds the gems and saves. Collection rewards also end in Pay, but are given once
 * for each product and stage. Booster levels are not stored; they are worked out from the use
 * counts on each request. Load_Func has to run first, since it supplies achieveData.
 */
namespace Gearloft.Game.Player.Achievements;

/// <summary>The statistics store. It pays the achievements and collection rewards, and derives the boosters' levels from their use.</summary>
public sealed partial class AchieveManager : MonoSave<AchieveManager>
{
    public const int archivements_max_grade = 5;
    /// <summary>
    /// Must equal the number of rows in Achievements, because IsAchievement checks ids against it
    /// before they index the table.
    /// </summary>
    public const int maxCount = 14;

    /// <summary>The one achievement whose count is a big number.</summary>
    public const int MoneyAchievement = 5;

    private const int CollectionGems = 30;
    private const int MostUsesPerBoostLevel = 8;

    /// <summary>
    /// Indexed by the number of grades already paid, so it needs archivements_max_grade entries:
    /// the first claim pays 10 and the fifth 100.
    /// </summary>
    private static readonly int[] GradeGems = [10, 15, 25, 50, 100];
    private static readonly (int Amount, int Power)[] MoneyGoals = [(1, 1), (100, 1), (10, 2), (10, 4), (10, 8)];

    /// <summary>
    /// A row's position is the achievement's id, which also keys the saved grades, so moving a row
    /// would give its progress to another achievement. Row 5 is an empty placeholder that keeps the
    /// later ids in place; its count and goals come from GetSMoney and MoneyGoals.
    /// </summary>
    private static readonly (Func<AchieveData_C, int> Count, int[] Goals)[] Achievements =
    [
        (data => data.tap, [1000, 10_000, 100_000, 1_000_000, 10_000_000]),
        (data => data.actionMachine, [10, 500, 2500, 25_000, 500_000]),
        (data => data.upgrade, [100, 1000, 10_000, 250_000, 7_000_000]),
        (data => data.questClear, [1, 10, 100, 350, 1000]),
        (data => data.sales, [25, 100, 1000, 25_000, 100_000]),
        (_ => 0, []),
        (data => (int)(data.playTime / TimeSpan.SecondsPerHour), [1, 12, 48, 96, 336]),
        (data => data.hire, [2, 5, 10, 50, 200]),
        (data => data.tunring, [1, 5, 10, 50, 150]),
        (data => data.boostSpeed, [2, 10, 50, 250, 1000]),
        (data => data.boostMoney, [2, 4, 12, 50, 120]),
        (data => data.drone, [5, 50, 250, 500, 2500]),
        (data => data.rebirth, [1, 3, 9, 18, 36]),
        (data => data.adView, [5, 25, 50, 100, 200]),
    ];

    private readonly UnitS tempUnits = new();
    private AchieveData_C achieveData = null!;
    /// <summary>
    /// The Time.Now up to which SavePlayTime has already counted the play time.
    /// </summary>
    private double prevSaveTime;

    public AchieveData_C AccessOnlyTest => achieveData;

    protected override string KeyText => "AchieveData_Mirvane";

    /// <summary>
    /// Gives 0 for an unknown id, for a step past the last goal and for the money achievement, so a
    /// 0 means that there is no goal here, not one already met.
    /// </summary>
    public static int GetAchieveRequireClearValue_Func(int _achieveID, int _progressStep) =>
        IsAchievement(_achieveID) ? Achievements[_achieveID].Goals.ElementAtOrDefault(_progressStep) : 0;

    public static int GetRewardQuantity_Func(int _grade) => GradeGems.ElementAtOrDefault(_grade);

    public override void Load_Func()
    {
        achieveData = SaveSystem_Manager.Instance.Load_AchieveData_Func(out var isFirstUser);
        if (isFirstUser)
        {
            SetLeaderBoard();
        }
    }

    public void SetLeaderBoard()
    {
        PlatformServices.GameServices.ReportScore("rank_factory_lv", maxFactoryLv);
        PlatformServices.GameServices.ReportScore("rank_sum_lv", upgrade);
    }

    /// <summary>The number of grades already paid.</summary>
    public int GetProgressStep_Func(int _aIdx) => achieveData.ga_Grades.GetValueOrDefault(_aIdx);

    public int GetSA_Grade(int _aIdx) => achieveData.sa_Grades.GetValueOrDefault(_aIdx);

    public int GetGa_Int_NowCount(int _aIdx) => IsAchievement(_aIdx) ? Achievements[_aIdx].Count(achieveData) : 0;

    /// <summary>The goal of the money achievement, in a scratch value that the next call overwrites.</summary>
    public UnitS GetAchieveRequireClearValue_UnitS_Func(int _achieveID, int _progressStep)
    {
        // Another id, or a step outside the table, falls back to an amount and power of 0.
        var (amount, power) = _achieveID == MoneyAchievement ? MoneyGoals.ElementAtOrDefault(_progressStep) : default;
        return tempUnits.SetValue(amount, power);
    }

    public bool CheckRewardable_Func(int _achieveID)
    {
        var grade = GetProgressStep_Func(_achieveID);
        // The grade test has to come before the comparison: after the fifth grade the goal lookup
        // gives 0, which every count reaches, and the reward would stay due for ever.
        if (!IsAchievement(_achieveID) || grade >= archivements_max_grade)
        {
            return false;
        }

        return _achieveID == MoneyAchievement
            ? GetSMoney().C_isBigger(GetAchieveRequireClearValue_UnitS_Func(_achieveID, grade))
            : GetGa_Int_NowCount(_achieveID) >= GetAchieveRequireClearValue_Func(_achieveID, grade);
    }

    /// <summary>Pays one grade, and returns its gems; 0 when none is due.</summary>
    public int Reward_Func(int _achieveID)
    {
        if (!CheckRewardable_Func(_achieveID))
        {
            return 0;
        }

        var grade = GetProgressStep_Func(_achieveID);
        // The grade goes up before Pay, because Pay saves the store and the claim must be part of
        // that write. With two grades paid, this stores 3 and pays 25 gems. If several grades are
        // due, each takes a call of its own.
        achieveData.ga_Grades[_achieveID] = grade + 1;
        return Pay(GradeGems[grade]);
    }

    public bool IsRewardedProduct(int _concept, int _step) => achieveData.colectProduct.GetValueOrDefault(CollectionKey(_concept, _step));

    public int GetProductToCollectRewardGem(int _productID, int _productOrderID) => CollectionGems;

    /// <summary>Whether the stage's reward was still to be had. Unless this is only a check, it is paid now.</summary>
    public bool IsCollectionRewardableToProduct_Func(int _productID, int _productOrderID, bool _isJustCheck)
    {
        var key = CollectionKey(_productID, _productOrderID);
        // The key's presence marks the reward as taken. The entry is added before Pay for the same
        // reason as in Reward_Func.
        if (achieveData.colectProduct.ContainsKey(key))
        {
            return false;
        }

        if (!_isJustCheck)
        {
            achieveData.colectProduct[key] = true;
            Pay(CollectionGems);
        }

        return true;
    }

    public void AddBoosterCount_Func(BoosterSystem_Manager.BoosterType _boosterType)
    {
        // Other booster types are not counted.
        if (_boosterType == BoosterSystem_Manager.BoosterType.Speed)
        {
            BoosterSpeed++;
        }
        else if (_boosterType == BoosterSystem_Manager.BoosterType.MoneyBonus)
        {
            BoosterMoney++;
        }
    }

    public int GetBoostSpeedNowLv() => BoostLevel(BoosterSpeed, DataBase_Manager.Instance.booster.speed_maxLv);

    public int GetBoostMoneyNowLv() => BoostLevel(BoosterMoney, DataBase_Manager.Instance.booster.money_maxLv);

    /// <summary>The uses that take a booster of this level to the next.</summary>
    public int GetBoostlvToNeedExp(int _lv) => _lv is >= 1 and < MostUsesPerBoostLevel ? _lv + 1 : MostUsesPerBoostLevel;

    /// <summary>
    /// The uses gathered inside the given level. With 6 uses at level 3, 2 + 3 went into reaching
    /// it, so 1 is left. The result is negative if the level has not been reached.
    /// </summary>
    public int GetBoostSpeedLvToNowExp(int _mLv) => BoosterSpeed - UsesToReach(_mLv);

    public int GetBoostMoneyLvToNowExp(int _mLv) => BoosterMoney - UsesToReach(_mLv);

    protected override void SaveComplete_Func()
    {
        base.SaveComplete_Func();
        SaveSystem_Manager.Instance.Save_Func(achieveData);
    }

    private static bool IsAchievement(int id) => id is >= 0 and < maxCount;

    /// <summary>
    /// Unique only while stages stay below 100: product 3 at stage 7 gives 307. The keys are saved,
    /// so another formula would lose track of the rewards already taken.
    /// </summary>
    private static int CollectionKey(int product, int stage) => product * 100 + stage;

    // Both stores are written in the same frame, or a crash between their two throttles would keep the claim and lose the gems.
    private int Pay(int gems)
    {
        UserManager.Instance.Add_Gem(gems, _isSave: false);
        UserManager.Instance.Save_Func(true);
        Save_Func(true);
        return gems;
    }

    /// <summary>
    /// Sums the needs of the levels below this one. Level 1 or lower gives an empty range and so 0.
    /// </summary>
    private int UsesToReach(int level) => Enumerable.Range(1, Math.Max(level - 1, 0)).Sum(GetBoostlvToNeedExp);

    /// <summary>
    /// Spends the uses level by level. With 9 uses and a cap of 10, levels 1 to 3 take 2, 3 and 4,
    /// which leaves 0 at level 4. The loop stops at the cap, and the final Min matters only for a
    /// cap below 1.
    /// </summary>
    private int BoostLevel(int uses, int cap)
    {
        var level = 1;
        for (; level < cap && uses >= GetBoostlvToNeedExp(level); level++)
        {
            uses -= GetBoostlvToNeedExp(level);
        }

        return Math.Min(level, cap);
    }
}
