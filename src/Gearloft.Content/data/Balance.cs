namespace Gearloft.Content.Data;

/// <summary>
/// The curves behind every balance table. Their common measure is the factory level: a supply level, a zone level or a box
/// costs about what the factory level costs at which the player is meant to buy it. docs/pacing.md tells how to retune them.
/// </summary>
public static class Balance
{
    public const int Products = 16;

    /// <summary>What each block's sales are multiplied by.</summary>
    public static readonly float[] ShipmentBonus = [1, 2, 3, 5];

    /// <summary>The price of the next factory level.</summary>
    private static readonly Curve Price = new(
        (1, 5), (10, 32), (40, 1200), (100, 135e3), (150, 20e6),
        (250, 5e9), (450, 6.5e13), (850, 1.3e21), (1150, 2e26), (1250, 4e28), (1350, 4e31));

    /// <summary>The damage a second of a general machine with a new card.</summary>
    private static readonly Curve MachinePower = new((1, 6), (10, 12), (40, 50), (100, 260), (150, 900), (1350, 3e11));

    /// <summary>How much stronger than that the cards have made the player's machines.</summary>
    private static readonly Curve CardStrength = new((1, 1), (40, 1.4), (100, 2), (175, 4.5), (350, 28), (650, 120), (1350, 1000));

    /// <summary>How many machines' worth of damage a piece must take to be finished, by product.</summary>
    private static readonly Curve Toughness = new((0, 13), (1, 18), (15, 18));

    /// <summary>What a finished piece sells for, by product.</summary>
    private static readonly Curve Worth = new((0, 30), (1, 600), (2, 18e3), (3, 850e3), (5, 2.2e9), (15, 7.5e25));

    private static readonly double[] StageWorth = [0.05, 0.1, 0.2, 0.36, 0.62, 1];
    private static readonly double[] StageToughness = [0.05, 0.09, 0.16, 0.27, 0.43, 0];
    private static readonly double[] BlockPrices = [1, 2, 4, 8];

    // The three kinds of level reach their caps together.
    private const double FactoryLevelsPerSupplyLevel = (double)DataBase_Manager.Factory.MaxLevel / SupplyFigrue.supply_max_lv;
    private const double FactoryLevelsPerZoneLevel = (double)DataBase_Manager.Factory.MaxLevel / MachineFigure.machin_max_lv;
    private const double FactoryLevelsPerBox = 5;
    private const double FactoryLevelsPerChallenge = 45;

    private const double SupplyPriceShare = 1.5;
    private const double ZonePriceShare = 0.25;
    private const double BoxPriceShare = 1.5;

    /// <summary>A click does the damage of this many seconds of one machine.</summary>
    private const double ClickSeconds = 1.4;

    // The jumps in power that the upgrade popups announce.
    private const double HammerJump = 1.5;
    private const double MachineJump = 1.4;

    /// <summary>How far between its own unlock and the next product's a product first gets finished.</summary>
    private const double FinishedAt = 0.8;

    /// <summary>The seconds between two pieces by the time that the next product unlocks.</summary>
    private const double LastInterval = 1.1;

    /// <summary>The last product has no successor, and is paced as if one came this many levels later.</summary>
    private const int LongestProductRun = 100;

    private const int FirstChallengeLevel = 40;
    private const double ChallengePrizeInLevels = 8;
    private const double ChallengeMachineSeconds = 350;

    /// <summary>From this level to the next.</summary>
    public static double FactoryPrice(int level) => Rounded(Price[level]);

    public static double SupplyPrice(int block, int level) =>
        Rounded(Price[level * FactoryLevelsPerSupplyLevel] * SupplyPriceShare * BlockPrices[block]);

    public static double ZonePrice(int block, int level) =>
        Rounded(Price[level * FactoryLevelsPerZoneLevel] * ZonePriceShare * BlockPrices[block]);

    /// <summary>Before the box variant's own factor. It never falls below the fixed price of the second box.</summary>
    public static double BoxPrice(int bought) => Rounded(Price[bought * FactoryLevelsPerBox] * BoxPriceShare + 30);

    public static double HammerPower(int level) =>
        Power(level) * ClickSeconds * Stepped(HammerJump, level, DataBase_Manager.Factory.Bonus_power_interval);

    public static double MachineDps(int grade, int level) =>
        MachinePower[1 + (level - 1) * FactoryLevelsPerZoneLevel] * Stepped(MachineJump, level, MachineFigure.bonus_power_interval)
        * ConstDatas.GetBaseDPS(grade) / ConstDatas.GetBaseDPS(0);

    public static double HitPoints(int product, int stage)
    {
        var finishedAt = double.Lerp(UnlockLevel(product), NextUnlockLevel(product), FinishedAt);
        return Rounded(Power(finishedAt) * Toughness[product] * StageToughness[stage]);
    }

    public static double Coin(int product, int stage) => Rounded(Worth[product] * StageWorth[stage]);

    /// <summary>The seconds between two pieces at supply level 1.</summary>
    public static float SupplySeconds(int product) =>
        (float)Math.Round(LastInterval + SupplyFigrue.supply_upg_speed * NextUnlockLevel(product) / FactoryLevelsPerSupplyLevel, 1);

    public static double ChallengeGoal(int challenge) => Rounded(Price[ChallengeLevel(challenge)] * ChallengePrizeInLevels);

    /// <summary>The money for each point of damage, such that a busy player of the challenge's level just reaches its goal.</summary>
    public static float ChallengeRate(int challenge) =>
        (float)(ChallengeGoal(challenge) / (Power(ChallengeLevel(challenge)) * ChallengeMachineSeconds));

    private static double Power(double level) => MachinePower[level] * CardStrength[level];

    private static double ChallengeLevel(int challenge) => FirstChallengeLevel + challenge * FactoryLevelsPerChallenge;

    private static int UnlockLevel(int product) => FactoryFigure.GetProductUnlockFactoryLevel_Func(product);

    private static int NextUnlockLevel(int product) => Math.Min(UnlockLevel(product + 1), UnlockLevel(product) + LongestProductRun);

    // Holds a curve back between two milestones, and lets it catch up at once on reaching one.
    private static double Stepped(double jump, int level, int interval) => Math.Pow(jump, (1.0 - level % interval) / interval);

    // To three digits, which is what the short texts show, and to whole units.
    private static double Rounded(double amount)
    {
        var step = Math.Pow(10, Math.Max(Math.Floor(Math.Log10(amount)) - 2, 0));
        return Math.Round(amount / step) * step;
    }
}
