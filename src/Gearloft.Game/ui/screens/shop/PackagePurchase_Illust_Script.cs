/*
 * Holds a package's texts and product id, and switches its picture on when the panel selects it
 * and off when it is dropped. The premium picture extends the switching on to fill in its number
 * of days.
 */
using static Gearloft.Game.Ui.Screens.Shop.UI_Shop_Manager;

namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>One package's picture in the detail panel, with its terms and product id.</summary>
public class PackagePurchase_Illust_Script : Component, IWhichOne
{
    public string TitleLclKey { get; init; } = "";

    public string DescLclKey { get; init; } = "";

    public PackageType PackageType { get; init; }

    public string PurchaseKey
    {
        // Four packages have their id fixed here, and a value given to them at init is ignored.
        // The others return what init stored, or an empty string.
        get => PackageType switch
        {
            PackageType.Starter2 => "pack_starter_2",
            PackageType.Starter3 => "pack_starter_3",
            PackageType.Factory => "pack_factory",
            PackageType.Offline => "pack_offline",
            _ => field,
        };
        init;
    } = "";

    public void Selected_Func(bool repeat) => Activation_Func();

    public void SelectCancel_Func() => Deactivation_Func();

    public void Init_Func() => Deactivation_Func();

    public virtual void Activation_Func() => Node.SetActive(true);

    public void Deactivation_Func() => Node.SetActive(false);
}

/// <summary>The premium pass's picture, which also says how long the pass runs.</summary>
public sealed class PackagePurchase_Illust_Premium_Script : PackagePurchase_Illust_Script
{
    public Label daysTxt = null!;

    public override void Activation_Func()
    {
        base.Activation_Func();
        // Shows 30, the days after the purchase, although the pass pays on 31 days counting the
        // first.
        daysTxt.Text = $"{PremiumPass.LaterDays} {Localization.Get("UI/Days")}";
    }
}
