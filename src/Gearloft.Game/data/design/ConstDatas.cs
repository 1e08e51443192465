/*
 * Holds the fixed numbers of the game's economy and timing, and turns box grades, purchase counts
 * and challenge levels into prices and rewards. Fixed values are constants, while remotely tuned
 * ones ask an adapter on each read and keep no copy here. Box prices depend on the box variant
 * under test, part counts on the purchases recorded in UserManager, and card experience on both.
 * The adapters and UserManager must therefore be available before the members that read them are
 * used.
 */
using static Gearloft.Game.Player.Records.MyBox_C;

namespace Gearloft.Game.Data.Design;

/// <summary>The game's fixed numbers, its small price and reward formulas, and the readers of the remotely configured values.</summary>
public static class ConstDatas
{
    /// <summary>
    /// MatResData.maxLv holds the same 6 on its own, so a change to one does not reach the other.
    /// </summary>
    public const int mat_max_lv = 6;
    public const int car_max_mat_count = 6;
    public const int max_block_count = 4;
    public const int max_block_to_zone_count = 5;

    public const int start_zone_cost = 30;
    public const int base_zone_cost = 50;
    public const int zone_cost_mul = 7;
    public const int factory_bg_theme_max = 9;

    public const int max_quest_count = 3;
    public const int quest_reward_sCoin = 5;
    public const int quest_reward_coin_mul = 5;
    public const int quest_interval_sec = 3600;
    public const int quest_reward_type_interval_scoin = 3;

    public const int char_max_count = 25;
    public const int char_hire_cost = 50;
    public const int char_hire_resell_cost = 10;
    public const int base_box_max_count = 301;

    public const int max_golden_type = 10;
    /// <summary>
    /// GetChallengeLvToReward takes the remainder by this gap and MatResData.GetGoldenLvToSprite
    /// the quotient: level 7 pays 75 gems and shows picture 2. golden_max_lv is max_golden_type
    /// times this gap, 10 * 3 = 30, so the three belong together.
    /// </summary>
    public const int max_golden_type_lv_gap = 3;
    public const int golden_max_lv = 30;

    public const int show_intistialAd_min_factory_lv = 25;

    public const int sns_reward_youtube = 50;
    public const int sns_reward_facebook = 25;
    public const int sns_reward_instar = 25;
    public const int sns_youtube_drone = 5;

    public const int package_premium_reward_immediategem = 5000;
    public const int package_premium_reward_dailygem = 500;
    public const int package_premium_reward_dayterm = 30;

    public const float challenge_max_delay = 360f;
    public const float challenge_base_delay = 20f;
    public const float challenge_add_delay = 15f;
    public const int base_challenge_time = 45;
    public const float golden_base_supply = 1f;
    public const float golden_move_speed = 2.5f;
    public const float base_move_speed = 1.5f;
    public const float golden_medal_money_bonus = 0.1f;

    public const int quest_rewarad_gem = 12;
    public const float quest_delay_min_0 = 0.165f;
    public const float quest_delay_min_1 = 25f;
    public const float quest_delay_min_2 = 180f;
    public const int quest_reward_to_money_min = 2;

    public const float credit_to_money_bonus = 0.1f;
    public const int idle_money_reward_min_minutes = 3;
    public const int idle_money_reward_max_minutes_base = 180;
    public const int idle_money_reward_max_minutes_pack_offline = 540;

    public const int drone_reward_money_min = 3;
    public const int drone_reward_gem_count = 5;
    public const int drone_ad_view_reward_mul = 5;
    public const int interstitial_reward_money = 6;
    public const int interstitial_reward_gem = 2;

    public const int daily_reward_howDays = 7;
    public const int daily_reward_first_lv = 25;

    public const int box_open_set_0_mIdx = 0;
    public const int box_open_set_1_mIdx = 4;
    public const int box_open_set_2_mIdx = 1;

    /// <summary>
    /// Has as many entries as daily_reward_howDays, so the two must change together.
    /// </summary>
    public static readonly int[] daily_reward_count = [25, 25, 1, 50, 5, 100, 1];

    /// <summary>
    /// Chooses the growth rule for card experience: under the original variant a grade grows with
    /// its own purchases and has no cap, under the others it grows with all boxes together up to a
    /// cap.
    /// </summary>
    public static bool IsOriginalBox => BoxVariant == BoxSystem.ABtestType_BoxSystem.Original;

    public static int GetSpecialMatRewardMultipleValueMin => Remote.ConstData_Get_Special_item_reward_min();

    /// <summary>
    /// This end can be drawn too: Material.GetSpecialMatRewardMultipleValue adds 1 to it before a
    /// draw that excludes its upper bound.
    /// </summary>
    public static int GetSpecialMatRewardMultipleValueMax => Remote.ConstData_Get_Special_item_reward_max();

    public static int GetSpecialRewardPercent_Diamond => Remote.ConstData_Get_Special_item_reward_dia_amount();

    public static int GetHammerBalenceValueForABTest => Remote.GetHammerBalenceValueForABTest();

    public static int GetABTestValueDroneBalence => Remote.ConstData_GetABTestValue_drone_balence();

    public static int GetABTestValueUFOSystem => Remote.ConstData_GetABTestValue_ufo_system();

    /// <summary>
    /// DataBase_BossRoom.ABTestMoneyBoostBonus acts on 1 alone and leaves the benefits as they are
    /// for any other value.
    /// </summary>
    public static int GetABTestValueMoneyBoost => Remote.ConstData_GetABTestValue_money_boost();

    public static int GetABTestValueBoostDisplay => Remote.ConstData_GetABTestValue_boost_display();

    private static PlatformAdapter_Inagme_Manager.Adapter Remote => PlatformAdapter_Inagme_Manager.Adapter.Instance;

    private static BoxSystem.ABtestType_BoxSystem BoxVariant => BoxSystem.Adapter.Instance.GetABtestType_Func();

    /// <summary>
    /// One total for four grades, so buying any of them raises what the others hold. AdReward is
    /// not a term of its own.
    /// </summary>
    private static int BoxesBought =>
        Bought(BoxGradeType.General) + Bought(BoxGradeType.Advanced) + Bought(BoxGradeType.Super) + Bought(BoxGradeType.Legendary);

    public static int GetIvConCnt_Func() => Remote.GetIvConCnt_Func();

    public static double GetIvInterval_1_Func() => Remote.GetIvInterval_1_Func();

    public static double GetIvInterval_2_Func() => Remote.GetIvInterval_2_Func();

    public static float GetSpecialMatGenerateInterval_Normal_Func() => Remote.GetSpecialMatGenerateInterval_Normal_Func();

    /// <param name="_blockIdx">A machine card's grade.</param>
    public static float GetBaseDPS(int _blockIdx) => MathF.ScaleB(6, Math.Max(_blockIdx, 0));

    /// <summary>
    /// The price in gems. Original prices Advanced and Super apart; NewBox and NewBoxExpensive give
    /// those two one price and charge another for every other grade, General included. The last arm
    /// serves Original's remaining grades, such as Legendary at 1800, and any variant not named
    /// above it.
    /// </summary>
    public static int GetShopBoxToGem(int _boxIdx) => (BoxVariant, (BoxGradeType)_boxIdx) switch
    {
        (BoxSystem.ABtestType_BoxSystem.Original, BoxGradeType.Advanced) => 220,
        (BoxSystem.ABtestType_BoxSystem.Original, BoxGradeType.Super) => 900,
        (BoxSystem.ABtestType_BoxSystem.NewBox, BoxGradeType.Advanced or BoxGradeType.Super) => 80,
        (BoxSystem.ABtestType_BoxSystem.NewBox, _) => 300,
        (BoxSystem.ABtestType_BoxSystem.NewBoxExpensive, BoxGradeType.Advanced or BoxGradeType.Super) => 120,
        (BoxSystem.ABtestType_BoxSystem.NewBoxExpensive, _) => 450,
        _ => 1800,
    };

    /// <summary>The card experience in a box, which grows with the boxes bought so far.</summary>
    public static int GetMachineExpQuantity_ShopBoxOpen_Func(int _boxIdx) => (IsOriginalBox, (BoxGradeType)_boxIdx) switch
    {
        (true, BoxGradeType.General or BoxGradeType.AdReward) => Bought(BoxGradeType.General) + 2,
        (true, BoxGradeType.Advanced) => 5 * Bought(BoxGradeType.Advanced) + 25,
        (true, BoxGradeType.Super) => 8 * Bought(BoxGradeType.Super) + 70,
        (true, BoxGradeType.Legendary) => 15 * Bought(BoxGradeType.Legendary) + 150,
        (false, BoxGradeType.General or BoxGradeType.AdReward) => Math.Min(BoxesBought + 2, 75),
        (false, BoxGradeType.Advanced or BoxGradeType.Super) => Math.Min(2 * BoxesBought + 10, 150),
        (false, BoxGradeType.Legendary) => Math.Min(4 * BoxesBought + 36, 300),
        _ => 2,
    };

    /// <summary>
    /// Each box bought adds one part until the grade's cap: General goes from 10 to 50 after 40
    /// boxes, Legendary from 75 to 150 after 75. An unlisted grade has no cap. The box variant
    /// plays no part here.
    /// </summary>
    public static int GetShopBox_PartCount_Min(int _boxIdx) => (BoxGradeType)_boxIdx switch
    {
        BoxGradeType.General or BoxGradeType.AdReward => Math.Min(BoxesBought + 10, 50),
        BoxGradeType.Advanced => Math.Min(BoxesBought + 25, 75),
        BoxGradeType.Super => Math.Min(BoxesBought + 50, 100),
        BoxGradeType.Legendary => Math.Min(BoxesBought + 75, 150),
        _ => BoxesBought + 5,
    };

    /// <summary>
    /// With no boxes bought, General gives 20 against a minimum of 10. The purchase counts are read
    /// afresh, so take both ends before a purchase is recorded, or they will not match.
    /// </summary>
    public static int GetShopBox_PartCount_Max(int _boxIdx) => 2 * GetShopBox_PartCount_Min(_boxIdx);

    /// <summary>
    /// A _count of 0 costs 100 and each further one adds 100, so 2 costs 300.
    /// </summary>
    public static int GetChallengeRetryDia(int _count) => 100 + 100 * _count;

    /// <summary>The gems for clearing a level; -1 for every third, which gives a medal instead.</summary>
    public static int GetChallengeLvToReward(int _lv) => (_lv % max_golden_type_lv_gap) switch { 0 => 30, 1 => 75, 2 => -1, _ => 0 };

    /// <summary>
    /// Counts are looked up by the grade's number, so renumbering BoxGradeType would read another
    /// box's count.
    /// </summary>
    private static int Bought(BoxGradeType grade) => UserManager.Instance.GetBoxBuyCount_Func((int)grade);
}
