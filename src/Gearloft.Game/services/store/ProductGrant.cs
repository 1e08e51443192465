/*
 * Maps a store id to what it gives and applies that to the player. Of is the table of ids, and
 * GiveTo sets the package's flag through FlagSetter and then adds the amounts unless it is a
 * restore. InAppPurchase_Manager saves afterwards, since nothing is written to disk here. For
 * example, "pack_starter_2" sets the Starter2 flag and adds 300 gems, one advanced and one
 * legendary box, while restoring it sets the flag alone.
 */
using static Gearloft.Game.Ui.Screens.Shop.UI_Shop_Manager;

namespace Gearloft.Game.Services.Store;

/// <summary>What a store product gives. A restore sets its flag only.</summary>
public sealed record ProductGrant(
    PackageType? Package = null, int Gems = 0, int Teeth = 0, int Credits = 0, int AdvancedBoxes = 0, int LegendaryBoxes = 0)
{
    /// <returns>Null for an id that the game does not sell.</returns>
    public static ProductGrant? Of(string productId) => productId switch
    {
        "diamonds_100" => new(Gems: 100),
        "diamonds_500" => new(Gems: 500),
        "diamonds_1100" => new(Gems: 1100),
        "diamonds_3600" => new(Gems: 3600),
        "diamonds_7000" => new(Gems: 7000),
        "diamonds_15000" => new(Gems: 15000),
        "pack_starter" => new(PackageType.Starter, Teeth: 100, AdvancedBoxes: 2),
        "pack_starter_2" or "pack_starter_2_ios" => new(PackageType.Starter2, Gems: 300, AdvancedBoxes: 1, LegendaryBoxes: 1),
        "pack_starter_3" or "pack_starter_3_ios" => new(PackageType.Starter3, Gems: 500, LegendaryBoxes: 2),
        "pack_factory" or "pack_factory_ios" => new(PackageType.Factory, Gems: 700, Credits: 10),
        "pack_offline" or "pack_offline_ios" => new(PackageType.Offline, Gems: 1800, Credits: 30),
        "pack_premium_delivery" => new(PackageType.Preminum, Credits: 100),
        "no_ads" => new(PackageType.NoAds, Gems: 1000),
        _ => null,
    };

    public void GiveTo(UserManager user, bool isRestore)
    {
        // Leaves before the gems as well: a second "no_ads" for a player who already skips ads
        // adds none of its 1000 gems.
        if (Package == PackageType.NoAds && user.IsSkipRV)
        {
            return;
        }

        // Null for the plain gem products, which have no ownership to record.
        FlagSetter(user)?.Invoke();
        // Amounts a product does not name are 0 and are still passed on. A restore must skip them
        // all, or each repeat would pay out again.
        if (!isRestore)
        {
            user.Add_Gem(Gems, false, true);
            user.AddTooth(Teeth, false);
            user.AddCredit(Credits);
            user.AddFreeBox((int)MyBox_C.BoxGradeType.Advanced, AdvancedBoxes, false);
            user.AddFreeBox((int)MyBox_C.BoxGradeType.Legendary, LegendaryBoxes, false);
        }
    }

    /// <summary>
    /// A new package type needs a case here, or its goods are given without a flag and a restore of
    /// it does nothing.
    /// </summary>
    private Action? FlagSetter(UserManager user) => Package switch
    {
        PackageType.Starter => user.SetPurchasePackage_Starter_Func,
        PackageType.Starter2 => user.SetPurchasePackage_Starter_2_Func,
        PackageType.Starter3 => user.SetPurchasePackage_Starter_3_Func,
        PackageType.Factory => user.SetPurchasePackage_Factory_Func,
        PackageType.Offline => user.SetPurchasePackage_Offline_Func,
        PackageType.Preminum => user.SetPurchasePackage_Premium_Func,
        PackageType.NoAds => user.SetAllAdsSkip_Func,
        _ => null,
    };
}
