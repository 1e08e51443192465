using Variant = Gearloft.Game.Services.Adapters.RVSystem.ABtestType_RVSystem;

namespace Gearloft.Game.Features.Events;

/// <summary>What the boosters and flying events share: which set of offers this player gets, when they may come, and how they are paid.</summary>
public static class Offers
{
    /// <summary>Boosters are offered by floating buttons in place of the two fixed ones.</summary>
    public static bool AreFloating => Current is Variant.New_Booster or Variant.New_BoosterAndETC or Variant.All;

    /// <summary>The floating offers include a box and a spin.</summary>
    public static bool IncludeExtras => Current is Variant.New_BoosterAndETC or Variant.All;

    /// <summary>A tap on the drone or the hammer plays an ad at once in place of opening a popup.</summary>
    public static bool AreDirect => Current is Variant.New_Drone or Variant.All;

    public static bool IsAdReady => PAdManager.main.IsReady_RewardVideo();

    public static bool IsOnFactoryFloor => ElevatorSystem_Manager.Instance.floorType == ElevatorSystem_Manager.FloorType.Factory;

    /// <summary>The conditions of every event: an ad to pay with, and the player in the factory, outside a challenge.</summary>
    public static bool MayAppear => IsAdReady && !ChallengeMainUI.IsChallengeState && IsOnFactoryFloor;

    /// <summary>False during the pause that follows a floating offer's ad.</summary>
    public static bool IsAdPauseOver => FBoosterManager.Existing?.IsAdDelay() ?? true;

    private static Variant Current => RVSystem.Adapter.Instance.GetABtestType_Func();

    /// <summary>Plays a rewarded ad, and grants only if it was watched to its end.</summary>
    public static void WatchAd(string placement, Action grant) => PAdManager.main.Show_RewardVideo(
        result =>
        {
            if (result == eResult.Success)
            {
                grant();
            }
        },
        placement);

    /// <summary>The press of an oil button: grants if the player has one oil to spend.</summary>
    public static void SpendOil(Action grant)
    {
        PlayButtonSound();
        if (UserManager.Instance.Sub_Oil(1))
        {
            grant();
        }
    }

    public static void PlayButtonSound() => SFXManager.main.PlaySound_Func(SfxType.button);

    /// <summary>What a drone or a UFO carries: some minutes of idle income, as a copy that the caller may keep.</summary>
    public static UnitS DeliveryMoney() => new UnitS().SetValue(UserManager.Instance.GetIdleMoney_Func(ConstDatas.drone_reward_money_min, true));
}
