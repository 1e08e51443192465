/*
 * Shows or hides a package by what has been bought, and opens its purchase popup on a click.
 */
using static Gearloft.Game.Ui.Screens.Shop.UI_Shop_Manager;

namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>One package on the shop's shelf. The three starter packages take turns in one place.</summary>
public sealed class UI_Shop_Package_Elem_Script : Component
{
    public PackageType packageType;

    /// <summary>
    /// With nothing bought Starter shows, buying it brings Starter2, and buying that brings
    /// Starter3. Other types keep their present state, so a package hidden elsewhere stays hidden.
    /// </summary>
    public void SetState_Func() => Node.SetActive(packageType switch
    {
        PackageType.Starter => !IsBought(PackageType.Starter),
        PackageType.Starter2 => IsBought(PackageType.Starter) && !IsBought(PackageType.Starter2),
        PackageType.Starter3 => IsBought(PackageType.Starter2),
        _ => Node.ActiveSelf,
    });

    public void CallBtn_Func() => UI_Shop_Manager.main.ActivationPurchasePackageUI_Func(packageType, false);

    private static bool IsBought(PackageType package) => UserManager.Instance.CheckPackagePurchase_Func(package);
}
