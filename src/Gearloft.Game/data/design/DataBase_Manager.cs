/*
 * Gathers the design settings in one component that other code reaches through Instance. The
 * settings objects are created with the component, but Init_Func must run before Instance or the
 * boss room's benefit lookup can be used. Most subjects are plain figures held in instance fields,
 * with Factory, ABTestBoost and FBooster as compile-time constants. Rebirth also works out sale
 * levels and points, and Material draws random values, partly from the remote numbers that
 * ConstDatas reads.
 */
namespace Gearloft.Game.Data.Design;

/// <summary>The design settings, by subject. They are made once at start-up and last the whole run.</summary>
public sealed class DataBase_Manager : Component
{
    public UI ui = new();
    public Material material = new();
    public Booster booster = new();
    public Machine machine = new();
    public DataBase_BossRoom bossRoom = new();
    public Rebirth rebirth = new();
    public Block block = new();
    public Shop shop = new();

    /// <summary>
    /// Null until Init_Func has run, although the type does not say so.
    /// </summary>
    public static DataBase_Manager Instance { get; private set; } = null!;

    public void Init_Func(int _layer)
    {
        Instance = this;
        // Builds the benefit lookup from benefitTableDataArr, so that array must be filled by now:
        // rows put in later are not found until this runs again.
        bossRoom.Init_Func();
        Node.KeepAcrossScenes();
    }

    /// <summary>A booster lasts its base time plus the added time for each level above the first, in seconds.</summary>
    public sealed class Booster
    {
        /// <summary>
        /// By the rule above, the top level lasts 180 + 56 * 30 = 1860 seconds, or 31 minutes.
        /// </summary>
        public int speed_maxLv = 57;
        public int speed_baseTime = 180;
        public int speed_addTime = 30;
        /// <summary>
        /// The top level lasts 1800 + 46 * 900 = 43200 seconds, or 12 hours.
        /// </summary>
        public int money_maxLv = 47;
        public int money_baseTime = 1800;
        public int money_addTime = 900;
        public float recommendInterval = 300;
    }

    /// <summary>
    /// The array has 28 entries, for ids 0 to 27. An id is a place in MachineData.infos, so
    /// reordering or extending that catalogue means doing the same here.
    /// </summary>
    public sealed class Machine
    {
        /// <summary>By machine id.</summary>
        public readonly float[] efficiencyValueArr =
        [
            2.327f, 2.318f, 1.27f, 0.557f, 3.111f, 2.319f, 4.045f, 1.925f, 1.261f, 3.314f, 0.825f, 6.101f, 7.528f, 3.389f,
            1.104f, 2.48f, 1.701f, 4.147f, 4.062f, 6.288f, 1.582f, 3.128f, 8.596f, 1.696f, 0.964f, 4.15f, 7.896f, 6.158f,
        ];
    }

    /// <summary>The company sale. The arrays are indexed by <see cref="UserManager.RebirthType"/>.</summary>
    public sealed class Rebirth
    {
        private const int FirstSaleLevel = 100;
        private const int HighestSaleLevel = 1200;

        public float[] levelBaseArr = [0.5f, 0.1f, 0.5f];
        public float[] levelTurmArr = [50, 15, 35];
        public float[] startPointArr = [-25, 0, 0];
        /// <summary>
        /// Both the distance between sale levels and the length of a step in PointsOf, so changing
        /// it moves the two together.
        /// </summary>
        public int eachLevelGap = 25;
        public float startMoneyRate = 500;
        public float adBonusRate = 1.1f;
        public int moneyBoostActiveTime = 700;
        public int speedBoostActiveTime = 600;
        public int supplyboostActiveTime = 300;

        /// <summary>The factory level that opens the next sale.</summary>
        public int UnlockConditionLv => SaleLevelAfter(AchieveManager.Instance.rebirth);

        /// <summary>
        /// Without any sale it gives 100, after two 150, and from the 44th on it stays at 1200.
        /// </summary>
        public int SaleLevelAfter(int sales) => Math.Min(FirstSaleLevel + sales * eachLevelGap, HighestSaleLevel);

        /// <summary>The rebirth points of one level: at least 1, even while locked.</summary>
        public float PointsOf(int level, UserManager.RebirthType type)
        {
            // Whole steps only: levels 125 to 149 all count as 1. The test for 0 avoids a division
            // by zero and leaves the step bonus out.
            var steps = eachLevelGap == 0 ? 0 : (level - FirstSaleLevel) / eachLevelGap;
            // For the type numbered 0, level 150 gives 0.5 * 150 + 50 * 2 - 25 = 150. Well below
            // level 100 the steps turn negative: level 50 would give -100, which the floor raises
            // to 1. All three arrays need an entry for every type, or the index throws.
            return Math.Max(1, levelBaseArr[(int)type] * level + levelTurmArr[(int)type] * steps + startPointArr[(int)type]);
        }
    }

    /// <summary>Each block's shipment bonus, and the supply booster, whose figures content cannot change.</summary>
    public sealed class Block
    {
        public readonly int UnlockMinLv = 80;
        public readonly int NextDelayBase = 3600;
        public readonly int DelayDown = 900;
        public readonly int SupplyMachineBoostDuration = 60;
        public readonly float MaxMaterialMultiplier = 2;
        public readonly float SupplyBoostIntervalValue = 0.5f;

        /// <summary>
        /// Starts empty, so any index throws until an array is assigned.
        /// </summary>
        public float[] blockShipmentBonusRateArr = [];
    }

    /// <summary>The special pieces of ore, which pay money, then gems, then teeth.</summary>
    public sealed class Material
    {
        public Sprite[] materialSpriteArr_Special = [];
        public int specialMatHP_Min;
        public int specialMatHP_Max;
        public float specialMatHPscale = 1;
        public float specialMatScale = 1;
        public int specialRewardQuantity_Money_IdleTime;
        public int specialRewardQuantity_Tooth;
        public int specialMatActiveCondtionLevel;
        public float specialMatGenerateInterval_Quick;

        /// <summary>A fresh draw on every read.</summary>
        public int GetSpecialMatRewardMultipleValue =>
            Rng.Range(ConstDatas.GetSpecialMatRewardMultipleValueMin, ConstDatas.GetSpecialMatRewardMultipleValueMax + 1);

        public int GetSpecialRewardQuantity_Gem => ConstDatas.GetSpecialRewardPercent_Diamond;

        public float GetSpecialMatGenerateInterval_Normal => ConstDatas.GetSpecialMatGenerateInterval_Normal_Func();

        /// <summary>
        /// Writes into the caller's own value through ref. The + 1 lets the maximum be drawn: 3 and
        /// 5 give 3, 4 or 5. While both bounds are still 0 the draw can only be 0.
        /// </summary>
        public void SetSpecialMaterialHP_Func(ref UnitS _healthPoint) =>
            _healthPoint.SetValue(Rng.Range(specialMatHP_Min, specialMatHP_Max + 1), 0);
    }

    public static class Factory
    {
        /// <summary>
        /// Needs to stay at or above Rebirth's HighestSaleLevel of 1200, or late sales would ask
        /// for a level past this one.
        /// </summary>
        public const int MaxLevel = 1600;
        public const int Bonus_power_interval = 50;
        public const float MoneyBonusByFactoryLevel = 0.055f;
    }

    /// <summary>The boost variant under test.</summary>
    public static class ABTestBoost
    {
        /// <summary>
        /// This and timeBoostDuration repeat Booster's speed_maxLv and speed_baseTime, but nothing
        /// links them: a change there does not reach this variant.
        /// </summary>
        public const int levelMax = 57;
        public const float timeNextInit = 5;
        public const float timeNextWaiting = 10;
        public const float timeNextShow = 5;
        public const float timeBoostDuration = 180;
        public const float timeBoostDuration_additional = 0;
        public const float money_boost_bonus_base = 3;
        public const float money_boost_bonus_additional = 0.5f;
    }

    /// <summary>The floating offers. Delays are in seconds.</summary>
    public static class FBooster
    {
        public const int forMinMoneyStep1 = 5;
        public const int forMinMoneyStep2 = 15;
        public const int forMinSpeed = 2;
        public const int fBossterLv = 6;
        public const int fBoosterSpeed = 10;
        public const int etcRV_BoxLV = 30;
        public const int etcRV_RouletteLV = 60;
        public const int maxCountDay_Box = 4;
        public const int maxCountDay_Roulette = 3;
        public const float startDelay = 60;
        public const float btnDelay = 15;
        public const float delay_Speed = 45;
        public const float delay_Box = 180;
        public const float delay_Roulette = 300;
        public const float ad_delay = 15;
    }

    /// <summary>The number on each package's value badge; 0 hides the badge.</summary>
    public sealed class Shop
    {
        /// <summary>
        /// All of these start at 0, so no badge shows until its number is set.
        /// </summary>
        public int package_value_starter;
        public int package_value_starter2;
        public int package_value_starter3;
        public int package_value_noAds;
        public int package_value_factory;
        public int package_value_offline;
        public int package_value_Preminum;
    }

    /// <summary>The button faces that screens switch between.</summary>
    public sealed class UI
    {
        /// <summary>
        /// The faces are null until assigned, although their types do not admit it.
        /// </summary>
        public Sprite checkBtn_selectable = null!;
        public Sprite checkBtn_selected = null!;
        public Sprite checkBtn_selectDisable = null!;
        public Sprite mainBtn_Green = null!;
        public Sprite mainBtn_Yellow = null!;
        public Sprite mainBtn_Blue = null!;
        public Sprite mainBtn_Deactive = null!;
        public Sprite mainBtn_Purple = null!;
    }
}
