/*
 * Answers the game's platform questions from remote config, local settings or fixed values, with
 * one nested adapter per system. OnCreate makes the adapters, and each then stands in for its
 * system's default. Remote reads pass through shared helpers that look at isReadySDK_Firebase on
 * every call, so an adapter made before the fetch gives 0 at first and the fetched value later,
 * without being made again.
 */
using static Gearloft.Game.Services.Store.InAppPurchase_Manager.CMPPurchaseData_ProductInfo;

namespace Gearloft.Game.Services.Adapters;

public sealed partial class PlatformAdapter_Global_Manager
{
    /// <summary>
    /// The service's own defaults do not show through before the flag is set either: the service is
    /// not asked at all.
    /// </summary>
    private static double RemoteDouble(string key) => Adapter_Ingame.isReadySDK_Firebase ? PlatformServices.RemoteConfig.GetDouble(key) : 0;

    private static int RemoteInt(string key) => Adapter_Ingame.isReadySDK_Firebase ? (int)PlatformServices.RemoteConfig.GetLong(key) : 0;

    /// <summary>A number that names no variant gives the original one, which is always 0.</summary>
    private static T RemoteVariant<T>(string key)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), RemoteInt(key)) is var variant && Enum.IsDefined(variant) ? variant : default;

    /// <summary>
    /// The zeros read before the fetch reach the game: special materials are off, and their
    /// smallest and largest rewards are both 0. The flag is static so that PAdManager can wait on
    /// it without an instance.
    /// </summary>
    public sealed class Adapter_Ingame : PlatformAdapter_Inagme_Manager.Adapter
    {
        /// <summary>Set once the first fetch has ended, however it ended. Until then every remote value reads 0.</summary>
        public static bool isReadySDK_Firebase;

        public override double GetIvInterval_2_Func() => RemoteDouble(RemoteKeys.AdRepeatInterval);
        public override int GetIvConCnt_Func() => RemoteInt(RemoteKeys.AdFirstCount);
        public override double GetIvInterval_1_Func() => RemoteInt(RemoteKeys.AdFirstInterval);
        /// <summary>
        /// Exactly 1 switches it on; 0, which is also the answer before the fetch, or another
        /// number leaves it off.
        /// </summary>
        public override bool GetSpecialMaterial_SystemActivating_Func() => RemoteInt(RemoteKeys.IsSpecialItem) == 1;
        public override int ConstData_Get_Special_item_reward_min() => RemoteInt(RemoteKeys.SpecialRewardMin);
        public override int ConstData_Get_Special_item_reward_max() => RemoteInt(RemoteKeys.SpecialRewardMax);
        public override int ConstData_Get_Special_item_reward_dia_amount() => RemoteInt(RemoteKeys.SpecialRewardGems);
        public override float GetSpecialMatGenerateInterval_Normal_Func() => (float)RemoteDouble(RemoteKeys.SpecialInterval);
        public override int GetHammerBalenceValueForABTest() => RemoteInt(RemoteKeys.LowerHammerDamage);
        /// <summary>
        /// Stays false when Activate_Func finds no analytics service, because it then starts no
        /// fetch whose end would set the flag.
        /// </summary>
        public override bool IsReadyAllSDK() => isReadySDK_Firebase;
    }

    public sealed class Adapter_ShopManager : UI_Shop_Manager.Adapter
    {
        public override bool CheckInAppPurchaseShow_Func() => true;

        public override ProductInfoData GetProductInfo_Func(string _purchaseID) => ProductInfoData.Of(_purchaseID);

        public override string GetProductsLocalizedPriceName(string _purchaseID) =>
            InAppPurchase_Manager.main.GetProductsLocalizedPriceName(_purchaseID);
    }

    public sealed class Adapter_Setting : UI_Setting.Adapter
    {
        public override UI_Setting.PlatformType GetPlatformType_Func() => UI_Setting.PlatformType.AOS;
    }

    public sealed class Adapter_Review : UI_Review.Adapter
    {
        public override bool IsReviewEnablePlatform_Func() => true;
    }

    public sealed class Adapter_RVSystem : RVSystem.Adapter
    {
        /// <summary>
        /// Comes from the local settings, so it does not wait for the fetch. The cast checks
        /// nothing: 2 gives New_Booster, but 7 would give a value without a name, so the setting
        /// has to lie between 0 and 4.
        /// </summary>
        public override RVSystem.ABtestType_RVSystem GetABtestType_Func() =>
            (RVSystem.ABtestType_RVSystem)GameSettings.Current.Variants.Rewarded;
    }

    public sealed class Adapter_IVSystem : IVSystem.Adapter
    {
        /// <summary>
        /// A fetched 3 gives Direct_IV, while 2 or 5 is undefined and gives Original.
        /// </summary>
        public override IVSystem.ABtestType_IVSystem GetABtestType_Func() =>
            RemoteVariant<IVSystem.ABtestType_IVSystem>(RemoteKeys.InterstitialVariant);
    }

    public sealed class Adapter_BoxSystem : BoxSystem.Adapter
    {
        /// <summary>
        /// Until the fetch ends this gives Original, not the NewBoxExpensive of the default it
        /// replaced; a fetched 2 gives NewBoxExpensive again.
        /// </summary>
        public override BoxSystem.ABtestType_BoxSystem GetABtestType_Func() =>
            RemoteVariant<BoxSystem.ABtestType_BoxSystem>(RemoteKeys.BoxVariant);
    }

    public sealed class Adapter_UI_Bank_Manager : UI_Bank_Manager.Adapter
    {
        public override UI_Bank_Manager.ABtestType_RebirthBoost GetABtestType_Func() =>
            RemoteVariant<UI_Bank_Manager.ABtestType_RebirthBoost>(RemoteKeys.RebirthBoost);
    }
}
