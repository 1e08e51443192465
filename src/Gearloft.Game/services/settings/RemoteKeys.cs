/*
 * Names the remotely tuned values, gives their defaults and decides which texts count as a value.
 * GameSettings uses Defaults as the list of permitted keys and TryParse as the test of a value
 * before it stores either. TryParse reads invariant text and its range check also turns away NaN
 * and infinity, so "1.5" passes while "-1" and "NaN" do not.
 */
using System.Globalization;

namespace Gearloft.Game.Services.Settings;

/// <summary>The remotely tuned values and what they are until a fetched configuration says otherwise.</summary>
public static class RemoteKeys
{
    /// <summary>
    /// These strings are the keys as they appear in settings text, so their spelling, "rebirtboost"
    /// included, is part of the format and cannot be tidied on its own.
    /// </summary>
    public const string AdRepeatInterval = "ad_repeat_interval";
    public const string AdFirstCount = "ad_first_count";
    public const string AdFirstInterval = "ad_first_interval";
    public const string IsSpecialItem = "isSpecialItem";
    public const string SpecialRewardMin = "special_item_reward_min";
    public const string SpecialRewardMax = "special_item_reward_max";
    public const string SpecialRewardGems = "special_item_reward_dia_amount";
    public const string SpecialInterval = "special_item_appear_interval";
    public const string LowerHammerDamage = "lower_hammer_dmg";
    public const string RebirthBoost = "rebirtboost";
    public const string InterstitialVariant = "interidtest";
    public const string RewardedVariant = "rv_system";
    public const string BoxVariant = "box_system";

    /// <summary>
    /// A new constant needs an entry here as well, since TrySetRemote refuses a key that this table
    /// lacks.
    /// </summary>
    public static IReadOnlyDictionary<string, double> Defaults { get; } = new Dictionary<string, double>
    {
        [AdRepeatInterval] = 600,
        [AdFirstCount] = 1,
        [AdFirstInterval] = 180,
        [IsSpecialItem] = 1,
        [SpecialRewardMin] = 2,
        [SpecialRewardMax] = 5,
        [SpecialRewardGems] = 2,
        [SpecialInterval] = 240,
        [LowerHammerDamage] = 0,
        [RebirthBoost] = 0,
        [InterstitialVariant] = 0,
        [RewardedVariant] = 4,
        [BoxVariant] = 0,
    };

    /// <summary>Every remote value is a count, a duration or a variant number, so none is negative.</summary>
    public static bool TryParse(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value is >= 0 and < int.MaxValue;
}
