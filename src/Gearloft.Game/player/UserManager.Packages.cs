/*
 * Records store purchases as flags in userData and answers what each of them entitles the player
 * to. The purchase methods only switch a flag on, and the premium package also stamps its time. Ad
 * rights come from two separate flags: either one removes ads, but only the all-ads one skips
 * rewarded ads.
 */
namespace Gearloft.Game.Player;

// What the player has bought in the store.
public sealed partial class UserManager
{
    public bool IsPackagePurchase_Starter => userData.isPackage_Starter_Purchase;

    public bool IsPackagePurchase_Starter_2 => userData.isPackage_Starter_Purchase_2;

    public bool IsPackagePurchase_Starter_3 => userData.isPackage_Starter_Purchase_3;

    public bool IsPackagePurchase_Factory => userData.isPackage_Factory_Purchase;

    /// <summary>
    /// Also read by GetMin_MaxIdleMoneyTime, which adds the package's extra minutes to the idle
    /// income limit.
    /// </summary>
    public bool IsPackagePurchase_Offline => userData.isPackage_Offline_Purchase;

    public bool IsPackagePurchase_Premium => userData.isPackage_Premium_Purchase;

    public bool IsPackagePurchase_AllAdsSkip => userData.isPackage_AllAdsSkip_Purchase;

    /// <summary>An earlier product that only removed interstitials. It comes from older saves.</summary>
    public bool IsPackagePurchase_NoAds => userData.isPackage_RemoveAds_Purchase;

    /// <summary>
    /// Either product is enough, so owners of the older one keep their right; IsSkipRV leaves them
    /// out.
    /// </summary>
    public bool IsRemoveAds => IsPackagePurchase_NoAds || IsPackagePurchase_AllAdsSkip;

    /// <summary>Whether a rewarded ad counts as watched without being shown.</summary>
    public bool IsSkipRV => IsPackagePurchase_AllAdsSkip;

    public DateTime Package_Premium_PurchaseTime => userData.package_Premium_PurchaseTime;

    public DateTime Package_Premium_RewardTime => userData.package_Premium_RewardTime;

    /// <summary>
    /// NoAds asks for the all-ads flag, so a player who has only the older product gets false here
    /// while IsRemoveAds is true. An unlisted type counts as not bought.
    /// </summary>
    public bool CheckPackagePurchase_Func(UI_Shop_Manager.PackageType _packageType) => _packageType switch
    {
        UI_Shop_Manager.PackageType.NoAds => IsPackagePurchase_AllAdsSkip,
        UI_Shop_Manager.PackageType.Starter => IsPackagePurchase_Starter,
        UI_Shop_Manager.PackageType.Preminum => IsPackagePurchase_Premium,
        UI_Shop_Manager.PackageType.Starter2 => IsPackagePurchase_Starter_2,
        UI_Shop_Manager.PackageType.Starter3 => IsPackagePurchase_Starter_3,
        UI_Shop_Manager.PackageType.Factory => IsPackagePurchase_Factory,
        UI_Shop_Manager.PackageType.Offline => IsPackagePurchase_Offline,
        _ => false,
    };

    public void SetPurchasePackage_Starter_Func() => Store(ref userData.isPackage_Starter_Purchase, true);

    public void SetPurchasePackage_Starter_2_Func() => Store(ref userData.isPackage_Starter_Purchase_2, true);

    public void SetPurchasePackage_Starter_3_Func() => Store(ref userData.isPackage_Starter_Purchase_3, true);

    public void SetPurchasePackage_Factory_Func() => Store(ref userData.isPackage_Factory_Purchase, true);

    public void SetPurchasePackage_Offline_Func() => Store(ref userData.isPackage_Offline_Purchase, true);

    /// <summary>
    /// Turns on both IsRemoveAds and IsSkipRV.
    /// </summary>
    public void SetAllAdsSkip_Func() => Store(ref userData.isPackage_AllAdsSkip_Purchase, true);

    /// <summary>
    /// Turns on IsRemoveAds but not IsSkipRV.
    /// </summary>
    public void SetRemoveAds_Func() => Store(ref userData.isPackage_RemoveAds_Purchase, true);

    public void SetPurchasePackage_Premium_Func()
    {
        // Set before the time goes through Store, so the flag is already in place when Store runs.
        userData.isPackage_Premium_Purchase = true;
        Store(ref userData.package_Premium_PurchaseTime, Calendar.Now);
    }

    /// <summary>
    /// Kept apart from the purchase time: buying the package doesn't touch it, so the caller has to
    /// stamp each reward.
    /// </summary>
    public void SetPremiumRewardTime_Func() => Store(ref userData.package_Premium_RewardTime, Calendar.Now);
}
